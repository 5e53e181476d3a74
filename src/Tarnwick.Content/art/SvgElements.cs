/*
 * Turns the text of SVG attributes into numbers, boxes, matrices and outlines, as extension
 * members on XElement that the renderer, the part tree and SvgFile share. Number and List read
 * through Property, so a style class can supply their values, while Text and Matrix see only what
 * is written on the element itself. Lookups of classes and references go through the SvgFile
 * attached to the document, and bad input ends in Fault, which names the file and the line.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Tarnwick.Content;

/// <summary>Reads the attributes and the geometry of a drawing's elements.</summary>
internal static partial class SvgElements
{
    extension(XElement e)
    {
        public string Tag => e.Name.LocalName;
        public string? Id => e.Text("id");
        // Holds only for an element in a document that SvgFile has parsed, since its constructor
        // attaches the annotation. A detached element can still be asked for Text, and for
        // Property while it has no classes.
        public SvgFile File => e.Document!.Annotation<SvgFile>()!;
        public string[] Classes => e.Text("class")?.Split(' ') ?? [];
        public string Href => e.Text("href") ?? throw e.Fault("href is missing");

        /// <summary>The element's own transform, with the x and y of a "use".</summary>
        public Matrix3x2 Transform => (e.Tag == "use" ? Matrix3x2.CreateTranslation(e.Point("x", "y")) : Matrix3x2.Identity) * e.Matrix("transform");

        /// <summary>From the element's own coordinates to those of its file.</summary>
        public Matrix3x2 ToFile => e.AncestorsAndSelf().Aggregate(Matrix3x2.Identity, (m, a) => m * a.Transform);

        public Box Rect => new(e.Number("x"), e.Number("y"), e.Number("width"), e.Number("height"));

        public string? Text(string attribute) => e.Attribute(attribute)?.Value;

        /// <summary>A presentation attribute. The element's own wins over its classes, and a later class over an earlier.</summary>
        public string? Property(string name) => e.Text(name) ?? e.Classes.Select(c => e.File.ClassProperty(c, name)).LastOrDefault(v => v is not null);

        public bool Is(string className) => e.Classes.Contains(className);

        // Exactly one number must be found, so "12px" gives 12 and "50%" gives 0.5, but an empty
        // value or "1 2" is a fault. The fallback is used only when neither the element nor its
        // classes have the attribute.
        public float Number(string attribute, float otherwise = 0) => e.Property(attribute) is { } text
            ? (Numbers(text) is [var number] ? number : throw e.Fault($"{attribute}=\"{text}\" is not a number")) / (text.EndsWith('%') ? 100 : 1)
            : otherwise;

        // A missing attribute gives an empty array, which callers match as "not set"; percent
        // signs are ignored here, unlike in Number.
        public float[] List(string attribute) => Numbers(e.Property(attribute) ?? "");

        public Vector2 Point(string x, string y) => new(e.Number(x), e.Number(y));

        public Box? BoxOf(string attribute) => e.List(attribute) is [var x, var y, var w, var h] ? new Box(x, y, w, h) : null;

        // "url(#window)" is cut down to "#window" before the lookup, which may go on to a
        // neighbouring or the shared drawing.
        public XElement Resolve(string reference) =>
            e.File.Find(reference.StartsWith("url(", StringComparison.Ordinal) ? reference[4..^1] : reference) ?? throw e.Fault($"nothing is called '{reference}'");

        public FormatException Fault(string problem) => new($"{e.File.Path} line {((IXmlLineInfo)e).LineNumber}: {problem}");

        // Each new step is multiplied in front, so the step written last acts first, as SVG
        // requires. With "translate(10 0) rotate(90)" the point (1, 0) is first turned to (0, 1)
        // and then moved to (10, 1).
        public Matrix3x2 Matrix(string attribute) => TransformStep().Matches(e.Text(attribute) ?? "").Aggregate(
            Matrix3x2.Identity,
            (outer, step) => (Step(step.Groups[1].Value, Numbers(step.Groups[2].Value)) ?? throw e.Fault($"bad transform '{step}'")) * outer);

        /// <summary>The outline of a basic shape in its own coordinates, or null for any other element.</summary>
        public SKPath? Shape()
        {
            using var path = new SKPathBuilder();
            switch (e.Tag)
            {
                case "path":
                    return SKPath.ParseSvgPathData(e.Text("d") ?? "") ?? throw e.Fault("bad path data");
                case "polygon" or "polyline":
                    // Pairs that follow the first after an M are read as lines, so the list of
                    // points is already valid path data; the z closes a polygon.
                    return SKPath.ParseSvgPathData($"M{e.Text("points")}{(e.Tag == "polygon" ? "z" : "")}") ?? throw e.Fault("bad points");
                case "rect":
                    // A missing ry takes the value of rx, and with neither the corners are square.
                    path.AddRoundRect(e.Rect.ToSkia(), e.Number("rx"), e.Number("ry", e.Number("rx")));
                    break;
                case "circle" or "ellipse":
                    // Around is given the full size, hence the doubling: r="5" makes an oval 10
                    // wide and 10 high.
                    path.AddOval(Box.Around(e.Point("cx", "cy"), 2 * (e.Tag == "circle" ? e.Point("r", "r") : e.Point("rx", "ry"))).ToSkia());
                    break;
                case "line":
                    path.MoveTo(e.Number("x1"), e.Number("y1"));
                    path.LineTo(e.Number("x2"), e.Number("y2"));
                    break;
                default:
                    return null;
            }

            return path.Detach();
        }

        /// <summary>All shapes in the element as one outline, under a transform that stands in for the element's own.</summary>
        public SKPath Silhouette(Matrix3x2 transform)
        {
            // The new outline is moved in place and belongs to the caller, who disposes of it.
            if (e.Shape() is { } shape)
            {
                shape.Transform(transform.ToSkia());
                return shape;
            }

            var inner = e.Tag == "use" ? [e.Resolve(e.Href)] : e.Elements();
            // Each child adds its own transform inside the one passed down. Union merges
            // overlapping shapes into one area; if Skia cannot combine a pair, the outline so far
            // is kept without that shape. An element with neither shape nor children gives an
            // empty path.
            return inner.Select(c => c.Silhouette(c.Transform * transform)).Aggregate(new SKPath(), (all, one) => all.Op(one, SKPathOp.Union) ?? all);
        }
    }

    /// <summary>
    /// Whatever lies between the matches is skipped, so commas, spaces and units all separate:
    /// "10-5" gives 10 and -5, and "1.5.5" gives 1.5 and .5. The invariant culture keeps the point
    /// a decimal point on every system.
    /// </summary>
    private static float[] Numbers(string text) => [.. NumberPattern().Matches(text).Select(m => float.Parse(m.Value, CultureInfo.InvariantCulture))];

    /// <summary>
    /// The count of numbers picks the form, so a known name with the wrong count also gives null,
    /// which Matrix reports as a bad transform.
    /// </summary>
    private static Matrix3x2? Step(string name, float[] values) => (name, values) switch
    {
        ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
        ("scale", [var both]) => Matrix3x2.CreateScale(both),
        ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
        ("rotate", [var angle]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle)),
        ("rotate", [var angle, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle), new Vector2(x, y)),
        ("skewX", [var angle]) => Matrix3x2.CreateSkew(float.DegreesToRadians(angle), 0),
        ("skewY", [var angle]) => Matrix3x2.CreateSkew(0, float.DegreesToRadians(angle)),
        ("matrix", [var a, var b, var c, var d, var x, var y]) => new Matrix3x2(a, b, c, d, x, y),
        _ => null,
    };

    [GeneratedRegex(@"-?(?:\d+\.?\d*|\.\d+)(?:e-?\d+)?")]
    private static partial Regex NumberPattern();

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex TransformStep();
}

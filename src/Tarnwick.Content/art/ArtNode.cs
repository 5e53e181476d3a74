using System.Xml.Linq;
using SkiaSharp;

namespace Tarnwick.Content;

/// <summary>
/// A part of a drawing that can move by itself: an element with an id, or one that holds such elements.
/// The shapes between parts are flattened to pictures. All places are in the coordinates of the file.
/// </summary>
public sealed class ArtNode
{
    private readonly List<ArtNode> children = [];
    private readonly Lazy<Box> bounds;
    private readonly Lazy<Vector2> pivot;
    private readonly Lazy<Picture?> framed;

    private ArtNode(ArtNode parent, Picture shapes)
    {
        (Parent, Picture, Name, Element, Style) = (parent, shapes, "", new XElement("g"), parent.Style);
        (bounds, pivot, framed) = (new(() => shapes.Bounds), new(() => parent.Pivot), new(shapes));
    }

    private ArtNode(ArtNode? parent, XElement element, Matrix3x2 outer, bool keepsName)
    {
        (Parent, Element, Style, Transform) = (parent, element, new SvgStyle(element, parent?.Style), element.Transform * outer);
        Name = keepsName ? element.Id ?? "" : "";
        Opacity = element.Number("opacity", 1);
        StartsHidden = element.Text("display") == "none" && parent?.Element.Tag != "use";
        Mask = SvgRenderer.ClipOf(element, Transform) is { } clip ? new Outline(clip) : null;
        Ambience = Ambience.Of(element);
        Face = element.Is("face") ? new Face(element) : null;
        Rope = element.Is("rope") ? new Rope(element, Style) : null;
        if (HoldsParts(element, keepsName))
        {
            Split(element.Tag == "use" ? [element.Resolve(element.Href)] : element.Elements(), keepsName && (element.Tag != "use" || element.Is("parts")));
        }
        else if (Face is null && Rope is null && !SvgRenderer.IsArea(element) && (element.Tag != "g" || element.HasElements))
        {
            Picture = Record(canvas => SvgRenderer.DrawContent(canvas, element, Style));
        }

        (bounds, pivot) = (new(FindBounds), new(FindPivot));
        framed = new(() => Picture is null || Picture.Bounds == Bounds ? Picture : new Picture(Picture.DrawVectors, Bounds));
    }

    /// <summary>Empty for a node that only holds others.</summary>
    public string Name { get; }
    public ArtNode? Parent { get; }
    public IReadOnlyList<ArtNode> Children => children;

    /// <summary>The shapes that come before the first child.</summary>
    public Picture? Picture { get; private set; }

    /// <summary>The same shapes, in a frame of the whole part's size.</summary>
    public Picture? FramedPicture => framed.Value;

    public Box Bounds => bounds.Value;

    /// <summary>What the part turns about: its data-pivot, else the origin of its transform, else its middle.</summary>
    public Vector2 Pivot => pivot.Value;

    public float Opacity { get; } = 1;
    public bool StartsHidden { get; }
    public Outline? Mask { get; }
    public bool TakesTaps => Is("tap") || Is("button");

    /// <summary>A plain colour that the rules can change: its image fills its rectangle, and its picture is never drawn.</summary>
    public bool IsSolid => Is("solid") && Ambience is null && Face is null;
    internal XElement Element { get; }
    internal SvgStyle Style { get; }
    internal Matrix3x2 Transform { get; } = Matrix3x2.Identity;
    internal Ambience? Ambience { get; }
    internal Face? Face { get; }
    internal Rope? Rope { get; }

    /// <summary>The parts of an element, as it would be drawn alone at the origin.</summary>
    public static ArtNode Of(XElement element) => new(null, element, Matrix3x2.Identity, keepsName: true);

    public bool Is(string className) => Element.Is(className);

    public IEnumerable<ArtNode> AndAllBelow() => children.SelectMany(c => c.AndAllBelow()).Prepend(this);

    /// <summary>The first of this and all below it, in drawing order, that has the name. It is asked every frame, so it makes no garbage.</summary>
    public ArtNode? Find(string name)
    {
        if (Name == name)
        {
            return this;
        }

        foreach (var child in children)
        {
            if (child.Find(name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static bool IsPart(XElement e, bool keepsName) =>
        (keepsName && e.Id is not null) || e.Is("face") || e.Is("rope") || Ambience.IsOn(e) || HoldsParts(e, keepsName);

    private static bool HoldsParts(XElement e, bool keepsName) => e.Attribute("data-repeat") is null && e.Tag switch
    {
        "use" => !e.Href.Contains(':') && IsPart(e.Resolve(e.Href), keepsName && e.Is("parts")),
        "svg" when e.Parent is not null => false,
        _ => e.Elements().Any(c => !SvgRenderer.IsUnseen(c) && IsPart(c, keepsName)),
    };

    private void Split(IEnumerable<XElement> elements, bool keepNames)
    {
        List<XElement> shapes = [];
        foreach (var element in elements.Where(e => Element.Tag == "use" || !SvgRenderer.IsUnseen(e)))
        {
            if (IsPart(element, keepNames))
            {
                Flatten([.. shapes]);
                shapes.Clear();
                children.Add(new ArtNode(this, element, Transform, keepNames));
            }
            else
            {
                shapes.Add(element);
            }
        }

        Flatten([.. shapes]);
    }

    private void Flatten(XElement[] shapes)
    {
        var picture = shapes.Length == 0 ? null : Record(canvas => SvgRenderer.DrawAll(canvas, shapes, Style));
        if (children.Count == 0)
        {
            Picture = picture;
        }
        else if (picture is not null)
        {
            children.Add(new ArtNode(this, picture));
        }
    }

    private Picture Record(Action<SKCanvas> draw) => new(canvas =>
    {
        canvas.Concat(Transform.ToSkia());
        draw(canvas);
    });

    private Box FindBounds() =>
        (Element.BoxOf("data-box") ?? (Element.Tag == "rect" && Element.Classes.Length > 0 && (Picture is null || IsSolid) ? Element.Rect : null))?.Transformed(Transform)
        ?? children.Aggregate(Picture?.Bounds ?? default, (all, child) => all.Union(child.Bounds));

    private Vector2 FindPivot() =>
        Element.List("data-pivot") is [var x, var y] ? Vector2.Transform(new Vector2(x, y), Transform)
        : Element.Tag == "use" || Element.Text("transform")?.StartsWith("translate", StringComparison.Ordinal) == true || Bounds.IsEmpty ? Transform.Translation
        : Bounds.Center;
}

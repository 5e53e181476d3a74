using System.Xml.Linq;
using SkiaSharp;

namespace Tarnwick.Content;

/// <summary>Draws the subset of SVG that the game's art is written in. Anything outside it is an error, by file and line.</summary>
internal static class SvgRenderer
{
    private static readonly HashSet<string> Definitions = ["defs", "style", "symbol", "clipPath", "linearGradient", "radialGradient", "pattern", "title", "desc"];
    private static readonly string[] Unsupported = ["style", "filter", "mask"];
    private static readonly string[] AreaClasses = ["tap", "label", "picture"];

    /// <summary>Definitions and the places where characters stand are never seen.</summary>
    public static bool IsUnseen(XElement e) => Definitions.Contains(e.Tag) || e.Id == "spots";

    /// <summary>A rectangle that only marks where to tap, or where the rules put a text or a picture.</summary>
    public static bool IsArea(XElement e) => e.Tag == "rect" && AreaClasses.Any(e.Is);

    public static void DrawChildren(SKCanvas canvas, XElement parent, SvgStyle? style) => DrawAll(canvas, parent.Elements(), style);

    public static void DrawAll(SKCanvas canvas, IEnumerable<XElement> elements, SvgStyle? style)
    {
        foreach (var element in elements.Where(e => !IsUnseen(e) && e.Text("display") != "none"))
        {
            Draw(canvas, element, style);
        }
    }

    public static void Draw(SKCanvas canvas, XElement e, SvgStyle? outer)
    {
        var style = new SvgStyle(e, outer);
        float opacity = e.Number("opacity", 1);
        bool fadesAsOne = opacity < 1 && (e.Tag is "g" or "use" or "svg" || (style["fill"] != "none" && style["stroke"] is not (null or "none")));
        using var fade = new SKPaint { Color = Color.White.Faded(opacity).ToSkia() };
        var outside = fadesAsOne ? canvas.SaveUprightLayer(fade) : canvas.SaveUpright();
        canvas.Concat(e.Transform.ToSkia());
        if (ClipOf(e, Matrix3x2.Identity) is { } clip)
        {
            canvas.ClipPath(clip, antialias: true);
        }

        DrawContent(canvas, e, style, fadesAsOne ? 1 : opacity);
        canvas.RestoreUpright(outside);
    }

    /// <summary>Draws an element without its own transform, clip and opacity; as often as its data-repeat="count dx dy degrees" says.</summary>
    public static void DrawContent(SKCanvas canvas, XElement e, SvgStyle style, float opacity = 1)
    {
        if (Unsupported.FirstOrDefault(a => e.Attribute(a) is not null) is { } attribute)
        {
            throw e.Fault($"the attribute '{attribute}' is not supported");
        }

        float[] repeat = e.List("data-repeat");
        var outside = canvas.SaveUpright();
        for (int i = 0; i < repeat.FirstOrDefault(1) && !IsArea(e); i++)
        {
            DrawOnce(canvas, e, style, opacity);
            canvas.Translate(repeat.ElementAtOrDefault(1), repeat.ElementAtOrDefault(2));
            canvas.RotateDegrees(repeat.ElementAtOrDefault(3));
        }

        canvas.RestoreUpright(outside);
    }

    public static SKPath? ClipOf(XElement e, Matrix3x2 transform) => e.Text("clip-path") is { } reference ? e.Resolve(reference).Silhouette(transform) : null;

    private static void DrawOnce(SKCanvas canvas, XElement e, SvgStyle style, float opacity)
    {
        switch (e.Tag)
        {
            case "g" when e.Is("face"):
                new Face(e).Draw(new Painter().Begin(canvas, null), Mood.Named(style["data-mood"] ?? nameof(Mood.Calm)), Vector2.Zero);
                break;
            case "svg" when e.Parent is not null:
                DrawWindow(canvas, e, style);
                break;
            case "g" or "svg" or "symbol":
                DrawChildren(canvas, e, style);
                break;
            case "use":
                DrawUse(canvas, e, style);
                break;
            default:
                using (var shape = e.Tag == "text" ? Digits(e, style) : e.Shape() ?? throw e.Fault($"<{e.Tag}> is not supported"))
                {
                    DrawShape(canvas, shape, style, opacity);
                }

                break;
        }
    }

    /// <summary>
    /// A nested svg element: its view box, fitted into its rectangle and cut off there. It is recorded apart, in a
    /// recording the size of its rectangle, so that what it cuts off counts in no bounds: a room seen through a card's
    /// window had made the card's bitmap that of the whole room, five times the card.
    /// </summary>
    private static void DrawWindow(SKCanvas canvas, XElement e, SvgStyle style)
    {
        var view = e.BoxOf("viewBox") ?? throw e.Fault("viewBox is missing");
        using var recorder = new SKPictureRecorder();
        var window = recorder.BeginRecording(e.Rect.ToSkia());
        window.ClipRoundRect(new SKRoundRect(e.Rect.ToSkia(), e.Number("rx")), antialias: true);
        window.Concat(view.MapTo(e.Rect.Fit(view.Size)).ToSkia());
        DrawChildren(window, e, style);
        using var recorded = recorder.EndRecording();
        canvas.DrawPicture(recorded);
    }

    private static void DrawUse(SKCanvas canvas, XElement e, SvgStyle style)
    {
        var painter = new Painter().Begin(canvas, null);
        switch (e.Href.Split(':', 2))
        {
            case ["picture", var path]:
                var picture = PackagedPictures.Find(path) ?? throw e.Fault($"there is no picture '{path}'");
                painter.Draw(picture, e.Rect.IsEmpty ? picture.Frame : new Box(0, 0, e.Rect.Width, e.Rect.Height).Fit(picture.Frame.Size), Color.White);
                break;
            case ["still", var moment]:
                Still.Parse(moment).Draw(painter);
                break;
            case ["figure", var moment]:
                Still.Parse(moment).DrawFigure(painter);
                break;
            default:
                Draw(canvas, e.Resolve(e.Href), style);
                break;
        }
    }

    private static void DrawShape(SKCanvas canvas, SKPath shape, SvgStyle style, float opacity)
    {
        shape.FillType = style["fill-rule"] == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        foreach (string property in style["paint-order"] == "stroke" ? ["stroke", "fill"] : new[] { "fill", "stroke" })
        {
            using var paint = style.Paint(property, shape.TightBounds, opacity);
            if (paint is not null)
            {
                canvas.DrawPath(shape, paint);
            }
        }
    }

    private static SKPath Digits(XElement e, SvgStyle style)
    {
        using var font = new SKFont(Fonts.Latin, style.Number("font-size", 24));
        float shift = style["text-anchor"] switch { "middle" => 0.5f, "end" => 1, _ => 0 };
        return font.GetTextPath(e.Value, new SKPoint(e.Number("x") - (shift * font.MeasureText(e.Value)), e.Number("y")));
    }
}

using System.Xml.Linq;
using SkiaSharp;

namespace Tarnwick.Content;

/// <summary>Draws the subset of SVG that the game's art is written in. Anything outside it is an error, by file and line.</summary>
internal static class SvgRenderer
{
    private static readonly HashSet<string> Definitions = ["defs", "style", "symbol", "clipPath", "linearGradient", "radialGradient", "pattern", "title", "desc"];
    private static readonly string[] Unsupported = ["style", "filter", "mask"];
    private static readonly string[] AreaClasses = ["tap", "label", "picture"];

    private static readonly SKRect Everywhere = new(-20000, -20000, 20000, 20000);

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
            using (clip)
            {
                DrawCut(canvas, clip.Bounds, cut => cut.ClipPath(clip, antialias: true), cut => DrawContent(cut, e, style, fadesAsOne ? 1 : opacity));
            }
        }
        else
        {
            DrawContent(canvas, e, style, fadesAsOne ? 1 : opacity);
        }

        canvas.RestoreUpright(outside);
    }

    /// <summary>
    /// Draws what is cut off outside an outline, recorded apart and framed by what of it shows: a recording frames a
    /// block by all that it draws, cut off or not, and a half drawn beyond the picture's edges, or a room seen through a
    /// card's window, was baked at the size of all of it.
    /// </summary>
    private static void DrawCut(SKCanvas canvas, SKRect outline, Action<SKCanvas> cutOff, Action<SKCanvas> draw)
    {
        using var whole = new SKPictureRecorder();
        draw(whole.BeginRecording(Everywhere, useRTree: true));
        using var drawn = whole.EndRecording();
        var shown = drawn.CullRect;
        if (!shown.IntersectsWith(outline))
        {
            return;
        }

        shown.Intersect(outline);
        using var cut = new SKPictureRecorder();
        var within = cut.BeginRecording(shown);
        cutOff(within);
        within.DrawPicture(drawn);
        using var recorded = cut.EndRecording();
        canvas.DrawPicture(recorded);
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

    /// <summary>A nested svg element: its view box, fitted into its rectangle and cut off there.</summary>
    private static void DrawWindow(SKCanvas canvas, XElement e, SvgStyle style)
    {
        var view = e.BoxOf("viewBox") ?? throw e.Fault("viewBox is missing");
        var window = new SKRoundRect(e.Rect.ToSkia(), e.Number("rx"));
        DrawCut(canvas, window.Rect, cut => cut.ClipRoundRect(window, antialias: true), cut =>
        {
            cut.Concat(view.MapTo(e.Rect.Fit(view.Size)).ToSkia());
            DrawChildren(cut, e, style);
        });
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

/*
 * Turns an SVG element's fill and stroke properties into Skia paints. Each style links an element
 * to the style around it, and inherited lookups go through Source, which walks outward to the
 * nearest element that sets the property. Paint reads the value that way and colours the shape
 * plainly, or with a shader from Gradient or Pattern, the latter going back through SvgRenderer to
 * draw its tile.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Tarnwick.Content;

/// <summary>An element with those it inherits its fill and stroke from.</summary>
internal sealed record SvgStyle(XElement Element, SvgStyle? Outer)
{
    private const float PatternFineness = 3;

    public string? this[string property] => Source(property)?.Property(property);

    public float Number(string property, float otherwise) => Source(property)?.Number(property) ?? otherwise;

    /// <summary>
    /// Goes back through the indexer for "currentColor", so the "color" property is inherited like
    /// the others. The hex lengths count the '#'.
    /// </summary>
    public Color ColorOf(string property, Color otherwise) => this[property] switch
    {
        null => otherwise,
        "currentColor" => ColorOf("color", Color.Ink),
        ['#', ..] hex when hex.Length is 4 or 7 => hex,
        var other => throw Source(property)!.Fault($"'{other}' is not a colour; write #rgb or #rrggbb"),
    };

    /// <summary>The paint for "fill" or "stroke" of a shape with these bounds; null for none.</summary>
    public SKPaint? Paint(string property, SKRect bounds, float opacity)
    {
        string value = this[property] ?? (property == "fill" ? "#000" : "none");
        if (value == "none")
        {
            return null;
        }

        var server = value.StartsWith("url(", StringComparison.Ordinal) ? Source(property)!.Resolve(value) : null;
        // Under a shader only the paint's alpha counts, so white serves to carry the opacity.
        var paint = new SKPaint
        {
            IsAntialias = true,
            Color = (server is null ? ColorOf(property, Color.Ink) : Color.White).Faded(opacity * Number(property + "-opacity", 1)).ToSkia(),
            Shader = server?.Tag switch { null => null, "pattern" => Pattern(server), _ => Gradient(server, bounds.ToBox()) },
            IsDither = server is not null,
        };
        if (property == "stroke")
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, Number("stroke-width", 1));
            paint.StrokeCap = Enum.Parse<SKStrokeCap>(this["stroke-linecap"] ?? "butt", ignoreCase: true);
            paint.StrokeJoin = Enum.Parse<SKStrokeJoin>(this["stroke-linejoin"] ?? "miter", ignoreCase: true);
            // Skia wants an even number of dash lengths, so the list is doubled: 5 3 2 becomes 5 3
            // 2 5 3 2, while an even list keeps its pattern.
            if (Source("stroke-dasharray")?.List("stroke-dasharray") is [_, ..] dashes)
            {
                paint.PathEffect = SKPathEffect.CreateDash([.. dashes, .. dashes], Number("stroke-dashoffset", 0));
            }
        }

        return paint;
    }

    private static SKShader Gradient(XElement gradient, Box bounds)
    {
        var stops = gradient.Elements().ToList();
        // With no outer style, a stop takes its colour and opacity from its own element alone.
        SKColor[] colors = [.. stops.Select(s => new SvgStyle(s, null).ColorOf("stop-color", Color.Ink).Faded(s.Number("stop-opacity", 1)).ToSkia())];
        float[] offsets = [.. stops.Select(s => s.Number("offset"))];
        // Without "userSpaceOnUse", coordinates are shares of the shape's box. Growing the box a
        // little keeps a flat line from giving a matrix of zero scale.
        var space = gradient.Text("gradientUnits") == "userSpaceOnUse" ? Matrix3x2.Identity : new Box(0, 0, 1, 1).MapTo(bounds.Grown(0.01f));
        var matrix = (gradient.Matrix("gradientTransform") * space).ToSkia();
        return gradient.Tag == "radialGradient"
            ? SKShader.CreateRadialGradient(new(gradient.Number("cx", 0.5f), gradient.Number("cy", 0.5f)), gradient.Number("r", 0.5f), colors, offsets, SKShaderTileMode.Clamp, matrix)
            : SKShader.CreateLinearGradient(new(gradient.Number("x1"), gradient.Number("y1")), new(gradient.Number("x2", 1), gradient.Number("y2")), colors, offsets, SKShaderTileMode.Clamp, matrix);
    }

    private static SKShader Pattern(XElement pattern)
    {
        var size = pattern.Rect.Size * PatternFineness;
        using var tile = SKSurface.Create(new SKImageInfo((int)MathF.Round(size.X), (int)MathF.Round(size.Y)));
        tile.Canvas.Scale(PatternFineness);
        SvgRenderer.DrawChildren(tile.Canvas, pattern, new SvgStyle(pattern, null));
        // Applied left to right: undo the finer drawing scale, move to the pattern's corner, then
        // apply its own transform. A tile 10 units wide is drawn 30 pixels wide and shrunk back.
        var matrix = Matrix3x2.CreateScale(1 / PatternFineness) * Matrix3x2.CreateTranslation(pattern.Rect.TopLeft) * pattern.Matrix("patternTransform");
        return tile.Snapshot().ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), matrix.ToSkia());
    }

    private XElement? Source(string property) => Element.Property(property) is not null ? Element : Outer?.Source(property);
}

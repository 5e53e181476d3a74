using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tarnwick.Engine;

/// <summary>Text that has been set, with its box's top left corner at the origin.</summary>
/// <param name="FontSize">The size that it ended up at.</param>
/// <param name="Fits">False if it overflows even at the smallest size.</param>
public sealed record TextBlock(SKTextBlob? Blob, float FontSize, bool Fits);

/// <summary>Wraps and shrinks text into a box, taking each character from the first typeface that has it.</summary>
/// <param name="typefacesFor">The typefaces to try for a language, in order.</param>
public sealed partial class Typesetter(Func<string, IReadOnlyList<SKTypeface>> typefacesFor)
{
    private const float SmallestSize = 11;
    private const float LineHeight = 1.22f;
    private const float BaselineDrop = 0.35f;

    public bool CanSet(char c, string language) => char.IsWhiteSpace(c) || typefacesFor(language).Any(t => Has(t, c));

    public TextBlock Set(string text, Vector2 box, float size, TextAlign align, string language)
    {
        var faces = typefacesFor(language);
        while (true)
        {
            var lines = text.Split('\n').SelectMany(paragraph => Wrap(paragraph, box.X, faces, size)).ToList();
            bool fits = ((lines.Count - 1) * LineHeight * size) + size <= box.Y && lines.All(l => Measure(l, faces, size) <= box.X);
            if (fits || size <= SmallestSize)
            {
                lines = align == TextAlign.Center ? [.. text.Split('\n').SelectMany(paragraph => WrapEvenly(paragraph, box.X, faces, size))] : lines;
                return new TextBlock(Compose(lines, box, faces, size, align), size, fits);
            }

            size = Math.Max(SmallestSize, size * 0.95f);
        }
    }

    /// <summary>A piece that is never broken: one Han or kana character with its punctuation, or a word with its spaces.</summary>
    [GeneratedRegex(@"[「（“]*[\u3040-\u30ff\u4e00-\u9fff][、。，！？：；）」”…ーっゃゅょッャュョァィゥェォ]* *|[^ \u3040-\u30ff\u4e00-\u9fff]+(?: [?!:;»])? *| +")]
    private static partial Regex Unbreakable();

    /// <summary>Wraps into as many lines as <see cref="Wrap"/> does, but of like length, so that no word is left alone on the last.</summary>
    private static List<string> WrapEvenly(string paragraph, float width, IReadOnlyList<SKTypeface> faces, float size)
    {
        var lines = Wrap(paragraph, width, faces, size).ToList();
        for (float narrower = width - size; lines.Count > 1 && narrower > width / 2; narrower -= size)
        {
            var tried = Wrap(paragraph, narrower, faces, size).ToList();
            lines = tried.Count == lines.Count ? tried : lines;
        }

        return lines;
    }

    private static IEnumerable<string> Wrap(string paragraph, float width, IReadOnlyList<SKTypeface> faces, float size)
    {
        string line = "";
        foreach (Match piece in Unbreakable().Matches(paragraph))
        {
            if (line.Length > 0 && Measure((line + piece.Value).TrimEnd(), faces, size) > width)
            {
                yield return line.TrimEnd();
                line = "";
            }

            line += piece.Value;
        }

        yield return line.TrimEnd();
    }

    private static SKTextBlob? Compose(List<string> lines, Vector2 box, IReadOnlyList<SKTypeface> faces, float size, TextAlign align)
    {
        using var builder = new SKTextBlobBuilder();
        float y = ((box.Y - ((lines.Count - 1) * LineHeight * size)) / 2) + (BaselineDrop * size);
        foreach (string line in lines)
        {
            float x = (box.X - Measure(line, faces, size)) * (int)align / 2;
            foreach (var (run, font) in Runs(line, faces, size))
            {
                builder.AddRun(font.GetGlyphs(run), font, new SKPoint(x, y));
                x += font.MeasureText(run);
            }

            y += LineHeight * size;
        }

        return builder.Build();
    }

    private static float Measure(string line, IReadOnlyList<SKTypeface> faces, float size) => Runs(line, faces, size).Sum(r => r.Font.MeasureText(r.Text));

    private static IEnumerable<(string Text, SKFont Font)> Runs(string line, IReadOnlyList<SKTypeface> faces, float size)
    {
        var chosen = line.Select(c => faces.FirstOrDefault(t => Has(t, c)) ?? faces[0]).ToList();
        for (int start = 0, end = 1; start < line.Length; end++)
        {
            if (end == line.Length || chosen[end] != chosen[start])
            {
                using var font = new SKFont(chosen[start], size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
                yield return (line[start..end], font);
                start = end;
            }
        }
    }

    private static bool Has(SKTypeface face, char c)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(c);
    }
}

/*
 * Renders a drawing callback onto a paper-coloured bitmap and saves it as a PNG, and gives
 * painters a helper for short captions.
 */
using SkiaSharp;

namespace Tarnwick.Workbench;

internal static class Png
{
    public static readonly Color Paper = "#f4eedd";

    public static void Write(string file, Vector2 size, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        surface.Canvas.Clear(Paper.ToSkia());
        draw(surface.Canvas);
        using var pixels = surface.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        // GetFullPath comes first because a bare name such as "a.png" has an empty directory part,
        // which CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, data.ToArray());
    }

    public static void Label(this Painter painter, string text, Box box, float size = 15) =>
        painter.Draw(Fonts.Typesetter.Set(text, box.Size, size, TextAlign.Left, "English"), box.TopLeft, Color.Ink, Color.White);
}

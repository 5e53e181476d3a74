/*
 * Writes packaged pictures as a PNG contact sheet and packaged sounds as 16-bit stereo WAV files.
 * Picture looks paths up in PackagedPictures, falls back to parsing the argument as a Still, and
 * draws through Png.Write. Sound gets its data from Samples, which plays the clip into memory, and
 * only then creates the file.
 */
namespace Tarnwick.Workbench;

/// <summary>Packaged pictures and sounds as ordinary files.</summary>
internal static class Exports
{
    private const float SheetWidth = 1800;
    private const float Caption = 22;

    public static void Picture(string path, string file)
    {
        // An exact path wins over its use as a prefix, so a picture whose path begins another's
        // can still be exported alone.
        var paths = PackagedPictures.Paths.Where(p => p == path).ToList() is [_] exact ? exact : [.. PackagedPictures.Paths.Where(p => p.StartsWith(path, StringComparison.Ordinal))];
        if (paths.Count == 0)
        {
            var still = Still.Parse(path);
            Png.Write(file, Viewport.Picture.Size, canvas => still.Draw(new Painter().Begin(canvas, null)));
            return;
        }

        var shape = PackagedPictures.Find(paths[0])!.Frame.Size;
        // Seven pictures 200 wide give (int)(1800 / 200 / 2.5) = 3, raised to 4 columns; the scale
        // is then min(2.5, 1800 / 4 / 200) = 2.25. The first picture's shape sets the cell for the
        // whole sheet.
        int columns = Math.Min(paths.Count, Math.Max(paths.Count > 6 ? 4 : 2, (int)(SheetWidth / shape.X / 2.5f)));
        var cell = (shape * Math.Min(2.5f, (paths.Count == 1 ? 1280 : SheetWidth) / columns / shape.X)) + new Vector2(0, Caption);
        Png.Write(file, cell * new Vector2(columns, (paths.Count + columns - 1) / columns), canvas =>
        {
            var painter = new Painter().Begin(canvas, null);
            foreach (var (i, name) in paths.Index())
            {
                var (picture, box) = (PackagedPictures.Find(name)!, new Box(i % columns * cell.X, i / columns * cell.Y, cell.X, cell.Y - Caption));
                painter.Draw(picture, box.Grown(-3).Fit(picture.Frame.Size), Color.White);
                painter.Label(name, new Box(box.Left + 6, box.Bottom, cell.X, Caption));
            }
        });
    }

    public static void Sound(string name, string file)
    {
        var clip = new GameContent().FindSound(name) ?? throw new MissingContentException($"sound '{name}'");
        float[] samples = Samples(clip);
        using var wav = new BinaryWriter(File.Create(file));
        wav.Write("RIFF"u8);
        wav.Write(36 + (2 * samples.Length));
        wav.Write("WAVEfmt "u8);
        // Little-endian header fields: chunk size 16, PCM with 2 channels, sample rate, bytes a
        // second, then 4 bytes a frame with 16 bits a sample.
        Array.ForEach([16, 1 | (2 << 16), AudioClip.SampleRate, 4 * AudioClip.SampleRate, 4 | (16 << 16)], wav.Write);
        wav.Write("data"u8);
        wav.Write(2 * samples.Length);
        Array.ForEach(samples, sample => wav.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue)));
        // Measured before clamping, so a peak above 1.00 means that the file is clipped.
        Console.WriteLine($"{file}: {clip.Duration:0.00} s, peak {samples.Max(Math.Abs):0.00}, RMS {MathF.Sqrt(samples.Average(v => v * v)):0.000}");
    }

    /// <summary>The whole clip, left and right interleaved.</summary>
    public static float[] Samples(AudioClip clip)
    {
        // At least one frame, because Max and Average in Sound throw on an empty array.
        float[] samples = new float[2 * Math.Max(1, (int)(clip.Duration * AudioClip.SampleRate))];
        clip.Prepare();
        var playing = clip.Open(loop: false, pitch: 1) ?? throw new WorkbenchException($"{clip.Name} cannot be opened");
        playing.Mix(samples, 1);
        playing.Close();
        clip.Release();
        return samples;
    }
}

namespace Tarnwick.Workbench;

/// <summary>
/// Finds where a recording of the game's sound falls exactly silent: the runs in which every sample of both sides is
/// zero. Music always hums, so where music plays such a run is a gap: the device played nothing, because nothing was
/// ready for it. A run that begins in the middle of a loud wave is a cut, the device starved; one after a sound has
/// faded out may be a room with no music between two sounds. The recording is what the sound device wrote out: 32-bit
/// floats, left and right interleaved, at the game's rate.
/// </summary>
internal static class Gaps
{
    private const int Sides = 2;

    /// <summary>Runs of silence shorter than this are pauses between notes, not gaps.</summary>
    public const double ShortestMilliseconds = 20;

    /// <summary>A sound that ends by itself fades under this first; a wave cut off stops above it.</summary>
    private const float Loud = 0.003f;

    /// <summary>About a third of a millisecond: the wave just before a cut.</summary>
    private const int CutFrames = 16;

    /// <summary>A run of silence: where it begins and how long it lasts, in seconds from the start of the recording.</summary>
    public readonly record struct Gap(double Start, double Length)
    {
        /// <summary>Whether it runs to the end of what was read.</summary>
        public bool IsAtTheEnd { get; init; }

        /// <summary>Whether the sound just before it was loud, so that it was cut off rather than faded.</summary>
        public bool IsCut { get; init; }
    }

    /// <summary>The silent runs of a recording longer than the shortest, with the length of the recording in seconds.</summary>
    public static (List<Gap> Gaps, double Seconds) Find(Stream recording, double shortest = ShortestMilliseconds / 1000)
    {
        List<Gap> gaps = [];
        byte[] block = new byte[1 << 16];
        long frame = 0, silentSince = 0, lastLoud = long.MinValue;
        int filled;
        int carried = 0;
        while ((filled = recording.Read(block, carried, block.Length - carried)) > 0 || carried > 0)
        {
            int usable = (carried + filled) / (Sides * sizeof(float)) * Sides * sizeof(float);
            if (usable == 0)
            {
                break;
            }

            var samples = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(block.AsSpan(0, usable));
            for (int i = 0; i < samples.Length; i += Sides, frame++)
            {
                if (samples[i] != 0 || samples[i + 1] != 0)
                {
                    Close(frame, isAtTheEnd: false);
                    silentSince = frame + 1;
                    if (Math.Max(Math.Abs(samples[i]), Math.Abs(samples[i + 1])) > Loud)
                    {
                        lastLoud = frame;
                    }
                }
            }

            carried = carried + filled - usable;
            block.AsSpan(usable, carried).CopyTo(block);
            if (filled == 0)
            {
                break;
            }
        }

        Close(frame, isAtTheEnd: true);
        return (gaps, (double)frame / AudioClip.SampleRate);

        void Close(long end, bool isAtTheEnd)
        {
            double length = (double)(end - silentSince) / AudioClip.SampleRate;
            if (length > shortest)
            {
                gaps.Add(new Gap((double)silentSince / AudioClip.SampleRate, length) { IsAtTheEnd = isAtTheEnd, IsCut = lastLoud >= silentSince - CutFrames });
            }
        }
    }

    /// <summary>Prints each gap of a recorded file, the silence before the first sound and after the last told apart.</summary>
    public static void Report(string file)
    {
        using var recording = File.OpenRead(file);
        var (gaps, seconds) = Find(recording);
        var inside = gaps.Where(g => g.Start > 0 && !g.IsAtTheEnd).ToList();
        foreach (var gap in gaps)
        {
            string where = gap.Start == 0 ? " (before the first sound)" : gap.IsAtTheEnd ? " (after the last sound)" : gap.IsCut ? ", cut off" : ", after a fade";
            Console.WriteLine(FormattableString.Invariant($"gap at {gap.Start:0.000} s: {gap.Length * 1000:0} ms{where}"));
        }

        Console.WriteLine(FormattableString.Invariant(
            $"{inside.Count} gaps over {ShortestMilliseconds:0} ms inside {seconds:0.0} s of sound, {inside.Count(g => g.IsCut)} of them cut off, {inside.Sum(g => g.Length) * 1000:0} ms in all, the longest {inside.Select(g => g.Length * 1000).DefaultIfEmpty(0).Max():0} ms"));
    }
}

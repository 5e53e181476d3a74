using System.Runtime.CompilerServices;

namespace Tarnwick.Tests;

/// <summary>
/// Every sound of the game, and the first seconds of every tune, as the mixer hears them, held to a checksum of their
/// samples: a change to how sounds are made must not change what is heard. A sound that is meant to change is written
/// anew with TARNWICK_REWRITE_HEARD=1.
/// </summary>
public sealed class HeardTests
{
    private const float TuneSeconds = 3;

    [Fact]
    public void EverySoundAndTheStartOfEveryTuneSoundAsTheyDid()
    {
        // A folder may hold two clips of one name, of which the first is found; each is counted by its place among them.
        var sounds = Productions.SoundFolders.SelectMany(f => f.Sounds.Select((clip, i) => (Name: $"{f.Name}/{clip.Name}#{f.Sounds.Take(i).Count(c => c.Name == clip.Name)}", Clip: clip))).ToList();
        var heard = new System.Collections.Concurrent.ConcurrentDictionary<string, string>();
        Parallel.ForEach(sounds, sound => heard[sound.Name] = Checksum(sound.Clip));
        string[] lines = [.. heard.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => $"{p.Key} {p.Value}")];

        string file = Expected();
        if (Environment.GetEnvironmentVariable("TARNWICK_REWRITE_HEARD") == "1")
        {
            File.WriteAllLines(file, lines);
        }

        var expected = File.ReadAllLines(file).ToDictionary(l => l[..l.LastIndexOf(' ')], l => l[(l.LastIndexOf(' ') + 1)..]);
        string[] changed = [.. lines.Select(l => (Name: l[..l.LastIndexOf(' ')], Sum: l[(l.LastIndexOf(' ') + 1)..])).Where(p => expected.GetValueOrDefault(p.Name) != p.Sum).Select(p => p.Name)];
        Assert.True(changed.Length == 0, $"{changed.Length} sounds are heard otherwise than before, or are new: {string.Join(", ", changed.Take(20))} (once the change is meant, write them anew with TARNWICK_REWRITE_HEARD=1)");
        Assert.Equal(expected.Count, lines.Length);
    }

    /// <summary>The samples of one side, from the start to the end of a sound or the seconds of a tune, as an FNV-1a sum of their bits, zero being zero whatever its sign.</summary>
    private static string Checksum(AudioClip clip)
    {
        clip.Prepare();
        var stream = clip.Open(loop: clip.IsStreamed, pitch: 1) ?? throw new Xunit.Sdk.XunitException($"{clip.Name} does not open once made");
        float[] stereo = new float[2 * ((int)((clip.IsStreamed ? TuneSeconds : clip.Duration) * AudioClip.SampleRate) + 2)];
        stream.Mix(stereo, 1);
        stream.Close();
        if (!clip.IsStreamed)
        {
            clip.Release();
        }

        ulong sum = 14695981039346656037;
        for (int i = 0; i < stereo.Length; i += 2)
        {
            sum = (sum ^ (uint)BitConverter.SingleToInt32Bits(stereo[i] == 0 ? 0 : stereo[i])) * 1099511628211;
        }

        return $"{sum:x16}";
    }

    private static string Expected([CallerFilePath] string here = "") => Path.Combine(Path.GetDirectoryName(here)!, "heard.txt");
}

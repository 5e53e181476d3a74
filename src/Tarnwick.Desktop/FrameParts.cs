using System.Diagnostics;

namespace Tarnwick.Desktop;

/// <summary>
/// Where one frame went: the world's step, the drawing, the uploads after it, and the card's flush and the swap, each
/// in time and in bytes allocated; with the collections and the time they held it still, the plates and bytes uploaded that it saw. The bench writes out
/// each frame over budget, and what a room allocates at rest by part.
/// </summary>
internal sealed class FrameParts
{
    private readonly long[] times = new long[5];
    private readonly long[] bytes = new long[5];
    private int young, middle, full;
    private int platesMade;
    private long onCard;
    private TimeSpan paused;
    private int next;

    public double Step => Milliseconds(0);
    public double Drawing => Milliseconds(1);
    public double Uploads => Milliseconds(2);
    public double Show => Milliseconds(3);
    public Allocated Bytes => new(bytes[1] - bytes[0], bytes[2] - bytes[1], bytes[3] - bytes[2], bytes[4] - bytes[3]);
    public (int Young, int Middle, int Full) Collections { get; private set; }
    public int PlatesMade { get; private set; }
    public long BytesUploaded { get; private set; }

    /// <summary>How long the collector held the game's threads still within the frame.</summary>
    public double Paused { get; private set; }

    public void Begin(Plates plates)
    {
        next = 0;
        Mark();
        (young, middle, full) = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
        (platesMade, onCard, paused) = (plates.Made, Picture.BytesOnCard, GC.GetTotalPauseDuration());
    }

    /// <summary>The step is over; so, in turn, are the drawing, the uploads and the showing. A part that is skipped, as the drawing of a covered window, is marked with the next.</summary>
    public void Stepped() => MarkUpTo(1);

    public void Drawn() => MarkUpTo(2);

    public void Uploaded() => MarkUpTo(3);

    public void End(Plates plates)
    {
        MarkUpTo(4);
        Collections = (GC.CollectionCount(0) - young, GC.CollectionCount(1) - middle, GC.CollectionCount(2) - full);
        (PlatesMade, BytesUploaded) = (plates.Made - platesMade, Picture.BytesOnCard - onCard);
        Paused = (GC.GetTotalPauseDuration() - paused).TotalMilliseconds;
    }

    private void MarkUpTo(int part)
    {
        while (next <= part)
        {
            Mark();
        }
    }

    private void Mark()
    {
        (times[next], bytes[next]) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        next++;
    }

    private double Milliseconds(int part) => Stopwatch.GetElapsedTime(times[part], times[part + 1]).TotalMilliseconds;

    /// <summary>Bytes allocated by each part of a frame, or of several added together.</summary>
    internal readonly record struct Allocated(long Step, long Drawing, long Uploads, long Show)
    {
        public static Allocated operator +(Allocated a, Allocated b) => new(a.Step + b.Step, a.Drawing + b.Drawing, a.Uploads + b.Uploads, a.Show + b.Show);

        public static Allocated operator /(Allocated a, int frames) => new(a.Step / frames, a.Drawing / frames, a.Uploads / frames, a.Show / frames);
    }
}

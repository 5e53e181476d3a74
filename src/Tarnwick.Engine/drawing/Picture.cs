using SkiaSharp;

namespace Tarnwick.Engine;

/// <summary>Vector art that is recorded once, and baked to a bitmap at the scale it is shown at.</summary>
public sealed class Picture
{
    private const float LargestBitmapSide = 6000;
    private const float SmallestCover = 1280 * 720 / 4;

    // Small things move and turn; baking them finer than the display keeps their outlines crisp.
    private const float SmallArea = 360 * 360;
    private const float SmallOversampling = 2;

    private static readonly SKRect Everywhere = new(-20000, -20000, 20000, 20000);
    private static readonly HashSet<Picture> Baked = [];

    /// <summary>
    /// Bitmaps that a worker has replaced. The drawing thread may be drawing one at that moment, and one on the graphics
    /// card may only be freed there, so they wait for <see cref="FreeReplaced"/> rather than for the collector.
    /// </summary>
    private static readonly System.Collections.Concurrent.ConcurrentQueue<SKImage> Replaced = [];
    /// <summary>The pictures that hold a recording now.</summary>
    private static readonly HashSet<Picture> Recordings = [];
    private static int preparation;
    private static long bytesOnCard;
    private static long recordedBytes;

    private readonly Action<SKCanvas> draw;

    /// <summary>Taken while the recording is made, played or let go, which any thread may do.</summary>
    private readonly Lock recordingLock = new();
    private SKPicture? recording;
    private Box bounds;
    private volatile bool isMeasured;
    private readonly Box? frame;
    private Bitmap? bitmap;
    private int preparedFor = -1;
    private Task? rebaking;

    /// <param name="frame">The part that is laid over an image's rectangle; by default all that is drawn.</param>
    public Picture(Action<SKCanvas> draw, Box? frame = null)
    {
        (this.draw, this.frame) = (draw, frame);
    }

    /// <summary>How many pictures hold a recording, and about how many bytes the recordings hold.</summary>
    public static (int Count, long Bytes) Recorded
    {
        get
        {
            lock (Recordings)
            {
                return (Recordings.Count, Interlocked.Read(ref recordedBytes));
            }
        }
    }

    /// <summary>The extent of all that is drawn. It is measured once, and stays when the recording is let go.</summary>
    public Box Bounds
    {
        get
        {
            if (!isMeasured)
            {
                lock (recordingLock)
                {
                    _ = Recording();
                }
            }

            return bounds;
        }
    }
    public Box Frame => frame ?? Bounds;

    /// <summary>How many pictures have a bitmap now, how many bytes those bitmaps take, and how many of those are on a graphics card.</summary>
    public static (int Count, long Bytes, long OnCard) Resident
    {
        get
        {
            lock (Baked)
            {
                var bitmaps = Baked.Select(p => p.bitmap).OfType<Bitmap>().ToList();
                return (bitmaps.Count, bitmaps.Sum(b => b.Bytes), bitmaps.Where(b => b.Image.IsTextureBacked).Sum(b => b.Bytes));
            }
        }
    }

    /// <summary>How many of the pictures that have a bitmap now are among <paramref name="some"/>, and how many bytes their bitmaps take.</summary>
    public static (int Count, long Bytes) ResidentAmong(IReadOnlySet<Picture> some)
    {
        lock (Baked)
        {
            var bitmaps = Baked.Where(some.Contains).Select(p => p.bitmap).OfType<Bitmap>().ToList();
            return (bitmaps.Count, bitmaps.Sum(b => b.Bytes));
        }
    }

    /// <summary>Bytes of the bitmaps that pictures hold on a graphics card, kept as they are uploaded and freed.</summary>
    public static long BytesOnCard => Interlocked.Read(ref bytesOnCard);

    /// <summary>Begins to make a scene ready: from now on only the pictures that are prepared again are wanted.</summary>
    public static void BeginPreparing() => Interlocked.Increment(ref preparation);

    /// <summary>
    /// Frees the bitmaps of the pictures that were neither prepared since <see cref="BeginPreparing"/> nor are
    /// <paramref name="kept"/>. Only the drawing thread may call it, between frames.
    /// </summary>
    public static void DropUnprepared(IEnumerable<Picture?> kept)
    {
        var keep = kept.ToHashSet();
        lock (Baked)
        {
            foreach (var picture in Baked.Where(p => p.preparedFor != preparation && !keep.Contains(p)))
            {
                LetGo(picture.bitmap);
                picture.bitmap?.Image.Dispose();
                picture.bitmap = null;
            }

            Baked.RemoveWhere(p => p.bitmap is null);
        }

        ForgetRecordings(keep);
    }

    /// <summary>
    /// Lets go of the recordings of the pictures that have no bitmap and are not kept: some thousands of them, over the
    /// rooms of the whole game, held about 80 MB. A picture is recorded again when it is next drawn or baked. A recording
    /// that another thread is playing at that moment is left for the next time.
    /// </summary>
    private static void ForgetRecordings(HashSet<Picture?> keep)
    {
        List<Picture> unwanted;
        lock (Recordings)
        {
            lock (Baked)
            {
                unwanted = [.. Recordings.Where(p => !keep.Contains(p) && !Baked.Contains(p) && p.rebaking is not { IsCompleted: false })];
            }
        }

        foreach (var picture in unwanted)
        {
            if (!picture.recordingLock.TryEnter())
            {
                continue;
            }

            try
            {
                picture.Forget();
            }
            finally
            {
                picture.recordingLock.Exit();
            }
        }
    }

    /// <summary>Frees the bitmaps that workers have replaced. Only the drawing thread may call it, after a frame's drawing.</summary>
    public static void FreeReplaced()
    {
        while (Replaced.TryDequeue(out var image))
        {
            image.Dispose();
        }
    }

    /// <summary>A picture of one rectangle of this one.</summary>
    public Picture Cut(Box part) => new(
        canvas =>
        {
            canvas.ClipRect(part.ToSkia());
            DrawVectors(canvas);
        },
        part);

    /// <summary>Draws the recording as one piece, so that a recording that it is drawn into frames it as its own frame, placed.</summary>
    public void DrawVectors(SKCanvas canvas)
    {
        lock (recordingLock)
        {
            canvas.DrawPicture(Recording());
        }
    }

    /// <summary>Bakes ahead of the first use. Safe on any thread.</summary>
    public void Prepare(float displayScale)
    {
        preparedFor = preparation;
        BitmapFor(displayScale, 1);
    }

    /// <summary>
    /// Any bitmap that there is. If it is not of the right scale and <paramref name="mayRebake"/>, a worker makes one
    /// that is. A picture that nothing made ready has none yet: a worker bakes it, and it shows a frame or two later.
    /// </summary>
    internal Bitmap? BitmapAtHand(float displayScale, float zoom, bool mayRebake)
    {
        if (bitmap is not { } have)
        {
            if (rebaking is not { IsCompleted: false })
            {
                rebaking = Rebake(displayScale, zoom);
            }

            return null;
        }

        if (mayRebake && !have.Suits(displayScale, zoom) && rebaking is not { IsCompleted: false })
        {
            rebaking = Rebake(displayScale, zoom);
        }

        return have;
    }

    internal Bitmap? BitmapFor(float displayScale, float zoom)
    {
        var have = bitmap;
        if (have is not null && have.Suits(displayScale, zoom))
        {
            return have;
        }

        var bounds = Bounds;
        if (bounds.IsEmpty)
        {
            return null;
        }

        float fineness = bounds.Width * bounds.Height < SmallArea ? Math.Max(1, SmallOversampling / displayScale) : 1;
        zoom = zoom > fineness * 1.2f ? MathF.Ceiling(zoom * 2) / 2 : fineness;
        // A worker may finish while the drawing thread drops bitmaps: the new one is set and listed as one step, so
        // that none is left where a drop cannot find it.
        have = Bake(bounds, displayScale, zoom);
        lock (Baked)
        {
            if (bitmap is { } old)
            {
                LetGo(old);
                Replaced.Enqueue(old.Image);
            }

            bitmap = have;
            Baked.Add(this);
        }

        return have;
    }

    /// <summary>Moves the bitmap onto the graphics card that draws it, and lets go of its copy in memory.</summary>
    internal Bitmap Upload(Bitmap baked, GRContext card)
    {
        if (baked.Image.ToTextureImage(card) is not { } texture)
        {
            return baked;
        }

        var moved = baked with { Image = texture };
        lock (Baked)
        {
            if (!ReferenceEquals(bitmap, baked))
            {
                // A worker has baked it anew meanwhile; that one is uploaded when it is drawn.
                texture.Dispose();
                return baked;
            }

            bitmap = moved;
            Interlocked.Add(ref bytesOnCard, moved.Bytes);
        }

        baked.Image.Dispose();
        return moved;
    }

    /// <summary>
    /// Uploads baked bitmaps that are not on the graphics card yet, one after another while <paramref name="mayGoOn"/>
    /// says so, so that a room that is about to be shown is uploaded a little in each frame before it, rather than all in
    /// its first. Only the drawing thread may call it, after a frame's drawing.
    /// </summary>
    public static void UploadSome(GRContext card, Func<bool> mayGoOn)
    {
        while (mayGoOn() && NextToUpload() is ({ } picture, { } baked))
        {
            picture.Upload(baked, card);
        }
    }

    private static (Picture?, Bitmap?) NextToUpload()
    {
        lock (Baked)
        {
            foreach (var picture in Baked)
            {
                if (picture.bitmap is { Image.IsTextureBacked: false } baked)
                {
                    return (picture, baked);
                }
            }
        }

        return (null, null);
    }

    /// <summary>Counts a bitmap that a picture no longer holds out of <see cref="BytesOnCard"/>.</summary>
    private static void LetGo(Bitmap? bitmap)
    {
        if (bitmap is { Image.IsTextureBacked: true })
        {
            Interlocked.Add(ref bytesOnCard, -bitmap.Bytes);
        }
    }

    private Task Rebake(float displayScale, float zoom) => Task.Run(() => BitmapFor(displayScale, zoom));

    /// <summary>The recording, made if there is none. Only under <see cref="recordingLock"/>.</summary>
    private SKPicture Recording()
    {
        if (recording is { } recorded)
        {
            return recorded;
        }

        using (var recorder = new SKPictureRecorder())
        {
            draw(recorder.BeginRecording(Everywhere, useRTree: true));
            recorded = recorder.EndRecording();
        }

        (recording, bounds) = (recorded, recorded.CullRect.ToBox());
        isMeasured = true;
        Interlocked.Add(ref recordedBytes, recorded.ApproximateBytesUsed);
        lock (Recordings)
        {
            Recordings.Add(this);
        }

        return recorded;
    }

    /// <summary>Lets go of the recording; a recording that it was drawn into keeps its own hold. Only under <see cref="recordingLock"/>.</summary>
    private void Forget()
    {
        if (recording is not { } recorded)
        {
            return;
        }

        Interlocked.Add(ref recordedBytes, -recorded.ApproximateBytesUsed);
        recorded.Dispose();
        recording = null;
        lock (Recordings)
        {
            Recordings.Remove(this);
        }
    }

    private Bitmap Bake(Box bounds, float displayScale, float zoom)
    {
        float scale = Math.Min(displayScale * zoom, LargestBitmapSide / Math.Max(bounds.Width, bounds.Height));
        var pixels = SKRectI.Ceiling(bounds.Transformed(Matrix3x2.CreateScale(scale)).Grown(1).ToSkia(), outwards: true);
        // In the order of the window's own pixels, so that the card takes them as they are rather than reordering each.
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Translate(-pixels.Left, -pixels.Top);
        surface.Canvas.Scale(scale);
        DrawVectors(surface.Canvas);
        var place = new SKRect(pixels.Left / scale, pixels.Top / scale, pixels.Right / scale, pixels.Bottom / scale);
        var frameInPixels = SKRectI.Floor(Frame.Transformed(Matrix3x2.CreateScale(scale)).ToSkia(), inwards: true);
        frameInPixels.Offset(-pixels.Left, -pixels.Top);
        bool isOpaque = Frame.Width * Frame.Height >= SmallestCover && IsOpaqueWithin(surface, frameInPixels);
        return new Bitmap(surface.Snapshot(), place, displayScale, zoom) { IsOpaque = isOpaque };
    }

    /// <summary>Every pixel of the rectangle, which lies within the surface, is wholly covered.</summary>
    private static bool IsOpaqueWithin(SKSurface surface, SKRectI area)
    {
        using var pixmap = surface.PeekPixels();
        if (pixmap is null || area.Left < 0 || area.Top < 0 || area.Right > pixmap.Width || area.Bottom > pixmap.Height || area.Width <= 0 || area.Height <= 0)
        {
            return false;
        }

        var pixels = pixmap.GetPixelSpan<uint>();
        for (int y = area.Top; y < area.Bottom; y++)
        {
            foreach (uint pixel in pixels.Slice((y * pixmap.Width) + area.Left, area.Width))
            {
                if (pixel < 0xFF000000)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>A picture that can hide all beneath it: its frame is wholly covered, and it is a quarter of the reference picture or more.</summary>
    internal bool HidesItsFrame => bitmap?.IsOpaque == true;

    internal sealed record Bitmap(SKImage Image, SKRect Place, float DisplayScale, float Zoom)
    {
        /// <summary>No pixel within the picture's frame lets anything beneath show through.</summary>
        public bool IsOpaque { get; init; }

        public long Bytes => (long)Image.Width * Image.Height * 4;

        public bool Suits(float displayScale, float zoom) => DisplayScale == displayScale && zoom <= Zoom * 1.2f;
    }
}

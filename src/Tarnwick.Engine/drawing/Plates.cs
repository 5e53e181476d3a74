using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarnwick.Engine;

/// <summary>
/// Draws a room as plates: what has stood still for a few frames is drawn once into bitmaps of the display's own pixels,
/// and only what moves is drawn live between them. The plate at the back is opaque and copied without blending; each
/// plate above it keeps only the tiles that hold ink. Masks are drawn into the plates with what they confine.
/// </summary>
/// <remarks>A plate is made again whenever anything in it changes, moves or is restacked. One set serves one painter.</remarks>
public sealed class Plates
{
    /// <summary>So many frames alike before a picture counts as still, so that something that pauses for a frame is not baked.</summary>
    private const int FramesToSettle = 3;

    /// <summary>The side of the squares that a plate is cut into; only those that hold ink are drawn.</summary>
    internal const int Tile = 32;

    /// <summary>Pixels of plates drawn in a frame whose ink is read later, as so many displays' worth; the rest are drawn live until a later frame.</summary>
    private const int DisplaysDrawnInAFrame = 2;

    /// <summary>Pixels of plates whose ink is read in a frame, as so many displays' worth.</summary>
    private const int DisplaysReadInAFrame = 2;

    private readonly List<Plate> plates = [];
    private readonly List<Unread> unread = [];
    private Rising? rising;
    private bool roseThisFrame;
    private readonly List<bool> still = [];
    private DrawStack? lastStack;
    private long drawnThisFrame;
    private Painter? baker;
    private uint[] pixels = [];
    private SKMatrix placedWith;
    private SKRectI placedIn;
    private long frame;

    /// <summary>How many plates there are, and how many bytes of bitmaps they hold.</summary>
    public int Count => plates.Count;
    public long Bytes
    {
        get
        {
            long bytes = 0;
            foreach (var plate in plates)
            {
                bytes += (long)plate.Image.Width * plate.Image.Height * 4;
            }

            return bytes;
        }
    }

    /// <summary>The pictures that the last frame drew, and those of them that the plates alone drew: no image of theirs was drawn live.</summary>
    public (IReadOnlySet<Picture> Drawn, IReadOnlySet<Picture> OnlyInPlates) PicturesOfLastFrame()
    {
        HashSet<Picture> plated = [], drawn = [];
        foreach (var plate in plates)
        {
            foreach (var visual in plate.Visuals)
            {
                if (visual is Image { Picture: { } picture })
                {
                    plated.Add(picture);
                }
            }
        }

        var entries = lastStack?.Entries ?? [];
        for (int i = 0; i < entries.Count && i < still.Count; i++)
        {
            if (entries[i].Visual is Image { Picture: { } picture } && DrawStack.IsSeen(entries[i]))
            {
                drawn.Add(picture);
                if (!still[i])
                {
                    plated.Remove(picture);
                }
            }
        }

        plated.IntersectWith(drawn);
        return (drawn, plated);
    }

    /// <summary>
    /// Whether the ink of a plate above the back is read a frame after it is drawn, rather than at once. Reading pixels
    /// off a graphics card waits until it has drawn all that it was given, which in software GL took 20 to 160 ms for
    /// each plate; a frame later, the card has drawn them with the frame before.
    /// </summary>
    public bool ReadsInkLater { get; init; }

    /// <summary>
    /// How many frames a back plate is drawn over, a band of the display in each, while the back is drawn live until it
    /// is whole; with one it is drawn whole in the frame that finds the back still. Drawing a whole back at once took the
    /// card 40 to 100 ms of one frame in software GL.
    /// </summary>
    public int BandsOfTheBack { get; init; } = 1;

    /// <summary>Plates made since the set was made: each costs about as much as drawing its pictures once.</summary>
    public int Made { get; private set; }

    /// <summary>Everything that an image's picture looks like on the display depends on.</summary>
    internal readonly record struct Look(Matrix3x2 Transform, float Opacity, Outline? Mask, Matrix3x2 MaskTransform, int Masks, Picture? Picture, Box Rect, Color Color, bool KeepsAspect);

    /// <summary>Frees all plates; the next frame makes them anew.</summary>
    public void Clear()
    {
        plates.ForEach(p => p.Image.Dispose());
        plates.Clear();
        unread.ForEach(u => u.Surface.Dispose());
        unread.Clear();
        rising?.Surface.Dispose();
        rising = null;
    }

    internal void Draw(Painter painter, DrawStack stack)
    {
        var canvas = painter.Canvas;
        if (canvas.TotalMatrix != placedWith || canvas.DeviceClipBounds != placedIn)
        {
            Clear();
            (placedWith, placedIn) = (canvas.TotalMatrix, canvas.DeviceClipBounds);
        }

        frame++;
        lastStack = stack;
        var entries = stack.Entries;
        Notice(stack);
        foreach (var plate in plates)
        {
            plate.IsUsed = false;
        }

        // Before this frame gives the card anything to draw, so that reading waits for nothing.
        ReadUnread(canvas.DeviceClipBounds);
        (drawnThisFrame, roseThisFrame) = (0, false);

        bool atBack = true;
        for (int i = HiddenBeneath(canvas, entries); i < entries.Count;)
        {
            if (!still[i])
            {
                atBack &= !DrawStack.IsSeen(entries[i]);
                stack.DrawEntry(painter, i++);
                continue;
            }

            int end = i;
            while (end < entries.Count && still[end])
            {
                end++;
            }

            if ((Find(entries, i, end, atBack) ?? Make(painter, stack, i, end, atBack)) is { } plate)
            {
                plate.Draw(painter);
            }
            else
            {
                DrawPieces(painter, stack, i, end, atBack);
            }

            (atBack, i) = (false, end);
        }

        for (int i = plates.Count - 1; i >= 0; i--)
        {
            if (!plates[i].IsUsed)
            {
                plates[i].Image.Dispose();
                plates.RemoveAt(i);
            }
        }

        if (!roseThisFrame && rising is { } abandoned)
        {
            abandoned.Surface.Dispose();
            rising = null;
        }

        Picture.FreeReplaced();
    }

    /// <summary>How many entries at the back are hidden by a picture over the whole display, such as a loading picture; they are not drawn.</summary>
    private static int HiddenBeneath(SKCanvas canvas, IReadOnlyList<DrawStack.Entry> entries)
    {
        var display = canvas.DeviceClipBounds;
        for (int i = entries.Count - 1; i > 0; i--)
        {
            var entry = entries[i];
            if (entry is not { Visual: Image { Color.A: >= 1 } image, Opacity: >= 1, Mask: < 0, Transform: { M12: 0, M21: 0 } })
            {
                continue;
            }

            var covered = image switch
            {
                { Picture: { HidesItsFrame: true } picture } => image.KeepsAspect ? image.Rect.Fit(picture.Frame.Size) : image.Rect,
                { Picture: null, IsFilled: true } => image.Rect,
                _ => default(Box?),
            };
            if (covered is { } area && canvas.TotalMatrix.MapRect(area.Transformed(entry.Transform).ToSkia()).Contains(display))
            {
                return i;
            }
        }

        return 0;
    }

    /// <summary>Sees how each visual is drawn this frame, and which have looked the same long enough to go into plates.</summary>
    private void Notice(DrawStack stack)
    {
        var entries = stack.Entries;
        still.Clear();
        for (int i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            // What draws nothing may lie within a plate, until it shows or is restacked.
            if (!DrawStack.IsSeen(entry) || entry.Visual is Image { Picture: null, IsFilled: false })
            {
                still.Add(true);
                continue;
            }

            if (entry.Visual is not Image image)
            {
                still.Add(false);
                continue;
            }

            var (mask, maskTransform, masks) = stack.MaskOf(entry);
            var look = new Look(entry.Transform, entry.Opacity, mask, maskTransform, masks, image.Picture, image.Rect, image.Color, image.KeepsAspect);
            image.FramesAlike = look == image.LastLook && image.LookedAt == frame - 1 ? image.FramesAlike + 1 : 0;
            (image.LastLook, image.LookedAt) = (look, frame);
            still.Add(image.FramesAlike >= FramesToSettle);
        }
    }

    /// <summary>
    /// Draws a run that has no plate of its own yet from the plates that hold pieces of it, and the rest live: when
    /// something comes to rest between two plates, the frames that make the plate of them all draw those two and it
    /// alone, not the whole run.
    /// </summary>
    private void DrawPieces(Painter painter, DrawStack stack, int from, int to, bool atBack)
    {
        var entries = stack.Entries;
        for (int k = from; k < to;)
        {
            if (Piece(entries, k, to, atBack && k == from) is { } piece)
            {
                piece.Draw(painter);
                k += piece.Visuals.Length;
            }
            else
            {
                stack.DrawEntry(painter, k++);
            }
        }
    }

    /// <summary>A plate that holds the entries from <paramref name="from"/> on, and no more than the run.</summary>
    private Plate? Piece(IReadOnlyList<DrawStack.Entry> entries, int from, int to, bool atBack)
    {
        foreach (var plate in plates)
        {
            int length = plate.Visuals.Length;
            if (!plate.IsUsed && plate.IsBack == atBack && length > 0 && length <= to - from && Plate.Same(plate.Visuals, entries, from, from + length))
            {
                plate.IsUsed = true;
                return plate;
            }
        }

        return null;
    }

    private Plate? Find(IReadOnlyList<DrawStack.Entry> entries, int from, int to, bool atBack)
    {
        foreach (var plate in plates)
        {
            if (!plate.IsUsed && plate.IsBack == atBack && plate.Holds(entries, from, to))
            {
                plate.IsUsed = true;
                return plate;
            }
        }

        return null;
    }

    /// <summary>
    /// Draws a run of still entries into a new plate; none if a picture in it has no sharp bitmap yet, or if its ink is
    /// to be read later, when the run is drawn live meanwhile.
    /// </summary>
    private Plate? Make(Painter painter, DrawStack stack, int from, int to, bool atBack)
    {
        var entries = stack.Entries;
        if (atBack && BandsOfTheBack > 1)
        {
            return RaiseBack(painter, stack, from, to);
        }

        bool later = ReadsInkLater && !atBack;
        if (later && (drawnThisFrame >= DisplaysDrawnInAFrame * Pixels(painter.Canvas.DeviceClipBounds) || unread.Exists(u => Plate.Same(u.Visuals, entries, from, to))))
        {
            return null;
        }

        var area = atBack ? painter.Canvas.DeviceClipBounds : Reach(painter.Canvas, entries, from, to);
        if (NewSurface(painter, area, atBack) is not { } surface)
        {
            return null;
        }

        Visual[] visuals = [.. Enumerable.Range(from, to - from).Select(k => entries[k].Visual)];
        if (!DrawRun(painter, stack, from, to, surface.Canvas, area))
        {
            surface.Dispose();
            return null;
        }

        if (later)
        {
            unread.Add(new Unread(surface, area, visuals));
            drawnThisFrame += Pixels(area);
            return null;
        }

        var plate = Finish(surface, area, visuals, atBack);
        surface.Dispose();
        plate.IsUsed = true;
        return plate;
    }

    /// <summary>
    /// Draws the next band of the back plate, begun anew for a back of other visuals; the plate is made with its last
    /// band, and until then the back is drawn live.
    /// </summary>
    private Plate? RaiseBack(Painter painter, DrawStack stack, int from, int to)
    {
        var entries = stack.Entries;
        var area = painter.Canvas.DeviceClipBounds;
        if (rising is not { } back || back.Area != area || !Plate.Same(back.Visuals, entries, from, to))
        {
            rising?.Surface.Dispose();
            rising = null;
            if (NewSurface(painter, area, atBack: true) is not { } surface)
            {
                return null;
            }

            rising = back = new Rising(surface, area, [.. Enumerable.Range(from, to - from).Select(k => entries[k].Visual)]);
        }

        roseThisFrame = true;
        int top = area.Height * back.Bands / BandsOfTheBack, bottom = area.Height * (back.Bands + 1) / BandsOfTheBack;
        var canvas = back.Surface.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(0, top, area.Width, bottom - top));
        bool drawn = DrawRun(painter, stack, from, to, canvas, area);
        canvas.Restore();
        if (!drawn)
        {
            // A picture that waits for its bitmap would leave a hole in the band: the back begins again.
            back.Surface.Dispose();
            rising = null;
            return null;
        }

        if (++back.Bands < BandsOfTheBack)
        {
            return null;
        }

        rising = null;
        var plate = Finish(back.Surface, area, back.Visuals, atBack: true);
        back.Surface.Dispose();
        plate.IsUsed = true;
        return plate;
    }

    /// <summary>A surface for a plate over the area of the display, on the graphics card where there is one; opaque ink for the back.</summary>
    private static SKSurface? NewSurface(Painter painter, SKRectI area, bool atBack)
    {
        // A rectangle of the drawing library is empty only when all its sides are 0.
        if (area.Width <= 0 || area.Height <= 0)
        {
            return null;
        }

        var info = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var surface = (painter.Card is { } card ? SKSurface.Create(card, true, info) : null) ?? SKSurface.Create(info);
        surface?.Canvas.Clear(atBack ? Color.Ink.ToSkia() : SKColors.Transparent);
        return surface;
    }

    /// <summary>Draws a run of entries onto a plate's canvas as the display shows them; false if a picture had no sharp bitmap yet.</summary>
    private bool DrawRun(Painter painter, DrawStack stack, int from, int to, SKCanvas canvas, SKRectI area)
    {
        canvas.Save();
        canvas.Translate(-area.Left, -area.Top);
        canvas.Concat(painter.Canvas.TotalMatrix);
        baker ??= new Painter { RebakesInBackground = painter.RebakesInBackground };
        baker.Begin(canvas, painter.BakeScale);
        for (int k = from; k < to; k++)
        {
            stack.DrawEntry(baker, k);
        }

        canvas.Restore();
        return !baker.MissedABitmap;
    }

    /// <summary>Makes plates of the surfaces drawn in earlier frames, up to a budget of pixels; the rest wait for the next frame.</summary>
    private void ReadUnread(SKRectI display)
    {
        long budget = DisplaysReadInAFrame * Pixels(display);
        while (unread.Count > 0 && budget > 0)
        {
            var (surface, area, visuals) = unread[0];
            unread.RemoveAt(0);
            budget -= Pixels(area);
            Finish(surface, area, visuals, atBack: false);
            surface.Dispose();
        }
    }

    /// <summary>Cuts a plate out of the surface that a run was drawn in: the back whole, any other to the tiles that hold ink.</summary>
    private Plate Finish(SKSurface surface, SKRectI area, Visual[] visuals, bool atBack)
    {
        var info = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var spans = atBack ? [SKRectI.Create(info.Width, info.Height)] : Inked(surface, info);
        var crop = spans.Aggregate(SKRectI.Empty, (all, span) => all.IsEmpty ? span : SKRectI.Union(all, span));
        var image = crop.IsEmpty ? SKImage.Create(new SKImageInfo(1, 1)) : surface.Snapshot(crop);
        var plate = new Plate(image, new SKPointI(area.Left + crop.Left, area.Top + crop.Top), [.. spans.Select(s => SKRectI.Create(s.Left - crop.Left, s.Top - crop.Top, s.Width, s.Height))], atBack)
        {
            Visuals = visuals,
        };
        plates.Add(plate);
        Made++;
        return plate;
    }

    private static long Pixels(SKRectI area) => (long)area.Width * area.Height;

    /// <summary>The pixels of the display that a run of still entries may draw on: a plate above the back needs no more.</summary>
    private static SKRectI Reach(SKCanvas canvas, IReadOnlyList<DrawStack.Entry> entries, int from, int to)
    {
        var reach = SKRect.Empty;
        for (int k = from; k < to; k++)
        {
            if (entries[k] is not { Visual: Image image } entry || !DrawStack.IsSeen(entry))
            {
                continue;
            }

            var drawn = image.Picture is { } picture
                ? picture.Bounds.Transformed(picture.Frame.MapTo(image.KeepsAspect ? image.Rect.Fit(picture.Frame.Size) : image.Rect))
                : image.Rect;
            var seen = canvas.TotalMatrix.MapRect(drawn.Transformed(entry.Transform).ToSkia());
            if (float.IsFinite(seen.Left + seen.Top + seen.Right + seen.Bottom))
            {
                reach = reach.IsEmpty ? seen : SKRect.Union(reach, seen);
            }
        }

        var pixels = SKRectI.Ceiling(reach, outwards: true);
        pixels.Inflate(1, 1);
        return SKRectI.Intersect(pixels, canvas.DeviceClipBounds);
    }

    /// <summary>The rows of tiles that hold ink, each run of them along a row as one rectangle.</summary>
    private List<SKRectI> Inked(SKSurface surface, SKImageInfo info)
    {
        if (pixels.Length < info.Width * info.Height)
        {
            pixels = new uint[info.Width * info.Height];
        }

        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            surface.ReadPixels(info, handle.AddrOfPinnedObject(), info.RowBytes, 0, 0);
        }
        finally
        {
            handle.Free();
        }

        List<SKRectI> spans = [];
        for (int top = 0; top < info.Height; top += Tile)
        {
            int height = Math.Min(Tile, info.Height - top);
            int? start = null;
            for (int left = 0; left < info.Width + Tile; left += Tile)
            {
                bool inked = left < info.Width && HasInk(info.Width, left, top, Math.Min(Tile, info.Width - left), height);
                if (inked && start is null)
                {
                    start = left;
                }
                else if (!inked && start is { } began)
                {
                    AddSpan(spans, SKRectI.Create(began, top, Math.Min(left, info.Width) - began, height));
                    start = null;
                }
            }
        }

        return spans;
    }

    /// <summary>A span just below one of the same width makes that one taller, so that a block of ink is drawn at once.</summary>
    private static void AddSpan(List<SKRectI> spans, SKRectI span)
    {
        for (int i = spans.Count - 1; i >= 0 && spans[i].Bottom >= span.Top - Tile; i--)
        {
            if (spans[i].Bottom == span.Top && spans[i].Left == span.Left && spans[i].Right == span.Right)
            {
                spans[i] = SKRectI.Create(span.Left, spans[i].Top, span.Width, spans[i].Height + span.Height);
                return;
            }
        }

        spans.Add(span);
    }

    private bool HasInk(int stride, int left, int top, int width, int height)
    {
        for (int y = top; y < top + height; y++)
        {
            foreach (uint pixel in pixels.AsSpan((y * stride) + left, width))
            {
                // Premultiplied, so a pixel with any ink has some alpha: the top byte of RGBA read as a little-endian word.
                if (pixel > 0x00FFFFFF)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>A back plate drawn a band at a time: so many bands of it are drawn.</summary>
    private sealed class Rising(SKSurface surface, SKRectI area, Visual[] visuals)
    {
        public SKSurface Surface => surface;
        public SKRectI Area => area;
        public Visual[] Visuals => visuals;
        public int Bands { get; set; }
    }

    /// <summary>A run drawn into a surface whose ink is still to be read.</summary>
    private readonly record struct Unread(SKSurface Surface, SKRectI Area, Visual[] Visuals);

    private sealed class Plate(SKImage image, SKPointI at, SKRectI[] spans, bool isBack)
    {
        public SKImage Image => image;
        public bool IsBack => isBack;
        public required Visual[] Visuals { get; init; }
        public bool IsUsed { get; set; }

        public bool Holds(IReadOnlyList<DrawStack.Entry> entries, int from, int to) => Same(Visuals, entries, from, to);

        /// <summary>The visuals are those of the run of entries, in the same order.</summary>
        public static bool Same(Visual[] visuals, IReadOnlyList<DrawStack.Entry> entries, int from, int to)
        {
            if (visuals.Length != to - from)
            {
                return false;
            }

            for (int k = 0; k < visuals.Length; k++)
            {
                if (visuals[k] != entries[from + k].Visual)
                {
                    return false;
                }
            }

            return true;
        }

        public void Draw(Painter painter)
        {
            foreach (var span in spans)
            {
                painter.Copy(image, span, new SKPointI(at.X + span.Left, at.Y + span.Top), blends: !isBack);
            }
        }
    }
}

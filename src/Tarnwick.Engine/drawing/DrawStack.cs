using SkiaSharp;

namespace Tarnwick.Engine;

/// <summary>All visuals that are on, from the back to the front. Drawing and hit-testing share this one order.</summary>
public sealed class DrawStack(GameObject root)
{
    private static readonly Comparison<Entry> BackToFront = (a, b) => Compare(a, b);

    /// <summary>Moves beyond so many an entry, the entries are far from the order they were collected in, and a general sort is quicker.</summary>
    private const int MostMovesEach = 4;

    private readonly List<Entry> entries = [];
    private readonly List<MaskLink> masks = [];

    /// <summary>The image that would get a tap at this point of the picture.</summary>
    public Image? TopmostAt(Vector2 point) => Viewport.Picture.Contains(point) ? Look().TopmostAt(point) : null;

    /// <summary>The stack as it stands now, to be asked about many points. It holds only while nothing is moved, turned on or off, or restacked.</summary>
    /// <param name="again">An earlier look to make anew, rather than a new one.</param>
    public HitTest Look(HitTest? again = null)
    {
        Collect();
        var look = again ?? new HitTest();
        look.Images.Clear();
        look.FromScreen.Clear();
        foreach (var entry in entries)
        {
            // Only an image that takes taps can get one; its place is read now, as it would be at each question.
            if (entry.Visual is Image { TakesTaps: true } image)
            {
                look.Images.Add(image);
                Matrix3x2.Invert(image.GameObject.ToScreen, out var fromScreen);
                look.FromScreen.Add(fromScreen);
            }
        }

        return look;
    }

    /// <summary>The images of one look at the stack that take taps, from the back to the front.</summary>
    public sealed class HitTest
    {
        internal List<Image> Images { get; } = [];

        /// <summary>For each image, from the reference picture to its object's own space.</summary>
        internal List<Matrix3x2> FromScreen { get; } = [];

        /// <summary>The image that would get a tap at this point of the picture.</summary>
        public Image? TopmostAt(Vector2 point)
        {
            if (!Viewport.Picture.Contains(point))
            {
                return null;
            }

            for (int i = Images.Count - 1; i >= 0; i--)
            {
                if (Images[i].Rect.Contains(Vector2.Transform(point, FromScreen[i])))
                {
                    return Images[i];
                }
            }

            return null;
        }
    }

    /// <summary>Draws a whole frame: the picture, and ink-coloured bars around it.</summary>
    public void DrawFrame(Painter painter, SKCanvas canvas)
    {
        var viewport = root.World.Viewport;
        canvas.Clear(Color.Ink.ToSkia());
        painter.Begin(canvas, viewport.Scale);
        painter.Push();
        painter.Translate(viewport.Origin);
        painter.Scale(viewport.Scale);
        canvas.ClipRect(Viewport.Picture.ToSkia());
        Collect();
        if (painter.Plates is { } plates)
        {
            plates.Draw(painter, this);
        }
        else
        {
            DrawLive(painter);
        }

        painter.Pop();
    }

    /// <summary>Draws the visuals in the coordinates of the picture.</summary>
    public void Draw(Painter painter)
    {
        Collect();
        DrawLive(painter);
    }

    internal IReadOnlyList<Entry> Entries => entries;

    /// <summary>The innermost mask that an entry is drawn within, and a number that differs for each other chain of masks around it.</summary>
    internal (Outline? Innermost, Matrix3x2 Transform, int Chain) MaskOf(in Entry entry)
    {
        if (entry.Mask < 0)
        {
            return (null, Matrix3x2.Identity, 0);
        }

        var chain = new HashCode();
        for (int m = masks[entry.Mask].Outer; m >= 0; m = masks[m].Outer)
        {
            chain.Add(masks[m].Outline);
            chain.Add(masks[m].Transform);
        }

        return (masks[entry.Mask].Outline, masks[entry.Mask].Transform, chain.ToHashCode());
    }

    internal static bool IsSeen(in Entry entry) => entry.Opacity > 0 && entry.Transform.GetDeterminant() != 0;

    internal void DrawEntry(Painter painter, int index)
    {
        var entry = entries[index];
        if (!IsSeen(entry))
        {
            return;
        }

        painter.Push();
        for (int m = entry.Mask; m >= 0; m = masks[m].Outer)
        {
            painter.Clip(masks[m].Outline, masks[m].Transform);
        }

        painter.Transform(entry.Transform);
        painter.Fade(entry.Opacity);
        entry.Visual.Draw(painter);
        painter.Pop();
    }

    private void DrawLive(Painter painter)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            DrawEntry(painter, i);
        }
    }

    private void Collect()
    {
        entries.Clear();
        masks.Clear();
        Collect(root, Matrix3x2.Identity, 0, 1, -1);
        SortBackToFront();
    }

    private static int Compare(in Entry a, in Entry b) => a.Layer != b.Layer ? a.Layer.CompareTo(b.Layer) : a.Order - b.Order;

    /// <summary>
    /// Sorts the entries from the back to the front. They are collected in the order of the tree, and most already lie in
    /// their layers' order, so an insertion sort is tried first; it gives way to a general sort if too much is out of place.
    /// </summary>
    private void SortBackToFront()
    {
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(entries);
        int moves = 0;
        for (int i = 1; i < span.Length; i++)
        {
            if (Compare(span[i - 1], span[i]) <= 0)
            {
                continue;
            }

            var entry = span[i];
            int j = i - 1;
            for (; j >= 0 && Compare(span[j], entry) > 0; j--)
            {
                span[j + 1] = span[j];
            }

            span[j + 1] = entry;
            moves += i - 1 - j;
            if (moves > MostMovesEach * span.Length)
            {
                entries.Sort(BackToFront);
                return;
            }
        }
    }

    private void Collect(GameObject node, Matrix3x2 parent, float layer, float opacity, int mask)
    {
        var transform = node.IsFixedToScreen ? node.ToParent : node.ToParent * parent;
        layer = node.Layer ?? layer;
        opacity *= node.Opacity;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Button button)
            {
                transform = Matrix3x2.CreateScale(button.Give) * transform;
            }
            else if (node.Components[i] is LineLayout layout)
            {
                layout.Arrange();
            }
        }

        if (node.Mask is not null)
        {
            masks.Add(new MaskLink(node.Mask, transform, mask));
            mask = masks.Count - 1;
        }

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { Enabled: true } visual)
            {
                entries.Add(new Entry(visual, transform, visual.LayerOverride ?? layer, entries.Count, opacity, mask));
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
            {
                Collect(node.Children[i], transform, layer, opacity, mask);
            }
        }
    }

    internal readonly record struct Entry(Visual Visual, Matrix3x2 Transform, float Layer, int Order, float Opacity, int Mask);

    private readonly record struct MaskLink(Outline Outline, Matrix3x2 Transform, int Outer);
}

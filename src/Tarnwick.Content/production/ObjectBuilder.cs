namespace Tarnwick.Content;

/// <summary>
/// Makes an object of each part of a drawing. Classes say what else it is: "tap" takes taps, "button" also gives under the pointer,
/// and a rectangle may be a "label" for a text, a "picture" that the rules fill, or a "solid" colour that they can change.
/// </summary>
internal sealed class ObjectBuilder(Production production, Dictionary<ArtNode, GameObject> objects)
{
    /// <param name="origin">The point of the drawing at which the object stands.</param>
    public void Fill(GameObject target, ArtNode node, Vector2 origin)
    {
        objects[node] = target;
        if (node.Name == "Canvas" && node.Parent == production.Art && production is Screen && node.Find("BackgroundImage") is null)
        {
            new GameObject("BackgroundImage", target).Add(new Image { Rect = Viewport.Picture.Moved(-origin), TakesTaps = true });
        }

        if (node.Ambience is not null || node.Face is not null)
        {
            target.Add(new LivingArt(node, origin));
            AddImage(target, node, origin, picture: null);
            return;
        }

        if (node.Element.Is("label"))
        {
            AddText(target, node, origin);
        }
        else
        {
            AddImage(target, node, origin, node.FramedPicture);
        }

        AddMaskAndLayout(target, node, origin);
        foreach (var child in node.Children)
        {
            Add(child, target, origin);
        }
    }

    private static void AddImage(GameObject target, ArtNode node, Vector2 origin, Picture? picture)
    {
        var e = node.Element;
        if (picture is null && !node.TakesTaps && !e.Is("picture"))
        {
            return;
        }

        var image = target.Add(new Image { Rect = node.Bounds.Moved(-origin), Picture = picture, KeepsAspect = e.Is("picture"), TakesTaps = e.Is("tap") });
        if (node.IsSolid)
        {
            (image.Picture, image.IsFilled, image.Color) = (null, true, node.Style.ColorOf("fill", Color.Ink).Faded(e.Number("fill-opacity", 1)));
        }

        if (e.Is("button"))
        {
            target.Add<Button>();
        }
    }

    private static void AddText(GameObject target, ArtNode node, Vector2 origin) => target.Add(new Text
    {
        Rect = node.Bounds.Moved(-origin),
        Value = node.Element.Text("data-text") ?? "",
        FontSize = node.Style.Number("font-size", 28),
        Color = node.Style.ColorOf("fill", Color.Ink),
        Rim = node.Element.Text("data-rim") is { } rim ? (Color)rim : (Color?)null,
        Align = Enum.Parse<TextAlign>(node.Element.Text("data-align") ?? "center", ignoreCase: true),
    });

    /// <summary>data-layout="row" or "column" lines the children up within data-box, in cells of at most data-cell.</summary>
    private static void AddMaskAndLayout(GameObject target, ArtNode node, Vector2 origin)
    {
        if (node.Mask is not null)
        {
            var path = new SkiaSharp.SKPath(node.Mask.Path);
            path.Transform(Matrix3x2.CreateTranslation(-origin).ToSkia());
            target.Mask = new Outline(path);
        }

        if (node.Element.Text("data-layout") is { } layout)
        {
            target.Add(new LineLayout { IsColumn = layout == "column", Area = node.Bounds.Moved(-origin), CellLength = node.Element.Number("data-cell", float.MaxValue) });
        }
    }

    private void Add(ArtNode node, GameObject parent, Vector2 parentOrigin)
    {
        var made = new GameObject(node.Name, parent) { Layer = production.LayerOf(node) };
        if (production.Clips.FirstOrDefault(c => c.Root == node) is { } clip)
        {
            objects[node] = made;
            var player = made.Add(new ClipPlayer(clip.Sequences) { Origin = parentOrigin, KeyRate = clip.KeyRate });
            if (clip.Autoplay is not null)
            {
                player.Loop(clip.Autoplay.Name);
            }
        }
        else
        {
            var origin = node.Name == "Canvas" ? Viewport.Picture.Center : node.Name == "" && node.Ambience is null ? parentOrigin : node.Pivot;
            (made.Position, made.Opacity) = (origin - parentOrigin, node.Opacity);
            Fill(made, node, origin);
        }

        made.SetActive(!node.StartsHidden);
    }

    /// <summary>A part that sways, drifts or blinks by itself.</summary>
    private sealed class LivingArt(ArtNode node, Vector2 origin) : Visual
    {
        public override void Draw(Painter painter)
        {
            painter.Translate(-origin);
            new Frame(null, 0, (float)(Time.Now % 3600)).DrawInPlace(painter, node);
        }
    }
}

namespace Tarnwick.Content;

// From the drawing to the objects of a running game.
public abstract partial class Production
{
    /// <summary>The layer of a room's canvas. The room lies below it; the bands above are in <see cref="Layers"/>.</summary>
    private const float CanvasLayer = 100;

    /// <summary>Each object at the top of a drawing lies this much over the one before, unless it has a data-layer.</summary>
    internal const float LayerStep = 0.01f;

    /// <summary>The layer that the drawing starts from; null takes that of the object that it is put under.</summary>
    private protected virtual float? BaseLayer => 0;

    /// <summary>Does the slow work of a first showing ahead of time.</summary>
    public void Prepare(float displayScale) => Parallel.ForEach(Pictures(), picture => picture.Prepare(displayScale));

    /// <summary>
    /// Does the slow work of a build ahead of time, on any thread: stages the drawing and records its pieces, so that
    /// building its objects only makes them.
    /// </summary>
    public void Record() => Parallel.ForEach(Pictures(), picture => _ = picture.Bounds);

    private IEnumerable<Picture> Pictures()
    {
        // A solid's image is filled with its colour: baking its picture, a rectangle often of the whole screen, made 8 MB that nothing drew.
        var nodes = Clips.Select(c => c.Rig?.Art).OfType<ArtNode>().Distinct().Append(Art).SelectMany(n => n.AndAllBelow()).Where(n => !n.IsSolid);
        var pictures = nodes.Select(node => IsDrawnWhole(node) ? node.Picture : node.FramedPicture).Concat(sprites.Values.SelectMany(s => s?.OwnPictures ?? []));
        return pictures.OfType<Picture>().Distinct();
    }

    internal float LayerOf(string name) => LayerOf(Node(name)) ?? throw new InvalidOperationException($"'{name}' is not at the top of {file}");

    internal float? LayerOf(ArtNode node) =>
        node.Element.List("data-layer") is [var layer] ? layer
        : node.Parent != Art || BaseLayer is not { } lowest ? null
        : node.Name == "Canvas" && lowest < CanvasLayer ? CanvasLayer
        : (Art.Children.TakeWhile(c => c != node).LastOrDefault() is { } before ? LayerOf(before) : lowest) + LayerStep;

    /// <param name="origin">The point of the drawing at which the root object stands.</param>
    private protected GameObject Build(GameObject? parent, Vector2 origin)
    {
        var root = new GameObject(Name, parent) { Position = origin, Layer = BaseLayer };
        Dictionary<ArtNode, GameObject> objects = [];
        new ObjectBuilder(this, objects).Fill(root, Art, origin);
        foreach (var state in States)
        {
            var owner = objects[state.Sequence.Clip.Root];
            (owner.TryGet<Animator>() ?? owner.Add<Animator>()).States.Add(state.For(owner, objects));
        }

        foreach (var clip in Clips)
        {
            Chain(clip, other => objects[other.Root].Get<ClipPlayer>());
        }

        Equip(root);
        return root;
    }

    private static void Chain(Clip clip, Func<Clip, ClipPlayer> playerOf)
    {
        playerOf(clip).Started.Add(player =>
        {
            var started = clip[player.CurrentSequence];
            started.Reactions.ForEach(reaction => playerOf(reaction.Clip).Play(reaction.Name));
            if (started.OwnSound is { } sound)
            {
                AudioManager.Instance.PlaySound(sound);
            }
        });
        playerOf(clip).Ended.Add(player =>
        {
            if (clip[player.EndedSequence].Successor is { } next)
            {
                player.Loop(next);
            }
        });
    }

    private bool IsDrawnWhole(ArtNode? node) =>
        node is not null && (node.Ambience is not null || Clips.Any(c => c.Root == node || c.Rig?.Art == node) || IsDrawnWhole(node.Parent));
}

/// <summary>The bands of layers over the rooms.</summary>
public static class Layers
{
    /// <summary>A game or a card that covers its room, and leaves the item bar and the buttons in view.</summary>
    public const float MiniGame = 150;
    public const float ItemBar = 200;
    public const float Curtain = 300;
    public const float GameMenu = 400;
    public const float Popup = 500;
}

using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;

namespace Tarnwick.Content;

/// <summary>One drawing with its staging: a screen, a template or a posed picture. It is staged once and built many times.</summary>
public abstract partial class Production
{
    private static readonly ConcurrentDictionary<XElement, Sprite> LooseSprites = [];

    private readonly string file;
    private readonly Lazy<Production> staged;
    private readonly List<Clip> clips = [];
    private readonly List<StagedState> states = [];
    private readonly ConcurrentDictionary<string, Sprite?> sprites = [];

    /// <summary>The middles of the shapes among the spots, which puppets look and reach at frame by frame.</summary>
    private readonly ConcurrentDictionary<string, Vector2> shapeMiddles = [];

    private protected Production(string name, string file)
    {
        (Name, this.file) = (name, file);
        staged = new(() =>
        {
            Stage();
            return this;
        });
    }

    public string Name { get; }
    public IReadOnlyList<Clip> Clips => staged.Value.clips;
    public IEnumerable<string> StateNames => States.Select(s => s.Sequence.Name);
    public ArtNode Art => File.Tree;

    /// <summary>The sound of the n-th step on this floor.</summary>
    public Func<int, Sfx> Floor { get; protected set; } = Footsteps.Wood;

    internal IReadOnlyList<StagedState> States => staged.Value.states;
    internal string Folder => file[..(file.LastIndexOf('/') + 1)];
    private SvgFile File => SvgFile.Load(file);

    /// <summary>The point that a spot stands for: a part's pivot, or the middle of a shape among the spots.</summary>
    public Vector2 Place(Spot spot) => spot.Offset + (spot.Name is not { } name ? Vector2.Zero : Art.Find(name)?.Pivot ?? shapeMiddles.GetOrAdd(name, MiddleOf));

    public Vector2 Place(string name, float dx, float dy) => Place(Spot.Near(name, dx, dy));

    /// <summary>A drawing by an id of this file, by "/cast/file.svg#id", or by the path of a packaged picture.</summary>
    public Sprite Sprite(string art) => FindSprite(art) ?? throw new MissingContentException($"drawing '{art}' for {file}");

    internal Sprite? FindSprite(string name) => sprites.GetOrAdd(name, art =>
        Art.Find(art) is { } part ? new Sprite(part)
        : File.Find(art) is { } element ? LooseSprites.GetOrAdd(element, e => new Sprite(ArtNode.Of(e)))
        : PackagedPictures.Find(art) is { } picture ? new Sprite(picture)
        : null);

    /// <summary>All points of a path among the spots, or the one point of any other spot.</summary>
    internal IEnumerable<Vector2> PointsOf(Spot spot) =>
        spot.Name is { } name && Art.Find(name) is null && Element(name).Tag is "path" or "polyline" ? Route.Along(ShapeOf(name)).Points : [Place(spot)];

    internal float? FacingAt(Spot spot) => (spot.Name is { } name ? File.Find(name) : null)?.Text("data-face") switch { "left" => -1, "right" => 1, _ => null };

    internal float? SizeAt(Spot spot) => (spot.Name is { } name ? File.Find(name) : null)?.List("data-size") is [var size] ? size : null;

    internal SKPath ShapeOf(string name) => Element(name).Silhouette(Element(name).ToFile);

    private Vector2 MiddleOf(string shape)
    {
        using var outline = ShapeOf(shape);
        return outline.TightBounds.ToBox().Center;
    }

    /// <summary>Declares the clips, their sequences, the animation states and the sounds.</summary>
    protected virtual void Stage()
    {
    }

    /// <summary>Adds the components that the objects need, each time that they have been built.</summary>
    protected virtual void Equip(GameObject root)
    {
    }

    /// <summary>Makes the group with this id a clip. The ids within it are its parts.</summary>
    protected Clip Prop(string id) => Declare(id, null);

    /// <summary>Makes the empty group with this id a puppet, which stands at a spot unless a sequence says otherwise.</summary>
    protected Clip Puppet(string id, Rig rig, Spot at, float size = 1)
    {
        var clip = Declare(id, rig);
        clip.Rest.To(Channel.Size, size).PutAt(at);
        return clip;
    }

    /// <summary>Begins an animation state, which moves whole objects with the verbs of props. The first of an object is its default.</summary>
    /// <param name="owner">The object whose animator plays it; by default the root.</param>
    protected Act State(string name, string? owner = null, int layer = 0, bool loops = false)
    {
        var sequence = new Sequence(new Clip(this, owner is null ? Art : Node(owner), null), name, null);
        states.Add(new StagedState(sequence, layer, loops));
        return new Act(sequence);
    }

    private protected void EnsureStaged() => _ = staged.Value;

    private Clip Declare(string id, Rig? rig)
    {
        clips.Add(new Clip(this, Node(id), rig));
        return clips[^1];
    }

    private ArtNode Node(string id) => Art.Find(id) ?? throw new MissingContentException($"'{id}' in {file}");

    private XElement Element(string id) => File.Find(id) ?? throw new MissingContentException($"'{id}' in {file}");
}

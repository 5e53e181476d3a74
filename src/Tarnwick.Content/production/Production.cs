using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;

namespace Tarnwick.Content;

/// <summary>One drawing with its staging: a screen, a template or a posed picture. It is staged once and built many times.</summary>
public abstract partial class Production
{
    private static readonly ConcurrentDictionary<XElement, Sprite> LooseSprites = [];

    private readonly string file;

    /// <summary>Taken while the production is staged or let go, which any thread may do.</summary>
    private readonly Lock stagingLock = new();
    private volatile Lazy<Staging> staged;

    /// <summary>The staging that <see cref="Stage"/> fills, while it runs under <see cref="stagingLock"/>.</summary>
    private Staging? building;
    private volatile ConcurrentDictionary<string, Sprite?> sprites = [];

    /// <summary>The middles of the shapes among the spots, which puppets look and reach at frame by frame.</summary>
    private readonly ConcurrentDictionary<string, Vector2> shapeMiddles = [];

    private protected Production(string name, string file)
    {
        (Name, this.file) = (name, file);
        staged = NewStaging();
    }

    public string Name { get; }
    public IReadOnlyList<Clip> Clips => staged.Value.Clips;
    public IEnumerable<string> StateNames => States.Select(s => s.Sequence.Name);
    public ArtNode Art => File.Tree;

    /// <summary>It is staged now: it has been asked for since it was made or last let go.</summary>
    public bool IsStaged => staged.IsValueCreated;

    /// <summary>The sound of the n-th step on this floor.</summary>
    public Func<int, Sfx> Floor { get; protected set; } = Footsteps.Wood;

    /// <summary>Where its world lies, in the picture's units: the picture itself, unless the room pans across a wider one.</summary>
    public Box Extent { get; protected set; } = Viewport.Picture;

    internal IReadOnlyList<StagedState> States => staged.Value.States;
    internal string Folder => file[..(file.LastIndexOf('/') + 1)];

    /// <summary>The sounds that the staging makes.</summary>
    private protected List<AudioClip> StagedSounds => Current.Sounds;

    /// <summary>
    /// The drawing that the staging was made from, whose parts its clips are, even once the parsed file is let go; before
    /// there is a staging, the parsed file. The drawing alone never waits for a staging, which may be asking for another's.
    /// </summary>
    private SvgFile File => IsBuilding ? building!.File : staged is { IsValueCreated: true } made ? made.Value.File : SvgFile.Load(file);

    /// <summary>The staging being made, to <see cref="Stage"/> itself; the one made, waited for, to anyone else.</summary>
    private Staging Current => IsBuilding ? building! : staged.Value;

    private bool IsBuilding => stagingLock.IsHeldByCurrentThread && building is not null;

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
        Current.States.Add(new StagedState(sequence, layer, loops));
        return new Act(sequence);
    }

    /// <summary>
    /// Lets go of the staging, and of the drawing that it was made from, so that a room that is left holds nothing; it
    /// is staged again, from the file parsed anew, when it is next asked for. Whoever still holds its clips keeps them whole.
    /// </summary>
    internal void LetGo()
    {
        lock (stagingLock)
        {
            if (staged.IsValueCreated)
            {
                (staged, sprites) = (NewStaging(), []);
            }
        }
    }

    /// <summary>Lets go of the pieces of other drawings that were drawn alone and whose drawing is no longer held.</summary>
    internal static void ForgetLooseSprites()
    {
        foreach (var element in LooseSprites.Keys.Where(e => !SvgFile.IsHeld(e)))
        {
            _ = LooseSprites.TryRemove(element, out _);
        }
    }

    private Lazy<Staging> NewStaging() => new(() =>
    {
        lock (stagingLock)
        {
            building = new Staging(SvgFile.Load(file));
            try
            {
                Stage();
                return building;
            }
            finally
            {
                building = null;
            }
        }
    });

    private Clip Declare(string id, Rig? rig)
    {
        var clips = Current.Clips;
        clips.Add(new Clip(this, Node(id), rig));
        return clips[^1];
    }

    private ArtNode Node(string id) => Art.Find(id) ?? throw new MissingContentException($"'{id}' in {file}");

    private XElement Element(string id) => File.Find(id) ?? throw new MissingContentException($"'{id}' in {file}");

    /// <summary>All that one staging declares, let go as one, so that a reader never sees half of a staging.</summary>
    private sealed class Staging(SvgFile file)
    {
        public SvgFile File { get; } = file;
        public List<Clip> Clips { get; } = [];
        public List<StagedState> States { get; } = [];
        public List<AudioClip> Sounds { get; } = [];
    }
}

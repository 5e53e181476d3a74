namespace Tarnwick.Content;

/// <summary>An object of a room that has named sequences: a prop with moving parts, or a puppet.</summary>
public sealed class Clip
{
    private readonly List<Sequence> sequences = [];
    private readonly Sequence rest;

    internal Clip(Production production, ArtNode root, Rig? rig)
    {
        (Production, Root, Rig) = (production, root, rig);
        rest = new Sequence(this, "rest", null);
    }

    public string Name => Root.Name;
    public Production Production { get; }
    public Rig? Rig { get; }
    public IReadOnlyList<Sequence> Sequences => sequences.Count > 0 ? sequences : [rest];

    /// <summary>How the clip stands at the start of every sequence that names no other start. Set it before writing those.</summary>
    public Act Rest => new(rest);

    /// <summary>How many frames a second the rules count in its sequences, where they time a tap by frames.</summary>
    public float KeyRate { get; set; } = ClipPlayer.StandardFrameRate;

    internal ArtNode Root { get; }

    /// <summary>The sequence that loops from the moment the scene is made.</summary>
    public Sequence? Autoplay { get; private set; }

    public Sequence this[string sequence] => Sequences.FirstOrDefault(s => s.Name == sequence) ?? throw new MissingContentException($"sequence '{sequence}' of '{Name}'");

    /// <summary>Begins a sequence. The first one's first frame is what shows until the rules play another.</summary>
    /// <param name="from">Where the clip stands at first.</param>
    /// <param name="after">The sequence in whose last pose this one begins.</param>
    public Act Sequence(string name, Spot? from = null, string? after = null)
    {
        if (sequences.Exists(s => s.Name == name))
        {
            throw new InvalidOperationException($"'{Name}' has two sequences called '{name}'");
        }

        sequences.Add(new Sequence(this, name, after is null ? rest : this[after]));
        var act = new Act(sequences[^1]);
        return from is { } spot ? act.PutAt(spot) : act;
    }

    /// <summary>Begins a sequence that loops without being asked by the rules.</summary>
    public Act Loop(string name, Spot? from = null, string? after = null)
    {
        var act = Sequence(name, from, after);
        Autoplay = act.Sequence;
        return act;
    }

    internal ArtNode? FindPart(string name) => (Rig?.Art ?? Root).Find(name);

    internal ArtNode Part(string name) => FindPart(name) ?? throw new MissingContentException($"part '{name}' of '{Name}'");
}

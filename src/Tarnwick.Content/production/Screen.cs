namespace Tarnwick.Content;

/// <summary>What is seen and heard on one screen. Its sounds make up the screen's sound folder.</summary>
public abstract class Screen(int index, string file) : Production(SceneTable.NameOf(index), file), ISoundFolder
{
    public int Index => index;

    /// <summary>The class that holds the screen's rules.</summary>
    public abstract Type Rules { get; }

    /// <summary>The rules that the staging puts on objects of the screen as it equips them, besides the screen's own.</summary>
    public virtual IEnumerable<Type> EquippedRules => [];

    public IReadOnlyList<AudioClip> Sounds => StagedSounds;

    internal GameObject BuildUnder(GameObject parent)
    {
        var root = Build(parent, Vector2.Zero);
        root.Add((Component)Activator.CreateInstance(Rules)!);
        return root;
    }

    /// <summary>Makes a named sound of all that these sequences sound like when they start together.</summary>
    protected void Sound(string name, params Sequence[] sequences)
    {
        Array.ForEach(sequences, s => new Act(s).With(sequences));
        Sound(name, Sfx.Mix(sequences.Select(s => s.Sound)));
    }

    protected void Sound(string name, Sfx sound) => StagedSounds.Add(sound.ToClip(name));

    /// <summary>Makes a named sound of a piece of music, such as a song that a band plays once.</summary>
    protected void Sound(string name, Tune tune) => StagedSounds.Add(new MusicClip(name, tune));

    /// <summary>Lets an idle, which the rules play without a sound, be heard: the sequences' sound plays whenever the first starts.</summary>
    protected void Heard(params Sequence[] sequences)
    {
        string name = $"{sequences[0].Clip.Name}_{sequences[0].Name}";
        Sound(name, sequences);
        sequences[0].OwnSound = name;
    }

    protected void Music(Tune tune) => StagedSounds.Add(new MusicClip(AudioManager.MusicClip, tune));
}

/// <inheritdoc/>
public abstract class Screen<TRules>(string file) : Screen(new TRules().mScreenIndex, file) where TRules : ScreenBaseScript, new()
{
    public sealed override Type Rules => typeof(TRules);
}

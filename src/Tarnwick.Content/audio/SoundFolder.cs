/*
 * Groups clips under a folder name and builds them on first use. A derived class lists its clips
 * in Make, which the base class runs when Sounds is first read and whose result it keeps.
 */
namespace Tarnwick.Content;

public interface ISoundFolder
{
    string Name { get; }
    IReadOnlyList<AudioClip> Sounds { get; }
}

/// <summary>Sounds that belong to no one screen. The name "" is the top level.</summary>
public abstract class SoundFolder : ISoundFolder
{
    private readonly Lazy<IReadOnlyList<AudioClip>> sounds;

    /// <summary>
    /// Make waits in the Lazy because calling it here would run the override before the derived
    /// constructor's body. Spreading it into a list enumerates it once.
    /// </summary>
    protected SoundFolder(string name) => (Name, sounds) = (name, new(() => [.. Make()]));

    public string Name { get; }
    public IReadOnlyList<AudioClip> Sounds => sounds.Value;

    protected abstract IEnumerable<AudioClip> Make();
}

/// <summary>The sounds of the menus and the pop-ups.</summary>
public sealed class GeneralSounds() : SoundFolder("General")
{
    /// <summary>
    /// The walk starts its last step at 7.6 step times, and Looped folds what rings past 8 back to
    /// the start. An even number of steps keeps the feet alternating across the seam.
    /// </summary>
    protected override IEnumerable<AudioClip> Make() =>
    [
        (Foley.Paper.Gain(0.7f) + Stings.Play(Instrument.Marimba, "g4 d5", 0.16f).After(0.06f)).ToClip(Sound_general_popin),
        (Foley.Whoosh.Pitched(0.8f).Gain(0.7f) + Stings.Play(Instrument.Marimba, "c5 f4", 0.16f, 0.3f)).ToClip(Sound_general_popout),
        (Foley.Tap + Foley.Pop.Pitched(1.3f).Gain(0.4f)).ToClip(Sound_general_button_click),
        Foley.Click.Then(Foley.Ratchet(0.2f).Pitched(1.5f), 0.03f).Then(Foley.Tick).ToClip(Sound_general_camera_sound),
        Sfx.Mix(Enumerable.Range(0, 8).Select(n => Footsteps.Wood(n).After((n + 0.6f) * Gait.Walk.StepTime))).Looped(8 * Gait.Walk.StepTime).ToClip(Sound_general_hero_walk),
    ];
}

namespace Tarnwick.Game;

/// <summary>The base of the game's components: short ways to the managers and to the objects below its own.</summary>
public abstract class GameScript : Component
{
    private readonly Dictionary<string, GameObject> parts = [];

    protected static GameManager Game => GameManager.Instance;
    protected static PlayerDataVO PlayerData => Game.playerData;
    protected static ScreensManager Navigator => ScreensManager.Instance;
    protected static AudioManager Audio => AudioManager.Instance;
    protected static ItemsManager Items => ItemsManager.Instance;
    protected static AnalyticsUtils Analytics => AnalyticsUtils.Instance;
    protected static EventManagerScript Events => EventManagerScript.Instance;
    protected static SocialServicesHelper Social => SocialServicesHelper.Instance;

    /// <summary>This object's own animation-state player.</summary>
    protected Animator Animator => GameObject.Get<Animator>();

    /// <summary>The object of that name below this one, on or off.</summary>
    protected GameObject Part(string name)
    {
        if (!parts.TryGetValue(name, out var part) || part.IsDestroyed)
        {
            parts[name] = part = GameObject[name];
        }

        return part;
    }

    protected T Part<T>(string name) where T : class => Part(name).Get<T>();

    protected ClipPlayer Clip(string name) => Part<ClipPlayer>(name);

    /// <summary>Writes the current language's text into a label below this object, on or off.</summary>
    protected void Localize(string label, string key) => Part<Text>(label).Value = LangScript.getString(key);

    protected void OnClick(string name, Action handler) => Part<Image>(name).Clicked.Add(_ => handler());

    /// <summary>Binds a button of a menu, which clicks as it is pressed.</summary>
    protected void OnPress(string button, Action handler) => OnClick(button, () =>
    {
        Audio.PlayGeneralSound(Sound_general_button_click);
        handler();
    });

    /// <summary>Calls the handler with the name of each sequence of the clip that ends, and after each pass of a looped one.</summary>
    protected static void OnSequenceEnd(ClipPlayer clip, Action<string> handler) => clip.Ended.Add(c => handler(c.EndedSequence));

    /// <summary>
    /// Once the clip, which has just been set playing the sequence, reaches one of the sequence's staged beats, does something;
    /// nothing, if it plays another sequence first. The staging says when the beat comes, so the rules need not know.
    /// </summary>
    protected Timer AtBeat(ClipPlayer clip, string sequence, string beat, Action then)
    {
        var staged = clip.Sequences.FirstOrDefault(s => s.Name == sequence) ?? throw new MissingContentException($"sequence '{sequence}' of '{clip.Name}'");
        float at = staged.Beats.TryGetValue(beat, out float time) ? time : throw new MissingContentException($"beat '{beat}' in '{sequence}' of '{clip.Name}'");
        return StartSteps(Waiting());

        IEnumerable<float> Waiting()
        {
            while (clip.CurrentSequence == sequence && clip.SequenceTime < at)
            {
                yield return 0;
            }

            if (clip.CurrentSequence == sequence)
            {
                then();
            }
        }
    }

    protected static void OnSequenceEnd(ClipPlayer clip, string sequence, Action handler) => OnSequenceEnd(clip, ended =>
    {
        if (ended == sequence)
        {
            handler();
        }
    });
}

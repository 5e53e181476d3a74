namespace Tarnwick.Engine;

/// <summary>The rules' door to packaged content.</summary>
public sealed class Resources(World world, IContent content)
{
    internal Typesetter Typesetter => content.Typesetter;

    /// <summary>Creates the objects of a template, keeping their local place under <paramref name="parent"/>.</summary>
    public GameObject Instantiate(string template, GameObject? parent = null)
    {
        var made = content.BuildTemplate(template) ?? throw new MissingContentException($"template '{template}'");
        made.SetParent(parent);
        return made;
    }

    public Picture? LoadPicture(string path) => content.FindPicture(path) ?? Missing<Picture>($"picture '{path}'");

    /// <summary>A picture that may not be packaged yet, which leaves its place blank.</summary>
    public Picture? LoadPictureIfAny(string path) => content.FindPicture(path);

    public string LoadText(string path) => content.FindText(path) ?? throw new MissingContentException($"text '{path}'");

    public AudioClip? LoadSound(string path) => content.FindSound(path) ?? Missing<AudioClip>($"sound '{path}'");

    /// <summary>Whether a sound is packaged, for one that another screen's folder may not hold yet.</summary>
    public bool HasSound(string path) => content.FindSound(path) is not null;

    public IReadOnlyList<AudioClip> LoadSounds(string folder)
    {
        var clips = content.SoundsIn(folder);
        if (world.Platform.IsAudible)
        {
            foreach (var clip in clips)
            {
                clip.PrepareInBackground(world.Platform.Log);
            }
        }

        return clips;
    }

    /// <summary>
    /// Makes ready on a worker the streamed sounds of a folder that is likely to be heard next, such as the next room's
    /// music, so that they start the moment they are played; sounds of samples wait until their folder is loaded.
    /// </summary>
    public Task PrepareAhead(string folder)
    {
        var log = world.Platform.Log;
        return world.Platform.IsAudible
            ? Task.Run(() => Task.WhenAll(content.SoundsIn(folder).Where(clip => clip.IsStreamed).Select(clip => clip.PrepareInBackground(log))))
            : Task.CompletedTask;
    }

    /// <summary>Frees a clip's samples; wherever it is playing, it stops.</summary>
    public void Release(AudioClip clip)
    {
        world.Mixer.StopEverywhere(clip);
        clip.Release();
    }

    /// <summary>A player's game goes on without what is missing; a strict one fails by its name.</summary>
    public T? Missing<T>(string what) where T : class => world.Platform.IsStrict ? throw new MissingContentException(what) : null;
}

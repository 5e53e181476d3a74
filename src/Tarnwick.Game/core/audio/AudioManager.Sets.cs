/*
 * Loads, looks up and releases the clips that the playing half of the class uses. A room sound is
 * sought in the screen's set and then in the pipes' set, while general sounds have a separate
 * lookup. PrepareAudioForScreen swaps the screen's set, and the list it stores also tells a
 * delayed sound whether its screen is still current.
 */
namespace Tarnwick.Game;

// The sets of sounds that are held: the general one, the current screen's, and that of the pipes while the hero is in them.
public sealed partial class AudioManager
{
    private IReadOnlyList<AudioClip> generalSounds = [];
    private IReadOnlyList<AudioClip>? sounds;
    private IReadOnlyList<AudioClip>? pipeSounds;

    public void PreparePipesAudio()
    {
        // A second load would overwrite the list, and the clips of the first would miss their
        // release.
        if (pipeSounds is null)
        {
            Log.Info("Loading sounds for pipes screens");
            pipeSounds = Load("Pipes");
        }
    }

    public void UnLoadPipesAudio()
    {
        if (pipeSounds is not null)
        {
            Log.Info($"UnLoading {pipeSounds.Count} pipes sounds");
            Release(pipeSounds);
            // Null lets the set be loaded again and keeps RoomSound from finding released clips.
            pipeSounds = null;
        }
    }

    public void PrepareAudioForScreen(int screenIndex, bool keepBackgroundMusic)
    {
        if (sounds is not null)
        {
            Log.Info($"UnLoading {sounds.Count} sounds for previous screen");
            // With keepBackgroundMusic the music clip is spared, because its channel may still be
            // playing it.
            Release(sounds.Where(clip => !keepBackgroundMusic || clip.Name != MusicClip));
        }

        Log.Info($"Loading sounds for screen {screenIndex}");
        sounds = Load(SceneTable.NameOf(screenIndex));
        // For screen 12 this prepares the folder of screen 13. Nothing here waits for it.
        _ = World.Resources.PrepareAhead(SceneTable.NameOf(screenIndex + 1));
        // Paused channels still hold clips of the old set, so they are stopped before
        // ContinueAllSounds could resume them.
        foreach (var channel in paused)
        {
            channel.Stop();
        }

        paused.Clear();
    }

    private static AudioClip? GetSound(IReadOnlyList<AudioClip>? list, string sound) => list?.FirstOrDefault(clip => clip.Name == sound);

    private AudioClip? RoomSound(string sound) =>
        GetSound(sounds, sound) ?? GetSound(pipeSounds, sound) ?? World.Resources.Missing<AudioClip>($"sound '{sound}' on screen {Navigator.currentScreen}");

    private AudioClip? GeneralSound(string sound) => GetSound(generalSounds, sound) ?? World.Resources.Missing<AudioClip>($"general sound '{sound}'");

    private void PrepareGeneralSounds()
    {
        Log.Info("Loading general sounds");
        generalSounds = World.Resources.LoadSounds("General");
        Log.Info($"Number of general sounds loaded: {generalSounds.Count}");
    }

    private IReadOnlyList<AudioClip> Load(string folder)
    {
        var clips = World.Resources.LoadSounds(folder);
        Log.Info($"Number of sounds loaded: {clips.Count}");
        return clips;
    }

    private void Release(IEnumerable<AudioClip> clips)
    {
        foreach (var clip in clips)
        {
            World.Resources.Release(clip);
        }
    }
}

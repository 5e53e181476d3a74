/*
 * Drives five mixer channels: one for general sounds, three for room effects and one for music.
 * Initialize must run first, since it creates the channels and loads the general sounds. Effects
 * look up their clip and multiply the requested volume by the player's setting, and the
 * soundsEnabled setting also governs whether music starts. Pausing remembers the channels in a
 * shared set, which resuming or a change of screen empties.
 */
namespace Tarnwick.Game;

/// <summary>Plays all sound: the music, the menus' general sounds, and room sounds on three effect channels.</summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    /// <summary>
    /// Serves as a clip name in a screen's set and as a file name below its folder, so the spelling
    /// must match the resources.
    /// </summary>
    public const string MusicClip = "backround_music";

    private readonly HashSet<AudioChannel> paused = [];
    private AudioChannel soundsAudioGenerealSource = null!;
    private AudioChannel soundsAudioSource = null!;
    private AudioChannel soundsAudioSource2 = null!;
    private AudioChannel soundsAudioSource3 = null!;
    private AudioChannel backgroundMusicAudioSource = null!;
    /// <summary>
    /// Killed before any new music volume is set, since a running fade would go on overwriting it.
    /// </summary>
    private Tween? musicFade;

    private static PlayerDataVO.General Settings => PlayerData.general;
    /// <summary>
    /// Leaves out the general channel, so StopAllSound has to stop that one separately.
    /// </summary>
    private AudioChannel[] EffectChannels => [soundsAudioSource, soundsAudioSource2, soundsAudioSource3];

    public void Initialize()
    {
        soundsAudioGenerealSource = World.Mixer.AddChannel();
        soundsAudioSource = World.Mixer.AddChannel();
        soundsAudioSource2 = World.Mixer.AddChannel();
        soundsAudioSource3 = World.Mixer.AddChannel();
        backgroundMusicAudioSource = World.Mixer.AddChannel();
        PrepareGeneralSounds();
    }

    /// <summary>Plays a sound of the room once, over any others.</summary>
    public void PlaySound(string sound)
    {
        if (Settings.soundsEnabled && RoomSound(sound) is { } clip)
        {
            soundsAudioSource.PlayOneShot(clip, Settings.soundsVolume);
        }
    }

    public void PlayGeneralSound(string sound, bool loop = false)
    {
        if (Settings.soundsEnabled && GeneralSound(sound) is { } clip)
        {
            Set(soundsAudioGenerealSource, clip, loop, Settings.soundsVolume).Play();
        }
    }

    public void PlaySound2(string sound, bool loop = false, float delay = 0, float volume = 1, float pitch = 1) =>
        PlayOn(soundsAudioSource2, sound, loop, delay, volume, pitch);

    public void PlaySound3(string sound, bool loop = false, float delay = 0, float volume = 1) => PlayOn(soundsAudioSource3, sound, loop, delay, volume, 1);

    /// <param name="screenIndex">The number of the room class whose music to play, or -1 for the current screen's.</param>
    public void PlayBackgroundMusicScreen(int screenIndex = -1, float volume = 1, bool loop = true)
    {
        // Without an index the music comes from the sets already held. With one it is loaded by
        // path, and as room classes are numbered one below their screens, 43 asks for the folder
        // of screen 44.
        var clip = screenIndex == -1 ? RoomSound(MusicClip) : World.Resources.LoadSound($"{SceneTable.NameOf(screenIndex + 1)}/{MusicClip}");
        // If the current screen has no music, the old tune is left alone. For an explicit screen a
        // missing clip is passed on, and the old tune is cleared from the channel.
        if (clip is not null || screenIndex != -1)
        {
            PlayMusic(clip, loop, volume);
        }
    }

    public void PlayPartyMusicScreen(float volume)
    {
        if (Settings.soundsEnabled && World.Resources.LoadSound("party_music") is { } clip)
        {
            PlayMusic(clip, loop: true, volume);
        }
    }

    public void BackgroundMusicVolumeChange(float toVolume, float effectTime)
    {
        var music = backgroundMusicAudioSource;
        musicFade?.Kill();
        if (effectTime == 0)
        {
            // The target is a share of the player's setting: with musicVolume 0.8 and toVolume 0.5
            // the channel ends at 0.4.
            music.Volume = Settings.musicVolume * toVolume;
        }
        else
        {
            musicFade = GameObject.TweenValue(() => music.Volume, v => music.Volume = v, Settings.musicVolume * toVolume, effectTime);
        }
    }

    public bool IsBackgroundMusicPlaying() => backgroundMusicAudioSource.IsPlaying;

    /// <summary>Plays the music again from its start.</summary>
    public void ContinueBackgroundMusicScreen()
    {
        // PlayMusic sets clip and volume before this check, so with sounds off the tune stays
        // ready and a later call can start it.
        if (Settings.soundsEnabled)
        {
            backgroundMusicAudioSource.Play();
        }
    }

    /// <summary>Pauses the effect channels; the general channel and the music play on.</summary>
    public void PauseAllSounds()
    {
        // Channels that are silent now are not noted, so resuming does not touch them.
        foreach (var channel in EffectChannels.Where(c => c.IsPlaying))
        {
            channel.Pause();
            paused.Add(channel);
        }
    }

    public void ContinueAllSounds()
    {
        foreach (var channel in paused)
        {
            if (Settings.soundsEnabled)
            {
                channel.Resume();
            }
            else
            {
                // Left paused, it would burst out with the channel's next sound.
                channel.Stop();
            }
        }

        paused.Clear();
    }

    /// <summary>Stops all but the music.</summary>
    public void StopAllSound()
    {
        StopGeneralSound();
        Array.ForEach(EffectChannels, c => c.Stop());
    }

    public void StopGeneralSound() => soundsAudioGenerealSource.Stop();

    public void StopSound2() => soundsAudioSource2.Stop();

    public void StopSound3() => soundsAudioSource3.Stop();

    public void StopBackgroundMusic() => backgroundMusicAudioSource.Stop();

    private static AudioChannel Set(AudioChannel channel, AudioClip? clip, bool loop, float volume)
    {
        (channel.Clip, channel.Loop, channel.Volume) = (clip, loop, volume);
        return channel;
    }

    private void PlayMusic(AudioClip? clip, bool loop, float volume)
    {
        musicFade?.Kill();
        Set(backgroundMusicAudioSource, clip, loop, Settings.musicVolume * volume);
        ContinueBackgroundMusicScreen();
    }

    private void PlayOn(AudioChannel channel, string sound, bool loop, float delay, float volume, float pitch)
    {
        if (!Settings.soundsEnabled || RoomSound(sound) is not { } clip)
        {
            return;
        }

        // The channel keeps its last pitch, so it is set on every play. After a call at 1.5, the
        // default of 1 restores normal pitch.
        Set(channel, clip, loop, Settings.soundsVolume * volume).Pitch = pitch;
        if (delay == 0)
        {
            channel.Play();
            return;
        }

        // Remembers which screen's set was current, by reference, for the check after the delay.
        var setAtCall = sounds;
        After(delay, () =>
        {
            // The player may have switched sounds off or changed screen while waiting. In the
            // second case the clip may already be released.
            if (Settings.soundsEnabled && sounds == setAtCall)
            {
                // Worked out again because the setting can change during the delay: at volume 0.5,
                // a move from 0.4 to 0.8 gives 0.4 in place of 0.2.
                channel.Volume = Settings.soundsVolume * volume;
                channel.Play();
            }
        });
    }
}

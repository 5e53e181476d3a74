namespace Tarnwick.Game;

/// <summary>Screen 46's two views: the marks each offers, the pan between them, and the sequences played behind the input guard.</summary>
public sealed partial class Screen45Manager
{
    /// <summary>In the right view: the ways out, the bird-man while the cactus is awake, and what lies on the ground.</summary>
    private void OfferRightView()
    {
        List<GameObject> marks = [mUIOutRight, mUILeftArea];
        if (!Record.cactus1Sleeping)
        {
            marks.Add(mUIBird);
        }

        if (Record.cactusBall1OnFloor)
        {
            marks.Add(mUICactusBall1);
        }

        if (Record.cactusBall2OnFloor)
        {
            marks.Add(mUICactusBall2);
        }

        if (Record.cactus1Sleeping && !Record.tookCactusFromCactus)
        {
            marks.Add(mUICactusSleep);
        }

        Offer([.. marks]);
    }

    /// <summary>In the left view: the second cactus while it stands, else the boss behind it, and the way back.</summary>
    private void OfferLeftView() => Offer(Record.cactus2HasFallen ? mUIBoss : mUICactus2, mUIRightArea);

    /// <summary>The clouds of the tests still to pass, and the way back.</summary>
    private void OfferTests()
    {
        List<GameObject> marks = [mUIRightArea];
        if (!Record.solvedBossBrainTest)
        {
            marks.Add(mUIBossTestBrain);
        }

        if (!Record.solvedBossStrengthTest)
        {
            marks.Add(mUIBossTestStrength);
        }

        if (!Record.solvedBossFunnyTest)
        {
            marks.Add(mUIBossTestFunny);
        }

        mUIBoss.SetActive(false);
        Offer([.. marks]);
    }

    /// <summary>The hero and another play one sequence together, behind the input guard.</summary>
    private void PlayBoth(ClipPlayer other, string sequence, string sound)
    {
        other.Play(sequence);
        Play(mHeroClip, sequence, sound);
    }

    /// <summary>Plays a sequence once behind the input guard, which may be on already: the first visit's opening runs into the entry.</summary>
    private void Play(ClipPlayer clip, string sequence, string? sound = null, int? flowStep = null)
    {
        if (IsOnGoingAnimation)
        {
            clip.Play(sequence);
            if (sound is not null)
            {
                Audio.PlaySound(sound);
            }
        }
        else
        {
            Perform(clip, sequence, sound);
        }

        if (flowStep is { } step)
        {
            SendGameFlowEventWithCheck(step);
        }
    }

    /// <summary>Pans the backdrop to the left view or back to the right, after a delay, and then does what is asked.</summary>
    private void MoveBackground(bool moveLeft, float timeDelay = 0, Action? backgroundComplete = null)
    {
        var background = mBackground;
        var pan = background.TweenValue(() => background.LocalPosition.X, x => background.LocalPosition = background.LocalPosition with { X = x }, moveLeft ? LeftViewX : 0, PanTime)
            .Eased(Ease.InOutCubic).Delayed(timeDelay);
        if (backgroundComplete is not null)
        {
            pan.OnComplete(backgroundComplete);
        }
    }

    private void PlaceBackground(float x) => mBackground.LocalPosition = mBackground.LocalPosition with { X = x };

    private static void PlayDesertMusic() => Audio.PlayBackgroundMusicScreen(43, AppConfigurationScript.DesertChapterMusicOnVolume, true);

    private void LowerMusic()
    {
        MusicLowered = true;
        Audio.BackgroundMusicVolumeChange(AppConfigurationScript.DesertChapterMusicOffVolume, 2);
    }

    private void RestoreMusic(float effectTime = 2)
    {
        if (MusicLowered)
        {
            MusicLowered = false;
            Audio.BackgroundMusicVolumeChange(AppConfigurationScript.DesertChapterMusicOnVolume, effectTime);
        }
    }
}

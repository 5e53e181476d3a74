/*
 * Turns the bird's landing into a spring animation, a sound and an event; the throw itself is left
 * to whatever listens for that event. mSpringInBoing blocks further landings until the timer or
 * the end of the clip, whichever comes first, clears it.
 */
namespace Tarnwick.Game;

/// <summary>A spring: the bird that lands on it is thrown up high, once per bounce.</summary>
public sealed class BirdGameJumper : BirdGameProp
{
    /// <summary>The clip within the spring that draws it.</summary>
    public const string ArtName = "SpringArt";

    private const float BoingLock = 0.2f;

    public bool mSpringInBoing { get; private set; }

    private ClipPlayer mJumperClip => Clip(ArtName);

    protected override void OnStart()
    {
        OnSequenceEnd(mJumperClip, "spring_boing", () =>
        {
            mSpringInBoing = false;
            mJumperClip.Show("spring_idle");
        });
        Body.ContactBegan.Add(other =>
        {
            Log.Info("---col1");
            if (!IsBird(other) || mSpringInBoing)
            {
                return;
            }

            Log.Info("---col2");
            mSpringInBoing = true;
            Invoke(ReleaseBoing, BoingLock);
            // The lock can lapse while the clip still runs, so a quick second landing may find
            // spring_boing current; it is put back to idle before being played anew.
            if (mJumperClip.CurrentSequence == "spring_boing")
            {
                mJumperClip.Show("spring_idle");
            }

            mJumperClip.Play("spring_boing");
            Audio.PlaySound(Sound_birdgame_jumper);
            Events.TriggerEvent(EVENT__BIRD_GAME_JUMPER_BOING);
        });
    }

    protected override void OnReset() => mJumperClip.Show("spring_idle");

    private void ReleaseBoing() => mSpringInBoing = false;
}

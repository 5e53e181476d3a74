/*
 * Drives a three-picture scene as a state machine: Enter starts the hero's sequence for a state or
 * loops an idle and offers what can be tapped, a tap leads to the next action state, and the end
 * of the hero's sequence brings OnHeroDone, which sets the following state. Between pictures
 * OnHeroDone closes the curtain instead; when it has shut, the base class calls ChangeSubScreen,
 * plays the curtain open and enters the state returned. The sequence names given to the hero must
 * therefore match the cases in OnHeroDone, or the scene stops moving on.
 */
using static Tarnwick.Game.Screen60Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>
/// Screen 61, the balloon above the clouds, in three pictures: the hero waves the fog aside, finds the red light and a balloon
/// behind it, climbs in and throws the bags out; high in the sky he throws out the last weight he has, his moustache; and
/// the balloon carries him on.
/// </summary>
public sealed class Screen60Manager() : SkyRoomScript<Screen60Manager.SCREEN_STATE>(screenIndex: 61)
{
    /// <summary>
    /// The states stand in playing order, except that HandleBalloon is entered three times, from
    /// Idle3, Idle4 and Idle5. None has no case in Enter.
    /// </summary>
    public enum SCREEN_STATE { None, EnterRight, Idle1, MoveFog, Idle2, RedLight, Idle3, HandleBalloon, Idle4, Idle5, Open2, Idle6, ThrowMustache, Open3 }

    private ClipPlayer Hero => Clip("hero60_baked");
    private ClipPlayer Clouds => Clip("clouds60_baked");
    private GameObject mBackground60A => Part("Background60A");
    private GameObject mGradientOpen2 => Part("GradientOpen2");
    private GameObject mGradientOpen3 => Part("GradientOpen3");
    private GameObject mUIAllFog => Part("UI_60Fog");
    private GameObject mUIRedLight => Part("UI_60RedLight");
    private GameObject mUIBalloon => Part("UI_60Balloon");
    private GameObject mUIBalloonInAir => Part("UI_60BalloonInAir");

    public override int GetPicHintIndex(bool activate) => 0;

    protected override void OnCreate()
    {
        // The later pictures' parts start hidden; ChangeSubScreen and the Open2 and Open3 states
        // bring them in.
        mBackground60A.SetActive(false);
        mGradientOpen3.SetActive(false);
        mGradientOpen2.SetActive(false);
        OnSequenceEnd(Hero, OnHeroDone);
        OnTap(mUIAllFog, () => MoveFog);
        OnTap(mUIRedLight, () => RedLight);
        // One tap target serves three steps, so the tap names the same state each time and
        // HandleTheBalloon works out which step is due.
        OnTap(mUIBalloon, () => HandleBalloon);
        OnTap(mUIBalloonInAir, () => ThrowMustache);
    }

    protected override void OnStartScreen() => BeginTheVisit(EnterRight, musicOf: -1, FLOW__SCREEN60__ENTER);

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case EnterRight:
                // The clouds run beside the hero but nothing here listens for their end; the
                // hero's "open1" alone decides when Idle1 begins.
                Clouds.Play("open1");
                Perform(Hero, "open1", Sound_s60_sky_9_open1);
                break;
            case Idle1:
                Hero.Loop("idle1");
                Clouds.Loop("idle1");
                Offer(mUIAllFog);
                break;
            case MoveFog:
                Clouds.Play("move_fog");
                Perform(Hero, "move_fog", Sound_s60_sky_9_move_fog);
                break;
            case Idle2:
                Hero.Loop("idle2");
                Offer(mUIRedLight);
                break;
            case RedLight:
                Perform(Hero, "red_light", Sound_s60_sky_9_red_light);
                break;
            case Idle3:
                Hero.Loop("idle3");
                Offer(mUIBalloon);
                break;
            case HandleBalloon:
                HandleTheBalloon();
                break;
            case Idle4:
                Hero.Loop("idle4");
                Offer(mUIBalloon);
                break;
            case Idle5:
                Hero.Loop("idle5");
                Offer(mUIBalloon);
                break;
            case Open2:
                mGradientOpen2.SetActive(true);
                PerformOn(Hero, "open2", Sound_s60_sky_9_open2_WithSwooshSound);
                break;
            case Idle6:
                Hero.Loop("idle6");
                Offer(mUIBalloonInAir);
                break;
            case ThrowMustache:
                Perform(Hero, "throw_mustache", Sound_s60_sky_9_throw_mustache);
                break;
            case Open3:
                // The two gradients belong to different pictures, so the second picture's goes off
                // as the third's comes on.
                mGradientOpen2.SetActive(false);
                mGradientOpen3.SetActive(true);
                PerformOn(Hero, "open3", Sound_s60_sky_9_open3_WithSwooshSound);
                break;
        }
    }

    /// <summary>Three taps on the balloon, each from where the last left him: over to it, the basket's door, and the bags out.</summary>
    private void HandleTheBalloon()
    {
        // The step is read from the idle state he was tapped in, so this depends on mState still
        // holding that state while Enter runs for HandleBalloon. From Idle4, for example, it gives
        // "open_door", whose end leads to Idle5. Were mState already HandleBalloon, the default
        // arm would leave the sequence null, nothing would play and no ending would carry the
        // scene on.
        var (sequence, sound) = mState switch
        {
            Idle3 => ("go_to_balloon", Sound_s60_sky_9_go_to_balloon),
            Idle4 => ("open_door", Sound_s60_sky_9_open_door),
            Idle5 => ("throw_bags", Sound_s60_sky_9_throw_bags),
            _ => default,
        };
        ShowONGoingAnimation();
        if (sequence is not null)
        {
            Hero.Play(sequence);
            Audio.PlaySound(sound);
        }
    }

    /// <summary>The balloon in the open sky; and then the same sky turned about, for the last stretch of the flight.</summary>
    protected override SCREEN_STATE ChangeSubScreen()
    {
        // The counter is 0 at the first change, after "throw_bags", and 1 at the second, after
        // "throw_mustache". It stays at 1 after that, as no third change follows: "open3" ends the
        // screen.
        if (mStateCurrentSubScreen == 0)
        {
            mStateCurrentSubScreen = 1;
            mBackground60A.SetActive(true);
            return Open2;
        }

        // The negative horizontal scale mirrors the background already made active by the first
        // change.
        mBackground60A.Scale = new(-1, 1);
        return Open3;
    }

    private void OnHeroDone(string sequence)
    {
        switch (sequence)
        {
            case "open1":
                SetState(Idle1);
                break;
            case "move_fog":
                SetState(Idle2);
                break;
            case "red_light":
                SetState(Idle3);
                break;
            case "go_to_balloon":
                SetState(Idle4);
                break;
            case "open_door":
                SetState(Idle5);
                break;
            // Both endings only shut the curtain; which picture comes next is settled in
            // ChangeSubScreen by the sub-screen counter.
            case "throw_bags" or "throw_mustache":
                CloseCurtain();
                break;
            case "open2":
                SetState(Idle6);
                break;
            case "open3":
                // The music is left playing as the screen ends, and BeginTheVisit starts music
                // only when none is playing.
                SendScreenFinishedEvent(saveGame: false, nextScreen: -1, keepBackgroundMusic: true);
                break;
        }
    }
}

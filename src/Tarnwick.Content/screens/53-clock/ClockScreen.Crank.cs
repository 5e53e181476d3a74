using static Tarnwick.Content.Channel;
using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

/// <summary>The crank of the great clock: putting it in, taking hold, turning it either way and letting go.</summary>
public sealed partial class ClockScreen
{
    private const string CrankArt = "crank";

    /// <summary>The crank's axle, and how far its knob stands from it; the knob rests straight to the right.</summary>
    private static readonly Vector2 Axle = new(640, 505);

    private const float Throw = 30, TurnTime = 0.8f;

    private static Vector2 Knob(float degrees) => Axle + (Throw * new Vector2(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees))));

    private void TurnTheClock(Clip hero)
    {
        var putting = hero.Sequence("put_handle", from: "atIdle").WalkTo("atCrank").TakeOut(CrankArt).Feel(Mood.Set).Reach(Knob(0)).Sound(Foley.Clank).Beat("give").Wait(0.15f)
            .Pin(FarHand, Knob(90), 0.25f).Wield(90, 0.25f).Wait(0.25f).Sound(Foley.Ratchet(0.3f)).Pin(FarHand, Knob(0), 0.25f).Wield(0, 0.25f).Wait(0.3f)
            .LetGo().Unpin(FarHand).Feel(Mood.Pleased).Relax().WalkTo("atIdle");
        Sound(Sound_s52_sky_2_put_handle, putting);

        var looking = hero.Sequence("look_handle", from: "atIdle").WalkTo("atCrank").Reach(Spot.Near("crankAxle", -6, 2)).Feel(Mood.Puzzled).Wait(0.3f)
            .Sound(Foley.Scratch).Unpin(FarHand).Relax().Refuse(CrankArt).WalkTo("atIdle");
        Sound(Sound_s52_sky_2_look_handle, looking);

        var holding = hero.Sequence("hold_handle", from: "atIdle").WalkTo("atCrank").Feel(Mood.Set).Reach(Knob(0)).Beat("grab").Hold(CrankArt).Sound(Foley.Click).Wait(0.2f);
        Sound(Sound_s52_sky_2_hold_handle, holding);

        TurnOnce(hero.Sequence("handle_right", after: "hold_handle"), 1);
        TurnOnce(hero.Sequence("handle_left", after: "hold_handle"), -1);

        // Let go of wherever the crank stood when the arrow was released: his hand brings it back to rest before it leaves it.
        var letting = hero.Sequence("handle_to_idle", after: "hold_handle").EaseInOver(0.45f).Wait(0.45f).Sound(Foley.Click.Pitched(0.8f)).LetGo().Beat("let go").Unpin(FarHand).Relax().WalkTo("atIdle");
        Heard(letting);
        Sound(Sound_s52_sky2_ClockTurn_ShortLoop_01, (Foley.Ratchet(TurnTime) + Foley.Tick.Pitched(0.7f).Repeat(4, TurnTime / 4)).Looped(TurnTime));
        Sound(Sound_s52_sky2_ClockTick_1SecLoop_03, Foley.Tick.Pitched(0.55f) + Foley.Knock.Pitched(2.2f).Gain(0.25f));
    }

    /// <summary>One whole turn of the crank, clockwise (1) or back (-1), for a loop without a seam.</summary>
    private static void TurnOnce(Act hero, int way) => hero.Feel(Mood.Strained)
        .Pin(FarHand, TurnTime, t => Knob(way * 360 * t / TurnTime))
        .Drive(FarHand.Of(LimbChannel.HeldAngle), TurnTime, u => (float)Math.IEEERemainder(way * 360 * u, 360))
        .Ripple(Lean, TurnTime, u => 3 * Curves.Wave(u, 1)).Ripple(Crouch, TurnTime, u => 4 * Curves.Wave(u + 0.25f, 1)).Wait(TurnTime);
}

using static Tarnwick.Game.RiverCharacter;

namespace Tarnwick.Content;

/// <summary>Screen 43: the boss's river game, a river through the desert with three heroes and three bosses on its right bank and a boat of two chairs.</summary>
public sealed class RiverScreen() : Screen<Screen42Manager>("screens/43-river/room.svg")
{
    /// <summary>The boat lies this far to the left at the left bank.</summary>
    private const float Across = -240;

    private const float CrossingTime = 2.6f;

    /// <summary>Strokes of the paddles in a crossing, and how far a paddle swings to either side as it pulls.</summary>
    private const int Strokes = 4;
    private const float Catch = 24, Finish = -20;

    /// <summary>Each surge of the wake, which comes in and goes within the crossing.</summary>
    private const float Surge = (CrossingTime - 0.6f) / Strokes;

    /// <summary>How far before a rider his hands hold the paddle.</summary>
    private const float PaddleAhead = 22;

    /// <summary>How far off the right edge the six come from, walking in.</summary>
    private const float Offstage = 1370;
    private const float SeatHeight = 34;

    private static readonly Sfx Splash = Foley.Splash.Gain(0.45f);

    protected override void Stage()
    {
        Floor = Footsteps.Sand;
        Music(RiverMusic.Across);
        var clips = RiverAttempt.Everyone.ToDictionary(who => who, who =>
            Puppet(Screen42Manager.ClipName(who), RiverAttempt.IsHero(who) ? Cast.Hero : Cast.Boss, at: Spot(who, rightBank: true), size: RiverAttempt.IsHero(who) ? 0.62f : 0.56f));
        foreach (var (who, clip) in clips)
        {
            StageCharacter(who, clip);
        }

        StageBoat(Prop("river_game_boata_baked"));
        Prop("river_game_arrow_baked").Sequence("Default").Part("arrow", a => a.Move(0, opacity: 0, offset: (60, 0)).Move(0.3f, opacity: 1).Move(0.9f, offset: (-60, 0), ease: Ease.InOutSine)
            .Move(0.9f, offset: (40, 0), ease: Ease.InOutSine).Move(0.9f, offset: (-60, 0), ease: Ease.InOutSine).Move(0.4f, opacity: 0));
        var work = Prop("river_game_work_baked");
        work.Sequence("right").Part("lost-right", a => Flash(a));
        work.Sequence("left").Part("lost-left", a => Flash(a));

        Sound(Sound_rivergame_open, Foley.Whoosh.Gain(0.4f) + Stings.Play(Instrument.Marimba, "c5 e5 g5", 0.4f, 0.3f).After(0.2f));
        Sound(Sound_rivergame_ina, Foley.Hop.Gain(0.5f) + Foley.Thud.Pitched(1.2f).Gain(0.5f).After(0.9f));
        Sound(Sound_rivergame_inb, Foley.Thud.Pitched(0.7f).Gain(0.7f).After(0.9f) + Foley.Creak.Pitched(0.8f).Gain(0.5f).After(1f));
        Sound(Sound_rivergame_outa, Foley.Creak.Pitched(1.3f).Gain(0.35f) + Foley.Hop.Pitched(1.1f).Gain(0.5f).After(0.3f));
        Sound(Sound_rivergame_outb, Foley.Creak.Pitched(0.7f).Gain(0.5f) + Foley.Thud.Pitched(0.6f).Gain(0.6f).After(0.35f));
        Sound(Sound_rivergame_move, Splash + Splash.Pitched(0.8f).After(0.65f) + Splash.After(1.3f) + Splash.Pitched(0.8f).After(1.95f) + Foley.Creak.Gain(0.3f).Repeat(4, 0.65f));
        Sound(Sound_rivergame_lose, Stings.Flop.Gain(0.8f) + Stings.Play(Instrument.Tuba, "g3 f#3 f3 e3", 0.8f, 0.3f).After(0.2f));
        Sound(Sound_rivergame_win, Stings.Fanfare.Gain(0.8f) + Foley.Bell.Gain(0.3f).Repeat(3, 0.5f, 1.26f, 0.8f).After(0.4f));
    }

    private static string Spot(RiverCharacter who, bool rightBank) =>
        $"{(RiverAttempt.IsHero(who) ? "hero" : "boss")}{(rightBank ? "R" : "L")}{RiverAttempt.Place(who, rightBank)}";

    private static string Chair(bool rightBank, bool leftChair) => $"chair{(rightBank ? "R" : "L")}{(leftChair ? 1 : 2)}";

    /// <summary>The ring over the lost bank comes up, beats twice and stays until the lose picture covers it.</summary>
    private static Act Flash(Act ring) => ring.Move(0, opacity: 0, scale: 0.8f).Move(0.3f, opacity: 1, scale: 1, ease: Ease.OutBack)
        .Move(0.25f, scale: 1.06f).Move(0.25f, scale: 1).Move(0.25f, scale: 1.06f).Move(0.25f, scale: 1).Wait(0.5f);

    /// <summary>Hands together before him, turning over each other, and down again: from rest to rest in 1.7 s.</summary>
    private static void WringHands(Act hero) => hero.Pose(0.3f, near: (26, 34), far: (32, 32), elbows: (1, 1), grips: (0, 0), ease: Ease.OutQuad)
        .Ripple(Limb.NearHand.Of(LimbChannel.X), 1.1f, u => 5 * MathF.Sin(u * MathF.PI * 6)).Ripple(Limb.FarHand.Of(LimbChannel.Y), 1.1f, u => 4 * MathF.Sin(u * MathF.PI * 6))
        .Wait(1.1f).LowerArms(0.3f);

    /// <summary>Arms folded high on the chest, a foot tapping three times, and the arms down again: from rest to rest in 1.7 s.</summary>
    private static void FoldArmsAndTap(Act boss) => boss.Pose(0.3f, near: (34, 14), far: (38, 10), elbows: (1, 1), grips: (0, 0), ease: Ease.OutQuad)
        .Repeat(3, tap => tap.Pose(0.18f, toes: (0, -22)).Pose(0.18f, toes: (0, 0))).LowerArms(0.3f);

    private void StageCharacter(RiverCharacter who, Clip clip)
    {
        bool hero = RiverAttempt.IsHero(who);
        foreach (bool right in new[] { true, false })
        {
            int place = RiverAttempt.Place(who, right);
            string spot = Spot(who, right);
            float across = right ? -1 : 1;
            // While they wait for the boat, each hero wrings his hands and each boss folds his arms and taps a foot, a little apart from the next.
            clip.Sequence($"idle{place}", from: spot).Feel(hero ? Mood.Worried : Mood.Sly)
                .Meanwhile(a => a.Wait(0.6f + (0.35f * ((place - 1) % 3))).Then(hero ? WringHands : FoldArmsAndTap)).Idle(4);
            var losing = clip.Sequence($"lose{place}", from: spot);
            if (hero)
            {
                // The hero who is outnumbered shrinks under the bosses who stand over him, hands over his head.
                losing.Feel(Mood.Scared).Startle().Gaze(0.2f, -1).Pose(0.3f, crouch: 34, nod: 14, near: (-6, -96), far: (10, -100), elbows: (-1, 1), grips: (-1, -1))
                    .Burst(Fx.Sweat, Tarnwick.Content.Spot.Near(spot, 0, -150)).Tremble(1.2f).Feel(Mood.Sad).Wait(0.3f);
            }
            else
            {
                // Each boss on that bank turns angry at once, leans in over the heroes, claws up, and growls at them.
                losing.Feel(Mood.Furious, 0).Sign(Signs.Anger, 1.9f).Turn(across).LookAt(Tarnwick.Content.Spot.Near(spot, 60 * across, 110)).Wait(0.15f)
                    .Pose(0.35f, lean: 18, nod: 10, near: (40, -70), far: (54, -60), grips: (-1, -1), ease: Ease.OutBack).Then(a => a.Utter(a.Voice.Grumble))
                    .Ripple(Channel.Lean, 1.2f, u => 4 * Curves.Wave(u, 3)).Ripple(Channel.HipX, 1.2f, u => 3 * MathF.Sin(u * 40)).Wait(1.4f);
            }

            foreach (bool left in new[] { true, false })
            {
                string walkIn = Screen42Manager.WalkIn(who, right, left);
                string hull = right ? "hullR" : "hullL";
                clip.Sequence(walkIn, from: spot).WalkTo(Chair(right, left)).Behind(hull).Turn(across).Sit(SeatHeight, 0.35f);
                clip.Sequence(Screen42Manager.Seated(right, left), after: walkIn).Behind(hull).Feel(hero ? Mood.Pleased : Mood.Stern).Wait(1.2f).Blink().Wait(1.4f);
                clip.Sequence(Screen42Manager.Shake(right, left), after: walkIn).Behind(hull).Feel(Mood.Wonder).Shake(3, 0.45f).Feel(hero ? Mood.Pleased : Mood.Stern, 0.2f);
                clip.Sequence(Screen42Manager.WalkOut(who, right, left), after: walkIn).Behind(hull).Stand(0.3f).Behind().WalkTo(spot).Turn(across).Relax();
            }
        }

        int number = ((int)who % 3) + 1;
        string home = Spot(who, rightBank: true);
        clip.Sequence($"open{number}", from: Tarnwick.Content.Spot.Near(home, Offstage - Place(home).X, 0)).Feel(hero ? Mood.Worried : Mood.Sly).WalkTo(home).Feel(Mood.Wonder).LookAt("boatR")
            .Wait(0.3f).LookAhead();
        var winning = clip.Sequence($"win{RiverAttempt.Place(who, rightBank: false)}", from: Spot(who, rightBank: false));
        if (hero)
        {
            winning.Cheer().Wait(0.3f).Relax();
        }
        else
        {
            winning.Feel(Mood.Happy).Laugh(1f).Relax();
        }
    }

    private void StageBoat(Clip boat)
    {
        boat.Sequence("open").Move(0, offset: (220, 40), opacity: 0).Move(0.9f, offset: (0, 0), opacity: 1, ease: Ease.OutCubic).Wobble(3, 0.5f);
        boat.Sequence("idle").Bob((0, 4), 2.4f);
        foreach (bool right in new[] { true, false })
        {
            var (bank, x) = (right ? 1 : 2, right ? 0 : Across);
            boat.Sequence($"boat{bank}_idle").Move(0, offset: (x, 0)).Bob((0, 4), 2.4f);
            boat.Sequence($"boat{bank}_shake").Move(0, offset: (x, 0)).Move(0.12f, offset: (x, 7)).Wobble(4, 0.45f).Move(0.15f, offset: (x, 0));
        }

        for (int digit = 1; digit <= 8; digit++)
        {
            foreach (bool fromTheRight in new[] { true, false })
            {
                var (left, right) = Riders(digit, fromTheRight);
                var (from, to) = fromTheRight ? (0f, Across) : (Across, 0f);
                boat.Sequence($"{(fromTheRight ? "boat_left" : "boat_right")}{digit}").Move(0, offset: (from, 0))
                    .Then(a => Ride(a, left, chair: 1, fromTheRight)).Then(a => Ride(a, right, chair: 2, fromTheRight))
                    .Part(fromTheRight ? "wake-right" : "wake-left", wake => wake.Move(0.3f, opacity: 1)
                        .Repeat(Strokes, surge => surge.Move(Surge / 2, stretch: (1.2f, 1)).Move(Surge / 2, stretch: (0.85f, 1))).Move(0.3f, opacity: 0))
                    .Move(CrossingTime, offset: (to, 0), ease: Ease.InOutSine);
            }
        }
    }

    /// <summary>
    /// A passenger of the crossing shows in his chair and paddles: the blade goes in ahead, pulls back through the water
    /// while he leans into it, lifts and swings forward again, once for each stroke.
    /// </summary>
    private static void Ride(Act boat, string? kind, int chair, bool toTheLeft)
    {
        if (kind is null)
        {
            return;
        }

        // The riders are drawn facing right, with the paddle before them; going left they turn round, and the paddle goes with their hands.
        float way = toTheLeft ? 1 : -1, stroke = CrossingTime / Strokes, reach = toTheLeft ? -2 * PaddleAhead : 0;
        boat.Part($"ride-{kind}{chair}", rider => rider.Move(0, opacity: 1, stretch: (-way, 1))
            .Repeat(Strokes, pull => pull.Move(stroke * 0.6f, rotation: -6 * way, offset: (0, 2), ease: Ease.InOutSine).Move(stroke * 0.4f, rotation: 2 * way, offset: (0, 0))));
        boat.Part($"paddle{chair}", paddle => paddle.Move(0, opacity: 1, offset: (reach, 0), rotation: Catch * way)
            .Repeat(Strokes, pull => pull.Move(stroke * 0.6f, rotation: Finish * way, ease: Ease.InOutSine)
                .Move(stroke * 0.2f, offset: (reach, -22), rotation: 0).Move(stroke * 0.2f, offset: (reach, 0), rotation: Catch * way)));
    }

    /// <summary>Who sits where in a crossing of that digit: "hero" or "boss" on the left and the right chair.</summary>
    private static (string? Left, string? Right) Riders(int digit, bool fromTheRight)
    {
        RiverCharacter? leftOne = null, rightOne = null;
        foreach (var (l, r) in new (RiverCharacter?, RiverCharacter?)[] { (Boss1, Hero1), (Hero1, Hero2), (Boss1, Boss2), (Hero1, Boss1), (Hero1, null), (null, Hero1), (Boss1, null), (null, Boss1) })
        {
            if (RiverAttempt.CrossingName(fromTheRight, l, r).EndsWith($"{digit}", StringComparison.Ordinal))
            {
                (leftOne, rightOne) = (l, r);
            }
        }

        static string? Kind(RiverCharacter? who) => who is { } one ? RiverAttempt.IsHero(one) ? "hero" : "boss" : null;
        return (Kind(leftOne), Kind(rightOne));
    }
}

using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>The lever of screen 51: the hero works it, the cabin lurches, and the view outside speeds up or stands.</summary>
public sealed partial class CabinScreen
{
    /// <summary>How long a pass of each moving sky lasts; its clouds keep their own time.</summary>
    private const float SlowPass = 9, FastPass = 1.8f;

    private static readonly Sfx Clunk = Foley.Clank.Pitched(0.8f) + Foley.Ratchet(0.25f).Gain(0.5f);

    /// <summary>The hero's part in a change of speed: a pull on the lever, and what the cabin's lurch does to him.</summary>
    private static Act Pull(Act hero, float degrees) => hero.Reach("lever").Feel(Mood.Set).Pose(0.18f, lean: 6 * Math.Sign(degrees)).Beat("shift").Sound(Clunk).Relax(0.2f);

    private void TheLever(Clip hero, Clip boss, Clip table, Clip window)
    {
        var going = hero.Sequence("go_button").Feel(Mood.Set).WalkTo("atLever").Reach("lever").Beat("open").Sound(Foley.Click).Relax(0.25f).Feel(Mood.Calm).Wait(0.3f);
        Sound(Sound_s50_elevator_end_go_button, going);
        var back = hero.Sequence("button_to_idle", from: "atLever").WalkTo("hero").Turn(1);
        Sound(Sound_s50_elevator_end_button_to_idle, back);

        // The sky goes by on the world's clock, so a change of speed swaps one moving sky for another where it stands, and a
        // stop lets the sky going by fade into the sky at rest.
        // The dial over the doors and the knob of the box on the wall ride with the sky: they stand at the speed that it shows,
        // the needle trembling while the cabin runs, and swing over to stop as it fades still.
        window.Loop("1").Hide("still-sky").Show("slow-sky").Then(a => AtSpeed(a, Speed.Slow, SlowPass)).Wait(SlowPass);
        window.Sequence("2").Hide("still-sky").Show("fast-sky").Then(a => AtSpeed(a, Speed.Fast, FastPass)).Wait(FastPass);
        window.Sequence("button_1_0").Show("slow-sky").Then(a => Stopping(a, Speed.Slow, 1.4f)).Part("slow-sky", sky => sky.Move(1.4f, opacity: 0))
            .Part("still-sky").Move(0, opacity: 0).Move(1.4f, opacity: 1);
        window.Sequence("button_2_0").Show("fast-sky").Then(a => Stopping(a, Speed.Fast, 0.6f)).Part("fast-sky", sky => sky.Move(0.6f, opacity: 0))
            .Part("still-sky").Move(0, opacity: 0).Move(0.6f, opacity: 1);

        foreach (bool flower in new[] { true, false })
        {
            Rattle(table, TableForm("button_2_1", flower), flower, degrees: 3, hop: 0);
            Rattle(table, TableForm("button_2_0", flower), flower, degrees: 6, hop: 14);
        }

        // Speeding up presses everyone down; slowing lifts them, the harder the more.
        Change(hero, boss, "button_0_1", degrees: 20, squash: 0.5f);
        Change(hero, boss, "button_0_2", degrees: 40, squash: 1.2f);
        Change(hero, boss, "button_1_2", degrees: 20, squash: 0.7f);
        Change(hero, boss, "button_2_1", degrees: -20, squash: -0.6f);
        Change(hero, boss, "button_1_0", degrees: -20, squash: -0.5f);
        Change(hero, boss, "button_2_0", degrees: -40, squash: -1.4f);
        Sound(Sound_s50_elevator_end_button_0_1, hero["button_0_1"], boss["button_0_1"]);
        Sound(Sound_s50_elevator_end_button_0_2, hero["button_0_2"], boss["button_0_2"]);
        Sound(Sound_s50_elevator_end_button_2_1, hero["button_2_1"], boss["button_2_1"], table[TableForm("button_2_1", flower: true)]);
        Sound(Sound_s50_elevator_end_button_1_0, hero["button_1_0"], boss["button_1_0"]);
        Sound(Sound_s50_elevator_end_button_2_0, hero["button_2_0"], boss["button_2_0"], window["button_2_0"], table["button_2_0"]);
    }

    /// <summary>The three places of the lever, as the dial over the doors and the box on the wall show them.</summary>
    private enum Speed { Stop, Slow, Fast }

    /// <summary>The dial's needle for each speed, in degrees from upright, and the box's knob, from where it is drawn at slow.</summary>
    private static float Needle(Speed speed) => (int)(speed - Speed.Slow) * 66;

    private static Xy Knob(Speed speed) => speed switch { Speed.Fast => (1, -40), Speed.Stop => (5, 42), _ => (0, 0) };

    private static float KnobTurn(Speed speed) => (int)(speed - Speed.Slow) * -12;

    /// <summary>Stands the dial and the knob at a speed while the cabin runs, the needle quivering the faster the harder.</summary>
    private static void AtSpeed(Act window, Speed speed, float pass) => window
        .Part("box-knob", knob => knob.Move(0, offset: Knob(speed), rotation: KnobTurn(speed)))
        .Part("dial-needle", needle => needle.Move(0, rotation: Needle(speed)).Swing(speed == Speed.Fast ? 3 : 1.5f, pass, (int)(pass * (speed == Speed.Fast ? 5 : 2))));

    /// <summary>The dial and the knob at stop, for what the window shows while the cabin stands.</summary>
    private static void Stopped(Act window) => KnobAtStop(window).Part("dial-needle", needle => needle.Move(0, rotation: Needle(Speed.Stop)));

    private static Act KnobAtStop(Act window) => window.Part("box-knob", knob => knob.Move(0, offset: Knob(Speed.Stop), rotation: KnobTurn(Speed.Stop)));

    /// <summary>From a running speed to stop: the knob is down at once, as the hero has pulled it, and the needle falls back as the cabin slows.</summary>
    private static void Stopping(Act window, Speed from, float seconds) => KnobAtStop(window)
        .Part("dial-needle", needle => needle.Move(0, rotation: Needle(from)).Move(seconds, rotation: Needle(Speed.Stop), ease: Ease.OutBack));

    /// <summary>A change of speed for the hero at the lever and the boss, who rides it out where he stands.</summary>
    private static void Change(Clip hero, Clip boss, string name, float degrees, float squash)
    {
        var pulling = Pull(hero.Sequence(name, from: "atLever"), degrees).Then(a => Lurch(a, squash)).Feel(Mood.Calm).Wait(0.4f);
        boss.Sequence(name).At(pulling, "shift", plus: 0.05f).Then(a => Lurch(a, squash * 1.2f)).Part("hair", hair => hair.Wobble(8 * Math.Abs(squash), 0.6f))
            .Feel(squash < -1 ? Mood.Shocked : Mood.Stern).Utter(squash < -1 ? Cast.Boss.Voice.Yelp : Cast.Boss.Voice.Hm).Wait(0.5f).Compose().Wait(0.3f);
    }

    /// <summary>Pressed down by a start or lifted by a stop, and back to standing.</summary>
    private static Act Lurch(Act act, float squash) => squash > 0
        ? act.Pose(0.15f, crouch: 30 * squash, squash: 0.1f * squash).Sound(Foley.Thud.Gain(0.4f)).Pose(0.35f, crouch: 0, squash: 0, ease: Ease.OutBack)
        : act.Pose(0.18f, lift: -30 * squash, squash: 0.08f * squash, nod: -10).Pose(0.25f, lift: 0, squash: 0, nod: 0, ease: Ease.OutBounce).Land(-squash * 0.6f);

    /// <summary>The table's form of a sequence, with the flower on it or without.</summary>
    private static string TableForm(string name, bool flower) => flower ? name : $"{name}_no_flower";

    /// <summary>The table jolts with the cabin; the pot hops, and the flower with it.</summary>
    private static Act Rattle(Clip table, string name, bool flower, float degrees, float hop)
    {
        var act = table.Sequence(name).Wait(0.3f);
        if (flower)
        {
            act.Show("flower").Part("flower", f => f.Move(0.12f, offset: (0, -hop), ease: Ease.OutQuad).Move(0.2f, offset: (0, 0), ease: Ease.OutBounce).Wobble(degrees * 3, 1, 3));
        }

        return act.Part("table").Wobble(degrees / 3, 0.6f).Part("pot").Move(0.12f, offset: (0, -hop), ease: Ease.OutQuad).Move(0.2f, offset: (0, 0), ease: Ease.OutBounce).Part();
    }
}

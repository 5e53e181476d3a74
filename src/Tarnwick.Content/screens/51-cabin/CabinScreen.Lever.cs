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
        window.Loop("1").Hide("still-sky").Show("slow-sky").Wait(SlowPass);
        window.Sequence("2").Hide("still-sky").Show("fast-sky").Wait(FastPass);
        window.Sequence("button_1_0").Show("slow-sky").Part("slow-sky", sky => sky.Move(1.4f, opacity: 0)).Part("still-sky").Move(0, opacity: 0).Move(1.4f, opacity: 1);
        window.Sequence("button_2_0").Show("fast-sky").Part("fast-sky", sky => sky.Move(0.6f, opacity: 0)).Part("still-sky").Move(0, opacity: 0).Move(0.6f, opacity: 1);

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

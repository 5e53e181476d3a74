using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

/// <summary>Screen 51: the elevator cabin high in the sky, where the boss sulks over his puzzle and a dry pot stands on the table.</summary>
public sealed partial class CabinScreen() : Screen<Screen50Manager>("screens/51-cabin/room.svg")
{
    private static readonly Sfx Slosh = Foley.Pour(0.9f).Gain(0.8f) + Foley.Glug.After(0.3f);

    /// <summary>
    /// The cabin's motor and the tick of its cables, a loop that the rules play higher at the fast speed. It is made a little
    /// longer than the loop, so that its fading end folds back over its fading start; the hum turns a whole number of times.
    /// </summary>
    private static readonly Sfx Running = (Synth.Tone(2.18f, 0.3f, _ => 62, Synth.Steady, 0.7f).Gain(0.4f) + Foley.Rumble(2.18f).Gain(0.12f)
        + Foley.Tick.Gain(0.2f).Repeat(4, 0.5f).After(0.1f)).Gain(0.55f).Looped(2);

    protected override void Stage()
    {
        Floor = Footsteps.Carpet;
        var hero = Puppet("hero50c_baked", Cast.Hero, at: "hero");
        var boss = Puppet("boss50c_baked", Cast.Boss, at: "boss", size: 0.95f);
        var table = Prop("table50a_baked");
        var window = Prop("window50_baked");
        var light = Prop("red50a_baked");
        var doors = Prop("doors50_baked");
        Sound(Sound_s50_elevator_end_Elevator_Speed1_Loop, Running);
        boss.Rest.Hold("boss-puzzle", FarHand).Pose(0, far: (40, 50), nod: 8).Gaze(0.7f, 0.8f);

        Idle(hero, boss, table);
        TalkToTheBoss(hero, boss);
        TheWater(hero, table);
        TheDarkFlower(hero, boss, table);
        TheLever(hero, boss, table, window);
        TheLightOutside(light, window);
        TheWindow(hero, boss, table, window);
        TheRedFlower(hero, boss, doors);
    }

    private static void Idle(Clip hero, Clip boss, Clip table)
    {
        hero.Sequence("idle").Ready();
        boss.Sequence("idle").Repeat(2, a => a.Gaze(0.7f, 0.8f).Wait(1.2f).Wield(-14, 0.2f, FarHand).Wait(0.3f).Wield(0, 0.2f, FarHand).Blink().Wait(0.6f))
            .Pose(0.4f, nod: 2, far: (40, 56)).Gaze(-0.4f, 0.1f).Wait(0.8f).Pose(0.4f, nod: 8, far: (40, 50)).Gaze(0.7f, 0.8f).Wait(0.3f);
        table.Sequence("idle").Wait(0.1f);
        table.Sequence("idle_flower").Show("flower").Wait(0.1f);
    }

    /// <summary>Asked, the boss looks up from his puzzle and thinks of the one thing that would please him: a red flower.</summary>
    private void TalkToTheBoss(Clip hero, Clip boss)
    {
        var asking = hero.Sequence("open1").LookAt("boss50c_baked").Feel(Mood.Wonder).Talk(0.8f).Beat("asked").Wait(2.2f).Feel(Mood.Puzzled).Wait(0.4f).Feel(Mood.Calm).LookAhead().Wait(0.3f);
        var sulking = boss.Sequence("open1").At(asking, "asked").Feel(Mood.Stern).LookAt("hero50c_baked").Say(Cast.Boss.Voice.Grumble)
            .Think("want-flower", 1.8f, side: -1).Feel(Mood.Sad).Pose(0.3f, nod: 8, far: (40, 50)).Gaze(0.7f, 0.8f).Compose().Wait(0.4f);
        Sound(Sound_s50_elevator_end_open1, asking, sulking);
    }

    /// <summary>The funnel of water on the table, taken, and poured into the dry pot, where a dark flower springs up.</summary>
    private void TheWater(Clip hero, Clip table)
    {
        var taking = hero.Sequence("take_water").WalkTo("atTable").Take("funnel", Foley.Clink, "funnelSpot").WalkTo("hero").Turn(1);
        table.Sequence("take_water").Show("table-funnel").At(taking, "grab").Hide("table-funnel").Part("table").Wobble(1.5f);
        Sound(Sound_s50_elevator_end_take_water, taking, table["take_water"]);

        var pouring = hero.Sequence("put_water").WalkTo("atPot").TakeOut("funnel").Feel(Mood.Set).Reach(Spot.Near("potTop", -20, -40))
            .Wield(-70, 0.3f).Beat("pour").Sound(Slosh).Stream(Fx.Drips with { Count = 14 }, 0.9f, Spot.Near("potTop", 0, -10)).Wait(0.9f)
            .Wield(0, 0.25f).Feel(Mood.Wonder).LookAt("flowerHead").Wait(0.7f).Pocket().Feel(Mood.Pleased).WalkTo("hero").Turn(1);
        table.Sequence("put_water").At(pouring, "pour", plus: 0.6f).Part("flower").Show().Move(0, scale: 0.1f).Sound(Foley.SlideUp)
            .Move(0.7f, scale: 1, ease: Ease.OutBack).Burst(Fx.Leaves with { Count = 5 }, "flowerHead").Wobble(8, 0.6f);
        Sound(Sound_s50_elevator_end_put_water, pouring, table["put_water"]);
    }

    /// <summary>The dark flower offered to the boss, who wants only a red one; the hero puts it back.</summary>
    private void TheDarkFlower(Clip hero, Clip boss, Clip table)
    {
        var offering = hero.Sequence("take_flower").WalkTo("atTable").Reach("flowerHead").Beat("grab").Sound(Foley.Rustle).Hold("dark-flower-item")
            .WalkTo("atBoss").Feel(Mood.Pleased).Reach("giveSpot").Beat("offer").Wait(2.8f).Feel(Mood.Sad).Relax(0.3f)
            .WalkTo("atTable").Reach("flowerHead").Beat("back").LetGo().Relax(0.2f).Feel(Mood.Calm).WalkTo("hero").Turn(1);
        StandsInThePot(offering, "dark-flower-standing", time => time < offering.Sequence.TimeOf("grab") || time >= offering.Sequence.TimeOf("back"));
        var refusing = boss.Sequence("take_flower").At(offering, "offer").Feel(Mood.Stern).LookAt("giveSpot").Say(Cast.Boss.Voice.No)
            .Think("not-this-flower", 1, crossedOut: true, side: -1).Think("want-flower", 1.4f, side: -1).Feel(Mood.Sad).Gaze(0.7f, 0.8f).Compose().Wait(0.4f);
        Sound(Sound_s50_elevator_end_take_flower, offering, refusing);
    }

    /// <summary>Draws a flower standing in the pot with the sequence, behind the one who plays it, while the table's own is away.</summary>
    private void StandsInThePot(Act act, string flower, Func<float, bool> isThere) => act.Draw((painter, time, clock) =>
    {
        if (isThere(time))
        {
            Sprite(flower).DrawInPlace(painter, clock);
        }
    }, behind: true);
}

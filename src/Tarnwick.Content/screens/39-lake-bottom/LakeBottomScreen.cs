namespace Tarnwick.Content;

/// <summary>Screen 39: the bottom of the lake, where the angler's hook dangles, a fish walks its TV and old sets show riddles.</summary>
public sealed partial class LakeBottomScreen() : Screen<Screen38Manager>("screens/39-lake-bottom/room.svg")
{
    /// <summary>What a swimmer breathes out: a thin trail of small bubbles.</summary>
    private static readonly Fx Trail = Fx.Bubbles with { Count = 7, Life = 1.1f, Speed = 30, Scale = 0.45f, EndScale = 1.1f };
    /// <summary>The slow breath of one who waits under water.</summary>
    private static readonly Fx Waiting = Fx.Bubbles with { Count = 2, Life = 1.8f, Speed = 30, Scale = 0.75f };
    /// <summary>Where the hand holds the hook out, from the shoulder.</summary>
    private static readonly Xy HookInHand = (66, -18);
    /// <summary>Turns the hook in the hand so that its line rises straight to the angler.</summary>
    private const float HookTilt = -8;

    private static readonly Voice FishVoice = new(Pitch: 420, Smallness: 1.3f);

    protected override void Stage()
    {
        Floor = _ => Foley.Bubble.Pitched(0.7f).Gain(0.5f);
        var hero = Puppet("hero38c_baked", Cast.Hero, at: "A");
        hero.Rest.Afloat();
        var (hook, fish, door, anchor) = (Prop("hook38a_baked"), Prop("fish38_baked"), Prop("door38_baked"), Prop("anchor38_baked"));
        Music(LakeMusic.Deep);

        Drift(hero, hook, fish, door, anchor);
        TheTape(hero);
        TheHook(hero, hook, anchor);
        TheFish(hero, hook, fish);
        TheDoor(hero, fish, door);
        ComeAndGo(hero);
        TheTVGame(hero);
    }

    /// <summary>What the water does while nobody acts: the hero treads it and breathes bubbles, the fish circles its TV.</summary>
    private static void Drift(Clip hero, Clip hook, Clip fish, Clip door, Clip anchor)
    {
        hero.Loop("idle", from: "A").Afloat(0).Exhale(Waiting).Tread(2.4f);
        hero.Loop("idle_hook", from: "A").Afloat(0).Hold("held-hook", angle: HookTilt).Pose(0, far: HookInHand).Exhale(Waiting).Tread(2.4f);
        hero.Loop("idle2", from: "onButton").Afloat(0).Then(a => OnThePlate(a, 0)).Exhale(Waiting).Tread(2.4f, footing: true);
        hero.Loop("idle3", from: "besideTV").Afloat(0).Exhale(Waiting).Tread(2.4f);

        hook.Loop("idle1").Part("hook-end").Swing(4, 3.2f);
        hook.Loop("idle2").Hide("tape").Part("hook-end").Swing(5, 2.8f);
        hook.Loop("idle3").Hide("tape").Part("hook-end").Move(0, to: "ring", rotation: -30).Part("line-top").Move(0, offset: (-40, 0)).Wait(2);
        hook.Loop("idle4").Hide("tape").Part("hook-end").Move(0, to: "ring", rotation: -30)
            .Repeat(2, a => a.Move(0.15f, rotation: -38).Move(0.35f, rotation: -30).Wait(0.5f)).Part("line-top").Move(0, offset: (-40, 0));
        hook.Loop("idle_fish").Hide("tape").Show("caught").Part("hook-end").Swing(7, 1.6f, 2);

        fish.Loop("idle1").Part("tv").Bob((0, 8), 4).Part("fish").Then(Circle);
        fish.Loop("idle2").Hide("fish", "leash").Part("tv").Move(0, to: "floorTV", rotation: 8).Wait(2);
        fish.Sequence("idle3").Hide("fish", "leash").Part("tv").Move(0, to: "buttonTV", rotation: 0);

        door.Sequence("idle1");
        door.Sequence("idle2").Part("slab").Move(0, offset: (0, -210)).Part("plate").Move(0, offset: (0, 6));
        anchor.Sequence("idle1");
        anchor.Sequence("idle2").Part("anchor").Move(0, rotation: -4);
    }

    /// <summary>On the button the hero stands with his whole weight, so that it stays down.</summary>
    private static Act OnThePlate(Act hero, float seconds) => hero.Pose(seconds, nearFoot: (0, 0), farFoot: (0, 0), toes: (0, 0));

    /// <summary>A lap around the TV and back, on the leash.</summary>
    private static void Circle(Act fish) => fish
        .Move(1.4f, offset: (-60, 70)).Move(0.25f, stretch: (-1, 1)).Burst(Fx.Bubbles with { Count = 2, Life = 0.7f, Speed = 30 }, (600, 320))
        .Move(1.6f, offset: (-250, 40)).Move(0.25f, stretch: (1, 1)).Move(1.8f, offset: (0, 0));
}

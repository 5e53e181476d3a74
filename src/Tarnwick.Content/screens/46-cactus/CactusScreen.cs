namespace Tarnwick.Content;

/// <summary>
/// Screen 46: the path where a prickly cactus guards the way to the boss, who keeps an office in the sand behind a barrel
/// cactus in dark glasses and sets the hero three tests. The world is wider than the window; the rules pan across it.
/// </summary>
public sealed partial class CactusScreen() : Screen<Screen45Manager>("screens/46-cactus/room.svg")
{
    /// <summary>The guard of the path: tall, with pads for hands and a ball stuck on its crown.</summary>
    private static readonly Rig Guard = new("screens/46-cactus/cactus-guard.svg", new Voice(Pitch: 150, Smallness: 1.05f, Rasp: 0.55f))
    {
        Hip = 40,
        Neck = (0, -124),
        Shoulder = (34, -96),
        HeadHeight = 150,
        Stance = 16,
        Arm = new(66, 22, "#6fa682", "#57896a"),
        Leg = new(32, 22, "#6fa682", "#57896a"),
        ShadowWidth = 70,
        StepPitch = 0.8f,
    };

    /// <summary>The boss's bodyguard: round, heavy and in dark glasses, with a ball balanced on its crown.</summary>
    private static readonly Rig Barrel = new("screens/46-cactus/cactus-barrel.svg", new Voice(Pitch: 96, Smallness: 0.8f, Rasp: 0.6f))
    {
        Hip = 30,
        Neck = (0, -108),
        Shoulder = (62, -70),
        HeadHeight = 110,
        Stance = 26,
        Girth = 20,
        Arm = new(52, 22, "#5d9472", "#4a7c5e"),
        Leg = new(26, 24, "#5d9472", "#4a7c5e"),
        ShadowWidth = 96,
        StepPitch = 0.6f,
    };

    protected override void Stage()
    {
        Floor = Footsteps.Sand;
        Extent = new Box(-Screen45Manager.LeftViewX * GameObject.PixelsPerUnit, 0, Viewport.Picture.Width + (Screen45Manager.LeftViewX * GameObject.PixelsPerUnit), Viewport.Picture.Height);
        var hero = Puppet("hero45d_baked", Cast.Hero, at: "hero");
        var bird = Puppet("bird45_baked", Cast.BirdMan, at: "bird", size: 0.95f);
        var guard = Puppet("cactus45a-1_baked", Guard, at: "cactus1", size: 1.05f);
        var barrel = Puppet("cactus45a-2_baked", Barrel, at: "cactus2", size: 1.2f);
        var boss = Puppet("boss45b_baked", Cast.Boss, at: "boss");

        TheWayIn(hero, bird);
        TheMusic(hero, bird, guard);
        TheGuard(hero, guard);
        TheSpin(hero, guard);
        TheBodyguard(hero, barrel, boss);
        TheBoss(hero, boss);
        TheClouds(boss);
        TheStrengthTest(hero, boss);
        TheFunnyTest(hero, boss);
        TheEnd(hero, boss);
    }

    /// <summary>Coming in with the bird-man, standing about, and the walks between the two views and out.</summary>
    private void TheWayIn(Clip hero, Clip bird)
    {
        var comes = hero.Sequence("enter", from: "offRight").WalkTo("hero").Feel(Mood.Wonder).LookAt("cactus1Crown").Wait(0.4f).Feel(Mood.Puzzled).LookAhead();
        var follows = bird.Sequence("enter", from: "birdOffRight").Wait(0.2f).WalkTo("bird").LookAt("cactus1Crown").Feel(Mood.Worried).Wait(0.3f).LookAhead().Feel(Mood.Calm);
        Sound(Sound_s45_Cactus_enter, comes, follows);
        hero.Sequence("idle", from: "hero").Ready();
        bird.Sequence("idle", from: "bird").Show("slung-guitar").Ready(4.8f);

        Sound(Sound_s45_Cactus_hero_idle1ToIdle2, hero.Sequence("idle1ToIdle2", from: "hero").WalkTo(Spot.Near("cactus1", 100, 20), "hero2").Feel(Mood.Pleased).LookAt("boss"));
        hero.Sequence("idle2", from: "hero2").Ready();
        Sound(Sound_s45_Cactus_hero_idle2ToIdle1, hero.Sequence("idle2ToIdle1", from: "hero2").Turn(1).WalkTo("hero").Turn(-1).Relax());
        hero.Sequence("idle3", from: "hero3").Ready(5);
        Sound(Sound_s45_Cactus_hero_idle3ToIdle1, hero.Sequence("idle3ToIdle1", from: "hero3").Turn(1).WalkTo("hero").Turn(-1).Relax());
        Sound(Sound_s45_Cactus_hero_idle1ToOut, hero.Sequence("idle1ToOut", from: "hero").Turn(1).WalkTo("offRight"));
    }
}

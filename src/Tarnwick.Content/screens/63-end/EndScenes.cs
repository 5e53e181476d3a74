using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

/// <summary>End picture 1: the morning it began, when the flower on his desk glowed and the red light came out of it.</summary>
public sealed class EndScene1() : Tableau("EndScene/1", "screens/63-end/scenes/01.svg")
{
    protected override void Stage() =>
        Puppet("hero", Cast.Hero, at: (324, 652), size: 1.06f).Sequence("wonder").Sit(66, 0.3f).Feel(Mood.Wonder with { Mouth = 0.6f })
            .Gaze(1, -0.6f).Pose(0.3f, lean: -10, nod: -14, near: (60, -10), far: (110, -70), elbows: (1, 1), grips: (0, -1)).Wait(0.2f);
}

/// <summary>End picture 2: at the water cooler, the hero fills his cup while the red light bobs in the bottle.</summary>
public sealed class EndScene2() : Tableau("EndScene/2", "screens/63-end/scenes/02.svg")
{
    protected override void Stage() =>
        Puppet("hero", Cast.Hero, at: (760, 642)).Sequence("fill").Feel(Mood.Wonder with { Smile = 0.6f }).Gaze(1, -0.4f).Hold("/screens/03-cooler/pictures/Items/s2_Cup.svg#cup", angle: 0, scale: 1.15f)
            .Pose(0.3f, lean: 6, nod: -8, far: (96, -20), near: (20, 40), elbows: (1, 1)).Wait(0.2f);
}

/// <summary>End picture 3: the long desk, where the hero tiptoes past his colleagues at work.</summary>
public sealed class EndScene3() : Tableau("EndScene/3", "screens/63-end/scenes/03.svg")
{
    protected override void Stage()
    {
        Puppet("hero", Cast.Hero, at: (880, 674)).Sequence("tiptoe").Turn(-1).Feel(Mood.Sly).Gaze(1, 0.1f)
            .Pose(0.3f, lean: 12, crouch: 14, nod: 6, near: (30, -96), far: (70, 10), elbows: (1, 1), grips: (0, -1), nearFoot: (28, -14), farFoot: (-26, 0), toes: (30, 0)).Wait(0.2f);
        Puppet("bunny", Colleagues.Bunny, at: (290, 536)).Sequence("work").Sit(60, 0.3f).Feel(Mood.Bored).Gaze(1, 0.6f).Wait(0.2f);
        Puppet("carrot", Colleagues.Carrot, at: (590, 536)).Sequence("work").Sit(60, 0.3f).Feel(Mood.Bored).Gaze(-1, 0.6f).Wait(0.2f);
        Puppet("pineapple", Colleagues.Pineapple, at: (442, 536)).Sequence("work").Sit(60, 0.3f).Feel(Mood.Asleep).Wait(0.2f);
        Puppet("pig", Colleagues.Pig, at: (895, 536)).Sequence("work").Turn(-1).Sit(60, 0.3f).Feel(Mood.Puzzled).Gaze(-1, 0.8f).Wait(0.2f);
    }
}

/// <summary>End picture 4: the toilets, a riddle on every door, and the hero puzzling over them.</summary>
public sealed class EndScene4() : Tableau("EndScene/4", "screens/63-end/scenes/04.svg")
{
    protected override void Stage() =>
        Puppet("hero", Cast.Hero, at: (760, 668)).Sequence("puzzle").Turn(-1).Feel(Mood.Puzzled).Gaze(1, -0.5f)
            .Pose(0.3f, lean: -6, nod: -10, hip: 6, near: (-26, 40), far: (34, -66), elbows: (1, 1), grips: (0, -1)).Wait(0.2f);
}

/// <summary>End picture 5: under the building, the hero crawls past the boiler after the light.</summary>
public sealed class EndScene5() : Tableau("EndScene/5", "screens/63-end/scenes/05.svg")
{
    protected override void Stage() =>
        Puppet("hero", Cast.Hero, at: (600, 620)).Sequence("crawl").Turn(-1).AllFours(0.3f).Feel(Mood.Set).Gaze(1, 0.2f).Wait(0.2f);
}

/// <summary>End picture 6: in the drain, the crocodile opens wide and the hero tiptoes by.</summary>
public sealed class EndScene6() : Tableau("EndScene/6", "screens/63-end/scenes/06.svg")
{
    protected override void Stage() =>
        Puppet("hero", Cast.Hero, at: (900, 542)).Sequence("tiptoe").Turn(-1).Feel(Mood.Scared).Gaze(1, 0.2f)
            .Pose(0.3f, lean: -8, crouch: 8, near: (-40, 30), far: (50, -40), elbows: (1, 1), nearFoot: (20, -16), farFoot: (-20, 0), toes: (20, 0)).Wait(0.2f);
}

/// <summary>End picture 7: the forest at last, the hero on the swing in the open air.</summary>
public sealed class EndScene7() : Tableau("EndScene/7", "screens/63-end/scenes/07.svg")
{
    protected override void Stage() =>
        Puppet("hero", Cast.Hero, at: (800, 660)).Sequence("breathe").Feel(Mood.Happy).Gaze(0.4f, -0.9f)
            .Pose(0.3f, lean: -10, nod: -16, near: (-60, -80), far: (70, -90), elbows: (1, 1), grips: (0, 0)).Wait(0.2f);
}

/// <summary>End picture 8: the great tree, its lights lit and the hero admiring its little door.</summary>
public sealed class EndScene8() : Tableau("EndScene/8", "screens/63-end/scenes/08.svg")
{
    protected override void Stage() =>
        Puppet("hero", Cast.Hero, at: (640, 662)).Sequence("admire").Feel(Mood.Wonder with { Smile = 0.8f }).Gaze(1, -0.5f)
            .Pose(0.3f, lean: -4, nod: -10, near: (10, 30), far: (80, -60), elbows: (1, 1), grips: (0, -1)).Wait(0.2f);
}

/// <summary>End picture 9: the coin game under the boss's parasol, which the hero has just won.</summary>
public sealed class EndScene9() : Tableau("EndScene/9", "screens/63-end/scenes/09.svg")
{
    protected override void Stage()
    {
        Puppet("hero", Cast.Hero, at: (930, 660)).Sequence("won").Turn(-1).Cheer().Wait(0.2f);
        Puppet("boss", Cast.Boss, at: (508, 644)).Sequence("lost").Sit(66, 0.3f).Feel(Mood.Furious).Gaze(1, 0).Pose(0.3f, lean: -6, near: (40, -10), far: (70, -60), elbows: (1, 1)).Wait(0.2f);
    }
}

/// <summary>End picture 10: a long walk through the woods, the light ahead and the boss peeping from behind a trunk.</summary>
public sealed class EndScene10() : Tableau("EndScene/10", "screens/63-end/scenes/10.svg")
{
    protected override void Stage()
    {
        Puppet("hero", Cast.Hero, at: (720, 662), size: 0.95f).Sequence("walk").Feel(Mood.Pleased).Gaze(1, -0.2f)
            .Pose(0.3f, lean: 8, near: (-30, 50), far: (40, 50), nearFoot: (34, 0), farFoot: (-30, -8), toes: (-10, 20)).Wait(0.2f);
        Puppet("boss", Cast.Boss, at: (230, 662), size: 0.9f).Sequence("peep").Feel(Mood.Sly).Gaze(1, 0).Pose(0.3f, lean: 16, near: (40, -20), far: (60, -40)).Wait(0.2f);
    }
}

/// <summary>End picture 11: the lakeside at sundown, the hero sitting by the water beside the stacked TVs.</summary>
public sealed class EndScene11() : Tableau("EndScene/11", "screens/63-end/scenes/11.svg")
{
    protected override void Stage() =>
        Puppet("hero", Cast.Hero, at: (840, 672)).Sequence("wait").Feel(Mood.Calm).Gaze(1, 0.3f).Sit(40, 0.3f).Pose(0.3f, lean: 4, near: (40, 30), far: (50, 28), elbows: (1, 1)).Wait(0.2f);
}

/// <summary>End picture 12: the shark's room, the shark's selfie with the hero by its tank.</summary>
public sealed class EndScene12() : Tableau("EndScene/12", "screens/63-end/scenes/12.svg")
{
    protected override void Stage() =>
        Puppet("hero", Cast.Hero, at: (690, 680)).Sequence("smile").Feel(Mood.Happy).Gaze(-1, -0.2f)
            .Pose(0.3f, lean: -4, near: (-40, -40), far: (60, -100), elbows: (1, 1), grips: (0, 1)).Wait(0.2f);
}

/// <summary>End picture 13: the bottom of the lake, the hero in his mask among the TVs.</summary>
public sealed class EndScene13() : Tableau("EndScene/13", "screens/63-end/scenes/13.svg")
{
    protected override void Stage() =>
        Puppet("hero", Cast.Hero, at: (610, 668)).Sequence("float").Feel(Mood.Wonder).Gaze(1, -0.3f)
            .Pose(0.3f, lean: -6, near: (-70, -30), far: (80, -20), elbows: (1, 1), nearFoot: (20, -20), farFoot: (-16, -6)).Wait(0.2f);
}

/// <summary>End picture 14: the desert crossing, with the elephant, the horse, the lizard and the bird-man.</summary>
public sealed class EndScene14() : Tableau("EndScene/14", "screens/63-end/scenes/14.svg")
{
    protected override void Stage()
    {
        Puppet("hero", Cast.Hero, at: (630, 680)).Sequence("wave").Feel(Mood.Happy).Gaze(1, -0.4f)
            .Pose(0.3f, lean: -6, nod: -8, near: (20, 40), far: (70, -110), elbows: (1, 1), grips: (0, 1)).Wait(0.2f);
        Puppet("elephant", DesertCast.Elephant, at: (1212, 616), size: 0.8f).Sequence("wait").Turn(-1).Feel(Mood.Pleased).Wait(0.2f);
        Puppet("lizard", DesertCast.Lizard, at: (410, 566), size: 0.8f).Sequence("wait").Feel(Mood.Sly).Wait(0.2f);
        Puppet("horse", DesertCast.Horse, at: (880, 648), size: 0.8f).Sequence("wait").Turn(-1).Feel(Mood.Happy).Wait(0.2f);
        Puppet("bird-man", Cast.BirdMan, at: (250, 640), size: 0.9f).Sequence("wave").Feel(Mood.Happy).Pose(0.3f, far: (60, -120), elbows: (1, 1)).Wait(0.2f);
    }
}

/// <summary>End picture 15: the cave, where the hero plays the guitar he found.</summary>
public sealed class EndScene15() : Tableau("EndScene/15", "screens/63-end/scenes/15.svg")
{
    protected override void Stage() =>
        Puppet("hero", Cast.Hero, at: (620, 652)).Sequence("play").Feel(Mood.Happy with { Lids = 0.6f }).Gaze(1, 0.4f)
            .Pose(0.3f, lean: -6, nod: 8, near: (40, 20), far: (-10, 30), elbows: (1, 1)).Hold("/screens/lake/things.svg#guitar", Limb.NearHand, angle: -30).Wait(0.2f);
}

/// <summary>End picture 16: the pole in the desert, the little bird safe in the hero's hands beside the bird-man.</summary>
public sealed class EndScene16() : Tableau("EndScene/16", "screens/63-end/scenes/16.svg")
{
    protected override void Stage()
    {
        Puppet("hero", Cast.Hero, at: (620, 662)).Sequence("hold").Feel(Mood.Pleased).Gaze(1, 0.5f)
            .Pose(0.3f, lean: 6, nod: 10, near: (50, 10), far: (60, 8), elbows: (1, 1)).Wait(0.2f);
        Puppet("bird-man", Cast.BirdMan, at: (440, 660), size: 0.95f).Sequence("look").Feel(Mood.Pleased).Gaze(1, 0.4f).Wait(0.2f);
    }
}

/// <summary>End picture 17: the great clock at the top of the tower, the hero turning its crank.</summary>
public sealed class EndScene17() : Tableau("EndScene/17", "screens/63-end/scenes/17.svg")
{
    protected override void Stage() =>
        Puppet("hero", Cast.Hero, at: (480, 660)).Sequence("turn").Feel(Mood.Strained with { Smile = 0.4f }).Gaze(1, -0.6f)
            .Pose(0.3f, lean: 14, crouch: 10, near: (96, 10), far: (104, 4), elbows: (1, 1), grips: (0, 0)).Wait(0.2f);
}

/// <summary>End picture 18: lunch on a girder over the clouds with the two tower workers.</summary>
public sealed class EndScene18() : Tableau("EndScene/18", "screens/63-end/scenes/18.svg")
{
    protected override void Stage()
    {
        Puppet("hero", Cast.Hero, at: (640, 480), size: 0.9f).Sequence("lunch").To(Channel.Shadow, 0).Sit(40, 0.3f).Feel(Mood.Happy).Gaze(-1, 0)
            .Pose(0.3f, lean: 4, near: (30, 20), far: (70, -10), elbows: (1, 1)).Wait(0.2f);
        Puppet("ratach", TowerCast.Ratach, at: (440, 480), size: 0.9f).Sequence("lunch").To(Channel.Shadow, 0).Sit(40, 0.3f).Feel(Mood.Pleased).Gaze(1, 0).Wait(0.2f);
        Puppet("cumb", TowerCast.Cumb, at: (860, 480), size: 0.9f).Sequence("lunch").To(Channel.Shadow, 0).Turn(-1).Sit(40, 0.3f).Feel(Mood.Happy).Gaze(1, 0).Wait(0.2f);
    }
}

/// <summary>End picture 19: in the open sky, the hero leans out of the balloon to pick a red flower off a cloud.</summary>
public sealed class EndScene19() : Tableau("EndScene/19", "screens/63-end/scenes/19.svg")
{
    protected override void Stage() =>
        Puppet("hero", Cast.Hero, at: (560, 640), size: 0.9f).Sequence("reach").To(Channel.Shadow, 0).Feel(Mood.Wonder with { Smile = 0.8f }).Gaze(1, 0.2f)
            .Pose(0.3f, lean: 24, near: (40, 20), far: (150, 20), elbows: (1, 1), grips: (0, -1)).Wait(0.2f);
}

/// <summary>End picture 20: home again, when everyone he met on the way comes to the office to say goodbye.</summary>
public sealed class EndScene20() : Tableau("EndScene/20", "screens/63-end/scenes/20.svg")
{
    protected override void Stage()
    {
        Puppet("hero", Cast.Hero, at: (640, 660)).Sequence("bow").Feel(Mood.Happy).Gaze(0, -0.6f).Pose(0.3f, lean: -4, nod: -10, near: (-60, -90), far: (60, -90), elbows: (1, 1), grips: (0, 0)).Wait(0.2f);
        Puppet("boss", Cast.Boss, at: (900, 650), size: 0.95f).Sequence("clap").Turn(-1).Feel(Mood.Sheepish).Gaze(1, 0).Pose(0.3f, near: (50, 0), far: (56, -6)).Wait(0.2f);
        Puppet("bird-man", Cast.BirdMan, at: (380, 650), size: 0.9f).Sequence("wave").Feel(Mood.Happy).Pose(0.3f, far: (60, -120), elbows: (1, 1)).Wait(0.2f);
        Puppet("pig", Colleagues.Pig, at: (200, 640)).Sequence("cheer").Feel(Mood.Happy).Wait(0.2f);
        Puppet("bunny", Colleagues.Bunny, at: (1100, 640)).Sequence("cheer").Turn(-1).Feel(Mood.Happy).Wait(0.2f);
        Puppet("carrot", Colleagues.Carrot, at: (1010, 690), size: 0.9f).Sequence("cheer").Turn(-1).Feel(Mood.Happy).Wait(0.2f);
        Puppet("pineapple", Colleagues.Pineapple, at: (280, 690), size: 0.9f).Sequence("cheer").Feel(Mood.Happy).Wait(0.2f);
    }
}

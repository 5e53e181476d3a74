namespace Tarnwick.Content;

/// <summary>In the forest: a picnic on a log, a butterfly has landed on the sandwich just before the bite, and a squirrel has its eye on it too.</summary>
public sealed class LoadingPicture09() : Tableau("Chapters/loading_0009", "menus/game/loading/loading_0009.svg")
{
    protected override void Stage()
    {
        Prop("squirrel").Sequence("covet").Feel(Mood.Sly with { Lids = 0.2f }).Gaze(1, 0.4f).Wait(0.2f);
        Puppet("hero", Cast.Hero, at: (312, 424), size: 0.82f).Sequence("bite").Sit(60, 0.3f).Feel(Mood.Wonder with { Mouth = 0.8f })
            .Hold("sandwich", angle: -10).Pose(0.3f, lean: -4, nod: 4, far: (62, -28), near: (58, 60), elbows: (1, 1), grips: (0, 0)).Gaze(0.8f, 0.2f).Wait(0.2f);
    }
}

/// <summary>In the forest at dusk: a marshmallow over the campfire has caught fire, and the owl has seen it all before.</summary>
public sealed class LoadingPicture10() : Tableau("Chapters/loading_0010", "menus/game/loading/loading_0010.svg")
{
    protected override void Stage()
    {
        Puppet("hero", Cast.Hero, at: (262, 420), size: 0.8f).Sequence("toast").Sit(44, 0.3f).Feel(Mood.Shocked with { Mouth = 0.7f })
            .Hold("stick", angle: 7).Pose(0.3f, lean: -10, nod: -6, far: (70, 0), near: (44, 10), elbows: (1, 1), grips: (0, 0)).Gaze(1, -0.3f).Wait(0.2f);
        Prop("watcher").Sequence("watch").Feel(Mood.Bored with { Lids = 0.55f }).Gaze(-0.8f, 0.7f).Wait(0.2f);
    }
}

/// <summary>In the forest: across the brook by stepping stones, wobbling on one foot, and a frog sits on the next stone and will not budge.</summary>
public sealed class LoadingPicture11() : Tableau("Chapters/loading_0011", "menus/game/loading/loading_0011.svg")
{
    protected override void Stage() =>
        Puppet("hero", Cast.Hero, at: (372, 360), size: 0.78f).Sequence("wobble").Feel(Mood.Worried with { Mouth = 0.35f, Teeth = 1 })
            .Pose(0.3f, lean: 8, hip: -4, nod: 4, near: (-78, -18), far: (84, -34), elbows: (-1, -1), grips: (-1, -1), farFoot: (-56, -44), toes: (0, 50), spin: -7)
            .Gaze(0.9f, 0.6f).Wait(0.2f);
}

/// <summary>At the lake: the hero skips a stone across the water, and it is about to hop onto the angler's float.</summary>
public sealed class LoadingPicture12() : Tableau("Chapters/loading_0012", "menus/game/loading/loading_0012.svg")
{
    protected override void Stage()
    {
        Puppet("hero", Cast.Hero, at: (150, 392), size: 0.74f).Sequence("skip").Feel(Mood.Happy with { Mouth = 0.5f })
            .Pose(0.3f, lean: 16, crouch: 10, hip: 4, nod: 6, far: (84, 30), near: (-50, 40), elbows: (1, 1), grips: (0, -1), farFoot: (-36, -10), toes: (0, 40))
            .Gaze(1, 0.5f).Wait(0.2f);
        Puppet("angler", LakeCast.Angler, at: (650, 308), size: 0.7f).Sequence("glare").Turn(-1).Feel(Mood.Stern with { Lids = 0.35f })
            .Hold("rod").Pose(0.3f, lean: 4, nod: 6, far: (50, -10), near: (40, 0), elbows: (1, 1)).Gaze(0.6f, 0.6f).Wait(0.2f);
    }
}

/// <summary>At the bottom of the lake: a night in front of the old set, with popcorn that floats away and a fish who shares the rock.</summary>
public sealed class LoadingPicture13() : Tableau("Chapters/loading_0013", "menus/game/loading/loading_0013.svg")
{
    protected override void Stage()
    {
        Puppet("hero", Cast.Hero, at: (250, 404), size: 0.76f).Sequence("watch").Show("mask").Sit(46, 0.3f).Feel(Mood.Dreamy with { Mouth = 0.3f })
            .Hold("bucket", Limb.NearHand).Pose(0.3f, lean: -6, nod: -6, near: (44, 62), elbows: (1, 1), grips: (0, -1)).Pin(Limb.FarHand, (306, 204), 0.2f).Gaze(0.8f, -1).Wait(0.2f);
        Prop("fish").Sequence("watch").Feel(Mood.Wonder with { Pupil = 1.3f }).Gaze(1, 0.1f).Wait(0.2f);
    }
}

/// <summary>By the lake at dusk: the tape in the recorder is a workout, the hero jumps along, and a worm does its best beside him.</summary>
public sealed class LoadingPicture14() : Tableau("Chapters/loading_0014", "menus/game/loading/loading_0014.svg")
{
    protected override void Stage() =>
        Puppet("hero", Cast.Hero, at: (330, 414), size: 0.76f).Sequence("jump").Feel(Mood.Happy with { Frown = 0.6f, Teeth = 1 })
            .Pose(0.3f, lean: 0, nod: -4, near: (-56, -72), far: (56, -76), elbows: (-1, -1), grips: (-1, -1), nearFoot: (-26, -4), farFoot: (30, -4), toes: (30, 30), lift: 26)
            .Gaze(0.9f, -0.2f).Wait(0.2f);
}

/// <summary>Down in the lake: swimming round a weed, the hero meets a fish nose to glass, and neither knows who should give way.</summary>
public sealed class LoadingPicture15() : Tableau("Chapters/loading_0015", "menus/game/loading/loading_0015.svg")
{
    protected override void Stage()
    {
        Puppet("hero", Cast.Hero, at: (300, 300), size: 0.78f).Sequence("meet").Show("mask").Afloat().Feel(Mood.Shocked with { Mouth = 0.2f })
            .Pose(0.3f, spin: 64, nod: -44, near: (46, -20), far: (40, -36), nearFoot: (-10, -6), farFoot: (10, -30), toes: (60, 40), elbows: (-1, 1), grips: (-1, -1), lift: 0)
            .Gaze(1, 0).Wait(0.2f);
        Prop("fish").Sequence("meet").Feel(Mood.Shocked).Gaze(1, 0).Wait(0.2f);
    }
}

/// <summary>At the lake: mask on, nose held, toes over the end of the jetty, and the walrus below cheers him in.</summary>
public sealed class LoadingPicture16() : Tableau("Chapters/loading_0016", "menus/game/loading/loading_0016.svg")
{
    protected override void Stage()
    {
        Puppet("hero", Cast.Hero, at: (330, 262), size: 0.72f).Sequence("dare").Show("mask").Feel(Mood.Worried with { Mouth = 0.1f })
            .Pose(0.3f, lean: -6, crouch: 6, hip: -6, nod: 8, near: (38, -62), far: (76, -20), elbows: (1, -1), grips: (0, -1), nearFoot: (10, 0), farFoot: (14, -6), toes: (30, 30))
            .Gaze(0.6f, 1).Wait(0.2f);
        Puppet("walrus", LakeCast.Walrus, at: (562, 440), size: 0.7f).Sequence("cheer").Hide("mask").Turn(-1).Feel(Mood.Happy)
            .Pose(0.3f, lean: -6, nod: -10, near: (-30, -96), far: (34, -100), elbows: (-1, -1), grips: (-1, -1)).Gaze(0.6f, -1).Wait(0.2f);
    }
}

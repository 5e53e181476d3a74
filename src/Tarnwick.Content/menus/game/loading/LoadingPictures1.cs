namespace Tarnwick.Content;

/// <summary>On the way to the staff room: the party is being got ready, and the hero blows the biggest balloon yet.</summary>
public sealed class LoadingPicture01() : Tableau("Chapters/loading_0001", "menus/game/loading/loading_0001.svg")
{
    protected override void Stage() =>
        Puppet("hero", Cast.Hero, at: (226, 418), size: 0.85f).Sequence("blow").Feel(Mood.Worried with { Mouth = 0.15f, Brows = 0.9f })
            .Gaze(0.9f, -0.9f).Pose(0.3f, lean: -8, nod: -6, near: (30, 34), far: (48, -12), elbows: (1, -1), nearFoot: (-4, 0), farFoot: (10, -8), toes: (0, 30));
}

/// <summary>On the way to the toilets: all taken, and the hero waits his turn on crossed legs.</summary>
public sealed class LoadingPicture02() : Tableau("Chapters/loading_0002", "menus/game/loading/loading_0002.svg")
{
    protected override void Stage() =>
        Puppet("hero", Cast.Hero, at: (270, 428), size: 0.95f).Sequence("wait").Feel(Mood.Sheepish with { Brows = 1 }).Gaze(0.8f, 0.1f)
            .Pose(0.3f, lean: 8, crouch: 8, hip: -6, nod: 6, near: (26, 60), far: (20, 58), nearFoot: (24, -4), farFoot: (-20, -2), toes: (-14, 14), elbows: (1, 1));
}

/// <summary>On the way to the lounge: the hero stretches into a yawn, the coffee machine yawns back, and the fly looks in.</summary>
public sealed class LoadingPicture03() : Tableau("Chapters/loading_0003", "menus/game/loading/loading_0003.svg")
{
    private static readonly Mood Yawn = Mood.Asleep with { Mouth = 1, Brows = 0.6f, Smile = -0.2f };

    protected override void Stage()
    {
        Puppet("hero", Cast.Hero, at: (290, 420), size: 0.85f).Sequence("yawn").Feel(Yawn)
            .Pose(0.3f, lean: -10, hip: 6, nod: -16, near: (-62, -74), far: (40, -98), elbows: (-1, -1), grips: (-1, -1), toes: (0, 0));
        Prop("machine").Sequence("yawn").Feel(Yawn).Wait(0.2f);
        Prop("fly").Sequence("peek").Feel(Mood.Wonder).Gaze(1, 0.3f).Wait(0.2f);
    }
}

/// <summary>In the pipes: the long crawl, with a drip on the head and a snail that is overtaking.</summary>
public sealed class LoadingPicture04() : Tableau("Chapters/loading_0004", "menus/game/loading/loading_0004.svg")
{
    protected override void Stage() =>
        Puppet("hero", Cast.Hero, at: (300, 400), size: 0.8f).Sequence("crawl").AllFours(0.3f)
            .Feel(Mood.Worried with { Lids = 0.25f, Mouth = 0.2f }).Gaze(0.3f, -1).Wait(0.2f);
}

/// <summary>In the pipes: a tea break, and three rats hold out their cups for a drop.</summary>
public sealed class LoadingPicture05() : Tableau("Chapters/loading_0005", "menus/game/loading/loading_0005.svg")
{
    protected override void Stage() =>
        Puppet("hero", Cast.Hero, at: (262, 410), size: 0.78f).Sequence("pour").Feel(Mood.Pleased).Sit(64, 0.3f).Hold("flask", angle: 118, scale: 0.75f)
            .Pose(0.3f, lean: 10, nod: 8, far: (92, -40), near: (40, 30)).Gaze(0.9f, 0.5f).Wait(0.2f);
}

/// <summary>In the pipes: a valve that will not turn, the hero's whole weight against it, and a bat that watches upside down.</summary>
public sealed class LoadingPicture06() : Tableau("Chapters/loading_0006", "menus/game/loading/loading_0006.svg")
{
    protected override void Stage() =>
        Puppet("hero", Cast.Hero, at: (506, 380), size: 0.75f).Sequence("heave").Turn(-1).Feel(Mood.Strained)
            .Pin(Limb.FarHand, (438, 150), 0.2f).Pin(Limb.NearHand, (444, 170), 0.2f)
            .Pose(0.3f, lean: -30, crouch: 22, hip: -8, nod: 12, farFoot: (36, -2), nearFoot: (8, 0), toes: (-30, -12)).Wait(0.2f);
}

/// <summary>In the pipes: wading through cold water, and a line of rubber ducks has taken the hero for their mother.</summary>
public sealed class LoadingPicture07() : Tableau("Chapters/loading_0007", "menus/game/loading/loading_0007.svg")
{
    protected override void Stage() =>
        Puppet("hero", Cast.Hero, at: (330, 418), size: 0.8f).Sequence("wade").Turn(-1).Feel(Mood.Worried with { Mouth = 0.3f, Teeth = 1 })
            .Pose(0.3f, lean: 6, crouch: -6, nod: -4, near: (-46, -26), far: (58, -34), elbows: (-1, -1), grips: (-1, -1), farFoot: (-30, -40), toes: (0, 40))
            .Gaze(-0.9f, 0.2f).Wait(0.2f);
}

/// <summary>Into the forest: out of the pipes at last, the hero blinks at the morning, and a butterfly takes his tuft for a flower.</summary>
public sealed class LoadingPicture08() : Tableau("Chapters/loading_0008", "menus/game/loading/loading_0008.svg")
{
    protected override void Stage() =>
        Puppet("hero", Cast.Hero, at: (380, 418), size: 0.9f).Sequence("blink").Feel(Mood.Pleased with { Lids = 0.55f, Mouth = 0.45f }).Gaze(0.9f, -0.2f)
            .Pose(0.3f, lean: -4, nod: -8, far: (46, -64), near: (20, 60), elbows: (1, 1), grips: (0, -1)).Wait(0.2f);
}

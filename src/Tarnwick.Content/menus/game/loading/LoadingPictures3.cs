namespace Tarnwick.Content;

/// <summary>Noon on the desert road: the bird-man holds his guitar up for the hero's shade, and a lizard got there first.</summary>
public sealed class LoadingPicture17() : Tableau("Chapters/loading_0017", "menus/game/loading/loading_0017.svg")
{
    protected override void Stage()
    {
        Puppet("hero", Cast.Hero, at: (280, 420), size: 0.78f).Sequence("melt").Feel(Mood.Bored with { Lids = 0.55f, Mouth = 0.4f })
            .Gaze(0.6f, -0.6f).Pose(0.3f, lean: 6, crouch: 6, nod: 10, near: (22, -4), far: (6, 72), elbows: (1, 1), grips: (0, -1)).Wait(0.2f);
        Puppet("bird-man", Cast.BirdMan, at: (410, 422), size: 0.78f).Sequence("shade").Turn(-1).Feel(Mood.Pleased)
            .Pose(0.3f, lean: -10, nod: -6, near: (40, -150), far: (70, -140), elbows: (-1, -1)).Hold("/screens/lake/things.svg#guitar", angle: -90).Wait(0.2f);
    }
}

/// <summary>Sundown, and the hero sat on a cactus: the bird-man plucks the spines out with his beak, and the cactus keeps the dent.</summary>
public sealed class LoadingPicture18() : Tableau("Chapters/loading_0018", "menus/game/loading/loading_0018.svg")
{
    protected override void Stage()
    {
        Puppet("hero", Cast.Hero, at: (460, 412), size: 0.8f).Sequence("ouch").Feel(Mood.Strained with { Lids = 0.8f }).Gaze(1, -0.2f)
            .Pose(0.3f, lean: 26, crouch: 6, hip: -10, nod: -10, near: (44, 70), far: (52, 66), elbows: (1, 1), grips: (0, 0), nearFoot: (16, 0), farFoot: (-10, 0), toes: (0, 0)).Wait(0.2f);
        Puppet("bird-man", Cast.BirdMan, at: (318, 412), size: 0.76f).Sequence("pluck").Feel(Mood.Set with { Lids = 0.3f }).Gaze(1, 0.4f)
            .Pose(0.3f, lean: 34, crouch: 10, nod: 14, near: (20, 64), far: (-30, 30), elbows: (1, 1)).Hold("plucked", Limb.NearHand, angle: -20, scale: 1.6f).Wait(0.2f);
    }
}

/// <summary>A mirage: the hero crawls towards an office water cooler that is not there, and the bird-man shakes out the canteen's last drop.</summary>
public sealed class LoadingPicture19() : Tableau("Chapters/loading_0019", "menus/game/loading/loading_0019.svg")
{
    protected override void Stage()
    {
        Puppet("hero", Cast.Hero, at: (440, 400), size: 0.8f).Sequence("crawl").AllFours(0.3f)
            .Feel(Mood.Wonder with { Lids = 0.3f, Mouth = 0.7f, Smile = 0.4f }).Gaze(1, -0.6f).Pose(0.3f, nod: -40, far: (60, 40)).Wait(0.2f);
        Puppet("bird-man", Cast.BirdMan, at: (236, 306), size: 0.66f).Sequence("last-drop").Feel(Mood.Sad with { Lids = 0.2f, Mouth = 0.6f })
            .Gaze(0, -1).Pose(0.3f, lean: -14, nod: -30, far: (64, -116), near: (-20, 40), elbows: (1, 1)).Hold("canteen", angle: 210).Wait(0.2f);
    }
}

/// <summary>Up the tower in a glass lift: the hero keeps his nose to the glass and does not look down, and a gull keeps pace to look at him.</summary>
public sealed class LoadingPicture20() : Tableau("Chapters/loading_0020", "menus/game/loading/loading_0020.svg")
{
    protected override void Stage() =>
        Puppet("hero", Cast.Hero, at: (460, 392), size: 0.72f).Sequence("ride").Feel(Mood.Scared with { Mouth = 0.2f }).Gaze(1, -0.2f)
            .Pin(Limb.FarHand, (532, 236), 0.2f).Pin(Limb.NearHand, (530, 282), 0.2f)
            .Pose(0.3f, lean: 18, crouch: 4, hip: -8, nod: 6, nearFoot: (-6, 0), farFoot: (10, 0), toes: (0, 0)).Wait(0.2f);
}

/// <summary>Hide and seek at dusk: the hero counts with his back to the tree and peeks through his fingers, and the red light hides behind a daisy far too small for it.</summary>
public sealed class LoadingPicture21() : Tableau("Chapters/loading_0021", "menus/game/loading/loading_0021.svg")
{
    protected override void Stage() =>
        Puppet("hero", Cast.Hero, at: (276, 420), size: 0.88f).Sequence("count").Feel(Mood.Sly with { Lids = 0.2f, Smile = 0.8f })
            .Pose(0.3f, lean: -8, hip: 6, nod: 6, near: (30, -60), far: (-30, 20), elbows: (1, 1), grips: (-1, -1), nearFoot: (10, 0), farFoot: (-6, 0))
            .Gaze(1, 0.35f).Wait(0.2f);
}

/// <summary>Bedtime: the hero has dropped off in his armchair over a book, and the red light has curled up in the reading lamp to keep it lit.</summary>
public sealed class LoadingPicture22() : Tableau("Chapters/loading_0022", "menus/game/loading/loading_0022.svg")
{
    protected override void Stage() =>
        Puppet("hero", Cast.Hero, at: (376, 404), size: 0.72f).Sequence("doze").Sit(60, 0.3f).Feel(Mood.Asleep with { Smile = 0.6f, Mouth = 0.3f })
            .Pose(0.3f, lean: -12, nod: 18, head: (4, 4), near: (40, 34), far: (50, 30), elbows: (1, 1)).Hold("book", angle: 10, scale: 1.1f).Wait(0.2f);
}

/// <summary>A windy hill: the hero flies a kite, the red light rides it, and two small birds have taken the string for a wire.</summary>
public sealed class LoadingPicture23() : Tableau("Chapters/loading_0023", "menus/game/loading/loading_0023.svg")
{
    protected override void Stage() =>
        Puppet("hero", Cast.Hero, at: (320, 406), size: 0.8f).Sequence("fly").Feel(Mood.Happy).Gaze(1, -0.9f).Pin(Limb.FarHand, (370, 226), 0.2f)
            .Pose(0.3f, lean: -10, hip: 6, nod: -14, near: (-44, 44), elbows: (1, 1), grips: (0, 0), nearFoot: (40, 0), farFoot: (-34, 0), toes: (-20, 10)).Wait(0.2f);
}

/// <summary>Lunch break on a girder high over the town: the hero shares his sandwich with the red light, beside the workers' hats and lunch boxes.</summary>
public sealed class LoadingPicture24() : Tableau("Chapters/loading_0024", "menus/game/loading/loading_0024.svg")
{
    protected override void Stage() =>
        Puppet("hero", Cast.Hero, at: (330, 400), size: 0.72f).Sequence("lunch").To(Channel.Shadow, 0).Sit(70, 0.3f).Feel(Mood.Pleased with { Mouth = 0.4f }).Gaze(1, 0.5f)
            .Pose(0.3f, lean: 4, nod: 6, near: (34, 20), far: (64, -10), elbows: (1, 1)).Hold("sandwich", angle: 0, scale: 1.1f).Wait(0.2f);
}

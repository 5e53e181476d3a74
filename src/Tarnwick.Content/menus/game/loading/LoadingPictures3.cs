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

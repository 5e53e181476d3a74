using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

/// <summary>End picture 1: the morning it began, when the flower on his desk glowed and the red light came out of it.</summary>
public sealed class EndScene1() : Tableau("EndScene/1", "screens/63-end/scenes/01.svg")
{
    protected override void Stage() =>
        Puppet("hero", Cast.Hero, at: (324, 652), size: 1.06f).Sequence("wonder").Sit(66, 0.3f).Feel(Mood.Wonder with { Mouth = 0.6f })
            .Gaze(1, -0.6f).Pose(0.3f, lean: -10, nod: -14, near: (60, -10), far: (110, -70), elbows: (1, 1), grips: (0, -1)).Wait(0.2f);
}

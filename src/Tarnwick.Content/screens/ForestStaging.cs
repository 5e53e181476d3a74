namespace Tarnwick.Content;

/// <summary>What the forest's screens share besides the scenery of forest-kit.svg.</summary>
public static class ForestStaging
{
    private const int StepsInALoop = 4;

    /// <summary>The hero's steps on grass, for the rules to loop while he walks.</summary>
    public static Sfx WalkSound =>
        Sfx.Mix(Enumerable.Range(0, StepsInALoop).Select(i => Footsteps.Grass(i).After((i + 0.9f) * Gait.Walk.StepTime))).Looped(StepsInALoop * Gait.Walk.StepTime);
}

namespace Tarnwick.Tests;

/// <summary>On the desert road the one who sits out his turn must read as resting from across the room: hunched low on his rock, not upright as if he stood.</summary>
public sealed class DesertTurnsTests
{
    /// <summary>A room, a clip, its loop standing at ease, and its loop dozing on the rock at the same place.</summary>
    public static TheoryData<string, string, string, string> Turns => new()
    {
        { "47", "hero46_baked", "hero_idle1", "hero_idle1_sit_idle" }, { "47", "birdman46_baked", "birdman_idle", "birdman_sit_idle" },
        { "44", "hero43b_baked", "hero_idle1", "idle1_sit_idle" }, { "44", "birdMan43d_baked", "BM_idle_1", "BM_idle_1_sit_idle" },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void WhoeverDozesSitsHunchedWithHisHeadWellBelowWhereItIsWhenHeStands(string room, string clipName, string ready, string dozing)
    {
        var clip = Productions.Find(room).Clips.First(c => c.Name == clipName);
        float standing = HeadHeight(clip[ready], 0);
        for (float u = 0; u <= 1; u += 0.125f)
        {
            float time = clip[dozing].Duration * u;
            Assert.True(HeadHeight(clip[dozing], time) < 0.8f * standing, $"{dozing} at {time:0.00}s holds his head {HeadHeight(clip[dozing], time):0} above the road, against {standing:0} standing");
        }
    }

    private static float HeadHeight(Sequence sequence, float time) => sequence.Where(time).Y - sequence.Where(time, "head").Y;
}

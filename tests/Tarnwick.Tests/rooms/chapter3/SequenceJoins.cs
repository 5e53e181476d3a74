using System.Numerics;

namespace Tarnwick.Tests;

/// <summary>Whether one sequence of a room picks up where another leaves off, body and limbs, so that nobody jumps at the join.</summary>
internal static class SequenceJoins
{
    /// <summary>Far enough for a jump to show.</summary>
    private const float Seam = 1.5f;

    public static void AssertJoins(Production room, string clip, string ending, string next, bool limbs = true)
    {
        var (before, after) = (Sequence(room, clip, ending), Sequence(room, clip, next));
        Assert.True(Vector2.Distance(before.Where(before.Duration), after.Where(0)) < Seam, "the body");
        if (limbs)
        {
            foreach (var limb in Limbs.All)
            {
                Assert.True(Vector2.Distance(before.Where(before.Duration, limb), after.Where(0, limb)) < Seam, $"{limb}");
            }
        }
    }

    public static Sequence Sequence(Production room, string clip, string name) => room.Clips.Single(c => c.Name == clip)[name];
}

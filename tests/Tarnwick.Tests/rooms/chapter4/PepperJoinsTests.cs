namespace Tarnwick.Tests;

/// <summary>Screen 56's walk from the band follows on from its first part, whichever way it goes on, and the cart leaves from where it hangs.</summary>
public sealed class PepperJoinsTests
{
    private static readonly Production Room = Productions.Find("56");

    public static TheoryData<string, string, string> Joins => new()
    {
        { "hero55a_baked", "left1_part1", "left1_part2" }, { "hero55a_baked", "left1_part1", "left2_part2" },
        { "cart55_back", "docked", "left1_part2" }, { "cart55_front", "docked", "left3" },
    };

    [Theory]
    [MemberData(nameof(Joins))]
    public void TheNextSequenceStartsWhereTheLastEnded(string clip, string ending, string next) =>
        SequenceJoins.AssertJoins(Room, clip, ending, next, limbs: clip.StartsWith("hero", StringComparison.Ordinal));
}

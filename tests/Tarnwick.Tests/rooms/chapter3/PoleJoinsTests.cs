/*
 * Compares where one sequence of room 47 ends with where a following one starts, on the same clip.
 * Joins lists the pairs by hand, and the theory runs SequenceJoins.AssertJoins once for each. A
 * sequence with several followers, such as hero_idle1_up, has a row for each of them, and a row
 * that names one sequence twice checks that it loops. A new follow-on in the room's rules is
 * checked only once its pair is added.
 */
namespace Tarnwick.Tests;

/// <summary>Screen 47's sequences follow on from one another as the rules play them, so that nobody jumps at a join, and the climb's shaking loops without a seam.</summary>
public sealed class PoleJoinsTests
{
    /// <summary>
    /// The production is looked up once and shared by all the rows. The names in them must match
    /// its clips and sequences exactly, including the space that " hero_stick_in" starts with.
    /// </summary>
    private static readonly Production Pole = Productions.Find("47");

    /// <summary>A sequence's end, and one that the rules start on that clip when it ends or while it shows it.</summary>
    public static TheoryData<string, string, string> Joins => new()
    {
        { "hero46_baked", "enter_left", "hero_idle1" }, { "hero46_baked", "hero_idle1", "hero_idle1_sit" }, { "hero46_baked", "hero_idle1_sit", "hero_idle1_sit_idle" },
        { "hero46_baked", "hero_idle1_sit_idle", "hero_idle1_up" }, { "hero46_baked", "hero_idle1_up", "hero_idle1" }, { "hero46_baked", "hero_idle1_up", "hero_elephant_push_idle1" },
        { "hero46_baked", "hero_idle1_up", "birdman_birdy_hero" }, { "hero46_baked", "hero_idle1_up", "hero_idle1_to_left" },
        { "hero46_baked", "hero_idle1_to_idle2", "wheel_pickUp" }, { "hero46_baked", "wheel_pickUp", "hero_idle2_to_idle1" }, { "hero46_baked", "hero_idle2_to_idle1", "hero_idle1" },
        { "hero46_baked", "hero_elephant_push_idle1", "hero_elephant_idle" }, { "hero46_baked", "hero_elephant_idle", "elephant_push" },
        { "hero46_baked", "hero_elephant_idle", "hero_elephant_down" }, { "hero46_baked", "hero_elephant_down", "hero_idle2_to_idle1" },
        { "hero46_baked", " hero_stick_in", "hero_idle1" }, { "hero46_baked", "hero_stick_try", "hero_idle1" }, { "hero46_baked", "hero_stick_try_elephant", "hero_idle1" },
        { "hero46_baked", "hero_clap_birdy", "hero_idle1" }, { "hero46_baked", "hero_hole_no", "hero_idle1" }, { "hero46_baked", "birdman_birdy_hero", "hero_idle1_sit" },
        { "birdman46_baked", "enter_left", "birdman_sit" }, { "birdman46_baked", "birdman_sit", "birdman_sit_idle" }, { "birdman46_baked", "birdman_sit_idle", "birdman_up" },
        { "birdman46_baked", "birdman_up", "birdman_idle" }, { "birdman46_baked", "birdman_up", "birdman_elephant_nose" }, { "birdman46_baked", "birdman_up", "birdman_idle1_left" },
        { "birdman46_baked", "birdman_idle", "birdman_sit" }, { "birdman46_baked", "birdman_idle", "birdman_birdy_up" }, { "birdman46_baked", "birdman_try_birdy", "birdman_idle" },
        { "birdman46_baked", "birdman_birdy_up", "birdman_birdy_cycle" }, { "birdman46_baked", "birdman_birdy_cycle", "birdman_birdy_cycle" },
        { "birdman46_baked", "birdman_birdy_cycle", "birdman_birdy_down" }, { "birdman46_baked", "birdman_birdy_cycle", "birdman_birdy_hero" },
        { "birdman46_baked", "birdman_birdy_down", "birdman_idle" }, { "birdman46_baked", "birdman_birdy_hero", "birdman_idle" },
        { "birdman46_baked", "birdman_elephant_nose", "birdman_nose_idle" }, { "birdman46_baked", "birdman_nose_idle", "birdman_nose_down" },
        { "birdman46_baked", "birdman_nose_idle", "elephant_push" }, { "birdman46_baked", "birdman_nose_down", "birdman_idle" },
        { "birdy46_baked", "birdman_birdy_up", "birdman_birdy_cycle" }, { "birdy46_baked", "birdman_birdy_cycle", "birdman_birdy_cycle" },
        { "birdy46_baked", "birdman_birdy_cycle", "birdman_birdy_down" }, { "birdy46_baked", "birdman_birdy_down", "birdy_idle" }, { "birdy46_baked", "hero_clap_birdy", "birdy_idle" },
    };

    /// <summary>
    /// The clip is part of each case because the same sequence name can occur on several clips:
    /// birdman_birdy_up is checked for the bird-man and for the small bird. Limbs are compared for
    /// the hero and the bird-man, while the bird's clip is checked without them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Joins))]
    public void TheNextSequenceStartsWhereTheLastEnded(string clip, string ending, string next) =>
        SequenceJoins.AssertJoins(Pole, clip, ending, next, limbs: clip != "birdy46_baked");
}

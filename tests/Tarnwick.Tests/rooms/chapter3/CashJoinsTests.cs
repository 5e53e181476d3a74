/*
 * Checks that where one sequence of the hero's or the bird's clip on screen 45 leaves off, the
 * next one picks up. Joins is a hand-kept table of clip, ending sequence and following sequence;
 * xUnit runs the theory once per row, and each run passes its row and the shared production to
 * SequenceJoins.AssertJoins, which does the comparing. The table has to follow the room's rules by
 * hand: a transition missing from it goes unchecked here.
 */
namespace Tarnwick.Tests;

/// <summary>Screen 45's sequences follow on from one another as the rules play them, so that nobody jumps at a join, and its loops have no seam.</summary>
public sealed class CashJoinsTests
{
    /// <summary>
    /// Both must match the production's clip names exactly. Sequence names repeat between the two
    /// clips, so the first column alone tells the hero's enter1 from the bird's.
    /// </summary>
    private const string Hero = "hero44c_baked", Bird = "bird44b_baked";
    /// <summary>
    /// Static, so the production is looked up once although xUnit builds a new instance of the
    /// class for every row.
    /// </summary>
    private static readonly Production Cash = Productions.Find("45");

    /// <summary>A sequence's end, and one that the rules start on that clip when it ends or while it shows it.</summary>
    public static TheoryData<string, string, string> Joins => new()
    {
        { Hero, "enter1", "idle1" }, { Hero, "idle1", "sit" }, { Hero, "sit", "sit_idle" }, { Hero, "sit_idle", "up" }, { Hero, "up", "idle1" }, { Hero, "up", "music" },
        { Hero, "idle1", "stick" }, { Hero, "stick", "idle1" }, { Hero, "stop", "idle1" }, { Hero, "music", "idle2" }, { Hero, "idle2", "music_finish" },
        { Hero, "music_finish", "idle1" }, { Hero, "idle2", "take_money" }, { Hero, "take_money", "idle1" }, { Hero, "elephant_enter", "idle1" }, { Hero, "cash", "idle1" },
        { Hero, "bird_out1", "bird_to_idle1" }, { Hero, "bird_out2", "bird_to_idle1" }, { Hero, "bird_to_idle1", "idle1" }, { Hero, "idle1_to_pipe", "idle1" },
        { Hero, "nose", "idle5" }, { Hero, "idle5", "idle5" }, { Hero, "idle5", "jump" }, { Hero, "jump", "jump_loop" }, { Hero, "jump_loop", "jump_loop" },
        { Hero, "jump_loop", "jump_to_idle5" }, { Hero, "jump_to_idle5", "idle5" }, { Hero, "jump_loop", "flower_out" }, { Hero, "idle5", "idle5_to_idle1" },
        { Hero, "idle5_to_idle1", "idle1" }, { Hero, "cactus_to_idle1", "idle1" }, { Hero, "idle5", "inflates1" }, { Hero, "inflates1", "idle5" }, { Hero, "idle5", "mouth" },
        { Hero, "mouth", "inflates2" }, { Hero, "inflates2", "idle1" }, { Hero, "inflates3", "inflates_loop" }, { Hero, "inflates_loop", "talk_boss2" }, { Hero, "talk_boss2", "sit" },
        { Hero, "to_money", "no_money" }, { Hero, "to_money", "money" }, { Hero, "money", "idle1" }, { Hero, "no_money", "idle1" }, { Hero, "ball", "idle1" }, { Hero, "out_no", "idle1" },
        { Bird, "enter1", "sit" }, { Bird, "sit", "sit_idle" }, { Bird, "sit_idle", "sit_idle" }, { Bird, "sit_idle", "up" }, { Bird, "up", "idle1" }, { Bird, "idle1", "idle1" },
        { Bird, "idle1", "sit" }, { Bird, "idle1", "music" }, { Bird, "music", "music_loop" }, { Bird, "music_loop", "music_finish" }, { Bird, "music_finish", "sit" },
        { Bird, "take_money", "sit" }, { Bird, "elephant_enter", "sit" }, { Bird, "idle1", "nose" }, { Bird, "nose", "nose_idle" }, { Bird, "nose_idle", "nose_idle" },
        { Bird, "nose_to_cash", "nose_idle" }, { Bird, "nose_to_pipe", "connected" }, { Bird, "connected", "jump_loop" }, { Bird, "jump_loop", "jump_loop" },
        { Bird, "jump_to_idle5", "connected" }, { Bird, "nose_to_idle1", "sit" }, { Bird, "mouth_in", "mouth_idle" }, { Bird, "mouth_idle", "mouth_idle" },
        { Bird, "mouth_out", "nose_idle" }, { Bird, "inflates1", "nose_idle" }, { Bird, "inflates2", "sit" }, { Bird, "inflates3", "inflates_loop" }, { Bird, "inflates_loop", "inflates_loop" },
        { Bird, "talk_boss2", "idle1" }, { Bird, "cactus_to_idle1", "sit" },
    };

    /// <summary>
    /// A row that names one sequence twice, such as idle5 and idle5, compares a loop's end with its
    /// own start, which is where a seam would show. A failing row does not stop the others.
    /// </summary>
    [Theory]
    [MemberData(nameof(Joins))]
    public void TheNextSequenceStartsWhereTheLastEnded(string clip, string ending, string next) => SequenceJoins.AssertJoins(Cash, clip, ending, next);
}

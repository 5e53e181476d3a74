/*
 * Feeds a table of clip, ending sequence and following sequence to SequenceJoins.AssertJoins, one
 * test case a row, against the production found under "46". No room is simulated here: the pairs
 * are written out by hand, so when the rules start a different sequence after another, the new
 * pair has to be added to Joins or it goes unchecked.
 */
namespace Tarnwick.Tests;

/// <summary>Screen 46's sequences follow on from one another as the rules play them, so that nobody jumps at a join.</summary>
public sealed class CactusJoinsTests
{
    /// <summary>
    /// These must match the clip names in the production, since the rows pass them on as they
    /// stand.
    /// </summary>
    private const string Hero = "hero45d_baked", Bird = "bird45_baked", Guard = "cactus45a-1_baked", Boss = "boss45b_baked";

    /// <summary>
    /// Found once and shared by the cases, which pass it to the check along with their row.
    /// </summary>
    private static readonly Production Cactus = Productions.Find("46");

    /// <summary>A sequence's end, and one that the rules start on that clip when it ends or while it shows it.</summary>
    public static TheoryData<string, string, string> Joins => new()
    {
        { Hero, "enter", "idle" }, { Hero, "stop1", "idle" }, { Hero, "stop2", "idle" }, { Hero, "idle1ToIdle2", "idle2" }, { Hero, "idle2ToIdle1", "idle" },
        { Hero, "idle3ToIdle1", "idle" }, { Hero, "takeBottle", "idle" }, { Hero, "putAlcohol", "idle" }, { Hero, "dance", "toDizzy2" }, { Hero, "toDizzy2", "toDizzy3" },
        { Hero, "toDizzy3", "idle" }, { Hero, "takeSabres", "idle" }, { Hero, "takeBall1", "idle" }, { Hero, "takeBall2", "idle" }, { Hero, "throwBall", "idle2" },
        { Hero, "look", "idle2" }, { Hero, "talkBoss1", "idle2" }, { Hero, "talkBoss2", "idle3" }, { Hero, "strong1", "idle3" }, { Hero, "strong2", "idle3" },
        { Hero, "funny", "idle3" }, { Hero, "funny_balls", "idle3" }, { Hero, "funny_banana", "idle3" }, { Hero, "funny_bike", "idle3" }, { Hero, "funny_bikeBalls", "idle3" },
        { Hero, "funny_bikeBanana", "idle3" }, { Hero, "funny_all", "idle3" }, { Hero, "winRiddle", "idle3" }, { Hero, "idle3", "strong1" }, { Hero, "idle2", "throwBall" },
        { Bird, "enter", "idle" }, { Bird, "idle", "toMusic" }, { Bird, "toMusic", "music_loop" }, { Bird, "music_loop", "music_loop" }, { Bird, "music_loop", "music_finish" },
        { Bird, "music_finish", "idle" },
        { Guard, "idle", "music" }, { Guard, "music", "music_loop" }, { Guard, "music_loop", "toIdle1" }, { Guard, "toIdle1", "idle" }, { Guard, "idle", "stop1" },
        { Guard, "stop1", "idle" }, { Guard, "music_loop", "stop2" }, { Guard, "stop2", "toIdle1" }, { Guard, "takeBottle", "music_loop" }, { Guard, "putAlcohol", "drunk_idle" },
        { Guard, "drunk_idle", "drunk_music" }, { Guard, "drunk_music", "drunk_music_loop" }, { Guard, "drunk_music_loop", "toDrunk" }, { Guard, "toDrunk", "drunk_idle" },
        { Guard, "dance", "dizzy1" }, { Guard, "dizzy1", "toDizzy2" }, { Guard, "toDizzy2", "dizzy2" }, { Guard, "toDizzy3", "sleep1" }, { Guard, "sleep1", "takeSabres" },
        { Guard, "takeSabres", "sleep2" },
        { Boss, "open", "idle" }, { Boss, "idle", "toClouds" }, { Boss, "toClouds", "clouds" }, { Boss, "toClouds_1_3", "clouds_1_3" }, { Boss, "talkBoss1", "idle" },
        { Boss, "throwBall", "idle" }, { Boss, "strong1", "idle" }, { Boss, "funny_all", "idle" }, { Boss, "loseRiddle", "idle" }, { Boss, "winRiddle", "idle" },
    };

    /// <summary>
    /// An ending may appear in several rows because the rules can branch: the guard's idle leads to
    /// music or to stop1, and both must fit. A row may also name one sequence twice, as the bird's
    /// music_loop does, which checks that the loop's end meets its own start. A failing case names
    /// the single join at fault.
    /// </summary>
    [Theory]
    [MemberData(nameof(Joins))]
    public void TheNextSequenceStartsWhereTheLastEnded(string clip, string ending, string next) =>
        SequenceJoins.AssertJoins(Cactus, clip, ending, next);
}

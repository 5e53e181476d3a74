namespace Tarnwick.Tests;

/// <summary>Screen 44's sequences follow on from one another as the rules play them, and its looped sounds are one pass of what they loop with.</summary>
public sealed class TrafficJoinsTests
{
    private static readonly Production Traffic = Productions.Find("44");

    private const string Hero = "hero43b_baked", Bird = "birdMan43d_baked", Horse = "horse43a_baked", Elephant = "elephant43b_baked", Lizard = "lizard43a_baked";

    /// <summary>A sequence's end, and one that the rules start on that clip when it ends or while it shows it.</summary>
    public static TheoryData<string, string, string> Joins => new()
    {
        // Seated, he gets up before he goes anywhere: at the right and the centre for the tail, at the left as the pull begins.
        { Hero, "idle1_sit_idle", "idle_1_up" }, { Hero, "idle_1_up", "hero_idle1_to_idle2" }, { Hero, "hero_idle1_to_idle2", "hero_tail2_idle2" },
        { Hero, "hero_idle2_sit_idle", "hero_idle2_up" }, { Hero, "hero_idle2_up", "hero_tail2_idle2" }, { Hero, "hero_idle3_sit_idle", "hero_tail2_idle3" },
        { Hero, "hero_tail2_idle2", "hero_idle2_sit" }, { Hero, "hero_tail2_idle3", "hero_idle2_sit" }, { Hero, "hero_idle2_sit", "hero_idle2_sit_idle" },
        { Hero, "enter", "hero_idle1" }, { Hero, "hero_idle1", "idle_1_sit" }, { Hero, "hero_idle3_to_idle2", "hero_horse" }, { Hero, "hero_idle3_to_idle2", "rodeo" },
        { Hero, "rodeo", "rodeo_loop" }, { Hero, "rodeo_loop", "rodeo_loop" }, { Hero, "rodeo_loop", "rodeo_end" }, { Hero, "rodeo_end", "hero_idle2" },
        { Hero, "hero_pickKey", "hero_idle3" }, { Hero, "door_no", "hero_idle3" }, { Hero, "pick_battery", "hero_idle1" }, { Hero, "hero_elephant", "hero_idle1" },
        { Bird, "BM_idle_1_sit_idle", "BM_idle_1_Up" }, { Bird, "BM_idle_1_Up", "rodeo_guitar_play" }, { Bird, "rodeo_guitar_play", "BM_idle_1_sit" },
        { Bird, "BM_Idle3_Up", "birdMan_idle3_to_idle1" }, { Bird, "BM_Idle1_to_idle3", "birdMan_lizard_start" }, { Bird, "birdMan_lizard_start", "birdMan_lizard_loop" },
        { Bird, "birdMan_lizard_loop", "birdMan_lizard_loop" }, { Bird, "birdMan_lizard_loop", "birdMan_lizard_end" }, { Bird, "birdMan_idle3_horse", "birdMan_horse_play" },
        { Bird, "birdMan_horse_play", "birdMan_horse_end" }, { Bird, "birdMan_horse_end", "horse_close" }, { Bird, "horse_close", "BM_idle3" },
        { Horse, "birdMan_horse_play", "loop1" }, { Horse, "jump4", "close_4" }, { Horse, "close_4", "horse_close_idle" },
        { Horse, "horse_close_idle", "rodeo" }, { Horse, "rodeo", "rodeo_loop" }, { Horse, "rodeo_loop", "rodeo_loop" }, { Horse, "rodeo_end", "horse_close_idle" },
        { Elephant, "rodeo_guitar_play", "wheel_idle" }, { Elephant, "wheel_idle", "wheel_idle" }, { Elephant, "elephant_idle", "elephant_idle" },
        { Lizard, "birdMan_lizard_loop", "birdMan_lizard_loop" }, { Lizard, "birdMan_lizard_loop", "hero_tail2_idle2" },
    };

    [Theory]
    [MemberData(nameof(Joins))]
    public void TheNextSequenceStartsWhereTheLastEnded(string clip, string ending, string next) =>
        SequenceJoins.AssertJoins(Traffic, clip, ending, next, limbs: next != "wheel_idle"); // rolled up, she has no limbs to show

    [Theory]
    [InlineData("traffic_p1_birdMan_lizard_loop", Bird, "birdMan_lizard_loop")]
    [InlineData("traffic_p1_rodeo_loop", Horse, "rodeo_loop")]
    public void ALoopedSoundIsOnePassOfItsSequence(string sound, string clip, string sequence)
    {
        var clipSound = ((Screen)Traffic).Sounds.Single(s => s.Name == sound);
        Assert.Equal(SequenceJoins.Sequence(Traffic, clip, sequence).Duration, clipSound.Duration, 0.02f);
    }
}

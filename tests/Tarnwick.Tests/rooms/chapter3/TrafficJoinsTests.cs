namespace Tarnwick.Tests;

/// <summary>Screen 44's sequences follow on from one another as the rules play them, and its looped sounds are one pass of what they loop with.</summary>
public sealed class TrafficJoinsTests
{
    private static readonly Production Traffic = Productions.Find("44");

    private const string Hero = "hero43b_baked", Bird = "birdMan43d_baked", Horse = "horse43a_baked", Elephant = "elephant43b_baked", Lizard = "lizard43a_baked", Light = "light43_baked";

    /// <summary>
    /// For each clip, runs of sequences as the rules play them, each on from the one before it ("a > b > c"); runs are parted by
    /// ";", and a loop follows itself.
    /// </summary>
    private static readonly (string Clip, string Runs)[] Runs =
    [
        // Seated, he gets up before he goes anywhere: at the right and the centre for the tail, at the left as the pull begins.
        (Hero, "idle1_sit_idle > idle_1_up > hero_idle1_to_idle2 > hero_tail2_idle2 > hero_idle2_sit > hero_idle2_sit_idle > hero_idle2_up > hero_tail2_idle2;"
            + "hero_idle3_sit_idle > hero_tail2_idle3 > hero_idle2_sit; enter > hero_idle1 > hero_idle1 > idle_1_sit > idle1_sit_idle > idle1_sit_idle;"
            + "hero_idle3_to_idle2 > hero_horse > hero_idle2 > hero_idle2; hero_idle3_to_idle2 > rodeo > rodeo_loop > rodeo_loop > rodeo_end > hero_idle2;"
            + "hero_idle2_to_idle3 > hero_pickKey > hero_idle3 > hero_idle3; hero_idle2_to_idle3 > door_key; door_no > hero_idle3; mini_game_close > hero_idle3;"
            + "hero_idle2_to_idle1 > pick_battery > hero_idle1; hero_idle2_to_idle1 > hero_elephant > hero_idle1; hero_idle3_to_idle2 > hero_tail_no_idle2 > hero_idle2;"
            + "hero_idle3_sit_idle > hero_idle3_sit_idle"),
        (Bird, "BM_idle_1_sit_idle > BM_idle_1_sit_idle > BM_idle_1_Up > rodeo_guitar_play > BM_idle_1_sit; BM_Idle3_Up > birdMan_idle3_to_idle1 > BM_idle_1 > BM_idle_1;"
            + "BM_Idle1_to_idle3 > birdMan_lizard_start > birdMan_lizard_loop > birdMan_lizard_loop > birdMan_lizard_end > BM_idle3 > BM_idle3 > birdMan_lizard_start;"
            + "birdMan_idle3_horse > birdMan_horse_play > birdMan_horse_end > horse_close > BM_idle3; birdMan_idle1_to_horse > birdMan_horse_play;"
            + "BM_idle_1 > elephant_play > elephant_play_end > BM_idle_1; BM_Idle3_sit_idle > BM_Idle3_sit_idle"),
        (Horse, "birdMan_horse_play > loop1; jump4 > close_4 > horse_close_idle > horse_close_idle > rodeo > rodeo_loop > rodeo_loop; rodeo_end > horse_close_idle;"
            + "hero_horse > horse_idle1 > horse_idle1; close_1 > horse_idle1"),
        (Elephant, "rodeo_guitar_play > wheel_idle > wheel_idle; elephant_idle > elephant_idle; hero_elephant > elephant_idle;"
            + "elephant_play > elephant_play_end > elephant_idle; birdMan_horse_end > elephant_idle; rodeo_loop > elephant_rodeo_back > elephant_idle"),
        (Lizard, "birdMan_lizard_loop > birdMan_lizard_loop > hero_tail2_idle2 > idle_keyless > idle_keyless; birdMan_lizard_end > idle > idle; hero_tail_no_idle2 > idle"),
        (Light, "enter > broken > broken > mini_game_finish"),
    ];

    public static TheoryData<string, string, string> Joins
    {
        get
        {
            var joins = new TheoryData<string, string, string>();
            foreach (var (clip, runs) in Runs)
            {
                foreach (string[] names in runs.Split(';').Select(chain => chain.Split('>').Select(name => name.Trim()).ToArray()))
                {
                    foreach (var (ending, next) in names.Zip(names.Skip(1)))
                    {
                        joins.Add(clip, ending, next);
                    }
                }
            }

            return joins;
        }
    }

    [Theory]
    [MemberData(nameof(Joins))]
    public void TheNextSequenceStartsWhereTheLastEnded(string clip, string ending, string next) =>
        SequenceJoins.AssertJoins(Traffic, clip, ending, next, limbs: next != "wheel_idle"); // rolled up, she has no limbs to show

    /// <summary>Whichever place he comes from, the hero reaches for the tail from beside the lizard, where he does not hide the lizard whisking it away.</summary>
    [Theory]
    [InlineData("hero_tail_no_idle2")]
    [InlineData("hero_tail_no_idle3")]
    public void TheHeroReachesForTheTailFromBesideTheLizard(string name)
    {
        var tries = SequenceJoins.Sequence(Traffic, Hero, name);
        float apart = MathF.Abs(tries.Where(tries.TimeOf("reach")).X - SequenceJoins.Sequence(Traffic, Lizard, name).Where(0).X);
        Assert.True(apart > 100, $"the hero stands {apart:0} from the lizard");
    }

    [Theory]
    [InlineData("traffic_p1_birdMan_lizard_loop", Bird, "birdMan_lizard_loop")]
    [InlineData("traffic_p1_rodeo_loop", Horse, "rodeo_loop")]
    public void ALoopedSoundIsOnePassOfItsSequence(string sound, string clip, string sequence)
    {
        var clipSound = ((Screen)Traffic).Sounds.Single(s => s.Name == sound);
        Assert.Equal(SequenceJoins.Sequence(Traffic, clip, sequence).Duration, clipSound.Duration, 0.02f);
    }
}

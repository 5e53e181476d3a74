/*
 * Samples the desert characters' sequences at chosen times and compares the positions or drawn
 * bounds that come back. Rehearsed takes the clip named actor from a character's "-verbs"
 * production, whose sequences are already staged. Staged instead puts one puppet in a Bare tableau
 * and lets the test stage a sequence with a length or number of its own. Limbs are walked through
 * Limbs.All, but extra parts are looked up by name, so those names must match the rig's.
 */
using System.Numerics;

namespace Tarnwick.Tests;

/// <summary>The desert's characters: the loops that rooms play over and over, and the moves that the player must tell apart.</summary>
public sealed class DesertCastTests
{
    /// <summary>Far enough for a jump to show.</summary>
    private const float Seam = 1.5f;

    /// <summary>
    /// Names of parts beyond the limbs, parted by single spaces because the loop test splits them
    /// there.
    /// </summary>
    private const string Elephant = "trunk ear ear-far tassel", Horse = "tail mane scarf", Lizard = "tail frill", Giraffe = "cap whistle", Armadillo = "cap tail";

    public static TheoryData<string, string, string> Loops => new()
    {
        { "elephant", "fan", Elephant }, { "elephant", "sway", Elephant }, { "elephant", "cheer", Elephant }, { "elephant", "wheel", "curled-fez" },
        { "horse", "prance", Horse }, { "horse", "closed", Horse }, { "horse", "buck", Horse },
        { "lizard", "bask", Lizard }, { "lizard", "show", Lizard },
        { "giraffe", "guard", Giraffe }, { "giraffe", "boogie", Giraffe }, { "giraffe", "scuffle", Giraffe },
        { "armadillo", "guard", Armadillo }, { "armadillo", "boogie", Armadillo }, { "armadillo", "scuffle", Armadillo }, { "armadillo", "flip-coin", Armadillo },
        { "light", "broken", "lamps" }, { "light", "working", "lamps" },
    };

    [Theory]
    [MemberData(nameof(Loops))]
    public void ALoopEndsInThePoseItBeganIn(string character, string loop, string parts)
    {
        var sequence = Rehearsed(character)[loop];

        // Positions at time 0 and at Duration are compared as they are, not relative to the body,
        // so a loop that drifts across the stage fails too.
        Assert.True(Vector2.Distance(sequence.Where(0), sequence.Where(sequence.Duration)) < Seam, "the body");
        foreach (var limb in Limbs.All)
        {
            Assert.True(Vector2.Distance(sequence.Where(0, limb), sequence.Where(sequence.Duration, limb)) < Seam, $"{limb}");
        }

        foreach (string part in parts.Split(' '))
        {
            Assert.True(Vector2.Distance(sequence.Where(0, part), sequence.Where(sequence.Duration, part)) < Seam, part);
        }
    }

    [Theory]
    [InlineData(2.4f)]
    [InlineData(3.1f)]
    public void TheGuardsScuffleInStep(float seconds)
    {
        float Round(Rig rig) => Staged(rig, guard => guard.Sequence("scuffle").Scuffle(seconds))["scuffle"].Duration;

        Assert.Equal(seconds, Round(DesertCast.Giraffe), 0.01f);
        Assert.Equal(seconds, Round(DesertCast.Armadillo), 0.01f);
    }

    [Fact]
    public void EachDanceMoveEndsInAPoseOfItsOwn()
    {
        var horse = Rehearsed("horse");
        // Each end pose is held as limb offsets from the body, so ending elsewhere on the stage
        // does not count as a different pose. The lists follow the order of Limbs.All, which lets
        // Zip pair like with like.
        var ends = Enumerable.Range(1, 5).Select(move => horse[$"move{move}"]).Select(s => Limbs.All.Select(limb => s.Where(s.Duration, limb) - s.Where(s.Duration)).ToList()).ToList();

        for (int a = 0; a < ends.Count; a++)
        {
            for (int b = a + 1; b < ends.Count; b++)
            {
                // One limb more than 40 apart is enough to tell two moves apart; five moves make
                // ten pairs.
                Assert.True(ends[a].Zip(ends[b]).Max(pair => Vector2.Distance(pair.First, pair.Second)) > 40, $"moves {a + 1} and {b + 1} end alike");
            }
        }

        Assert.Throws<ArgumentOutOfRangeException>(() => Staged(DesertCast.Horse, h => h.Sequence("move6").DanceMove(6)));
    }

    [Fact]
    public void RolledUpTheElephantIsAWheelAndNothingElse()
    {
        var elephant = Rehearsed("elephant");
        // Draws one still of the sequence at the given time and measures the bounds of what was
        // drawn.
        Box Drawn(string sequence, float time) => new Picture(canvas => new Still(elephant.Production, elephant[sequence], time).DrawFigure(new Painter().Begin(canvas, null))).Bounds;

        var standing = Drawn("fan", 0);
        var rolled = Drawn("wheel", 0);
        Assert.True(rolled.Height < 0.65f * standing.Height, $"rolled up she is {rolled.Height:0} tall, standing {standing.Height:0}");
        // Width and height within 20 of each other stand for a round outline.
        Assert.InRange(rolled.Width - rolled.Height, -20, 20);
        Assert.True(Drawn("uncurl", elephant["uncurl"].Duration).Height > 0.9f * standing.Height, "she stands up again");
    }

    private static Clip Rehearsed(string character) => Rehearsal.Named($"{character}-verbs")!.Clips.First(c => c.Name == "actor");

    /// <summary>
    /// Single makes the test fail if the tableau yields any number of clips but one.
    /// </summary>
    private static Clip Staged(Rig rig, Action<Clip> stage) => new Bare(rig, stage).Clips.Single();

    private sealed class Bare(Rig rig, Action<Clip> stage) : Tableau("Bare", "staging/rehearsal.svg")
    {
        protected override void Stage() => stage(Puppet("actor", rig, at: "middle"));
    }
}

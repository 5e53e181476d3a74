/*
 * Checks that a callback tied to a named beat comes when the playing sequence reaches it. The
 * constructor puts a ClipPlayer with two sequences and a Waiter into the game and steps once; each
 * test then plays, waits and reads the notes through Happened.
 */
namespace Tarnwick.Tests;

/// <summary>The rules wait on a beat that the staging puts in a sequence, rather than on a time of their own.</summary>
public sealed class BeatTests : Bench
{
    private readonly ClipPlayer clip;
    private readonly Waiter waiter;

    public BeatTests()
    {
        // The beat lies at 0.8 of the 2 seconds of "reach"; "idle" has no beats.
        clip = Thing.Add(new ClipPlayer([new BeatSequence("reach", 2, new() { ["grab"] = 0.8f }), new BeatSequence("idle", 1, [])]));
        waiter = Thing.Add(new Waiter());
        Game.Step();
    }

    [Fact]
    public void ItComesAtTheBeatAndNotBefore()
    {
        clip.Play("reach");
        waiter.Wait(clip, "reach", "grab", () => Note($"grab at {clip.SequenceTime:0.0}"));
        Game.Wait(0.7f);
        Happened("");
        Game.Wait(0.2f);
        Happened("grab at 0.8");
        // This runs to 2.9 seconds, past the end of "reach", so a second call would show.
        Game.Wait(2);
        Happened("");
    }

    [Fact]
    public void ItNeverComesIfAnotherSequenceIsPlayedFirstOrTheBeatIsNotStaged()
    {
        clip.Play("reach");
        waiter.Wait(clip, "reach", "grab", () => Note("grab"));
        Game.Wait(0.4f);
        clip.Loop("idle");
        Game.Wait(3);
        Happened("");
        // A beat missing from Marks throws at the call to Wait, not later.
        Assert.Throws<MissingContentException>(() => waiter.Wait(clip, "reach", "release", () => { }));
    }

    private sealed class Waiter : GameScript
    {
        public void Wait(ClipPlayer on, string sequence, string beat, Action then) => AtBeat(on, sequence, beat, then);
    }

    private sealed record BeatSequence(string Name, float Duration, Dictionary<string, float> Marks) : ISequence
    {
        public IReadOnlyDictionary<string, float> Beats => Marks;

        public float? LayerAt(float time) => null;

        public void Draw(Painter painter, in ClipMoment moment)
        {
        }
    }
}

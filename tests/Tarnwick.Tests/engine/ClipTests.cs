/*
 * Plays blank sequences on one ClipPlayer and reads its Started and Ended signals as notes, the
 * constructor's handlers noting before those a test adds.
 */
namespace Tarnwick.Tests;

public class ClipTests : Bench
{
    private readonly ClipPlayer clip;

    public ClipTests()
    {
        clip = Thing.Add(new ClipPlayer([new BlankSequence("idle", 1), new BlankSequence("walk", 2)]));
        clip.Started.Add(c => Note($"start:{c.CurrentSequence}"));
        clip.Ended.Add(c => Note($"end:{c.EndedSequence}"));
    }

    [Fact]
    public void PlayedOnceItHoldsItsLastFrameAndEndsOnce()
    {
        clip.Play("walk");
        Game.Wait(0.5f);
        // Playing the sequence already under way does not restart it: the frame stays 12 and no
        // second start is noted.
        clip.Play("walk");
        Assert.Equal(12, clip.Frame);

        Game.Wait(5);
        Happened("start:walk end:walk");
        // Two seconds at 25 frames a second are frames 0 to 49.
        Assert.Equal((49, false), (clip.Frame, clip.IsPlaying));
    }

    [Fact]
    public void LoopedItEndsAndStartsAtEveryPassAndReplacedItSaysNothing()
    {
        clip.FrameRate = 50;
        clip.Loop("idle");
        Game.Wait(1.25f);
        // At twice the default rate a pass takes 0.5 s, so passes end at 0.5 and 1.0.
        Happened("start:idle end:idle start:idle end:idle start:idle");

        clip.SetSequence("walk", play: false);
        Game.Wait(3);
        Happened("");
        Assert.Equal(("walk", 0), (clip.CurrentSequence, clip.Frame));
    }

    [Fact]
    public void AHandlerMayReplaceALoopAndRemoveTheNextHandler()
    {
        void Removed(ClipPlayer _) => Note("removed");

        clip.Ended.Add(_ =>
        {
            clip.Ended.Remove(Removed);
            clip.Play("walk");
        });
        clip.Ended.Add(Removed);
        clip.Ended.Add(c => Note($"last:{c.EndedSequence}"));
        clip.Loop("idle");
        Game.Wait(1.5f);
        // The last handler still reads idle as the ended sequence, although walk has started by
        // then.
        Happened("start:idle end:idle start:walk last:idle");
    }
}

internal sealed record BlankSequence(string Name, float Duration) : ISequence
{
    public float? LayerAt(float time) => null;

    public void Draw(Painter painter, in ClipMoment moment)
    {
    }
}

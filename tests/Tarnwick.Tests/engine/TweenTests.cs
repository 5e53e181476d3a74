/*
 * Drives tweens, sequences, shakes and animation states on the one object the bench supplies, and
 * checks where it stands after given waits. Slide makes a linear move, so positions can be worked
 * out in the head, and Places advances the game and reads the object's x after each wait.
 * Callbacks leave notes, which Happened compares as one line, so their order counts too.
 */
namespace Tarnwick.Tests;

public class TweenTests : Bench
{
    [Fact]
    public void ASequenceRunsItsPartsInOrderAndLoops()
    {
        // A pass lasts 3 s: slide, rest, slide, with the fade running inside the first second. The
        // samples fall at 0.5, 1.5, 2.5 s and so on, so the one at 3.5 s reads 50 only if the
        // second pass starts again from 0.
        Thing.Sequence().Append(Slide(100)).Join(Thing.FadeTo(0, 0.5f)).Call(() => Note($"at:{Thing.Position.X}"))
            .Wait(1).Append(Slide(300)).Call(() => Note("end")).Looped(2).OnComplete(() => Note("done"));

        Assert.Equal([50, 100, 200, 50, 100, 200, 300], Places(0.5f, 1, 1, 1, 1, 1, 1));
        Assert.Equal(0, Thing.Opacity);
        Happened("at:100 end at:100 end done");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AYoyoComesBackTheWayItWent(bool isSequence)
    {
        var there = isSequence ? Thing.Sequence().Append(Slide(100)).Append(Slide(200)) : Slide(200, seconds: 2);
        there.Looped(4, yoyo: true);

        // Each pass takes 2 s, and every second one runs backwards: 1.5 s and 2.5 s both read 150,
        // on the way out and back. An even number of passes ends at 0.
        Assert.Equal([50, 150, 150, 50, 50, 150, 150, 50, 0], Places(0.5f, 1, 1, 1, 1, 1, 1, 1, 1));
    }

    [Fact]
    public void AKilledTweenStaysWhereItIsAndAShakeEndsWhereItBegan()
    {
        var slide = Slide(100).Delayed(1).OnComplete(() => Note("done"));
        Assert.Equal([0, 50], Places(1, 0.5f));
        slide.Kill();
        Assert.Equal([50], Places(1));
        Happened("");

        Thing.Shake(1, 30);
        Assert.NotEqual([50], Places(0.1f));
        Assert.Equal([50], Places(1));
    }

    [Fact]
    public void ATremorRattlesForEverWithoutDyingDownAndComesBackToRestAtTheEndOfEachPass()
    {
        Thing.Position = new Vector2(50, 20);
        double start = World.Time.Now;
        var tremor = Thing.Tremor(2, pixels: 4, vibrato: 10, randomness: 90);
        // The lazy chain waits 0.05 s before each reading, 400 times, or 20 s in all: ten passes,
        // of which the first and the last 40 readings are compared below.
        var offsets = Enumerable.Range(0, 400).Select(_ => Game.Wait(0.05f)).Select(_ => Vector2.Distance(Thing.Position, new Vector2(50, 20))).ToList();
        Assert.All(offsets, d => Assert.True(d <= 4.001f, $"{d} px"));
        Assert.True(offsets.Take(40).Max() > 2 && offsets.Skip(360).Max() > 2, "as strong at the end as at the start");

        // A pass lasts two seconds and ends where the object stands; the tremor runs on until it is killed.
        Game.Wait((float)(2 - ((World.Time.Now - start) % 2)));
        Assert.Equal(new Vector2(50, 20), Thing.Position, EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 0.5f, _ => 0));
        Assert.True(tremor.IsRunning);
        tremor.Kill();
        var stopped = Thing.Position;
        Game.Wait(1);
        Assert.Equal(stopped, Thing.Position);
    }

    [Fact]
    public void EasesRunFromZeroToOneAndCarryOnPastIt()
    {
        // Both errors are summed as absolute values, so that one cannot cancel the other.
        Assert.All(typeof(Ease).GetFields().Select(f => (Easing)f.GetValue(null)!), ease => Assert.Equal(0, Math.Abs(ease(0)) + Math.Abs(ease(1) - 1), 0.002f));
        Assert.Equal((4, 0), (Ease.InQuad(2), Ease.OutQuad(2)));
    }

    [Fact]
    public void StatesPlaySideBySideOnLayersAndSkipTheEventsBeforeTheirStart()
    {
        AnimationState State(string name) => new(name, 1, _ => { }) { Events = [(0.25f, () => Note($"{name}-early")), (1, () => Note($"{name}-end"))] };

        var animator = Thing.Add(new Animator { States = { State("a"), State("b"), State("c") } });
        animator.Play("a");
        animator.Play("b", layer: 1);
        // This takes the place of "a" on the same layer before any time has passed, so "a" leaves
        // no note. Starting at 0.5 skips the event at 0.25 and ends "c" half a second before "b".
        animator.Play("c", startAt: 0.5f);
        Game.Wait(3);
        Happened("b-early c-end b-end");
    }

    private Tween Slide(float x, float seconds = 1) => Thing.MoveTo(new Vector2(x, 0), seconds).Eased(Ease.Linear);

    private int[] Places(params float[] waits) => [.. waits.Select(wait =>
    {
        Game.Wait(wait);
        return (int)MathF.Round(Thing.Position.X);
    })];
}

namespace Tarnwick.Tests;

public class TweenTests : Bench
{
    [Fact]
    public void ASequenceRunsItsPartsInOrderAndLoops()
    {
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
    public void EasesRunFromZeroToOneAndCarryOnPastIt()
    {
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

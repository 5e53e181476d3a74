/*
 * Checks the life of game objects: when they start, how they are found, when they are destroyed,
 * and what becomes of their timers. Each test sets up scripts that leave notes, lets frames pass
 * with Game.Wait or a single step, and compares the notes in order. Happened("") asserts that
 * nothing has run yet.
 */
namespace Tarnwick.Tests;

public class ObjectTests : Bench
{
    [Fact]
    public void AnObjectStartsOnceAndIsFoundOnlyWhenItAndItsParentsAreOn()
    {
        var child = new GameObject("child", Thing);
        child.Add(new Script(() => Note("start")));
        Thing.SetActive(false);
        Game.Wait(1);
        Happened("");
        Assert.Null(World.Find("child"));

        Thing.SetActive(true);
        // Switching on does not call Start by itself; that comes with a later frame.
        Happened("");
        Game.Wait(1);
        Happened("start");
        Assert.Same(child, World.Find("child"));
    }

    /// <summary>The rules look parts up by name as they play: the first in the tree's order is found, off or on, and the search makes no garbage.</summary>
    [Fact]
    public void APartIsFoundFirstInTheTreesOrderWithoutGarbage()
    {
        var first = new GameObject("branch", Thing);
        var deep = new GameObject("leaf", new GameObject("twig", first));
        new GameObject("leaf", Thing);
        deep.SetActive(false);
        // The search goes depth first: the leaf under branch and twig comes before the one
        // directly under Thing. Unlike World.Find, it also finds what is switched off.
        Assert.Same(deep, Thing.Find("leaf"));
        Assert.Null(Thing.Find("root"));

        // Both searches have run once above, so anything allocated on a first call alone is not
        // counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        _ = Thing.Find("leaf");
        _ = Thing.Find("root");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void WhatACreationStepSwitchesOnStartsInThatSameFrame()
    {
        var sleeper = new GameObject("sleeper");
        sleeper.Add(new Script(() => Note("sleeper")));
        sleeper.SetActive(false);
        Thing.Add(new Script()).After(0, () => Thing.Add(new Script(() => sleeper.SetActive(true))));

        Game.RunUntil(() => sleeper.ActiveSelf, "the sleeper");
        // RunUntil stops once the sleeper is on, so its Start must have run in that frame to be
        // noted here.
        Happened("sleeper");
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndTakesChildrenAndTimersAlong()
    {
        var script = new GameObject("child", Thing).Add(new Script(destroyed: () => Note("destroyed")));
        script.After(0, () =>
        {
            Thing.Destroy();
            Thing.Destroy();
            // The child is still found after Destroy, and the second Destroy adds no second note.
            Note($"found:{World.Find("child")}");
        });
        script.After(0.5f, () => Note("step"));
        script.Invoke(() => Note("call"), 0.5f);
        script.GameObject.MoveTo(Vector2.One, 0.5f).OnComplete(() => Note("tween"));

        Game.Wait(1);
        Happened("found:child destroyed");
        Assert.Null(World.Find("thing"));
    }

    [Theory]
    [InlineData("its parent is switched off and on again")]
    [InlineData("it is off from the start")]
    [InlineData("it is moved under a parent that is off")]
    public void TimedStepsDieButDelayedCallsComeWhen(string how)
    {
        var script = new GameObject("child", Thing).Add(new Script());
        var cupboard = new GameObject("cupboard");
        cupboard.SetActive(false);
        // The words of the case choose the path: "start" begins with Thing off, "moved" uses the
        // cupboard, and "again" switches Thing back on. Rewording a case can change what it tests.
        Thing.SetActive(!how.Contains("start"));
        script.After(0.5f, () => Note("step"));
        script.Invoke(() => Note("call"), 0.5f);

        if (how.Contains("moved"))
        {
            script.GameObject.SetParent(cupboard);
        }
        else
        {
            Thing.SetActive(false);
            Thing.SetActive(how.Contains("again"));
        }

        Game.Wait(1);
        // In each case the After step is lost, while the Invoke call comes even if the object is
        // still off.
        Happened("call");
    }

    [Fact]
    public void AtTimeScaleZeroOnlySoundGoesOn()
    {
        var script = Thing.Add(new Script());
        script.After(0.2f, () => Note("step"));
        script.Invoke(() => Note("call"), 0.3f);
        Thing.MoveTo(Vector2.One, 0.4f).OnComplete(() => Note("tween"));
        var clip = Thing.Add(new ClipPlayer([new BlankSequence("wave", 0.5f)]));
        clip.Ended.Add(_ => Note("clip"));
        clip.Play("wave");
        Thing.Add(new Animator { States = { new("slide", 0.6f, _ => { }) { Events = [(0.6f, () => Note("state"))] } } }).Play();
        var channel = World.Mixer.AddChannel();
        channel.PlayOneShot(new SampledClip("beep", 1, () => []), 1);

        World.Time.Scale = 0;
        Game.Wait(2);
        Happened("");
        // The one-second beep has run out during the two seconds at scale zero, so sound does not
        // follow the scale.
        Assert.False(channel.IsPlaying);

        World.Time.Scale = 1;
        Game.Wait(1);
        // The delays rise from 0.2 to 0.6, which fixes the order. They count from here, as the
        // wait at scale zero added nothing.
        Happened("step call tween clip state");
    }

    [Fact]
    public void ALongStallDoesNotMakeTimeLeap()
    {
        Thing.Add(new Script()).After(1, () => Note("step"));
        // A step of 30 seconds must count as less than the one second that the timer needs.
        World.Step(30);
        Happened("");
    }
}

/*
 * Drives the hint button in a simulated room and reads the markers it puts into the world. xUnit
 * builds the class anew for each test, so each starts from a settled room after the same two taps.
 */
namespace Tarnwick.Tests;

public class HintTests
{
    private readonly Simulation game = Simulation.At(3).TapWhenReady("UIPressRedLightImage", "UIPressWholeTableImage").Settle();

    /// <summary>
    /// Asks the world afresh at each use, so it gives the markers present at that moment.
    /// </summary>
    private IEnumerable<BHintsBase> Markers => game.World.All<BHintsBase>();

    [Fact]
    public void MarkersComeOneAfterAnotherAndGoAfterThreeSeconds()
    {
        game.Tap("BHintImage").Wait(0.33f);
        Assert.Equal([BHintsBase.STATE_ENUM.Working, BHintsBase.STATE_ENUM.FadeIn, BHintsBase.STATE_ENUM.Start], Markers.Select(m => m.mState));

        game.Tap("BHintImage").Wait(3.1f);
        Assert.Empty(Markers);
        // Two taps on the button but one event: the second, made while markers were still up,
        // starts no new hint.
        Assert.Single(game.Events, "BHint Activated: name=Screen2");
    }

    [Fact]
    public void ATapRemovesTheMarkersAndIsServed()
    {
        game.Tap("BHintImage").Wait(0.5f).Tap("UITakeCupImage");

        Assert.Empty(Markers);
        Assert.Equal(Screen2Manager.SCREEN_STATE.TakingCup, game.Find<Screen2Manager>().mState);
    }

    [Fact]
    public void TheNameOfAMarkChoosesItsMarker()
    {
        // Must come before the tap, since the markers are chosen from the names found then.
        game.World.Find("UITakeCupImage")!.Name = "UI_nsCup";
        game.World.Find("UIBigBottleImage")!.Name = "UI_ADBottle";

        game.Tap("BHintImage");

        Assert.Equal([typeof(BHintCircleScript), typeof(BHintArrowScript)], Markers.Select(m => m.GetType()));
        Assert.Equal(-270, Markers.Last().GameObject.Rotation);
    }

    [Theory]
    [InlineData(0, 75, 90)]
    [InlineData(10, 10, 15)]
    [InlineData(3, 0, 5)]
    public void TheButtonsBlinkEveryNinetySecondsOrWhenARoomAsks(float trigger, float earliest, float latest)
    {
        var menu = game.Find<PauseMenuScript>().GameObject.Get<Animator>();
        double start = game.World.Time.Now;
        game.Find<Screen2Manager>().mShowHintsBlinkTimeTrigger = trigger;

        // The patience of 100 exceeds the longest expected wait of 90.
        game.RunUntil(() => menu.IsPlaying("HintPicNoticeAnimation"), "the blink", patience: 100);

        Assert.InRange(game.World.Time.Since(start), earliest, latest + 0.1f);
    }
}

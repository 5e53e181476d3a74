/*
 * Plays the cave, Screen39Manager under screen number 40, through simulated taps, then checks the
 * record in screen39State, the inventory and the objects in the world. Each test builds its own
 * Simulation, and the flags set in prepare decide whether the cave starts dark, lit or with the
 * guitar already raised. Settle lets the room come to rest before the next check.
 */
namespace Tarnwick.Tests;

public class CaveTests
{
    private const string GoLeft = "UI_39GoInCaveImage", RightCable = "UI_39RightCableImage", Guitar = "UI_39GuitarImage", LeftCable = "UI_39LeftCableImage";

    [Fact]
    public void InTheDarkTheMonsterSendsTheHeroBackAndTheFirstPullLightsTheLeftOnce()
    {
        var game = Simulation.At(40).Settle();
        var cave = game.Game.screen39State;
        Assert.False(game.CanTap(Guitar) || game.CanTap(LeftCable));
        Assert.NotNull(game.World.Find("LeftGradientBlackSquare"));

        game.TapWhenReady(GoLeft).Settle();
        Assert.True(game.CanTap(GoLeft));
        Assert.Contains(game.Log, line => line.Contains("to: GoLeft"));

        game.TapWhenReady(RightCable).Settle();
        Assert.True(cave.leftLightIsOn);
        Assert.NotNull(game.World.Find("AllHeroRelatedItems"));
        Assert.False(cave.cableOnGuitar || cave.tookGuitar);
    }

    [Fact]
    public void WithTheLightsOnTheHeroStaysInSightAndTheGuitarComesOnlyWhenPulledUp()
    {
        var game = Simulation.At(40, prepare: g => g.Game.screen39State.allLightsAreOn = true).Settle();
        var cave = game.Game.screen39State;
        Assert.NotNull(game.World.Find("hero39_baked"));
        Assert.Null(game.World.Find("AllHeroRelatedItems"));
        Assert.Null(game.World.Find("LeftGradientBlackSquare"));

        // A pull with no cable on the guitar raises nothing, so both flags stay false.
        game.TapWhenReady(RightCable).Settle();
        Assert.False(cave.cableOnGuitar || cave.guitarIsUp);

        game.TapWhenReady(Guitar).Settle();
        Assert.False(game.Has(S39_Guitar));
        Assert.True(game.CanTap("UI_39IdleRightImage"));

        // Tapping the left cable and then the guitar ties the two together, but the guitar still
        // has to be pulled up before it can be taken.
        game.TapWhenReady(LeftCable, Guitar).Settle();
        Assert.True(cave.cableOnGuitar);
        Assert.False(game.Has(S39_Guitar) || cave.guitarIsUp);

        game.SolveUntil(() => cave.tookGuitar, "the guitar");
        Assert.True(game.Has(S39_Guitar));
        // Taking the guitar clears both flags, so afterwards tookGuitar alone carries the result
        // in the record.
        Assert.Equal((false, false), (cave.cableOnGuitar, cave.guitarIsUp));
        Assert.Equal(0, game.World.All<Screen39Manager>().First(room => room.IsLive).GetPicHintIndex(false));
    }

    [Fact]
    public void ThePulledUpGuitarIsReachedFromTheRightHalfByAWalkFirst()
    {
        // guitarIsUp is set without cableOnGuitar, so the test begins after the pull, when the
        // right cable takes no more taps.
        var game = Simulation.At(40, prepare: g => (g.Game.screen39State.allLightsAreOn, g.Game.screen39State.guitarIsUp) = (true, true)).Settle();
        Assert.False(game.CanTap(RightCable));
        game.TapWhenReady("UI_39GuitarUpImage").RunUntil(() => game.Has(S39_Guitar), "the guitar").Settle();
        var states = game.Log.Where(line => line.StartsWith("Screen state from", StringComparison.Ordinal)).ToList();
        Assert.True(states.FindIndex(line => line.EndsWith("to: GoLeft", StringComparison.Ordinal)) < states.FindIndex(line => line.EndsWith("to: TakeGuitarUp", StringComparison.Ordinal)));
    }
}

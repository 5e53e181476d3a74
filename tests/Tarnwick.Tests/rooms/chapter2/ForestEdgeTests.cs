/*
 * Follows the hero from screen 34, where a light must leave before the exit opens, over the cliff
 * of screen 35 to screen 36. The tests steer by animation: Clip finds a named player in the world,
 * and RunUntil advances the game until a sequence starts or ends. Leaving for the lake is read
 * from the screen number through HasLeftForTheLake, so it covers the change of screen and not just
 * the room's own state.
 */
using static Tarnwick.Game.Screen34Manager.SCREEN_STATE;

namespace Tarnwick.Tests;

public class ForestEdgeTests
{
    private const string Exit = "UI_AL33GoLeftImage", Flower = "UI34FlowerImage";

    [Fact]
    public void TheWayOnOpensOnlyOnceTheLightHasGoneAndTheTapsLeadOnToTheLake()
    {
        var game = Simulation.At(34);
        // Taken on entering screen 34, because the reported time is compared with the whole span
        // from here to the arrival at screen 36.
        double started = game.World.Time.Now;
        int resumePoint = game.Game.playerData.general.lastScreenPlayed;
        var light = Clip(game, "red33_baked");
        game.RunUntil(() => light.CurrentSequence == "red_out", "the light to leave");
        Assert.Empty(game.Marks);

        game.Settle();
        Assert.False(light.IsPlaying);
        Assert.Equal([Exit], game.Marks);

        game.SolveTo(35);
        Assert.True(AudioManager.Instance.IsBackgroundMusicPlaying());
        game.SolveUntil(() => game.Log.Any(line => line.Contains("Screen changed from: 35", StringComparison.Ordinal)), "the cliff to close");
        Assert.False(AudioManager.Instance.IsBackgroundMusicPlaying());
        game.RunUntil(() => HasLeftForTheLake(game), "the move to screen 36");
        Assert.Equal(resumePoint, game.Game.playerData.general.lastScreenPlayed);
        var time = game.Events.Single(e => e.StartsWith("ScreenTime name=Screen34", StringComparison.Ordinal));
        // The number has to end the event text for the parse to work. It may lie up to three
        // seconds under the elapsed time but not over it: after 60.5 seconds, 57 to 60 pass.
        Assert.InRange(long.Parse(time.Split("time=")[1]), (long)game.World.Time.Since(started) - 3, (long)game.World.Time.Since(started));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFlowerTakesTwoTapsAndTheCliffWaitsForTheRateUsDialogIfItIsShown(bool asked)
    {
        // The setting is the inverse of the case: asked = true leaves the dialog allowed.
        var game = Simulation.At(35, prepare: g => g.Game.playerData.rateUs.doNotShowAgain = !asked);
        var room = game.Find<Screen34Manager>();
        game.TapWhenReady(Flower);
        Assert.Equal(GoClif, room.mState);
        Assert.Empty(game.Marks);

        game.TapWhenReady(Flower);
        Assert.Equal(TakeFlower, room.mState);
        Assert.NotNull(game.World.Find("HeroMaskImage"));

        var hero = Clip(game, "hero34_baked");
        game.RunUntil(() => !hero.IsPlaying, "the flower to be picked");
        // Without the dialog the room is over when the clip ends. With it, mDuringScreen stays
        // true, and three more seconds of waiting do not end the room.
        Assert.Equal(asked, game.Navigator.mDuringScreen);
        if (asked)
        {
            game.Wait(3);
            Assert.True(game.Navigator.mDuringScreen);
            Assert.NotEmpty(game.World.All<RateUsCanvasScript>());
        }

        game.SolveUntil(() => HasLeftForTheLake(game), "the move to screen 36");
    }

    [Fact]
    public void WhileTheHeroWaitsOnTheCliffTheCrumbThatBreaksUnderHisToeIsHeard()
    {
        var game = Simulation.At(35);
        game.TapWhenReady(Flower);
        var hero = Clip(game, "hero34_baked");
        game.RunUntil(() => hero.CurrentSequence == "cliff_idle" && hero.IsPlaying, "the hero to look over the edge");
        // The sound is named after the clip player and its sequence, hero34_baked and cliff_idle,
        // so renaming either one breaks this match.
        Assert.Contains(game.World.Mixer.Channels, c => c.Sounding.Any(clip => clip.Name == "hero34_baked_cliff_idle"));
    }

    private static ClipPlayer Clip(Simulation game, string name) => game.World.Find(name)!.Get<ClipPlayer>();

    private static bool HasLeftForTheLake(Simulation game) => game.Screen == 36;
}

/*
 * Plays the cooler room, screen 3, by taps and checks that mistakes leave it solvable and that
 * hints follow the state of the cup. The item and hint names carry the number 2, one less than the
 * screen's.
 */
namespace Tarnwick.Tests;

public class CoolerTests
{
    [Fact]
    public void WrongTriesLeadBackToPlayAndTheCupGetsTheLightOut()
    {
        var game = Simulation.At(3).TapWhenReady("UIPressRedLightImage", "UIPressWholeTableImage", "UIBigBottleImage", "UIPureWaterImage", "UITakeCupImage").Settle();
        Assert.True(game.Has(S2_Cup));

        game.SolveScreen();
        Assert.False(game.Has(S2_Cup));
        Assert.Equal(4, game.Game.playerData.general.lastScreenPlayed);
    }

    [Fact]
    public void HintsAppearOnceTheLightIsInTheWaterAndFollowTheCup()
    {
        var game = Simulation.At(3).Settle();
        // Settles the room, opens the hint, reads which one is shown and closes it with the back
        // key, so that the room can be played on afterwards.
        int OpenHint()
        {
            int id = game.Settle().Tap("PicHintImage").Wait(0.5f).Find<PictureHintCanvasScript>().mHintIndex;
            game.Press(Key.Back).Wait(1);
            return id;
        }

        Assert.False(game.CanTap("PicHintImage"));
        game.Tap("UIPressRedLightImage");
        Assert.Equal(HintsManager.SCREEN2__TAKE_CUP, OpenHint());
        game.TapWhenReady("UIPressWholeTableImage", "UITakeCupImage");
        Assert.Equal(HintsManager.SCREEN2__TAKE_NEED_FILL, OpenHint());
    }
}

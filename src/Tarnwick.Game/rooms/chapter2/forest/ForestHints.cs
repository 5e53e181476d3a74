/*
 * Chooses a picture hint by running down the forest's puzzles in order and giving the one for the
 * first step not yet done, or 0, from the game's records and the items held.
 */
using static Tarnwick.Game.GameManager.Screen27State;

namespace Tarnwick.Game;

/// <summary>The chain of picture hints that screens 28 to 32 share. It tells of no room that the player has yet to find.</summary>
public static class ForestHints
{
    private const int OwlScreen = 28;
    private const int TreeScreen = 30;

    public static int For(int screen)
    {
        var (game, items) = (GameManager.Instance, ItemsManager.Instance);
        var (owl, swing, man) = (game.screen27State.owlState, game.screen28State, game.screen30State);
        // The first condition that holds decides, so their order matters. Each record is numbered
        // one below its room: screen28State is room 29's, so the first test gives 0 until that
        // room is visited.
        return screen == OwlScreen && swing.FirstTimeOnScreen ? 0
            : !swing.stringInPlace ? SCREEN_28_ATTACH_STRING
            : items.HaveItem(S29_Owl) && !swing.owlOnSwing ? SCREEN_28_OWL_ON_SWING
            : swing.owlOnSwing && owl == OwlStateEnum.Regular ? SCREEN_28_OWL_ON_GROUND1
            : owl == OwlStateEnum.Turned ? SCREEN_28_OWL_ON_GROUND2
            : screen <= TreeScreen && man.FirstTimeOnScreen ? 0
            : items.HaveItem(S31_Coin2) ? 0
            : !items.HaveItem(S30_Remote) ? (man.remoteOnFloor ? 0 : SCREEN_30_CATCH_MAN)
            : !swing.tvWasOn ? SCREEN_28_WATCH_TV
            : items.HaveItem(S28_Spoon) ? SCREEN_31_REMEMBER_TV
            : 0;
    }
}

/*
 * Continues the story steps for rooms 50 to 62, used like those of chapter 3: the number goes to
 * SendGameFlowEventWithCheck as eventId, and the screen the player is on supplies the other half
 * of the key. Several late rooms have only their entry step.
 */
namespace Tarnwick.Game;

// The story steps of chapter 4. Their ids number cells of the save file, so they never change.
public sealed partial class AnalyticsUtils
{
    public const int FLOW__SCREEN50__ENTER = 5;
    public const int FLOW__SCREEN50__TAKE_WATER = 10;
    public const int FLOW__SCREEN50__PUT_WATER = 12;
    public const int FLOW__SCREEN50__GO_BUTTON = 14;
    public const int FLOW__SCREEN50__BUTTON_2_0 = 16;
    public const int FLOW__SCREEN50__OPEN_WINDOW = 18;
    public const int FLOW__SCREEN50__GIVE_FLOWER = 20;
    public const int FLOW__SCREEN50__PLAY_GAME = 22;

    public const int FLOW__SCREEN51__ENTER = 5;
    /// <summary>
    /// The coins hold 7, 8 and 9 and are followed directly by 10, so each is reported once, and no
    /// number is free between them.
    /// </summary>
    public const int FLOW__SCREEN51__TAKE_COIN1 = 7;
    public const int FLOW__SCREEN51__TAKE_COIN2 = 8;
    public const int FLOW__SCREEN51__TAKE_COIN3 = 9;
    public const int FLOW__SCREEN51__PUT_COINS = 10;
    public const int FLOW__SCREEN51__WON_GAME = 12;
    public const int FLOW__SCREEN51__TOOK_BAR1 = 14;
    public const int FLOW__SCREEN51__TOOK_BAR2 = 16;

    public const int FLOW__SCREEN52__ENTER = 5;
    public const int FLOW__SCREEN52__TAKE_COIN1 = 7;
    public const int FLOW__SCREEN52__TAKE_COIN2 = 8;
    public const int FLOW__SCREEN52__PUT_HANDLE = 10;
    public const int FLOW__SCREEN52__READ_BOOK = 11;
    public const int FLOW__SCREEN52__SET_BREAK_HOUR = 12;
    public const int FLOW__SCREEN52__SET_WORK_HOUR = 14;

    public const int FLOW__SCREEN53__ENTER = 5;
    /// <summary>
    /// Coin ids differ from room to room: the first coin is 6 here but 7 in rooms 51, 52 and 54.
    /// Borrowing FLOW__SCREEN51__TAKE_COIN1 in this room would compile, yet mark 7, the cell of
    /// this room's second coin.
    /// </summary>
    public const int FLOW__SCREEN53__TAKE_COIN1 = 6;
    public const int FLOW__SCREEN53__TAKE_COIN2 = 7;
    public const int FLOW__SCREEN53__SHOW_PHONE = 10;
    public const int FLOW__SCREEN53__TAKE_ROPE = 12;
    public const int FLOW__SCREEN53__FIX_HOOK = 14;

    public const int FLOW__SCREEN54__ENTER = 5;
    public const int FLOW__SCREEN54__TAKE_COIN1 = 7;
    public const int FLOW__SCREEN54__TAKE_COIN2 = 9;
    public const int FLOW__SCREEN54__TAKE_MANUELA = 11;
    public const int FLOW__SCREEN54__CART_DOCKING = 15;

    public const int FLOW__SCREEN55__ENTER = 5;
    public const int FLOW__SCREEN55__TAKE_FLOWER = 7;

    public const int FLOW__SCREEN56__ENTER = 5;
    public const int FLOW__SCREEN56__WON_FRUIT_GAME = 8;
    public const int FLOW__SCREEN56__TAPE = 10;
    public const int FLOW__SCREEN56__WON_GREPS_GAME = 12;

    public const int FLOW__SCREEN57__ENTER = 5;
    public const int FLOW__SCREEN57__GIVE_FLOWERS = 10;
    public const int FLOW__SCREEN57__WIN_GAME = 14;

    /// <summary>
    /// A step added to this room must avoid 5, or it would stay silent once the entry is marked.
    /// </summary>
    public const int FLOW__SCREEN58__ENTER = 5;

    public const int FLOW__SCREEN59__ENTER = 5;

    public const int FLOW__SCREEN60__ENTER = 5;

    public const int FLOW__SCREEN61__ENTER = 5;

    public const int FLOW__SCREEN62__ENTER = 5;
    /// <summary>
    /// Reported the first time only, so a player who finishes again with the same save data adds no
    /// second ending.
    /// </summary>
    public const int FLOW__SCREEN62__THE_END = 10;
}

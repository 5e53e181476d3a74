/*
 * Numbers the story steps of the opening, the intro movie and screens 1 to 6. The numbering starts
 * afresh for each screen, so an id says which step is meant only together with its screen. Within
 * a screen the ids rise in the order of the lines, mostly with gaps, and a new step can take a
 * number from a gap without disturbing the others.
 */
namespace Tarnwick.Game;

// The story steps of chapter 1. Their ids number cells of the save file, so they never change.
public sealed partial class AnalyticsUtils
{
    /// <summary>
    /// This step and the intro movie's skip are both 5, as is the first step of screens 1 to 4; the
    /// group in the name keeps them apart.
    /// </summary>
    public const int OPENING_SCREEN__NEW_GAME = 5;
    public const int FLOW__INTRO_MOVIE__SKIP = 5;

    public const int FLOW__SCREEN1__CLICK_FLOWER = 5;
    public const int FLOW__SCREEN1__CLICK_RED_LIGHT = 10;
    public const int FLOW__SCREEN1__TRY_TO_ESCAPE_RIGHT = 15;
    public const int FLOW__SCREEN1__SMILING_AT_WOMAN = 20;

    public const int FLOW__SCREEN2__GO_TO_LIGHT = 5;
    public const int FLOW__SCREEN2__PRESS_RED_LIGHT = 10;
    public const int FLOW__SCREEN2__GO_TO_TABLE = 15;
    public const int FLOW__SCREEN2__TAKE_CUP = 20;
    public const int FLOW__SCREEN2__FILL_WATER = 25;

    public const int FLOW__SCREEN3__KICK_PINIYATA = 5;
    public const int FLOW__SCREEN3__TAKE_BROOM = 10;
    public const int FLOW__SCREEN3__BREAK_PINIYATA = 15;
    public const int FLOW__SCREEN3__SWITCH_HAMMER = 20;
    public const int FLOW__SCREEN3__BREAK_GLASS = 25;
    public const int FLOW__SCREEN3__PUSH_BUTTON = 28;
    /// <summary>
    /// 32 and 33 adjoin, so no step fits between them; 29 to 31 and 34 to 36 are still free.
    /// </summary>
    public const int FLOW__SCREEN3__HIDE_IN_MACHINE = 32;
    public const int FLOW__SCREEN3__CATCH_BY_BOSS = 33;
    public const int FLOW__SCREEN3__ESCAPE_ROOM = 37;

    public const int FLOW__SCREEN4__ORDER_ELEVATOR = 5;
    public const int FLOW__SCREEN4__PLAY_RIDDLE = 10;
    public const int FLOW__SCREEN4__RIDDLE_ALMOST_SOLVED = 12;
    public const int FLOW__SCREEN4__RIDDLE_SOLVED = 15;

    /// <summary>
    /// Entering is 2 here, whereas the ENTER steps of chapter 2 are all 5, so code can't assume one
    /// number for entering a screen.
    /// </summary>
    public const int FLOW__SCREEN5__ENTER = 2;
    public const int FLOW__SCREEN5__TAKE_LIGHT_BOLB = 5;
    public const int FLOW__SCREEN5__PIC_RIDDLE_OPEN = 8;
    public const int FLOW__SCREEN5__WIN_PIC_GAME = 11;
    public const int FLOW__SCREEN5__PIC_REMOVE = 14;
    public const int FLOW__SCREEN5__SHOW_LOCKER = 17;
    public const int FLOW__SCREEN5__SHOW_PIC_RIDDLE = 20;
    public const int FLOW__SCREEN5__TAKE_PEPER_FROM_SAFE = 22;
    public const int FLOW__SCREEN5__TOOK_PEPPER_FROM_TABLE = 25;
    /// <summary>
    /// Each coffee has one id for becoming possible and another for being made: 28 and 30 for fire,
    /// 31 and 32 for love. Only 29 is free among them.
    /// </summary>
    public const int FLOW__SCREEN5__ENABLE_FIRE_COFFEE = 28;
    public const int FLOW__SCREEN5__MAKE_FIRE_COFFEE = 30;
    public const int FLOW__SCREEN5__ENABLE_LOVE_COFFEE = 31;
    public const int FLOW__SCREEN5__MAKE_LOVE_COFFEE = 32;
    public const int FLOW__SCREEN5__START_FLY_GAME = 35;

    public const int FLOW__SCREEN6__OPEN_BOOK = 3;
    public const int FLOW__SCREEN6__TAKE_WORM = 5;
    /// <summary>
    /// The pig's two coffees are separate steps, 7 and 9, as are the pineapple's, 30 and 32, so the
    /// record shows which drink was used.
    /// </summary>
    public const int FLOW__SCREEN6__SWITCH_PIG_COFFEE_FIRE = 7;
    public const int FLOW__SCREEN6__SWITCH_PIG_COFFEE_LOVE = 9;
    public const int FLOW__SCREEN6__TAKE_BIRD_HEAD = 11;
    public const int FLOW__SCREEN6__OPEN_LIGHT = 13;
    public const int FLOW__SCREEN6__PUT_LIGHT_BOLB = 15;
    public const int FLOW__SCREEN6__FLY_OUT = 17;
    public const int FLOW__SCREEN6__WORM_NEAR_BUNNY = 19;
    public const int FLOW__SCREEN6__TAKE_CANDY = 21;
    public const int FLOW__SCREEN6__TAKE_PEN = 23;
    public const int FLOW__SCREEN6__CARROT_JUMP_DURING_FIRE = 26;
    public const int FLOW__SCREEN6__TOOK_LEAF = 28;
    public const int FLOW__SCREEN6__SWITCH_PINEAPPLE_COFFEE_FIRE = 30;
    public const int FLOW__SCREEN6__SWITCH_PINEAPPLE_COFFEE_LOVE = 32;
    public const int FLOW__SCREEN6__BOARD_SWITCH = 34;
}

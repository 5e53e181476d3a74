/*
 * Gives each picture hint a number and turns that number into the path of its picture. Unlike the
 * story step ids, these run through all rooms in one sequence, because PicturePath sees only the
 * id and two rooms with the same number would show the same picture. The constants are grouped by
 * room, so the numbers are not in order from top to bottom. Ids from PIC_HINT_SELF_HANDLED_BASE_ID
 * up stand for hints without a picture and have to be sorted out before a path is asked for.
 */
namespace Tarnwick.Game;

/// <summary>The ids of the picture hints, by room class.</summary>
public static class HintsManager
{
    /// <summary>From this id up, the room gives the hint itself in place of a picture.</summary>
    public const int PIC_HINT_SELF_HANDLED_BASE_ID = 5000;
    /// <summary>
    /// Lies above the base of 5000, so the room itself must handle it. PicturePath would not refuse
    /// it, but return "Hints/hint5001".
    /// </summary>
    public const int SCREEN7_RIDDLE_50_50 = 5001;

    public const int SCREEN2__TAKE_CUP = 1;
    public const int SCREEN2__TAKE_NEED_FILL = 2;

    public const int SCREEN3__NINJA_WITH_BROOM = 3;
    public const int SCREEN3__HIT_PINIYATA = 4;
    public const int SCREEN3__SWITCH_HAMMER = 5;
    public const int SCREEN3__NOT_BROKE_GLASS = 6;
    public const int SCREEN3__NEED_HIDE_BEHIND_MACHINE = 7;

    public const int SCREEN4__IN_ELEVATOR = 8;
    public const int SCREEN4__KEY_UNLOCKS_LOCK = 9;
    /// <summary>
    /// Stands out of sequence because 10 already belongs to room 5. Renumbering it to fit would
    /// make it show another hint's picture.
    /// </summary>
    public const int SCREEN4__HALF_SOLUTION = 38;

    public const int SCREEN5__TAKE_LIGHT = 10;
    public const int SCREEN5__CLICK_PICTURE = 11;
    /// <summary>
    /// No constant here uses 12, so the step from 11 to 13 is not a slip in counting.
    /// </summary>
    public const int SCREEN5__SOLVE_SAFE_CODE = 13;
    public const int SCREEN5__REMEMBER_COFFEE_MACHINE = 14;
    public const int SCREEN5__NEED_FLY = 15;

    public const int SCREEN6__SWITCH_PIG_COFFEE = 16;
    public const int SCREEN6__NEED_OPEN_LIGHT = 17;
    public const int SCREEN6__NEED_PUT_LIGHT_BULB = 18;
    public const int SCREEN6__FLY_TO_LIGHT = 19;
    public const int SCREEN6__BUNNEY_NEED_WORM = 20;
    public const int SCREEN6__MAKE_FLY_GO_TO_CARROT = 21;
    public const int SCREEN6__SWITCH_PINEAPPLE_COFFEE = 22;
    public const int SCREEN6__SWITCH_BOARD = 23;

    public const int SCREEN7__NEED_TAKE_SCREWDRIVER = 24;
    public const int SCREEN7__NEED_TOILET_PAPER = 25;
    public const int SCREEN7__DROP_OF_WATER = 26;
    public const int SCREEN7__NEED_OPEN_HATCH = 27;
    public const int SCREEN7__MAZE_TO_WHEEL = 28;

    public const int SCREEN11__REMEMBER_ARROWS = 29;
    public const int SCREENX__MAZE_MAP = 30;

    public const int SCREEN_28_ATTACH_STRING = 31;
    public const int SCREEN_28_OWL_ON_SWING = 32;
    public const int SCREEN_28_OWL_ON_GROUND1 = 33;
    public const int SCREEN_28_OWL_ON_GROUND2 = 34;
    public const int SCREEN_28_WATCH_TV = 35;

    /// <summary>
    /// The six levels are consecutive, with level n at 38 + n, so level 3 is 41. Keep them together
    /// if they are ever moved.
    /// </summary>
    public const int SCREEN_29_GAME_LEVEL1 = 39;
    public const int SCREEN_29_GAME_LEVEL2 = 40;
    public const int SCREEN_29_GAME_LEVEL3 = 41;
    public const int SCREEN_29_GAME_LEVEL4 = 42;
    public const int SCREEN_29_GAME_LEVEL5 = 43;
    public const int SCREEN_29_GAME_LEVEL6 = 44;

    /// <summary>
    /// Lower than the ids of room 29 above, as the groups follow the rooms and not the numbers.
    /// </summary>
    public const int SCREEN_30_CATCH_MAN = 36;
    public const int SCREEN_31_REMEMBER_TV = 37;

    public const int SCREEN_35_TAKE_CABLE = 45;
    public const int SCREEN_35_CONNECT_CABLE = 46;

    public const int SCREEN_36_CONNECT_CABLE = 47;
    public const int SCREEN_36_PUT_TAPE = 48;
    public const int SCREEN_36_SMS_SHARK_KAKA = 49;
    public const int SCREEN_36_TAKE_WORM = 50;
    public const int SCREEN_36_ADD_TV = 51;
    /// <summary>
    /// Numbered after the hints of rooms 37 to 39, since 52 to 58 are taken by them.
    /// </summary>
    public const int SCREEN_36_SIMON_GAME = 59;

    public const int SCREEN_37_CONNECT_CABLE = 52;
    public const int SCREEN_37_PUSH_TV = 53;
    public const int SCREEN_37_TAKE_MASK = 54;
    public const int SCREEN_37_EYE_IN_HOLE = 55;
    public const int SCREEN_37_GIVE_GUITAR = 56;

    public const int SCREEN_38_CONNECT_HOOK = 57;
    public const int SCREEN_39_USE_CABLE = 58;

    public const int SCREEN_43_TAKE_KEY = 60;
    public const int SCREEN_43_HORSE_CLOSED = 61;
    public const int SCREEN_43_HERO_RODEO = 62;

    public const int SCREEN_44_PIPE_OUT = 63;
    public const int SCREEN_44_PIPE_CONNECT = 64;
    public const int SCREEN_44_TAKE_BALL = 65;
    public const int SCREEN_44_CASH_MACHINE_CODE_OK = 66;
    public const int SCREEN_44_PIPE_IN_MOUTH = 67;

    public const int SCREEN_45_PUT_ALCHOHOL = 68;
    public const int SCREEN_45_DRUNK_DANCING = 69;
    public const int SCREEN_45_TAKE_HAND = 70;

    public const int SCREEN_46_PUT_STICK = 71;
    public const int SCREEN_46_TAKE_BIRD = 72;
    public const int SCREEN_46_MOVE_ELEPHANT = 73;

    public const int SCREEN50_BIRD_IN_CAGE = 74;
    public const int SCREEN52_WATER = 75;
    public const int SCREEN52_CLOCK_WITH_SPRING = 76;
    public const int SCREEN53__SHOW_BREAK = 77;
    public const int SCREEN53__SHOW_PHONE_SOLUTION = 78;
    /// <summary>
    /// The highest picture id. The next new hint can take 80, and needs a picture named hint0080.
    /// </summary>
    public const int SCREEN56__SONG = 79;

    /// <summary>
    /// Pads the id with zeros to four digits, so 7 gives "Hints/hint0007" and 79 gives
    /// "Hints/hint0079". It checks neither the range nor whether the picture exists, and adds no
    /// file extension.
    /// </summary>
    public static string PicturePath(int id) => $"Hints/hint{id:0000}";
}

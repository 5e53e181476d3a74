/*
 * Numbers the story steps of screens 7 to 39, continuing the scheme of chapter 1 in the same
 * partial class. Ids are repeated freely from screen to screen, so a step is known only by its
 * screen and id together. Where a screen has an ENTER step, it is 5; screens 7 and 8 have none.
 * Numbered parts and levels take consecutive ids, while most other steps leave gaps in which new
 * ones can be placed.
 */
namespace Tarnwick.Game;

// The story steps of chapter 2. Their ids number cells of the save file, so they never change.
public sealed partial class AnalyticsUtils
{
    /// <summary>
    /// Knocking without the paper and knocking proper are two steps, 3 and 5. Between the
    /// screwdriver at 13 and the riddle at 20, the ids 14 to 19 are free.
    /// </summary>
    public const int FLOW__SCREEN7__KNOCK_ON_RIGHT_DOOR_NEED_PAPER = 3;
    public const int FLOW__SCREEN7__KNOCK_ON_RIGHT_DOOR = 5;
    public const int FLOW__SCREEN7__OPEN_LEFT_DOOR = 7;
    public const int FLOW__SCREEN7__FLUSH_EMPTY = 10;
    public const int FLOW__SCREEN7__TOOK_SCREWSRIVER = 13;
    public const int FLOW__SCREEN7__START_RIDDLE_GAME = 20;
    public const int FLOW__SCREEN7__WON_RIDDLE_GAME = 25;

    public const int FLOW__SCREEN8__OPEN_WATER = 3;
    public const int FLOW__SCREEN8__HATCH_OPENED = 10;
    public const int FLOW__SCREEN8__GOT_INTO_HATCH = 15;

    /// <summary>
    /// Screens 9, 10, 12 to 25 and 33 record nothing but the entry, so any other number is free for
    /// a new step there.
    /// </summary>
    public const int FLOW__SCREEN9__ENTER = 5;

    public const int FLOW__SCREEN10__ENTER = 5;

    public const int FLOW__SCREEN11__ENTER = 5;
    public const int FLOW__SCREEN11__PUT_WHEEL_IN = 10;
    public const int FLOW__SCREEN11__START_WHEEL_GAME = 15;
    public const int FLOW__SCREEN11__WON_WHEEL_GAME = 20;

    public const int FLOW__SCREEN12__ENTER = 5;

    public const int FLOW__SCREEN13__ENTER = 5;

    public const int FLOW__SCREEN14__ENTER = 5;

    public const int FLOW__SCREEN15__ENTER = 5;

    public const int FLOW__SCREEN16__ENTER = 5;

    public const int FLOW__SCREEN17__ENTER = 5;

    public const int FLOW__SCREEN18__ENTER = 5;

    public const int FLOW__SCREEN19__ENTER = 5;

    public const int FLOW__SCREEN20__ENTER = 5;

    public const int FLOW__SCREEN21__ENTER = 5;

    public const int FLOW__SCREEN22__ENTER = 5;

    public const int FLOW__SCREEN23__ENTER = 5;

    public const int FLOW__SCREEN24__ENTER = 5;

    public const int FLOW__SCREEN25__ENTER = 5;

    public const int FLOW__SCREEN26__ENTER = 5;
    public const int FLOW__SCREEN26__TOOK_TOILET_PAPER = 10;

    public const int FLOW__SCREEN27__ENTER = 5;
    public const int FLOW__SCREEN27__PRESS_OWL_REGULAR = 8;
    public const int FLOW__SCREEN27__PRESS_OWL_TURNED = 13;
    /// <summary>
    /// By name, this and the two coin steps of screen 31 match the items that
    /// GameManager.Check3CoinsRateUs looks for. That check asks the ItemsManager and not these ids.
    /// </summary>
    public const int FLOW__SCREEN27__TAKE_COIN = 18;

    public const int FLOW__SCREEN28__ENTER = 5;
    public const int FLOW__SCREEN28__TAKE_STRING = 5;
    /// <summary>
    /// Part n has the id 9 + n, so part 1 is 10 and part 7 is 16. Up to seven more parts would fit,
    /// in 17 to 23, before TAKE_SPOON at 24.
    /// </summary>
    public const int FLOW__SCREEN28__VODO_PART1 = 10;
    public const int FLOW__SCREEN28__VODO_PART2 = 11;
    public const int FLOW__SCREEN28__VODO_PART3 = 12;
    public const int FLOW__SCREEN28__VODO_PART4 = 13;
    public const int FLOW__SCREEN28__VODO_PART5 = 14;
    public const int FLOW__SCREEN28__VODO_PART6 = 15;
    public const int FLOW__SCREEN28__VODO_PART7 = 16;
    public const int FLOW__SCREEN28__TAKE_SPOON = 24;
    public const int FLOW__SCREEN28__OPEN_TV = 26;

    public const int FLOW__SCREEN29__ENTER = 5;
    /// <summary>
    /// Level n has the id 9 + n, so level 6 is 15. Levels 7 to 10 would take 16 to 19, and an
    /// eleventh would collide with GOT_OWL at 20.
    /// </summary>
    public const int FLOW__SCREEN29__GAME_START_LEVEL1 = 10;
    public const int FLOW__SCREEN29__GAME_START_LEVEL2 = 11;
    public const int FLOW__SCREEN29__GAME_START_LEVEL3 = 12;
    public const int FLOW__SCREEN29__GAME_START_LEVEL4 = 13;
    public const int FLOW__SCREEN29__GAME_START_LEVEL5 = 14;
    public const int FLOW__SCREEN29__GAME_START_LEVEL6 = 15;
    public const int FLOW__SCREEN29__GOT_OWL = 20;

    public const int FLOW__SCREEN30__ENTER = 5;
    public const int FLOW__SCREEN30__TOOK_REMOTE = 10;

    public const int FLOW__SCREEN31__ENTER = 5;
    /// <summary>
    /// The coins are 10 and 14 with the scissors between them, so a coin's id can't be reckoned
    /// from its number as a level's can on screen 29.
    /// </summary>
    public const int FLOW__SCREEN31__TOOK_COIN1 = 10;
    public const int FLOW__SCREEN31__TOOK_SCISSORS = 12;
    public const int FLOW__SCREEN31__TOOK_COIN2 = 14;

    public const int FLOW__SCREEN32__ENTER = 5;
    public const int FLOW__SCREEN32__START_GAME = 10;
    public const int FLOW__SCREEN32__WIN_GAME = 15;

    public const int FLOW__SCREEN33__ENTER = 5;

    public const int FLOW__SCREEN34__ENTER = 5;
    public const int FLOW__SCREEN34__TAKE_FLOWER = 10;

    public const int FLOW__SCREEN35__ENTER = 5;
    public const int FLOW__SCREEN35__TAKE_CABLE = 7;
    /// <summary>
    /// Connecting the cable is 8 on screens 35, 36 and 37 alike, which makes the screen essential
    /// when these steps are read back.
    /// </summary>
    public const int FLOW__SCREEN35__CONNECT_CABLE = 8;
    public const int FLOW__SCREEN35__WIN_TV_GAME = 11;
    public const int FLOW__SCREEN35__TAKE_TV1 = 14;
    public const int FLOW__SCREEN35__TAKE_TV2 = 15;

    public const int FLOW__SCREEN36__ENTER = 5;
    public const int FLOW__SCREEN36__CONNECT_CABLE = 8;
    public const int FLOW__SCREEN36__WON_SIMON_GAME = 9;
    public const int FLOW__SCREEN36__PUT_TAPE = 12;
    /// <summary>
    /// The three messages have an id each, 15 to 17, and TOOK_EYE follows at 18, so a fourth
    /// message would need a number out of the row.
    /// </summary>
    public const int FLOW__SCREEN36__SMS_SHARK_KAKA = 15;
    public const int FLOW__SCREEN36__SMS_FEED_FISH = 16;
    public const int FLOW__SCREEN36__SMS_SELFIE = 17;
    public const int FLOW__SCREEN36__TOOK_EYE = 18;
    public const int FLOW__SCREEN36__TAKE_WORM = 20;
    /// <summary>
    /// The two sets are added under separate ids, 22 and 23, just as screen 35 takes them under 14
    /// and 15.
    /// </summary>
    public const int FLOW__SCREEN36__ADD_TV1 = 22;
    public const int FLOW__SCREEN36__ADD_TV2 = 23;
    public const int FLOW__SCREEN36__CURRENT_WORKING = 25;

    public const int FLOW__SCREEN37__ENTER = 5;
    public const int FLOW__SCREEN37__CONENCT_CABLE = 8;
    /// <summary>
    /// The attempt and the success are separate steps, 10 and 11, so a try that fails can be told
    /// from one that works.
    /// </summary>
    public const int FLOW__SCREEN37__TRY_PUSH_TV = 10;
    public const int FLOW__SCREEN37__SUCCESS_PUSH_TV = 11;
    public const int FLOW__SCREEN37__TOOK_MASK = 13;
    /// <summary>
    /// Using the eye has one id without current, 15, and one with it, 17, so the first does not
    /// count as the second.
    /// </summary>
    public const int FLOW__SCREEN37__USE_EYE_IN_HOLE_NO_CURRENT = 15;
    public const int FLOW__SCREEN37__USE_EYE_IN_HOLE_WITH_CURRENT = 17;
    public const int FLOW__SCREEN37__GIVE_GUITAR = 19;

    /// <summary>
    /// This screen uses the same eight numbers as screen 37, from 5 to 19, for quite different
    /// steps: 19 is GIVE_GUITAR there and ENTER_CAVE here.
    /// </summary>
    public const int FLOW__SCREEN38__ENTER = 5;
    public const int FLOW__SCREEN38__TOOK_TAPE = 8;
    public const int FLOW__SCREEN38__START_TV_GAME = 10;
    public const int FLOW__SCREEN38__WON_TV_GAME = 11;
    public const int FLOW__SCREEN38__PUT_WORM = 13;
    public const int FLOW__SCREEN38__PUSH_TV_TO_BUTTON = 15;
    public const int FLOW__SCREEN38__CONNECT_HOOK = 17;
    public const int FLOW__SCREEN38__ENTER_CAVE = 19;

    public const int FLOW__SCREEN39__ENTER = 5;
    public const int FLOW__SCREEN39__USE_CABLE_ON_GUITAR = 10;
    public const int FLOW__SCREEN39__PULL_GUITAR_UP = 12;
    public const int FLOW__SCREEN39__TAKE_GUITAR = 15;
}

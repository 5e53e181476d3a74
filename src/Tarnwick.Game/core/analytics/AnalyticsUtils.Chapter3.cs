/*
 * Names the story steps of rooms 43 to 47 as plain numbers, meant for the eventId argument of
 * SendGameFlowEventWithCheck. That method pairs the number with Navigator.currentScreen to find
 * the cell to mark, so the numbering starts again at 5 in each group without clashing with another
 * screen. The room number in a constant's name takes no part in the lookup.
 */
namespace Tarnwick.Game;

// The story steps of chapter 3. Their ids number cells of the save file, so they never change.
public sealed partial class AnalyticsUtils
{
    public const int FLOW__SCREEN43__ENTER = 5;
    public const int FLOW__SCREEN43__TAKE_KEY = 10;
    public const int FLOW__SCREEN43__HORSE_CLOSED = 12;
    public const int FLOW__SCREEN43__RODEO = 14;
    public const int FLOW__SCREEN43__ELEPHANT_GOT_HIT = 16;
    public const int FLOW__SCREEN43__OPEN_POLE_DOOR = 18;

    public const int FLOW__SCREEN44__ENTER = 5;
    public const int FLOW__SCREEN44__TAKE_STICK = 7;
    public const int FLOW__SCREEN44__GIRAFFE_DANCE = 9;
    public const int FLOW__SCREEN44__STILL_MONEY = 11;
    /// <summary>
    /// Ids are compared only as cell numbers, so their order carries no meaning for the check. From
    /// 21 to 27 this group has no gaps, and a new step there has to take an unused number
    /// elsewhere.
    /// </summary>
    public const int FLOW__SCREEN44__START_BIRD_GAME = 15;
    public const int FLOW__SCREEN44__PIPE_OUT = 17;
    public const int FLOW__SCREEN44__PIPE_CONNECTED_TO_ELEPHANE = 19;
    public const int FLOW__SCREEN44__FLOWER_OUT = 21;
    public const int FLOW__SCREEN44__TAKE_BALL = 22;
    public const int FLOW__SCREEN44__READ_PAPER = 23;
    public const int FLOW__SCREEN44__GOT_TO_CASH_MACHINE = 24;
    public const int FLOW__SCREEN44__CASH_MACHINE_CODE_OK = 25;
    public const int FLOW__SCREEN44__PIPE_IN_MOUTH = 26;
    public const int FLOW__SCREEN44__BLOW_BIRD = 27;

    public const int FLOW__SCREEN45__ENTER = 5;
    public const int FLOW__SCREEN45__CACTUS_DANCING_REGULAR = 7;
    public const int FLOW__SCREEN45__PUT_ALCHOHOL = 9;
    public const int FLOW__SCREEN45__CACTUS_DANCING_DRUNK = 11;
    public const int FLOW__SCREEN45__CACTUS_SLEEP = 14;
    /// <summary>
    /// The two balls have separate ids, 15 and 18. With one id between them, taking the second ball
    /// would find the cell marked and report nothing.
    /// </summary>
    public const int FLOW__SCREEN45__TAKE_BALL1 = 15;
    public const int FLOW__SCREEN45__TAKE_HAND = 16;
    public const int FLOW__SCREEN45__TAKE_BALL2 = 18;
    public const int FLOW__SCREEN45__WON_BRAIN_TEST = 20;
    public const int FLOW__SCREEN45__WON_STRENTH_TEST = 21;
    public const int FLOW__SCREEN45__WON_FUNNY_TEST = 22;
    /// <summary>
    /// Nothing derives this from the three wins above (20 to 22), so it needs a call of its own.
    /// </summary>
    public const int FLOW__SCREEN45__WON_ALL_TESTS = 23;

    public const int FLOW__SCREEN46__ENTER = 5;
    public const int FLOW__SCREEN46__TAKE_BIKE = 10;
    public const int FLOW__SCREEN46__PUT_STICK = 12;
    public const int FLOW__SCREEN46__TAKE_BIRD = 14;
    public const int FLOW__SCREEN46__MOVE_ELEPHANT = 16;

    public const int FLOW__SCREEN47__ENTER = 5;
    public const int FLOW__SCREEN47__TAKE_BALL = 7;
    public const int FLOW__SCREEN47__TAKE_BOTTLE = 9;
    public const int FLOW__SCREEN47__TALK_ARMADILO = 11;
    public const int FLOW__SCREEN47__TALK_GIRAFFE = 13;
    public const int FLOW__SCREEN47__TALK_MONKEY = 15;
    public const int FLOW__SCREEN47__MONKEY_TO_MONKEY = 15;
    public const int FLOW__SCREEN47__GOT_CORC = 17;
    public const int FLOW__SCREEN47__TAKE_BIKE = 18;
    /// <summary>
    /// Each prize has its own id, 19 to 24, so winning a different prize is reported while winning
    /// the same one again is not.
    /// </summary>
    public const int FLOW__SCREEN47__MONKEY_GAME_GOT_BALLOON = 19;
    public const int FLOW__SCREEN47__MONKEY_GAME_GOT_PRESENT = 20;
    public const int FLOW__SCREEN47__MONKEY_GAME_GOT_FEATHER = 21;
    public const int FLOW__SCREEN47__MONKEY_GAME_GOT_PAPER = 22;
    public const int FLOW__SCREEN47__MONKEY_GAME_GOT_PAPER_DOG = 23;
    public const int FLOW__SCREEN47__MONKEY_GAME_GOT_BANANA = 24;
}

/*
 * Keeps the progress of five rooms in records owned by the game manager. Several starting values
 * here are not the default of their type, such as counts that begin at 1 and an index that begins
 * at -1. They have to stay in the initializers, because Clear learns them only from a newly built
 * record.
 */
namespace Tarnwick.Game;

public sealed partial class GameManager
{
    public readonly Screen35State screen35State = new();
    public readonly Screen36State screen36State = new();
    public readonly Screen37State screen37State = new();
    public readonly Screen38State screen38State = new();
    public readonly Screen39State screen39State = new();

    /// <summary>What screen 36 remembers.</summary>
    public sealed class Screen35State : RoomRecord
    {
        public enum EnterFromEnum { Top, Left, Bottom }

        public EnterFromEnum enterFrom = EnterFromEnum.Top;
        public bool firstTimeOnScreen = true;
        public bool tookCable;
        /// <summary>
        /// Screen36State and Screen37State have a flag of the same name. The three are separate
        /// fields, so setting or clearing one leaves the others as they are.
        /// </summary>
        public bool cableIsConnected;
        public bool fishermanIsStuck;
        /// <summary>
        /// Counts from 1 in a new or cleared room, where a plain int would give 0.
        /// </summary>
        public int fishTVCount = 1;
        public bool wonTVGame;
    }

    /// <summary>What screen 37 remembers.</summary>
    public sealed class Screen36State : RoomRecord
    {
        public enum EnterFromEnum { Left, Right }

        public EnterFromEnum enterFrom = EnterFromEnum.Right;
        public bool firstTimeOnScreen = true;
        public bool cableIsConnected;
        public bool wonSimonGame;
        public bool tookEye;
        public bool tookWorm;
        public bool sharkReplacedTV;
        public bool eyeOnFloor;
        public bool crabEyeFellDown;
        public bool cassetteInVCR;
        public int numOfFishInTank = 1;
        /// <summary>
        /// Three entries, all 1 at the start. Clear swaps in a new array, so changes made to the
        /// old one are not carried over.
        /// </summary>
        public int[] fishTankIndex = [1, 1, 1];
    }

    /// <summary>What screen 38 remembers.</summary>
    public sealed class Screen37State : RoomRecord
    {
        public enum EnterFromEnum { Right, EyePipe }

        public EnterFromEnum enterFrom = EnterFromEnum.Right;
        public bool firstTimeOnScreen = true;
        public bool cableIsConnected;
        /// <summary>
        /// Starts at -1, which is no position in an array. Without the initializer it would be 0,
        /// which is the first position.
        /// </summary>
        public int antennaIndex = -1;
        public bool fishermanInWater = true;
        public bool tookMask;
        public bool usedHoleWithEye;
    }

    /// <summary>What screen 39 remembers.</summary>
    public sealed class Screen38State : RoomRecord
    {
        public enum EnterFromEnum { Top, Cave }
        public enum TVStateEnum { Floating, OnFloor, OnButton }

        public EnterFromEnum enterFrom = EnterFromEnum.Top;
        public bool firstTimeOnScreen = true;
        public bool tookTape;
        public bool anchorHooked;
        public bool fishOnHook;
        public bool fishGone;
        public bool wonTVGame;
        public bool anchorHooked_ForHints;
        /// <summary>
        /// Three states in one field, so the set can be floating, on the floor or on the button,
        /// but not two of these at once.
        /// </summary>
        public TVStateEnum TVState = TVStateEnum.Floating;
    }

    /// <summary>What screen 40 remembers.</summary>
    public sealed class Screen39State : RoomRecord
    {
        public bool firstTimeOnScreen = true;
        public bool tookGuitar;
        public bool leftLightIsOn;
        public bool needToShowEyeEntrence;
        public bool allLightsAreOn;
        public bool cableOnGuitar;
        public bool guitarIsUp;
    }
}

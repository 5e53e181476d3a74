/*
 * Keeps the progress of seven more rooms as public fields of records that live as long as the game
 * manager. Most of it is flags, with an enum for the way into a room, a clock reading and an array
 * of indices. Clear builds a second record of the same type and copies its public fields, so each
 * initializer runs again at every reset. That matters for the clock reading and the array, whose
 * initializers give a new result each time.
 */
namespace Tarnwick.Game;

public sealed partial class GameManager
{
    public readonly Screen51State screen51State = new();
    public readonly Screen52State screen52State = new();
    public readonly Screen53State screen53State = new();
    public readonly Screen54State screen54State = new();
    public readonly Screen55State screen55State = new();
    public readonly Screen56State screen56State = new();
    public readonly Screen57State screen57State = new();

    /// <summary>What screen 52 remembers.</summary>
    public sealed class Screen51State : RoomRecord
    {
        public enum EnterFromEnum { Right, TotemIn, Left }

        public EnterFromEnum enterFrom = EnterFromEnum.Right;
        public bool firstTimeOnScreen = true;
        /// <summary>
        /// Has to start true in the initializer, since that is where Clear finds it. Picking up the
        /// coin and then clearing the room puts it on the floor again.
        /// </summary>
        public bool coin1OnFloor = true;
        public bool coin2OnFloor = true;
        public bool wonTotemGame;
        public bool tookBar1;
        public bool tookBar2;
        public bool coinsInTotem;
    }

    /// <summary>What screen 53 remembers.</summary>
    public sealed class Screen52State : RoomRecord
    {
        public enum EnterFromEnum { Right, Left, ShowBreakEnd, ShowBackToWorkEnd, BackFromTotemIn }

        public EnterFromEnum enterFrom = EnterFromEnum.Right;
        public bool firstTimeOnScreen = true;
        public bool tookCoin1;
        public bool tookCoin2;
        public bool handleInPlace;
        /// <summary>
        /// Read from the device clock whenever a record is built, so World.Current must be set
        /// before the game manager is constructed. Clear builds a record too and copies its
        /// reading, which leaves the time of the reset here and not that of the first construction.
        /// </summary>
        public DateTime screenTime = World.Current.Platform.Device.Now;
        public bool workersAreInBrake;
        public bool workerTookABreak;
        public bool handleIsDown;
        public bool coin1FellDown;
    }

    /// <summary>What screen 54 remembers.</summary>
    public sealed class Screen53State : RoomRecord
    {
        public enum EnterFromEnum { Right, Left, Break, BackToWork }

        public EnterFromEnum enterFrom = EnterFromEnum.Right;
        public bool firstTimeOnScreen = true;
        public bool tookCoin1;
        public bool tookHook;
        public bool tookCoin2;
        public bool coin2OnFloor;
        public bool ratachDropedCoin;
        public bool ropeConnected = true;
        public bool ratachShoedPhone;
    }

    /// <summary>What screen 55 remembers.</summary>
    public sealed class Screen54State : RoomRecord
    {
        public enum EnterFromEnum { Right, Left }

        public EnterFromEnum enterFrom = EnterFromEnum.Right;
        public bool firstTimeOnScreen = true;
        public bool cartEnteredFirstTime;
        public bool tookManuela;
        public bool tookCoin1;
        public bool tookCoin2;
        public bool isDoorOpen;
        public bool cartDocking;
        public bool solvedSafe;
    }

    /// <summary>What screen 56 remembers.</summary>
    public sealed class Screen55State : RoomRecord
    {
        public enum EnterFromEnum { Right, Left, BackFromTotemIn }

        public EnterFromEnum enterFrom = EnterFromEnum.Right;
        public bool firstTimeOnScreen = true;
        public bool pilpelIsDown;
    }

    /// <summary>What screen 57 remembers.</summary>
    public sealed class Screen56State : RoomRecord
    {
        public enum EnterFromEnum { Right, Left }

        public EnterFromEnum enterFrom = EnterFromEnum.Right;
        public bool firstTimeOnScreen = true;
        public bool tapeOnFloor;
        public bool wasInIdleBand;
        public bool SangSong;
        /// <summary>
        /// Holds each index from 0 to 4 once. Clear puts in the array of a newly built record and
        /// leaves the old one untouched, so code that kept a reference to the old array no longer
        /// sees this room's order.
        /// </summary>
        public int[] CurrentFruitIndex = [4, 2, 3, 0, 1];
    }

    /// <summary>What screen 58 remembers.</summary>
    public sealed class Screen57State : RoomRecord
    {
        public bool firstTimeOnScreen = true;
        public bool wonBossGame;
        public bool bossHasFlowers;
    }
}

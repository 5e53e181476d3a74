/*
 * Keeps the progress of six rooms in records that the game manager builds once and holds for good.
 * A room's own fields tell where it stands, and an EnterFrom value, where there is one, tells
 * which way the hero comes in. A reset goes through the inherited Clear, which copies the initial
 * values from a new record.
 */
namespace Tarnwick.Game;

public sealed partial class GameManager
{
    public readonly Screen27State screen27State = new();
    public readonly Screen28State screen28State = new();
    public readonly Screen29State screen29State = new();
    public readonly Screen30State screen30State = new();
    public readonly Screen31State screen31State = new();
    public readonly Screen32State screen32State = new();

    /// <summary>What screen 28 remembers.</summary>
    public sealed class Screen27State : RoomRecord
    {
        public enum OwlStateEnum { Regular, Turned, OnGround }

        /// <summary>
        /// Regular is where a new or cleared record starts. sawOwlTurned is a separate flag, so
        /// changing this state does not change it.
        /// </summary>
        public OwlStateEnum owlState = OwlStateEnum.Regular;
        public bool sawOwlTurned;
        public bool firstTimeOnScreen = true;
        public bool showedRateUsOn3Coins;
    }

    /// <summary>What screen 29 remembers.</summary>
    public sealed class Screen28State : RoomRecord
    {
        public enum EnterFromEnum { Left, Right }

        public bool FirstTimeOnScreen = true;
        public bool tookString;
        public bool stringInPlace;
        public bool owlOnSwing;
        public bool tookSpoon;
        public bool tvWasOn;
        /// <summary>
        /// Needs its initializer: Left is the enum's zero value, so without one a new or cleared
        /// room would start with Left.
        /// </summary>
        public EnterFromEnum EnterFrom = EnterFromEnum.Right;
    }

    /// <summary>What screen 30 remembers.</summary>
    public sealed class Screen29State : RoomRecord
    {
        public enum EnterFromEnum { Left, Right }

        public bool FirstTimeOnScreen = true;
        /// <summary>
        /// An int without an initializer, so it starts at 0 and Clear takes it back there, along
        /// with wonTreeGame to false.
        /// </summary>
        public int treeGameLevel;
        public bool wonTreeGame;
        public EnterFromEnum EnterFrom = EnterFromEnum.Right;
    }

    /// <summary>What screen 31 remembers.</summary>
    public sealed class Screen30State : RoomRecord
    {
        public enum EnterFromEnum { Left, Right }

        public bool FirstTimeOnScreen = true;
        public bool tookRemote;
        public bool remoteOnFloor;
        public EnterFromEnum EnterFrom = EnterFromEnum.Right;
    }

    /// <summary>What screen 32 remembers.</summary>
    public sealed class Screen31State : RoomRecord
    {
        public enum EnterFromEnum { Left, Right }

        public bool tookCoin;
        public bool tookCoin2;
        public bool tookScissors;
        public EnterFromEnum EnterFrom = EnterFromEnum.Right;
    }

    /// <summary>What screen 33 remembers.</summary>
    public sealed class Screen32State : RoomRecord
    {
        public bool firstTimeOnScreen = true;
        public bool bossHaveCoins;
    }
}

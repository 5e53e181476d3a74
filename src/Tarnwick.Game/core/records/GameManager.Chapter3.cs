/*
 * Keeps the progress of seven rooms, from the levels of their games to the objects moved or taken,
 * as records owned by the game manager. Code elsewhere reads and writes the fields directly, so
 * nothing here checks a value or reports a change. Clear takes the starting values from the field
 * initializers by way of a newly built record. Two rooms depart from that: Screen44State carries
 * two numbers over a reset, and Screen45State ends a reset with a flag unlike its initializer.
 */
namespace Tarnwick.Game;

public sealed partial class GameManager
{
    public readonly Screen40State screen40State = new();
    public readonly Screen41State screen41State = new();
    public readonly Screen43State screen43State = new();
    public readonly Screen44State screen44State = new();
    public readonly Screen45State screen45State = new();
    public readonly Screen46State screen46State = new();
    public readonly Screen47State screen47State = new();

    /// <summary>What screen 41 remembers.</summary>
    public sealed class Screen40State : RoomRecord
    {
        public bool firstTimeOnScreen = true;
        public bool birdGameWon;
        public int currentLevel;
    }

    /// <summary>What screen 42 remembers.</summary>
    public sealed class Screen41State : RoomRecord
    {
        public int currenLevel;
        public bool numbersGameWon;
        public bool baterryIsIn;
    }

    /// <summary>What screen 44 remembers.</summary>
    public sealed class Screen43State : RoomRecord
    {
        public enum EnterFromEnum { Right, NumbersGame }

        /// <summary>
        /// The explicit start keeps a new or cleared room at Right even if another member is put in
        /// front of it in the enum.
        /// </summary>
        public EnterFromEnum enterFrom = EnterFromEnum.Right;
        public bool horseIsClosed;
        public bool elephantGotHit;
        public bool batteryOnFloor;
        public bool poolDoorOpen;
        public bool keyIsOut;
        public bool heroRodeoAtLeastOnce;
    }

    /// <summary>What screen 45 remembers.</summary>
    public sealed class Screen44State : RoomRecord
    {
        public enum EnterFromEnum { RightTraffic1, RightTraffic2, RightLimo, Left, BirdGame }

        public EnterFromEnum enterFrom = EnterFromEnum.RightTraffic1;
        public bool firstTimeOnScreen = true;
        public bool isBirdBlown;
        public bool stickOnFloor = true;
        public bool coverOnFloor;
        public bool elephantOnScreen;
        public bool areGuysFighting;
        public bool caringElephant;
        public bool flowerisOut;
        /// <summary>
        /// Keeps its value through Clear, as giraffelLayer does, so the 0 of a new record lasts
        /// only until the first assignment.
        /// </summary>
        public int armadilLayer;
        public int giraffelLayer;
        public bool pipeIsOut;
        public bool pipeIsConnected;
        /// <summary>
        /// Clear brings this back to true, because it reads the initializer's result from a new
        /// record and not the default of the type.
        /// </summary>
        public bool ballInSkull = true;
        public bool cashMachineCodeOk;
        public bool pipeWasInMouthAtLeastOnce;

        /// <summary>
        /// Resets the room except for its two layer numbers. With armadilLayer at 3 and
        /// coverOnFloor true, a call leaves 3 and false.
        /// </summary>
        public override void Clear()
        {
            // Has to be read before the base call, which overwrites both numbers with 0. The tuple
            // holds copies, so they can be written back afterwards.
            var layers = (armadilLayer, giraffelLayer);
            base.Clear();
            (armadilLayer, giraffelLayer) = layers;
        }
    }

    /// <summary>What screen 46 remembers.</summary>
    public sealed class Screen45State : RoomRecord
    {
        public enum EnterFromEnum { Right, RightWithBirdInflated, BrainTest }

        public EnterFromEnum enterFrom = EnterFromEnum.Right;
        public bool firstTimeOnScreen = true;
        public bool cactusDrunk;
        public bool cactus1Sleeping;
        public bool tookCactusFromCactus;
        public bool cactusBall1OnFloor;
        public bool cactusBall2OnFloor;
        public bool cactus2HasFallen;
        public bool solvedBossFunnyTest;
        public bool solvedBossStrengthTest;
        public bool solvedBossBrainTest;
        public bool talkedWithBosAboutStrongRiddle;

        public override void Clear()
        {
            base.Clear();
            // Has to follow the base call, which sets the flag to the initializer's true. A new
            // record thus starts with true and a cleared one with false, while the other fields
            // end up alike in both.
            firstTimeOnScreen = false;
        }
    }

    /// <summary>What screen 47 remembers.</summary>
    public sealed class Screen46State : RoomRecord
    {
        public bool elephentInScreen = true;
        public bool stickInPool;
        public bool birdOnPole = true;
        public bool tookWheel;
    }

    /// <summary>What screen 48 remembers.</summary>
    public sealed class Screen47State : RoomRecord
    {
        public bool ballOnCar = true;
        public bool tookBottle;
        public bool firstTalkWithGiraffe = true;
        public bool wonMemoryGame;
        public bool monkeyBalloonHasBalloon;
        public bool monkeyGotMoney;
        public bool wonMonkeyGame;
        public bool tookWheel;
    }
}

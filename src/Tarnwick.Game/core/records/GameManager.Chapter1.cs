/*
 * Keeps the progress of two rooms in public fields, as one part of the game manager. Both records
 * are built along with the manager and stay the same objects after that. Clear resets them in
 * place by copying each public field from a newly built record, and Screen5State adds a step of
 * its own to that.
 */
namespace Tarnwick.Game;

public sealed partial class GameManager
{
    public readonly Screen5State screen5State = new();
    public readonly Screen6State screen6State = new();

    /// <summary>What screen 6 remembers.</summary>
    public sealed class Screen5State : RoomRecord
    {
        public bool PlayedPuzzleGame;
        public bool WonPictureGame;
        public bool PicIsDown;
        public bool FireIsActivatedInMachine;
        public bool LoveIsActivatedInMachine;
        public bool FireCupIsReadyInMachine;
        public bool LoveCupIsReadyInMachine;
        public bool FirstTimeOnScreen;
        public bool TookPepperFromMachine;
        public bool TookPepper2;
        public bool TookWorm;
        public bool WonFlyGame;
        public bool TookLight;
        public bool ClickedOnPicture;
        public bool ClickedOnPictureBack;

        public override void Clear()
        {
            base.Clear();
            // Comes after the base reset, which copies the false of a newly built record into this
            // flag. A cleared record therefore has true here, and one that was only constructed
            // has false.
            FirstTimeOnScreen = true;
        }
    }

    /// <summary>What screen 7 remembers.</summary>
    public sealed class Screen6State : RoomRecord
    {
        public bool FirstTimeOnRoom = true;
        public bool TookBirdHead;
        public bool LightWasOpen;
        public bool PutLightBolb;
        public bool HeadOnFan;
        public bool BirdHeadOnFloor;
        public bool PenIsDown;
        public bool FlyIsOut;
        public bool LeafIsDown;
        public bool CandyIsDown;
        public bool pineapple_in_love;
        public bool UsedFireCupOnPig;
        public bool WormUsedOnBunny;
        public bool UsedFanForFirstTime;
        public bool CarrotHoldingPen = true;
        public bool partyIsOn;
        public bool TookLeaf;
        public bool TookCandy;
    }
}

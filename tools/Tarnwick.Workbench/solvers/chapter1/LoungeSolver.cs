using static Tarnwick.Game.GAME_ITEMS;
using static Tarnwick.Game.Screen5Manager.SCREEN_STATE;

namespace Tarnwick.Workbench;

/// <summary>Does all that can be done in the lounge with what the hero has, and then leaves for the meeting next door.</summary>
internal sealed class LoungeSolver() : RoomSolver(6)
{
    public override void Move(Simulation game)
    {
        var room = game.Find<Screen5Manager>();
        TapFirst(game, room.mState switch
        {
            PlayPictureGame => [$"NM_GameButton{FirstSlide(room.Puzzle)}Image"],
            SafeIsUp => [$"LockerButton{SafeCode.Digits[room.mLockerCurrentDigit]}"],
            WaitingToTakeFireFromSafe => ["UITakeFireFromSafeImage"],
            ShowPicCode => ["NM_PictureCloseImage"],
            FlyGameStarted when room.FlyIsInReach => ["UIFlyGamePositionImage"],
            ReadyForScreen or NearCoffeeTable => ["UILightImage", "UIPictureGamePositionImage", .. FlyTaps(game), .. CoffeeTaps(game), "UI_ALGoLeftScreenImage"],
            _ => [],
        });
    }

    private static string[] FlyTaps(Simulation game) => game.Has(S6_Birdhead) ? ["UIFlyPositionImage"] : [];

    /// <summary>The table's own mark leads there and puts back a cup; after that comes the next step of the brew that is wanted.</summary>
    private static string[] CoffeeTaps(Simulation game)
    {
        const string table = "UICoffeePositionImage";
        const string cup = "UICoffeeTakeCupImage";
        var (lounge, meeting) = (game.Game.screen5State, game.Game.screen6State);
        bool wantsFire = !meeting.UsedFireCupOnPig && !game.Has(S5_FireCup);
        bool wantsLove = !meeting.pineapple_in_love && !game.Has(S5_LoveCup) && (lounge.LoveIsActivatedInMachine || (game.Has(S6_Candy) && game.Has(S6_Leaf)));
        return wantsFire ? [table, !lounge.TookPepperFromMachine ? "UIPepperPositionImage" : lounge.FireCupIsReadyInMachine ? cup : "UICoffeeFireImage"]
            : wantsLove ? [table, lounge.LoveCupIsReadyInMachine ? cup : "UICoffeeLoveImage"]
            : [];
    }

    /// <summary>The cell to tap first on a shortest way to the finished picture.</summary>
    private static int FirstSlide(SlidingPicture start)
    {
        Queue<(SlidingPicture Picture, int? First)> open = new([(start, null)]);
        HashSet<string> seen = [];
        while (!open.Peek().Picture.IsSolved)
        {
            var (picture, first) = open.Dequeue();
            for (int cell = 0; cell < SlidingPicture.Cells; cell++)
            {
                var next = new SlidingPicture(picture.Pieces);
                if (next.Slide(cell) && seen.Add(string.Concat(next.Pieces)))
                {
                    open.Enqueue((next, first ?? cell));
                }
            }
        }

        return open.Peek().First ?? 0;
    }
}

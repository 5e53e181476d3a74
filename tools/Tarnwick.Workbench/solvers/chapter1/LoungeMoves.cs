using static Tarnwick.Game.GAME_ITEMS;

namespace Tarnwick.Workbench;

/// <summary>What the lounge offers when the hero is free: the light, the picture game, the fly, the coffee machine, and then the way to the meeting.</summary>
internal static class LoungeMoves
{
    public static string[] Taps(Simulation game) =>
        ["UILightImage", "UIPictureGamePositionImage", .. game.Has(S6_Birdhead) ? ["UIFlyPositionImage"] : Array.Empty<string>(), .. CoffeeTaps(game), "UI_ALGoLeftScreenImage"];

    /// <summary>The cell to tap first on a shortest way to the finished picture, found by the puzzles' own search.</summary>
    public static int FirstSlide(SlidingPicture start) => PuzzleSearch.BreadthFirst(Slides.Rules, start, SlidingPicture.Cells * SlidingPicture.Cells * 4, Slides.Rules) is [var first, ..] ? first : 0;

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

    /// <summary>The picture game in the puzzles' shape: a move is the cell tapped; pictures with their pieces alike are one.</summary>
    private sealed class Slides : IPuzzle<SlidingPicture, int>, IEqualityComparer<SlidingPicture>
    {
        public static Slides Rules { get; } = new();

        public IEnumerable<int> Moves(SlidingPicture picture) => Enumerable.Range(0, SlidingPicture.Cells).Where(cell => new SlidingPicture(picture.Pieces).Slide(cell));

        public SlidingPicture Apply(SlidingPicture picture, int cell)
        {
            var next = new SlidingPicture(picture.Pieces);
            next.Slide(cell);
            return next;
        }

        public bool IsWon(SlidingPicture picture) => picture.IsSolved;

        public bool IsLost(SlidingPicture picture) => false;

        public bool Equals(SlidingPicture? a, SlidingPicture? b) => a!.Pieces.SequenceEqual(b!.Pieces);

        public int GetHashCode(SlidingPicture picture) => picture.Pieces.Aggregate(0, (hash, piece) => (hash * 7) + piece);
    }
}

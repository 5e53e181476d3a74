namespace Tarnwick.Game;

/// <summary>The rules of the sliding picture: six cells, two across and three down, of which one is blank.</summary>
public sealed class SlidingPicture(IEnumerable<int> pieces)
{
    public const int Cells = 6;
    public const int Blank = 0;

    private static readonly int[][] PictureGameCheckOptions = [[1, 2], [0, 3], [0, 3, 4], [1, 2, 5], [2, 5], [3, 4]];
    private static readonly int[] mGameButtonWinStates = [0, 4, 3, 2, 1, 5];

    private readonly int[] mGameButtonStates = [.. pieces];

    public SlidingPicture() : this(Enumerable.Range(0, Cells))
    {
    }

    /// <summary>The piece in each cell.</summary>
    public IReadOnlyList<int> Pieces => mGameButtonStates;

    public bool IsSolved => mGameButtonStates.SequenceEqual(mGameButtonWinStates);

    /// <summary>Slides the cell's piece into the blank, if that is next to it.</summary>
    public bool Slide(int cell)
    {
        int blank = Array.IndexOf(mGameButtonStates, Blank);
        if (!PictureGameCheckOptions[cell].Contains(blank))
        {
            return false;
        }

        (mGameButtonStates[blank], mGameButtonStates[cell]) = (mGameButtonStates[cell], Blank);
        return true;
    }
}

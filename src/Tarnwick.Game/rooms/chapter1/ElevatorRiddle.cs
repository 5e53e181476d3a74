namespace Tarnwick.Game;

/// <summary>The five buttons of the elevator's fuse box. Each must show the symbol of the lamp that its cable comes from.</summary>
public sealed class ElevatorRiddle
{
    public const int Size = 5;

    public static readonly int[] mGameButtonWinStates = [2, 3, 1, 4, 0];

    /// <summary>The lamps from left to right, as copied by one who has not followed the cables.</summary>
    public static readonly int[] mGameButtonNeedHelptates = [1, 2, 0, 3, 4];

    private readonly int[] mGameButtonStates = new int[Size];

    public IReadOnlyList<int> Symbols => mGameButtonStates;
    public bool IsSolved => mGameButtonStates.SequenceEqual(mGameButtonWinStates);
    public bool IsAlmostSolved => mGameButtonStates.SequenceEqual(mGameButtonNeedHelptates);

    public void Press(int button) => mGameButtonStates[button] = (mGameButtonStates[button] + 1) % Size;
}

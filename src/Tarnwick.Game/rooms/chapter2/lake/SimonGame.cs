namespace Tarnwick.Game;

/// <summary>The rules of the six TVs' game on screen 37: each level shows the sequence so far and one TV more, which the player repeats.</summary>
public sealed class SimonGame(int levels)
{
    public const int Buttons = 6;

    private readonly int[] mSequence = new int[levels];

    public enum Answer { Wrong, Right, LevelDone, Won }

    public int Levels => levels;

    /// <summary>The current level, counted from 0; -1 before the first.</summary>
    public int Level { get; private set; } = -1;

    /// <summary>The player's place within the current level.</summary>
    public int Position { get; private set; }

    /// <summary>The TVs that the current level shows, in order.</summary>
    public IReadOnlyList<int> Shown => mSequence.AsSpan(0, Level + 1).ToArray();

    /// <summary>The TV that the player must tap next.</summary>
    public int Expected => mSequence[Position];

    public void Restart() => (Level, Position) = (-1, 0);

    /// <summary>Goes to the next level, which ends with this TV.</summary>
    public void AddStep(int tv)
    {
        mSequence[++Level] = tv;
        Position = 0;
    }

    public Answer Press(int tv)
    {
        if (tv != mSequence[Position])
        {
            return Answer.Wrong;
        }

        if (Position + 1 == levels)
        {
            return Answer.Won;
        }

        if (Position == Level)
        {
            Position = 0;
            return Answer.LevelDone;
        }

        Position++;
        return Answer.Right;
    }
}

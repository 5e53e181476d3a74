namespace Tarnwick.Game;

/// <summary>
/// The dial of the safe in the cart room, and the four positions that open it. Position k is drawn k twelfths of a turn
/// clockwise from the top, as the hours stand on a clock (position 0 where twelve would be); turning the dial k twelfths
/// counter-clockwise brings it under the pointer. Ratach's phone shows the code as four photographs of the dial, and the
/// safe takes it from here.
/// </summary>
public static class SafeDial
{
    /// <summary>The positions round the dial.</summary>
    public const int Positions = 12;

    /// <summary>How far apart two positions lie.</summary>
    public const float DegreesPerPosition = 360f / Positions;

    /// <summary>The four positions, in the order in which they are dialled; none is 0, where the dial rests.</summary>
    public static readonly IReadOnlyList<int> Code = [4, 9, 2, 7];

    /// <summary>The dial's turn, in degrees counter-clockwise, that brings a position under the pointer.</summary>
    public static float TurnFor(int position) => position * DegreesPerPosition;

    /// <summary>Four positions, entered in order, open the safe.</summary>
    public static bool Opens(IReadOnlyList<int> entered) => entered.SequenceEqual(Code);
}

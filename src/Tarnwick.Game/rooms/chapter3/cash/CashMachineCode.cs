namespace Tarnwick.Game;

/// <summary>
/// The cash machine's code. The newspaper that the flower blows out of the machine prints it as the pips of four dice on
/// the machine's display, in this order, so the drawing and the keypad go by these digits alone.
/// </summary>
public static class CashMachineCode
{
    public const int Length = 4;

    /// <summary>Each a die's face, 1 to 6.</summary>
    public static IReadOnlyList<int> Digits { get; } = [5, 3, 6, 2];

    /// <summary>Compared place by place once all four are in.</summary>
    public static bool Matches(IReadOnlyList<int> entered) => entered.Count == Length && entered.SequenceEqual(Digits);
}

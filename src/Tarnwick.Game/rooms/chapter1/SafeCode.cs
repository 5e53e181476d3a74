namespace Tarnwick.Game;

/// <summary>The code of the safe on screen 6. The card behind the picture names four things, and the book on screen 7 shows how many there are of each.</summary>
public static class SafeCode
{
    public static readonly int[] Digits = [7, 3, 6, 4];
}

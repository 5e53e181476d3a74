namespace Tarnwick.Game;

/// <summary>The codes that tie the lake's rooms together. Messages are emoticon numbers, counted along the rows from the phone's bottom left.</summary>
public static class LakeCodes
{
    /// <summary>Poo, a pointing hand, the shark, laughter.</summary>
    public static readonly IReadOnlyList<int> SharkMad = [16, 19, 10, 7];

    /// <summary>The shark, a worm, a fish, knife and fork.</summary>
    public static readonly IReadOnlyList<int> FeedFish = [10, 2, 11, 1];

    /// <summary>Sunglasses, the shark, a camera, a flash.</summary>
    public static readonly IReadOnlyList<int> Selfie = [9, 10, 5, 6];

    /// <summary>The positions of the tank's fish from the left: puffed up, lifting weights, on its head.</summary>
    public static readonly IReadOnlyList<int> TankCode = [5, 9, 4];

    /// <summary>The message that each of the three TV games shows when it is won.</summary>
    public static IReadOnlyList<int> MemoryPrize => SharkMad;
    public static IReadOnlyList<int> SimonPrize => FeedFish;
    public static IReadOnlyList<int> RiddlePrize => Selfie;

    public static string EmoticonPath(int number) => $"Emoticons/{number}";
}

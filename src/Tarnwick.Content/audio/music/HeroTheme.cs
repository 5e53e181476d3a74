namespace Tarnwick.Content;

/// <summary>The hero's theme in C, eight bars and eight more. Each place arranges it anew.</summary>
public static class HeroTheme
{
    public const string Chords = "C | A7 | Dm7 | G7 | C C7 | F Fm | C G7 | C";

    public const string Melody = """
        e4 . g4 . c5 - b4 c5 | a4 - - e4 g4 - . . | f4 . a4 . d5 - c#5 d5 | b4 - - f4 g4 - . . |
        e4 . g4 . c5 - d5 e5 | f5 - c5 a4 ab4 - c5 d5 | e5 - c5 g4 d5 - b4 g4 | c5 - - - . . . .
        """;

    /// <summary>The second half, in which he dreams of elsewhere.</summary>
    public const string BridgeChords = "F | G | Em | Am | Dm | Am | D7 | G7";

    public const string Bridge = """
        a4 - - c5 f5 - e5 - | d5 - - b4 g4 - a4 b4 | g4 - - b4 e5 - d5 - | c5 - - a4 e4 - . . |
        f4 - a4 - d5 - e5 f5 | e5 - c5 - a4 - b4 c5 | d5 - a4 - f#4 - a4 c5 | b4 - d5 - g4 . f4 .
        """;
}

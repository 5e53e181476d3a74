using SkiaSharp;

namespace Tarnwick.Content;

/// <summary>The typefaces that ship with the game. tools/make-fonts cuts them down to the characters that the texts use.</summary>
public static class Fonts
{
    private static readonly Lazy<SKTypeface[]> Western = new(() => [Load("Nunito-latin.ttf"), Load("Nunito-latin-ext.ttf"), Load("Nunito-cyrillic.ttf")]);

    private static readonly Lazy<Dictionary<string, SKTypeface>> Eastern = new(() =>
        new[] { "Chinese", "Japanese", "Korean" }.ToDictionary(language => language, language => Load($"NotoSans-{language}.otf")));

    public static SKTypeface Latin => Western.Value[0];

    public static Typesetter Typesetter { get; } = new(language => [.. Western.Value, .. Eastern.Value.OrderBy(f => f.Key != language).Select(f => f.Value)]);

    private static SKTypeface Load(string file) => SKTypeface.FromFile(ContentFiles.PathOf("fonts/" + file));
}

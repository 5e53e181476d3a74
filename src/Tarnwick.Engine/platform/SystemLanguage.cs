namespace Tarnwick.Engine;

/// <summary>The language of the user's system, among those that the game speaks, by its English name.</summary>
public static class SystemLanguage
{
    private static readonly Dictionary<string, string> LanguageByCode = new()
    {
        ["de"] = "German",
        ["en"] = "English",
        ["es"] = "Spanish",
        ["fr"] = "French",
        ["it"] = "Italian",
        ["ja"] = "Japanese",
        ["ko"] = "Korean",
        ["pt"] = "Portuguese",
        ["ru"] = "Russian",
        ["tr"] = "Turkish",
        ["zh"] = "ChineseSimplified",
    };

    /// <summary>The language of a locale such as "ja_JP.UTF-8", "pt-BR" or "de"; null for one that the game does not speak.</summary>
    public static string? Of(string locale) =>
        LanguageByCode.GetValueOrDefault(locale.Split('_', '-', '.', '@')[0].ToLowerInvariant());

    /// <summary>
    /// The language that messages are shown in on a Unix system, as the C library picks it: the locale is the first set of
    /// LC_ALL, LC_MESSAGES and LANG, and then LANGUAGE may list languages to try before it. The "C" locale, or none, shows
    /// untranslated messages, so it names no language.
    /// </summary>
    public static string? FromEnvironment(Func<string, string?> variable)
    {
        string? locale = new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        if (locale is null || locale.Split('.')[0] is "C" or "POSIX")
        {
            return null;
        }

        string[] tried = [.. (variable("LANGUAGE") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries), locale];
        return tried.Select(Of).FirstOrDefault(language => language is not null);
    }
}

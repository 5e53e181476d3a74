/*
 * Loads one language's texts into a table kept by the current world and serves them by key.
 * setLanguage must run before getString can return anything but an empty string.
 * GameScript.Localize copies the result into a label, so labels already filled keep their old
 * words until they are localized again; setLanguage raises no event itself. GeneralUtilsScript
 * writes a ready text into an object found by name.
 */
using System.Xml.Linq;

namespace Tarnwick.Game;

/// <summary>The texts of the current language, by key.</summary>
public static class LangScript
{
    public const string TextsPath = "Languages/languages_texts";

    public static readonly IReadOnlyList<string> LanguagesReferenceNames =
        ["English", "Italian", "French", "Spanish", "German", "Chinese", "Russian", "Portuguese", "Korean", "Japanese", "Turkish"];

    /// <summary>
    /// Runs parallel to LanguagesReferenceNames: index 4 is "German" there and "Deutsch" here. Add
    /// or move a language in both lists at once.
    /// </summary>
    public static readonly IReadOnlyList<string> LanguagesRealNames =
        ["English", "Italiano", "Français", "Español", "Deutsch", "中文", "Русский", "Português", "한국어", "日本語", "Türkçe"];

    private static Table Current => World.Current.Local<Table>();

    public static void setLanguage(string language)
    {
        // The file holds one element per language, named after it, with a child per text that
        // carries the key in its name attribute. A repeated language or key makes ToDictionary
        // throw.
        var languages = XElement.Parse(World.Current.Resources.LoadText(TextsPath)).Elements().ToDictionary(e => e.Name.LocalName);
        if (!languages.ContainsKey(language))
        {
            Log.Info($"The specified language does not exist: {language}, switch to default language");
            language = AppConfigurationScript.DefaultLanguage;
        }

        Current.Strings = languages[language].Elements().ToDictionary(e => (string)e.Attribute("name")!, e => e.Value);
        // Text.Block compares TextLanguage with the one it was last set for, so this change makes
        // labels lay out their words again.
        World.Current.TextLanguage = Current.currentLanguage = language;
    }

    /// <summary>The name under which the texts know a language that the system names.</summary>
    public static string NameForSystemLanguage(string language)
    {
        // The texts have a single Chinese, so only this system name needs mapping; others pass
        // through, and setLanguage deals with unknown ones.
        if (language != "ChineseSimplified")
        {
            return language;
        }

        Log.Info("Using regular Chinese translation");
        return "Chinese";
    }

    public static string getString(string name)
    {
        // Before setLanguage has run, Strings is null and the comparison is false, so no warning
        // is given and the result is an empty string.
        if (Current.Strings?.ContainsKey(name) == false)
        {
            Log.Warning($"The specified string does not exist: {name}");
            World.Current.Resources.Missing<string>($"text '{name}' in {getLanguage()}");
        }

        return Current.Strings?.GetValueOrDefault(name) ?? "";
    }

    public static string getLanguage() => Current.currentLanguage;

    /// <summary>One past the last language if the current one is unknown.</summary>
    public static int getCurrentLanguageIndex() => LanguagesReferenceNames.TakeWhile(name => name != getLanguage()).Count();

    private sealed class Table
    {
        public Dictionary<string, string>? Strings;
        public string currentLanguage = AppConfigurationScript.DefaultLanguage;
    }
}

public static class GeneralUtilsScript
{
    /// <summary>Sets the text of the object of that name, if it is switched on.</summary>
    public static void ReplaceLocalizedText(string gameObjectName, string newText)
    {
        // A missing object and one without a Text both end in the warning.
        if (World.Current.Find(gameObjectName)?.TryGet<Text>() is { } text)
        {
            text.Value = newText;
        }
        else
        {
            Log.Warning($"Did not manage to set {newText} to {gameObjectName}");
        }
    }
}

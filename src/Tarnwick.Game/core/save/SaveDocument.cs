using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Tarnwick.Game;

/// <summary>The XML inside the save file. An element is named after its field, and is read from the version that brought it.</summary>
public static class SaveDocument
{
    private const string VersionElement = "dbVersion";

    /// <summary>The document is a root, its sections and their values; anything much deeper is damage.</summary>
    private const int MostDepth = 8;

    /// <summary>The longest text that a field may hold, as numbers are bounded: an identifier, not a document.</summary>
    private const int MostTextLength = 1024;

    private static readonly Section[] Sections =
    [
        new("general", d => d.general,
        [
            new("isFirstTime"),
            new("mSoundsEnabled"),
            new("lastScreenPlayed", Accepts: v => v is int screen && screen >= 0 && screen < SceneTable.ScreenCount),
            new("totalGameTimePlayed", Accepts: v => float.IsFinite((float)v)),
            new("fbMinTimeEventSent"),
            new("firstTimeFlowEncounterMark"),
            new("ABNumber"),
            new("usedSettingsRope"),
            new("numOfRewardedVideoWatched"),
            new("privacyPolicyAgreed"),
            new("AdvertisingId", Since: 2),
            new("playerFinishedPart1", Since: 2),
            new("playerFinishedPart2", Since: 5),
            new("allowScreenSelection", Since: 3),
            new("autoSigninGoogle", Since: 7),
            new("FBUserIdToken", Since: 9),
            new("hintTutorialShowed", Since: 9),
            new("musicEnabled", Since: 11),
            new("musicVolume", Since: 11, IsVolume),
            new("soundsVolume", Since: 11, IsVolume),
        ]),
        new("rateus", d => d.rateUs, [new("doNotShowAgain"), new("disableIOS11Review", Since: 3)]),
        new("configuration", d => d.configuration,
        [
            new("showSelfieCamera"),
            new("allowGOW", Since: 2),
            new("allowKochava", Since: 6),
            new("showAmazonShop", Since: 2),
            new("fbAnalyticsEnabled", Since: 4),
            new("fbAnalyticsEnabledDelay", Since: 4),
            new("simonGameNumOfLevels", Since: 4, v => v is >= 1 and <= 16),
            new("focusTimeSec", Since: 4),
            new("showInterstitials", Since: 4),
            new("interstitialsMap", Since: 10),
            new("desertMemoryGameDelay", Since: 4, v => v is > 0.5f and <= float.MaxValue),
        ]),
        new("savingPointInfo", d => d.savingPointInfo,
        [
            new("screen35CableIsConnected", Since: 8),
            new("screen35TookCable", Since: 8),
            new("screen35WonMemoryGame", Since: 8),
            new("screen36CableIsConnected", Since: 8),
            new("screen36WonSimonGame", Since: 8),
        ]),
    ];

    public static string Write(PlayerDataVO data)
    {
        var root = new XElement("root", Sections.Select(section => new XElement(
            section.Name,
            section.Entries.Select(e => new XElement(e.Name, Format(section.Field(data, e).GetValue(section.Of(data))))))));
        root.Elements().First().AddFirst(new XElement(VersionElement, AppConfigurationScript.DBVersion));
        return root.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>The document, if it has the shape of one: not nested deeper than a save goes, and with its first section.</summary>
    /// <exception cref="XmlException">It is not XML, or is nested too deep.</exception>
    /// <exception cref="FormatException">The first section is missing.</exception>
    public static XElement Parse(string xml)
    {
        using (var reader = XmlReader.Create(new StringReader(xml)))
        {
            while (reader.Read())
            {
                if (reader.Depth > MostDepth)
                {
                    throw new XmlException($"elements are nested deeper than {MostDepth}");
                }
            }
        }

        var root = XElement.Parse(xml);
        Required(root, Sections[0].Name);
        return root;
    }

    /// <summary>Copies the values into <paramref name="data"/>. A missing number or flag, or one out of range, keeps its default.</summary>
    /// <exception cref="FormatException">A section or a text is missing; the values before it have been copied.</exception>
    public static void Read(XElement root, PlayerDataVO data)
    {
        int version = Required(root, Sections[0].Name).Element(VersionElement) is { } stored ? ParseInt(stored.Value) : 1;
        foreach (var section in Sections)
        {
            foreach (var entry in section.Entries.Where(e => e.Since <= Math.Max(version, 1)))
            {
                var field = section.Field(data, entry);
                if (Parse(Required(root, section.Name), entry.Name, field.GetValue(section.Of(data))) is { } value && entry.Accepts?.Invoke(value) != false)
                {
                    field.SetValue(section.Of(data), value);
                }
            }
        }
    }

    private static bool IsVolume(object value) => value is >= 0f and <= 1f;

    private static string Format(object? value) => value switch
    {
        bool[] marks => string.Concat(marks.Select(m => m ? '1' : '0')),
        float number => number.ToString("G7", CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    private static object? Parse(XElement section, string name, object? like) => (like, section.Element(name)?.Value) switch
    {
        (string, _) => Required(section, name).Value is { Length: <= MostTextLength } text ? text : null,
        (bool[] marks, _) => Required(section, name).Value.PadRight(marks.Length).Take(marks.Length).Select(c => c == '1').ToArray(),
        (_, null) => null,
        (bool, var text) => bool.TryParse(text, out bool flag) && flag,
        (int, var text) => ParseInt(text),
        (_, var text) => float.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : null,
    };

    private static int ParseInt(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : 0;

    private static XElement Required(XElement parent, string name) => parent.Element(name) ?? throw new FormatException($"the element '{name}' is missing");

    private sealed record Entry(string Name, int Since = 1, Func<object, bool>? Accepts = null);

    private sealed record Section(string Name, Func<PlayerDataVO, object> Of, Entry[] Entries)
    {
        public System.Reflection.FieldInfo Field(PlayerDataVO data, Entry entry) => Of(data).GetType().GetField(entry.Name)!;
    }
}

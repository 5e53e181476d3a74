using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Xml.Linq;

namespace Tarnwick.Tests;

public sealed class SaveFileTests : IDisposable
{
    private const string FileName = "cachebash1";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private Simulation game = new();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void TheFileIsOneLineOfAesOverTheKnownDocument()
    {
        var data = Start(new MemoryStore());
        (data.general.lastScreenPlayed, data.general.totalGameTimePlayed, data.general.musicVolume) = (39, 1234.5678f, 0.5f);
        data.MarkFlowWithCheck(5, 3);
        game.Game.SaveData();

        string line = game.World.Platform.Files.ReadAllText(FileName);
        byte[] block = Convert.FromBase64String(line);
        using var aes = Aes.Create();
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(AppConfigurationScript.SCREEN_SIZE_MAX, Encoding.ASCII.GetBytes(AppConfigurationScript.SaveSalt), 1000, HashAlgorithmName.SHA1, 32);
        string xml = Encoding.UTF8.GetString(aes.DecryptCbc(block[20..], block[4..20]));

        Assert.Equal(line.Length - 1, line.IndexOf('\n'));
        Assert.Equal([16, 0, 0, 0], block[..4]);
        Assert.StartsWith(
            "<root><general><dbVersion>12</dbVersion><isFirstTime>True</isFirstTime><mSoundsEnabled>True</mSoundsEnabled><lastScreenPlayed>39</lastScreenPlayed>"
            + $"<totalGameTimePlayed>1234.568</totalGameTimePlayed><fbMinTimeEventSent>False</fbMinTimeEventSent><firstTimeFlowEncounterMark>{new string('0', 203)}1{new string('0', 2796)}<",
            xml);
        Assert.Contains("<musicVolume>0.5</musicVolume><soundsVolume>1</soundsVolume></general><rateus>", xml);
        Assert.Equal(["general 21", "rateus 2", "configuration 11", "savingPointInfo 5"], XElement.Parse(xml).Elements().Select(e => $"{e.Name} {e.Elements().Count()}"));
    }

    [Theory]
    [InlineData("abc", 11, "")]
    [InlineData("1", 11, "")]
    [InlineData("2", 15, "AdvertisingId playerFinishedPart1 allowGOW showAmazonShop")]
    [InlineData("3", 17, "allowScreenSelection disableIOS11Review")]
    [InlineData("4", 23, "fbAnalyticsEnabled fbAnalyticsEnabledDelay simonGameNumOfLevels focusTimeSec showInterstitials desertMemoryGameDelay")]
    [InlineData("5", 24, "playerFinishedPart2")]
    [InlineData("6", 25, "allowKochava")]
    [InlineData("7", 26, "autoSigninGoogle")]
    [InlineData("8", 31, "screen35CableIsConnected screen35TookCable screen35WonMemoryGame screen36CableIsConnected screen36WonSimonGame")]
    [InlineData("9", 33, "FBUserIdToken hintTutorialShowed")]
    [InlineData("10", 34, "interstitialsMap")]
    [InlineData("11", 37, "musicEnabled musicVolume soundsVolume")]
    [InlineData("12", 37, "")]
    public void EachVersionLoadsOnlyWhatItHeld(string version, int count, string newInIt)
    {
        var data = new PlayerDataVO();
        var (defaults, stored) = (Values(data), XElement.Parse(SaveDocument.Write(data)));
        foreach (var element in stored.Elements().Elements())
        {
            element.Value = element.Name.LocalName switch
            {
                "dbVersion" => version,
                "ABNumber" => element.Value,
                "musicVolume" or "soundsVolume" => "0.25",
                _ => element.Value switch { "True" => "False", "False" => "True", _ => "11" },
            };
        }

        SaveDocument.Read(stored.ToString(), data);

        string[] changed = [.. Values(data).Except(defaults).Select(v => v.Key)];
        Assert.Equal(count, changed.Length);
        Assert.Empty(newInIt.Split(' ', StringSplitOptions.RemoveEmptyEntries).Except(changed));
    }

    [Theory]
    [InlineData("musicVolume", "0,5", "0.5")]
    [InlineData("totalGameTimePlayed", "12,34", "12.34")]
    [InlineData("totalGameTimePlayed", "NaN", "0")]
    [InlineData("soundsVolume", "1.5", "1")]
    [InlineData("soundsVolume", "NaN", "1")]
    [InlineData("musicVolume", "loud", "1")]
    [InlineData("lastScreenPlayed", "64", "0")]
    [InlineData("lastScreenPlayed", "-1", "0")]
    [InlineData("lastScreenPlayed", " 63 ", "63")]
    [InlineData("simonGameNumOfLevels", "17", "8")]
    [InlineData("simonGameNumOfLevels", "12a", "8")]
    [InlineData("desertMemoryGameDelay", "0.5", "5")]
    [InlineData("isFirstTime", "yes", "False")]
    public void OddValuesAreReadOrFallBack(string name, string stored, string expected)
    {
        var data = new PlayerDataVO();
        var document = XElement.Parse(SaveDocument.Write(data));
        document.Descendants(name).Single().Value = stored;

        SaveDocument.Read(document.ToString(), data);

        Assert.Equal(expected, Values(data)[name]);
    }

    [Fact]
    public void NumbersAreWrittenWithAPointInAnyRegion()
    {
        var region = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        region.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = region;

        Assert.Equal("0.25", Values(new PlayerDataVO { general = { musicVolume = 0.25f } })["musicVolume"]);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut off")]
    [InlineData("garbled")]
    [InlineData("foreign")]
    [InlineData("no document")]
    public void ADamagedFileIsKeptAsideAndTheGameStartsAfresh(string damage)
    {
        string good = new PlayerDataVO { general = { lastScreenPlayed = 8 } }.ConvertToXMLStr();
        string bad = damage switch
        {
            "empty" => "",
            "cut off" => good[..400],
            "garbled" => good[..8] + new string('A', 40) + good[48..],
            "foreign" => "\u0089PNG\r\n",
            _ => SimpleAES.EncryptStringAES("<root/>", AppConfigurationScript.SCREEN_SIZE_MAX),
        };
        var files = new FolderStore(folder.FullName);
        files.WriteAllText(FileName, bad);

        Assert.Equal(0, Start(files).general.lastScreenPlayed);
        game.Game.SaveData();

        Assert.StartsWith("warning: Error loading data, using default data (", Assert.Single(Complaints()));
        Assert.Equal(bad, files.ReadAllText(FileName + ".damaged"));
        Start(files);
        Assert.Empty(Complaints());
    }

    [Fact]
    public void WhatWasReadBeforeTheDamageStays()
    {
        var document = XElement.Parse(SaveDocument.Write(new PlayerDataVO { general = { lastScreenPlayed = 8 } }));
        document.Element("savingPointInfo")!.Remove();
        var data = new PlayerDataVO();

        Assert.False(data.LoadFromString(SimpleAES.EncryptStringAES(document.ToString(), AppConfigurationScript.SCREEN_SIZE_MAX)));
        Assert.Equal(8, data.general.lastScreenPlayed);
    }

    [Fact]
    public void AFileThatCannotBeReadOrWrittenCostsOneLineEach()
    {
        folder.CreateSubdirectory(FileName);

        Start(new FolderStore(folder.FullName));
        game.Game.SaveData();

        Assert.Collection(Complaints(), line => Assert.StartsWith("warning: Error loading data", line), line => Assert.StartsWith("error: Save error: ", line));
    }

    [Fact]
    public void AWriteThatFailsLeavesTheLastWholeSave()
    {
        var files = new FolderStore(folder.FullName);
        Start(files).general.lastScreenPlayed = 8;
        game.Game.SaveData();
        folder.CreateSubdirectory(FileName + ".new");
        game.Game.playerData.general.lastScreenPlayed = 10;
        game.Game.SaveData();

        Assert.Equal(8, Start(files).general.lastScreenPlayed);
    }

    private static Dictionary<string, string> Values(PlayerDataVO data) => XElement.Parse(SaveDocument.Write(data)).Elements().Elements().ToDictionary(e => e.Name.LocalName, e => e.Value);

    private IEnumerable<string> Complaints() => game.Log.Where(line => line.StartsWith("warning:", StringComparison.Ordinal) || line.StartsWith("error:", StringComparison.Ordinal));

    private PlayerDataVO Start(IFileStore files)
    {
        game = new Simulation(new() { Files = files });
        game.Game.Initialize();
        return game.Game.playerData;
    }
}

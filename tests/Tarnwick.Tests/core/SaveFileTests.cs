/*
 * Checks how player data is written, encrypted, read back and kept when a file is damaged or
 * cannot be read. SaveDocument turns the data into XML and back, SimpleAES encrypts that text, and
 * an IFileStore holds the files. Most tests save through one simulated game, harm a file, and call
 * Start, which stands for the next run of the game over the same store. They then look at the
 * loaded data, the files left in the folder and the warnings of that run.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Xml.Linq;

namespace Tarnwick.Tests;

public sealed class SaveFileTests : IDisposable
{
    private const string FileName = "cachebash1";

    /// <summary>
    /// A folder for each test, since xUnit makes a new instance for each; Dispose deletes it with
    /// all its contents.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    /// <summary>
    /// The latest run: Start replaces it, so Complaints and SaveData act on the run started last.
    /// </summary>
    private Simulation game = new();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void TheFileIsOneLineOfAesOverTheKnownDocument()
    {
        var data = Start(new MemoryStore());
        (data.general.lastScreenPlayed, data.general.totalGameTimePlayed, data.general.musicVolume) = (39, 1234.5678f, 0.5f);
        // Sets a single mark, found below at index 203 of a row of 3000.
        data.MarkFlowWithCheck(5, 3);
        game.Game.SaveData();

        string line = game.World.Platform.Files.ReadAllText(FileName, long.MaxValue);
        // The decoder skips white space, so the newline at the end does no harm.
        byte[] block = Convert.FromBase64String(line);
        using var aes = Aes.Create();
        // Builds the key apart from the game's own code, so a change to its derivation, which
        // would make existing saves unreadable, fails here. SCREEN_SIZE_MAX serves as the
        // passphrase.
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(AppConfigurationScript.SCREEN_SIZE_MAX, Encoding.ASCII.GetBytes(AppConfigurationScript.SaveSalt), 1000, HashAlgorithmName.SHA1, 32);
        // The bytes are a four-byte length, little-endian and equal to 16, then the initialization
        // vector of that length, then the encrypted text.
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

    /// <summary>
    /// The count is the running total of fields loaded up to that version: 11 for the first, then 4
    /// more in version 2 make 15. The names are those that came with the version. A version that is
    /// no number is read as the first.
    /// </summary>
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
            // Gives the fields values unlike their defaults, so that a loaded field shows as
            // changed: flags are flipped, volumes become 0.25 and the rest 11. ABNumber is left as
            // it was.
            element.Value = element.Name.LocalName switch
            {
                "dbVersion" => version,
                "ABNumber" => element.Value,
                "musicVolume" or "soundsVolume" => "0.25",
                _ => element.Value switch { "True" => "False", "False" => "True", _ => "11" },
            };
        }

        SaveDocument.Read(stored, data);

        // Except compares whole pairs of name and value, so what remains are the fields whose
        // value changed.
        string[] changed = [.. Values(data).Except(defaults).Select(v => v.Key)];
        Assert.Equal(count, changed.Length);
        Assert.Empty(newInIt.Split(' ', StringSplitOptions.RemoveEmptyEntries).Except(changed));
    }

    /// <summary>
    /// Each row stores a text and gives what is written back. A decimal comma is accepted and
    /// spaces around a number are ignored, while text that is no number, NaN and values out of
    /// range give way to an allowed value.
    /// </summary>
    [Theory]
    [InlineData("musicVolume", "0,5", "0.5")]
    [InlineData("totalGameTimePlayed", "12,34", "12.34")]
    [InlineData("totalGameTimePlayed", "NaN", "0")]
    [InlineData("soundsVolume", "1.5", "1")]
    [InlineData("soundsVolume", "NaN", "1")]
    [InlineData("musicVolume", "loud", "1")]
    [InlineData("lastScreenPlayed", "65", "0")]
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

        SaveDocument.Read(document, data);

        // Values writes the data out again, so the expected text is in the form of the file, not
        // of the row.
        Assert.Equal(expected, Values(data)[name]);
    }

    [Fact]
    public void NumbersAreWrittenWithAPointInAnyRegion()
    {
        // The invariant culture is read-only, so a clone is needed to change its separator.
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
        // The first 400 characters are still Base64, but the 280 bytes left after the 20-byte
        // header are no whole number of 16-byte blocks. The garbled text keeps its length and
        // alphabet; bytes 6 to 35 change, which hits the vector and the first encrypted block. The
        // last case decrypts well but lacks the sections.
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
        // Writes a fresh save, which the second Start below loads without complaint.
        game.Game.SaveData();

        Assert.StartsWith("warning: Error loading data, using default data (", Assert.Single(Complaints()));
        // The copy put aside must hold the damaged text unchanged.
        Assert.Equal(bad, files.ReadAllText(Assert.Single(Damaged(files)), long.MaxValue));
        Start(files);
        Assert.Empty(Complaints());
    }

    [Fact]
    public void WhatWasReadBeforeTheDamageStays()
    {
        var document = XElement.Parse(SaveDocument.Write(new PlayerDataVO { general = { lastScreenPlayed = 8 } }));
        document.Element("savingPointInfo")!.Remove();
        var data = new PlayerDataVO();

        // The missing section makes the reading partial, but the general section, already read,
        // keeps its 8.
        Assert.Equal(SaveReading.Part, data.LoadFromString(SimpleAES.EncryptStringAES(document.ToString(), AppConfigurationScript.SCREEN_SIZE_MAX)));
        Assert.Equal(8, data.general.lastScreenPlayed);
    }

    [Fact]
    public void AReadThatFailsOnceIsTriedAgain()
    {
        var files = new FolderStore(folder.FullName);
        Start(files).general.lastScreenPlayed = 8;
        game.Game.SaveData();

        // One failure is used up by the first attempt, so the next one gets the file, and no
        // warning is left.
        Assert.Equal(8, Start(new FailingReads(files, failures: 1)).general.lastScreenPlayed);
        Assert.Empty(Complaints());
    }

    [Theory]
    [InlineData("reads that keep failing")]
    [InlineData("a folder in its place")]
    public void ASaveThatCannotBeReadIsNeverWrittenOver(string fault)
    {
        var files = new FolderStore(folder.FullName);
        Start(files).general.lastScreenPlayed = 8;
        game.Game.SaveData();
        // Remembered to prove later that the file was not touched.
        string saved = files.ReadAllText(FileName, long.MaxValue);
        // A folder under the save's name can be neither read nor replaced as a file.
        if (fault == "a folder in its place")
        {
            File.Delete(files.PathOf(FileName));
            folder.CreateSubdirectory(FileName);
        }

        Start(fault == "a folder in its place" ? files : new FailingReads(files, failures: int.MaxValue));
        // Saves twice, because the warning that nothing is saved must come once a run; Collection
        // below demands exactly these two lines.
        game.Game.SaveData();
        game.Game.SaveData();

        Assert.Collection(
            Complaints(),
            line => Assert.StartsWith("warning: Could not read cachebash1, so this run leaves it as it is (", line),
            line => Assert.Equal("warning: Not saving this run, so as to keep cachebash1, which could not be read", line));
        // An unreadable save is not a damaged one: it is neither put aside nor turned into a
        // backup.
        Assert.Empty(Damaged(files));
        Assert.False(files.Exists(LocalStorage.BackupName));
        if (fault == "reads that keep failing")
        {
            Assert.Equal(saved, files.ReadAllText(FileName, long.MaxValue));
            Assert.Equal(8, Start(files).general.lastScreenPlayed);
        }
    }

    [Fact]
    public void EachDamagedStartKeepsItsOwnCopyAndOnlyTheOldestAreForgotten()
    {
        var files = new FolderStore(folder.FullName);
        // Two more than are kept, so the two oldest copies must go.
        string[] bad = [.. Enumerable.Range(1, LocalStorage.DamagedKept + 2).Select(n => $"damaged {n}")];
        foreach (string text in bad)
        {
            files.WriteAllText(FileName, text);
            Start(files);
            game.Game.SaveData();
        }

        // Sorting the names must give the order of age, since the texts are compared in the order
        // in which they were written.
        Assert.Equal(bad[^LocalStorage.DamagedKept..], Damaged(files).Order(StringComparer.Ordinal).Select(name => files.ReadAllText(name, long.MaxValue)));
        Assert.DoesNotContain(folder.EnumerateFiles(), file => file.Name.EndsWith(".new", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("garbled", 8)]
    [InlineData("gone", 8)]
    [InlineData("read in part", 10)]
    public void TheLastGoodSaveIsLoadedWhenTheSaveGivesNothing(string damage, int expected)
    {
        var files = new FolderStore(folder.FullName);
        // The two saves leave 10 in the save and 8 in the backup.
        Start(files).general.lastScreenPlayed = 8;
        game.Game.SaveData();
        game.Game.playerData.general.lastScreenPlayed = 10;
        game.Game.SaveData();
        var document = XElement.Parse(SaveDocument.Write(game.Game.playerData));
        document.Element("savingPointInfo")!.Remove();
        switch (damage)
        {
            case "garbled":
                files.WriteAllText(FileName, "not a save");
                break;
            case "gone":
                files.Delete(FileName);
                break;
            default:
                // A save that can be read in part goes before the whole but older backup, so 10 is
                // expected.
                files.WriteAllText(FileName, SimpleAES.EncryptStringAES(document.ToString(), AppConfigurationScript.SCREEN_SIZE_MAX));
                break;
        }

        Assert.Equal(expected, Start(files).general.lastScreenPlayed);
        Assert.Equal(expected == 8, game.Log.Contains("Loaded the last good save, cachebash1.backup, in place of cachebash1"));
        // Loading the backup also puts its text back in the save's place.
        Assert.Equal(expected == 8, files.ReadAllText(FileName, long.MaxValue) == files.ReadAllText(LocalStorage.BackupName, long.MaxValue));
        game.Game.playerData.general.lastScreenPlayed = 12;
        game.Game.SaveData();

        // The save of 12 must leave 8 in the backup. In the partial case this shows that the
        // incomplete save did not push out the good one.
        files.WriteAllText(FileName, "not a save");
        Assert.Equal(8, Start(files).general.lastScreenPlayed);
    }

    [Fact]
    public void ABackupThatCannotBeReadIsNeverWrittenOver()
    {
        var files = new FolderStore(folder.FullName);
        Start(files).general.lastScreenPlayed = 8;
        game.Game.SaveData();
        // The second save is what creates the backup, from the first.
        game.Game.SaveData();
        string backup = files.ReadAllText(LocalStorage.BackupName, long.MaxValue);
        files.WriteAllText(FileName, "not a save");

        // Reads of the backup alone fail; the save itself can be read but holds nonsense.
        Start(new FailingReads(files, failures: int.MaxValue, LocalStorage.BackupName));
        game.Game.SaveData();
        game.Game.SaveData();

        Assert.Contains(Complaints(), line => line.StartsWith("warning: Could not read cachebash1.backup, so this run leaves it as it is", StringComparison.Ordinal));
        Assert.Equal(backup, files.ReadAllText(LocalStorage.BackupName, long.MaxValue));
    }

    [Fact]
    public void AHugeSaveIsPutAsideUnread()
    {
        var files = new FolderStore(folder.FullName);
        using (var huge = File.Create(files.PathOf(FileName)))
        {
            // Sets the length without writing the bytes: 3 × 2^30 is 3221225472, more than an int
            // can hold.
            huge.SetLength(3L << 30);
        }

        Assert.Equal(0, Start(files).general.lastScreenPlayed);
        game.Game.SaveData();

        Assert.StartsWith("warning: Error loading data, using default data (cachebash1 holds 3221225472 bytes", Assert.Single(Complaints()));
        // The copy has the full length, so the file was put aside whole and not cut.
        Assert.Equal(3L << 30, new FileInfo(files.PathOf(Assert.Single(Damaged(files)))).Length);
        Start(files);
        Assert.Empty(Complaints());
    }

    [Fact]
    public void ADeeplyNestedSaveIsDamageAndIsRefusedAtOnce()
    {
        const int depth = 20_000;
        var document = XElement.Parse(SaveDocument.Write(new PlayerDataVO { general = { lastScreenPlayed = 8 } }));
        // Puts 20,000 nested elements into an otherwise good document, so the nesting is the sole
        // reason to refuse it. Had it been accepted, the screen below would be 8.
        string xml = document.ToString(SaveOptions.DisableFormatting).Replace("</general>", string.Concat(Enumerable.Repeat("<a>", depth)) + string.Concat(Enumerable.Repeat("</a>", depth)) + "</general>");
        var files = new FolderStore(folder.FullName);
        files.WriteAllText(FileName, SimpleAES.EncryptStringAES(xml, AppConfigurationScript.SCREEN_SIZE_MAX));
        var clock = System.Diagnostics.Stopwatch.StartNew();

        Assert.Equal(0, Start(files).general.lastScreenPlayed);

        // A generous limit that still catches a reading whose time grows steeply with the depth.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 5);
        Assert.Contains("nested deeper", Assert.Single(Complaints()));
        Assert.Single(Damaged(files));
    }

    [Theory]
    [InlineData(1024, true)]
    [InlineData(1025, false)]
    [InlineData(10_000_000, false)]
    public void ATextFieldHoldsAnIdentifierAndNoMore(int length, bool isKept)
    {
        var data = new PlayerDataVO();
        var document = XElement.Parse(SaveDocument.Write(data));
        document.Descendants("AdvertisingId").Single().Value = new string('x', length);

        SaveDocument.Read(document, data);

        // One character too many empties the field; the text is not cut to 1024.
        Assert.Equal(isKept ? length : 0, data.general.AdvertisingId.Length);
        Assert.InRange(data.ConvertToXMLStr().Length, 0, 16 * 1024);
    }

    [Fact]
    public void AWriteThatFailsLeavesTheLastWholeSave()
    {
        var files = new FolderStore(folder.FullName);
        Start(files).general.lastScreenPlayed = 8;
        game.Game.SaveData();
        // Saving goes through a file of this name first. A folder in its place makes the write
        // fail before the save is touched.
        folder.CreateSubdirectory(FileName + ".new");
        game.Game.playerData.general.lastScreenPlayed = 10;
        game.Game.SaveData();

        Assert.Equal(8, Start(files).general.lastScreenPlayed);
    }

    /// <summary>
    /// Flattens the sections into one dictionary, which throws if two sections share a field name.
    /// </summary>
    private static Dictionary<string, string> Values(PlayerDataVO data) => XElement.Parse(SaveDocument.Write(data)).Elements().Elements().ToDictionary(e => e.Name.LocalName, e => e.Value);

    private static IEnumerable<string> Damaged(IFileStore files) => files.NamesStartingWith(LocalStorage.DamagedPrefix);

    private IEnumerable<string> Complaints() => game.Log.Where(line => line.StartsWith("warning:", StringComparison.Ordinal) || line.StartsWith("error:", StringComparison.Ordinal));

    /// <summary>
    /// Stands for starting the game again over these files. Initialize loads the data, with its
    /// retries, backup and warnings, before the player data is returned.
    /// </summary>
    private PlayerDataVO Start(IFileStore files)
    {
        game = new Simulation(new() { Files = files });
        game.Game.Initialize();
        return game.Game.playerData;
    }

    /// <summary>The data folder, whose reads of one file fail with an I/O error so many times.</summary>
    private sealed class FailingReads(IFileStore files, int failures, string failing = FileName) : IFileStore
    {
        /// <summary>
        /// Counts down the failures still to come, starting from the parameter of the same name.
        /// </summary>
        private int failures = failures;

        public string PathOf(string name) => files.PathOf(name);

        public bool Exists(string name) => files.Exists(name);

        /// <summary>
        /// The name is tested first, so reads of other files use up no failures. With int.MaxValue
        /// the reads fail for the whole test.
        /// </summary>
        public string ReadAllText(string name, long mostBytes) =>
            name == failing && failures-- > 0 ? throw new IOException("Input/output error") : files.ReadAllText(name, mostBytes);

        public void WriteAllText(string name, string text) => files.WriteAllText(name, text);

        public void Move(string name, string newName) => files.Move(name, newName);

        public IEnumerable<string> NamesStartingWith(string prefix) => files.NamesStartingWith(prefix);

        public void Delete(string name) => files.Delete(name);
    }
}

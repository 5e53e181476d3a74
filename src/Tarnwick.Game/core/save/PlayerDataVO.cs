namespace Tarnwick.Game;

/// <summary>How much of a save could be read.</summary>
public enum SaveReading { Whole, Part, Nothing }

/// <summary>Everything that is kept across restarts.</summary>
public sealed class PlayerDataVO
{
    public const int ELEMENTS_PER_LEVEL = 40;
    public const int MAX_LEVELS = 75;

    public readonly General general = new();
    public readonly RateUs rateUs = new();
    public readonly Configuration configuration = new();
    public readonly SavingPointsInfo savingPointInfo = new();

    /// <summary>Marks a step of the story as taken; true the first time.</summary>
    public bool MarkFlowWithCheck(int screenIndex, int eventId)
    {
        if (eventId is < 0 or >= ELEMENTS_PER_LEVEL || screenIndex is < 0 or >= MAX_LEVELS)
        {
            string message = $"eventId {eventId} for screen {screenIndex} is not legal";
            Log.Warning(message);
            AnalyticsUtils.Instance.SendErrorReport(message);
            return false;
        }

        ref bool mark = ref general.firstTimeFlowEncounterMark[(screenIndex * ELEMENTS_PER_LEVEL) + eventId];
        (bool isFirst, mark) = (!mark, true);
        return isFirst;
    }

    /// <summary>The encrypted text of the save file.</summary>
    public string ConvertToXMLStr() => SimpleAES.EncryptStringAES(SaveDocument.Write(this), AppConfigurationScript.SCREEN_SIZE_MAX);

    /// <summary>How much of the text was read; what was read up to any damage stays.</summary>
    public SaveReading LoadFromString(string XMLStrEnc)
    {
        System.Xml.Linq.XElement document;
        try
        {
            document = SaveDocument.Parse(SimpleAES.DecryptStringAES(XMLStrEnc, AppConfigurationScript.SCREEN_SIZE_MAX));
        }
        catch (Exception failure) when (failure is FormatException or ArgumentException or System.Security.Cryptography.CryptographicException or System.Xml.XmlException)
        {
            LocalStorage.WarnOfDamage(failure);
            return SaveReading.Nothing;
        }

        try
        {
            SaveDocument.Read(document, this);
            Log.Info("Data loaded");
            return SaveReading.Whole;
        }
        catch (FormatException failure)
        {
            LocalStorage.WarnOfDamage(failure);
            return SaveReading.Part;
        }
    }

    public sealed class General
    {
        public int ABNumber = World.Current.Random.Range(1, 5);
        public bool isFirstTime = true;

        /// <summary>The screen at which the game resumes.</summary>
        public int lastScreenPlayed;
        public float totalGameTimePlayed;
        public bool fbMinTimeEventSent;
        public bool usedSettingsRope;

        /// <summary>The one sound switch, for the music too.</summary>
        public bool mSoundsEnabled = true;
        public float soundsVolume = 1;
        public float musicVolume = 1;
        public bool[] firstTimeFlowEncounterMark = new bool[ELEMENTS_PER_LEVEL * MAX_LEVELS];
        public int numOfRewardedVideoWatched;
        public bool privacyPolicyAgreed;
        public bool playerFinishedPart1;
        public bool playerFinishedPart2;
        public bool musicEnabled = true;
        public string AdvertisingId = "";
        public bool allowScreenSelection;
        public bool autoSigninGoogle = true;
        public string FBUserIdToken = "";
        public bool hintTutorialShowed;

        public bool soundsEnabled
        {
            get => mSoundsEnabled;
            set => mSoundsEnabled = value;
        }
    }

    public sealed class RateUs
    {
        public bool doNotShowAgain;
        public bool disableIOS11Review;
    }

    /// <summary>The game reads the Simon levels and the memory game's delay; the rest only travel with the file.</summary>
    public sealed class Configuration
    {
        public bool showSelfieCamera;
        public bool allowGOW = true;
        public bool allowKochava = true;
        public bool showAmazonShop;
        public bool showInterstitials = true;
        public int interstitialsMap = 255;
        public bool fbAnalyticsEnabled = true;
        public float fbAnalyticsEnabledDelay = 3;
        public int simonGameNumOfLevels = 8;
        public int focusTimeSec = 60;
        public float desertMemoryGameDelay = 5;
    }

    /// <summary>The checkpoint at the lake.</summary>
    public sealed class SavingPointsInfo
    {
        public bool screen35CableIsConnected;
        public bool screen35WonMemoryGame;
        public bool screen35TookCable;
        public bool screen36CableIsConnected;
        public bool screen36WonSimonGame;
    }
}

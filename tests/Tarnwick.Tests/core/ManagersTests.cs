/*
 * Exercises the game's shared managers: room states, analytics, items, events, language,
 * achievements, audio and the viewport. Most of them are reached through a static Instance or
 * static methods, so a test first builds a Simulation and then asks the manager about that running
 * game. Results are read from the world, the log or the recorded events, and Listener serves the
 * event test as a component that remembers what it heard.
 */
namespace Tarnwick.Tests;

public class ManagersTests
{
    [Fact]
    public void ClearingForgetsEveryRoomButKeepsTheKnownExceptions()
    {
        // These values differ from what clearing gives, so a reset shows as a change; armadilLayer
        // and RateUsPopupOpen are set too, because they must survive it.
        var game = new Simulation().Game;
        (game.screen31State.tookCoin2, game.screen37State.antennaIndex, game.screen44State.armadilLayer, game.popupsManager.RateUsPopupOpen) = (true, 3, 2, true);
        game.screen36State.fishTankIndex[0] = 9;

        game.ClearAllStates();

        Assert.Equal(45, game.Records.Count());
        Assert.False(game.screen31State.tookCoin2);
        // A cleared state need not be zero: this index goes back to -1 and each fish tank to 1.
        Assert.Equal(-1, game.screen37State.antennaIndex);
        Assert.Equal([1, 1, 1], game.screen36State.fishTankIndex);
        Assert.Equal((true, false, 2, true), (game.screen5State.FirstTimeOnScreen, game.screen45State.firstTimeOnScreen, game.screen44State.armadilLayer, game.popupsManager.RateUsPopupOpen));
    }

    [Fact]
    public void AStoryStepIsReportedOnceAScreenAndOnlyIfItsIdFits()
    {
        var game = Simulation.At(2);
        // Drops the events of the start, so that the exact list below holds just those of the
        // three steps.
        game.Events.Clear();

        // The first 7 is reported, the second is dropped as already marked, and 40 gives an error
        // in place of an event.
        Array.ForEach([7, 7, 40], step => AnalyticsUtils.Instance.SendGameFlowEventWithCheck("Room", step));

        Assert.Equal(["GameFlow name=Room eventId=7 param=0", "ErrorReport: errorStr=eventId 40 for screen 2 is not legal"], game.Events);
        // Step 7 was marked for screen 2 alone, so marking it for screen 3 still counts as new.
        Assert.True(game.Game.playerData.MarkFlowWithCheck(3, 7));
    }

    [Fact]
    public void ANewItemGoesLastInTheBarButIntoTheSlotThatWasEmptied()
    {
        var game = Simulation.At(2);
        var items = ItemsManager.Instance;
        // The second S6_Leaf is refused with a warning. Removing S6_Pen then empties the middle
        // slot, which S6_Candy takes in the list, although its picture is added at the end of the
        // bar.
        items.AddItems(S5_Fly, S6_Pen, S6_Leaf, S6_Leaf);
        items.RemoveItem(S6_Pen);
        items.RemoveItem(S2_Cup);
        items.AddItem(S6_Candy);
        game.Step();

        Assert.Equal(["S5_Fly", "S6_Leaf", "S6_Candy"], game.World.Find("ItemsPanel")!.Children.Select(c => c.Name));
        Assert.Equal([S5_Fly, S6_Candy, S6_Leaf], items.GetAllItems());
        Assert.Equal(["warning: The item S6_Leaf already in the list", "warning: The item S2_Cup is not in the list"], game.Log.Where(l => l.StartsWith("warning", StringComparison.Ordinal)));
    }

    [Fact]
    public void OnlyTheFirstTwoTapsOnItemsBringTheMessageThatCoversTheRoom()
    {
        var game = Simulation.At(2, prepare: _ => ItemsManager.Instance.AddItem(S5_Fly)).Settle();

        // The steps run inside Select, in order, as the array is filled: wait, tap the item, then
        // ask whether the flower in the room can be tapped. If it cannot, the message covers the
        // room.
        bool[] covered = [.. Enumerable.Range(0, 3).Select(_ => !game.Wait(2.5f).Tap("S5_Fly").Wait(0.5f).CanTap("UIFlowerImage"))];

        Assert.Equal([true, true, false], covered);
    }

    [Theory]
    [InlineData(S47_Ball, "Items/S44_Ball")]
    [InlineData(S51_Bar2, "Items/S51_Bar")]
    [InlineData(S53_Coin2, "Items/S27_Coin")]
    [InlineData(S53_Rope, "Items/S53_Rope")]
    [InlineData(S56_Flower3, "Items/S56_Flower3")]
    public void SomeItemsShareAPicture(GAME_ITEMS item, string path) => Assert.Equal(path, ItemsManager.PicturePath(item));

    [Fact]
    public void AnEventCallsThoseWhoListenedWhenItBeganAndAreStillThere()
    {
        var game = new Simulation();
        var events = EventManagerScript.Instance;
        var (twice, late, gone) = (Listener.Make(), Listener.Make(), Listener.Make());
        // Runs first at each event and changes the listeners while the event is under way. Event 1
        // still reaches both entries of twice, giving "11", but not late, which hears "2" at the
        // next event. That twice misses event 2 shows that one StopListening removed both its
        // entries.
        events.StartListening("e", _ =>
        {
            events.StopListening("e", twice.Hear);
            events.StartListening("e", late.Hear);
        });
        Array.ForEach([twice, twice, gone], listener => events.StartListening("e", listener.Hear));
        // Destroyed without StopListening: the event must pass over a listener whose object is
        // gone.
        gone.GameObject.Destroy();
        game.Step();

        events.TriggerEvent("e", 1);
        events.TriggerEvent("e", 2);

        Assert.Equal(("11", "2", ""), (twice.Heard, late.Heard, gone.Heard));
    }

    [Theory]
    [InlineData("Turkish", "Turkish", 10)]
    [InlineData("ChineseSimplified", "Chinese", 5)]
    [InlineData("Welsh", "English", 0)]
    public void TheSystemLanguageIsTakenIfThereAreTextsForIt(string system, string chosen, int index)
    {
        Simulation.At(2, new() { Language = system });

        Assert.Equal((chosen, index), (LangScript.getLanguage(), LangScript.getCurrentLanguageIndex()));
    }

    /// <summary>
    /// The rows fix the precedence: LC_ALL and LC_MESSAGES go before LANG. A LANGUAGE list is
    /// searched for the first language that has texts, so "eo:ko" gives Korean, but it is ignored
    /// when LANG is the C locale.
    /// </summary>
    [Theory]
    [InlineData("LANG=ja_JP.UTF-8 LC_ALL=ja_JP.UTF-8", "Japanese")]
    [InlineData("LANG=de_DE.UTF-8", "German")]
    [InlineData("LC_MESSAGES=fr_FR.UTF-8 LANG=en_US.UTF-8", "French")]
    [InlineData("LC_ALL=it_IT.UTF-8 LANG=en_GB.UTF-8", "Italian")]
    [InlineData("LANG=es_MX.UTF-8", "Spanish")]
    [InlineData("LANG=zh_CN.UTF-8", "Chinese")]
    [InlineData("LANG=ru_RU.UTF-8", "Russian")]
    [InlineData("LANG=pt_BR.UTF-8", "Portuguese")]
    [InlineData("LANG=ko_KR.UTF-8", "Korean")]
    [InlineData("LANG=tr_TR.UTF-8", "Turkish")]
    [InlineData("LANG=en_US.UTF-8", "English")]
    [InlineData("LANGUAGE=eo:ko LANG=en_US.UTF-8", "Korean")]
    [InlineData("LANGUAGE=ja LANG=C.UTF-8", "English")]
    [InlineData("LANG=nl_NL.UTF-8", "English")]
    [InlineData("", "English")]
    public void TheSystemLanguageIsTheLocaleThatMessagesAreShownIn(string environment, string chosen)
    {
        // An empty environment gives no entries and so an empty dictionary; each lookup then
        // returns null.
        var variables = environment.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(v => v.Split('=')).ToDictionary(v => v[0], v => v[1]);
        string system = SystemLanguage.FromEnvironment(name => variables.GetValueOrDefault(name)) ?? AppConfigurationScript.DefaultLanguage;

        Simulation.At(2, new() { Language = system });

        Assert.Equal(chosen, LangScript.getLanguage());
    }

    [Fact]
    public void AchievementsReachTheServiceOnlyAfterSigningIn()
    {
        var game = Simulation.At(3).Wait(0.1f);
        var service = game.World.Platform.Games;
        Assert.False(service.IsEarned(Achievements.achievement_adventure_seeker));

        // A second game, signed in during its preparation, earns what the first did not pass on to
        // the service.
        game = Simulation.At(3, prepare: _ => SocialServicesHelper.Instance.SignIn(false)).Wait(0.1f);
        Assert.True(game.World.Platform.Games.IsEarned(Achievements.achievement_adventure_seeker));
    }

    [Fact]
    public void PausedEffectsResumeWhileTheMusicPlaysOnAndTheSwitchSilencesAll()
    {
        var game = Simulation.At(3);
        var audio = AudioManager.Instance;
        // Lists the sounds now audible, channel by channel, so the expected strings depend on the
        // order of the channels.
        string Heard() => string.Join(' ', game.World.Mixer.Channels.SelectMany(c => c.Sounding).Select(c => c.Name));

        audio.PlaySound3(AudioManager.Sound_s2_cap, loop: true, delay: 0.5f);
        // The cap sound is still held back by its delay of 0.5 and joins after the wait of 0.6.
        Assert.Equal("open backround_music", Heard());
        game.Wait(0.6f);
        audio.PauseAllSounds();
        Assert.Equal("backround_music", Heard());
        audio.ContinueAllSounds();
        Assert.Equal("open cap backround_music", Heard());

        audio.StopAllSound();
        audio.StopBackgroundMusic();
        // Everything was stopped first, so silence at the end means that the switch blocks new
        // sounds and music.
        game.Game.playerData.general.soundsEnabled = false;
        audio.PlaySound(AudioManager.Sound_s2_cap);
        audio.PlayBackgroundMusicScreen();
        Assert.Equal("", Heard());
    }

    /// <summary>
    /// Half the visible width is the orthographic size times the aspect: 4.8 × 4/3 and 3.6 × 16/9
    /// both give 6.4. A narrower display thus sees more height, while a wider one keeps 3.6 and
    /// sees more to the sides.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 4.8f)]
    [InlineData(1920, 1080, 3.6f)]
    [InlineData(2560, 1080, 3.6f)]
    public void TheWholePictureShowsAndTapsLandAtAnySize(int width, int height, float orthographicSize)
    {
        var game = Simulation.At(2, new() { DisplaySize = new(width, height) }).TapWhenReady("UIFlowerImage");

        Assert.Equal(orthographicSize, game.World.Viewport.OrthographicSize!.Value, 3);
        Assert.Contains("UI Click: UIFlowerImage", game.Log);
    }

    private sealed class Listener : Component
    {
        public string Heard { get; private set; } = "";

        public static Listener Make() => new GameObject("listener").Add<Listener>();

        /// <summary>
        /// Appends the payload as text, so calls with 1 and 1 read "11"; a null payload adds
        /// nothing.
        /// </summary>
        public void Hear(object? payload) => Heard += payload;
    }
}

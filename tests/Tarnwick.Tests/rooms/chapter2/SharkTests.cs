/*
 * Covers the shark's room, screen 37, whose record is screen36State. SimonGame is first tested
 * alone, then through the room's televisions, which open once the cable is connected. Most other
 * tests start from WithTheTape, play the video and answer with a phone message, and the message
 * together with the fish in the tank decides what the shark does. The last tests let the solver
 * play the room, from a fresh start and from a first visit.
 */
using static Tarnwick.Game.SimonGame;

namespace Tarnwick.Tests;

public class SharkTests
{
    private const string ToTheLakeside = "UI_AR36GoOutRight";

    /// <summary>
    /// Each level adds one step and must be pressed again from the first: 4, then 4 1, then 4 1 1.
    /// The last press of a level gives LevelDone, or Won when it is the final one, so a game of one
    /// level is won by its first right press.
    /// </summary>
    [Fact]
    public void ALevelIsRepeatedWholeAndTheLastTapOfTheLastLevelWins()
    {
        var game = new SimonGame(levels: 3);
        game.AddStep(4);
        Assert.Equal(Answer.LevelDone, game.Press(4));
        game.AddStep(1);
        Assert.Equal([Answer.Right, Answer.LevelDone], new[] { 4, 1 }.Select(game.Press));
        game.AddStep(1);
        Assert.Equal([Answer.Right, Answer.Right, Answer.Won], new[] { 4, 1, 1 }.Select(game.Press));

        // Restart clears the old steps: the 2 added next is the whole sequence, so pressing 3 is
        // wrong at once.
        game.Restart();
        game.AddStep(2);
        Assert.Equal(Answer.Wrong, game.Press(3));
        Assert.Equal(Answer.Won, OneLevel().Press(5));

        static SimonGame OneLevel()
        {
            var quick = new SimonGame(levels: 1);
            quick.AddStep(5);
            return quick;
        }
    }

    [Fact]
    public void AWrongTapStartsTheGameAgainWithANewSequenceAndTheWonGameShowsTheFeedingMessage()
    {
        var game = Simulation.At(37, prepare: g => g.Game.screen36State.cableIsConnected = true);
        var room = game.Find<Screen36Manager>();
        game.RunUntil(() => room.SimonAwaitsTaps, "the first level");
        // Picks the button after the expected one, which is surely wrong. The remainder keeps it
        // in range: when the last button is expected, button 0 is tapped.
        game.Tap($"DT_ns36TV{(room.SimonGame!.Expected + 1) % SimonGame.Buttons}Image");
        Assert.False(room.SimonAwaitsTaps);
        Assert.Contains("SimonGameProgress levelReached=0 result=False", game.Events);
        game.RunUntil(() => room.SimonAwaitsTaps, "the game to start again");
        Assert.Equal(0, room.SimonGame.Level);

        game.SolveUntil(() => game.Game.screen36State.wonSimonGame, "the win").Wait(8);
        // Reads the televisions in the order of their numbers, so the emoticons must stand in the
        // order of the prize message.
        var shown = Enumerable.Range(0, SimonGame.Buttons).Select(room.SimonTV).Where(tv => tv.IsShowingSolution).Select(tv => tv.SolutionEmoticon!.Value);
        Assert.Equal(LakeCodes.SimonPrize, shown);
        Assert.False(room.SimonTV(0).GameObject.ActiveSelf || room.SimonTV(5).GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData("SharkMad")]
    [InlineData("FeedFish")]
    [InlineData("SelfieWithTheCode")]
    [InlineData("SelfieWithoutTheCode")]
    [InlineData("Custom")]
    public void WhatTheSharkDoesFollowsFromTheMessage(string message)
    {
        var game = WithTheTape(g => g.Game.screen36State.numOfFishInTank = 3);
        var record = game.Game.screen36State;
        if (message == "SelfieWithTheCode")
        {
            // Only this case puts the fish in the poses of the code. Both selfie cases send the
            // same message, so the poses alone make the difference.
            Enumerable.Range(0, 3).ToList().ForEach(i => record.fishTankIndex[i] = LakeCodes.TankCode[i]);
        }

        game.TapWhenReady("UI_36TV", "UI_36Phone").TypeMessage(message switch
        {
            "SharkMad" => LakeCodes.SharkMad,
            "FeedFish" => LakeCodes.FeedFish,
            "Custom" => [3, 4],
            _ => LakeCodes.Selfie,
        });
        if (message == "Custom")
        {
            // The icons are numbered from 1, and the two places not typed in must hold no picture.
            Assert.Equal([PackagedPictures.Find("Emoticons/3"), PackagedPictures.Find("Emoticons/4"), null, null],
                Enumerable.Range(1, 4).Select(n => game.World.Find($"PhoneMessageIcon{n}")!.Get<Image>().Picture));
        }

        // The worm has to be picked up by a tap, and the room does not settle into the checks
        // below without it being taken.
        if (message == "FeedFish")
        {
            game.TapWhenReady("UI_36Worm");
        }

        game.RunUntil(() => game.CanTap(ToTheLakeside), "the room to settle").Wait(4);
        // These lines run for each of the five messages, so an outcome must come with its own
        // message and stay away with the other four.
        Assert.Equal(message == "SharkMad", record.eyeOnFloor && game.CanTap("UI_36Eye"));
        Assert.Equal(message == "FeedFish", record.tookWorm && game.Has(S36_Worm));
        Assert.Equal(message == "SelfieWithTheCode", game.Game.screen39State.allLightsAreOn);
        Assert.Equal(message == "SelfieWithTheCode", game.World.Find("ElectricitySequence") is not null);
    }

    [Fact]
    public void TheSelfiesFlashLightsTheTankLongEnoughToSeeItsFishAndThenGoes()
    {
        var game = WithTheTape(g => g.Game.screen36State.numOfFishInTank = 3);
        game.TapWhenReady("UI_36TV", "UI_36Phone").TypeMessage(LakeCodes.Selfie);
        // The flash must still light the tank 1.5 after it is first seen and be gone 2 later, so
        // it lasts between 1.5 and 3.5.
        game.RunUntil(() => game.World.Find("tank-lit") is not null, "the flash").Wait(1.5f);
        Assert.NotNull(game.World.Find("tank-lit"));
        Assert.NotNull(game.World.Find("flash-cone"));

        game.Wait(2);
        Assert.Null(game.World.Find("tank-lit"));
        Assert.Null(game.World.Find("flash-cone"));
    }

    [Fact]
    public void TheSharksDiveToFeedTheFishIsHeard()
    {
        var game = WithTheTape(g => g.Game.screen36State.numOfFishInTank = 3);
        game.TapWhenReady("UI_36TV", "UI_36Phone").TypeMessage(LakeCodes.FeedFish);
        var shark = game.World.Find("shark36a_baked")!.Get<ClipPlayer>();
        game.RunUntil(() => shark.CurrentSequence == "shark_fish" && shark.IsPlaying, "the shark to dive");
        // The channels are read at the moment the dive starts, so the sound must begin together
        // with the clip.
        Assert.Contains(game.World.Mixer.Channels, c => c.Sounding.Any(clip => clip.Name == "shark36a_baked_shark_fish"));
    }

    [Fact]
    public void LeavingWhileTheVideoRunsEndsItAndGivesTheMusicBack()
    {
        var game = WithTheTape();
        // Music has to be playing before the video starts, or there would be no channel to find
        // and no volume to give back.
        AudioManager.Instance.PlayBackgroundMusicScreen(27);
        var room = game.Find<Screen36Manager>();
        game.TapWhenReady("UI_36TV").RunUntil(() => room.IsCrabWorkingOut && game.CanTap(ToTheLakeside), "the workout").Wait(4);
        // Single throws unless exactly one channel holds the music. The channel is kept, so its
        // volume can be read again after the hero has left.
        var music = game.World.Mixer.Channels.Single(c => c.Clip?.Name == AudioManager.MusicClip);
        Assert.True(music.Volume < 0.3f);

        game.Tap(ToTheLakeside).RunUntil(() => game.Screen != 37, "the walk out");
        Assert.False(room.IsCrabWorkingOut || room.IsPhoneOnScreen);
        Assert.Equal(PlayerData.general.musicVolume, music.Volume, 0.01f);
        Assert.DoesNotContain(game.World.Mixer.Channels, c => c.Sounding.Any(clip => clip.Name == AudioManager.Sound_s36_sportLoop));
    }

    [Fact]
    public void AFishWrapsFromItsLastPositionToItsFirstAndStandsStillOnceTheLightsAreOn()
    {
        // Positions run from 1 to the maximum, so a tap at the maximum leads to 1 and not to 0.
        // Fish1 in the mark's name is index 0 in the record.
        var game = Simulation.At(37, prepare: g => g.Game.screen36State.fishTankIndex[0] = Screen36Manager.MAX_NUM_OF_FISHTANK_SEQUENCE).Settle();
        game.Tap("DT_36Fish1");
        Assert.Equal(1, game.Game.screen36State.fishTankIndex[0]);

        game.Game.screen39State.allLightsAreOn = true;
        game.Tap("DT_36Fish1");
        Assert.Equal(1, game.Game.screen36State.fishTankIndex[0]);
    }

    [Fact]
    public void TheSolverPlaysTheRoomFromAFreshStartToTheCaveLights()
    {
        var game = WithTheTape(g =>
        {
            g.Game.screen35State.tookCable = true;
            ItemsManager.Instance.AddItems(S35_Cable, S35_Fish1, S35_Fish2);
        });
        // Waits for the screen to end as well as for the lights, so the solver must also find the
        // way out.
        game.SolveUntil(() => game.Game.screen39State.allLightsAreOn && !game.Navigator.mDuringScreen, "the lights and the way out");
        var record = game.Game.screen36State;
        // The tank must hold three fish at the end, although the test hands over only two.
        Assert.True(record.wonSimonGame && record.tookEye && record.tookWorm && record.numOfFishInTank == 3);
        Assert.Equal(LakeCodes.TankCode, record.fishTankIndex);
        // The tape and the first fish are used up on the way, while the eye and the worm stay with
        // the hero.
        Assert.True(game.Has(S36_Eye) && game.Has(S36_Worm) && !game.Has(S38_Tape) && !game.Has(S35_Fish1));
    }

    [Fact]
    public void OnTheFirstVisitWithTheCableTheSolverWinsTheTVGameAndGoesOnToTheAntenna()
    {
        // Starts without WithTheTape: no tape is held and firstTimeOnScreen is left as a new game
        // has it.
        var game = Simulation.At(37, prepare: g =>
        {
            g.Game.screen35State.tookCable = true;
            g.Game.screen37State.enterFrom = GameManager.Screen37State.EnterFromEnum.EyePipe;
            ItemsManager.Instance.AddItem(S35_Cable);
        });
        game.SolveScreen();
        Assert.True(game.Game.screen36State.wonSimonGame);
        // The side to enter the next room from was set to EyePipe above, so finding Right shows
        // that the solver's way out changed it.
        Assert.Equal(GameManager.Screen37State.EnterFromEnum.Right, game.Game.screen37State.enterFrom);
        Assert.False(game.Has(S35_Cable));
    }

    /// <summary>
    /// Read through the instance at each use, so it gives the data of the game now running.
    /// </summary>
    private static PlayerDataVO PlayerData => GameManager.Instance.playerData;

    /// <summary>
    /// The caller's own step runs last, so it can add to these settings or override them.
    /// </summary>
    private static Simulation WithTheTape(Action<Simulation>? prepare = null) => Simulation.At(37, prepare: g =>
    {
        g.Game.screen36State.firstTimeOnScreen = false;
        g.Game.screen38State.tookTape = true;
        ItemsManager.Instance.AddItem(S38_Tape);
        prepare?.Invoke(g);
    });
}

/*
 * Plays the traffic room, which has screen index 44 but is run by Screen43Manager, by tapping
 * named marks in a simulation. Each test starts from Simulation.At(44), often with saved flags set
 * through prepare, then taps, runs until a condition holds, and checks the room's state, the saved
 * screen43State, the offered marks, the clips or the log. The errands build on one another through
 * the saved flags: the key from the lizard, the closed horse, then the ride that hits the
 * elephant. A test can therefore start halfway by setting the flags of the earlier errands.
 */
using static Tarnwick.Game.Screen43Manager.CHARACTER_POSITION_ENUM;
using static Tarnwick.Game.HintsManager;
using static Tarnwick.Game.Screen43Manager.SCREEN_STATE;

namespace Tarnwick.Tests;

public class TrafficTests
{
    /// <summary>
    /// These strings must match the names in game.Marks letter for letter, as taps and AssertMarks
    /// go by them alone.
    /// </summary>
    private const string HeroRight = "UI_43HeroIdleRight", HeroCenter = "UI_43HeroIdleCenter", HeroLeft = "UI_43HeroIdleLeft";
    private const string BirdRight = "UI_43BirdIdleRight", BirdLeft = "UI_43BirdIdleLeft";
    private const string Elephant = "UI_43Elephent", Horse = "UI_43Horse", Lizard = "UI_43Lizard", Dance = "UI_43HorseDance";
    private const string Key = "UI_43Key", Pool = "UI_43Pool", Battery = "UI_43Battery";

    [Fact]
    public void FromTheStartOfTheChapterTheSolverPlaysThroughTheNumbersMachineAndLeavesForTheCashMachineWithASave()
    {
        // One run in two legs: the solver first stops at screen 42, where the flags of the whole
        // room can be checked at once, and then carries on in the same game.
        var game = Simulation.At(44);
        game.SolveUntil(() => game.Screen == 42, "the numbers machine", 1200);
        var traffic = game.Game.screen43State;
        Assert.True(traffic is { keyIsOut: true, horseIsClosed: true, heroRodeoAtLeastOnce: true, elephantGotHit: true, batteryOnFloor: false, poolDoorOpen: true });
        // The key has been used up by now: keyIsOut stays true in the saved state although the
        // item is no longer held.
        Assert.False(game.Has(S43_Key));

        // Screen still reads 44 while the room is being left, so the wait also needs mDuringScreen
        // to be false; by then lastScreenPlayed already holds 45.
        game.SolveUntil(() => game.Screen == 44 && !game.Navigator.mDuringScreen, "the way on from the traffic room", 1200);
        Assert.Equal(45, game.Game.playerData.general.lastScreenPlayed);
        Assert.Equal(GameManager.Screen44State.EnterFromEnum.RightTraffic1, game.Game.screen44State.enterFrom);
        Assert.Contains(game.Log, line => line.Contains("to: EnterFromNumberGame"));
        Assert.DoesNotContain(game.Log, line => line.Contains("already in the list") || line.Contains("is not in the list"));
    }

    [Fact]
    public void TheFirstIdleOffersTheHerosOtherPlacesTheSeatedBirdManTheAnimalsAndThePoolAndHintsAtTheKey()
    {
        var game = Simulation.At(44).Settle();
        // The hero starts on the right, so HeroRight is the one place of his that is missing.
        AssertMarks(game, BirdRight, Elephant, HeroCenter, HeroLeft, Horse, Lizard, Pool);
        Assert.Equal(HintsManager.SCREEN_43_TAKE_KEY, Room(game).GetPicHintIndex(false));

        game.Tap(BirdRight);
        Assert.Empty(game.Marks);
        game.Settle();
        // With the bird man on his feet the pool and the hero's centre and left places are
        // withdrawn, and HeroRight is offered instead.
        AssertMarks(game, BirdLeft, Elephant, HeroRight, Horse, Lizard);
        Assert.False(Room(game).mStateIsBirdSitting);
    }

    /// <summary>
    /// The rows switch the flags on in playing order, and each one moves the hint to the next
    /// errand; with all three set there is nothing left to hint at and the index is 0.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, SCREEN_43_TAKE_KEY)]
    [InlineData(true, false, false, SCREEN_43_HORSE_CLOSED)]
    [InlineData(true, true, false, SCREEN_43_HERO_RODEO)]
    [InlineData(true, true, true, 0)]
    public void ThePictureHintFollowsTheTailTheHorseAndTheRodeo(bool keyIsOut, bool horseIsClosed, bool rode, int hint)
    {
        var game = Simulation.At(44, prepare: g => (g.Game.screen43State.keyIsOut, g.Game.screen43State.horseIsClosed, g.Game.screen43State.heroRodeoAtLeastOnce) = (keyIsOut, horseIsClosed, rode));
        Assert.Equal(hint, Room(game).GetPicHintIndex(false));
    }

    [Fact]
    public void PullingTheTailDuringTheShowThrowsTheKeyAndTakingItGetsTheHeroUpBehindTheInputGuard()
    {
        var game = Simulation.At(44).Settle();
        // The bird man has to stand up first. The Lizard mark then serves twice: this tap starts
        // the show, and a tap during the show makes him pull the tail.
        game.Tap(BirdRight).Settle().Tap(Lizard);
        game.RunUntil(() => game.CanTap(Lizard), "the show");
        Assert.Equal(BirdLizard, Room(game).mState);
        game.Tap(Lizard).RunUntil(() => game.CanTap(Key), "the key on the ground").Settle();
        // keyIsOut is set as soon as the key lies on the ground, before anybody holds it, and from
        // then on the lizard can't be tapped.
        Assert.True(game.Game.screen43State.keyIsOut);
        Assert.Equal((Center, false), (Room(game).mStateHeroScreenPosition, Room(game).mStateIsBirdSitting));
        Assert.False(game.CanTap(Lizard));

        // The key's errand waits for the stand-up with every mark off, so that a second tap cannot take the key twice.
        game.Tap(Key);
        Assert.Equal(CharactersAreMoving, Room(game).mState);
        Assert.Empty(game.Marks);
        game.RunUntil(() => game.Has(S43_Key), "the key").Settle();
        Assert.Equal((Idle, Left, true), (Room(game).mState, Room(game).mStateHeroScreenPosition, Room(game).mStateIsBirdSitting));
        // A second entry of this transition would mean that the errand had run twice.
        Assert.Single(game.Log, line => line.Contains("from: TakeKey to: Idle"));
        Assert.Equal("idle_keyless", Clip(game, "lizard43a_baked").CurrentSequence);
        Assert.Equal(HintsManager.SCREEN_43_HORSE_CLOSED, Room(game).GetPicHintIndex(false));
    }

    [Fact]
    public void AShowThatNobodyInterruptsEndsAfterOnePassAndTheMusicComesBack()
    {
        var game = Simulation.At(44).Settle();
        game.Tap(BirdRight).Settle().Tap(Lizard).RunUntil(() => game.CanTap(Lizard), "the show");
        // The channel is fetched while the show is on and read again afterwards, so the check
        // follows one and the same channel.
        var music = Music(game);
        game.RunUntil(() => Room(game).mState == Idle, "the end of the show").Wait(3).Settle();
        Assert.Equal(0.5f * game.Game.playerData.general.musicVolume, music.Volume, 0.01f);
        Assert.True(game.CanTap(Lizard));
        // An uninterrupted show changes nothing in the saved state, so the lizard can be tapped
        // for another try.
        Assert.False(game.Game.screen43State.keyIsOut);
    }

    [Fact]
    public void ThePoolTapWalksTheHeroToTheDoorBehindTheInputGuardAndTheLockedDoorSendsHimBack()
    {
        var game = Simulation.At(44).Settle();
        game.Tap(Pool);
        Assert.Equal(CharactersAreMoving, Room(game).mState);
        Assert.Empty(game.Marks);
        // Nothing has opened the pool door in this game, so the hero plays door_no, ends on the
        // left and the screen stays 44.
        game.RunUntil(() => Hero(game).CurrentSequence == "door_no", "the locked door").Settle();
        Assert.Equal((Idle, Left), (Room(game).mState, Room(game).mStateHeroScreenPosition));
        Assert.Equal(44, game.Screen);
    }

    /// <summary>
    /// With no tap the dance is on its first move, so three taps reach the fourth. The rows fit a
    /// cycle of five moves: 8 taps leave the same remainder as 3 and close the horse, while 4 taps
    /// go one move too far.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(8, true)]
    public void OnlyTheFourthMoveOfTheDanceLeavesTheHorseClosed(int taps, bool closed)
    {
        var game = Simulation.At(44).Settle();
        game.Tap(BirdRight).Settle().Tap(Horse).RunUntil(() => game.CanTap(Dance), "the dance");
        for (int tap = 0; tap < taps; tap++)
        {
            game.Tap(Dance).Wait(0.1f);
        }

        var music = Music(game);
        // Idle alone is not enough: the wait also asks for the room on screen with marks offered,
        // and the further 5 seconds give the music time to return to its level.
        game.RunUntil(() => Room(game).mState == Idle && game.IsOnScreen && game.Marks.Any(), "the end of the dance").Wait(5);
        Assert.Equal(closed, game.Game.screen43State.horseIsClosed);
        Assert.Equal(closed ? "horse_close_idle" : "horse_idle1", HorseClip(game).CurrentSequence);
        Assert.Equal(0.5f * game.Game.playerData.general.musicVolume, music.Volume, 0.01f);
        Assert.Equal((Left, false), (Room(game).mStateBirdScreenPosition, Room(game).mStateIsBirdSitting));
    }

    [Fact]
    public void ATuneThatEndsBetweenMovesClosesTheHorseAsTheFirstAndBringsTheMusicBack()
    {
        var game = Simulation.At(44).Settle();
        game.Tap(BirdRight).Settle().Tap(Horse).RunUntil(() => game.CanTap(Dance), "the dance");
        // Puts the horse into its idle loop by hand, so that the tune runs out while no dance move
        // is showing. The room must still find a way to end, which is close_1, and that leaves the
        // horse open.
        HorseClip(game).Loop("horse_idle1");
        game.RunUntil(() => HorseClip(game).CurrentSequence == "close_1", "the close").RunUntil(() => Room(game).mState == Idle, "the idle").Wait(5);
        Assert.False(game.Game.screen43State.horseIsClosed);
        Assert.Equal(0.5f * game.Game.playerData.general.musicVolume, Music(game).Volume, 0.01f);
    }

    [Fact]
    public void AGuitarAskedForWhileTheHorseRearsKeepsTheRideGoingUntilHeHasPlayed()
    {
        // The ride needs only horseIsClosed; keyIsOut is set as well so that the hint at the end
        // can reach 0.
        var game = Simulation.At(44, prepare: g => (g.Game.screen43State.horseIsClosed, g.Game.screen43State.keyIsOut) = (true, true)).Settle();
        game.Tap(Horse).RunUntil(() => Hero(game).CurrentSequence == "rodeo", "the ride");
        game.Tap(BirdRight);
        Assert.Empty(game.Marks);
        game.RunUntil(() => HorseClip(game).CurrentSequence == "rodeo_loop", "the bucking");
        // The guitar was asked for before the bucking began, so the counter stands at 20 rather
        // than the 5 of an unaccompanied ride, which leaves the bird man time to play.
        Assert.Equal(20, Room(game).mStateRodeoLoopCouter);

        game.RunUntil(() => HorseClip(game).CurrentSequence == "rodeo_end", "the end of the ride", 120);
        Assert.True(game.Game.screen43State is { elephantGotHit: true, batteryOnFloor: true });
        Assert.Equal("wheel_idle", Clip(game, "elephant43b_baked").CurrentSequence);
        game.Settle();
        Assert.Single(game.Log, line => line.Contains("from: HeroHorse to: Idle"));
        // Horse and Elephant are gone for good reason: the elephant has been hit, and the battery
        // on the floor is offered instead.
        AssertMarks(game, Battery, BirdRight, HeroLeft, HeroRight, Lizard, Pool);
        Assert.Equal(0, Room(game).GetPicHintIndex(false));
    }

    [Fact]
    public void ARodeoWithoutTheGuitarLastsFivePassesAndTheElephantGoesBack()
    {
        var game = Simulation.At(44, prepare: g => g.Game.screen43State.horseIsClosed = true).Settle();
        game.Tap(Horse).RunUntil(() => HorseClip(game).CurrentSequence == "rodeo_loop", "the bucking");
        Assert.Equal(5, Room(game).mStateRodeoLoopCouter);
        game.RunUntil(() => Clip(game, "elephant43b_baked").CurrentSequence == "elephant_rodeo_back", "the elephant going back", 60).Settle();
        // Without the hit the ride has achieved nothing lasting, so the horse stays on offer for
        // another go.
        Assert.Equal((Idle, false), (Room(game).mState, game.Game.screen43State.elephantGotHit));
        Assert.True(game.CanTap(Horse));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BackFromTheNumbersTheHeroComesOutOfThePoolOrTheMendedLightSendsThePartyOn(bool won)
    {
        // The numbers machine is the neighbouring room, so its win is kept in screen41State, while
        // the way in and the open door belong to this room's own state.
        var game = Simulation.At(44, prepare: g =>
        {
            (g.Game.screen43State.enterFrom, g.Game.screen43State.poolDoorOpen, g.Game.screen43State.keyIsOut) = (GameManager.Screen43State.EnterFromEnum.NumbersGame, true, true);
            g.Game.screen41State.numbersGameWon = won;
        });
        if (won)
        {
            game.RunUntil(() => !game.Navigator.mDuringScreen, "the way on", 60);
            Assert.Equal(45, game.Game.playerData.general.lastScreenPlayed);
            // After a win the room leaves by itself without a tap, so the checks of the resting
            // room below don't apply.
            return;
        }

        game.Settle();
        Assert.Equal("Bm_idle_1_sit_idle", Clip(game, "birdMan43d_baked").CurrentSequence);
        Assert.Equal((Idle, Left, true), (Room(game).mState, Room(game).mStateHeroScreenPosition, Room(game).mStateIsBirdSitting));
        Assert.False(game.CanTap(Lizard));
        Assert.True(game.CanTap(Pool));
    }

    /// <summary>
    /// Compares the complete sorted lists, so a mark too many fails just as a missing one does, and
    /// the order of the arguments doesn't matter.
    /// </summary>
    private static void AssertMarks(Simulation game, params string[] marks) => Assert.Equal(marks.Order(), game.Marks.Order());

    private static Screen43Manager Room(Simulation game) => game.Find<Screen43Manager>();

    private static ClipPlayer Clip(Simulation game, string name) => game.World.Find(name)!.Get<ClipPlayer>();

    private static ClipPlayer Hero(Simulation game) => Clip(game, "hero43b_baked");

    private static ClipPlayer HorseClip(Simulation game) => Clip(game, "horse43a_baked");

    /// <summary>
    /// Single throws unless exactly one channel carries the music clip, so a doubled or missing
    /// music channel fails the test here.
    /// </summary>
    private static AudioChannel Music(Simulation game) => game.World.Mixer.Channels.Single(c => c.Clip?.Name == AudioManager.MusicClip);
}

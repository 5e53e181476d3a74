/*
 * Follows the hero from the gallery, screen 59, over the roof, screen 60, to the way into the sky,
 * screen 61. The tests tap the marks, let the room settle and then read the hero's sequence, the
 * flower pictures and the saved screen. On the roof the three flowers have to be alive before the
 * gate can be tapped at all, and the gate then needs two taps. The music is checked across both
 * rooms, because the gallery chooses it and the roof only carries it on.
 */
namespace Tarnwick.Tests;

public class PassagesTests
{
    private const string OutLeft = "UI_58OutLeft", Flower1 = "UI_59Flower1", Flower2 = "UI_59Flower2", Flower3 = "UI_59Flower3", Gate = "UI_59Gate";

    [Fact]
    public void TheGalleryStartsTheSkyMusicAndItsWalkOnSavesTheRoofAndKeepsTheMusic()
    {
        var game = Simulation.At(59).Settle();
        Assert.Equal([OutLeft], game.Marks);
        Assert.True(AudioManager.Instance.IsBackgroundMusicPlaying());
        Assert.Equal("idle_new", Clip(game, "hero58a_baked").CurrentSequence);

        game.Tap(OutLeft).RunUntil(() => game.Screen == 60 && game.IsOnScreen, "the roof");
        // The walk on saves, so the resume point is now the roof.
        Assert.Equal(60, game.Game.playerData.general.lastScreenPlayed);
        Assert.True(AudioManager.Instance.IsBackgroundMusicPlaying());
        Assert.Single(game.Log, line => line.Contains("to: OutLeft"));
    }

    /// <summary>
    /// Three rotations of the order let each flower be first, second and last once.
    /// </summary>
    [Theory]
    [InlineData(Flower1, Flower2, Flower3)]
    [InlineData(Flower2, Flower3, Flower1)]
    [InlineData(Flower3, Flower1, Flower2)]
    public void TheFlowersComeAliveInAnyOrderEachOnceAndOnlyThenTheGateOpensAndASecondTapWalksThroughIt(string first, string second, string third)
    {
        var game = Simulation.At(60).Settle();
        var room = game.Find<Screen59Manager>();
        Assert.Equal([Flower1, Flower2, Flower3], game.Marks.Order());
        foreach (string flower in new[] { first, second, third })
        {
            // Asked before each of the three taps, so the gate must still be shut with two flowers
            // alive.
            Assert.False(game.CanTap(Gate));
            game.Tap(flower).Settle();
            Assert.False(game.CanTap(flower));
            // The idle depends on the first flower alone, not on how many are alive: in the order
            // 2, 3, 1 it is idle1 twice and idle2 only after the last tap.
            Assert.Equal(room.mStateFlower1Active ? "idle2" : "idle1", Hero(game).CurrentSequence);
            Assert.Equal((room.mStateFlower2Active, room.mStateFlower3Active), (Shown(game, "Flower2Red"), Shown(game, "Flower3Red")));
            Assert.Equal((!room.mStateFlower2Active, !room.mStateFlower3Active), (Shown(game, "Flower2Gray"), Shown(game, "Flower3Gray")));
            // Once the hero is back at the gate, the first flower's separate pictures are both
            // hidden, whether it is alive or not.
            Assert.False(Shown(game, "Flower1Gray") || Shown(game, "Flower1Red"));
        }

        Assert.Equal([Gate], game.Marks);
        // The first tap only opens the gate and leaves the hero in Idle3 with the same mark; the
        // second tap below walks through.
        game.Tap(Gate).Settle();
        Assert.Equal((Screen59Manager.SCREEN_STATE.Idle3, true), (room.mState, room.mStateGateIsOpen));
        Assert.Equal([Gate], game.Marks);
        Assert.DoesNotContain(new[] { "Flower1Red", "Flower2Red", "Flower3Red" }, name => Shown(game, name));

        game.Tap(Gate).RunUntil(() => game.Game.playerData.general.lastScreenPlayed == 61, "the way into the sky");
        Assert.True(AudioManager.Instance.IsBackgroundMusicPlaying());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhileTheHeroIsAtAPostTheFirstFlowerStandsInItsOwnPictureAsItIsAndGoesBackToTheGateAfter(bool firstAlive)
    {
        var game = Simulation.At(60).Settle();
        if (firstAlive)
        {
            game.Tap(Flower1).Settle();
        }

        game.Tap(Flower2);
        // Read straight after the tap, while "flower2" plays: the first flower stands in red or
        // gray by its state, and the second one's gray picture has already gone.
        Assert.Equal(("flower2", firstAlive, !firstAlive, false), (Hero(game).CurrentSequence, Shown(game, "Flower1Red"), Shown(game, "Flower1Gray"), Shown(game, "Flower2Gray")));
        game.Settle();
        Assert.False(Shown(game, "Flower1Red") || Shown(game, "Flower1Gray"));
        Assert.True(Shown(game, "Flower2Red"));
    }

    [Theory]
    [InlineData(59, true)]
    [InlineData(60, false)]
    public void TheGalleryAlwaysPutsOnTheSkyMusicAndTheRoofKeepsWhatIsPlaying(int screen, bool skyOverCabin)
    {
        // The music put on beforehand with 50 is the clip in the folder of screen 51. Screen 59
        // replaces it with that of 61, and screen 60 leaves it sounding.
        var game = Simulation.At(screen, prepare: _ => AudioManager.Instance.PlayBackgroundMusicScreen(50)).Settle();
        var sounding = game.World.Mixer.Channels.SelectMany(channel => channel.Sounding).ToList();
        Assert.Equal((skyOverCabin, !skyOverCabin), (sounding.Contains(Music(game, 61)), sounding.Contains(Music(game, 51))));

        // With nothing playing, the roof has no music to keep, so both rooms must start that of
        // 61.
        var quiet = Simulation.At(screen, prepare: _ => AudioManager.Instance.StopBackgroundMusic()).Settle();
        Assert.Contains(Music(quiet, 61), quiet.World.Mixer.Channels.SelectMany(channel => channel.Sounding));
    }

    /// <summary>The music that lives in the sound folder of a screen.</summary>
    private static AudioClip Music(Simulation game, int screen) => game.World.Resources.LoadSound($"{SceneTable.NameOf(screen)}/{AudioManager.MusicClip}")!;

    private static bool Shown(Simulation game, string name) => game.World.Root.Find(name)!.ActiveSelf;

    private static ClipPlayer Clip(Simulation game, string name) => game.World.Root.Find(name)!.Get<ClipPlayer>();

    private static ClipPlayer Hero(Simulation game) => Clip(game, "hero59c_baked");
}

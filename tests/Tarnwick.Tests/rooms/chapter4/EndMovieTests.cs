/*
 * Plays the end movie, screen 63, in a simulated game and checks it against tables of its step
 * times, pictures and headings. One test reads the movie's own step list without running it; the
 * others start the simulation, note the clock as the movie's zero and run forward to chosen
 * moments. Each moment is therefore counted in seconds since that note, not since the simulated
 * world began. Together they cover what is on the screen, when the music plays and how the movie
 * gives way to the main menu, screen 0.
 */
using static Tarnwick.Game.EndMovie;

namespace Tarnwick.Tests;

public class EndMovieTests
{
    /// <summary>When each step begins, as the movie is written.</summary>
    private static readonly float[] StepStarts =
    [
        0, 19, 22.5f, 25.5f, 27.5f, 29.5f, 32.5f, 35.5f, 37.5f, 41, 45, 49, 53, 53.5f, 57.2f, 58.2f, 59.2f, 60.2f, 61.2f, 63.2f,
        65.2f, 69.2f, 71.2f, 73.2f, 75.2f, 77.7f, 81.2f, 86.7f, 91.7f, 95.7f, 97.7f, 99.7f, 101.7f, 103.7f, 107.2f, 110.2f, 114.2f, 129.2f, 149.2f,
    ];

    /// <summary>Each end picture, its slot and a moment when it shows there; 15 comes before 14.</summary>
    private static readonly (int Picture, int Slot, float At)[] Pictures =
    [
        (1, 1, 28), (2, 1, 29.6f), (3, 1, 35.6f), (4, 2, 41.1f), (5, 3, 45.1f), (6, 4, 50.1f), (7, 5, 55.6f), (8, 6, 58.3f), (9, 7, 59.3f),
        (10, 8, 61.6f), (11, 9, 68.1f), (12, 8, 69.3f), (13, 8, 73.3f), (15, 10, 78.2f), (14, 8, 81.3f), (16, 8, 91.8f), (17, 8, 95.8f),
        (18, 11, 99.8f), (19, 12, 101.8f), (20, 13, 107.3f),
    ];

    /// <summary>A moment when the heading of each group of credits shows, and "The end".</summary>
    private static readonly (string Text, float At)[] Headings =
    [
        ("Text1a", 26), ("Text2a", 33), ("Text3a", 42.2f), ("Text4a", 46.2f), ("Text5a", 49.2f), ("Text6a", 53.7f), ("Text7a", 57.4f),
        ("Text8a", 65.6f), ("Text9a", 78), ("Text10a", 99.8f), ("Text11a", 101.8f), ("Text12a", 107.3f), (TheEnd, 129.6f),
    ];

    [Fact]
    public void TheStepsKeepTheirTimesAndShowEveryPictureOnceInItsOrder()
    {
        Assert.Equal(StepStarts, Steps.Select(s => s.Start));
        // The last entry of StepStarts is also 149.2, so the last step begins just as the movie
        // ends.
        Assert.Equal(149.2f, Length, 3);
        Assert.Equal(Pictures.Select(p => (p.Picture, p.Slot)), Steps.SelectMany(s => s.Cues).OfType<ShowPicture>().Select(p => (p.Picture, p.Slot)));
        // Only pictures 1280 wide are picked out, and their heights must come in showing order, so
        // both a changed size and a changed order fail here.
        Assert.Equal([499, 455, 454, 420, 575], Steps.SelectMany(s => s.Cues).OfType<ShowPicture>().Where(p => p.Width == 1280).Select(p => p.Height));
    }

    [Fact]
    public void EachPictureAndHeadingShowsOnItsTimeAndIsGoneWhenItsPartIsOver()
    {
        var game = Simulation.At(63);
        double start = game.World.Time.Now;
        // The checks are only stored here; each looks up its object when it is called, once the
        // clock has reached its moment.
        var moments = Pictures.Select(p => (p.At, Check: (Action)(() =>
        {
            var slot = game.World.Find(Image(p.Slot))?.Get<Image>();
            Assert.True(slot is { Alpha: > 0 }, $"picture {p.Picture} at {p.At} s");
            // This compares references, so the slot must hold the very picture object that the
            // resources hand out for that name.
            Assert.Same(game.World.Resources.LoadPictureIfAny(EndPicture(p.Picture)), slot.Picture);
        }))).Concat(Headings.Select(h => (h.At, Check: (Action)(() =>
        {
            var heading = game.World.Find(h.Text)?.Get<Text>();
            Assert.True(heading is { Alpha: > 0 } && heading.Value != "", $"{h.Text} at {h.At} s");
        }))));

        // The game can only run forward, so pictures and headings are merged by time. Where two
        // share a moment, such as 99.8, the stable sort puts the picture first.
        foreach (var (at, check) in moments.OrderBy(m => m.At))
        {
            game.RunUntil(() => game.World.Time.Now - start >= at, $"{at} s", patience: 200);
            check();
        }

        // The step before last starts at 114.2 and the last but one at 129.2, so 116.8 lies 2.6
        // seconds into the end screen, before "The end" shows.
        game.RunUntil(() => game.World.Time.Now - start >= 116.8f, "the end screen", patience: 200);
        Assert.Null(game.World.Find("Text12a"));
        Assert.All(Enumerable.Range(1, Slots).Where(slot => slot != 8), slot => Assert.Null(game.World.Find(Image(slot))));
        // Slot 8 is left out above because its object stays in the world and is only faded to
        // nothing, while the other slots are gone.
        Assert.Equal(0, game.World.Find(Image(8))!.Get<Image>().Alpha);
        Assert.Null(game.World.Find(Hero));
        Assert.True(game.World.Find("EndScreen")!.ActiveInHierarchy);
        Assert.Equal(0, game.World.Find(Black)!.Get<Graphic>().Alpha, 2);
    }

    [Fact]
    public void TheMusicStopsAtTheStartAndTheEndMusicComesOnceAt19Seconds()
    {
        var game = Simulation.At(63);
        double start = game.World.Time.Now;
        Assert.False(AudioManager.Instance.IsBackgroundMusicPlaying());
        game.Wait(18.8f);
        Assert.False(AudioManager.Instance.IsBackgroundMusicPlaying());
        // The waits add up to 18.8 and then 19.3 seconds, one on each side of the step that starts
        // at 19.
        game.Wait(0.5f);
        Assert.True(AudioManager.Instance.IsBackgroundMusicPlaying());
        game.RunUntil(() => game.World.Time.Now - start >= Length - 0.2f, "the end of the movie", patience: 200);
        Assert.False(AudioManager.Instance.IsBackgroundMusicPlaying());
    }

    /// <summary>
    /// "The end" belongs to the step at 129.2: a tap at 128.9 comes too early and the movie must
    /// run out by itself, while 130 and 149.1 lie between that step and the end at 149.2.
    /// </summary>
    [Theory]
    [InlineData(128.9f, false)]
    [InlineData(130, true)]
    [InlineData(149.1f, true)]
    public void ATapLeavesOnlyOnceTheEndShowsAndTheMainMenuIsAskedForOnce(float tapAt, bool leaves)
    {
        var game = Simulation.At(63);
        double start = game.World.Time.Now;
        // Noted before the movie goes on, since leaving it must not move the point where a saved
        // game resumes.
        int resumePoint = game.Game.playerData.general.lastScreenPlayed;
        Assert.False(game.CanTap("PausePressImage"));
        game.RunUntil(() => game.World.Time.Now - start >= tapAt, "the tap", patience: 200).Tap(new Vector2(640, 600));
        Assert.Equal(leaves, !game.Navigator.mDuringScreen);

        game.RunUntil(() => game.Screen == 0 && game.IsOnScreen, "the main menu", patience: 30);
        // When the tap did not count, the menu may come no sooner than the full length.
        Assert.True(leaves || game.World.Time.Now - start >= Length);
        Assert.Single(game.Log, line => line.Contains("The end movie is over", StringComparison.Ordinal));
        Assert.Single(game.Log, line => line.StartsWith("Screen changed from: 63", StringComparison.Ordinal));
        // The event names Screen62 for the screen with index 63; the names run one behind the
        // indexes.
        Assert.Single(game.Events, e => e.StartsWith("GameFlow name=Screen62 eventId=10", StringComparison.Ordinal));
        Assert.Equal(resumePoint, game.Game.playerData.general.lastScreenPlayed);
    }
}

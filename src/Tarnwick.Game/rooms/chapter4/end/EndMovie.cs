namespace Tarnwick.Game;

/// <summary>One thing that a step of the end movie does at once.</summary>
public abstract record EndCue;

/// <summary>A clip plays its one sequence, "Default", once.</summary>
public sealed record PlayClip(string Clip) : EndCue;

/// <summary>The end music starts, once and not looped.</summary>
public sealed record StartEndMusic : EndCue;

/// <summary>Texts, picture slots or the black layer fade to an opacity, perhaps after a delay.</summary>
public sealed record Fade(string[] Targets, float To, float Seconds, float Delay = 0) : EndCue;

/// <summary>An end picture goes into a slot, as it is and unseen until it fades in; a wide picture sets the slot's size.</summary>
public sealed record ShowPicture(int Slot, int Picture, float Width = 0, float Height = 0) : EndCue;

/// <summary>Things whose part of the movie is over are destroyed.</summary>
public sealed record Remove(string[] Targets) : EndCue;

/// <summary>The black layer takes the place of a text among the credits, so that it covers all that lies behind.</summary>
public sealed record BlackBehind(string Text) : EndCue;

/// <summary>A picture slot takes the black layer's place, just in front of it.</summary>
public sealed record SlotToBlack(int Slot) : EndCue;

/// <summary>The black layer is made clear at once, to fade in anew.</summary>
public sealed record ClearBlack : EndCue;

/// <summary>The end screen shows, its two clips play, and it sinks while the view rises.</summary>
public sealed record ShowEndScreen : EndCue;

/// <summary>The end of the movie is reported as a step of the story.</summary>
public sealed record ReportFlow(int Id) : EndCue;

/// <summary>From now on a tap leaves for the main menu.</summary>
public sealed record WaitForTap : EndCue;

/// <summary>The movie is over: back to the main menu.</summary>
public sealed record BackToMainMenu : EndCue;

/// <summary>A step of the end movie: what it does when it starts, and how long it lasts.</summary>
public sealed record EndStep(float Start, float Wait, EndCue[] Cues);

/// <summary>
/// The end movie, step by step: the hero's last scene in the office, the credits over the twenty end pictures, the end
/// screen and "The end". The rules play it, and the staging times the hero's scene and the music by it.
/// </summary>
public static class EndMovie
{
    public const string Black = "BackBlackImage";
    public const string Hero = "office_end_baked";
    public const string End1 = "end1_baked", End2 = "end2_baked";
    public const string TheEnd = "Text13a";
    public const int Slots = 13;

    /// <summary>The moving end screen sinks this far, in units of the picture, over this time.</summary>
    public const float EndScreenDrop = 5, EndScreenDropTime = 14;

    /// <summary>The heading of each group of credits, with its key, and how many lines stand under it.</summary>
    public static readonly IReadOnlyList<(string Key, int Lines)> Credits =
    [
        ("END_SCEAN__GAME_DESIGN", 2),
        ("END_SCEAN__PROGRAMMING", 1),
        ("END_SCEAN__MUSIC", 1),
        ("END_SCEAN__ART_ANIMATION", 2),
        ("END_SCEAN__PRODUCTION_MARKETING", 1),
        ("END_SCEAN__SOUND_DESIGN", 1),
        ("END_SCEAN__VOICE_OVER", 4),
        ("END_SCEAN__SPECIAL_THANKS", 3),
        ("END_SCEAN__SPECIAL_THANKS", 1),
        ("END_SCEAN__CLEANING_AND_COFFEE", 3),
        ("END_SCEAN__ALCHOHOL", 1),
        ("END_SCEAN__THANK_PLAYERS", 0),
    ];

    public const string TheEndKey = "END_SCEAN__THE_END";

    public static readonly IReadOnlyList<EndStep> Steps = Timed(
    [
        (19, [new PlayClip(Hero)]),
        (3.5f, [new StartEndMusic()]),
        (3, [In(Black, 3), new ShowPicture(1, 1)]),
        (2, [new Remove([Hero, "BackgroundPic"]), In(Texts(1), 2.5f)]),
        (2, [In(Image(1), 2)]),
        (3, [new ShowPicture(1, 2), Out(Texts(1), 2.5f)]),
        (3, [new Remove(Texts(1)), In(Texts(2), 2.5f)]),
        (2, [new ShowPicture(1, 3)]),
        (3.5f, [new ClearBlack(), new BlackBehind("Text2b"), In(Black, 3), new ShowPicture(2, 4)]),
        (4, [new Remove([.. Texts(2), Image(1)]), In(Image(2), 0.1f), In(Texts(3), 0.3f, 1), new ShowPicture(3, 5)]),
        (4, [new Remove([.. Texts(3), Image(2)]), In(Image(3), 0.1f), In(Texts(4), 0.3f, 1), new ShowPicture(4, 6)]),
        (4, [new BlackBehind("Text4c"), new Remove([.. Texts(4), Image(3)]), In(Texts(5), 0.3f), In(Image(4), 0.1f, 1), new ShowPicture(5, 7)]),
        (0.5f, [new BlackBehind("Text5b"), new Remove([.. Texts(5), Image(4)])]),
        (3.7f, [In("Text6a", 0.3f), In("Text6b", 0.3f, 1), In(Image(5), 0.1f, 2)]),
        (1, [new BlackBehind("Text6b"), new Remove([.. Texts(6), Image(5)]), In(Texts(7), 0.3f), new ShowPicture(6, 8)]),
        (1, [In(Image(6), 0.1f), new ShowPicture(7, 9)]),
        (1, [In(Image(7), 0.1f)]),
        (1, [new BlackBehind("Text7e"), new Remove([Image(6), .. Texts(7)]), new ShowPicture(8, 10, 1280, 499)]),
        (2, [In(Image(8), 2)]),
        (2, [Out(Image(8), 2), new ShowPicture(9, 11)]),
        (4, [In(Texts(8), 2), In(Image(9), 0.1f, 2.8f), new ShowPicture(8, 12, 1280, 455)]),
        (2, [new BlackBehind("Text8d"), new Remove([Image(7), .. Texts(8), Image(9)]), new SlotToBlack(8), In(Image(8), 0.1f)]),
        (2, [Out(Image(8), 2)]),
        (2, [In(Image(8), 0.1f), new ShowPicture(8, 13, 1280, 454)]),
        (2.5f, [Out(Image(8), 2), new ShowPicture(10, 15)]),
        (3.5f, [In(Texts(9), 2), In(Image(10), 2), new ShowPicture(8, 14, 1280, 420)]),
        (5.5f, [new BlackBehind("Text9b"), new SlotToBlack(8), new Remove([.. Texts(9), Image(10)]), In(Image(8), 0.1f)]),
        (5, [Out(Image(8), 4)]),
        (4, [new ShowPicture(8, 16, 1280, 575), In(Image(8), 0.1f)]),
        (2, [new ShowPicture(8, 17)]),
        (2, [Out(Image(8), 2), new ShowPicture(11, 18)]),
        (2, [In(Texts(10), 0.1f), In(Image(11), 0.1f), new ShowPicture(12, 19)]),
        (2, [new BlackBehind("Text10d"), new Remove([.. Texts(10), Image(11)]), In(Texts(11), 0.1f), In(Image(12), 0.1f)]),
        (3.5f, [new ClearBlack(), new BlackBehind("Text11b"), In(Black, 2.5f), new ShowPicture(13, 20)]),
        (3, [new Remove([.. Texts(11), Image(12)]), In(Image(13), 0.1f), In("Text12a", 0.1f)]),
        (4, [new ClearBlack(), new BlackBehind("Text12a"), In(Black, 3)]),
        (15, [new Remove(["Text12a", Image(13)]), Out(Black, 2.5f), new ShowEndScreen(), new ReportFlow(FLOW__SCREEN62__THE_END)]),
        (20, [In(TheEnd, 2), new WaitForTap()]),
        (0, [new BackToMainMenu()]),
    ]);

    /// <summary>When the movie leaves by itself.</summary>
    public static float Length => Steps[^1].Start;

    /// <summary>When the end music starts.</summary>
    public static float MusicStart => Steps.First(s => s.Cues.Any(c => c is StartEndMusic)).Start;

    /// <summary>When the hero's scene in the office is covered by the black layer.</summary>
    public static float OfficeEnd => Steps.First(s => s.Cues.Any(c => c is Remove r && r.Targets.Contains(Hero))).Start;

    /// <summary>When the end screen starts.</summary>
    public static float EndScreenStart => Steps.First(s => s.Cues.Any(c => c is ShowEndScreen)).Start;

    public static string Image(int slot) => $"Image{slot}";

    /// <summary>The heading and the lines of a group of credits.</summary>
    public static string[] Texts(int group) => [.. Enumerable.Range(0, Credits[group - 1].Lines + 1).Select(line => $"Text{group}{(char)('a' + line)}")];

    public static string EndPicture(int picture) => $"EndScene/{picture}";

    private static Fade In(string target, float seconds, float delay = 0) => new([target], 1, seconds, delay);

    private static Fade In(string[] targets, float seconds, float delay = 0) => new(targets, 1, seconds, delay);

    private static Fade Out(string target, float seconds) => new([target], 0, seconds);

    private static Fade Out(string[] targets, float seconds) => new(targets, 0, seconds);

    /// <summary>Gives each step its start, counted in hundredths so that the sums come out as they are written.</summary>
    private static EndStep[] Timed((float Wait, EndCue[] Cues)[] steps)
    {
        int hundredths = 0;
        return [.. steps.Select(step =>
        {
            var timed = new EndStep(hundredths / 100f, step.Wait, step.Cues);
            hundredths += (int)MathF.Round(step.Wait * 100);
            return timed;
        })];
    }
}

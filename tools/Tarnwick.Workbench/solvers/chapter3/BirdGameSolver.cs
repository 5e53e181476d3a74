using static Tarnwick.Game.BirdGameLevelBase.BirdStateEnum;

namespace Tarnwick.Workbench;

/// <summary>
/// Screen 41, the bird game: plays each level by the keys that a player who knows it holds, as they were recorded, from
/// the moment the bird can move. An attempt that the keys do not finish is restarted and played again.
/// </summary>
public sealed class BirdGameSolver() : RoomSolver(41)
{
    /// <summary>For each level, what to hold and for how long: "Right 1.3" holds a key, "Right+Up 0.2" two, "Up" taps one, "wait 2" holds nothing.</summary>
    public static readonly string[] Recordings =
    [
        "Right 1.3; wait 2.6; Right 0.35; wait 1.7; Right 1.6",
    ];

    public override void Move(Simulation game)
    {
        var screen = game.Find<Screen40Manager>();
        if (screen.CurrentLevel is not { mBirdState: Idle } level || level.levelId >= Recordings.Length)
        {
            return;
        }

        Play(game, Recordings[level.levelId]);
        if (level.mBirdState is Idle or MovingLeft or MovingRight)
        {
            game.Tap("UIRestartButton");
        }
    }

    /// <summary>Holds the keys of a recording, one step after another.</summary>
    public static void Play(Simulation game, string recording)
    {
        foreach (var (keys, seconds) in Steps(recording))
        {
            if (keys.Length == 0)
            {
                game.Wait(seconds);
            }
            else
            {
                game.Hold(seconds, keys);
            }
        }
    }

    public static IEnumerable<(Key[] Keys, float Seconds)> Steps(string recording) =>
        recording.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(step => step.Split(' ') switch
        {
            ["wait", var seconds] => ([], Seconds(seconds)),
            [var keys, var seconds] => ([.. keys.Split('+').Select(Enum.Parse<Key>)], Seconds(seconds)),
            [var keys] => ((Key[])[.. keys.Split('+').Select(Enum.Parse<Key>)], Simulation.FrameTime),
            _ => throw new FormatException($"'{step}' is no step of a recording"),
        });

    private static float Seconds(string text) => float.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
}

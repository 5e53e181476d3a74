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
        // The lever puts out the barrier and the button starts the lift; wait for it at the pit's edge and ride it up.
        "Right 1.3; wait 2.6; Right 0.35; wait 1.7; Right 1.6",

        // Two sliding platforms over the spikes, the button and the lever below, the lift, then two more platforms to the gate.
        "wait 3.2; Left 0.6; wait 1.8; Left 0.42; wait 1.4; Left 0.5; wait 3.85; Left 0.25; wait 1.9; Right 1.38; wait 2.3; Right 0.18; wait 1.3; Right 0.4; wait 1.2; Right 1.0",

        // In the dark: from lift to lift as each passes the next, down to the lever and the gate.
        "wait 3.2; Right 0.5; wait 0.6; Right+Up 0.47; wait 1.5; Right+Up 0.47; wait 1.5; Right+Up 0.47; wait 0.9; Right 0.6; wait 0.6; Right 0.8",

        // Through the blinking row between its flashes, over the pit to the lever, back to the lift and up to the gate.
        "wait 0.75; Right 1.5; Right+Up 0.3; Right 1.3; Left 1.07; wait 0.95; Left 0.25; wait 1.8; Right 1.5",

        // Off the ledge onto the raised nook and its button for the barrier, a hop back up to the ledge, and a leap over
        // the spider's pen to the lever; through the first gate, down the one-way lift, and over the button that would
        // slam the last gate.
        "wait 1.0; Right 0.35; wait 0.65; Up; wait 0.08; Left 0.3; wait 0.4; Left 0.3; Left+Up 0.05; Left 0.8; wait 0.4; Left 0.7; wait 1.6; Left 0.46; wait 0.8; Left 0.3; wait 0.5; Left 0.15; Left+Up 0.3; Left 1.0",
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

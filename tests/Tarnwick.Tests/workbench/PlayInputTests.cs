/*
 * Runs workbench scripts through ScriptPlayer and checks that the game receives keys, held
 * buttons, drags and preset records as written. Start plays an opening script and returns the
 * player, and a later Run carries on in the same game. Times in the scripts are seconds, while the
 * checks count frames at 60 to the second.
 */
namespace Tarnwick.Tests;

/// <summary>Held keys, held buttons and drags by name, played from a script through the same input as the window's.</summary>
public class PlayInputTests
{
    [Fact]
    public void KeysHeldTogetherAreDownForTheirWholeTimeAndThenUp()
    {
        var player = Start("screen 2\nsettle");
        var watch = new GameObject("watch").Add(new KeyWatch());
        player.Run(new StringReader("key Right+Up 0.5\nwait 0.1\nkey Left\nkey escape 0.2"));

        // 0.5 seconds make 30 frames and 0.2 make 12, and a key without a time is down for one.
        // Each key line ends with one frame with nothing held, so the wait of 6 frames shows as 7.
        Assert.Equal(["Right+Up x30", " x7", "Left x1", " x1", "Back x12", " x1"], watch.Runs());
    }

    [Fact]
    public void AHeldButtonIsPressedForItsTimeAndThenLetGo()
    {
        var player = Start("screen 2\nsettle");
        var flower = player.Game.World.All<Image>().First(i => i.Name == "UIFlowerImage" && i.IsLive);
        List<long> frames = [];
        flower.Pressed.Add(_ => frames.Add(player.Game.World.Time.Frame));
        flower.Released.Add(_ => frames.Add(player.Game.World.Time.Frame));
        player.Run(new StringReader("hold UIFlowerImage 0.75"));

        // The first entry is the frame of the press and the second that of the release: 0.75 * 60
        // = 45.
        Assert.Equal(45, frames[1] - frames[0]);
        Assert.False(player.Game.World.Input.IsPointerDown);
    }

    [Fact]
    public void ADragByNamesGoesThroughTheirMiddlesAsAPlayersWould()
    {
        var player = Start("screen 33\ngive S27_Coin\ngive S31_Coin\ngive S31_Coin2");
        var game = player.Game.TapWhenReady("UI32GameImage");
        game.RunUntil(() => game.BossBoard.IsPlayersTurn, "the player's turn");
        // Takes the target from the rules' own list of moves, so that the drop is one the board
        // accepts.
        int free = game.BossBoard.Rules.FindAvailableOptionsForMove(4)[0];
        player.Run(new StringReader($"drag GameWhiteCoin1 GamePlace{free}\nwait 1"));

        Assert.Equal(free, game.BossBoard.Rules.CoinsOf(GamePlaceType.White)[0]);
        Assert.Equal(game.CentreOf($"GamePlace{free}"), BossGameScript.PlaceOnScreen(free), new Near());
    }

    [Fact]
    public void ARecordSetBeforeTheScreenIsWhatTheRoomFindsAndAWrongOneIsNamed()
    {
        // The records are set before the screen starts, because the room reads enterFrom as it
        // opens.
        var player = Start("set screen55State.enterFrom Left\nset screen55State.pilpelIsDown true\nscreen 56");
        Assert.Equal("Screen state from: None to: EnterLeft", player.Game.Log.Last(line => line.StartsWith("Screen state", StringComparison.Ordinal)));
        Assert.True(player.Game.Game.screen55State.pilpelIsDown);

        // One fault of each kind: an unknown enum value, an unknown field and a value of the wrong
        // type. The message must say which it was.
        foreach (var (line, fault) in new[] { ("set screen55State.enterFrom Up", "no EnterFromEnum 'Up'"), ("set screen55State.flower true", "no field 'flower'"), ("set screen55State.pilpelIsDown 2", "not true or false") })
        {
            var failure = Assert.Throws<WorkbenchException>(() => Start($"{line}\nscreen 56"));
            Assert.Contains(fault, failure.Message);
        }
    }

    private static ScriptPlayer Start(string script)
    {
        var player = new ScriptPlayer(new SimulationOptions());
        player.Run(new StringReader(script));
        return player;
    }

    /// <summary>Notes which keys are down in each frame, in runs of equal frames.</summary>
    private sealed class KeyWatch : Component
    {
        private readonly List<string> frames = [];

        public List<string> Runs()
        {
            List<string> runs = [];
            // Each round takes the longest stretch of equal frames and continues where it ended,
            // so Left, Left, nothing becomes "Left x2" and " x1".
            for (int start = 0, end; start < frames.Count; start = end)
            {
                for (end = start; end < frames.Count && frames[end] == frames[start]; end++)
                {
                }

                runs.Add($"{frames[start]} x{end - start}");
            }

            return runs;
        }

        /// <summary>
        /// Keys are joined in the order of the enum, not of the script, and a frame with no key
        /// held adds an empty string.
        /// </summary>
        protected override void Update() => frames.Add(string.Join('+', Enum.GetValues<Key>().Where(World.Input.IsHeld)));
    }

    private sealed class Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1;

        /// <summary>
        /// Two points that count as equal must share a hash code, and nearness gives no better one
        /// than a constant.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}

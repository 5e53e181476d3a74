namespace Tarnwick.Content;

/// <summary>The lights game behind the door of the tree on screen 30, with its two tutorials that a hand acts out.</summary>
public sealed class LightsGameCanvas() : Template(PatternGameControllerScript.Template, "screens/30-tree/lights-game.svg", Layers.MiniGame)
{
    /// <summary>Seconds that the hand takes to draw one step of the path.</summary>
    private const float StepTime = 0.5f;

    /// <summary>The first board's path: across the middle, round the corner and down through the middle again.</summary>
    public static readonly (int Row, int Column)[] Cross = [(2, 1), (2, 2), (2, 3), (1, 3), (1, 2), (2, 2), (3, 2)];

    /// <summary>The step of the first board's path before which the hand tries to turn straight back, and is refused.</summary>
    public const int CrossTurnsBackAt = 3;

    /// <summary>The third board's path: round and back to the double light.</summary>
    private static readonly (int Row, int Column)[] Loop = [(3, 1), (2, 1), (2, 2), (2, 3), (3, 3), (3, 2), (3, 1)];

    protected override void Stage()
    {
        CardStates("PatternGameShowAnimation", "PatternGameHideAnimation", shown => shown.Call<PatternGameControllerScript>(game => game.OnShowAnimationFinished()))
            .Call<PatternGameControllerScript>(game => game.OnHideAnimationFinished());
        Trace("PatternGameTutorial1", Cross, "cross", "crossed", 1, [.. Trail(Loop, "loop"), .. Lit(Loop, "loop"), "twice", WonBulb(3), WonBoard(3)], CrossTurnsBackAt);
        Trace("PatternGameTutorial2", Loop, "loop", "twice", 3, [.. Trail(Cross, "cross"), .. Lit(Cross, "cross"), "crossed", WonBulb(1), WonBoard(1)]);
    }

    protected override void Equip(GameObject root)
    {
        foreach (var bulb in Enumerable.Range(1, LightsLevels.Count))
        {
            root[$"Light{bulb}Image"].Add<LightScript>();
        }

        root.Add<PatternGameScript>();
        root.Add<PatternGameControllerScript>();
    }

    /// <summary>The cell over which the tutorial hand is drawn.</summary>
    private static readonly (int Row, int Column) HandHome = (2, 1);

    /// <summary>How far the hand moves from its home to be over a cell.</summary>
    private static Xy Offset((int Row, int Column) to) => ((to.Column - HandHome.Column) * PatternGameScript.CellPitch, (to.Row - HandHome.Row) * PatternGameScript.CellPitch);

    /// <summary>
    /// A finger presses on the first cell and draws the path step by step, a piece of trail growing behind it. Each cell
    /// lights as the finger reaches it, as on the board; the one it comes back to doubles. Before the step given, the
    /// finger tries to turn straight back the way it came and is refused. With the path done, the board's rim turns
    /// dashed and runs up in a loop round the board's bulb on the string, where a large ghost of that bulb pops out,
    /// outlined and see-through, with a spark: the bulb that the player will light by drawing the path. Then the finger
    /// lifts off, all that it drew fades, and the ghost shrinks back into the unlit bulb as it fades, leaving the board
    /// empty for the player. The other tutorial's parts stay out of sight.
    /// </summary>
    private void Trace(string name, (int Row, int Column)[] path, string trail, string twice, int bulb, IEnumerable<string> others, int turnsBackAt = 0)
    {
        var (wonBulb, wonBoard) = (WonBulb(bulb), WonBoard(bulb));
        var pieces = Trail(path, trail).ToList();
        var lit = Lit(path, trail).ToList();
        var act = State(name, layer: 1).Part(twice, mark => mark.Move(0, opacity: 0)).Then(a => Unseen(a, [.. others, .. lit, .. RefusalParts, wonBoard, wonBulb]))
            .Each(Enumerable.Range(1, path.Length - 1), (a, i) => a.Part(pieces[i - 1], piece => piece.Move(0, stretch: Stretched(path, i, 0), opacity: 1)));
        act.Part("tutorial-hand").Move(0, offset: Offset(path[0]), opacity: 0).Move(0.3f, opacity: 1).Move(0.15f, scale: 0.88f).Then(a => LightUp(a, $"{trail}-lit0"))
            .Each(Enumerable.Range(1, path.Length - 1), (a, i) => a.Then(b => _ = i == turnsBackAt ? TurnBack(b, path, i, pieces[i - 2], LampAt(path, i - 1, trail, twice)) : b)
                .Part(pieces[i - 1], piece => piece.Move(StepTime, stretch: Stretched(path, i, 1), ease: Ease.Linear))
                .Move(StepTime, offset: Offset(path[i]), ease: Ease.Linear).Then(b => LightUp(b, LampAt(path, i, trail, twice))))
            .Move(0.15f, scale: 1).Wait(0.3f).Part(wonBoard, rim => rim.Move(0.2f, opacity: 1)).Wait(0.15f).Then(a => LightUp(a, wonBulb)).Wait(1.4f)
            .Each([.. pieces, .. lit, twice, wonBoard], (a, part) => a.Part(part, p => p.Move(0.4f, opacity: 0)))
            .Part(wonBulb, ghost => ghost.Move(0.4f, scale: GhostShrink, opacity: 0, ease: Ease.InQuad).Move(0, scale: 1))
            .Move(0.4f, offset: Lifted(path[^1]), scale: 1.2f, opacity: 0, ease: Ease.OutQuad).Move(0, offset: Offset(path[0]), scale: 1).Wait(0.2f)
            .Call<PatternGameControllerScript>(game => game.OnTutorialAnimationFinished());
    }

    /// <summary>Where the finger goes as it lifts off the board at the end, up and away from the last cell, the board emptying under it for the player's turn.</summary>
    private static Xy Lifted((int Row, int Column) last) => (Offset(last).X + 40, Offset(last).Y - 60);

    /// <summary>The dashed rim round the board once the tutorial's path is done, looping round the ghost of the board's bulb.</summary>
    private static string WonBoard(int bulb) => $"won-board{bulb}";

    /// <summary>The ghost of the board's bulb on the string, drawn larger than the bulb and hung from the same hook.</summary>
    private static string WonBulb(int bulb) => $"won-bulb{bulb}";

    /// <summary>The ghost's scale as it fades, which brings it back to the size of the unlit bulb it hangs over.</summary>
    private const float GhostShrink = 0.55f;

    /// <summary>The red cross laid on the piece of trail where the path would turn back.</summary>
    private const string Refused = "refused";

    /// <summary>The path's own line doubling back from its head to the cell just left, with its arrowhead there.</summary>
    private const string RefusedWay = "refused-way";

    /// <summary>The red glow that flashes on the piece of trail that the path would run back along.</summary>
    private const string RefusedGlow = "refused-glow";

    /// <summary>The large no-turning-back sign that pops up beside the path's head; a small one stays at the foot of the card.</summary>
    private const string RefusedSign = "refused-sign";

    private static readonly string[] RefusalParts = [Refused, RefusedWay, RefusedGlow, RefusedSign];

    /// <summary>Seconds that the refusal stays in sight, so that it can be taken in.</summary>
    private const float RefusalHold = 1.6f;

    /// <summary>Seconds that the refusal takes to fade.</summary>
    private const float RefusalFade = 0.3f;

    /// <summary>How far the finger pulls back along the way it came, drawing the line back behind it.</summary>
    private const float FingerPull = 80;

    /// <summary>How far the path's head knocks towards the way it may not go.</summary>
    private const float BumpPixels = 9;

    /// <summary>
    /// The finger, on the head of the path before this step, pushes back towards the cell it has just left, and the path's
    /// line runs on out of the head and turns back on itself, arrowhead over that cell. The path will not go: its head knocks against the way back
    /// and springs home, the piece of trail between the two cells flashes red, a red cross lands on it, the no-turning-back
    /// sign pops up beside the head and the finger shakes. All of it stays a while; then the cross, the glow, the sign and the line back fade and the finger settles on the head.
    /// </summary>
    private static Act TurnBack(Act act, (int Row, int Column)[] path, int step, string lastPiece, string head)
    {
        var (at, back) = (Offset(path[step - 1]), Offset(path[step - 2]));
        var way = Vector2.Normalize(new Vector2(back.X - at.X, back.Y - at.Y));
        Xy pulled = (at.X + (way.X * FingerPull), at.Y + (way.Y * FingerPull));
        Xy knock = (way.X * BumpPixels, way.Y * BumpPixels);
        return act.Part(RefusedWay, line => line.Move(0, stretch: (0, 1), opacity: 1).Move(0.3f, stretch: (1, 1), ease: Ease.OutQuad)
                .Wait(0.5f + RefusalHold).Move(RefusalFade, opacity: 0))
            .Move(0.3f, offset: pulled, ease: Ease.OutQuad)
            .Each([head, lastPiece], (a, part) => a.Part(part, p => p.Move(0.07f, offset: knock, ease: Ease.OutQuad).Move(0.25f, offset: (0, 0), ease: Ease.OutBack)))
            .Part(RefusedGlow, glow => glow.Move(0, opacity: 0).Each(new[] { 1, 0.25f, 1, 0.25f, 0.9f }, (a, o) => a.Move(0.12f, opacity: o)).Wait(RefusalHold - 0.1f).Move(RefusalFade, opacity: 0))
            .Part(Refused, mark => mark.Move(0, scale: 0.4f, opacity: 0).Move(0.2f, scale: 1, opacity: 1, ease: Ease.OutBack).Wait(0.3f + RefusalHold).Move(RefusalFade, opacity: 0))
            .Part(RefusedSign, sign => sign.Move(0, scale: 0.3f, opacity: 0).Move(0.25f, scale: 1, opacity: 1, ease: Ease.OutBack).Wait(0.25f + RefusalHold).Move(RefusalFade, opacity: 0))
            .Shake(6, 0.45f).Wait(RefusalHold).Move(RefusalFade, offset: at, ease: Ease.InOutQuad).Wait(0.15f);
    }

    /// <summary>The tutorial's bulb on the cell of this step: the one that its first visit lit, or the doubled one.</summary>
    private static string LampAt((int Row, int Column)[] path, int step, string trail, string twice)
        => IsFirstVisit(path, step) ? $"{trail}-lit{step}" : twice;

    /// <summary>A bulb of the tutorial pops on.</summary>
    private static void LightUp(Act act, string bulb) => act.Part(bulb, b => b.Move(0.25f, opacity: 1, ease: Ease.OutBack).Squish(0.2f));

    private static bool IsFirstVisit((int Row, int Column)[] path, int step) => !path.Take(step).Contains(path[step]);

    private static IEnumerable<string> Trail((int Row, int Column)[] path, string name) => Enumerable.Range(1, path.Length - 1).Select(i => $"{name}{i}");

    /// <summary>The tutorial's bulbs, one for each cell of its path, named after the step that first reaches it.</summary>
    private static IEnumerable<string> Lit((int Row, int Column)[] path, string name) => Enumerable.Range(0, path.Length).Where(i => IsFirstVisit(path, i)).Select(i => $"{name}-lit{i}");

    /// <summary>Parts that belong to the other tutorial stay out of sight.</summary>
    private static void Unseen(Act act, IEnumerable<string> parts) => act.Each(parts, (a, part) => a.Part(part, p => p.Move(0, opacity: 0)));

    /// <summary>A piece of trail grows along the way that its step goes.</summary>
    private static Xy Stretched((int Row, int Column)[] path, int step, float share) => path[step].Row == path[step - 1].Row ? (share, 1) : (1, share);
}

/// <summary>A cell of the lights board. Its lines lie under every cell.</summary>
public sealed class LightsGameCube() : Template(PatternGameScript.CubeTemplate, "screens/30-tree/cube.svg", layer: null)
{
    private const float LinesLayer = Layers.MiniGame + 0.5f;
    private const float CellsLayer = Layers.MiniGame + 0.6f;

    protected override void Equip(GameObject root)
    {
        root["LineDown"].Rotation = 90;
        Array.ForEach(["LineRight", "LineDown"], line => root[line].Layer = LinesLayer);
        Array.ForEach(["CubeImage", "OnImage"], image => root[image].Layer = CellsLayer);
        root.Add<PatternGameCubeScript>();
    }
}

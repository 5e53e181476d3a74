namespace Tarnwick.Content;

/// <summary>The lights game behind the door of the tree on screen 30, with its two tutorials that a hand acts out.</summary>
public sealed class LightsGameCanvas() : Template(PatternGameControllerScript.Template, "screens/30-tree/lights-game.svg", Layers.MiniGame)
{
    /// <summary>Seconds that the hand takes to draw one step of the path.</summary>
    private const float StepTime = 0.5f;

    private static readonly (int Row, int Column)[] Loop = [(3, 1), (2, 1), (2, 2), (2, 3), (3, 3), (3, 2), (3, 1)];

    protected override void Stage()
    {
        CardStates("PatternGameShowAnimation", "PatternGameHideAnimation", shown => shown.Call<PatternGameControllerScript>(game => game.OnShowAnimationFinished()))
            .Call<PatternGameControllerScript>(game => game.OnHideAnimationFinished());
        DragAcrossTheRow();
        GoRoundTheLoop();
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

    private static Xy Offset((int Row, int Column) from, (int Row, int Column) to) => ((to.Column - from.Column) * PatternGameScript.CellPitch, (to.Row - from.Row) * PatternGameScript.CellPitch);

    /// <summary>The first board: a finger presses on the end of the row and drags across it.</summary>
    private void DragAcrossTheRow()
    {
        var act = State("PatternGameTutorial1", layer: 1).Part("trail1", trail => trail.Move(0, stretch: (0, 1))).Then(a => Unseen(a, ["twice", .. LoopParts]));
        act.Part("tutorial-hand").Repeat(2, a => a.Move(0, offset: (0, 0), opacity: 0).Move(0.3f, opacity: 1).Move(0.15f, scale: 0.88f)
            .Part("trail1", trail => trail.Move(0, stretch: (0, 1), opacity: 1).Move(StepTime * 2, stretch: (1, 1), ease: Ease.Linear))
            .Move(StepTime * 2, offset: (2 * PatternGameScript.CellPitch, 0), ease: Ease.Linear).Move(0.15f, scale: 1).Wait(0.4f)
            .Part("trail1", trail => trail.Move(0.3f, opacity: 0)).Move(0.3f, opacity: 0).Wait(0.2f))
            .Call<PatternGameControllerScript>(game => game.OnTutorialAnimationFinished());
    }

    /// <summary>The third board: the path goes round and back to the double light, which so is crossed twice.</summary>
    private void GoRoundTheLoop()
    {
        var act = State("PatternGameTutorial2", layer: 1).Part("twice", rings => rings.Move(0, opacity: 0)).Then(a => Unseen(a, ["trail1"]))
            .Each(Enumerable.Range(1, Loop.Length - 1), (a, i) => a.Part($"loop{i}", trail => trail.Move(0, stretch: Stretched(i, 0))));
        act.Part("tutorial-hand").Move(0, offset: Offset(Loop[1], Loop[0]), opacity: 0).Move(0.3f, opacity: 1).Move(0.15f, scale: 0.88f)
            .Each(Enumerable.Range(1, Loop.Length - 1), (a, i) => a.Part($"loop{i}", trail => trail.Move(StepTime, stretch: Stretched(i, 1), ease: Ease.Linear))
                .Move(StepTime, offset: Offset(Loop[1], Loop[i]), ease: Ease.Linear))
            .Part("twice", rings => rings.Move(0.3f, opacity: 1, ease: Ease.OutBack).Squish(0.2f)).Move(0.15f, scale: 1).Wait(0.9f)
            .Each(Enumerable.Range(1, Loop.Length - 1), (a, i) => a.Part($"loop{i}", trail => trail.Move(0.3f, opacity: 0)))
            .Part("twice", rings => rings.Move(0.3f, opacity: 0)).Move(0.3f, opacity: 0).Wait(0.2f)
            .Call<PatternGameControllerScript>(game => game.OnTutorialAnimationFinished());
    }

    private static IEnumerable<string> LoopParts => Enumerable.Range(1, Loop.Length - 1).Select(i => $"loop{i}");

    /// <summary>The other tutorial's trail stays out of sight.</summary>
    private static void Unseen(Act act, IEnumerable<string> parts) => act.Each(parts, (a, part) => a.Part(part, p => p.Move(0, opacity: 0)));

    /// <summary>A piece of the loop's trail grows along the way that it goes.</summary>
    private static Xy Stretched(int step, float share) => Loop[step].Row == Loop[step - 1].Row ? (share, 1) : (1, share);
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

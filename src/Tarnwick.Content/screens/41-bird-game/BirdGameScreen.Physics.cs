using static Tarnwick.Game.BirdGameElevatorScript.ElevatorDirectionEnum;
using static Tarnwick.Game.BirdGameElevatorScript.ElevatorMovingDirection;

namespace Tarnwick.Content;

// What the drawing cannot say: the bodies of the board, the props on them, and how each elevator runs.
// Each prop is drawn once and placed by a use, so its parts sit under one more object, the drawing's own.
public sealed partial class BirdGameScreen
{
    private const float BeamWidth = 0.2f;

    // The machine's screen in the picture's pixels, and how thick its frame is as a body, in pixels.
    private static readonly Box View = new(70, 100, 1140, 500);
    private const float FrameThickness = 50;

    /// <summary>How each elevator runs: its axis, its first direction, where it starts (seconds along its trip), a trip's time and length, whether it moves from the start, and whether it makes one trip only.</summary>
    private static readonly Dictionary<string, (BirdGameElevatorScript.ElevatorDirectionEnum Axis, BirdGameElevatorScript.ElevatorMovingDirection First, float At, float Time, float Range, bool Active, bool OneWay)> Elevators = new()
    {
        ["Level1ElevatorUpDown"] = (Vertical, Up_or_Right, 0, 2, 2.6f, false, false),
        ["Level2ElevatorUpDown"] = (Vertical, Up_or_Right, 0, 2, 2.1f, false, false),
        ["Level2ElevatorLeftRight1"] = (Horizontal, Down_or_Left, 2, 2, 2.1f, true, false),
        ["Level2ElevatorLeftRight2"] = (Horizontal, Up_or_Right, 0, 2, 2.1f, true, false),
        ["Level2ElevatorLeftRight3"] = (Horizontal, Up_or_Right, 0, 1.5f, 1.2f, true, false),
        ["Level2ElevatorLeftRight4"] = (Horizontal, Down_or_Left, 1.5f, 1.5f, 0.6f, true, false),
        ["Level3ElevatorUpDown1"] = (Vertical, Down_or_Left, 2, 2, 2, true, false),
        ["Level3ElevatorUpDown2"] = (Vertical, Up_or_Right, 0, 2, 2, true, false),
        ["Level3ElevatorUpDown3"] = (Vertical, Down_or_Left, 2, 2, 2, true, false),
        ["Level3ElevatorUpDown4"] = (Vertical, Up_or_Right, 0, 2, 2, true, false),
        ["Level4ElevatorUpDown"] = (Vertical, Up_or_Right, 0, 2, 2.2f, false, false),
        ["Level5ElevatorUpDown"] = (Vertical, Down_or_Left, 2, 2, 1, false, true),
    };

    private static readonly Type[] LevelRules =
        [typeof(BirdGameLevel1Script), typeof(BirdGameLevel2Script), typeof(BirdGameLevel3Script), typeof(BirdGameLevel4Script), typeof(BirdGameLevel5Script)];

    public override IEnumerable<Type> EquippedRules => [typeof(BirdGameLevelBase), .. LevelRules, typeof(BirdGameJumper), typeof(BirdOnOffSwitch)];

    protected override void Equip(GameObject root)
    {
        var board = root["Board"];
        board.Add<PhysicsSpace>();
        Frame(board);
        var bird = board[BirdGameLevelBase.BirdName];
        bird.Tag = BirdGameTags.Bird;
        bird.Add(new Body { Kind = BodyKind.Dynamic, Mass = 0.4f, GravityScale = BirdGameLevelBase.BIRD_NORMAL_GRAVITY_SCALE }).Circle(BirdGameLevelBase.BIRD_RADIUS);
        bird.Add<BirdScript>();
        for (int slot = 0; slot < LevelRules.Length; slot++)
        {
            var level = board[$"Level{slot + 1}"];
            ((BirdGameLevelBase)level.Add((Component)Activator.CreateInstance(LevelRules[slot])!)).levelId = slot;
            EquipLevel(level);
        }
    }

    private static void EquipLevel(GameObject level)
    {
        foreach (var part in level.Descendants().ToList())
        {
            string name = part.Name;
            if (name.Contains("Floor", StringComparison.Ordinal))
            {
                Solid(part, BirdGameTags.Floor);
            }
            else if (name.Contains("Spikes", StringComparison.Ordinal))
            {
                part.Tag = BirdGameTags.Spikes;
                part.Add(new Body()).BoxOver(part.Get<Image>().Rect, trigger: true);
            }
            else if (name.Contains("Wall", StringComparison.Ordinal))
            {
                Solid(part, BirdGameTags.Wall);
            }
            else if (!name.StartsWith("Level", StringComparison.Ordinal))
            {
                continue;
            }
            else if (name.Contains("BirdButton", StringComparison.Ordinal))
            {
                part.Add(new Body()).Box(new(0.7f, 0.3f), centre: new(0, 0.15f), trigger: true);
                part.Add<BirdGameButtonScript>();
            }
            else if (name.Contains("BirdSwitch", StringComparison.Ordinal))
            {
                part.Add(new Body()).Box(new(0.5f, 0.9f), centre: new(0, 0.45f), trigger: true);
                part.Add<BirdGameSwitchScript>();
            }
            else if (name.EndsWith("Exit", StringComparison.Ordinal))
            {
                part.Add(new Body()).Box(new(0.5f, 0.9f), centre: new(0, 0.45f), trigger: true);
                part.Add<BirdOnOffSwitch>();
            }
            else if (name.Contains("Electrocity", StringComparison.Ordinal))
            {
                Beam(part);
            }
            else if (Elevators.TryGetValue(name, out var run))
            {
                Elevator(part, run);
            }
            else if (name.Contains("Gate", StringComparison.Ordinal))
            {
                Solid(part["GateUp"], BirdGameTags.Floor);
                Solid(part["GateDown"], BirdGameTags.Floor);
                part.Add<BirdGameGateScript>();
            }
            else if (name.EndsWith("Spring", StringComparison.Ordinal))
            {
                part.Add(new Body()).Box(new(0.56f, 0.32f), centre: new(0, 0.16f));
                part.Add<BirdGameJumper>();
            }
            else if (name == "Level5Spider")
            {
                Spider(part);
            }
        }
    }

    /// <summary>
    /// The top and sides of the machine's screen stop the bird, so that a jump from the highest floors or the top of a
    /// lift bumps its head there, and no walk leaves the picture. They are walls, not floors: a bump is no landing, and
    /// gives no second jump.
    /// </summary>
    private static void Frame(GameObject board)
    {
        const float thick = FrameThickness;
        FramePart(board, "FrameTop", new(View.Left - thick, View.Top - thick, View.Width + (2 * thick), thick));
        FramePart(board, "FrameLeft", new(View.Left - thick, View.Top - thick, thick, View.Height + thick));
        FramePart(board, "FrameRight", new(View.Right, View.Top - thick, thick, View.Height + thick));
    }

    /// <summary>A wall over a rectangle of the picture.</summary>
    private static void FramePart(GameObject board, string name, Box pixels)
    {
        var part = new GameObject(name, board) { Tag = BirdGameTags.Wall, ScreenPosition = pixels.Center };
        part.Add(new Body()).Box(pixels.Size / GameObject.PixelsPerUnit);
    }

    private static void Solid(GameObject part, string tag)
    {
        part.Tag = tag;
        part.Add(new Body()).BoxOver(part.Get<Image>().Rect);
    }

    /// <summary>The deadly light of a barrier reaches from its lower base to its upper one.</summary>
    private static void Beam(GameObject barrier)
    {
        var light = barrier["ElectricityLight"];
        float bottom = barrier["Down"].LocalPosition.Y, top = barrier["Up"].LocalPosition.Y;
        light.Tag = BirdGameTags.Electricity;
        light.Add(new Body()).Box(new(BeamWidth, top - bottom), centre: new Vector2(0, (top + bottom) / 2) - light.LocalPosition, trigger: true);
        barrier.Add<BirdGameElectricityScript>();
    }

    private static void Elevator(GameObject elevator, (BirdGameElevatorScript.ElevatorDirectionEnum Axis, BirdGameElevatorScript.ElevatorMovingDirection First, float At, float Time, float Range, bool Active, bool OneWay) run)
    {
        var platform = elevator["Platform"];
        platform.Tag = BirdGameTags.Elevator;
        float width = (platform.Get<Image>().Rect.Size.X - 4) / GameObject.PixelsPerUnit;
        platform.Add(new Body { Kind = BodyKind.Moved }).Box(new(width, BirdGameElevatorScript.PLATFORM_THICKNESS));
        platform.Parent!.Add(new BirdGameElevatorScript
        {
            mDirection = run.Axis,
            mMovingDirection = run.First,
            mCurrentTime = run.At,
            mMovingTime = run.Time,
            mRange = run.Range,
            mBIsActive = run.Active,
            mMoveOnlyOnce = run.OneWay,
        });
    }

    /// <summary>The spider's body is drawn to the right of its pivot, and starts where its patrol begins.</summary>
    private static void Spider(GameObject spider)
    {
        const float bodyOffset = 2.78f;
        spider.Add(new Body { Kind = BodyKind.Moved }).Box(new(0.6f, 0.36f), centre: new(bodyOffset, 0));
        spider.LocalPosition = new(2, 0.47f);
        spider.Add<BirdGameSprider>();
    }
}

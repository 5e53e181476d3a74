/*
 * Runs the river puzzle on screen as a chain of clip endings, while RiverAttempt holds who is
 * where and which phase the game is in. A tap asks the attempt whether the move is allowed,
 * changes it and plays a walk or a crossing. When that clip ends, OnCharacterSequenceEnd or
 * OnBoatSequenceEnd settles the new state and goes on to the next step.
 * CheckGameLogicAfterCharacterChange then gives control back to the player, or starts the win or
 * the lose sequence. Clip names carry the bank, place and chair, so the builders of names and the
 * handlers that read them must change together.
 */
using static Tarnwick.Game.RiverCharacter;

namespace Tarnwick.Game;

/// <summary>Screen 43, the boss's river game: three heroes, three bosses and a boat of two chairs to take them all to the left bank; then back to screen 46.</summary>
public sealed class Screen42Manager() : ScreenBaseScript(screenIndex: 43)
{
    /// <summary>
    /// Used twice: between characters at the entry, and between them as they start to celebrate.
    /// </summary>
    public const float START_CHARACTER_SHOW_DELAY = 0.1f;

    /// <summary>From the last of the six coming on to the first tap.</summary>
    public const float EntryHold = 2;

    /// <summary>Between the two passengers getting out.</summary>
    public const float TakeOutGap = 0.2f;

    public const float WinHold = 3;
    public const float LoseHold = 3;
    /// <summary>
    /// Times the lose panel's growing and its shrinking, and also each fade of the circle mask.
    /// </summary>
    public const float PanelTime = 0.2f;
    public const float ButtonTime = 0.2f;

    /// <summary>The sizes of the lose picture's icons, as drawn.</summary>
    public static readonly Vector2 HeroIconSize = new(130, 260), BossIconSize = new(170, 200), BigIconSize = new(80, 110);

    /// <summary>
    /// Holds the rules' state across attempts; StartGame resets this same object.
    /// </summary>
    private readonly RiverAttempt mAttempt = new();
    /// <summary>
    /// The one timer for stepped sequences: the entry, the getting out after a landing, or the win.
    /// StartGame and BackToPreviousScreen stop it so that old steps can't act on a new attempt or
    /// after leaving.
    /// </summary>
    private Timer? mSteps;
    private double mGameStartTime;

    protected override bool DoNotShowHints => true;

    public RiverAttempt Attempt => mAttempt;

    public bool mDuringLoseSequence => mAttempt.Phase == RiverPhase.Lost;

    private static GameManager.Screen45State Record => Game.screen45State;

    private ClipPlayer mBoatClip => Clip("river_game_boata_baked");
    private ClipPlayer mArrowClip => Clip("river_game_arrow_baked");
    private ClipPlayer mWorkClip => Clip("river_game_work_baked");
    private GameObject mUIBoatMoveButton => Part("DT_42BoatMoveButton");
    private GameObject mGameLosePanel => Part("GameLosePanel");
    private GameObject mCircleMask => Part("circle_mask");

    /// <summary>A character's mark on a bank: "UI_42RightHero1Image" and so on.</summary>
    public static string BankMark(RiverCharacter who, bool rightBank) => $"UI_42{(rightBank ? "Right" : "Left")}{who}Image";

    /// <summary>A chair's mark with the boat at a bank: "UI_42BoatRightSeat1Image" is the left chair at the right bank.</summary>
    public static string ChairMark(bool leftChair, bool rightBank) => $"UI_42Boat{(rightBank ? "Right" : "Left")}Seat{(leftChair ? 1 : 2)}Image";

    public static string ClipName(RiverCharacter who) => who switch
    {
        Hero1 => "river_game_hero1_baked",
        Hero2 => "river_game_hero2_baked",
        Hero3 => "river_game_hero3_baked",
        Boss1 => "river_game_boss1_baked",
        Boss2 => "river_game_boss2_baked",
        _ => "river_game_boss3_baked",
    };

    /// <summary>The walk from a bank into a chair. From the right bank the third boss's walk is spelt as it always was.</summary>
    public static string WalkIn(RiverCharacter who, bool rightBank, bool leftChair) => RiverAttempt.IsHero(who) ? HeroWalkIn(who, rightBank, leftChair) : BossWalkIn(who, rightBank, leftChair);

    /// <summary>
    /// Gives "chair1_toHero2" for a hero leaving the left chair for place 2. The lower-case "to"
    /// keeps it apart from the "ToBoat" that marks a walk in.
    /// </summary>
    public static string WalkOut(RiverCharacter who, bool rightBank, bool leftChair) => RiverAttempt.IsHero(who) ? HeroWalkOut(who, rightBank, leftChair) : BossWalkOut(who, rightBank, leftChair);

    /// <summary>
    /// Boat1 is the boat at the right bank and Boat2 at the left: from place 2 on the right bank
    /// into the left chair is "hero2ToBoat1_chair1".
    /// </summary>
    private static string HeroWalkIn(RiverCharacter who, bool rightBank, bool leftChair) =>
        rightBank ? $"hero{RiverAttempt.Place(who, rightBank)}ToBoat1_chair{Chair(leftChair)}" : $"hero{RiverAttempt.Place(who, rightBank)}ToBoat2_chair{Chair(leftChair)}";

    /// <summary>
    /// The bank is told by the place alone: 1 to 3 lead to Boat1, other places to Boat2. "bos3" has
    /// to stay, as it is the name asked of the clip; OnCharacterSequenceEnd looks only for "ToBoat"
    /// and the last digit, so it still reads it rightly.
    /// </summary>
    private static string BossWalkIn(RiverCharacter who, bool rightBank, bool leftChair) => RiverAttempt.Place(who, rightBank) switch
    {
        3 => $"bos3ToBoat1_chair{Chair(leftChair)}",
        1 or 2 => $"boss{RiverAttempt.Place(who, rightBank)}ToBoat1_chair{Chair(leftChair)}",
        _ => $"boss{RiverAttempt.Place(who, rightBank)}ToBoat2_chair{Chair(leftChair)}",
    };

    /// <summary>
    /// The name has no boat number, so only the place tells to which bank the walk leads.
    /// </summary>
    private static string HeroWalkOut(RiverCharacter who, bool rightBank, bool leftChair) => $"chair{Chair(leftChair)}_toHero{RiverAttempt.Place(who, rightBank)}";

    private static string BossWalkOut(RiverCharacter who, bool rightBank, bool leftChair) => $"chair{Chair(leftChair)}_toBoss{RiverAttempt.Place(who, rightBank)}";

    private static int Chair(bool leftChair) => leftChair ? 1 : 2;

    /// <summary>
    /// Needs Hero1 to Hero3 to be 0 to 2 in the enum, so that the result is the same clip that
    /// ClipName gives.
    /// </summary>
    private ClipPlayer HeroClip(RiverCharacter who) => Clip($"river_game_hero{(int)who + 1}_baked");

    /// <summary>
    /// Needs Boss1 to Boss3 to be 3 to 5: Boss1 gives 3 - 2 = 1. Reordering the enum would break
    /// this and the "open" numbers.
    /// </summary>
    private ClipPlayer BossClip(RiverCharacter who) => Clip($"river_game_boss{(int)who - 2}_baked");

    /// <summary>
    /// The left chair at the left bank gives "boat2_chair1_idle". Shake must differ from this only
    /// in its ending, because the end of a shake finds its idle by replacing "_shake".
    /// </summary>
    public static string Seated(bool rightBank, bool leftChair) => $"boat{(rightBank ? 1 : 2)}_chair{(leftChair ? 1 : 2)}_idle";

    public static string Shake(bool rightBank, bool leftChair) => $"boat{(rightBank ? 1 : 2)}_chair{(leftChair ? 1 : 2)}_shake";

    public void OnUICloseButtonPressed() => BackToPreviousScreen();

    /// <summary>A new attempt, but only while the game waits for the player: never during the entry, a walk, a crossing, the lose picture or the win.</summary>
    public void OnUIRestartButtonPressed()
    {
        if (mAttempt.CanRestart)
        {
            StartGame();
        }
    }

    public void OnUIMoveBoatButtonPressed()
    {
        // Besides the attempt's own rule, a running animation blocks the crossing, so a second tap
        // can't send the boat twice.
        if (!mAttempt.CanCross || IsOnGoingAnimation)
        {
            return;
        }

        ShowONGoingAnimation();
        // The passengers are hidden for the crossing and shown again in their chairs on landing.
        // Passengers reads the attempt as it is walked, so this loop comes before Cross changes
        // it.
        foreach (var who in Passengers())
        {
            Clip(ClipName(who)).GameObject.SetActive(false);
        }

        // Cross hands back the name of the clip to play. It must start with "boat_", and with
        // "boat_left" when the boat goes left, for OnBoatSequenceEnd to see the landing.
        string crossing = mAttempt.Cross();
        ShowButton();
        mBoatClip.Play(crossing);
        Audio.PlaySound(Sound_rivergame_move);
    }

    public override void OnUIPress(GameObject UIObject)
    {
        // With no match FirstOrDefault gives the enum's zero value, not null, so the name is
        // compared a second time. Without that, a press on anything else would pass for a press on
        // that character. The chair test below does the same, since its default is false, the
        // right chair.
        if (RiverAttempt.Everyone.FirstOrDefault(who => UIObject.Name == BankMark(who, mAttempt.mStateBoatPositionIsRight)) is var who
            && UIObject.Name == BankMark(who, mAttempt.mStateBoatPositionIsRight) && mAttempt.CanBoard(who))
        {
            ShowONGoingAnimation();
            // The attempt picks the chair, and the walk's name must carry that choice: its last
            // digit is read back when the walk ends.
            bool leftChair = mAttempt.Board(who);
            Audio.PlaySound(RiverAttempt.IsHero(who) ? Sound_rivergame_ina : Sound_rivergame_inb);
            bool right = mAttempt.mStateBoatPositionIsRight;
            if (RiverAttempt.IsHero(who))
            {
                HeroClip(who).Play(HeroWalkIn(who, right, leftChair));
            }
            else
            {
                BossClip(who).Play(BossWalkIn(who, right, leftChair));
            }
        }
        else if (new[] { true, false }.FirstOrDefault(left => UIObject.Name == ChairMark(left, mAttempt.mStateBoatPositionIsRight)) is var chair
            && UIObject.Name == ChairMark(chair, mAttempt.mStateBoatPositionIsRight) && mAttempt.CanGetOut(chair))
        {
            GetOut(chair);
        }
    }

    protected override void OnCreate()
    {
        // The clips' ends are wired once here and serve every attempt; StartGame only resets the
        // clips.
        foreach (var who in RiverAttempt.Everyone)
        {
            OnSequenceEnd(Clip(ClipName(who)), name => OnCharacterSequenceEnd(who, name));
        }

        OnSequenceEnd(mBoatClip, OnBoatSequenceEnd);
        // The work clip plays "right" or "left" for the losing bank, and its end opens the lose
        // picture for that side.
        OnSequenceEnd(mWorkClip, name => ShowLoseGUI(name == "right"));
        OnClick("CloseButton", OnUICloseButtonPressed);
        OnClick("RestartButton", OnUIRestartButtonPressed);
        OnClick("DT_42BoatMoveButton", OnUIMoveBoatButtonPressed);
    }

    protected override void OnStartScreen()
    {
        Items.HideBar();
        Navigator.ShowHintButtons(false, false);
        BeginVisit();
        ShowONGoingAnimation();
        StartGame();
        Audio.PlayBackgroundMusicScreen(-1, 1, loop: true);
    }

    private void StartGame()
    {
        mSteps?.Stop();
        Audio.PlaySound2(Sound_rivergame_open, loop: false, delay: 0.05f, volume: 1, pitch: 1);
        // Clears the icons of the last lose picture, which would otherwise pile up under the next.
        // The list is copied so that destroying a child can't upset the loop.
        foreach (var child in mGameLosePanel.Children.ToList())
        {
            child.Destroy();
        }

        mAttempt.StartGame();
        mGameStartTime = Time.Now;
        mCircleMask.Opacity = 0;
        // Holds the player off until CheckGameLogicAfterCharacterChange lifts it at the end of the
        // entry.
        ShowONGoingAnimation();
        foreach (var who in RiverAttempt.Everyone)
        {
            Clip(ClipName(who)).GameObject.SetActive(false);
            // The remainder numbers each kind from 1: Hero3 is 2 % 3 + 1 = 3, and Boss1 is 3 % 3 +
            // 1 = 1.
            Clip(ClipName(who)).SetSequence($"open{(int)who % 3 + 1}", play: false);
        }

        mBoatClip.GameObject.SetActive(false);
        mBoatClip.SetSequence("open", play: false);
        mWorkClip.SetSequence("right", play: false);
        mUIBoatMoveButton.Scale = Vector2.Zero;
        mSteps = StartSteps(PrepareClips());
    }

    /// <summary>The arrow, the boat and the first hero at once; then the others one by one; then the game is the player's.</summary>
    private IEnumerable<float> PrepareClips()
    {
        mArrowClip.Play("Default");
        mBoatClip.GameObject.SetActive(true);
        mBoatClip.Play("open");
        foreach (var who in new[] { Hero1, Hero2, Hero3, Boss3, Boss2, Boss1 })
        {
            if (who != Hero1)
            {
                yield return START_CHARACTER_SHOW_DELAY;
            }

            Clip(ClipName(who)).GameObject.SetActive(true);
            Clip(ClipName(who)).Play($"open{(int)who % 3 + 1}");
        }

        // Five gaps of 0.1 and this hold of 2 put the first tap about 2.5 after the start.
        yield return EntryHold;
        // Must come before the check, which goes by the attempt's phase and by who may board.
        mAttempt.EntryEnded();
        CheckGameLogicAfterCharacterChange();
    }

    /// <summary>
    /// Serves both a tap on a chair and the landing. The attempt names who sat there, and the end
    /// of the walk then reports him out.
    /// </summary>
    private void GetOut(bool leftChair)
    {
        ShowONGoingAnimation();
        var who = mAttempt.GetOut(leftChair);
        ShowButton();
        bool right = mAttempt.mStateBoatPositionIsRight;
        if (RiverAttempt.IsHero(who))
        {
            HeroClip(who).Play(HeroWalkOut(who, right, leftChair));
        }
        else
        {
            BossClip(who).Play(BossWalkOut(who, right, leftChair));
        }

        Audio.PlaySound(RiverAttempt.IsHero(who) ? Sound_rivergame_outa : Sound_rivergame_outb);
    }

    private void OnCharacterSequenceEnd(RiverCharacter who, string name)
    {
        var clip = Clip(ClipName(who));
        bool right = mAttempt.mStateBoatPositionIsRight;
        // Endings are told apart by parts of their names; a "win" or "lose" name fits no branch
        // and changes nothing.
        if (name.StartsWith("open", StringComparison.Ordinal))
        {
            clip.Loop($"idle{RiverAttempt.Place(who, rightBank: true)}");
        }
        else if (name.EndsWith("_shake", StringComparison.Ordinal))
        {
            clip.Loop(name.Replace("_shake", "_idle", StringComparison.Ordinal));
        }
        else if (name.Contains("ToBoat", StringComparison.Ordinal))
        {
            // "hero2ToBoat1_chair1" ends in 1, the left chair; a name ending in 2 is the right
            // one.
            bool leftChair = name.EndsWith('1');
            // Comes first, because the button, the rocking and the check all read who is seated.
            mAttempt.Seated(who, leftChair);
            ShowButton();
            ShakeBoat(right);
            CheckGameLogicAfterCharacterChange();
        }
        else if (name.StartsWith("chair", StringComparison.Ordinal))
        {
            // The boat still lies at the bank where he got out, so its side gives his place there.
            clip.Loop($"idle{RiverAttempt.Place(who, right)}");
            mAttempt.Out(who);
            CheckGameLogicAfterCharacterChange();
        }
    }

    /// <summary>The boat rocks as someone sits down, and so do those in it.</summary>
    private void ShakeBoat(bool rightBank)
    {
        mBoatClip.Play(rightBank ? "boat1_shake" : "boat2_shake");
        foreach (bool leftChair in new[] { true, false })
        {
            if (mAttempt.Occupant(leftChair) is { } seated)
            {
                Clip(ClipName(seated)).Play(Shake(rightBank, leftChair));
            }
        }
    }

    private void OnBoatSequenceEnd(string name)
    {
        if (name == "open")
        {
            mBoatClip.Loop("idle");
        }
        else if (name is "boat1_shake" or "boat2_shake")
        {
            mBoatClip.Loop(name == "boat1_shake" ? "boat1_idle" : "boat2_idle");
        }
        else if (name.StartsWith("boat_", StringComparison.Ordinal))
        {
            // The underscore right after "boat" marks a crossing; the shakes and idles have a
            // digit there.
            HandleCharactersOnBoatWhenReachOtherSide(arrivedLeft: name.StartsWith("boat_left", StringComparison.Ordinal));
        }
    }

    private void HandleCharactersOnBoatWhenReachOtherSide(bool arrivedLeft)
    {
        mBoatClip.Loop(arrivedLeft ? "boat2_idle" : "boat1_idle");
        // Comes before the chairs are read and the button is shown, so that both follow the
        // attempt after the landing.
        mAttempt.Arrived();
        foreach (bool leftChair in new[] { true, false })
        {
            if (mAttempt.Occupant(leftChair) is { } seated)
            {
                Clip(ClipName(seated)).GameObject.SetActive(true);
                Clip(ClipName(seated)).Loop(Seated(!arrivedLeft, leftChair));
            }
        }

        ShowButton();
        mSteps = StartSteps(TakeOutCharactersOfBoat());
    }

    private IEnumerable<float> TakeOutCharactersOfBoat()
    {
        // The left chair empties first. The second passenger sets off 0.2 later, without waiting
        // for the first walk to end.
        if (mAttempt.Occupant(leftChair: true) is not null)
        {
            GetOut(leftChair: true);
            if (mAttempt.Occupant(leftChair: false) is null)
            {
                yield break;
            }

            yield return TakeOutGap;
        }

        // Also reached at once when the left chair was empty, so a lone passenger must be in the
        // right one.
        GetOut(leftChair: false);
    }

    private void CheckGameLogicAfterCharacterChange()
    {
        switch (mAttempt.Phase)
        {
            // Someone is still getting out: the player stays held off, and the end of the next
            // walk brings the check back.
            case RiverPhase.TakingOut:
                return;
            case RiverPhase.Won:
                Won();
                return;
            case RiverPhase.Lost:
                Lost();
                return;
        }

        HideOnGoingAnimation();
        bool right = mAttempt.mStateBoatPositionIsRight;
        foreach (var who in RiverAttempt.Everyone)
        {
            // Both banks are set each time, so marks from before a crossing go out. With the boat
            // at the right, "UI_42LeftHero1Image" is off whoever may board.
            Part(BankMark(who, rightBank: true)).SetActive(right && mAttempt.CanBoard(who));
            Part(BankMark(who, rightBank: false)).SetActive(!right && mAttempt.CanBoard(who));
        }

        foreach (bool leftChair in new[] { true, false })
        {
            Part(ChairMark(leftChair, rightBank: true)).SetActive(right && mAttempt.CanGetOut(leftChair));
            Part(ChairMark(leftChair, rightBank: false)).SetActive(!right && mAttempt.CanGetOut(leftChair));
        }
    }

    /// <summary>
    /// Whole seconds of this attempt, cut and not rounded, with the entry counted in: 59.9 gives
    /// 59.
    /// </summary>
    private int Seconds => (int)Time.Since(mGameStartTime);

    /// <summary>The win is kept the moment it is judged, so that closing during the celebration loses nothing.</summary>
    private void Won()
    {
        Log.Info("Won river game!");
        Analytics.SendRiverGameResult(true, Seconds);
        Audio.PlaySound(Sound_rivergame_win);
        Record.solvedBossBrainTest = true;
        mSteps = StartSteps(ShowWinSequence());
    }

    private IEnumerable<float> ShowWinSequence()
    {
        foreach (var who in new[] { Hero1, Hero2, Hero3, Boss1, Boss2, Boss3 })
        {
            if (who != Hero1)
            {
                yield return START_CHARACTER_SHOW_DELAY;
            }

            // A win has all six on the left bank, so the left places choose the sequences.
            Clip(ClipName(who)).Loop($"win{RiverAttempt.Place(who, rightBank: false)}");
        }

        yield return WinHold;
        BackToPreviousScreen();
    }

    private void Lost()
    {
        bool right = mAttempt.LostOnTheRight;
        Log.Info(right ? "Lost game right side!" : "Lost game left side!");
        Analytics.SendRiverGameResult(false, Seconds);
        Audio.PlaySound2(Sound_rivergame_lose, loop: false, delay: 0.5f, volume: 1, pitch: 1);
        ShowONGoingAnimation();
        var bank = right ? CharacterStateEnum.RightSide : CharacterStateEnum.LeftSide;
        // Only those standing on the losing bank act it out; the others keep their idles.
        foreach (var who in RiverAttempt.Everyone.Where(who => mAttempt.State(who) == bank))
        {
            Clip(ClipName(who)).Play($"lose{RiverAttempt.Place(who, right)}");
        }

        mWorkClip.Play(right ? "right" : "left");
    }

    /// <summary>Who outnumbered whom, in a row: the heroes, the "more than" sign and the bosses; turned round for the left bank.</summary>
    private void ShowLoseGUI(bool isRightSide)
    {
        var (heroes, bosses) = mAttempt.Lost;
        string[] row = isRightSide
            ? [.. Enumerable.Repeat("river_game_icon_hero", heroes), "river_game_icon_big", .. Enumerable.Repeat("river_game_icon_boss", bosses)]
            : [.. Enumerable.Repeat("river_game_icon_boss", bosses), "river_game_icon_big", .. Enumerable.Repeat("river_game_icon_hero", heroes)];
        var sizes = row.Select(Size).ToList();
        // The row is centred on the panel. One hero and two bosses on the right make 130 + 80 +
        // 340 = 550, so x starts at -275 and the hero's middle is at -275 + 65 = -210.
        float x = -sizes.Sum(s => s.X) / 2;
        for (int k = 0; k < row.Length; k++)
        {
            var image = new Image { Rect = Box.Around(Vector2.Zero, sizes[k]), Picture = World.Resources.LoadPicture(row[k]) };
            new GameObject($"{row[k]}{k}", mGameLosePanel) { Position = new Vector2(x + (sizes[k].X / 2), 0), Scale = new Vector2(isRightSide ? 1 : -1, 1) }.Add(image);
            x += sizes[k].X;
        }

        mCircleMask.FadeTo(1, PanelTime);
        mGameLosePanel.Scale = new Vector2(0.2f);
        // Growing 0.2, holding 3, shrinking 0.2 and fading the mask 0.2 make 3.6 before the next
        // attempt starts by itself.
        mGameLosePanel.Sequence().Append(mGameLosePanel.ScaleTo(1, PanelTime).Eased(Ease.OutBack)).Wait(LoseHold)
            .Append(mGameLosePanel.ScaleTo(0, PanelTime).Eased(Ease.InBack)).Append(mCircleMask.FadeTo(0, PanelTime)).Call(OnLoseAnimationFinished);
    }

    private static Vector2 Size(string icon) => icon switch
    {
        "river_game_icon_hero" => HeroIconSize,
        "river_game_icon_boss" => BossIconSize,
        _ => BigIconSize,
    };

    private void OnLoseAnimationFinished() => StartGame();

    /// <summary>The move button grows in, pointing across the river, while someone sits in the boat, and shrinks away when nobody does.</summary>
    private void ShowButton()
    {
        // Callers change the attempt first, since the count and the bank are read here.
        var scale = mAttempt.ChairsInBoatAccupied >= 1 ? new Vector2(mAttempt.mStateBoatPositionIsRight ? 1 : -1, 1) : Vector2.Zero;
        mUIBoatMoveButton.TweenValue(() => mUIBoatMoveButton.Scale, v => mUIBoatMoveButton.Scale = v, scale, ButtonTime).Eased(scale == Vector2.Zero ? Ease.OutElastic : Ease.InElastic);
    }

    /// <summary>
    /// Read anew at each walk through it, so it follows the attempt and is no fixed list.
    /// </summary>
    private IEnumerable<RiverCharacter> Passengers() => RiverAttempt.Everyone.Where(who => mAttempt.State(who) is CharacterStateEnum.BoatChairLeft or CharacterStateEnum.BoatChairRight);

    private void BackToPreviousScreen()
    {
        mSteps?.Stop();
        // Set before the event goes out, so that the record already tells where the player came
        // from when the screen changes.
        Record.enterFrom = GameManager.Screen45State.EnterFromEnum.BrainTest;
        SendScreenFinishedEvent(saveGame: false, 46, keepBackgroundMusic: false);
    }
}

/*
 * Runs the memory game as a chain of timed steps and callbacks. StartMemoryGame resets the level,
 * GameLevelSteps shows the animals and shuts the doors, and AskTheQuestion deals the rows and
 * starts the clock. A tap or the timer's end closes the question; after a pause the panel shrinks,
 * and OnMemoryGamePanelIsHidden starts the next level or sets WonMemoryGame or FailedMemoryGame.
 * mMemorySteps holds whichever wait is pending, so that leaving the room can stop it.
 * CreateMemoryGame must run first, since it loads the pictures and wires the cubes.
 */
using static Tarnwick.Game.Screen47Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>The giraffe's memory game on screen 48: animals show behind the limousine's doors, and one of four rows on a card is theirs.</summary>
public sealed partial class Screen47Manager
{
    public const int GAME_NUMBER_OF_DOORS = 5;

    /// <summary>How many doors, and animals, each level shows; its length is the number of levels.</summary>
    public static readonly int[] mMemoryGameLevels = [3, 4, 4, 5];

    /// <summary>The eight animals' clips, by their numbers in the rows.</summary>
    public static readonly string[] AnimalClips =
        ["fish47_baked", "forest_dude47_baked", "pig_loop47_baked", "pineapple47_baked", "bunny2_47_baked", "bunny47_baked", "egglady47_baked", "carrot47_baked"];

    /// <summary>Where each animal sits inside its door, in the room's units.</summary>
    private static readonly Vector2[] AnimalOffsets = [new(0, 0), new(0.2f, 0), new(0, 0), new(-0.11f, 0.17f), new(0.24f, -0.12f), new(0.13f, -0.05f), new(-0.11f, -0.07f), new(0.1f, 0.3f)];

    /// <summary>Where the animals wait, out of sight, between levels.</summary>
    private static readonly Vector2 AnimalsAway = new(-5, -5);

    private const float DoorStep = 0.1f, DoorsOpenFor = 1, DoorsClosedFor = 1, PanelTime = 0.5f, CloseDelay = 2, MusicFade = 2;
    private const float BackgroundAlpha = 0.3f, MemoryGameSoundVolume = 0.5f;

    /// <summary>
    /// The shortest time that a question is open for, whatever the settings say: the panel's opening and then time enough to
    /// tap with a mouse. A shorter one would run out before the panel is open.
    /// </summary>
    public const float ShortestAnswerTime = PanelTime + 1.5f;

    /// <summary>
    /// Holds either the level's door steps or the delay before the panel closes; the two follow
    /// each other, so one field is enough.
    /// </summary>
    private Timer? mMemorySteps;
    private Tween? mPanelTween;
    /// <summary>
    /// mQuestionOpen is true from the dealing of the question until an answer or the timeout, while
    /// mMemoryTapsOn turns true only once the panel has fully opened.
    /// </summary>
    private bool mMemoryTapsOn, mQuestionOpen;
    private Picture[] mGameAnswersPictures = [];
    private Picture? mResultImageGood, mResultImageBad;

    /// <summary>
    /// Zero-based index into mMemoryGameLevels, so level 3 is the last and shows five doors.
    /// </summary>
    public int mCurrentGameLevel { get; private set; }

    /// <summary>
    /// Zero-based number of the cube whose row is the right one, compared with the tapped cube's
    /// index.
    /// </summary>
    public int mCurrentLevelAnswerIndex { get; private set; }

    public IReadOnlyList<int> mCurrentLevelAnimalsList { get; private set; } = [];

    /// <summary>The rows that the four cubes show now.</summary>
    public IReadOnlyList<IReadOnlyList<int>> AnswerRows { get; private set; } = [];

    /// <summary>A tap on a cube is taken now.</summary>
    public bool MemoryAwaitsTap => mMemoryTapsOn;

    private GameObject mGameAnimals => Part("GameAnimals");
    private GameObject mGamePanel => Part("GamePanel");
    private Image mGameBackgroundImage => Part<Image>("GameBackgroundImage");
    private GameObject mMemoryGameCanvas => Part("MemoryGameCanvas");
    private Screen47TimerBarScript mGameTimerScript => Part<Screen47TimerBarScript>("TimerBar");

    /// <summary>
    /// Indexes count from 0 but part names from 1, so Door(0) finds Door1; Cube and CubeButton do
    /// the same.
    /// </summary>
    private Screen47DoorScript Door(int index) => Part<Screen47DoorScript>($"Door{index + 1}");

    private Screen47GameResultCubeScript Cube(int index) => Part<Screen47GameResultCubeScript>($"GameResultCube{index + 1}");

    private GameObject CubeButton(int index) => Part($"GameResultCubeButton{index + 1}");

    private ClipPlayer Animal(int index) => Clip(AnimalClips[index]);

    /// <summary>
    /// The clock starts together with the panel's opening, so 0.5 of this time passes before taps
    /// count. A setting of 1 is raised to 2, while a setting of 10 stays 10.
    /// </summary>
    private static float AnswerTime => Math.Max(PlayerData.configuration.desertMemoryGameDelay, ShortestAnswerTime);

    public void StartMemoryGame()
    {
        SetMemoryTaps(false);
        mCurrentGameLevel = 0;
        StartGameLevel();
    }

    public void StartGameLevel()
    {
        // Stops steps still pending, so that two runs never move the same doors and animals.
        mMemorySteps?.Stop();
        mMemorySteps = StartSteps(GameLevelSteps());
    }

    public void OnGameAnswerSelected(int answerIndex)
    {
        // Only the first tap on a question counts, since taps go off below before anything else
        // happens.
        if (!mMemoryTapsOn)
        {
            return;
        }

        SetMemoryTaps(false);
        mQuestionOpen = false;
        // Without this the timer could still run out during the answer's animation and close the
        // same question a second time as lost.
        mGameTimerScript.StopTimerCount();
        if (answerIndex == mCurrentLevelAnswerIndex)
        {
            Log.Info("Got the right answer!");
            Cube(answerIndex).SetRightAnswerForWinner(mResultImageGood!, OnRightAnswerAnimationFinished);
            Audio.PlaySound(Sound_s47_Limo_memory_v);
        }
        else
        {
            Log.Info("Got the wrong answer!");
            Cube(answerIndex).SetWrongAnswer(mResultImageBad!, OnWrongAnswerAnimationFinished);
            Cube(mCurrentLevelAnswerIndex).SetRightAnswerForNoWinner();
            Audio.PlaySound(Sound_s47_Limo_memory_x);
        }
    }

    /// <summary>
    /// No cube was chosen, so there is no answer animation to wait for: the right row is shown and
    /// the closing starts directly.
    /// </summary>
    public void OnGameTimerExpiered()
    {
        Audio.PlaySound(Sound_s47_time_buzzer);
        SetMemoryTaps(false);
        mQuestionOpen = false;
        Log.Info("Timer expiered");
        Cube(mCurrentLevelAnswerIndex).SetRightAnswerForNoWinner();
        CloseMemoryGamePopup(didWin: false);
    }

    public void OnRightAnswerAnimationFinished() => CloseMemoryGamePopup(didWin: true);

    public void OnWrongAnswerAnimationFinished() => CloseMemoryGamePopup(didWin: false);

    /// <summary>
    /// The delay of 2 leaves the marked rows in view before the panel shrinks. The result travels
    /// through the callbacks to OnMemoryGamePanelIsHidden, which acts on it.
    /// </summary>
    public void CloseMemoryGamePopup(bool didWin) => mMemorySteps = After(CloseDelay, () =>
    {
        mGameBackgroundImage.FadeTo(0, PanelTime);
        mPanelTween?.Kill();
        mPanelTween = mGamePanel.ScaleTo(0, PanelTime).Eased(Ease.InBack).OnComplete(() => OnMemoryGamePanelIsHidden(didWin));
        Audio.PlaySound(Sound_s47_Limo_memory_popup_down);
    });

    /// <summary>The panel has opened: taps reach the cubes, unless the question has closed while it opened.</summary>
    public void OnMemoryGamePanelIsShown() => SetMemoryTaps(mQuestionOpen);

    public void OnMemoryGamePanelIsHidden(bool didWin)
    {
        mMemoryGameCanvas.SetActive(false);
        // Sent once for each level played, and before the level is raised, so that the result goes
        // with the level just finished.
        Analytics.SendMemoryGameResult(mCurrentGameLevel, didWin);
        // Winning levels 0 to 2 leads on to the next one. Winning level 3 fails the test, as 3 + 1
        // is not below 4, and ends the game as won; a loss ends it at any level, and the next game
        // begins at level 0 again.
        if (didWin && mCurrentGameLevel + 1 < mMemoryGameLevels.Length)
        {
            mCurrentGameLevel++;
            StartGameLevel();
            return;
        }

        if (didWin)
        {
            Log.Info("Memory game won!");
        }

        // The music was turned down on entering PlayMemoryGame and stays so between levels; it
        // comes back only here, when the whole game ends.
        Audio.BackgroundMusicVolumeChange(AppConfigurationScript.DesertChapterMusicOnVolume, MusicFade);
        SetState(didWin ? WonMemoryGame : FailedMemoryGame);
    }

    private void CreateMemoryGame()
    {
        for (int i = 0; i < AnimalClips.Length; i++)
        {
            Animal(i).GameObject.SetActive(false);
        }

        // Picture names count from 1, so animal 0 in a row uses memory_game_character1. A missing
        // picture throws while the room is being created rather than in the middle of a game.
        mGameAnswersPictures = [.. Enumerable.Range(1, AnimalClips.Length).Select(k => World.Resources.LoadPicture($"memory_game_character{k}") ?? throw new MissingContentException($"memory_game_character{k}"))];
        mResultImageGood = World.Resources.LoadPicture("memory_game_v");
        mResultImageBad = World.Resources.LoadPicture("memory_game_x");
        for (int i = 0; i < MemoryRows.Cubes; i++)
        {
            // A for loop has a single variable that its lambdas share, so without this copy each
            // button would answer with the value i has after the loop.
            int answer = i;
            OnTap(CubeButton(i), () => OnGameAnswerSelected(answer));
        }

        mMemoryGameCanvas.SetActive(false);
    }

    private void SetMemoryTaps(bool on)
    {
        mMemoryTapsOn = on;
        for (int i = 0; i < MemoryRows.Cubes; i++)
        {
            CubeButton(i).SetActive(on);
        }
    }

    /// <summary>
    /// Each yielded number is the wait before the next step. Opening and closing use the same
    /// stagger, so every door stays open equally long: with three doors they open at 0, 0.1 and 0.2
    /// and close at 1.2, 1.3 and 1.4, and the question comes at 2.4.
    /// </summary>
    private IEnumerable<float> GameLevelSteps()
    {
        int doors = mMemoryGameLevels[mCurrentGameLevel];
        Log.Info($"StartGameLevel, current level: {mCurrentGameLevel}, number of doors: {doors}");
        var row = MemoryRows.GetRandomAnimalsFromArray(World.Random, doors);
        mCurrentLevelAnimalsList = row;
        Audio.PlaySound2(Sound_s47_Limo_memory_game, loop: false, delay: 0, volume: MemoryGameSoundVolume, pitch: 1);
        for (int d = 0; d < doors; d++)
        {
            var animal = Animal(row[d]);
            // The parent is set before the position, because the offset is measured inside the
            // door.
            animal.GameObject.SetParent(Door(d).GameObject);
            animal.GameObject.LocalPosition = AnimalOffsets[row[d]];
            animal.GameObject.SetActive(true);
            animal.Play();
            Door(d).OpenDoor();
            if (d < doors - 1)
            {
                yield return DoorStep;
            }
        }

        yield return DoorsOpenFor;
        Audio.StopSound2();
        Audio.PlaySound(Sound_s47_Limo_memory_game_door_close);
        for (int d = 0; d < doors; d++)
        {
            Door(d).CloseDoor();
            if (d < doors - 1)
            {
                yield return DoorStep;
            }
        }

        yield return DoorsClosedFor;
        foreach (int index in row)
        {
            var animal = Animal(index);
            // Animals return to their common parent before the next level, which may put them
            // behind other doors.
            animal.GameObject.SetParent(mGameAnimals);
            animal.GameObject.LocalPosition = AnimalsAway;
            animal.Stop();
            animal.GameObject.SetActive(false);
        }

        AskTheQuestion(row);
    }

    private void AskTheQuestion(List<int> row)
    {
        mMemoryGameCanvas.SetActive(true);
        mGameBackgroundImage.Color = new Color(0, 0, 0, 0);
        mGameBackgroundImage.FadeTo(BackgroundAlpha, PanelTime);
        mGamePanel.Scale = Vector2.Zero;
        // Must be set before the panel finishes opening, since OnMemoryGamePanelIsShown turns the
        // taps on only if this is true.
        mQuestionOpen = true;
        mPanelTween = mGamePanel.ScaleTo(1, PanelTime).Eased(Ease.OutBack).OnComplete(OnMemoryGamePanelIsShown);
        Audio.PlaySound(Sound_s47_Limo_memory_popup);

        var (answer, rows) = MemoryRows.Deal(World.Random, row, lastLevel: mCurrentGameLevel + 1 == mMemoryGameLevels.Length);
        (mCurrentLevelAnswerIndex, AnswerRows) = (answer, rows);
        for (int cube = 0; cube < MemoryRows.Cubes; cube++)
        {
            Cube(cube).SetAnswers(mGameAnswersPictures, rows[cube]);
        }

        mGameTimerScript.StartTimerCount(AnswerTime, OnGameTimerExpiered);
    }
}

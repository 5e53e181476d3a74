/*
 * Plays the riddle game inside the single state StartRiddle, driven by clips rather than by
 * further states. StartRiddleGame begins an attempt, ContinueRiddlesGame shows one riddle, and a
 * pressed answer plays the mark V or X. The end of the mark closes the bubble, and the end of the
 * bubble's clip either shows the next riddle or ends the attempt. Riddles holds the current riddle
 * and the solved count, which OnBubbleSequenceEnd reads to choose the way on.
 */
using static Tarnwick.Game.Screen7Manager.SCREEN_STATE;
using static Tarnwick.Game.ToiletRiddles;

namespace Tarnwick.Game;

// The riddle game of toilet A, in a big speech bubble over the room.
public sealed partial class Screen7Manager
{
    /// <summary>The chime of a right answer.</summary>
    public const string Sound_s7_riddle_right = "toilet_ani_p1_right";

    /// <summary>Seconds before each picture of a series shows, and before the answers do.</summary>
    public static readonly float[] SeriesReveal = [0.56f, 0.6f, 0.8f, 1.3f];

    /// <summary>Seconds before each picture of a pair shows, and before the answers do.</summary>
    public static readonly float[] PairReveal = [0.6f, 0.95f, 1.88f];

    /// <summary>
    /// The answer areas lie over one picture of all the candidates, so a fully transparent area
    /// leaves its answer plain to see.
    /// </summary>
    private static readonly Color Clear = new Color(0, 0, 0).Faded(0);
    /// <summary>
    /// Half-transparent black darkens the part of the picture under an area that is out of play.
    /// </summary>
    private static readonly Color Dimmed = new Color(0, 0, 0).Faded(0.5f);

    private GameObject[] mRiddleForthImages = [];
    private GameObject[] mRiddleCouplesImages = [];
    private Image[] mRiddleOptions = [];

    public ToiletRiddles Riddles { get; } = new();

    private ClipPlayer AnswerMark => Clip("X_V7a_baked");
    private GameObject mRiddleCanvas => Part("RiddleCanvas");
    private GameObject mRiddleBigImage => Part("RiddleBigImage");
    private GameObject mRiddleOptionsGroup => Part("RiddleOptions");

    /// <summary>
    /// Called once from OnCreate. It collects the parts by their numbered names, which count from
    /// 1, and hides the canvas and the mark until a riddle needs them.
    /// </summary>
    private void PrepareRiddles()
    {
        mRiddleForthImages = [.. Enumerable.Range(1, 3).Select(k => Part($"Riddle1Image{k}"))];
        mRiddleCouplesImages = [.. Enumerable.Range(1, 2).Select(k => Part($"Riddle2Image{k}"))];
        mRiddleOptions = [.. Enumerable.Range(1, Answers).Select(k => Part<Image>($"RiddleOption{k}Image"))];
        Array.ForEach(mRiddleOptions, option => option.Pressed.Add(OnPointerDownDelegate));
        mRiddleCanvas.SetActive(false);
        AnswerMark.GameObject.SetActive(false);
        OnSequenceEnd(Bubble, OnBubbleSequenceEnd);
        OnSequenceEnd(AnswerMark, OnAnswerMarkSequenceEnd);
    }

    private void StartRiddleGame()
    {
        Riddles.Begin(World.Random);
        // The room's marks go off, so that a door or the exit cannot be pressed during the
        // riddles.
        TurnOffAllMarks();
        ContinueRiddlesGame();
        Navigator.ShowHintButtons(false, false);
        SendGameFlowEventWithCheck(FLOW__SCREEN7__START_RIDDLE_GAME);
    }

    /// <summary>Shows the next riddle of the attempt.</summary>
    private void ContinueRiddlesGame()
    {
        ShowPicHintButton(false);
        // Undoes what the last riddle left: areas made deaf by an answer or dimmed by the
        // fifty-fifty hint take taps again.
        foreach (var option in mRiddleOptions)
        {
            (option.Color, option.TakesTaps) = (Clear, true);
        }

        var riddle = Riddles.ChooseNext();
        Log.Info($"Current game: {Riddles.mNumOfRiddlesSolved}, Difficaulty: {riddle.difficaulty}, Starting Couple riddle type, riddle index: {Riddles.mCurrentRiddleIndex}, folder index: {riddle.folderIndex}");
        bool series = riddle.type == TypeRiddle.Forth;
        // Both kinds of question have their own picture slots, three for a series and two for a
        // pair; those of the other kind are hidden, as the riddle before may have used them.
        var (shown, unused) = series ? (mRiddleForthImages, mRiddleCouplesImages) : (mRiddleCouplesImages, mRiddleForthImages);
        for (int k = 0; k < shown.Length; k++)
        {
            // Question counts from 1 and the array from 0, so slot 0 gets Question(1).
            shown[k].Get<Image>().Picture = World.Resources.LoadPicture(riddle.Question(k + 1));
            shown[k].SetActive(false);
        }

        Array.ForEach(unused, image => image.SetActive(false));
        mRiddleBigImage.Get<Image>().Picture = World.Resources.LoadPicture(riddle.Candidates);
        string sequence = series ? "riddle" : riddle.link switch
        {
            PairLink.MadeOfBoth => "riddle_2_both",
            PairLink.Alike => "riddle_2_alike",
            _ => "riddle_2",
        };
        Three.Play(sequence);
        Bubble.Play(sequence);
        Audio.PlaySound(series ? Sound_s7_riddle1 : Sound_s7_riddle2);

        mRiddleBigImage.SetActive(false);
        mRiddleCanvas.SetActive(true);
        // With the group off no answer can be pressed until ShowRiddleImages has shown the whole
        // question.
        mRiddleOptionsGroup.SetActive(false);
        StartSteps(ShowRiddleImages(shown, series ? SeriesReveal : PairReveal));
    }

    /// <summary>The pictures of the question one by one, and then the answers.</summary>
    private IEnumerable<float> ShowRiddleImages(GameObject[] pictures, float[] waits)
    {
        // The waits add up. For a series the pictures come at 0.56, 1.16 and 1.96 seconds and the
        // answers at 3.26; for a pair the pictures come at 0.6 and 1.55 and the answers at 3.43.
        for (int k = 0; k < pictures.Length; k++)
        {
            yield return waits[k];
            pictures[k].SetActive(true);
        }

        // The last wait belongs to the answers, so the array needs one entry more than there are
        // pictures.
        yield return waits[^1];
        mRiddleBigImage.SetActive(true);
        mRiddleOptionsGroup.SetActive(true);
        // The hint button comes with the answers, since the fifty-fifty hint has nothing to dim
        // before.
        ShowPicHintButton(true);
    }

    /// <summary>An answer area was pressed.</summary>
    private void OnPointerDownDelegate(PointerEvent pointer)
    {
        var target = pointer.Target;
        Log.Info($"OnPointerDownDelegate called. {target.Name}");
        var riddle = Riddles.Current;
        // The answer number is read from the part's name: "RiddleOption" takes up positions 0 to
        // 11, so "RiddleOption3Image" has '3' at 12 and gives 3. Renaming the parts or going past
        // nine answers would break this.
        int answer = target.Name[12] - '0';
        Log.Info($"Object index: {answer}, solution index: {riddle.solutionIndex}");

        // A riddle takes one answer: the areas stay deaf until the next riddle has been shown.
        foreach (var option in mRiddleOptions)
        {
            (option.Color, option.TakesTaps) = (Clear, false);
        }

        ShowPicHintButton(false);
        AnswerMark.GameObject.SetActive(true);
        mRiddleBigImage.SetActive(false);
        // Taken before Answer is called, so the report names the level the riddle was asked at:
        // with two solved it is 3.
        int level = Riddles.mNumOfRiddlesSolved + 1;
        bool right = Riddles.Answer(answer);
        Analytics.SendRiddleGameProgress($"{level}", $"{riddle.difficaulty}", right);
        if (right)
        {
            Log.Info("Won riddle");
            AnswerMark.Play("V");
            Audio.PlaySound(Sound_s7_riddle_right);
        }
        else
        {
            Log.Info("Lose riddle");
            AnswerMark.Play("X");
            Audio.PlaySound(Sound_s7_riddle_wrong);
        }
    }

    /// <summary>Dims two wrong answers, which then take no taps.</summary>
    private void RiddleGamesMake5050()
    {
        var (first, second) = Riddles.FiftyFifty(World.Random);
        // FiftyFifty gives answer numbers counted from 1, so answer 4 is the area at index 3.
        foreach (var option in new[] { mRiddleOptions[first - 1], mRiddleOptions[second - 1] })
        {
            (option.Color, option.TakesTaps) = (Dimmed, false);
        }
    }

    /// <summary>
    /// Takes the mark and the riddle away and lets the bubble close; what follows is decided when
    /// the bubble's clip ends.
    /// </summary>
    private void OnAnswerMarkSequenceEnd(string sequence)
    {
        AnswerMark.GameObject.SetActive(false);
        mRiddleCanvas.SetActive(false);
        if (sequence is not ("V" or "X"))
        {
            return;
        }

        int wrong = sequence == "X" ? 1 : 0;
        if (wrong == 1)
        {
            Three.Play("wrong");
        }

        Bubble.Play(wrong == (int)Riddles.Current.type ? "riddle_out" : "riddle2_out");
    }

    /// <summary>
    /// Both out clips are treated alike, and the count in Riddles decides: none solved means the
    /// attempt is lost, some but not enough brings the next riddle, and IsWon ends the game. The
    /// labels are tested from top to bottom, so the last one is reached only when the attempt is
    /// won.
    /// </summary>
    private void OnBubbleSequenceEnd(string sequence)
    {
        AnswerMark.GameObject.SetActive(false);
        switch (sequence)
        {
            case "riddle_out" or "riddle2_out" when Riddles.mNumOfRiddlesSolved <= 0:
                Bubble.Play("wrong");
                break;
            case "riddle_out" or "riddle2_out" when !Riddles.IsWon:
                ContinueRiddlesGame();
                break;
            case "riddle_out" or "riddle2_out":
                Log.Info("Won all riddle games");
                Social.MarkAchievment(achievement_sharp_mind, 100);
                EndAttempt(WonRiddleGame);
                break;
            case "wrong":
                // After a lost attempt the hero stands at toilet A again and has to knock before
                // he can try once more.
                EndAttempt(ReadyNearRightDoor);
                break;
            case "Vx4":
                // "Vx4" is the clip of the tutorial, so the first riddle starts when the
                // explanation is over.
                SetState(StartRiddle);
                break;
        }
    }

    /// <summary>The game hid the hint buttons; the room shows them again when the attempt is over.</summary>
    private void EndAttempt(SCREEN_STATE state)
    {
        Navigator.ShowHintButtons(true, true);
        SetState(state);
    }

    /// <summary>
    /// The first hint button stays off during the riddles; just the picture hint comes and goes.
    /// </summary>
    private void ShowPicHintButton(bool show)
    {
        Navigator.ShowHintButtons(false, show);
        Navigator.SetPicHintActive(show);
    }
}

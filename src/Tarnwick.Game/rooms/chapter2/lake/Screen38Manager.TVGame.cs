/*
 * Plays a matching game in rounds: two TVs set a pair of pictures, and the player answers by
 * tapping two of the six choices. PrepareTVGame must run first, since it fills the arrays that the
 * rest index. StartTVGame begins the riddles, PlayTVGame takes the taps, and ShowWinLoseSequence
 * gives the verdict and goes on to the next riddle, a fresh start or the prize. The timed parts
 * are iterators that yield their waits and are run through StartSteps. TVs are counted from 0 in
 * the code but from 1 in the part names.
 */
namespace Tarnwick.Game;

// The picture riddle on the eight TVs of the lake bottom. It runs beside the room, whose marks stay live.
public sealed partial class Screen38Manager
{
    public const int NUMBER_OF_PIC_TYPES_IN_TV_GAME = 54;
    public const int NUMBER_OF_TVS_IN_GAME = 8;

    /// <summary>The TVs, counted from 0, that show the prize when the game is won, one emoticon each.</summary>
    public static readonly IReadOnlyList<int> PrizeTVs = [2, 4, 5, 7];

    private const float StartDelay = 0.45f;
    private const float BlinkBeat = 0.08f;
    private const int Blinks = 10;

    /// <summary>
    /// A picture sits at its number less one, so picture 7 is at index 6.
    /// </summary>
    private Picture?[] mTVGameSprites = [];
    private Picture? mTVBKWhite, mTVBKBlack, mTVGameVBig, mTVGameXBig, mTVGameVSmallBlack, mTVGameVSmallWhite;
    private Screen38TVScript[] mTVGameScripts = [];
    /// <summary>
    /// Indexed like the TVs. Slots 0 and 1 stay null because the two TVs that set the riddle cannot
    /// be tapped.
    /// </summary>
    private GameObject?[] mTVGameButtons = [];
    private Image[] mTVGameVs = [];
    private int mTVGameFirstSelectedIndex = -1;

    public TVRiddles Riddles { get; } = new();

    /// <summary>The picture that a TV, counted from 0, shows in the present riddle.</summary>
    public TVPicture ShownOn(int tv) => tv < 2 ? (tv == 0 ? Riddles.Riddle.First : Riddles.Riddle.Second) : Riddles.Riddle.Choices[tv - 2];

    /// <summary>
    /// -1 while nothing is chosen. After a second tap it keeps the first choice until the next
    /// riddle is fully shown.
    /// </summary>
    public int FirstChoice => mTVGameFirstSelectedIndex;

    /// <summary>A riddle is on the TVs, or its verdict: the game is under way.</summary>
    public bool TVGameIsOn => mTVGameScripts[0].IsOn;

    /// <summary>
    /// Pads the number to four digits: picture 7 gives "TVGame/icon_0007".
    /// </summary>
    public static string PicturePath(TVPicture picture) => $"TVGame/icon_{(int)picture:D4}";

    private void PrepareTVGame()
    {
        Picture? Load(string path) => World.Resources.LoadPicture(path);
        // Makes 56 slots, of which the last two, indexes 54 and 55, stay null and load nothing.
        mTVGameSprites = [.. Enumerable.Range(1, NUMBER_OF_PIC_TYPES_IN_TV_GAME + 2).Select(id => id <= NUMBER_OF_PIC_TYPES_IN_TV_GAME ? Load(PicturePath((TVPicture)id)) : null)];
        (mTVBKWhite, mTVBKBlack) = (Load("TVGame/icon_BG"), Load("TVGame/icon_BG2"));
        (mTVGameVBig, mTVGameXBig) = (Load("TVGame/v_x_0001"), Load("TVGame/v_x_0002"));
        (mTVGameVSmallBlack, mTVGameVSmallWhite) = (Load("TVGame/v_0001"), Load("TVGame/v_0002"));
        mTVGameVs = [.. Enumerable.Range(1, TVRiddles.Steps).Select(k => Part<Image>($"TVGameV{k}"))];
        Array.ForEach(mTVGameVs, marker => marker.Picture = mTVGameVSmallBlack);
        mTVGameScripts = [.. Enumerable.Range(1, NUMBER_OF_TVS_IN_GAME).Select(k => new Screen38TVScript(Part($"TV{k}Pic"), k))];
        Array.ForEach(mTVGameScripts, tv =>
        {
            tv.SetSelectedBackground(mTVBKBlack);
            tv.CloseTV();
        });
        // Prize and TV are paired by position, so the order of PrizeTVs decides where each
        // emoticon appears, and RiddlePrize needs at least as many entries.
        for (int k = 0; k < PrizeTVs.Count; k++)
        {
            mTVGameScripts[PrizeTVs[k]].SetSolution(Load(LakeCodes.EmoticonPath(LakeCodes.RiddlePrize[k])));
        }

        mTVGameButtons = [.. Enumerable.Range(1, NUMBER_OF_TVS_IN_GAME).Select(k => k > 2 ? Part($"DT_ns38_TV{k}Image") : null)];
        TVGameSetButtonsEnable(false);
    }

    /// <summary>
    /// IndexOf gives -1 for an object that is not a button, and 0 for null because of the empty
    /// slots. The test for 2 or more turns both into null.
    /// </summary>
    private int? TVIndexOf(GameObject tapped) => Array.IndexOf(mTVGameButtons, tapped) is var index and >= 2 ? index : null;

    private void StartTVGame(bool withDelay) => StartSteps(StartingTheGame(withDelay));

    private IEnumerable<float> StartingTheGame(bool withDelay)
    {
        if (withDelay)
        {
            yield return StartDelay;
        }

        Riddles.Begin(World.Random);
        Array.ForEach(mTVGameVs, marker => marker.Picture = mTVGameVSmallBlack);
        // An iterator does nothing until it is enumerated, so the inner sequence is walked here
        // and its waits are passed on. A bare call would show no riddle.
        foreach (float wait in ShowTVGameRiddleSequence())
        {
            yield return wait;
        }
    }

    private IEnumerable<float> ShowTVGameRiddleSequence()
    {
        Log.Info($"Starting game sequence {Riddles.Step}");
        TVGameSetButtonsEnable(false);
        for (int tv = 0; tv < NUMBER_OF_TVS_IN_GAME; tv++)
        {
            mTVGameScripts[tv].Show(mTVGameSprites[(int)ShownOn(tv) - 1]);
            // The longer wait after TV 1 lets the pair stand alone before the choices come. The
            // waits add up to 0.5 + 7 × 0.05 = 0.85.
            yield return tv == 1 ? 0.5f : 0.05f;
        }

        // The old choice is cleared before the buttons return, so the next tap counts as a first
        // one.
        mTVGameFirstSelectedIndex = -1;
        TVGameSetButtonsEnable(true);
    }

    private void OnUITVGamePress(int index) => PlayTVGame(index);

    private void PlayTVGame(int index)
    {
        var tv = mTVGameScripts[index];
        // The first tap selects a TV, a second tap on the same TV takes the choice back, and a tap
        // on another TV completes the pair and has it judged.
        if (mTVGameFirstSelectedIndex == -1)
        {
            tv.SetSelectedBackground(mTVBKWhite);
            mTVGameFirstSelectedIndex = index;
            Audio.PlaySound(Sound_s38_ref_game_one);
        }
        else if (mTVGameFirstSelectedIndex == index)
        {
            tv.SetSelectedBackground(mTVBKBlack);
            mTVGameFirstSelectedIndex = -1;
            Audio.PlaySound(Sound_s38_ref_game_one);
        }
        else
        {
            Audio.PlaySound(Sound_s38_ref_game_two);
            // Goes off before the verdict starts, so a third tap cannot come in while the pair is
            // judged.
            TVGameSetButtonsEnable(false);
            tv.SetSelectedBackground(mTVBKWhite);
            bool right = Riddles.Riddle.IsRightPair(ShownOn(mTVGameFirstSelectedIndex), ShownOn(index));
            if (right)
            {
                Log.Info($"Game step {Riddles.Step} won!");
                SendGameFlowEventWithCheck(FLOW__SCREEN38__WON_TV_GAME);
            }
            else
            {
                Log.Info("TV game lose!");
            }

            // Read before the verdict sequence starts, because that sequence moves Riddles on and
            // the report is about the step just played.
            int step = Riddles.Step;
            StartSteps(ShowWinLoseSequence(right));
            Analytics.SendAnalogGameResult(step, right);
        }
    }

    private void TVGameSetButtonsEnable(bool enable)
    {
        foreach (var button in mTVGameButtons)
        {
            button?.SetActive(enable);
        }
    }

    private IEnumerable<float> ShowWinLoseSequence(bool bWinRound)
    {
        TVGameSetButtonsEnable(false);
        yield return 1;
        Audio.PlaySound(bWinRound ? Sound_s38_ref_game_right : Sound_s38_ref_game_wrong);
        Array.ForEach(mTVGameScripts, tv => tv.ShowVerdict(bWinRound ? mTVGameVBig : mTVGameXBig));
        // Even beats show the icons and odd beats hide them, 10 × 0.08 = 0.8 in all. The last
        // beat, 9, leaves them hidden, so the loop below has to turn them on again.
        for (int beat = 0; beat < Blinks; beat++)
        {
            Array.ForEach(mTVGameScripts, tv => tv.SetIconColorEnabled(beat % 2 == 0));
            yield return BlinkBeat;
        }

        foreach (var tv in mTVGameScripts)
        {
            tv.SetBackgroundAndNoiseEnabled(true);
            tv.SetIconColorEnabled(true);
            tv.CloseTV();
            tv.SetSelectedBackground(mTVBKBlack);
        }

        // One wrong pair costs the whole run: the riddles begin again and every step mark goes
        // back to black.
        if (!bWinRound)
        {
            Riddles.Begin(World.Random);
            Array.ForEach(mTVGameVs, marker => marker.Picture = mTVGameVSmallBlack);
        }
        else
        {
            // Must come before Advance, while Step still names the round just won; it is also the
            // index of that round's mark.
            mTVGameVs[Riddles.Step].Picture = mTVGameVSmallWhite;
            if (Riddles.Advance())
            {
                Log.Info("TV game won!");
                // Recorded before the prize appears, so the win does not depend on the sequence
                // running to its end.
                Record.wonTVGame = true;
                Audio.PlaySound(Sound_s38_ref_game_win);
                foreach (float wait in ShowTVGameFinalWinSequence(bShowFast: false))
                {
                    yield return wait;
                }

                yield break;
            }
        }

        foreach (float wait in ShowTVGameRiddleSequence())
        {
            yield return wait;
        }
    }

    /// <summary>The prize: the message of the riddle, one emoticon on each corner TV of the six.</summary>
    private IEnumerable<float> ShowTVGameFinalWinSequence(bool bShowFast)
    {
        // Starts at 2 to leave out the two TVs that set the riddle. All six choices turn white,
        // though only the four in PrizeTVs get an emoticon.
        for (int tv = 2; tv < NUMBER_OF_TVS_IN_GAME; tv++)
        {
            mTVGameScripts[tv].SetSelectedBackground(mTVBKWhite);
        }

        for (int k = 0; k < PrizeTVs.Count; k++)
        {
            mTVGameScripts[PrizeTVs[k]].ShowSolution();
            // The fast form still yields once per TV, with a wait of 0; the slow one takes 4 × 0.3
            // = 1.2.
            yield return bShowFast ? 0 : 0.3f;
        }
    }
}

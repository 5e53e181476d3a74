/*
 * Shows a memory game on the TVs while TvMatch keeps its rules. PrepareTVGame fills the arrays
 * that the other methods use, and CableConnected starts a wave that opens the TVs and ends by
 * dealing the cards. A tap goes to PlayTVGame, which turns the card and starts a step routine for
 * a pair, a failure or the win; the values that a routine yields are its waits. A lost game runs
 * the wave again, and a won one ends with the prize on the solution TVs.
 */
namespace Tarnwick.Game;

/// <summary>The lakeside's TV memory game as it plays on the TVs: the turn-on wave, the flashes, the fail marks and the win.</summary>
public sealed partial class Screen35Manager
{
    public const int NUMBER_OF_PIC_TYPES_IN_TV_GAME = 9;
    public const float TVS_OPEN_DELAY = 0.05f;
    public const string TvButtonPrefix = "DT_ns35_TV";

    /// <summary>The TVs that keep the game's prize, in reading order.</summary>
    public static readonly IReadOnlyList<int> SolutionTVs = [6, 8, 10, 12];

    private const float FastStep = 0.01f, FirstTurnOnPause = 4.5f, FlashStep = 0.1f, BeforeFlashes = 0.3f, BeforeMarkBlinks = 0.5f;
    private const float WinPause = 1.0f, SolutionStep = 0.3f;
    /// <summary>
    /// Picture 0 is what a TV opens with and what the flashes alternate with; picture 1 is what a
    /// card shows while it waits to be turned.
    /// </summary>
    private const int FacePicture = 0, DownPicture = 1;

    /// <summary>The groups in which the TVs switch on, by number.</summary>
    private static readonly int[][] TurnOnGroups = [[1, 2, 3], [4, 5, 6], [7, 8], [9, 10], [11, 12], [13], [14], [15], [16]];

    /// <summary>Which floating TV and which of its marks each failure marks; on the third the second mark comes first.</summary>
    private static readonly (int Tv, int Mark)[] FailMarks = [(0, 0), (0, 1), (1, 0), (1, 1), (2, 1), (2, 0)];

    private readonly TvMatch mTVGame = new();
    /// <summary>
    /// The arrays count from 0, while the part names, TurnOnGroups and SolutionTVs count TVs from
    /// 1.
    /// </summary>
    private Screen35TVScript[] mTVGameScripts = [];
    private GameObject[] mTVGameButtons = [];
    private Screen35FloatingTVScript[] mFloatingTVs = [];

    /// <summary>The game as its rules stand, for onlookers such as a solver.</summary>
    public TvMatch TVGame => mTVGame;

    /// <summary>The picture that a TV shows now, or -1 while it is off.</summary>
    public int ShownPicture(int tv) => mTVGameScripts[tv].GameObject.ActiveSelf ? mTVGameScripts[tv].GetCurrentIndex() : -1;

    /// <summary>A TV button was tapped; the index counts from 0.</summary>
    public void OnUITVGamePress(int index) => PlayTVGame(index);

    public void TVGameSetButtonsEnable(bool bEnable) => Array.ForEach(mTVGameButtons, button => button.SetActive(bEnable));

    /// <summary>The TVs switch on group by group, and a game is dealt.</summary>
    public void CableConnected(bool turnOnFast, bool firstTime) => StartSteps(TurnOnWave(turnOnFast ? FastStep : TVS_OPEN_DELAY, !firstTime ? null : turnOnFast ? FastStep : FirstTurnOnPause));

    /// <summary>
    /// The buttons come on last, so a tap meets a dealt game and reset marks.
    /// </summary>
    public void StartTVPicGame()
    {
        mTVGame.Deal(World.Random.Range);
        // FailMarks refers to the first three floating TVs, so the fourth has nothing to reset.
        foreach (var floating in mFloatingTVs[..3])
        {
            floating.ResetFail();
        }

        TVGameSetButtonsEnable(true);
    }

    private void PrepareTVGame()
    {
        mTVGameScripts = [.. Enumerable.Range(1, TvMatch.NUMBER_OF_TVS_IN_GAME).Select(n => Part($"TV{n}Pic").Add<Screen35TVScript>())];
        mTVGameButtons = [.. Enumerable.Range(1, TvMatch.NUMBER_OF_TVS_IN_GAME).Select(n => Part($"{TvButtonPrefix}{n}Image"))];
        mFloatingTVs = [.. Enumerable.Range(1, 4).Select(n => Part($"FloatingTV{n}").Add<Screen35FloatingTVScript>())];
        for (int place = 0; place < SolutionTVs.Count; place++)
        {
            // Prize and TVs are paired by place: the first emoticon, 16, goes to TV 6, which is
            // index 5.
            mTVGameScripts[SolutionTVs[place] - 1].SetSolution(World.Resources.LoadPicture(LakeCodes.EmoticonPath(LakeCodes.MemoryPrize[place])));
        }

        Array.ForEach(mTVGameScripts, tv => tv.CloseTV());
        TVGameSetButtonsEnable(false);
    }

    private void StartFloating()
    {
        // Different starting offsets keep the three TVs from moving in step.
        float[] offsets = [0, 0.3f, 0.7f];
        for (int i = 0; i < offsets.Length; i++)
        {
            mFloatingTVs[i].SetMoveOffset(offsets[i]);
            // The marks stay hidden until ResetFail shows them at the first deal.
            mFloatingTVs[i].SetXEnabled(false);
        }
    }

    /// <summary>
    /// Gives the end state of the win sequence at once, for a return to the room after the game was
    /// won.
    /// </summary>
    private void ShowSolutions()
    {
        Array.ForEach(mTVGameScripts, tv => tv.CloseTV());
        foreach (int tv in SolutionTVs)
        {
            mTVGameScripts[tv - 1].ShowSlution();
        }
    }

    private Screen35TVScript TV(int number) => mTVGameScripts[number - 1];

    private IEnumerable<float> TurnOnWave(float step, float? pause)
    {
        // Without a pause the wave starts at once. When the cable has just been connected it waits
        // 4.5 and then takes nine groups at 0.05 each, so the deal comes after 4.95.
        if (pause is { } seconds)
        {
            yield return seconds;
        }

        int[]? last = null;
        foreach (var group in TurnOnGroups)
        {
            // Each group changes to the waiting picture as the next one opens. The final group has
            // no successor, so it is changed after the loop.
            Array.ForEach(last ?? [], n => TV(n).SetPicIndex(DownPicture, true));
            Array.ForEach(group, n => TV(n).OpenTVAndSetPicIndexZero());
            last = group;
            yield return step;
        }

        Array.ForEach(last!, n => TV(n).SetPicIndex(DownPicture, true));
        StartTVPicGame();
    }

    private void PlayTVGame(int t)
    {
        var outcome = mTVGame.TurnUp(t, out int first);
        if (outcome == TvMatch.Outcome.AlreadyOpen)
        {
            Log.Info($"TV index {t} is already open");
            return;
        }

        // The card is turned before the outcome is handled, because the step routines take its
        // current picture as the one to flash. An outcome without a case below does nothing more.
        mTVGameScripts[t].SetPicDelayIndex(mTVGame.CardOf(t));
        switch (outcome)
        {
            case TvMatch.Outcome.Failed or TvMatch.Outcome.LostGame:
                // No other card can be tapped while these two close. CloseCards brings the buttons
                // back, or after a lost game the new deal does.
                TVGameSetButtonsEnable(false);
                StartSteps(CloseCards(t, first));
                break;
            case TvMatch.Outcome.Won:
                Log.Info("TV game won!!");
                Audio.PlaySound(Sound_s35_memoryGameWon);
                // Recorded before the win sequence plays, so the result does not depend on the
                // sequence reaching its end.
                Record.wonTVGame = true;
                TVGameSetButtonsEnable(false);
                StartSteps(SuccessCards(t, first, showWinSequence: true));
                SendGameFlowEventWithCheck(FLOW__SCREEN35__WIN_TV_GAME);
                Analytics.SendTVMatchGameResult(TvMatch.Pairs, true);
                Audio.PlaySound(Sound_s35_memoryGameWonPair);
                break;
            case TvMatch.Outcome.Pair:
                // The buttons stay on, so the player can go on while the pair flashes.
                StartSteps(SuccessCards(t, first, showWinSequence: false));
                Audio.PlaySound(Sound_s35_memoryGameWonPair);
                break;
        }
    }

    private IEnumerable<float> SuccessCards(int pressed, int first, bool showWinSequence)
    {
        int[] tvs = [pressed, first];
        // The pictures are noted before the flashes change the current index.
        int[] pictures = [.. tvs.Select(tv => mTVGameScripts[tv].GetCurrentIndex())];
        yield return BeforeFlashes;
        for (int i = 0; i < 5; i++)
        {
            // The five turns show picture 0, card, picture 0, card, card, so the pair ends open.
            // The -1 only marks a turn that shows the card's own picture.
            int picture = i is 0 or 2 ? FacePicture : -1;
            for (int k = 0; k < tvs.Length; k++)
            {
                mTVGameScripts[tvs[k]].SetPicIndex(picture == FacePicture ? FacePicture : pictures[k], true);
            }

            if (i < 4)
            {
                yield return FlashStep;
            }
        }

        if (showWinSequence)
        {
            StartSteps(ShowTVGameWinSequence());
        }
    }

    private IEnumerable<float> CloseCards(int pressed, int first)
    {
        // Fails already counts this failure, and the answer is kept for the choice at the end of
        // the routine.
        bool lost = mTVGame.Fails >= TvMatch.AllowedFails;
        Audio.PlaySound(lost ? Sound_s35_memoryGameFailed : Sound_s35_memoryGameFailedPair);
        int[] tvs = [pressed, first];
        int[] pictures = [.. tvs.Select(tv => mTVGameScripts[tv].GetCurrentIndex())];
        yield return BeforeFlashes;
        for (int i = 0; i < 4; i++)
        {
            for (int k = 0; k < tvs.Length; k++)
            {
                mTVGameScripts[tvs[k]].SetPicIndex(i % 2 == 0 ? FacePicture : pictures[k], true);
            }

            yield return FlashStep;
        }

        Array.ForEach(tvs, tv => mTVGameScripts[tv].SetPicIndex(DownPicture, true));
        // The rules learn that the cards are down only once the screen shows it.
        mTVGame.TurnDown(pressed, first);

        // The first failure has Fails at 1 and takes entry 0, the first mark of the first TV. The
        // fifth takes entry 4, the second mark of the third TV.
        var (floating, mark) = FailMarks[mTVGame.Fails - 1];
        yield return BeforeMarkBlinks;
        // Turns 0, 2 and 4 blacken the mark and 1 and 3 whiten it, so it ends black.
        for (int blink = 0; blink < 5; blink++)
        {
            if (blink % 2 == 0)
            {
                mFloatingTVs[floating].SetFail(mark);
            }
            else
            {
                mFloatingTVs[floating].SetGood(mark);
            }

            if (blink < 4)
            {
                yield return FlashStep;
            }
        }

        if (lost)
        {
            Log.Info("Reset TV game");
            Analytics.SendTVMatchGameResult(mTVGame.Successes, false);
            // The buttons stay off here; the wave deals a new game and then switches them on.
            CableConnected(turnOnFast: false, firstTime: false);
        }
        else
        {
            TVGameSetButtonsEnable(true);
        }
    }

    private IEnumerable<float> ShowTVGameWinSequence()
    {
        // The cards are noted first, because the next line replaces them on all TVs.
        int[] pictures = [.. mTVGameScripts.Select(tv => tv.GetCurrentIndex())];
        Array.ForEach(mTVGameScripts, tv => tv.SetPicIndex(FacePicture, true));
        yield return WinPause;
        for (int i = 0; i < 5; i++)
        {
            for (int tv = 0; tv < mTVGameScripts.Length; tv++)
            {
                mTVGameScripts[tv].SetPicIndex(i % 2 == 0 ? pictures[tv] : FacePicture, true);
            }

            yield return FlashStep;
        }

        Array.ForEach(mTVGameScripts, tv => tv.SetPicIndex(FacePicture, false));
        foreach (var tv in mTVGameScripts)
        {
            tv.CloseTV();
            yield return FlashStep;
        }

        // The closing loop has already waited 0.1 after the last TV, so 0.2 more makes a full step
        // before the first prize picture.
        yield return SolutionStep - FlashStep;
        foreach (int tv in SolutionTVs)
        {
            mTVGameScripts[tv - 1].ShowSlution();
            yield return SolutionStep;
        }
    }
}

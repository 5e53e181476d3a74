/*
 * Stages the board as three linked sequences, in which it grows from the table to full size, stays
 * while a separate tutor clip shows the moves, and shrinks back. The tutor's sequence is built
 * before the board's "game_tut", which borrows its length and then sets it going. The line that
 * the real game draws shares its timing with the tutorial's line and reports back to the game
 * script when it is done.
 */
namespace Tarnwick.Content;

// The board: it comes off the table, shows its rules with a ghostly hand, and goes back.
public sealed partial class BossScreen
{
    private const float Dimmed = 0.55f;
    private const float LineTime = 0.45f;
    private const float LineShown = 0.9f;

    private static readonly Xy OnTheTableOffset = (56, 130);

    /// <summary>
    /// The way from one place to another on screen, to be used as an offset by art that is drawn at
    /// the first; equal places give zero.
    /// </summary>
    private static Vector2 Offset(int from, int to) => BossGameScript.PlaceOnScreen(to) - BossGameScript.PlaceOnScreen(from);

    /// <summary>The pointer takes the ghost of a white coin from one place and slides it to another.</summary>
    private static Act Demonstrate(Act tutor, int coinAt, int from, int to) => tutor
        .Part("ghost").Move(0, offset: Offset(coinAt, from), opacity: 0).Part("pointer").Move(0, offset: Offset(coinAt, from))
        .Move(0.3f, opacity: 1).Move(0.15f, scale: 0.9f).Sound(Foley.Tap.Gain(0.6f)).Part("ghost").Move(0.1f, opacity: 1, scale: 1.1f)
        .Meanwhile(a => a.Part("pointer").Move(0.8f, offset: Offset(coinAt, to), ease: Ease.InOutCubic))
        .Move(0.8f, offset: Offset(coinAt, to), ease: Ease.InOutCubic).Sound(Foley.Tap + Stings.Right.Gain(0.5f)).Move(0.15f, scale: 1)
        .Part("pointer").Move(0.15f, scale: 1).Move(0.25f, opacity: 0).Part("ghost").Wait(0.2f).Move(0.3f, opacity: 0);

    /// <summary>
    /// Called from Stage; the sounds at its end are put together from sequences made above them, so
    /// they have to stay last.
    /// </summary>
    private void StageBoard()
    {
        var board = Prop("game32_baked");
        // At rest the board is already small, moved to the table and invisible, which is where
        // "game_in" starts and "game_out" ends.
        board.Rest.Part("dim").Move(0, opacity: 0).Part("flying-board").Move(0, offset: OnTheTableOffset, scale: 0.18f, opacity: 0);
        var coming = board.Sequence("game_in").Part("dim", dim => dim.Move(0.35f, opacity: Dimmed)).Part("flying-board").Move(0.08f, opacity: 1)
            .Sound(Foley.Whoosh.Pitched(0.8f)).Move(0.5f, offset: (0, 0), scale: 1, rotation: 0, ease: Ease.OutBack).Sound(Foley.Knock.Gain(0.5f)).Wait(0.1f);

        var tutor = Prop("tutor32_baked");
        // Both demonstrations pass 4 as the place where the ghost is drawn, so the first starts
        // with no offset and the second with the way from 4 to 5.
        var showing = tutor.Sequence("game_tut").Wait(0.3f).Then(a => Demonstrate(a, 4, 4, 3)).Wait(0.2f).Then(a => Demonstrate(a, 4, 5, 8)).Wait(0.2f)
            .Part("ghosts").Move(0.3f, opacity: 1).Part("ghost-line").Move(0, stretch: (0, 1)).Move(0.05f, opacity: 1).Sound(Foley.Swish)
            .Move(LineTime, stretch: (1, 1), ease: Ease.OutCubic).Burst(Fx.Sparkles with { Count = 14, Speed = 320 }, BossGameScript.PlaceOnScreen(BossGame.Centre))
            .Sound(Stings.Found).Wait(LineShown).Move(0.3f, opacity: 0).Part("ghosts").Move(0.3f, opacity: 0);
        // The board does nothing here but wait as long as the tutor plays, so a longer tutorial
        // needs no change to this line.
        board.Sequence("game_tut", after: "game_in").Wait(showing.Sequence.Duration);
        showing.Whenever(board["game_tut"]);

        var going = board.Sequence("game_out", after: "game_in").Wait(0.1f).Part("flying-board").Sound(Foley.Whoosh.Pitched(0.7f))
            .Move(0.45f, offset: OnTheTableOffset, scale: 0.18f, ease: Ease.InCubic).Move(0.05f, opacity: 0).Part("dim", dim => dim.Move(0.4f, opacity: 0));

        // The line grows from no width in 0.45 s and stands for 0.9 s, so the script is called
        // after 1.35 s.
        State(BossGameScript.LineAnimation).Part("GameLineImage").Move(0, stretch: (0, 1), opacity: 1).Move(LineTime, stretch: (1, 1), ease: Ease.OutCubic)
            .Wait(LineShown).Call<BossGameScript>(game => game.LineAnimationFinished());

        // One cue covers both sequences, the tutor's sound delayed by the length of "game_in"; it
        // fits only while the tutorial follows straight on.
        Sound(Sound_s32_game_start, coming.Sequence.Sound + showing.Sequence.Sound.After(coming.Sequence.Duration));
        // The knock at 0.58 s falls just after the board is back on the table, at 0.1 + 0.45 =
        // 0.55 s.
        Sound(Sound_s32_game_close, going.Sequence.Sound + Foley.Knock.Gain(0.4f).After(0.58f));
        Sound(Sound_s32_ai_move, Foley.Scrape(0.5f).Gain(0.5f) + Foley.Tap.After(0.56f) + Cast.Boss.Voice.Hm.Gain(0.5f));
        Sound(Sound_s32_ai_line, Stings.Play(Instrument.Brass, "c3 eb3 g3 c4 - - -", 0.9f) + Cast.Boss.Voice.Laugh.After(0.5f));
        Sound(Sound_s32_player_line, Stings.Fanfare.Gain(0.8f) + Foley.Coin.After(0.2f));
    }
}

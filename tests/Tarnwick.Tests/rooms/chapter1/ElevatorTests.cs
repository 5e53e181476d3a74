/*
 * Checks the elevator's riddle from two sides: the drawing that holds its clues, and the box of
 * buttons as it is played. The lamps in the drawing spell a tempting wrong answer, and the cables
 * show how to reorder it into the right one. The play tests first solve up to the breakdown, since
 * the box cannot be tapped before it, and then press its buttons through Press.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Tarnwick.Content;

namespace Tarnwick.Tests;

public class ElevatorTests
{
    private const string Box = "UIElevatorGamePositionImage";
    private const string Close = "NM_GameButtonCloseImage";

    [Fact]
    public void TheLampsReadAsTheAlmostSolutionAndTheirCablesLeadToTheRealOne()
    {
        var art = XElement.Load(ContentFiles.PathOf("screens/05-elevator/room.svg")).Descendants().ToList();
        IEnumerable<XElement> All(string role) => art.Where(e => (string?)e.Attribute("class") == role);

        // Lamps are read from left to right, and the last character of each link is the digit of
        // its symbol.
        int[] lamps = [.. All("lamp").OrderBy(e => (float)e.Attribute("x")!).Select(e => e.Attribute("href")!.Value[^1] - '0')];
        var cables = All("cable").Select(e => Regex.Matches(e.Attribute("d")!.Value, @"\d+").Select(m => int.Parse(m.Value, null)).ToArray());

        Assert.Equal(ElevatorRiddle.mGameButtonNeedHelptates, lamps);
        // A cable's first number is the x where it starts and its last but one the x where it
        // ends. Sorted by start, the cables pair up with the lamps; sorted again by end, they give
        // the symbols in button order.
        Assert.Equal(ElevatorRiddle.mGameButtonWinStates, cables.OrderBy(d => d[0]).Zip(lamps).OrderBy(c => c.First[^2]).Select(c => c.Second));
    }

    [Fact]
    public void TheStairsRefuseAndTheBoxKeepsItsSymbolsUntilItIsSolved()
    {
        var game = Simulation.At(5).TapWhenReady("UIGoToStairsLeftPositionImage", "UIStairsPositionImage", "UIStairsPositionImage");
        game.SolveUntil(() => game.CanTap(Box), "the breakdown");
        Assert.Equal([Box], game.Marks);

        Press(game.Tap(Box), [0, 6, 0, 0, 2]).TapWhenReady(Close, Box).Settle();
        // Six presses leave symbol 1, as the symbols come round after five. Closing and reopening
        // the box must not reset them.
        Assert.Equal([0, 1, 0, 0, 2], game.Find<Screen4Manager>().Riddle.Symbols);

        game.SolveScreen();
        Assert.Equal(6, game.Game.playerData.general.lastScreenPlayed);
    }

    [Fact]
    public void TheHalfSolutionComesWithTheMisreadingOrAfterTheFirstHint()
    {
        var game = Simulation.At(5);
        int Hint(bool activate = false) => game.Settle().Find<Screen4Manager>().GetPicHintIndex(activate);

        Assert.Equal(0, Hint());
        game.SolveUntil(() => game.CanTap(Box), "the breakdown");
        Assert.Equal(HintsManager.SCREEN4__IN_ELEVATOR, Hint());
        Press(game.Tap(Box), ElevatorRiddle.mGameButtonNeedHelptates);
        Assert.Equal(HintsManager.SCREEN4__HALF_SOLUTION, Hint(activate: true));
        // One more press spoils the misreading, so the half solution is no longer due for that
        // reason. Activating the first hint then unlocks it for good.
        Press(game, [1]);
        Assert.Equal(HintsManager.SCREEN4__KEY_UNLOCKS_LOCK, Hint(activate: true));
        Assert.Equal(HintsManager.SCREEN4__HALF_SOLUTION, Hint());
    }

    /// <summary>
    /// Entry i says how often button i is pressed: [0, 6, 0, 0, 2] presses button 1 six times, then
    /// button 4 twice.
    /// </summary>
    private static Simulation Press(Simulation game, int[] times) =>
        game.TapWhenReady([.. times.SelectMany((count, i) => Enumerable.Repeat($"NM_GameButton{i}Image", count))]);
}

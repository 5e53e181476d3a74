/*
 * Checks the clue to the safe's code, first in the drawings and then in the two canvases that show
 * it. The code is worked out by counting drawn things, as a player would. The book and the card
 * are opened with their static Show methods over the room of Simulation.At(3), and each must end
 * up destroyed once it is put away.
 */
using System.Xml.Linq;
using Tarnwick.Content;

namespace Tarnwick.Tests;

public class SafeClueTests
{
    [Fact]
    public void CountingTheCardsThingsInTheBookGivesTheSafesCode()
    {
        // Takes the part after the # in the href of each element whose class is exactly the given
        // role, keeping duplicates, since they are what gets counted.
        static List<string> Things(string file, string role) => [.. XElement.Load(ContentFiles.PathOf($"screens/safe-clue/{file}")).Descendants()
            .Where(e => (string?)e.Attribute("class") == role).Select(e => e.Attribute("href")!.Value.Split('#')[1])];

        var inBook = Things("pictures/book/pages.set.svg", "counted");
        // The card's order gives the order of the digits: if it asked for a and then b, and the
        // book held three of a and one of b, the code would be 3, 1.
        Assert.Equal(SafeCode.Digits, Things("card.svg", "asked").Select(thing => inBook.Count(t => t == thing)));
    }

    [Fact]
    public void TheBookStopsAtBothCoversAndCallsBackOnceHoweverOftenItIsClosed()
    {
        // Muted, because the book's sounds belong to the room that it lies in.
        var game = Simulation.At(3, prepare: g => g.Game.playerData.general.mSoundsEnabled = false).Settle();
        int closings = 0;
        Screen6BookCanvasScript.Show(() => closings++);
        var book = game.Wait(0.5f).Tap("BookLeftArrow").Find<Screen6BookCanvasScript>();
        // Select is lazy, so the page is read after each tap and before the next. The first value
        // is 1, so the left arrow tapped before did not go below page 0.
        Assert.Equal([1, 2, 3, 4, 4], Enumerable.Range(0, 5).Select(_ => game.Tap("BookRightArrow")).Select(_ => book.mCurrentPageIndex));

        game.Tap("BookCloseButton").Tap("BookCloseButton");
        Assert.Equal(0, closings);
        game.Wait(1);
        Assert.Equal(1, closings);
        Assert.True(book.IsDestroyed);
    }

    [Fact]
    public void TheBackKeyPutsTheBookAwayRatherThanPausingBehindIt()
    {
        var game = Simulation.At(3, prepare: g => g.Game.playerData.general.mSoundsEnabled = false).Settle();
        Screen6BookCanvasScript.Show(() => { });
        var book = game.Wait(0.5f).Find<Screen6BookCanvasScript>();
        game.Press(Key.Back).Wait(1);

        Assert.True(book.IsDestroyed);
        Assert.False(game.Game.popupsManager.PausePopupOpen);
        // With the book gone, the same key opens the pause popup, so the book takes just the press
        // that closes it.
        Assert.True(game.Press(Key.Back).Wait(1).Game.popupsManager.PausePopupOpen);
    }

    [Fact]
    public void TheCardLetsTapsThroughToTheRoomAndGoesWhenHidden()
    {
        var game = Simulation.At(3).Settle();
        var card = PicCodeCanvasScript.Show();
        Assert.True(game.Wait(1).CanTap("UIPressRedLightImage"));

        card.HidePicCode();
        game.Wait(1);
        Assert.True(card.IsDestroyed);
    }
}

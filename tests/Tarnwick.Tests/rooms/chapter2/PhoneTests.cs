/*
 * Types messages on the phone and checks what it sends, then compares the cave's drawn board with
 * the tank code. OpenPhone starts a game, listens for the finish event and shows the phone, and
 * each message that comes out lands in the list the tests read. The board test needs no game: it
 * reads the picture as XML and takes the poses out of its links.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Tarnwick.Content;
using static Tarnwick.Game.PhoneGameScript;

namespace Tarnwick.Tests;

public class PhoneTests
{
    /// <summary>
    /// Filled by the listener in OpenPhone. xUnit makes a new instance of the class for each test,
    /// so the list starts empty.
    /// </summary>
    private readonly List<PhoneMessageData> sent = [];

    /// <summary>
    /// A fifth emoticon, the 27 in the third row, changes nothing. Swapping the first two of a
    /// known message, or sending only three of its four, makes it Custom.
    /// </summary>
    [Theory]
    [InlineData(PhoneMessageTypeEnum.SharkMad, 16, 19, 10, 7)]
    [InlineData(PhoneMessageTypeEnum.FeedFish, 10, 2, 11, 1)]
    [InlineData(PhoneMessageTypeEnum.Selfie, 9, 10, 5, 6, 27)]
    [InlineData(PhoneMessageTypeEnum.Custom, 19, 16, 10, 7)]
    [InlineData(PhoneMessageTypeEnum.Custom, 9, 10, 5)]
    public void OnlyTheFirstFourEmoticonsInTheirOrderMakeAKnownMessage(PhoneMessageTypeEnum expected, params int[] emoticons)
    {
        OpenPhone().TypeMessage(emoticons);
        Assert.Equal(expected, Assert.Single(sent).messageType);
    }

    [Fact]
    public void DeletingFreesAPlaceAndTapsBesideTheCellsWriteNothing()
    {
        var game = OpenPhone();
        var sheet = game.World.Find("PhoneButtonsImage")!.Get<Image>().ScreenRect;
        // The first delete meets an empty message and must do no harm. The corner taps fall in the
        // cells of emoticons 0 and 27, and the 3 between them is deleted again.
        game.Tap("PhoneDeleteButton").Tap(sheet.At(0.01f, 0.99f)).TapEmoticon(3).Tap("PhoneDeleteButton").Tap(sheet.At(0.99f, 0.01f));
        // The right edge itself, at 1, already counts as outside the cells.
        game.Tap(sheet.At(1, 0.5f)).Tap(sheet.At(0.5f, -0.01f));
        Assert.False(game.CanTap("UIPressRedLightImage"));

        game.Tap("PhoneSendButton").Wait(1);
        Assert.Equal([PackagedPictures.Find("Emoticons/0"), PackagedPictures.Find("Emoticons/27"), null, null], Assert.Single(sent).messageIcons!);
    }

    [Fact]
    public void ASentMessageIsSentOnceAndCannotBeChanged()
    {
        var game = OpenPhone().TapEmoticon(8);
        // After the first send, the new emoticon, both deletes and the second send must have no
        // effect.
        game.Tap("PhoneSendButton").TapEmoticon(4).Tap("PhoneDeleteButton").Tap("PhoneDeleteButton").Tap("PhoneSendButton").Wait(1);
        Assert.Equal([PackagedPictures.Find("Emoticons/8"), null, null, null], Assert.Single(sent).messageIcons!);
        Assert.False(game.IsPhoneOpen);
    }

    [Fact]
    public void TheBoardInTheCaveShowsTheTankCode()
    {
        // The small faded poses a fish turns through on the way to its own stand apart from the poses wanted.
        var board = XElement.Load(ContentFiles.PathOf("screens/lake/pictures/Lake/TankCode.svg"));
        // A link ending in "#pose-12" splits into two parts and gives pose 12; elements with other
        // links or none are dropped. The parent's id tells a passing pose from a wanted one.
        var poses = board.Descendants()
            .Select(e => (id: (string?)e.Parent?.Attribute("id"), href: ((string?)e.Attribute("href"))?.Split("#pose-")))
            .Where(e => e.href?.Length == 2).Select(e => (e.id, passing: e.id?.StartsWith("passing-") == true, pose: int.Parse(e.href![1]))).ToList();
        Assert.Equal(LakeCodes.TankCode, poses.Where(e => !e.passing).Select(e => e.pose));
        // Without at least one passing pose the next check would hold for nothing.
        Assert.Contains(poses, e => e.passing);
        Assert.DoesNotContain(poses, e => e.passing && LakeCodes.TankCode.Contains(e.pose));

        // The first frame stands the poses wanted over the tank's places from left to right, as the fish go in.
        var wanted = poses.Where(e => !e.passing).ToDictionary(e => "#" + e.id, e => e.pose);
        // Sorts by the x of each translate, so "translate(120.5 40)" counts as 120.5. The
        // invariant culture keeps the dot a decimal point on any machine.
        var placed = board.Elements().Where(e => wanted.ContainsKey((string?)e.Attribute("href") ?? ""))
            .OrderBy(e => float.Parse(Regex.Match((string)e.Attribute("transform")!, @"translate\(([-\d.]+)").Groups[1].Value, CultureInfo.InvariantCulture))
            .Select(e => wanted[(string)e.Attribute("href")!]);
        Assert.Equal(LakeCodes.TankCode, placed);
    }

    private Simulation OpenPhone()
    {
        var game = Simulation.At(3).Settle();
        // The listener must be in place before the phone is shown and used, or a sent message
        // would not reach the list.
        EventManagerScript.Instance.StartListening(EventManagerScript.EVENT__PHONE_GAME_FINIEHD, message => sent.Add((PhoneMessageData)message!));
        ShowPhone();
        return game.Wait(0.5f);
    }
}

namespace Tarnwick.Tests;

/// <summary>A piece of a drawing is framed by what it draws, turned or not, so that its bitmap holds little but the piece.</summary>
public class FramingTests
{
    /// <summary>
    /// The lake shore's fish lie tilted on the sand, each a turned use of the fish, which is itself made of uses: its frame
    /// is the frame of the same fish upright, turned once (it was framed three to six times as wide).
    /// </summary>
    [Theory]
    [InlineData("fish-one-body", -10, 0.55f)]
    [InlineData("fish-two-body", 14, 0.5f)]
    public void ATiltedPieceOfPiecesIsFramedAsItsUprightFrameTurned(string name, float degrees, float scale)
    {
        var room = SvgFile.Load("screens/36-lakeside/room.svg");
        var upright = ArtNode.Of(room.Find("held-fish")!).Picture!.Bounds.Size / 0.55f * scale;
        float turn = float.DegreesToRadians(MathF.Abs(degrees));
        var turned = new Vector2(
            (upright.X * MathF.Cos(turn)) + (upright.Y * MathF.Sin(turn)),
            (upright.X * MathF.Sin(turn)) + (upright.Y * MathF.Cos(turn)));
        var frame = room.Tree.Find(name)!.Picture!.Bounds.Size;
        Assert.InRange(frame.X, turned.X * 0.8f, turned.X + 2);
        Assert.InRange(frame.Y, turned.Y * 0.8f, turned.Y + 2);
    }

    /// <summary>The second item card shows a piece of the first room through a window: its frame is the card's, not the room's (it was the whole room's, 1327 by 551).</summary>
    [Fact]
    public void ARoomSeenThroughAWindowIsFramedByTheWindow()
    {
        var card = SvgFile.Load("items/item-bar.svg").Tree.Find("ItemsNoPressImage2")!.Picture!.Bounds;
        Assert.InRange(card.Width, 300, 310);
        Assert.InRange(card.Height, 260, 270);
    }
}

/*
 * Reports pointer and key events to the world's input and checks which signals come of them, in
 * order. Area makes an image whose signals become notes, and the Bench's Happened compares and
 * clears them. Reports take effect when the game steps, which Tap and Drag see to themselves.
 */
namespace Tarnwick.Tests;

public class InputTests : Bench
{
    private static readonly Vector2 Middle = Viewport.Picture.Center;

    [Theory]
    [InlineData(1280, 720, 1200, 100)]
    [InlineData(640, 1000, 600, 370)]
    [InlineData(4000, 1440, 3120, 200)]
    public void APressAndReleaseInOneFrameClicksWhatIsDrawnThere(int width, int height, int x, int y)
    {
        // The picture is scaled to fit and centred. On 640 by 1000 the scale is 0.5 with bars of
        // 320 above and below, so (1200, 100) is drawn at (600, 370).
        World.Viewport.DisplaySize = new(width, height);
        Area("corner", new(1200, 100)).Size = new(6);
        World.Input.ReportPointer(PointerAction.Press, new(x, y));
        World.Input.ReportPointer(PointerAction.Release, new(x, y));
        Game.Step();
        Happened("corner:enter corner:down corner:up corner:click");
    }

    [Fact]
    public void TheTopmostImageThatTakesTapsGetsThemEvenUnseen()
    {
        var unseen = Area("unseen", Middle);
        (unseen.Alpha, unseen.GameObject.Layer) = (0, 1);
        Area("below", Middle);
        var picture = Area("picture", Middle);
        (picture.TakesTaps, picture.GameObject.Layer) = (false, 2);

        Game.Tap(Middle);
        Happened("unseen:enter unseen:down unseen:up unseen:click");
        // An image switched off under the pointer still gets its leave, before the one below is
        // entered.
        unseen.GameObject.SetActive(false);
        Game.Tap(Middle);
        Happened("unseen:leave below:enter below:down below:up below:click");
    }

    [Fact]
    public void NeitherLettingGoElsewhereNorADragIsAClick()
    {
        var knob = Area("knob", Middle);
        Game.Drag(Middle, Middle + new Vector2(200, 0));
        Happened("knob:enter knob:down knob:leave knob:up");

        knob.DragBegan.Add(_ => Note("begin"));
        // The knob follows the pointer, so it is not left and is released on itself; the drag
        // alone keeps that from being a click.
        knob.Dragged.Add(drag => knob.GameObject.Position += drag.Delta);
        knob.DragEnded.Add(_ => Note("end"));
        Game.Drag(Middle, Middle + new Vector2(30, 0));
        Happened("knob:enter knob:down begin knob:up end");
        Assert.Equal(Middle.X + 30, knob.GameObject.Position.X, 0.01f);
    }

    [Fact]
    public void ABriefKeyPressIsTakenOnce()
    {
        World.Input.ReportKey(Key.Back, down: true);
        World.Input.ReportKey(Key.Back, down: false);
        Game.Step();
        // The tuple is evaluated from left to right, so the first Take uses up the press and the
        // second finds none.
        Assert.Equal((true, false, false), (World.Input.Take(Key.Back), World.Input.Take(Key.Back), World.Input.IsHeld(Key.Back)));
    }

    private Image Area(string name, Vector2 at)
    {
        var image = new GameObject(name) { Position = at }.Add(new Image { TakesTaps = true });
        foreach (var (signal, what) in new[] { (image.Entered, "enter"), (image.Left, "leave"), (image.Pressed, "down"), (image.Released, "up"), (image.Clicked, "click") })
        {
            signal.Add(_ => Note($"{name}:{what}"));
        }

        return image;
    }
}

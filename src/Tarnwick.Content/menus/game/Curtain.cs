/*
 * Slides two curtain halves apart by mirrored offsets to open, and back to offset zero to close.
 */
namespace Tarnwick.Content;

/// <summary>The theatre curtain between screens.</summary>
public sealed class Curtain() : Template("open_close_baked", "menus/game/curtain.svg", Layers.Curtain)
{
    private const float Seconds = 0.4f;
    private const float Travel = 660;

    protected override void Stage()
    {
        var curtain = Prop("curtain");
        curtain.Sequence("open").Then(a => Draw(a, Travel, Ease.InQuad)).Hide("left", "right");
        // Opening leaves both halves hidden, so they are shown before they move.
        curtain.Sequence("close", after: "open").Show("left", "right").Then(a => Draw(a, 0, Ease.OutQuad));
    }

    /// <summary>
    /// The wait matches the length of the moves, so "open" hides the halves only after they have
    /// travelled.
    /// </summary>
    private static void Draw(Act act, float apart, Easing ease) =>
        act.Part("left", a => a.Move(Seconds, offset: (-apart, 0), ease: ease)).Part("right", a => a.Move(Seconds, offset: (apart, 0), ease: ease)).Wait(Seconds);
}

using System.Xml.Linq;

namespace Tarnwick.Content;

/// <summary>
/// A line that bends between two parts or places as they move: a rope, a cable, a neck, an animal's leg.
/// Written as class="rope" with data-from, data-to, data-bow="dx dy", stroke, stroke-width and data-rim.
/// </summary>
internal sealed class Rope(XElement e, SvgStyle style)
{
    private readonly Color color = style.ColorOf("stroke", Color.Ink);
    private readonly float width = style.Number("stroke-width", 4);
    private readonly float rim = e.Number("data-rim");
    private readonly Vector2 bow = e.List("data-bow") is [var x, var y] ? new Vector2(x, y) : Vector2.Zero;

    public string From { get; } = e.Text("data-from") ?? throw e.Fault("data-from is missing");
    public string To { get; } = e.Text("data-to") ?? throw e.Fault("data-to is missing");

    public void Draw(Painter painter, Vector2 from, Vector2 to, float slack) => painter.Curve(from, ((from + to) / 2) + (2 * slack * bow), to, color, width, rim);
}

using System.Xml.Linq;

namespace Tarnwick.Content;

/// <summary>
/// The small motion that a part has for ever, written in the drawing. Each attribute ends with the period in seconds:
/// data-sway="degrees", data-bob="dx dy", data-pulse="share", data-flicker="lowest opacity", data-spin="",
/// and data-drift="dx dy", which travels, fades away and begins again. data-phase="0..1" shifts them all.
/// </summary>
internal sealed class Ambience(XElement e)
{
    private static readonly string[] Attributes = ["data-sway", "data-bob", "data-pulse", "data-flicker", "data-spin", "data-drift"];

    private readonly float[] sway = Read(e, "data-sway", 2);
    private readonly float[] bob = Read(e, "data-bob", 3);
    private readonly float[] pulse = Read(e, "data-pulse", 2);
    private readonly float[] flicker = Read(e, "data-flicker", 2);
    private readonly float[] spin = Read(e, "data-spin", 1);
    private readonly float[] drift = Read(e, "data-drift", 3);
    private readonly float phase = e.Number("data-phase");

    public static bool IsOn(XElement element) => Attributes.Any(a => element.Attribute(a) is not null);

    public static Ambience? Of(XElement element) => IsOn(element) ? new Ambience(element) : null;

    public void Apply(Painter painter, Vector2 pivot, float clock)
    {
        float Turns(float[] values) => (clock / values[^1]) + phase;
        float Wave(float[] values) => MathF.Sin(MathF.Tau * Turns(values));

        float way = Turns(drift) % 1;
        painter.Translate(pivot + (new Vector2(bob[0], bob[1]) * Wave(bob)) + (new Vector2(drift[0], drift[1]) * way));
        painter.Rotate((sway[0] * Wave(sway)) + (360 * clock / spin[0]));
        painter.Scale(1 + (pulse[0] * Wave(pulse)));
        painter.Translate(-pivot);
        painter.Fade(float.IsFinite(flicker[1]) ? float.Lerp(flicker[0], 1, (1 + Wave(flicker)) / 2) : 1);
        painter.Fade(float.IsFinite(drift[2]) ? 8 * Math.Min(way, 1 - way) : 1);
    }

    private static float[] Read(XElement element, string attribute, int count) => element.List(attribute) switch
    {
        [] => [.. new float[count - 1], float.PositiveInfinity],
        var values when values.Length == count && values[^1] != 0 => values,
        _ => throw element.Fault($"{attribute} takes {count} numbers, the last a period"),
    };
}

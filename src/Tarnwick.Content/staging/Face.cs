/*
 * Turns the data attributes of one XML element into a face and paints it anew for each frame. The
 * geometry and colours are read once, at construction. After that the face keeps no changing
 * state, so the same mood, gaze and clock give the same picture. Frame fills a mood from the
 * sequence's channels, or from the resting mood without one, raises its lids to the value of
 * Blink, and passes it to Draw. Draw paints eyes, then brows, then mouth, so later strokes lie
 * over earlier ones.
 */
using System.Xml.Linq;

namespace Tarnwick.Content;

/// <summary>
/// Eyes, brows and a mouth that act, drawn live. Written as an empty group with class="face" and data-eyes="x y r x y r"
/// (one eye or two), and optionally data-mouth="x y width", data-skin (the lids), data-brows (their colour),
/// data-brow-width, data-lashes="1", data-lips (a colour), data-line (the width of the ink) and data-mood (the one it rests in).
/// </summary>
internal sealed class Face(XElement e)
{
    private const float BlinkLength = 0.16f;

    private static readonly Color EyeWhite = "#fffdf7";
    private static readonly Color Tongue = "#f2937a";

    /// <summary>
    /// Each eye takes three numbers, and an incomplete triple throws. Center and Blink index the
    /// first eye, so they need at least one.
    /// </summary>
    private readonly (Vector2 Center, float Radius)[] eyes = [.. e.List("data-eyes").Chunk(3).Select(v => (new Vector2(v[0], v[1]), v[2]))];
    private readonly float[] mouth = e.List("data-mouth");
    private readonly Color skin = e.Text("data-skin") ?? "#e5a97f";
    private readonly Color brows = e.Text("data-brows") ?? "#2b2238";
    private readonly Color lips = e.Text("data-lips") ?? "#2b2238";
    private readonly float browWidth = e.Number("data-brow-width", 4);
    private readonly float line = e.Number("data-line", 3.5f);
    private readonly bool hasLashes = e.Number("data-lashes") > 0;

    /// <summary>
    /// Stands in for channels that no track moves. An unknown mood name throws as soon as the face
    /// is built.
    /// </summary>
    public Mood Resting { get; } = Mood.Named(e.Text("data-mood") ?? nameof(Mood.Calm));

    /// <summary>Between the eyes.</summary>
    public Vector2 Center => (eyes[0].Center + eyes[^1].Center) / 2;

    /// <summary>How far a blink has shut the eyes. Each face has a rhythm of its own.</summary>
    public float Blink(float clock)
    {
        // The seed comes from the drawing, so a face blinks alike in every run, while faces placed
        // differently usually fall out of step.
        int seed = (int)((Center.X * 7) + (Center.Y * 3) + eyes[0].Radius);
        float period = 3.1f + (1.6f * Curves.Scatter(seed));
        // A blink starts 0.5 to 2.5 seconds into each period. It is over by 2.66, before even the
        // shortest period of 3.1 ends, so the wrap of the clock cannot cut it off.
        float since = (clock % period) - 0.5f - (2 * Curves.Scatter((int)(clock / period), seed));
        // The hump is raised to 1.4 and cut at 1, which keeps the eyes fully shut for about half
        // of the blink.
        return since is > 0 and < BlinkLength ? Math.Min(1, 1.4f * Curves.Hump(since / BlinkLength)) : 0;
    }

    public void Draw(Painter painter, Mood mood, Vector2 gaze)
    {
        for (int i = 0; i < eyes.Length; i++)
        {
            DrawEye(painter, eyes[i].Center, eyes[i].Radius, mood, gaze, inward: i == 0 ? 1 : -1);
        }

        for (int i = 0; i < eyes.Length && browWidth > 0; i++)
        {
            // With y pointing down, a positive Frown lowers the inner end of both brows, hence the
            // opposite sign for the second eye. The arch flattens as Frown nears 1 either way and
            // bends slightly backwards beyond that.
            var (center, radius) = eyes[i];
            var middle = center - new Vector2(0, (radius * (1.32f + (0.36f * mood.Brows) - (0.2f * Math.Max(0, mood.Frown)))) + (browWidth / 2));
            var half = new Vector2(0.62f, (i == 0 ? 0.24f : -0.24f) * mood.Frown) * Math.Max(radius, 1.9f * browWidth);
            painter.Curve(middle - half, middle - new Vector2(0, radius * 0.3f * (1 - Math.Min(1.4f, Math.Abs(mood.Frown)))), middle + half, brows, browWidth);
        }

        // Anything but exactly three numbers leaves the face without a mouth.
        if (mouth is [var x, var y, var width])
        {
            DrawMouth(painter, new Vector2(x, y), width, mood);
        }
    }

    private void DrawEye(Painter painter, Vector2 center, float radius, Mood mood, Vector2 gaze, int inward)
    {
        Vector2 At(float x, float y) => center + (new Vector2(x, y) * radius);

        // Joy wins over shut lids, so a laughing eye keeps its upward arc even during a blink.
        bool isShut = mood.Lids > 0.9f && mood.Joy < 0.5f;
        painter.FillEllipse(center, new Vector2(radius), isShut ? skin : EyeWhite);
        if (isShut || mood.Joy >= 0.5f)
        {
            painter.Curve(At(-0.55f, 0.18f), At(0, isShut ? 0.7f : -0.55f), At(0.55f, 0.18f), Color.Ink, line);
        }
        else
        {
            float pupil = ((radius * 0.23f) + 1.6f) * mood.Pupil;
            var at = center + (gaze * Math.Max(0, radius - pupil - line)) + new Vector2(0, radius * 0.3f * mood.Lids * (1 - Math.Abs(gaze.Y)));
            painter.FillEllipse(at, new Vector2(pupil), Color.Ink);
            painter.FillEllipse(at + (new Vector2(0.33f, -0.38f) * pupil), new Vector2(pupil * 0.3f), Color.White);
            if (mood.Lids > 0.05f)
            {
                // Lids is the share of the eye's height that is covered: 0.5 gives 90 degrees,
                // half the circle. Here it lies between 0.05 and 0.9, so the arccosine is defined.
                painter.Cap(center, radius, float.RadiansToDegrees(MathF.Acos(1 - (2 * mood.Lids))), skin, line * 0.85f);
            }
        }

        // Comes after the fills so that the outline covers their edges.
        painter.StrokeEllipse(center, new Vector2(radius), Color.Ink, line);
        for (int i = 0; i < 2 && hasLashes; i++)
        {
            var root = Curves.Direction(-90 - (inward * (42 + (26 * i))));
            painter.Curve(center + (root * radius), center + (root * radius * 1.3f), center + (root * radius * 1.42f) - new Vector2(0, 2), Color.Ink, line * 0.75f);
        }
    }

    private void DrawMouth(Painter painter, Vector2 center, float width, Mood mood)
    {
        // The order of the tests matters: a nearly closed mouth is a line whatever its teeth, and
        // teeth come before the round and the curved shapes.
        float open = Math.Max(0, mood.Mouth);
        float half = width / 2 * (0.6f + (0.4f * Math.Abs(mood.Smile)) + (0.45f * open * Math.Max(Math.Abs(mood.Smile), mood.Teeth)) - (0.15f * open));
        var (left, right) = (center + new Vector2(-half, -mood.Smile * width * 0.1f), center + new Vector2(half, -mood.Smile * width * 0.1f));
        float bow = mood.Smile * width * 0.24f;
        if (open < 0.12f)
        {
            painter.Curve(left, center + new Vector2(0, bow), right, lips, line);
        }
        else if (mood.Teeth > 0.5f)
        {
            var box = Box.Around(center + new Vector2(0, bow / 3), new Vector2(2 * half, width * (0.22f + (0.5f * open))));
            painter.Fill(box, EyeWhite, box.Height / 2);
            painter.Stroke(box, lips, line * 0.85f, box.Height / 2);
        }
        else if (Math.Abs(mood.Smile) < 0.45f)
        {
            var radii = new Vector2(half, width * (0.1f + (0.36f * open)));
            painter.FillEllipse(center + new Vector2(0, radii.Y / 3), radii + new Vector2(1.5f), lips);
            painter.FillEllipse(center + new Vector2(0, radii.Y / 3), radii - Vector2.One, Color.Ink);
            painter.FillEllipse(center + new Vector2(0, radii.Y * 0.85f), radii * new Vector2(0.6f, 0.35f) * Math.Min(1, open * open * 1.5f), Tongue);
        }
        else
        {
            float gape = open * width * 1.15f;
            // A smile opens mostly downwards from its bow, a sad mouth both up and down.
            var (upper, lower) = mood.Smile > 0 ? (bow * 0.2f, bow + gape) : (bow - (gape * 0.7f), gape * 0.5f);
            painter.Lens(left, center + new Vector2(0, upper), center + new Vector2(0, lower), right, Color.Ink, line * 0.8f);
            painter.FillEllipse(new Vector2(center.X, ((left.Y + center.Y + lower) / 2) - (gape * 0.13f)), new Vector2(half * 0.45f, gape * 0.13f), Tongue);
        }
    }
}

namespace Tarnwick.Content;

/// <summary>The long shadow that the low sun, down on the left, throws over the sand to the right of one who stands there at dusk.</summary>
public static class EveningShadow
{
    /// <summary>How far it reaches to the right and down, at full size.</summary>
    private static readonly Vector2 Reach = new(190, 14);

    private static readonly Color Shade = Color.Ink.Faded(0.24f);

    /// <summary>How long it takes to fade when he steps out of the sun.</summary>
    private const float Fading = 0.3f;

    extension(Act act)
    {
        /// <summary>Lays his long shadow behind him all through the sequence, or until a time, such as when he steps out of the sun, fading as he goes.</summary>
        public Act LongShadow(float size = 1, float until = float.MaxValue)
        {
            var sequence = act.Sequence;
            return act.Draw(behind: true, overlay: (painter, time, _) =>
            {
                float left = Math.Clamp((until - time) / Fading, 0, 1);
                if (left > 0)
                {
                    var feet = sequence.Where(Math.Min(time, sequence.Duration));
                    var (heel, tip) = (feet + (new Vector2(-24, 4) * size), feet + (Reach * size));
                    painter.Lens(heel, feet + (new Vector2(60, -12) * size), feet + (new Vector2(70, 30) * size), tip, Shade.Faded(left), 0);
                }
            });
        }
    }
}

namespace Tarnwick.Content;

/// <summary>What the rooms of the open sky share: the soft steps on cloud, the balloon's sounds and the swoosh of a new picture.</summary>
public static class Sky
{
    /// <summary>Where the hero's feet are in the balloon's basket, from the balloon's pivot on the basket's floor.</summary>
    private static readonly Xy Aboard = (-8, -4);

    /// <summary>Where the hero stands in the basket of a balloon whose pivot is at the place.</summary>
    public static Spot InBasket(string place) => Spot.Near(place, Aboard.X, Aboard.Y);

    /// <summary>Steps on cloud: a soft puff, a little higher on one foot than the other.</summary>
    public static readonly Func<int, Sfx> CloudSteps = n => Foley.Puff.Pitched((n % 2 == 0 ? 1.7f : 1.85f) + (0.05f * Curves.Scatter(n))).Gain(0.3f);

    /// <summary>The burner's roar as it lights and fills the envelope.</summary>
    public static readonly Sfx Burner = Synth.Noise(1.4f, 0.32f, u => 260 + (380 * Curves.Hump(u)), Synth.Swell, 0.6f) + Foley.Whoosh.Pitched(0.6f);

    /// <summary>The wind that carries the picture in as the curtain opens, rising or falling.</summary>
    public static Sfx Swoosh(float from, float to) => Synth.Noise(1.1f, 0.3f, Synth.Glide(from, to), Synth.Swell, 1.2f) + Foley.Whoosh.Pitched(to / from).Gain(0.6f).After(0.2f);
}

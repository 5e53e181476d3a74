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

    /// <summary>
    /// The burner's roar as it lights and fills the envelope: the hiss of the gas and a pop as it catches, then a low roar
    /// that flutters like a flame.
    /// </summary>
    public static readonly Sfx Burner = Synth.Noise(0.12f, 0.25f, Synth.Glide(4200, 2600), Synth.Steady, 2)
        + Foley.Pop.Pitched(0.5f).Gain(0.6f).After(0.1f)
        + Synth.Noise(1.4f, 0.42f, u => 150 + (110 * Curves.Hump(u)) + (30 * MathF.Sin(u * 90)), u => Curves.Plateau(u, 0.12f), 0.5f).After(0.1f)
        + Synth.Tone(1.4f, 0.14f, u => 52 + (4 * MathF.Sin(u * 60)), u => Curves.Plateau(u, 0.15f), 0.8f).After(0.1f);

    /// <summary>A sandbag dropped on the cloud: a soft thump, and the cloud puffing up round it.</summary>
    public static readonly Sfx BagLands = Foley.Thud.Muffled(420).Gain(0.8f) + Foley.Puff.Pitched(0.7f).Gain(0.5f).After(0.03f);

    /// <summary>The wind that carries the picture in as the curtain opens, rising or falling.</summary>
    public static Sfx Swoosh(float from, float to) => Synth.Noise(1.1f, 0.3f, Synth.Glide(from, to), Synth.Swell, 1.2f) + Foley.Whoosh.Pitched(to / from).Gain(0.6f).After(0.2f);
}

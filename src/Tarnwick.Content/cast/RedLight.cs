namespace Tarnwick.Content;

/// <summary>How the red light moves. It is a prop or a part that uses /cast/light.svg#light.</summary>
public static class RedLight
{
    public const string Art = "/cast/light.svg#light";

    extension(Act act)
    {
        /// <summary>Flies through the places, trailing sparks and humming.</summary>
        public Act Flit(float seconds, params Spot[] via) => act.Stream(Fx.RedTrail, seconds).Sound(Hum(seconds)).Fly(seconds, via);

        /// <summary>Hangs in the air, drifting in a figure of eight that ends where it began, so that it can be looped.</summary>
        public Act Hover(float seconds, Xy reach) =>
            act.Ripple(Channel.X, seconds, u => reach.X * Curves.Wave(u, 1)).Ripple(Channel.Y, seconds, u => reach.Y * Curves.Wave(u, 2)).Wait(seconds);

        /// <summary>Swells, sparkles and calls.</summary>
        public Act Twinkle() => act.Burst(Fx.RedSparkles).Sound(Stings.RedLight).Squish(0.35f);
    }

    private static Sfx Hum(float seconds) =>
        Synth.Tone(seconds, 0.13f, u => 1250 + (500 * Curves.Hump(u)) + (70 * Curves.Wave(u, seconds * 11)), Synth.Swell) + Synth.Noise(seconds, 0.06f, _ => 6000, Synth.Swell, 3);
}

namespace Tarnwick.Content;

// The bird's fourteen sequences: standing, walking, flying, pushing and bumping its head, lit and in the dark; winning, lit and dark; struck and spiked.
public sealed partial class BirdGameScreen
{
    private static readonly Fx Zaps = Fx.Sparks with { Count = 14, Speed = 300, Life = 0.4f };

    /// <summary>What a bumped head shakes loose: a few small stars round it, and dust that falls from what it met.</summary>
    private static readonly Fx Bonk = Fx.Stars with { Count = 5, Speed = 260, Life = 0.5f, Scale = 0.85f, Heading = -90, Spread = 200 };
    private static readonly Fx KnockedDust = Fx.Dust with { Count = 3, Heading = -90, Spread = 170, Speed = 150, Scale = 0.28f, EndScale = 0.7f, Flatten = 0.5f };

    private static void BirdSequences(Clip bird, bool dark)
    {
        string Named(string name) => dark ? $"{name}_black" : name;
        Act Lit(Act act) => dark ? act.Part("dark-halo").Move(0, opacity: 1).Part("dark").Move(0, opacity: 1).Part("glow-eyes").Move(0, opacity: 1).Part() : act;

        var idle = Lit(bird.Sequence(Named("idle"))).Part("body").Bob((0, 1.5f), 1.6f, 2).Part("tail").At(0).Swing(6, 1.6f, 2)
            .Part("lid").At(1.1f).Move(0.06f, opacity: 1).Move(0.08f, opacity: 0).Part("crest").At(0).Swing(5, 1.6f, 1);
        if (dark)
        {
            idle.Part("glow-eyes").At(0.4f).Move(0.3f, scale: 1.15f).Move(0.3f, scale: 1);
        }

        Lit(bird.Sequence(Named("walk"))).Part("leg-back").Swing(28, 0.36f).Part("leg-front").At(0).Swing(-28, 0.36f)
            .Part("body").At(0).Bob((0, 3), 0.36f, 2).Part("wing").At(0).Swing(8, 0.36f, 2).Part("tail").At(0).Swing(-10, 0.36f, 2);

        Lit(bird.Sequence(Named("fly"))).Part("wing").Move(0, rotation: 0).Swing(55, 0.24f).Part("leg-back").At(0).Move(0.05f, rotation: -40).Wait(0.19f)
            .Part("leg-front").At(0).Move(0.05f, rotation: -35).Wait(0.19f).Part("tail").At(0).Swing(12, 0.24f)
            .Part("shadow").At(0).Move(0.05f, scale: 0.6f, opacity: 0.12f).Wait(0.19f).Part("body").At(0).Bob((0, -2), 0.24f);

        Lit(bird.Sequence(Named("push"))).Part("body").Move(0.12f, rotation: 24, offset: (8, 3)).Part("wing").At(0).Move(0.12f, rotation: -95, offset: (10, -4))
            .Part("leg-front").At(0).Move(0.12f, rotation: -20).Wait(0.18f).Part("wing").Move(0.16f, rotation: 0, offset: (0, 0)).Part("body").At(0.3f).Move(0.16f, rotation: 0, offset: (0, 0))
            .Part("leg-front").At(0.3f).Move(0.16f, rotation: 0);

        // The head meets something: the bird squashes down from the top, its eye squeezes shut and its crest bends back, then it falls on in flight.
        Lit(bird.Sequence(Named("head_bump"))).Part("body").Move(0.05f, stretch: (1.16f, 0.8f), offset: (0, 5)).Move(0.2f, stretch: (1, 1), offset: (0, 0), ease: Ease.OutBack)
            .Part("eye").At(0).Move(0.04f, stretch: (1, 0.25f)).Wait(0.18f).Move(0.06f, stretch: (1, 1))
            .Part("crest").At(0).Move(0.05f, rotation: -30).Move(0.25f, rotation: 0, ease: Ease.OutBack)
            .Part().At(0).Burst(Bonk, "crest").Burst(KnockedDust, "crest").Wait(0.3f).ThenLoop(Named("fly"));

        var win = Lit(bird.Sequence(Named("win"))).Part().Move(0.2f, offset: (0, -6), stretch: (1.1f, 0.9f)).Move(0.3f, offset: (0, -46), stretch: (1, 1), ease: Ease.OutQuad)
            .Meanwhile(a => a.Part("wing").Swing(70, 0.5f, 3)).Move(0.3f, offset: (0, 0), ease: Ease.InQuad).Move(0.12f, stretch: (1.12f, 0.9f)).Move(0.12f, stretch: (1, 1))
            .Part("body").Move(0.3f, rotation: -10).Move(0.3f, rotation: 10).Move(0.2f, rotation: 0);
        win.Part().At(0.5f).Burst(dark ? Fx.Sparkles with { Art = ["sparkle"], Count = 12 } : Fx.Confetti with { Count = 24, Speed = 360 }, "crest")
            .Sound(dark ? Stings.Idea : Foley.Pop);
        if (dark)
        {
            win.Part("glow-eyes").At(0).Move(0.5f, scale: 1.5f).Move(0.6f, scale: 1);
        }
    }

    /// <summary>The two deaths look alike in the light and in the dark: the current lights the bird up, the spikes send it spinning.</summary>
    private static void BirdEnds(Clip bird)
    {
        bird.Sequence("electricity").Part("zapped").Move(0.02f, opacity: 1).Part("bones").At(0).Repeat(4, a => a.Move(0.06f, opacity: 1).Move(0.08f, opacity: 0))
            .Part().At(0).Shake(5, 0.8f).Burst(Zaps, "body").At(0.4f).Burst(Zaps with { Count = 8 }, "body").At(0.6f).Sound(Foley.Crack)
            .Part("shadow").At(0).Move(0.2f, opacity: 0).Part().At(0.9f).Move(0.3f, stretch: (1.1f, 0.5f), offset: (0, 14), opacity: 0.7f).Wait(0.3f);

        bird.Sequence("spike_hit").Part().Move(0.08f, stretch: (1.3f, 0.7f), offset: (0, 8)).Burst(Fx.Stars, "body").Move(0.28f, stretch: (0.9f, 1.1f), offset: (0, -50), rotation: -180, ease: Ease.OutQuad)
            .Move(0.34f, stretch: (1.35f, 0.45f), offset: (0, 16), rotation: -360, ease: Ease.InQuad).Part("dizzy").At(0.7f).Move(0.1f, opacity: 1).Swing(20, 0.6f, 2)
            .Part("eye").At(0.7f).Move(0.05f, stretch: (1, 0.3f)).Part("shadow").At(0).Move(0.3f, scale: 0.4f).Move(0.34f, scale: 1.4f).Wait(0.7f);
    }
}

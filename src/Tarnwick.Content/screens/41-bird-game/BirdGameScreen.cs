namespace Tarnwick.Content;

/// <summary>Screen 41: the bird game on the desert's game machine, five levels on its screen and the controls on its deck.</summary>
public sealed partial class BirdGameScreen() : Screen<Screen40Manager>("screens/41-bird-game/room.svg")
{
    protected override void Stage()
    {
        var bird = Prop(BirdGameLevelBase.BirdName);
        bird.KeyRate = 50;
        BirdSequences(bird, dark: false);
        BirdSequences(bird, dark: true);
        BirdEnds(bird);
        Spider(Prop("Level5Spider"));
        Spring(Prop(BirdGameJumper.ArtName));
        for (int level = 1; level <= Screen40Manager.NUM_OF_LEVELS; level++)
        {
            State("BirdGameOnOffSwitchAnimation", owner: $"Level{level}Exit").Part("ExitLamp").Move(0.15f, scale: 1.4f).Move(0.25f, scale: 1, ease: Ease.OutBack)
                .Part("ExitGlow").Move(0.4f, scale: 1.6f, opacity: 1).Part("ExitFlag").Move(0.3f, offset: (0, -40), ease: Ease.OutBack);
        }

        DarkLevel();
        LeverCurrent();
        MakeSounds();
        Music(BirdGameMusic.Machine);
    }

    /// <summary>Level 3's lights: out, on again, and the zap that shows the way for a moment.</summary>
    private void DarkLevel()
    {
        State("BirdGameLevel3LightsOnAnimation", owner: "Level3").Part("Darkness").Move(0.3f, opacity: 0).Part("ZapFlash").Move(0, opacity: 0);
        State("BirdGameLevel3LightsOffAnimation", owner: "Level3").Part("Darkness").Move(0.08f, opacity: 0.6f).Move(0.08f, opacity: 0.2f).Move(0.3f, opacity: 0.93f);
        State("BirdGameLevel3LightsZapAnimation", owner: "Level3").Part("ZapFlash").Move(0.05f, opacity: 0.55f).Move(0.1f, opacity: 0.1f).Move(0.05f, opacity: 0.4f)
            .Move(0.5f, opacity: 0).Part("Darkness").Move(0.05f, opacity: 0.25f).Wait(0.9f).Move(0.5f, opacity: 0.93f);
    }

    /// <summary>How long the current takes along each stretch of level 2's lever wire, from the lever on: quick enough to reach the gate while it is still sinking.</summary>
    private const float RunTime = 0.06f;

    /// <summary>Level 2's thrown lever: its wire lights stretch by stretch, with a spark running ahead, to the lift and on over the top to the gate.</summary>
    private void LeverCurrent()
    {
        var current = State("BirdGameLevel2WireCurrentAnimation", owner: "Level2");
        for (int stretch = 1; stretch <= 6; stretch++)
        {
            current.Part($"L2CurrentRun{stretch}").At(0).Move(0, opacity: 0).At(RunTime * (stretch - 1)).Move(RunTime, opacity: 1);
        }

        // From the lever down to the foot of the climb, up it, and along the top; the lift's short branch lights beside it.
        current.Part("L2CurrentSpark").At(0).Move(0, offset: (0, 0), opacity: 1).Move(RunTime, offset: (0, 30)).Move(RunTime * 0.6f, offset: (-36, 30))
            .Move(RunTime * 1.8f, offset: (-36, -316)).Move(RunTime * 3, offset: (788, -316), scale: 1.6f).Move(0.15f, scale: 2.2f, opacity: 0);
    }

    /// <summary>The pad is pressed down by the bird's landing and flings back up past its rest, and the coil follows it.</summary>
    private static void Spring(Clip spring)
    {
        spring.Sequence("spring_idle");
        spring.Sequence("spring_boing").Part("SpringPad").Move(0.06f, offset: (0, 12), stretch: (1.15f, 0.8f)).Move(0.12f, offset: (0, -16), stretch: (0.9f, 1.1f), ease: Ease.OutQuad)
            .Move(0.3f, offset: (0, 0), stretch: (1, 1), ease: Ease.OutBack).Part("SpringCoil").At(0).Move(0.06f, stretch: (1, 0.45f)).Move(0.12f, stretch: (1, 1.7f))
            .Move(0.3f, stretch: (1, 1), ease: Ease.OutBack);
    }

    private static void Spider(Clip spider)
    {
        var walk = spider.Loop("walk").Part("spider-body").Bob((0, 2), 0.3f, 2);
        foreach (var (leg, phase) in new[] { ("spider-leg1", 1), ("spider-leg2", -1), ("spider-leg3", 1), ("spider-leg4", -1) })
        {
            walk.Part(leg, act => act.At(0).Swing(18 * phase, 0.3f, 2));
        }
    }
}

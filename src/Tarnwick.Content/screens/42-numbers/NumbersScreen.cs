namespace Tarnwick.Content;

/// <summary>Screen 42: the numbers machine in the sand by the pool, with its row of lights, its battery box and its grid.</summary>
public sealed class NumbersScreen() : Screen<Screen41Manager>("screens/42-numbers/room.svg")
{
    /// <summary>When the battery drops home, on the beat of its sound.</summary>
    private const float BatteryHome = Screen41Manager.BatterySoundDelay;

    /// <summary>The screen goes dark and full of static; the next board is laid out under it.</summary>
    private const float StaticIn = 0.3f;
    private const float StaticHeld = 0.25f;
    private const float StaticOut = 0.4f;

    protected override void Stage()
    {
        Floor = Footsteps.Sand;
        Music(NumbersMusic.Sandstorm);
        StageHide();
        StageBattery();
        StageCells();
    }

    private void StageHide()
    {
        State(Screen41Manager.HideAnimation).Part("ScreenStatic").Move(0, opacity: 0, stretch: (1, 1)).Move(StaticIn, opacity: 1, ease: Ease.OutCubic)
            .Meanwhile(a => a.Move(StaticIn / 2, stretch: (1, 0.96f)).Move(StaticIn / 2, stretch: (1, 1)))
            .Wait(StaticHeld).Call<Screen41Manager>(room => room.OnHideAnimationFinished())
            .Move(StaticOut * 0.4f, opacity: 0.55f).Move(StaticOut * 0.2f, opacity: 0.8f).Move(StaticOut * 0.4f, opacity: 0, ease: Ease.InQuad);
        Sound(Sound_numbersgame_start, Foley.Zap.Gain(0.35f) + Foley.Swish.Pitched(0.6f).Gain(0.5f).After(StaticIn)
            + Stings.Play(Instrument.Vibraphone, "c5 e5 g5 c6", 0.45f, 0.35f).After(StaticIn + StaticHeld));
    }

    /// <summary>
    /// Once the curtain is open, the battery comes up from the sand, turns upright over its box and drops in with a spark as
    /// its sound comes, and the screen flickers awake.
    /// </summary>
    private void StageBattery()
    {
        const float curtain = 0.35f;
        const float rise = 0.32f;
        const float turn = 0.15f;
        State(Screen41Manager.BatteryAnimation).Part("BatteryImage").Move(0, offset: (170, 420), rotation: 40).Show().Wait(curtain)
            .Move(rise, offset: (14, -126), rotation: -12, ease: Ease.OutCubic).Move(turn, offset: (0, -136), rotation: 0, ease: Ease.InOutSine)
            .Move(BatteryHome - curtain - rise - turn, offset: (0, 0), ease: Ease.InCubic).Squish(0.12f, 0.3f)
            .Part("battery-spark", spark => spark.At(BatteryHome).Move(0, opacity: 1, scale: 0.6f).Move(0.15f, scale: 1.25f, ease: Ease.OutBack).Move(0.3f, opacity: 0))
            .Part("ScreenStatic", glass => glass.At(BatteryHome + 0.25f).Repeat(3, a => a.Move(0.08f, opacity: 0.9f).Move(0.12f, opacity: 0.2f)).Move(0.2f, opacity: 0))
            .At(BatteryHome + 1.15f).Call<Screen41Manager>(room => room.OnBatteryAnimationFinished());
        Sound(Sound_numbersgame_battery, Foley.Clank.Gain(0.6f) + Foley.Latch.After(0.05f) + Foley.SlideUp.Pitched(0.7f).Gain(0.45f).After(0.25f)
            + Foley.Buzz(0.6f, 120).Gain(0.8f).After(0.35f) + Stings.Idea.Gain(0.8f).After(0.9f));
    }

    private void StageCells()
    {
        Sound(Sound_numbersgame_select, Foley.Pop.Pitched(1.3f) + Foley.Tick.Gain(0.6f).After(0.03f));
        Sound(Sound_numbersgame_unselect, Foley.Tap.Pitched(0.75f) + Foley.Click.Gain(0.45f).After(0.02f));
        Sound(Sound_numbersgame_delete, Foley.Knock.Pitched(1.4f).Gain(0.7f) + Foley.Beep.Pitched(0.7f).Gain(0.35f));
        Sound(Sound_numbersgame_add, Foley.Bubble.Pitched(1.6f).Gain(0.9f) + Foley.Swish.Gain(0.35f) + Foley.Beep.Pitched(1.4f).Gain(0.2f).After(0.05f));
        Sound(Sound_numbersgame_win, Stings.Fanfare.Gain(0.8f) + Stings.Play(Instrument.Marimba, "c5 e5 g5 c6 e6 g6 c7 -", 0.9f, 0.3f).After(0.3f)
            + Foley.Bell.Gain(0.3f).Repeat(3, 0.6f, 1.26f, 0.8f).After(0.5f));
    }
}

/// <summary>A cell of the numbers machine's grid, and the copy of a number in hand.</summary>
public sealed class NumbersGameCube() : Template(Screen41Manager.CubeTemplate, "screens/42-numbers/cube.svg", layer: null)
{
    protected override void Equip(GameObject root) => root.Add<NumbersGameCubeScript>();
}

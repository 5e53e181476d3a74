namespace Tarnwick.Content;

// The game of pins: the two hands that take the pins, the thought clouds, and the board's own sounds.
public sealed partial class PinsScreen
{
    /// <summary>Where a hand closes on a pin: about its neck, above the base that the pin stands on.</summary>
    private static readonly Vector2 Neck = new(0, -52);

    private const string BossArm = "boss-arm", HeroArm = "hero-arm";

    /// <summary>
    /// Each hand reaches in from beyond its own side of the picture to one pin and closes on it in the time the rules give
    /// ("in"), then carries it away out of the picture ("out"); the pin in the hand is the hand's own, as the board's pin has
    /// gone by then.
    /// </summary>
    private void TheBoard(Clip hands, Clip clouds)
    {
        var (bossRest, heroRest) = (Place(BossArm), Place(HeroArm));
        for (int pin = 1; pin <= PinGame.Pins; pin++)
        {
            var grip = Place($"GamePin{pin - 1}") + Neck;
            foreach (var (side, arm, held, rest, lift) in new[] { ("left", BossArm, "boss-held", bossRest, -26f), ("right", HeroArm, "hero-held", heroRest, -18f) })
            {
                var reach = grip - rest + new Vector2(side == "left" ? -30 : 30, 0);
                hands.Sequence($"{side}_in_{pin}").Part(arm).Move(Screen57PinGameScript.HandIn * 0.85f, offset: reach, ease: Ease.OutCubic)
                    .Move(Screen57PinGameScript.HandIn * 0.15f, scale: 0.92f);
                hands.Sequence($"{side}_out_{pin}").Show(held).Part(arm).Move(0, offset: reach, scale: 0.92f)
                    .Move(Screen57PinGameScript.HandOut * 0.3f, offset: reach + new Vector2(0, lift), scale: 1, ease: Ease.OutQuad)
                    .Move(Screen57PinGameScript.HandOut * 0.7f, offset: (0, 0), ease: Ease.InQuad).Hide(held);
            }
        }

        TheClouds(clouds);
    }

    /// <summary>
    /// The thought clouds: the boss's, where three dots hop one after another while he reckons; the hero's, which stays up for as long as he
    /// chooses; and the tutorial's, which shows how a game ends: the last pin is marked with the cross, the hero's hand takes
    /// it, and the one who took it is sorry while the other crows.
    /// </summary>
    private void TheClouds(Clip clouds)
    {
        float think = Screen57PinGameScript.BossThinks;
        clouds.Sequence("boss").Part("boss-cloud").Move(0, scale: 0, opacity: 1).Move(0.25f, scale: 1, ease: Ease.OutBack)
            .Each([1, 2, 3], (a, dot) => a.Part($"boss-dot{dot}", d => d.Wait(0.12f * dot).Repeat(2, b => b.Bob((0, -9), 0.3f).Wait(0.06f))))
            .Wait(think - 0.5f).Move(0.25f, scale: 0, ease: Ease.InBack).Move(0, opacity: 0);

        clouds.Sequence("hero_open").Part("hero-cloud").Move(0, scale: 0, opacity: 1).Move(0.3f, scale: 1, ease: Ease.OutBack);
        clouds.Sequence("hero_idle").Part("hero-cloud").Move(0, opacity: 1).Bob((0, -5), 1.6f).Wobble(2, 0.8f, 1);
        clouds.Sequence("hero_finish").Part("hero-cloud").Move(0, opacity: 1).Move(0.25f, scale: 0, ease: Ease.InBack).Move(0, opacity: 0);

        var lastPin = Place("tut-pin");
        clouds.Sequence("tutorial").Part("tut-cloud").Move(0, scale: 0, opacity: 1).Move(0.3f, scale: 1, ease: Ease.OutBack)
            .Part("tut-x", x => x.Repeat(2, a => a.Move(0, opacity: 1).Wait(0.1f).Move(0, opacity: 0).Wait(0.1f)).Move(0, opacity: 1).Wait(0.5f)
                .Move(0.4f, offset: (70, 6), ease: Ease.InOutQuad))
            .Wait(0.4f).Part("tut-hand").Move(0.35f, opacity: 1, offset: lastPin + Neck - Place("tut-hand") + new Vector2(20, 0), ease: Ease.OutCubic).Move(0.15f, scale: 0.9f)
            .Part("tut-pin", p => p.Move(0.4f, offset: (70, 6), ease: Ease.InOutQuad)).Part("tut-hand").Move(0.4f, offset: lastPin + Neck - Place("tut-hand") + new Vector2(90, 6), ease: Ease.InOutQuad)
            .Part("tut-sad", s => s.Move(0.2f, opacity: 1)).Part("tut-glad", g => g.Move(0.2f, opacity: 1).Bob((0, -10), 0.6f, 2))
            .Burst(Fx.Sparkles with { Area = (40, 30), Count = 6 }, Place("tut-glad") + new Vector2(0, -10)).Wait(0.6f)
            .Part("tut-cloud").Move(0.25f, scale: 0, ease: Ease.InBack).Move(0, opacity: 0);
    }

    /// <summary>The board's sounds, each its own: the tray set down, a pin lifted, the hero's cloud coming and going, the boss's reckoning, and the last pin's warning.</summary>
    private void BoardSounds()
    {
        Sound(Sound_s50_elevator_end_game_enter, Foley.Whoosh.Pitched(0.8f) + Foley.Knock.Gain(0.5f).After(0.26f)
            + Stings.Play(Instrument.Xylophone, "c5 g5 c6", 0.12f, 0.35f).After(0.3f));
        Sound(Sound_s50_elevator_end_game_handAndTakeOne, Foley.Swish.Gain(0.5f) + Foley.Knock.Pitched(2.2f).Gain(0.45f).After(0.26f)
            + Foley.Tap.Pitched(1.4f).Gain(0.3f).After(0.3f));
        Sound(Sound_s50_elevator_end_game_playerTurnThinkBubble_start, Foley.Pop.Gain(0.6f) + Stings.Play(Instrument.Vibraphone, "e5 a5", 0.12f, 0.3f).After(0.08f));
        Sound(Sound_s50_elevator_end_game_playerTurnThinkBubble_end, Foley.Pop.Pitched(0.7f).Gain(0.5f) + Stings.Play(Instrument.Vibraphone, "a5 e5", 0.1f, 0.25f));
        Sound(Sound_s50_elevator_end_game_computerTurnThinkingBubble, Cast.Boss.Voice.Hm + Stings.Play(Instrument.Bassoon, "c3 e3 d3 g3", 0.3f, 0.35f).After(0.2f));
        Sound(Sound_s50_elevator_end_game_lose_blink, Foley.Buzzer.Gain(0.9f).Pitched(2).Repeat(3, 0.2f));
    }
}

namespace Tarnwick.Content;

/// <summary>
/// The cash machine of screen 45: it pays nobody, but its card slot is just wide enough for the small bird, who runs
/// through its insides and knocks the cover off the service hole, where the pipe is.
/// </summary>
public sealed partial class CashScreen
{
    private static readonly Sfx Buzz = Foley.Beep.Pitched(0.6f).Repeat(2, 0.16f);
    private static readonly Sfx Keys = Foley.Tap.Pitched(1.8f).Gain(0.5f).Repeat(4, 0.14f);
    private static readonly Sfx Chirp = Stings.Play(Instrument.Whistle, "e6 g6 e6", 0.3f, 0.3f);
    private static readonly Sfx Payout = Foley.Motor(0.6f).Pitched(1.4f).Gain(0.4f) + Stings.Play(Instrument.Marimba, "c5 e5 g5 c6", 0.5f, 0.35f).After(0.5f);

    private void TheMachine(Clip hero)
    {
        // Without the small bird: the keys do nothing, and he peers into the card slot, which is just a bird's size.
        var tries = hero.Sequence("cash", from: "hero").WalkTo("atMachine").Feel(Mood.Set).Press("keypad", Keys).Sound(Buzz.After(0.2f)).Feel(Mood.Puzzled).Wait(0.3f)
            .LookAt("slot").Pose(0.3f, lean: 12, nod: 10).Refuse("thought-birdy").Feel(Mood.Calm).WalkTo("hero").Turn(-1).Relax(0.2f);
        DrawsTheMachine(tries, _ => true);
        Sound(Sound_s44_Cash_hero_cash, tries);

        // With him: he lets the small bird into the slot, the screen lights up, and in he goes.
        var letsIn = hero.Sequence("cash_bird1", from: "hero").WalkTo("atMachine").TakeOut("held-birdy").Feel(Mood.Pleased).Reach("slot", seconds: 0.5f).Beat("in")
            .LetGo().Sound(Chirp + Foley.Swish.After(0.1f)).Feel(Mood.Wonder).Pose(0.3f, lean: 10, nod: 8).Wait(0.4f).Sound(Foley.Beep.Pitched(1.5f).Repeat(3, 0.12f)).Wait(0.8f);
        DrawsTheMachine(letsIn, _ => true);
        Sound(Sound_s44_Cash_cash_bird1, letsIn);

        // Back from the bird's run: lost, he comes out of the slot again and back into the hero's hand.
        var lost = hero.Sequence("bird_out1", from: "atMachine").Feel(Mood.Sad).LookAt("slot").Wait(0.5f).Sound(Chirp.Pitched(0.8f)).Reach("slot", seconds: 0.3f)
            .Hold("held-birdy").Feel(Mood.Calm).Pocket().Wait(0.3f);
        DrawsTheMachine(lost, _ => true);
        Sound(Sound_s44_Cash_bird_out1, lost);

        // Won: the machine shakes, the cover flies off the service hole, and the small bird flies out of it and away.
        var won = hero.Sequence("bird_out2", from: "atMachine").Feel(Mood.Wonder).LookAt("slot").Wait(0.4f).Sound(Foley.Clank.Repeat(3, 0.18f)).Wait(0.7f).Beat("pop")
            .Sound(Foley.Pop + Foley.Clang.Pitched(1.3f).After(0.5f)).Startle().Feel(Mood.Happy).LookAt("hole").Wait(0.4f).Sound(Chirp.Pitched(1.2f)).LookAt("machineTop").Wait(1.0f).Then(HandsDown);
        float pop = won.Sequence.TimeOf("pop");
        DrawsTheMachine(won, time => time < pop, shakeUntil: pop);
        won.Draw((painter, time, clock) => CoverFlies(painter, time - pop, clock));
        won.Draw((painter, time, clock) => BirdFliesOut(painter, time - pop - 0.5f, clock));
        Sound(Sound_s44_Cash_bird_out2, won);

        Sound(Sound_s44_Cash_bird_to_idle1, hero.Sequence("bird_to_idle1", from: "atMachine").WalkTo("hero").Turn(-1).Relax(0.2f));

        // The pipe pulled out of the hole and laid along the sand.
        var pulls = hero.Sequence("idle1_to_pipe", from: "hero").WalkTo("atHole").Feel(Mood.Set).Reach("hole", seconds: 0.4f).Beat("grip").Pull("hole", distance: 60)
            .Beat("out").Sound(Foley.Clank + Foley.Scratch.After(0.2f)).Feel(Mood.Pleased).Relax(0.3f).WalkTo("hero").Turn(-1).Relax(0.2f);
        float pulled = pulls.Sequence.TimeOf("out");
        pulls.Draw((painter, time, clock) =>
        {
            if (time < pulled)
            {
                Sprite("cash_machine_hole44").DrawInPlace(painter, clock);
            }
            else
            {
                Sprite("pipe44_part1").DrawInPlace(painter, clock);
                Sprite("pipe44_part2").DrawInPlace(painter, clock);
            }
        }, behind: true);
        Sound(Sound_s44_Cash_idle1_to_pipe, pulls);
    }

    /// <summary>With the flower out the machine pays: the keypad opens as he reaches it; then a bill, or a shrug.</summary>
    private void TheKeypad(Clip hero)
    {
        Sound(Sound_s44_Cash_to_money, hero.Sequence("to_money", from: "hero").WalkTo("atMachine").Feel(Mood.Set).LookAt("keypad").Press("keypad", Foley.Tap.Pitched(1.8f)).Then(HandsDown));
        Sound(Sound_s44_Cash_caspomat_enter, Foley.Beep.Pitched(1.4f) + Foley.Swish.After(0.05f));
        Sound(Sound_s44_Cash_caspomat_close, Foley.Swish.Pitched(0.8f) + Foley.Tap.After(0.2f));
        Sound(Sound_s44_Cash_caspomat_number1, Foley.Beep.Pitched(1.6f).Gain(0.6f));
        Sound(Sound_s44_Cash_caspomat_number2, Foley.Beep.Pitched(1.7f).Gain(0.6f));
        Sound(Sound_s44_Cash_caspomat_number3, Foley.Beep.Pitched(1.8f).Gain(0.6f));
        Sound(Sound_s44_Cash_caspomat_number4, Foley.Beep.Pitched(1.9f).Gain(0.6f));
        Sound(Sound_s44_Cash_caspomat_success, Stings.Play(Instrument.Marimba, "c5 e5 g5 c6", 0.6f, 0.4f));
        Sound(Sound_s44_Cash_caspomat_fail, Foley.Beep.Pitched(0.5f).Repeat(2, 0.22f));
        Sound(Sound_s44_Cash_caspomat_choose_amount, Payout);
        Sound(Sound_s44_Cash_news_enter, Foley.Rustle + Foley.Swish.After(0.1f));
        Sound(Sound_s44_Cash_news_exit, Foley.Rustle.Pitched(0.8f));

        var shrugs = hero.Sequence("no_money", from: "atMachine").Feel(Mood.Sad).LookAt("moneySlot").Wait(0.3f).Refuse("bill-art").Feel(Mood.Calm).WalkTo("hero").Turn(-1).Relax(0.2f);
        Sound(Sound_s44_Cash_no_money, shrugs);
        var paid = hero.Sequence("money", from: "atMachine").Take("held-bill", Foley.Rustle, at: "moneySlot").Feel(Mood.Happy).WalkTo("hero").Turn(-1).Relax(0.2f);
        Sound(Sound_s44_Cash_money, paid);
    }

    /// <summary>The skull that the ground's shaking tipped over, with a ball in its eye.</summary>
    private void TheSkull(Clip hero)
    {
        var takes = hero.Sequence("ball", from: "hero").WalkTo("atSkull").Take("held-ball", Foley.Tap, at: "skullBall").WalkTo("hero").Turn(-1).Relax(0.2f);
        takes.Draw((painter, time, clock) =>
        {
            if (time < takes.Sequence.TimeOf("grab"))
            {
                Sprite("skull_with_ball").DrawInPlace(painter, clock);
            }
        }, behind: true);
        Sound(Sound_s44_Cash_ball, takes);
    }

    /// <summary>Draws the machine behind the hero while the room's own is away, shaking until a moment if asked.</summary>
    private void DrawsTheMachine(Act act, Func<float, bool> whole, float shakeUntil = 0) => act.Draw((painter, time, clock) =>
    {
        painter.Push();
        if (time < shakeUntil && time > shakeUntil - 1)
        {
            painter.Transform(Matrix3x2.CreateTranslation(3 * MathF.Sin(time * 70), 0));
        }

        Sprite("cash_machine44").DrawInPlace(painter, clock);
        if (!whole(time))
        {
            Sprite("cash_machine_hole44").DrawInPlace(painter, clock);
        }

        painter.Pop();
    }, behind: true);

    /// <summary>The cover, from the moment it pops, arcs off the hole and lands flat on the sand.</summary>
    private void CoverFlies(Painter painter, float since, float clock)
    {
        if (since < 0)
        {
            return;
        }

        float u = Math.Clamp(since / 0.6f, 0, 1);
        var (from, to) = (new Vector2(612, 612), new Vector2(668, 696));
        var at = Vector2.Lerp(from, to, u) + new Vector2(0, -90 * Curves.Arc(u));
        if (u < 1)
        {
            Sprite("cover-art").Draw(painter, at, clock, rotation: 400 * u);
        }
        else
        {
            Sprite("cash_machine_cover_down44").DrawInPlace(painter, clock);
        }
    }

    /// <summary>The small bird, free, flies up out of the hole and away over the umbrella.</summary>
    private void BirdFliesOut(Painter painter, float since, float clock)
    {
        float u = since / 1.2f;
        if (u is < 0 or > 1)
        {
            return;
        }

        var at = new Vector2(612 + (700 * u), 612 - (560 * u) - (80 * Curves.Arc(u)));
        Sprite("held-birdy").Draw(painter, at, clock, rotation: 12 * MathF.Sin(since * 30));
    }
}

namespace Tarnwick.Content;

/// <summary>The fish tank and the six TVs' game, and what the room's own animator plays.</summary>
public sealed partial class SharkScreen
{
    private const int Poses = Screen36Manager.MAX_NUM_OF_FISHTANK_SEQUENCE;

    /// <summary>Each TV's tone: a rising pentatonic row, so that each sounds apart from its neighbours.</summary>
    private static readonly string[] SimonNotes = ["c5", "d5", "e5", "g5", "a5", "c6"];
    private static readonly Instrument[] SimonVoices = [Instrument.Marimba, Instrument.Glockenspiel, Instrument.Kalimba, Instrument.Celesta, Instrument.MusicBox, Instrument.Marimba];

    private void FillTheTank(Clip hero)
    {
        for (int k = 1; k <= Screen36Manager.TankFish; k++)
        {
            var fish = Prop($"fishInTank36a_{k}_baked");
            for (int pose = 1; pose <= Poses; pose++)
            {
                var (others, shown) = (Enumerable.Range(1, Poses).Where(p => p != pose).Select(p => $"fish{k}-pose{p}").ToArray(), $"fish{k}-pose{pose}");
                fish.Sequence($"fish_{pose}").Hide(others).Show(shown).Part($"fish{k}").Bob((0, 4), 1.6f + (0.2f * k));
                // A tap turns the fish about like a card, and it comes round in its new pose a size larger, in a puff of bubbles.
                fish.Sequence($"fish_{pose}_switch").Part($"fish{k}").Move(0.12f, stretch: (0, 1), ease: Ease.InQuad).Part().Hide(others).Show(shown)
                    .Part($"fish{k}").Burst(Fx.Bubbles with { Count = 8 }).Move(0.16f, stretch: (1.25f, 1.25f), ease: Ease.OutBack).Move(0.14f, stretch: (1, 1), ease: Ease.InOutQuad).Squish(0.1f, 0.3f);
            }

            if (k > 1)
            {
                string name = $"fish_in_{k - 1}";
                var others = Enumerable.Range(2, Poses - 1).Select(p => $"fish{k}-pose{p}").ToArray();
                var putting = hero.Sequence(name, from: "L").WalkTo(Spot.Near("L", -70, 0)).Turn(-1).LookAt("atTank").TakeOut($"Items/S35_Fish{k - 1}").Reach(Spot.Near("atTank", 40, -96))
                    .Beat("drop").LetGo().Relax().Feel(Mood.Pleased).Wait(0.6f).Compose().WalkTo("L").LookAhead();
                fish.Sequence(name).Hide(others).Show($"fish{k}-pose1").Part($"fish{k}").Move(0, offset: (0, -90), opacity: 0).At(putting, "drop").Move(0, opacity: 1)
                    .Move(0.35f, offset: (0, 0), ease: Ease.InQuad).Sound(Foley.Plop).Burst(Fx.Bubbles, "atTank").Squish(0.2f);
                Sound(k == 2 ? Sound_s36_fishin1 : Sound_s36_fishin2, putting, fish[name]);
            }
        }

        Sound(Sound_s36_switch_fish, Foley.Zip.Gain(0.5f) + Foley.Bubble.After(0.12f));
        var sparks = Prop("fish_electricity36_baked");
        sparks.Sequence("electricity_loop").Part("sparks").Ripple(Channel.Opacity, 0.6f, u => -0.6f * Math.Abs(Curves.Wave(u * 3, 1))).Wait(0.6f);
        Sound(Sound_s36_electric_loop, (Foley.Buzz(1.2f, 120) + Foley.Zap.Gain(0.3f).After(0.5f)).Looped(1.2f));
    }

    private void SimonGame()
    {
        for (int i = 0; i < Screen36Manager.NUM_OF_SIMON_GAME_BUTTONS; i++)
        {
            State("Screen36TVPressAnimation", $"TVSimonGame{i}").Show($"TVSimonGameWhite{i}").Part($"TVSimonGameWhite{i}").Move(0, opacity: 1).Wait(0.35f).Move(0.35f, opacity: 0)
                .Hide().Move(0, opacity: 1).Part().Squish(0.12f, 0.4f);
            State("Screen36SimonXAnimation", $"TVSimonGame{i}", layer: 1).Show($"TVSimonGameX{i}").Part($"TVSimonGameX{i}").PopIn(0.2f).Shake(5, 0.5f).Wait(0.6f).PopOut().Hide();
            Sound(Screen36Manager.SIMON_SOUNDS[i], Stings.Play(SimonVoices[i], SimonNotes[i], 0.7f, 0.5f));
        }

        Sound(Sound_s36_simon_win, Stings.Play(Instrument.Celesta, "c5 e5 g5 c6 e6 g6 c7 - - -", 1.6f) + Stings.Play(Instrument.Harp, "c4+e4+g4 - - f4+a4+c5 - - g4+b4+d5 - c5+e5+g5 -", 2, 0.3f));
        Sound(Sound_s36_simon_wrong, Foley.Buzzer.Gain(0.7f) + Stings.Wrong.After(0.2f));
    }

    /// <summary>How long the light of the shark's flash lies on the tank before it fades.</summary>
    private const float FlashLight = 1.8f;

    private static Act Glare(Act light, float seconds) => light.Show().Move(0, opacity: 1).Wait(seconds).Move(0.8f, opacity: 0).Hide();

    private void RoomStates()
    {
        State("Screen36ElectricityAnimation", layer: 1, loops: true).Part("ElectricitySequence").Ripple(Channel.Opacity, 0.8f, u => -0.5f * Math.Abs(Curves.Wave(u * 2, 1))).Wait(0.8f);
        // The current that the tank's fish, posed wrong, could not carry: it fizzles out in a puff of smoke off the lid.
        State("New State", layer: 1).Sound(Foley.Zap.Pitched(0.7f) + Foley.Puff.After(0.15f)).Part("tank-smoke").Show().Move(0, offset: (0, 0), scale: 0.4f, opacity: 1)
            .Move(0.3f, scale: 1, ease: Ease.OutBack).Move(1.2f, offset: (-10, -70), scale: 1.5f, opacity: 0, ease: Ease.OutQuad).Hide();
        // The flash whitens the room, then its light lies across the shark onto the tank long enough to see the fish in it.
        State("Screen36SelfieFlash", layer: 2).Part("flash-cone", cone => Glare(cone, FlashLight))
            .Part("tank-lit", glass => Glare(glass, FlashLight + 0.6f)).Part("flash").Move(0.05f, opacity: 0.9f).Wait(0.08f).Move(0.4f, opacity: 0);
        State("Screen36CustomMessageAnimation").Part("EmptyPhoneMessage").PopIn(0.35f).Wobble(3, 0.5f);
    }
}

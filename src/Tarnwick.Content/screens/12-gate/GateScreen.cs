/*
 * Stages the gate at the end of the pipes: the hero's arrival, the light slipping out, the missing
 * wheel, fitting it, the opening, and the card of the wheel game. Stage calls one method per
 * scene, ComeAndGo first because LeadTheWay reads the length of "p4_in". PutTheWheelIn comes
 * before OpenTheGate, whose gate sequence follows "weel_idle". The scenes at the gate start after
 * "walk_1_to_2", which leaves the hero standing there. StageTheWheelGame is separate from the
 * puppets: it animates the card for two states of the rules and calls back into them when it has
 * closed.
 */
using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

/// <summary>Screen 12: the pipes end at a round iron gate with a square socket, a doormat and a flap for mice; daylight leaks round its edge.</summary>
public sealed class GateScreen() : Screen<Screen11Manager>("screens/12-gate/room.svg")
{
    private const float HeroSize = 0.9f;
    private const float CardTime = 0.35f;

    private static readonly Voice Hero = Cast.Hero.Voice;
    private static readonly Spot Socket = Spot.Near("socket", 0, 0);

    protected override void Stage()
    {
        Floor = Footsteps.Metal;
        var hero = Puppet("hero11b_baked", Cast.Hero, at: "entrance", HeroSize);
        var (light, gate, bubble) = (Prop("red11c_baked"), Prop("gate11b_baked"), Prop("bubble11_baked"));
        Prop("plaque").ShowTurns(first: 7);

        ComeAndGo(hero);
        LeadTheWay(hero, light);
        NeedTheWheel(hero, bubble);
        PutTheWheelIn(hero, gate);
        OpenTheGate(hero, gate);
        StageTheWheelGame();
    }

    /// <summary>
    /// Serves both idles, at the entrance and at the gate. It looks back to the landmark after the
    /// plaque, so a new round begins with the gaze already there.
    /// </summary>
    private static Act Idle(Act hero, Spot landmark) => hero.Wait(1.2f).LookAt(landmark).Wait(1.8f).Blink().LookAt("plaque").Wait(1.6f).LookAt(landmark).Wait(0.8f);

    private void ComeAndGo(Clip hero)
    {
        hero.Sequence("p4_in", from: "beyondRight").To(Channel.Facing, -1).AllFours(0).ScurryTo("entrance").Feel(Mood.Wonder).Gaze(-0.8f, -0.3f).Wait(0.4f)
            .ThenLoop("idle_entrance");
        hero.Loop("idle_entrance", after: "p4_in").Then(a => Idle(a, "door"));
        // He crawls in and then stands up, so the sequences that follow this one find him upright
        // at the gate; those that leave need AllFours again before they scurry.
        hero.Sequence("walk_1_to_2", after: "p4_in").Feel(Mood.Set).ScurryTo("atGate").Stand(0.5f).Relax(0.3f).LookAt(Socket).Feel(Mood.Wonder).ThenLoop("idle_gate");
        hero.Loop("idle_gate", after: "walk_1_to_2").Then(a => Idle(a, Socket));
        hero.Sequence("turn_back", after: "walk_1_to_2").Feel(Mood.Calm).TurnTo("beyondRight").AllFours(0.3f).ScurryTo("beyondRight");
    }

    private void LeadTheWay(Clip hero, Clip light)
    {
        light.Sequence("p4_in").With(hero["p4_in"]).Bob((16, 10), hero["p4_in"].Duration, 2);
        // Each repeat knocks 24 to the left and returns, so after two knocks the light is back
        // where it began, and then slips out.
        var showing = light.Sequence("red_out", after: "p4_in").Twinkle().Flit(0.9f, (400, 330), (260, 330), (234, 400))
            .Repeat(2, a => a.Move(0.25f, by: (-24, 0), ease: Ease.InOutQuad).Sound(Foley.Knock.Gain(0.5f)).Move(0.25f, by: (24, 0), ease: Ease.InOutQuad))
            .Move(0.6f, to: (236, 330), scale: 0.8f, ease: Ease.InOutQuad).Move(0.5f, to: "outside", scale: 0.65f, ease: Ease.OutQuad).Twinkle().Wait(0.6f);
        // Starts at once from "outside" at scale 0.65, where "red_out" left the light, and ends at
        // "outside" again. The loop therefore closes without a jump.
        light.Loop("peek_loop", after: "red_out").Move(0, to: "outside", scale: 0.65f).Wait(0.8f)
            .Move(0.7f, to: (262, 310), ease: Ease.InOutQuad).Wait(1.2f).Move(0.8f, to: (150, 280), ease: Ease.InOutQuad).Wait(1.4f).Move(0.6f, to: "outside", ease: Ease.InOutQuad);
        // Watches up to the time showing has reached, the end of its written steps, so he cheers
        // up once the light has gone.
        var watching = hero.Sequence("watch_red", after: "p4_in").Whenever(showing.Sequence).Feel(Mood.Wonder).Watch(showing.Now, showing.Sequence)
            .Feel(Mood.Pleased).Say(Hero.Aha).ThenLoop("idle_entrance");
        Sound(Sound_pipes_red, showing.Sequence, watching.Sequence);
    }

    private void NeedTheWheel(Clip hero, Clip bubble)
    {
        var wondering = hero.Sequence("need_weel", after: "walk_1_to_2").Feel(Mood.Puzzled).Reach(Socket, NearHand, 0.4f, pointing: true).Beat("feel").Wait(0.5f)
            .Relax(0.3f).Say(Hero.Hm).ScratchHead(0.9f).Feel(Mood.Sad).Shrug().ThenLoop("idle_gate");
        // The cloud opens 0.3 seconds after he touches the socket, so the touch is seen before the
        // thought.
        bubble.Sequence("need_weel").At(wondering.Sequence, "feel", plus: 0.3f).Part("cloud").PopIn(0.3f).Wait(1.4f).PopOut(0.25f);
        Sound(Sound_pipes_need_wheel, wondering.Sequence, bubble["need_weel"]);
    }

    private void PutTheWheelIn(Clip hero, Clip gate)
    {
        // At "fit" the hand lets go of its wheel and the gate shows its own, so the two drawings
        // change places in one moment. Move the beat away from LetGo and there would be two wheels
        // or none.
        var fitting = hero.Sequence("weel_in", after: "walk_1_to_2").Feel(Mood.Pleased).TakeOut("Items/S7_Wheel", NearHand, scale: 1.35f).Admire()
            .Reach(Socket, NearHand, 0.45f).Beat("fit").LetGo(NearHand).Sound(Foley.Clank + Foley.Latch.After(0.1f)).Feel(Mood.Happy).Wait(0.35f).Relax(0.3f)
            .Say(Hero.Yes).ThenLoop("idle_gate");
        gate.Sequence("wheel_fit").Whenever(fitting.Sequence).At(fitting.Sequence, "fit").Show("wheel").Part("wheel", w => w.Squish(0.2f, 0.3f)).Wait(0.3f);
        // A still picture of the gate with the wheel in place, from which "gate_open" continues.
        gate.Sequence("weel_idle").Show("wheel").Wait(0.2f);
        Sound(Sound_pipes_wheel_in, fitting.Sequence);
    }

    private void OpenTheGate(Clip hero, Clip gate)
    {
        // The wheel turns for 1.1 seconds, matched by the ratchet and the wait, and then the bolts
        // slide for 0.3 within a wait of 0.4 before they are hidden. "swing" thus falls at 1.5
        // seconds.
        var opening = gate.Sequence("gate_open", after: "weel_idle").Show("wheel").Part("wheel", w => w.Move(1.1f, rotation: 540, ease: Ease.InOutQuad))
            .Sound(Foley.Ratchet(1.1f)).Wait(1.1f).Beat("unbolt").Part("bolts", b => b.Move(0.3f, offset: (-60, 0), ease: Ease.InQuad)).Sound(Foley.Latch + Foley.Clank.After(0.2f))
            .Wait(0.4f).Beat("swing").Hide("bolts").Sound(Foley.Creak.Pitched(0.6f) + Foley.Clang.Gain(0.5f).After(0.8f) + Foley.Leaves.After(0.3f) + Stings.Magic.Gain(0.6f).After(0.2f))
            .Part("door", d => d.Move(0.9f, stretch: (0.12f, 1), ease: Ease.InOutQuad)).Burst(Fx.Leaves with { Count = 14, Speed = 260 }, Spot.Near("socket", 20, 0)).Wait(1);
        // He watches the wheel for exactly as long as it takes to reach "swing", so his shock
        // comes as the door starts to move. Lengthening the unbolting lengthens this too.
        hero.Sequence("gate_open", after: "walk_1_to_2").Feel(Mood.Wonder).Watch(opening.Sequence.TimeOf("swing"), opening.Sequence, "wheel")
            .Feel(Mood.Shocked, 0.05f).Pose(0.2f, lean: -10, near: (40, -70), far: (10, -80), grips: (-1, -1)).Wait(0.6f).Feel(Mood.Happy).Relax(0.4f)
            .Say(Hero.Ooh).Wait(0.4f);
        hero.Sequence("walk_2_to_out", after: "gate_open").Feel(Mood.Happy).AllFours(0.3f).ScurryTo("beyondLeft");
        Sound(Sound_pipes_open_gate, opening.Sequence, hero["gate_open"]);
    }

    /// <summary>The card with the wheel and its two buttons; the rules turn the wheel.</summary>
    private void StageTheWheelGame()
    {
        // The moves of no length set the starting opacity and scale, so the card grows from 0.3
        // whatever it was before.
        State(Screen11Manager.ShowWheelGame).Part("wheel-dim", dim => dim.Move(0, opacity: 0).Move(CardTime, opacity: 0.6f))
            .Part("wheel-card").Move(0, scale: 0.3f, opacity: 0).Move(CardTime, scale: 1, opacity: 1, ease: Ease.OutBack);
        // The call stands after the card's move in the same chain, so the rules hear of the
        // closing when the card has gone, not when it begins to shrink.
        State(Screen11Manager.HideWheelGame).Part("wheel-dim", dim => dim.Move(CardTime, opacity: 0))
            .Part("wheel-card").Move(CardTime, scale: 0.3f, opacity: 0, ease: Ease.InBack).Call<Screen11Manager>(room => room.OnWheelGameHideAnimationCompleted());
        Sound(Sound_pipes_wheel_popup, Foley.Clank.Pitched(1.3f).Gain(0.5f) + Foley.Whoosh.Pitched(1.2f) + Stings.Play(Instrument.Marimba, "c5 g5", 0.2f).After(0.1f));
        Sound(Sound_pipes_wheel_popout, Foley.Whoosh.Pitched(0.8f) + Stings.Play(Instrument.Marimba, "g5 c5", 0.2f, 0.3f));
        // The ratchet takes its length from the rules' own spin time, so it follows the wheel if
        // that constant changes; the clank stays at 0.44 seconds.
        Sound(Sound_pipes_wheel_turn, Foley.Ratchet(AppConfigurationScript.SCREEN11_WHEEL_SPIN_TIME).Pitched(0.8f) + Foley.Creak.Pitched(1.4f).Gain(0.4f) + Foley.Clank.Gain(0.35f).After(0.44f));
    }
}

/*
 * Stages the cellar: coming and going by the stairs, the light that shows the way, the water
 * valve, the hatch, and the drop into the tunnel. Stage builds the hero and three props, then
 * calls one method per scene. ComeAndGo goes first because FollowTheLight reads the length of
 * "enter_toilet", and FollowTheLight comes before GoDown because the light's dive follows its
 * "red_out". Within a scene the hero usually leads and marks beats, and the prop's sequence hangs
 * on them. Short still sequences such as "water_idle_2" and "idle_B" show a prop as its action
 * left it.
 */
using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

/// <summary>Screen 9: the cellar under the toilets, where the water main comes in and a hatch beside a sign against diving leads down into the pipes.</summary>
public sealed class HatchScreen() : Screen<Screen8Manager>("screens/09-hatch/room.svg")
{
    private const float HeroSize = 0.8f;
    private const float FadeTime = 0.7f;
    /// <summary>
    /// The same item path that the hero picks up in toilet B. It serves both for the refusal when
    /// he lacks the tool and for taking it out.
    /// </summary>
    private const string Screwdriver = "Items/S7_ScrewDriver";

    /// <summary>How far the arrow drops to the mouth of the tunnel while the view into the hatch is open.</summary>
    private static readonly Vector2 ArrowDrop = new(40, 360);

    private static readonly Voice Hero = Cast.Hero.Voice;
    private static readonly Fx StaleAir = Fx.Smoke with { Count = 14, Speed = 120, Life = 1.1f, Scale = 1.3f };

    protected override void Stage()
    {
        Floor = Footsteps.Stone;
        var hero = Puppet("hero8b_baked", Cast.Hero, at: "atPipe", HeroSize);
        var (light, hatch, water) = (Prop("red8_baked"), Prop("open8_baked"), Prop("water_pipe8_baked"));

        ComeAndGo(hero);
        FollowTheLight(hero, light);
        OpenTheWater(hero, water);
        TryTheHatch(hero, hatch);
        GoDown(hero, light);
        StageTheView();
        // The steps are shifted by 0.6 of a step time and the loop is eight step times long. The
        // last step falls at 7.6 and the first of the next round at 8.6, so the rhythm holds
        // across the seam.
        Sound(Sound_s8_hero_walk, Sfx.Mix(Enumerable.Range(0, 8).Select(n => Footsteps.Stone(n).After((n + 0.6f) * Gait.Walk.StepTime))).Looped(8 * Gait.Walk.StepTime));
    }

    /// <summary>
    /// Shared by the idles at the pipe and at the hatch, which differ only in the landmark looked
    /// at. It ends looking ahead and calm, ready to go round again.
    /// </summary>
    private static Act WaitAt(Act hero, Spot landmark) => hero.Wait(1.2f).LookAt(landmark).Wait(1.6f).Blink().LookAhead().Wait(2.2f).Feel(Mood.Calm);

    private void ComeAndGo(Clip hero)
    {
        hero.Sequence("enter_toilet", from: "stairs").Within("stairwell").Feel(Mood.Wonder).WalkTo("doorway").Behind().LookAt("overHatch").WalkTo("atPipe")
            .ThenLoop("idle_pipe");
        hero.Loop("idle_pipe", after: "enter_toilet").Then(a => WaitAt(a, "valve"));
        hero.Loop("idle_hatch", from: "atHatch").Then(a => WaitAt(a, "overHatch"));
        hero.Sequence("pipe_to_open", from: "atPipe").WalkTo("atHatch").ThenLoop("idle_hatch");
        hero.Sequence("open_to_pipes", from: "atHatch").WalkTo("atPipe").ThenLoop("idle_pipe");
        hero.Sequence("pipes_out", from: "atPipe").WalkTo("doorway").Within("stairwell").WalkTo("stairs");
        hero.Sequence("open_out", from: "atHatch").WalkTo("doorway").Within("stairwell").WalkTo("stairs");
    }

    private void FollowTheLight(Clip hero, Clip light)
    {
        float walk = hero["enter_toilet"].Duration;
        // The flight takes 0.55 of the hero's walk, and the bobbing the other 0.45 plus two
        // seconds, so the light hovers for two seconds after he arrives. A walk of 4 seconds gives
        // 2.2 + 3.8 = 6.
        light.Sequence("enter").Flit(walk * 0.55f, (1120, 260), (900, 200), (760, 300), (722, 330)).Bob((10, 8), (walk * 0.45f) + 2, 2);

        // Each nod goes 46 down and 46 up again, so the two repeats leave the light where they
        // found it.
        var bumping = light.Sequence("red_out", after: "enter").Twinkle().Move(0.3f, to: (722, 428), ease: Ease.InQuad).Beat("bonk").Sound(Foley.Bonk)
            .Burst(Fx.Stars with { Count = 5, Speed = 160 }).Squish(0.4f).ArcTo((700, 300), 0.5f, 30).Wait(0.3f)
            .Repeat(2, a => a.Move(0.22f, by: (0, 46), ease: Ease.InOutQuad).Move(0.22f, by: (0, -46), ease: Ease.InOutQuad)).Twinkle().Move(0.4f, to: (722, 340));
        // The watching is split at "bonk" so that the shock falls on the bump. With the bump at 1
        // second and the light's end at 4, he watches for 1 second, is startled, and watches for
        // the other 3.
        hero.Sequence("red_out", after: "enter_toilet").Feel(Mood.Wonder).Watch(bumping.Sequence.TimeOf("bonk"), bumping.Sequence).Feel(Mood.Shocked, 0.05f)
            .Meanwhile(a => a.Pose(0.12f, lean: -8, nod: -10).Relax(0.3f)).Watch(bumping.Now - bumping.Sequence.TimeOf("bonk"), bumping.Sequence)
            .Feel(Mood.Puzzled).ScratchHead(0.9f).Feel(Mood.Calm).Turn(-1).ThenLoop("idle_pipe");
        Sound(Sound_s8_red, hero["red_out"], light["red_out"]);
    }

    private void OpenTheWater(Clip hero, Clip water)
    {
        // Both hands are pinned to the valve while he leans, and must be unpinned before Relax or
        // they would stay on it. The ripple and the wait share 1.2 seconds, the time the valve
        // takes to turn.
        var turning = hero.Sequence("open_pipe", from: "atPipe").To(Channel.Facing, -1).LookAt("valve").Feel(Mood.Set).Reach(Spot.Near("valve", 22, -22), NearHand)
            .Pin(FarHand, Spot.Near("valve", 22, 24), 0.3f).Beat("turn").Feel(Mood.Strained).Sound(Hero.Strain)
            .Ripple(Channel.Lean, 1.2f, u => -6 * Curves.Hump(u)).Wait(1.2f).Beat("open").Unpin(NearHand).Unpin(FarHand).Relax(0.3f)
            .Feel(Mood.Shocked, 0.05f).Gaze(0, -1).Wait(0.6f).Feel(Mood.Happy).Say(Hero.Aha).Wait(0.3f).Feel(Mood.Calm).ThenLoop("idle_pipe");
        // Hangs on "turn" alone and counts 1.2 seconds itself before the water runs, which brings
        // it to the hero's "open" beat. If the turning changes length, change both sequences.
        water.Sequence("open_pipe").At(turning.Sequence, "turn").Sound(Foley.Creak.Pitched(0.8f) + Foley.Ratchet(1.1f).Gain(0.5f))
            .Part("valve", v => v.Move(1.2f, rotation: 300, ease: Ease.InOutQuad)).Wait(1.2f)
            .Sound(Foley.Glug + Foley.Pour(1.4f) + Foley.Clank.Pitched(0.7f).Gain(0.4f)).Part("water").Show().Part()
            .Part("sight", s => s.Shake(3, 0.6f)).Stream(Fx.Bubbles with { Life = 0.6f, Count = 8 }, 1.2f, Spot.Near("sight", 0, 20)).Wait(1);
        // Sets the valve to 300 at once, the angle where "open_pipe" leaves it, so the picture
        // does not change between the two.
        water.Sequence("water_idle_2").Part("valve", v => v.Move(0, rotation: 300)).Part("water").Show().Part().Wait(0.2f);
        Sound(Sound_s8_open_water, hero["open_pipe"], water["open_pipe"]);
    }

    private void TryTheHatch(Clip hero, Clip hatch)
    {
        var lidEdge = Spot.Near("overHatch", -66, -8);
        // No loop follows this attempt, because "need_screw" carries on from its last pose.
        var trying = hero.Sequence("open_try", from: "atHatch").LookAt("overHatch").Feel(Mood.Set).Pose(0.35f, lean: 50, crouch: 40, nod: -20)
            .Pin(NearHand, lidEdge, 0.25f).Pin(FarHand, Spot.Near("overHatch", -50, 2), 0.2f).Feel(Mood.Strained).Sound(Hero.Strain)
            .Ripple(Channel.Lift, 0.8f, u => -6 * Curves.Wave(u, 4)).Tremble(0.8f).Sound(Foley.Clank.Gain(0.4f)).Unpin(NearHand).Unpin(FarHand)
            .Relax(0.35f).Feel(Mood.Puzzled).LookAt("screws").Wait(0.4f);
        hero.Sequence("need_screw", after: "open_try").Refuse(Screwdriver).ThenLoop("idle_hatch");
        Sound(Sound_s8_open_try, trying.Sequence);

        var screw = Spot.Near("overHatch", -58, 0);
        // The hatch waits for two beats in this chain: "unscrewed" frees the screws and "heave"
        // lifts the lid. The ratchet, the swing of the screwdriver and the wait are 0.7 seconds
        // each, so tool and sound stop together. He recoils as far as "atPipe", which is why
        // "idle_pipe" follows and not "idle_hatch".
        var opening = hero.Sequence("open_screw", from: "atHatch").Pose(0.3f, lean: 40, crouch: 46, nod: -16).TakeOut(Screwdriver, NearHand, angle: 100).Feel(Mood.Set).Reach(screw, NearHand).Beat("use").Sound(Foley.Ratchet(0.7f))
            .Ripple(NearHand.Of(LimbChannel.HeldAngle), 0.7f, u => 24 * Curves.Wave(u, 3)).Wait(0.7f)
            .Beat("unscrewed").Sound(Foley.Clink.Repeat(4, 0.08f, 1.1f)).Pocket().Pose(0.2f, lean: 44, crouch: 50, nod: -16).Feel(Mood.Set).Pin(NearHand, Spot.Near("overHatch", -40, -6), 0.25f)
            .Feel(Mood.Strained).Sound(Hero.Strain).Tremble(0.4f).Beat("heave").Unpin(NearHand).Pose(0.15f, lean: 10, crouch: 10, ease: Ease.OutQuad).Sound(Foley.Creak + Foley.Clang.Gain(0.5f).After(0.4f))
            .Burst(StaleAir, Spot.Near("overHatch", 0, -30)).Feel(Mood.Shocked, 0.05f).Wait(0.15f).Sound(Hero.Gasp)
            .Pose(0.2f, lean: -14, crouch: 0, nod: 10, near: (40, -60), far: (60, -70), grips: (-1, -1)).Feel(Mood.Strained).WalkTo("atPipe").Turn(1)
            .Sound(Hero.Sigh).Pose(0.3f, lean: 28, nod: 20, near: (40, 30)).Wait(0.5f).Relax(0.3f).Feel(Mood.Sheepish).Turn(-1).ThenLoop("idle_pipe");
        // The closed lid is squashed to a tenth of its height in 0.12 seconds and hidden; after an
        // equal wait the open lid appears at that same tenth and grows. Swapping the two drawings
        // at their thinnest hides the change.
        hatch.Sequence("open_screw").At(opening.Sequence, "unscrewed").Part("screws", s => s.Move(0.2f, offset: (0, -14)).PopOut(0.15f))
            .At(opening.Sequence, "heave").Part("lid", lid => lid.Move(0.12f, stretch: (1, 0.1f), ease: Ease.InQuad).Hide())
            .Wait(0.12f).Part("lid-open", lid => lid.Show().Move(0, stretch: (1, 0.1f)).Move(0.35f, stretch: (1, 1), ease: Ease.OutBack).Wobble(3, 0.4f)).Wait(0.5f);
        hatch.Sequence("idle_B").Hide("screws", "lid").Show("lid-open").Wait(0.2f);
        Sound(Sound_s8_open_screw, opening.Sequence, hatch["open_screw"]);
    }

    private void GoDown(Clip hero, Clip light)
    {
        // He is drawn behind the hatch lip for the fall, and the empty Behind lifts that once he
        // has landed.
        var dropping = hero.Sequence("open_enter", from: "atHatch").LookAt("overHatch").Feel(Mood.Set).WalkTo("overHatch").Behind("hatch-lip")
            .Pose(0.25f, crouch: 20, near: (20, -150), far: (30, -150), grips: (-1, -1)).Feel(Mood.Scared, 0.1f).Sound(Hero.Yelp)
            .Move(0.45f, to: "inTunnel", ease: Ease.InQuad).Beat("land").Sound(Foley.Splash.Gain(0.5f) + Foley.Thud).Land(1.2f).Behind()
            .Feel(Mood.Strained, 0.05f).AllFours(0.3f).Turn(1).Feel(Mood.Set).ThenLoop("idle_tunnel");
        hero.Loop("idle_tunnel", after: "open_enter").Wait(1.5f).LookAt("outOfTunnel").Wait(1.5f).Blink(2).LookAt("overHatch").Wait(1.4f);
        light.Sequence("open_enter", after: "red_out").Twinkle().Move(0.5f, to: (722, 560), ease: Ease.InQuad)
            .Flit(1.1f, (800, 610), (1000, 600), (1200, 620), (1400, 610));
        Sound(Sound_s8_open_enter, dropping.Sequence, light["open_enter"]);

        hero.Sequence("exit", after: "open_enter").Feel(Mood.Set).ScurryTo("outOfTunnel");
        // AllFours(0) takes the crawling pose without any transition, since he comes in from the
        // pipe already on hands and knees.
        hero.Sequence("enter_pipe", from: "outOfTunnel").To(Channel.Facing, -1).AllFours(0).ScurryTo("inTunnel").Turn(1).LookAt("overHatch").ThenLoop("idle_tunnel");

        // The hands are pinned to both sides of the opening while the body rises, so he seems to
        // haul himself up. They are released only when he has reached "overHatch", and the lip
        // stops covering him then too.
        hero.Sequence("back_to_room", after: "open_enter").Behind("hatch-lip").Gaze(0, -1).Relax(0.35f).Pose(0.25f, near: (20, -160), far: (30, -160), grips: (-1, -1))
            .Pin(NearHand, Spot.Near("overHatch", -44, -6), 0.2f).Pin(FarHand, Spot.Near("overHatch", 46, -6), 0.2f).Feel(Mood.Strained).Sound(Hero.Strain)
            .Move(0.7f, to: "overHatch", ease: Ease.OutQuad).Unpin(NearHand).Unpin(FarHand).Behind().Land(0.6f).Relax(0.3f).Feel(Mood.Calm)
            .To(Channel.Facing, -1).WalkTo("atHatch").ThenLoop("idle_hatch");
        Sound(Sound_s8_back_to_room, hero["back_to_room"]);
    }

    /// <summary>The floor and the earth below the hatch fade away to show the hero in the pipe, and the arrow follows him down.</summary>
    private void StageTheView()
    {
        // The cover and the arrow move side by side, and the final wait of FadeTime makes the
        // state last until both are done.
        State(Screen8Manager.TunnelFadeIn).Part("cover", cover => cover.Move(FadeTime, opacity: 0, ease: Ease.InOutQuad))
            .Part("UI_ARExitRightImage", arrow => arrow.Move(FadeTime, offset: ArrowDrop, ease: Ease.InOutQuad)).Wait(FadeTime);
        // Starts with half a second's pause, so going back takes 0.5 + 0.7 = 1.2 seconds. The
        // arrow's offset of zero undoes ArrowDrop.
        State(Screen8Manager.TunnelFadeOut).Wait(0.5f).Part("cover", cover => cover.Move(FadeTime, opacity: 1, ease: Ease.InOutQuad))
            .Part("UI_ARExitRightImage", arrow => arrow.Move(FadeTime, offset: (0, 0), ease: Ease.InOutQuad)).Wait(FadeTime);
    }
}

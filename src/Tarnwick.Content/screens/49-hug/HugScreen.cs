namespace Tarnwick.Content;

/// <summary>Screen 49: the road gives out in the evening sand, where the bird-man waits by his guitar case; the hero hugs him goodbye and walks on alone.</summary>
public sealed class HugScreen() : Screen<Screen48Manager>("screens/49-hug/room.svg")
{
    /// <summary>How large the bird-man stands, a little further off than the hero.</summary>
    private const float BirdSize = 0.95f;

    /// <summary>How long the two hold each other, swaying, before they let go.</summary>
    private const float Holding = 1.6f;

    /// <summary>How long his wing takes to come round the hero, and to go back.</summary>
    private const float Wrapping = 0.35f, Unwrapping = 0.3f;

    /// <summary>When after the squeeze his hand starts to pat the hero's back: it lifts and comes down twice in a second.</summary>
    private const float Patting = 0.3f;

    /// <summary>How far his hand turns up off the hero's back as it pats.</summary>
    private static float Pat(float since) => since is > Patting and < Patting + 1 ? 18 * MathF.Max(0, Curves.Wave(since - Patting, 2)) : 0;

    /// <summary>Where the bird-man's near shoulder is from his feet, and where his wrist comes round the hero's near shoulder from the hero's feet, in the hug.</summary>
    private static readonly Vector2 BirdShoulder = new(-18, -168), HeroShoulder = new(-38, -150);

    /// <summary>How far round the wing is when the hand comes out from behind the hero and over his shoulder; and how it lies there, fingers down his back.</summary>
    private const float HandOver = 0.6f, HandOnShoulder = 70;

    private static readonly Sfx PatOnTheBack = Foley.Thud.Pitched(1.5f).Gain(0.22f) + Foley.Rustle.Pitched(1.2f).Gain(0.3f);

    private static readonly Sfx Squeeze = Foley.Squeak.Pitched(1.4f).Gain(0.5f) + Foley.Rustle.Gain(0.5f);

    /// <summary>His wing's two pats on the hero's back, each a soft thump in a rustle of feathers, as the hand comes down.</summary>
    private static readonly Sfx Pats = PatOnTheBack.After(Patting + 0.25f) + PatOnTheBack.After(Patting + 0.75f);

    /// <summary>What the bird-man strums as the hero goes: four strokes each of C, A minor, F and C, as his hand goes from fret to fret.</summary>
    private static readonly Sfx Farewell = Stings.Play(Instrument.Guitar,
        "c4+e4+g4 c4+e4+g4 c4+e4+g4 c4+e4+g4 a3+c4+e4 a3+c4+e4 a3+c4+e4 a3+c4+e4 f3+a3+c4 f3+a3+c4 f3+a3+c4 f3+a3+c4 c4+e4+g4 c4+e4+g4 c4+e4+g4 c4+e4+g4", 3.5f, 0.35f);

    protected override void Stage()
    {
        Floor = Footsteps.Sand;
        Music(FarewellMusic.RoadsEnd);
        var hero = Puppet("hero45d_baked", Cast.Hero, at: "hero");
        var bird = Puppet("birdman48_baked", Cast.BirdMan, at: "bird", size: BirdSize);
        bird.Rest.Show("slung-guitar");
        var feather = Prop("feather48");

        Arrive(hero, bird);
        Hug(hero, bird, feather);
    }

    /// <summary>The hero comes up the road to where it ends; the bird-man, who waits there, sees him and waves.</summary>
    private void Arrive(Clip hero, Clip bird)
    {
        bird.Loop("birdman_look", from: "bird").LongShadow(BirdSize).Feel(Mood.Calm).Ripple(Channel.HipX, LookTime, u => 2.5f * Curves.Wave(u, 1)).Wait(0.6f).Blink()
            .Then(ShadeHisEyes).Then(SearchTheRoad).Feel(Mood.Puzzled).Wait(0.6f).Feel(Mood.Calm).LowerArms(0.3f).Then(LookBackUpTheWay).Relax(0.35f).Wait(0.3f);
        var walking = hero.Sequence("finish_walk", from: "offLeft").LongShadow().Wait(0.7f).Feel(Mood.Calm).WalkTo("hero").Feel(Mood.Pleased).LookAt("birdShoulders").Wait(0.3f)
            .Feel(Mood.Sheepish).Wait(0.4f);
        var greeting = bird.Sequence("birdman_greet", from: "bird").Whenever(walking).LongShadow(BirdSize).Feel(Mood.Calm).Then(ShadeHisEyes).Then(SearchTheRoad)
            .At(walking, plus: -1.6f).Feel(Mood.Wonder).LookAt("heroBack").Utter(Cast.BirdMan.Voice.Ooh).LowerArms(0.3f).Feel(Mood.Happy).Wave(0.9f).Feel(Mood.Pleased).ThenLoop("birdman_idle");

        // While the hero cannot find the words, he hitches the guitar up on his back, and gives him a little nod.
        bird.Sequence("birdman_idle", after: "birdman_greet").LongShadow(BirdSize).Ripple(Channel.HipX, 4, u => 2 * Curves.Wave(u, 1)).Blink().Wait(0.8f)
            .Pose(0.3f, near: (10, -6), grips: (0, 0), ease: Ease.OutQuad).Ripple(Channel.Lift, 0.3f, u => 4 * Curves.Hump(u)).Wait(0.35f)
            .LowerArms(0.35f).Wait(0.5f).Ripple(Channel.Nod, 0.9f, u => 7 * Curves.Hump(u)).Feel(Mood.Happy).Wait(0.9f).Feel(Mood.Pleased).Blink().Wait(0.6f);
        Sound(Sound_s48_cactus_end_finish_walk, walking, greeting);

        // He waits, and does not know how to say goodbye: he rubs the back of his neck, looks down at his shoes, scuffs one, and looks up again.
        hero.Sequence("finish_idle", after: "finish_walk").LongShadow().Wait(0.6f).Gaze(-0.2f, 0.8f).Ripple(Channel.Nod, 1.4f, u => 6 * Curves.Hump(u))
            .Pose(0.3f, near: (-14, -58), elbows: (-1, 1), ease: Ease.OutQuad).Ripple(Limb.NearHand.Of(LimbChannel.X), 0.6f, u => 5 * Curves.Wave(u, 2)).Wait(0.2f)
            .Pose(0.3f, toes: (0, -20)).Pose(0.3f, toes: (0, 0), near: Limbs.NearHandAtRest, elbows: (1, 1)).Wait(0.6f).LookAt("birdShoulders").Blink().Wait(0.9f);
    }

    /// <summary>How long the bird-man's look down the road takes, from rest to rest.</summary>
    private const float LookTime = 4.6f;

    /// <summary>Up goes the near hand, flat over the brow against the low sun, and he leans to see further.</summary>
    private static void ShadeHisEyes(Act bird) => bird.Feel(Mood.Set)
        .Pose(0.35f, lean: 5, nod: -6, head: (6, -4), near: (52, -100), grips: (-1, 0), ease: Ease.OutBack);

    /// <summary>His head goes slowly along the road and back, the eyes a little ahead of it.</summary>
    private static void SearchTheRoad(Act bird) => bird
        .Gaze(0.95f, -0.1f).Pose(0.55f, head: (10, -2), nod: -3, ease: Ease.InOutQuad).Wait(0.3f)
        .Gaze(0.55f, 0.15f).Pose(0.6f, head: (-2, -5), nod: -7, ease: Ease.InOutQuad).Wait(0.2f);

    /// <summary>He turns to glance back over his shoulder, up the only way left, and comes round again.</summary>
    private static void LookBackUpTheWay(Act bird) => bird
        .Gaze(-1, -0.6f).Pose(0.35f, lean: -5, nod: -12, head: (-12, -3), ease: Ease.InOutQuad).Wait(0.6f);

    /// <summary>Arms wide, a step each, and a long hug that squeezes a feather loose; then a wave, and the hero walks on alone while the bird-man plays him away.</summary>
    private void Hug(Clip hero, Clip bird, Clip feather)
    {
        var hugging = hero.Sequence("finish_hug", after: "finish_idle").LongShadow().Feel(Mood.Happy).Utter(Cast.Hero.Voice.Hm)
            .Pose(0.35f, lean: -4, near: (62, 34), far: (68, 12), grips: (-1, -1), ease: Ease.OutBack).Beat("open").Wait(0.15f)
            .Steps(Gait.Shuffle, "hugHero").Beat("hug").Feel(Mood.Dreamy)
            .Pose(0.3f, lean: 4, nod: 14, head: (-10, 12), near: (88, 6), far: (50, -34), grips: (0, 0), elbows: (1, 1), ease: Ease.OutQuad).Sound(Foley.Rustle)
            .Burst(Fx.Hearts, Spot.Near("birdShoulders", -40, -130)).Sound(Stings.Love)
            .Ripple(Channel.Squash, 0.4f, u => 0.08f * Curves.Hump(u)).Wait(0.2f).Beat("squeeze").Sound(Squeeze).Sound(Pats).Wait(0.2f)
            .Ripple(Channel.HipX, Holding, u => 5 * Curves.Wave(u, 2)).Ripple(Channel.Lean, Holding, u => 3 * Curves.Wave(u, 2)).Wait(Holding).Beat("letGo")
            .Feel(Mood.Pleased).Relax(0.35f).Steps(Gait.Shuffle, "hero").Wave(0.8f).Wait(0.1f).Feel(Mood.Sheepish).Sigh()
            .Feel(Mood.Set).Turn(1).LookAt("theWayUp").Wait(0.3f).Beat("go").Feel(Mood.Calm).WalkTo("pastTheCase", "aroundTheBarrier", "offRight");

        var held = bird.Sequence("birdman_hug", after: "birdman_greet").Whenever(hugging).LongShadow(BirdSize).At(hugging, "open").Feel(Mood.Happy)
            .Pose(0.35f, near: (56, 30), far: (62, 8), grips: (-1, -1), ease: Ease.OutBack).Steps(Gait.Shuffle, "hugBird")
            .At(hugging, "hug").Feel(Mood.Dreamy).Pose(0.3f, lean: 2, nod: 8, head: (6, -10), near: (84, 64), far: (40, 10), grips: (0, 0), ease: Ease.OutQuad)
            .At(hugging, "squeeze").Feel(Mood.Shocked, 0.05f).Utter(Cast.BirdMan.Voice.Oof).Ripple(Channel.Squash, 0.3f, u => -0.1f * Curves.Hump(u)).Wait(0.35f).Feel(Mood.Dreamy)
            .At(hugging, "letGo").Feel(Mood.Pleased).Relax(0.35f).Steps(Gait.Shuffle, "birdAside").Wave(0.8f).Feel(Mood.Sad)
            .At(hugging, "go").Feel(Mood.Pleased).Wait(0.4f).Turn(1).TakeUpGuitar().Sound(Farewell).Meanwhile(a => a.Watch(3.5f, hugging)).PlayChords(0, 2, 3, 0).Relax(0.3f);

        // His near wing goes from where his hand is round behind the hero, hidden by him, and its feathered tip shows past
        // his back; the hand comes over his near shoulder and pats it. The far wing stays out of sight behind him.
        var (hug, squeeze, letGo) = (hugging.Sequence.TimeOf("hug"), hugging.Sequence.TimeOf("squeeze"), hugging.Sequence.TimeOf("letGo"));
        var (feathers, tip, loose, hand) = (Sprite("hug-feathers"), Sprite("hug-wing-tip"), Sprite("hug-loose-feather"), Sprite("hug-hand"));
        float Wrapped(float time) => time < letGo
            ? Ease.OutBack(Math.Clamp((time - hug) / Wrapping, 0, 1))
            : 1 - Ease.InOutQuad(Math.Clamp((time - letGo) / Unwrapping, 0, 1));
        Vector2 Wrist(float time) => Vector2.Lerp(held.Sequence.Where(time, Limb.NearHand), hugging.Sequence.Where(time) + HeroShoulder, Wrapped(time));
        hugging.Draw(behind: true, overlay: (painter, time, clock) =>
        {
            float wrapped = Wrapped(time);
            if (wrapped > 0.02f)
            {
                var (shoulder, wrist) = (held.Sequence.Where(time) + BirdShoulder, Wrist(time));
                float along = MathF.Atan2(shoulder.Y - wrist.Y, shoulder.X - wrist.X) * 180 / MathF.PI;
                float spread = Math.Clamp(wrapped, 0, 1);
                feathers.Draw(painter, wrist, clock, spread, along);
                tip.Draw(painter, wrist, clock, spread);
                if (time < squeeze)
                {
                    loose.Draw(painter, wrist, clock, spread);
                }

                painter.Curve(shoulder, ((shoulder + wrist) / 2) + new Vector2(0, -12 * spread), wrist, "#5fb4d6", 13, rim: 3.5f);
                if (wrapped < HandOver)
                {
                    hand.Draw(painter, wrist, clock, spread, along);
                }
            }
        });
        hugging.Draw((painter, time, clock) =>
        {
            if (Wrapped(time) >= HandOver)
            {
                hand.Draw(painter, Wrist(time), clock, 1, HandOnShoulder - Pat(time - squeeze));
            }
        });

        // The coral feather pops out of his wing's tip behind the hero's back at the squeeze, up and away behind him, clear of his head, and drifts down to the sand.
        var drifting = feather.Sequence("feather_drift").Whenever(hugging).At(hugging, "squeeze").Show("feather").Sound(Foley.Pop.Pitched(1.3f).Gain(0.6f))
            .Part("feather", f => f.ArcTo(Spot.Near("hugHero", -150, -210), 0.5f, height: 60, spin: 200)
                .Meanwhile(a => a.Swing(30, 2.4f, 3)).Fly(2.4f, [Spot.Near("hugHero", -190, -150), Spot.Near("hugHero", -120, -80), "featherLands"]).Move(0.2f, rotation: 80));
        Sound(Sound_s48_cactus_end_finish_hug, hugging, held, drifting);
    }
}

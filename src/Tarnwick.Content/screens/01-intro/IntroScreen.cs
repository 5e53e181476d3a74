/*
 * Stages a film in five parts, each a method that builds its clips and returns their acts. Part
 * stretches those acts to a common length and mixes their sounds into one sound for that part. The
 * first two parts also have a state that tells the rules when their time is up; the lengths of the
 * later parts come in through the static import of the rules' class. Inside a part the acts meet
 * at named beats, so an act that owns a beat is built before those that refer to it.
 */
using static Tarnwick.Content.Limb;
using static Tarnwick.Game.IntroMovieScreenManager;

namespace Tarnwick.Content;

/// <summary>Screen 1: every day is the same, until today. Each part's clips begin to run when the part is shown.</summary>
public sealed class IntroScreen() : Screen<IntroMovieScreenManager>("screens/01-intro/movie.svg")
{
    /// <summary>
    /// Times both the state that reports the end of the part and the clips shown during it, so the
    /// two change together.
    /// </summary>
    private const float FirstPartTime = 5;
    private const float SecondPartTime = 5;

    /// <summary>Clips hold their last pose this long past their part, while the curtain closes.</summary>
    private const float Tail = 1;

    private static readonly Fx Snow = new(["puff"], 90, 0.9f, 160) { Heading = 100, Spread = 20, Scale = 0.25f, Area = (640, 330) };

    protected override void Stage()
    {
        Music(MenuMusic.EveryDay);
        // The state moves nothing. Its one event, 5 s in, tells the rules that the part is over,
        // while the clips run on to 6 s.
        State("IntroMovieAnimation1").Wait(FirstPartTime).Call<IntroMovieScreenManager>(movie => movie.OnAnimation1Finished());
        State("IntroMovieAnimation2").Wait(SecondPartTime).Call<IntroMovieScreenManager>(movie => movie.OnAnimation2Finished());
        Part(1, FirstPartTime, Waking());
        Part(2, SecondPartTime, Commuting());
        Part(3, ThirdPartTime, Paperwork());
        Part(4, ForthPartTime, Seasons());
        Part(5, FifthPartTime, Today());
    }

    /// <summary>
    /// At brings each act to the same end, such as 5 + 1 = 6 s for the first part, before its
    /// sequence is taken. Sound then makes the sequences companions of one another and mixes what
    /// they sound like.
    /// </summary>
    private void Part(int number, float seconds, Act[] acts) => Sound(SoundOfPart(number), [.. acts.Select(act => act.At(seconds + Tail).Sequence)]);

    private Act[] Waking()
    {
        // Shared by both acts: the sleeper's hand goes out 0.1 s before the ringing ends and takes
        // 0.1 s to arrive, so "slam" falls at 1.5 s after "ring", when the clock goes quiet.
        const float ringing = 1.5f;
        var hero = Puppet("sleeper", Cast.Hero, at: "inBed").Loop("wake").To(Channel.Shadow, 0).Sit(16, 0)
            .Pose(0, lean: -76, near: (44, 54), far: (30, 56)).Feel(Mood.Asleep, 0)
            .Utter(Cast.Hero.Voice.Snore).Ripple(Channel.Nod, 1.2f, u => 4 * Curves.Hump(u)).Wait(1.2f).Beat("ring").Wait(0.15f)
            .Feel(Mood.Shocked, 0.05f).Sound(Cast.Hero.Voice.Yelp).Pose(0.3f, lean: -4, near: (-76, -20), far: (74, -30), grips: (-1, -1), ease: Ease.OutBack).Wait(0.3f)
            .LookAt("alarm-clock").Feel(Mood.Bored).Pose(0.45f, lean: 14, nod: -10, near: (30, 60), far: (66, -64), grips: (0, 0))
            .At("ring", ringing - 0.1f).To(Channel.Lean, 24, 0.1f).Pin(FarHand, Spot.Near("alarm-clock", -6, -62), 0.1f, Ease.InQuad).Wait(0.1f)
            .Beat("slam").Wait(0.4f).Unpin(FarHand)
            .Feel(Mood.Asleep with { Mouth = 0.6f }).Utter(Cast.Hero.Voice.Yawn).Pose(0.6f, lean: -10, nod: -14, near: (-74, -46), far: (66, -56)).Wait(0.3f)
            .Feel(Mood.Bored).Pose(0.4f, lean: 6, nod: 6, near: (30, 60), far: (44, 56)).LookOut();
        // Twenty strokes spaced 1.5 / 21, about 0.07 s, fit inside the ringing, so the last one
        // starts before the clank.
        var clock = Prop("alarm-clock").Loop("wake").Sound(Foley.Tick.Repeat(3, 0.4f)).At(hero, "ring").Show("ringing")
            .Sound(Foley.Bell.Pitched(1.7f).Gain(0.3f).Shaped(u => 1 - u).Repeat(20, ringing / 21))
            .Ripple(Channel.Y, ringing, u => -12 * Math.Abs(Curves.Wave(u, 5))).Swing(9, ringing, 14).Hide("ringing").Sound(Foley.Clank).Burst(Fx.Stars).Squish(0.4f);
        return [hero, clock];
    }

    private Act[] Commuting()
    {
        const float brake = 3.1f;
        // Leaves the act's time at the brake, because the ripples do not advance it. That is why
        // the riders can look shocked straight after this call without an At of their own.
        static void Ride(Act act, Channel channel, float lurch) =>
            act.Ripple(channel, brake, u => 2.5f * Curves.Wave(u, 3)).At(brake).Ripple(channel, 1.5f, u => lurch * Curves.Ring(u, 1.5f));

        // The cruise runs at 1200 / 3.1, about 387 units a second. An OutQuad move starts at twice
        // its average speed, here 2 * 90 / 0.5 = 360, so the tram slows down without a visible
        // jolt in the scenery.
        var street = Prop("street").Loop("ride").Sound(Foley.Rumble(brake + 0.4f).Gain(0.5f) + Foley.Knock.Gain(0.3f).Repeat(2, 0.14f).Repeat(6, 0.5f))
            .Move(brake, by: (-1200, 0), ease: Ease.Linear).Sound(Foley.Squeak.Pitched(0.8f).Repeat(3, 0.09f, 0.95f)).Move(0.5f, by: (-90, 0), ease: Ease.OutQuad)
            .Wait(0.6f).Sound(Foley.Bell.Gain(0.6f).Repeat(2, 0.18f));
        var riders = Prop("riders").Loop("ride").Each(["bunny", "pig", "carrot", "pineapple"], (all, name) => all.Part(name, rider =>
        {
            Ride(rider, Channel.Rotation, 22);
            rider.Feel(Mood.Shocked, 0.08f).Wait(0.9f).Compose();
        }));
        // Meanwhile keeps the hero's own time at 0 while the ride is laid down, so that his
        // glances run during the cruise; he then needs At(brake) to react.
        var hero = Puppet("commuter", Cast.Hero, at: "inTram").Loop("ride").Pin(FarHand, "strap", 0).Feel(Mood.Bored, 0)
            .Meanwhile(a => Ride(a, Channel.Lean, 36)).Wait(0.8f).Gaze(-1, 0).Wait(0.7f).Gaze(1, -0.2f).Wait(0.7f).LookOut()
            .At(brake).Feel(Mood.Shocked, 0.08f).Sound(Cast.Hero.Voice.Oof).Ripple(Channel.HipX, 1.5f, u => 30 * Curves.Ring(u, 1.5f)).Wait(0.9f)
            .Feel(Mood.Bored).Utter(Cast.Hero.Voice.Sigh);
        return [hero, street, riders];
    }

    private Act[] Paperwork()
    {
        const float flight = 0.4f;
        const float sag = 11;
        var boss = Puppet("manager", Cast.Boss, at: "overHim").Loop("pile").Utter(Cast.Boss.Voice.Chatter(1.7f));
        var pile = Prop("pile").Loop("pile");
        var hero = Puppet("porter", Cast.Hero, at: "underPile").Loop("pile").Feel(Mood.Worried, 0).Gaze(1, -0.4f, 0);
        foreach (var (i, ream) in new[] { "ream1", "ream2", "ream3" }.Index())
        {
            // One throw takes 0.3 + 0.14 + 0.16 = 0.6 s, with the beat at the moment of release. A
            // ream needs 0.4 s to fly and 0.15 s to settle, so it is at rest before the next one
            // lands.
            boss.Pose(0.3f, lean: -6, far: (40, 70), grips: (0, -1)).Beat(ream).Sound(Foley.Swish).Pose(0.14f, lean: 7, far: (92, -30), ease: Ease.OutCubic).Wait(0.16f);
            pile.At(boss, ream, plus: -0.15f).Part(ream, a =>
            {
                // The pile has already sunk i times when this ream lands, so its place is lowered
                // by 0, 11 and 22 to meet the stack.
                var top = a.Here + new Vector2(0, i * sag);
                a.PutAt(Spot.Near("overHim", -120, -150)).PopIn(0.15f).ArcTo(top, flight, height: 130);
            }).Wait(0.15f + flight).Sound(Foley.Thud + Foley.Paper).Move(0.15f, by: (0, sag), ease: Ease.OutBack);
            // He reacts at release plus flight, which is when the pile thuds. His crouch of 11, 22
            // and 33 equals the total sinking of the pile, which keeps him under it.
            hero.At(boss, ream, plus: flight).Feel(i == 0 ? Mood.Scared : Mood.Strained).Sound(Cast.Hero.Voice.Oof.Pitched(1 + (0.1f * i)))
                .Pose(0.15f, crouch: (i + 1) * sag, lean: -3 * (i + 1), ease: Ease.OutBack);
        }

        pile.Swing(3, 1.8f, 3);
        boss.Feel(Mood.Furious).Utter(Cast.Boss.Voice.Shout).Sign(Signs.Anger).PointAt((200, 330));
        // At(0) goes back to the start so that the hands are pinned for the whole clip, tail
        // included. The pins follow the pile as a function of time, and its moves are already
        // staged here, so they take in both the sagging and the swinging.
        hero.Burst(Fx.Sweat, Place("underPile", 0, -280)).Tremble(1.5f).At(0)
            .Pin(NearHand, ThirdPartTime + Tail, time => pile.Sequence.Where(time) + new Vector2(-48, 2), easeIn: 0)
            .Pin(FarHand, ThirdPartTime + Tail, time => pile.Sequence.Where(time) + new Vector2(-8, 6), easeIn: 0);
        return [hero, boss, pile];
    }

    private Act[] Seasons()
    {
        // The tree changes at one, two and three quarters of the part, and winter gets the last
        // quarter.
        const float season = ForthPartTime / 4;
        const int days = 2;
        // Sun and moon make two full turns, and the night's opacity uses the same number of days,
        // so light and sky stay together. A wave of 1 gives opacity 0, and a wave of -1 gives 1.
        var sky = Prop("heavens").Loop("year").Sound(Foley.Tick.Repeat(12, 0.25f))
            .Each(["sun", "moon"], (a, body) => a.Part(body, b => b.Move(ForthPartTime, rotation: 360 * days, ease: Ease.Linear)))
            .Part("night").Drive(Channel.Opacity, ForthPartTime, u => 0.5f - (0.5f * Curves.Wave(u, days)));
        // The snow lasts one season plus the tail, so that it does not stop while the curtain
        // closes.
        var tree = Prop("year").Loop("year").Wait(season).Hide("spring").Show("summer").Part("summer", a => a.Squish()).Sound(Foley.Pop)
            .Wait(season).Hide("summer").Show("autumn").Part("autumn", a => a.Squish()).Sound(Foley.Leaves)
            .Wait(season).Hide("autumn").Show("winter").Burst(Fx.Poof, (1108, 390)).Sound(Foley.Wind(season)).Stream(Snow, season + Tail, (640, 280));
        var backlog = Prop("backlog").Loop("year").Move(0, stretch: (1, 0.15f)).Move(ForthPartTime, stretch: (1, 1.15f), ease: Ease.Linear);
        // Typing, slumping and the saddening face all start at 0 and span the whole part, which
        // makes the decline gradual.
        var hero = Puppet("typist", Cast.Hero, at: "inWindow").Loop("year").Sit(66, 0).Pose(0, lean: 4, near: (100, 18), far: (68, 14))
            .Feel(Mood.Bored, 0).Gaze(0.7f, 0.7f, 0)
            .Sound(Foley.Typing(ForthPartTime).Gain(0.7f))
            .Each(Limbs.Hands, (a, hand) => a.Ripple(hand.Of(LimbChannel.Y), ForthPartTime, u => -14 * Math.Max(0, Curves.Wave(u, hand == NearHand ? 15 : -15))))
            .Feel(Mood.Sad with { Lids = 0.7f }, ForthPartTime).Pose(ForthPartTime, lean: 12, nod: 8, near: (90, 24), far: (58, 20));
        return [hero, sky, tree, backlog];
    }

    private Act[] Today()
    {
        var light = Prop("visitor").Loop("arrive").Move(0, scale: 0.2f).Meanwhile(a => a.Move(0.7f, scale: 1)).Flit(1.3f, (960, 140), (760, 250), (600, 190), (580, 400))
            .Beat("nudge").Twinkle().Flit(0.6f, (640, 220), "petals").Beat("hides").Move(0.15f, scale: 0).Hide();
        // Part without a callback makes the stalk the target of the moves that follow, so the last
        // Move raises the stalk; the glow is touched just inside its callback.
        var flower = Prop("vase").Loop("arrive").Part("stalk").Move(0, rotation: 24).At(light, "hides").Sound(Stings.Magic).Burst(Fx.RedSparkles, "petals")
            .Part("glow", a => a.Move(0.4f, opacity: 1)).Move(0.6f, rotation: 0, ease: Ease.OutElastic);
        // The nudge stirs his moustache alone, 0.1 s after the touch; he wakes when the light
        // hides, the same beat that makes the flower rise.
        var hero = Puppet("dozer", Cast.Hero, at: "atDesk").Loop("arrive").Sit(66, 0).Pose(0, lean: 16, nod: 16).Feel(Mood.Asleep, 0)
            .Pin(NearHand, (470, 542), 0).Pin(FarHand, (560, 540), 0).Utter(Cast.Hero.Voice.Snore).At(light, "nudge", plus: 0.1f)
            .Part("moustache", a => a.Wobble(12, 0.7f)).At(light, "hides").Feel(Mood.Bored).Utter(Cast.Hero.Voice.Huh)
            .Pose(0.4f, lean: 6, nod: 0).Blink().Gaze(1, 0.1f).Feel(Mood.Wonder).Utter(Cast.Hero.Voice.Ooh).Pose(0.5f, lean: 12, nod: -14);
        return [hero, light, flower];
    }
}

using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>
/// What the horse does: she prances, dances five moves, each ending in a pose she holds, and closes from each;
/// the fourth close puts her on all fours with her saddle on, and then she can be ridden at a rodeo.
/// </summary>
public static class HorseVerbs
{
    private const string Tail = "tail", Mane = "mane", Saddle = "saddle", Scarf = "scarf";

    /// <summary>On all fours, as the closed horse stands: her body level and her head up.</summary>
    private const float Level = 74;

    private static readonly Sfx Clop = Foley.Knock.Pitched(1.6f).Gain(0.5f);

    extension(Act act)
    {
        /// <summary>Waits on her hind legs, pawing the ground and tossing her mane, for a loop without a seam.</summary>
        public Act Prance(float seconds = 3.6f) => act.Part(Tail, tail => tail.Swing(14, seconds, 2)).Part(Mane, mane => mane.Swing(5, seconds, 1))
            .Meanwhile(a => a.Wait(seconds * 0.55f).Pose(0.2f, nearFoot: (14, -14), toes: (30, 0)).Sound(Clop).Pose(0.2f, nearFoot: (0, 0), toes: (0, 0)).Sound(Clop))
            .Idle(seconds);

        /// <summary>One of her five dance moves, from 1 to 5; each ends in a pose of its own, which she holds until the next.</summary>
        public Act DanceMove(int move) => move switch
        {
            1 => act.Feel(Mood.Pleased).Sound(Clop.Repeat(4, 0.3f)).Ripple(HipX, 1.2f, u => 12 * Curves.Wave(u, 2)).Ripple(Nod, 1.2f, u => 6 * Curves.Wave(u, 2))
                .Part(Tail, tail => tail.Swing(20, 1.2f, 2)).Pose(0.3f, lean: -4, near: (-50, 20), far: (60, 10), grips: (-1, -1))
                .Pose(0.3f, near: (-40, -30), far: (50, -40)).Pose(0.3f, near: (-50, 20), far: (60, 10)).Pose(0.3f, lean: -6, near: (-70, -60), far: (76, -64), elbows: (-1, 1), ease: Ease.OutBack),
            2 => act.Feel(Mood.Set).Pose(0.22f, crouch: 26, lean: 14, near: (10, 50), far: (30, 50)).Sound(Foley.Hop + act.Voice.Hooray.Gain(0.4f))
                .Ripple(Lift, 0.5f, u => 90 * Curves.Arc(u)).Part(Mane, mane => mane.Wobble(12, 0.8f))
                .Pose(0.25f, crouch: 0, lean: -4, near: (-80, -50), far: (84, -56), nearFoot: (60, -40), farFoot: (-60, -30), toes: (40, -20), ease: Ease.OutQuad)
                .Pose(0.25f, crouch: 30, nearFoot: (56, 0), farFoot: (-50, 0), toes: (0, 0), near: (-40, 10), far: (70, -30)).Land(0.6f).Feel(Mood.Pleased).Wait(0.25f),
            3 => act.Feel(Mood.Happy).Pose(0.15f, crouch: 10, near: (20, 30), far: (30, 30)).Sound(Foley.Whoosh + Foley.Whoosh.After(0.3f))
                .To(Facing, -act.Heading, 0.15f).Wait(0.15f).To(Facing, act.Heading, 0.15f).Wait(0.15f).To(Facing, -act.Heading, 0.15f).Wait(0.15f).To(Facing, act.Heading, 0.15f)
                .Ripple(Lift, 0.6f, u => 14 * Curves.Hump(u)).Pose(0.15f, crouch: 0, near: (-30, -96), far: (40, -100), nearFoot: (-6, -24), toes: (50, 0), grips: (1, 1), ease: Ease.OutBack)
                .Wait(0.3f),
            4 => act.Feel(Mood.Sly).Pose(0.22f, lean: -10, crouch: 10, near: (-60, -10), far: (70, -20)).Sound(Foley.Swish + act.Voice.Aha.Gain(0.5f).After(0.2f))
                .Pose(0.22f, lean: -18, crouch: 0, nearFoot: (70, -110), toes: (-40, 0), near: (-80, -60), far: (60, -10), ease: Ease.OutBack).Part(Tail, tail => tail.Wobble(16, 0.6f))
                .Pose(0.18f, lean: 12, nearFoot: (40, -60), near: (-60, 20), far: (90, 10)).Wait(0.2f),
            5 => act.Feel(Mood.Furious with { Smile = 0.6f }).Pose(0.2f, crouch: 16, lean: 10).Sound(act.Voice.Shout + Clop.Repeat(6, 0.12f).After(0.4f))
                .Pose(0.3f, crouch: -10, lean: -24, nod: -10, near: (50, -70), far: (70, -60), farFoot: (0, 0), toes: (20, 20), ease: Ease.OutBack)
                .Ripple(Limb.NearHand.Of(LimbChannel.Y), 0.7f, u => 22 * Curves.Wave(u, 4)).Ripple(Limb.FarHand.Of(LimbChannel.Y), 0.7f, u => -22 * Curves.Wave(u, 4))
                .Part(Mane, mane => mane.Wobble(14, 0.7f)).Wait(0.7f),
            _ => throw new ArgumentOutOfRangeException(nameof(move), move, "the horse has five moves"),
        };

        /// <summary>How she comes out of a move when the music stops: 1 to 3 end back on her feet, each its own way; 4 ends closed, on all fours with her saddle on.</summary>
        public Act CloseDance(int close) => close switch
        {
            1 => act.Feel(Mood.Sheepish).Sound(act.Voice.Giggle.Gain(0.6f)).Pose(0.35f, lean: 30, crouch: 10, nod: 20, near: (30, 60), far: (60, 40), nearFoot: (0, 0), farFoot: (0, 0), toes: (0, 0), elbows: (1, 1))
                .Wait(0.3f).Relax(0.4f).Compose(),
            2 => act.Feel(Mood.Puzzled).Pose(0.3f, crouch: 0, nearFoot: (0, 0), farFoot: (0, 0), toes: (0, 0)).Sound(Clop.Repeat(2, 0.15f)).Shrug().Relax(0.3f).Compose(),
            3 => act.Feel(Mood.Bored with { Lids = 0.6f }).Sound(Foley.Boing.Pitched(0.8f).Gain(0.4f)).Burst(Fx.Stars with { Count = 4 }, act.Eyes - new Vector2(0, 50))
                .Pose(0.3f, near: Limbs.NearHandAtRest, far: Limbs.FarHandAtRest, nearFoot: (0, 0), toes: (0, 0), grips: (0, 0))
                .Ripple(Lean, 1, u => 12 * Curves.Ring(u, 2)).Ripple(HipX, 1, u => 10 * Curves.Ring(u, 2)).Wait(1).ShakeHead(0.4f).Relax(0.3f).Compose(),
            4 => act.Feel(Mood.Wonder).Pose(0.25f, lean: 40, nearFoot: (0, 0), toes: (0, 0), near: (50, 50), far: (70, 40))
                .Then(a => a.GoOnAllFours(0.3f)).Land(0.8f).Sound(Clop + Clop.After(0.1f)).Part(Saddle, saddle => saddle.PopIn(0.3f))
                .Burst(Fx.Sparkles with { Count = 6 }, act.Sequence.Where(act.Now + 0.3f, Saddle)).Feel(Mood.Pleased).Wait(0.5f),
            _ => throw new ArgumentOutOfRangeException(nameof(close), close, "the horse closes four ways"),
        };

        /// <summary>Not closed, she will not be got on: she shies from whoever comes near, with a snort and a stamp, and tosses her mane.</summary>
        public Act Shy() => act.Feel(Mood.Shocked, 0.06f).Sound(act.Voice.Huh).Pose(0.2f, lean: -14, hip: -16, near: (40, 10), far: (50, 0), grips: (-1, -1), ease: Ease.OutQuad)
            .Ripple(Lift, 0.25f, u => 18 * Curves.Arc(u)).Wait(0.3f).Feel(Mood.Stern).Utter(act.Voice.Grumble).Part(Mane, mane => mane.Wobble(14, 0.7f))
            .Pose(0.15f, nearFoot: (10, -20), toes: (30, 0)).Sound(Clop).Pose(0.12f, nearFoot: (0, 0), toes: (0, 0)).Sound(Clop + Foley.Thud.Gain(0.3f))
            .ShakeHead(0.6f).Relax(0.3f).Compose();

        /// <summary>Drops on all fours, her body level, her head up and her saddle on.</summary>
        public Act GoOnAllFours(float seconds = 0.35f) => act.Show(Saddle)
            .Pose(seconds, lean: Level, crouch: 4, hip: -12, nod: -70, head: (4, 8), near: (-2, 90), far: (14, 88), nearFoot: (-10, 0), farFoot: (-26, 0), toes: (0, 0), elbows: (1, 1), grips: (0, 0));

        /// <summary>Stands closed on all fours, swishing her tail, for a loop without a seam.</summary>
        public Act StandClosed(float seconds = 3.2f) => act.Show(Saddle).Feel(Mood.Calm).Part(Tail, tail => tail.Swing(18, seconds, 2)).Part(Mane, mane => mane.Swing(4, seconds, 1))
            .Ripple(Nod, seconds, u => 4 * Curves.Wave(u, 1)).Ripple(Crouch, seconds, u => 2 * Curves.Wave(u, 2))
            .Meanwhile(a => a.Wait(seconds * 0.6f).Ripple(Limb.NearHand.Of(LimbChannel.Y), 0.4f, u => -12 * Curves.Hump(u)).Sound(Clop.After(0.35f))).Wait(seconds);

        /// <summary>Rears up with a whinny as the ride begins, and comes down again.</summary>
        public Act Rear() => act.Feel(Mood.Furious with { Smile = 0.5f }).Sound(act.Voice.Shout + Foley.Whoosh.After(0.1f))
            .Pose(0.35f, lean: 20, nod: -30, near: (70, -10), far: (80, -20), ease: Ease.OutBack).Ripple(Limb.NearHand.Of(LimbChannel.Y), 0.5f, u => 16 * Curves.Wave(u, 3))
            .Wait(0.5f).Then(a => a.GoOnAllFours(0.3f)).Land(0.9f).Burst(Fx.Dust, act.Ground).Sound(Clop + Clop.After(0.08f));

        /// <summary>Bucks on all fours, rearing and kicking by turns, for a loop without a seam. A rider sits on the part "saddle".</summary>
        public Act Buck(float seconds = 1.6f, int bucks = 2)
        {
            float each = seconds / bucks;
            return act.Feel(Mood.Set).Repeat(bucks, a => a
                .Ripple(Rotation, each, u => -16 * Curves.Wave(u, 1)).Ripple(Lift, each, u => 22 * Math.Abs(Curves.Wave(u, 1)))
                .Ripple(Limb.NearFoot.Of(LimbChannel.Y), each, u => -24 * Math.Max(0, Curves.Wave(u, 1))).Ripple(Limb.FarFoot.Of(LimbChannel.Y), each, u => -24 * Math.Max(0, Curves.Wave(u, 1)))
                .Ripple(Limb.NearHand.Of(LimbChannel.Y), each, u => -30 * Math.Max(0, -Curves.Wave(u, 1))).Ripple(Limb.FarHand.Of(LimbChannel.Y), each, u => -30 * Math.Max(0, -Curves.Wave(u, 1)))
                .Part(Tail, tail => tail.Swing(24, each)).Part(Mane, mane => mane.Swing(-10, each))
                .Meanwhile(b => b.Wait(each * 0.5f).Sound(Clop + Foley.Thud.Gain(0.4f)).Burst(Fx.Dust with { Count = 3 }, act.Ground)).Wait(each).Sound(Clop + Foley.Thud.Gain(0.4f)));
        }

        /// <summary>
        /// For the rider: sits astride the horse, holding on, all through one of her sequences that starts together with this one,
        /// and goes up and down with her saddle. One hand is thrown up at every buck. Put the rider's clip under the horse's,
        /// so that her body hides his legs.
        /// </summary>
        public Act Ride(Sequence horse, float seconds)
        {
            var seat = new Vector2(-30 * act.Heading, (act.Rig.Hip - 34) * act.Get(Size));
            return act.With(horse).To(Shadow, 0, 0.2f)
                .Pose(0, lean: 8, crouch: 6, nod: -4, near: (40, 44), far: (54, 40), nearFoot: (22, -34), farFoot: (12, -30), toes: (30, 30), elbows: (1, 1))
                .Meanwhile(a => a.Ripple(Limb.FarHand.Of(LimbChannel.Y), seconds, u => -90 * Math.Max(0, Curves.Wave(u, seconds / 0.8f)))
                    .Ripple(Lean, seconds, u => -10 * Curves.Wave(u, seconds / 0.8f)))
                .Part().Follow(seconds, time => SaddleAt(horse, time) + seat);
        }

        /// <summary>After the ride she pants and shakes out her mane, and stands closed again.</summary>
        public Act Settle() => act.Feel(Mood.Bored).Ripple(Crouch, 1, u => 4 * Math.Abs(Curves.Wave(u, 3))).Sound(act.Voice.Sigh)
            .Part(Mane, mane => mane.Wobble(12, 0.8f)).Part(Scarf, scarf => scarf.Wobble(8, 0.8f)).Wait(1).Compose();
    }

    /// <summary>Where a rider sits at a time of one of her sequences, in the room.</summary>
    public static Vector2 SaddleAt(Sequence horse, float time) => horse.Where(time, Saddle);
}

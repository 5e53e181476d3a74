using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>What the two guards of the cash machine do, the giraffe and the armadillo alike: stand guard, stop whoever comes near, dance, and scuffle over money.</summary>
public static class GuardVerbs
{
    private const string Cap = "cap", Whistle = "whistle";

    /// <summary>The armadillo's pay, with its grip at the neck of the bag, and one coin of it.</summary>
    public const string MoneyBag = "/cast/desert/armadillo.svg#money-bag", Coin = "/cast/desert/armadillo.svg#coin";

    extension(Act act)
    {
        /// <summary>
        /// Stands to attention, eyes going left and right, for a loop without a seam; it starts at once in its own pose. Halfway
        /// through, each has a habit of her own or his: the giraffe rises on her toes to peer about, twirling her whistle on its
        /// cord, and the armadillo pats the bag he guards and flicks his tail.
        /// </summary>
        public Act StandGuard(float seconds = 4) => act.Feel(Mood.Stern)
            .Pose(0, near: (-8, 70), far: (18, 66)).Ripple(Crouch, seconds, u => 1.5f * Curves.Wave(u, 2))
            .Meanwhile(a => a.Wait(seconds * 0.45f).Then(b => _ = b.Sequence.Clip.FindPart(Whistle) is null ? b.PatTheBag() : b.PeerAbout()))
            .Wait(seconds * 0.25f).Gaze(-0.8f, 0).Wait(seconds * 0.25f).Gaze(0.9f, 0).Wait(seconds * 0.25f).Gaze(0.35f, 0).Wait(seconds * 0.25f);

        /// <summary>Up on her toes for a second, her neck stretched to see further, while the whistle swings round on its cord.</summary>
        private Act PeerAbout() => act.Ripple(Lift, 1.1f, u => 9 * Curves.Plateau(u, 0.3f))
            .Meanwhile(a => a.Pose(0.3f, toes: (40, 40), ease: Ease.InOutQuad).Wait(0.5f).Pose(0.3f, toes: (0, 0), ease: Ease.InOutQuad)).Ripple(Nod, 1.1f, u => -12 * Curves.Plateau(u, 0.3f))
            .Ripple(Lean, 1.1f, u => 6 * Curves.Plateau(u, 0.3f)).Ripple(Squash, 1.1f, u => -0.06f * Curves.Plateau(u, 0.3f))
            .Ripple(HeadX, 1.1f, u => 8 * Curves.Plateau(u, 0.3f)).Part(Whistle, w => w.Swing(40, 1.1f, 2));

        /// <summary>A look down at the bag, two pats on it with the free hand, and a flick of the tail.</summary>
        private Act PatTheBag() => act.Gaze(0.4f, 0.8f).Pose(0.2f, near: (36, 58), elbows: (1, 1), ease: Ease.OutQuad)
            .Ripple(Limb.NearHand.Of(LimbChannel.Y), 0.5f, u => -6 * Math.Abs(MathF.Sin(u * MathF.PI * 2))).Part("tail", t => t.Swing(16, 0.6f, 2)).Wait(0.5f)
            .Pose(0.25f, near: (-8, 70), ease: Ease.InOutQuad);

        /// <summary>Steps forward with a palm out before the chest, whatever the length of the arm: no further. The giraffe blows her whistle too.</summary>
        public Act Halt() => act.Feel(Mood.Stern).Sound(act.Voice.Shout.Gain(0.7f))
            .Then(a => _ = act.Sequence.Clip.FindPart(Whistle) is null ? a : a.Part(Whistle, w => w.Move(0.15f, rotation: -30).Wait(0.4f).Move(0.2f, rotation: 0)).Sound(Foley.Beep.Pitched(2.2f).Gain(0.6f)))
            .Pose(0.2f, lean: 8, hip: 6, near: (Rig.StandardArm * ((2 * act.Rig.Shoulder.X) + (0.8f * act.Rig.Arm.Length)) / act.Rig.Arm.Length, -24), grips: (-1, 0), ease: Ease.OutBack).Ripple(Lift, 0.2f, u => 6 * Curves.Arc(u)).Sign(Signs.No)
            .Part(Cap, cap => cap.Wobble(6, 0.5f)).Wait(0.9f).LowerArms(0.3f).Pose(0.2f, lean: 0, hip: 0);

        /// <summary>Dances to music, pointing up and down by turns, for a loop without a seam; it starts at once in its own pose.</summary>
        public Act Boogie(float seconds = 3.2f, float beatsPerSecond = 1.25f)
        {
            float beats = MathF.Max(2, MathF.Round(seconds * beatsPerSecond / 2) * 2);
            return act.Feel(Mood.Happy).Pose(0, lean: 4, crouch: 0, hip: -8, near: (-30, 70), far: (60, 50), elbows: (1, 1), grips: (1, 1)).Repeat((int)beats, a => a
                .Pose(0.5f / beatsPerSecond, lean: -6, crouch: 6, hip: 8, near: (20, 60), far: (70, -80), elbows: (1, -1), ease: Ease.OutBack)
                .Pose(0.5f / beatsPerSecond, lean: 4, crouch: 0, hip: -8, near: (-30, 70), far: (60, 50), elbows: (1, 1), ease: Ease.OutBack))
                .Ripple(Nod, beats / beatsPerSecond, u => 14 * Curves.Wave(u, beats / 2)).Ripple(HeadX, beats / beatsPerSecond, u => 10 * Curves.Wave(u, beats / 2))
                .Sound(Foley.Tap.Gain(0.3f).Repeat((int)beats, 1 / beatsPerSecond));
        }

        /// <summary>Clutches the money to the chest, glaring.</summary>
        public Act Clutch(float seconds = 0.8f) => act.Feel(Mood.Furious).Hold(MoneyBag, Limb.FarHand).Sound(Foley.Coin.Repeat(3, 0.07f))
            .Pose(0.25f, lean: -10, hip: -8, near: (30, 2), far: (44, 6), elbows: (1, 1)).Tremble(seconds);

        /// <summary>Off duty, the armadillo holds his bag and flips a coin, catching it, for a loop without a seam.</summary>
        public Act FlipCoin(float seconds = 3.2f) => act.Feel(Mood.Bored).Hold(MoneyBag, Limb.NearHand).Hold(Coin, Limb.FarHand)
            .Pose(0, near: (20, 50), far: (56, 30), elbows: (1, 1), grips: (0, 0)).Wait(seconds * 0.3f)
            .Sound(Foley.Coin.Pitched(1.2f)).Ripple(Limb.FarHand.Of(LimbChannel.Y), 0.7f, u => -70 * Curves.Arc(u)).Wield(720, 0.7f).Gaze(0.5f, -0.9f)
            .Wait(0.7f).Sound(Foley.Slap.Gain(0.4f)).Wield(0, 0).Gaze(0.5f, 0.3f).Feel(Mood.Sly).Wait((seconds * 0.7f) - 0.7f).Feel(Mood.Bored);

        /// <summary>Grabs at a place, where another holds the money, and tugs three times.</summary>
        public Act GrabAt(Spot place) => act.Feel(Mood.Furious).Reach(place).Utter(act.Voice.Grumble).Repeat(3, a => a.Pose(0.15f, lean: -12, hip: -10).Pose(0.15f, lean: 6, hip: 4)).Relax(0.3f);

        /// <summary>
        /// A scuffle over the money, for a loop without a seam: the giraffe swings her head and kicks, the armadillo rolls up and bounces at her.
        /// Both take the same time for one round, so that they keep together.
        /// </summary>
        public Act Scuffle(float seconds = 2.4f) => act.Sequence.Clip.Rig!.FindPiece("curled") is null
            ? act.Feel(Mood.Furious).Sound(act.Voice.Grumble + Foley.Swish.After(seconds * 0.3f) + Foley.Bonk.After(seconds * 0.35f) + Foley.Slap.After(seconds * 0.75f))
                .Pose(seconds * 0.2f, lean: -14, nod: -20, near: (-40, 40), far: (60, 20)).Pose(seconds * 0.15f, lean: 16, nod: 30, ease: Ease.InQuad)
                .Burst(Fx.Stars with { Count = 4 }, act.Ground + new Vector2(110 * act.Heading, -60))
                .Pose(seconds * 0.2f, lean: 0, nod: 0).Pose(seconds * 0.2f, nearFoot: (60, -40), toes: (-30, 0), far: (80, -30), ease: Ease.OutBack)
                .Pose(seconds * 0.25f, nearFoot: (0, 0), toes: (0, 0), near: Limbs.NearHandAtRest, far: Limbs.FarHandAtRest).Stream(Fx.Dust with { Count = 5 }, 0.01f, act.Ground)
            : act.Then(a => Roll(a, seconds));
    }

    /// <summary>The armadillo's round: rolled up, he bounces at the giraffe and back, pops out and lands a slap, in just the time given.</summary>
    private static Act Roll(Act act, float seconds)
    {
        float start = act.Now;
        return act.Feel(Mood.Furious).Utter(act.Voice.Grumble).CurlUp(seconds * 0.2f)
            .Ripple(Lift, seconds * 0.5f, u => 70 * MathF.Abs(Curves.Wave(u, 1))).Ripple(Rotation, seconds * 0.5f, u => 360 * act.Heading * u)
            .Part().Move(seconds * 0.25f, by: (60 * act.Heading, 0), ease: Ease.OutQuad).Sound(Foley.Bonk + Foley.Boing.Gain(0.5f)).Move(seconds * 0.25f, by: (-60 * act.Heading, 0), ease: Ease.InOutQuad)
            .Sound(Foley.Thud).Uncurl(seconds * 0.1f, dizzy: false).Pose(seconds * 0.1f, near: (90, -10), grips: (0, 0), ease: Ease.OutBack).Sound(Foley.Slap).LowerArms(seconds * 0.1f).At(start + seconds);
    }
}

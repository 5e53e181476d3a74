using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>What the elephant does: she fans herself, sways to music, trumpets, reaches with her trunk, and the guitar rolls her into a wheel.</summary>
public static class ElephantVerbs
{
    private const string Trunk = "trunk", Ear = "ear", FarEar = "ear-far", Tassel = "tassel", WheelFez = "curled-fez";

    /// <summary>Degrees below the way she faces in which the trunk hangs from its root when at rest.</summary>
    private const float TrunkHangs = 62;

    private static readonly Sfx Fanfare = Stings.Play(Instrument.Trombone, "g3 c4 e4 g4 - -", 0.9f, 0.5f);

    extension(Act act)
    {
        /// <summary>Waits, fanning herself with an ear and swinging her trunk, for a loop without a seam.</summary>
        public Act Fan(float seconds = 4) => act.Part(Ear, ear => ear.Swing(-12, seconds, 2)).Part(FarEar, ear => ear.Swing(8, seconds, 2))
            .Part(Trunk, trunk => trunk.Swing(7, seconds)).Part(Tassel, tassel => tassel.Swing(10, seconds, 2)).Idle(seconds);

        /// <summary>Rocks from foot to foot to music, ears flapping on the beat and the trunk up, for a loop without a seam.</summary>
        public Act Sway(float seconds = 3.2f, float beatsPerSecond = 1.25f)
        {
            float beats = MathF.Max(2, MathF.Round(seconds * beatsPerSecond / 2) * 2);
            return act.Feel(Mood.Dreamy).Part(Trunk, trunk => trunk.Move(0.3f, rotation: -40).Swing(14, seconds - 0.6f, (int)(beats / 2)).Move(0.3f, rotation: 0))
                .Part(Ear, ear => ear.Ripple(Rotation, seconds, u => -16 * Math.Abs(Curves.Wave(u, beats / 2))))
                .Part(FarEar, ear => ear.Ripple(Rotation, seconds, u => 10 * Math.Abs(Curves.Wave(u, beats / 2))))
                .Ripple(HipX, seconds, u => 9 * Curves.Plateau(u, 0.1f) * Curves.Wave(u, beats / 2)).Ripple(Lean, seconds, u => -5 * Curves.Plateau(u, 0.1f) * Curves.Wave(u, beats / 2))
                .Ripple(Limb.NearFoot.Of(LimbChannel.Y), seconds, u => -10 * Math.Max(0, Curves.Wave(u, beats / 2)))
                .Ripple(Limb.FarFoot.Of(LimbChannel.Y), seconds, u => -10 * Math.Max(0, -Curves.Wave(u, beats / 2)))
                .Ripple(Limb.NearHand.Of(LimbChannel.Y), seconds, u => -30 * Curves.Plateau(u, 0.15f)).Ripple(Limb.FarHand.Of(LimbChannel.Y), seconds, u => -34 * Curves.Plateau(u, 0.15f))
                .Sound(Foley.Thud.Pitched(0.6f).Gain(0.3f).Repeat((int)beats, 1 / beatsPerSecond)).Wait(seconds).Compose();
        }

        /// <summary>Throws up her trunk and blows a fanfare, on the beat "trumpet".</summary>
        public Act Trumpet() => act.Feel(Mood.Happy).Pose(0.25f, lean: -8, crouch: 8, nod: -10, near: (-30, 40), far: (40, 30))
            .Part(Trunk, trunk => trunk.Move(0.25f, rotation: -95, stretch: (1.1f, 1.1f), ease: Ease.OutBack).Wait(0.8f).Move(0.35f, rotation: 0, stretch: (1, 1)))
            .Wait(0.25f).Beat("trumpet").Sound(Fanfare + act.Voice.Shout.Gain(0.5f)).Burst(Fx.Notes with { Count = 4 }, act.Sequence.Where(act.Now + 0.2f, Trunk) + new Vector2(30 * act.Heading, -90))
            .Part(Ear, ear => ear.Wobble(-14, 0.8f)).Ripple(HipX, 0.8f, u => 2 * MathF.Sin(u * 60)).Wait(0.8f).Compose().Relax(0.35f);

        /// <summary>Points her trunk at a place and keeps it there. Leaves the cursor after the move.</summary>
        public Act TrunkAt(Spot place, float seconds = 0.45f)
        {
            var (root, to) = (act.Sequence.Where(act.Now, Trunk), act.Production.Place(place));
            var way = (to - root) * new Vector2(act.Heading, 1);
            float reach = Math.Clamp(way.Length() / 130, 0.8f, 1.35f);
            return act.LookAt(place).Part(Trunk).Move(seconds, rotation: Curves.AngleOf(way) - TrunkHangs, stretch: (reach, reach), ease: Ease.OutBack).Part();
        }

        /// <summary>Lets the trunk hang again.</summary>
        public Act TrunkDown(float seconds = 0.35f) => act.Part(Trunk).Move(seconds, rotation: 0, stretch: (1, 1)).Part();

        /// <summary>Blows a gust through her trunk, cheeks puffed, on the beat "blow".</summary>
        public Act Blow(float seconds = 0.9f) => act.Feel(Mood.Strained).Pose(0.3f, lean: -6, nod: -4, squash: -0.06f).Beat("blow")
            .Sound(Foley.Puff.Pitched(0.6f) + Foley.Whoosh.Gain(0.8f) + Foley.Wind(seconds).Gain(0.5f))
            .Stream(Fx.Poof with { Count = 10, Scale = 0.6f, Speed = 320 }, seconds, time => act.Sequence.Where(time, Trunk) + new Vector2(62 * act.Heading, 68))
            .Pose(seconds, squash: 0.04f).Feel(Mood.Pleased).Pose(0.25f, lean: 0, nod: 0, squash: 0);

        /// <summary>Stamps her feet and trumpets along with a ride, for a loop without a seam.</summary>
        public Act Stomp(float seconds = 2.4f, int stamps = 4)
        {
            var (ground, step) = (act.Ground, seconds / stamps);
            for (int i = 0; i < stamps; i++)
            {
                var (foot, side) = i % 2 == 0 ? (Limb.NearFoot, -1) : (Limb.FarFoot, 1);
                act.Ripple(foot.Of(LimbChannel.Y), step, u => -30 * Curves.Hump(Math.Min(1, u * 1.4f))).Ripple(Lean, step, u => -4 * side * Curves.Hump(u))
                    .Meanwhile(a => a.Wait(step * 0.72f).Sound(Foley.Thud.Pitched(0.55f)).Burst(Fx.Dust with { Count = 3 }, ground + new Vector2(28 * side * act.Heading, 0)))
                    .Wait(step);
            }

            return act;
        }

        /// <summary>Joins a rodeo: stamps and waves her trunk for a loop without a seam.</summary>
        public Act Cheer(float seconds) => act.Feel(Mood.Happy).Part(Trunk, trunk => trunk.Move(0.2f, rotation: -70).Swing(18, seconds - 0.4f, 2).Move(0.2f, rotation: 0))
            .Part(Ear, ear => ear.Ripple(Rotation, seconds, u => -14 * Math.Abs(Curves.Wave(u, 4)))).Stomp(seconds);

        /// <summary>The guitar lands on her head: stars, a dizzy wobble, and she rolls herself up into a wheel.</summary>
        public Act TakeHit() => act.Beat("hit").Sound(Foley.Bonk + Foley.Clang.Pitched(1.4f).Gain(0.5f) + act.Voice.Oof.After(0.05f)).Feel(Mood.Shocked, 0.05f)
            .Burst(Fx.Stars, act.Sequence.Where(act.Now, Ear) + new Vector2(20 * act.Heading, -60)).Ripple(Squash, 0.3f, u => 0.16f * Curves.Ring(u, 1.5f))
            .Pose(0.15f, crouch: 14, nod: 10).Part(Trunk, trunk => trunk.Wobble(25, 0.9f, 4))
            .Feel(Mood.Bored with { Lids = 0.6f }).Ripple(Lean, 0.9f, u => 8 * Curves.Wave(u, 2)).Ripple(HipX, 0.9f, u => 5 * Curves.Wave(u, 2)).Wait(0.9f).CurlUp();

        /// <summary>Lies rolled up as a wheel, dazed, rocking a little, for a loop without a seam.</summary>
        public Act WheelIdle(float seconds = 3) => act.Part(WheelFez, fez => fez.Swing(-6, seconds, 1)).Rock(seconds, 3);
    }
}

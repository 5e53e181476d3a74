using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>Screen 46's drunk cactus spun three times until it sleeps; its ball, its hand and the second ball picked up.</summary>
public sealed partial class CactusScreen
{
    private static readonly Sfx Twirl = Foley.Whoosh.Pitched(1.2f) + Foley.Whoosh.Pitched(1.5f).After(0.3f);

    private void TheSpin(Clip hero, Clip guard)
    {
        // Each tap spins the merry cactus once more, and the hero waits beside it for the next, until the third puts it to sleep.
        var spins = new[] { ("dance", "dizzy1", Sound_s45_Cactus_dance, "drunk_music_loop"), ("toDizzy2", "dizzy2", Sound_s45_Cactus_toDizzy2, "dizzy1") };
        Act? last = null;
        foreach (var (name, dizzy, sound, before) in spins)
        {
            var spinning = (last is null ? hero.Sequence(name, from: "hero").WalkTo("atCactus1") : hero.Sequence(name, after: "dance"))
                .Feel(Mood.Happy).Reach("cactusPad", seconds: 0.3f).Beat("spin").Sound(Twirl).Ripple(Rotation, 0.6f, u => -8 * Curves.Wave(u, 1)).Wait(0.6f).Relax(0.3f).Laugh(0.6f);
            var spun = Pirouette(guard.Sequence(name, after: before).Show(Flushed).At(spinning, "spin").Feel(Mood.Shocked, 0.1f), 2).Feel(Mood.Dreamy).Sound(Hic);
            Sound(sound, spinning, spun);
            Dizzy(guard.Sequence(dizzy, after: name), last is null ? 8 : 14);
            last = spinning;
        }

        var third = hero.Sequence("toDizzy3", after: "toDizzy2").Feel(Mood.Happy).Reach("cactusPad", seconds: 0.3f).Beat("spin").Sound(Twirl).Relax(0.3f)
            .Wait(1.2f).Beat("asleep").Feel(Mood.Pleased).Wait(0.6f).WalkTo("hero").Relax();
        var sleeps = Pirouette(guard.Sequence("toDizzy3", after: "dizzy2").Show(Flushed).At(third, "spin").Feel(Mood.Shocked, 0.1f), 3).Ripple(Rotation, 0.6f, u => 10 * Curves.Ring(u, 2)).Wait(0.6f)
            .Feel(Mood.Asleep, 0.4f).Pose(0.5f, crouch: 24, lean: -18, nod: 20, near: SleepingArms.Near, far: SleepingArms.Far).Utter(Guard.Voice.Yawn)
            .Meanwhile(a => a.Part("ball").Move(0.5f, offset: (80, 170), ease: Ease.InQuad).Sound(Foley.Boing).Move(0.3f, offset: (150, 210), ease: Ease.OutQuad).Hide("ball"))
            .Wait(0.8f);
        Sound(Sound_s45_Cactus_toDizzy3, third, sleeps);
        Asleep(guard.Sequence("sleep1", after: "toDizzy3"));

        // The sleeping cactus's pad comes off in the hero's hand; it does not wake.
        var taking = hero.Sequence("takeSabres", from: "hero").WalkTo("atCactus1").Feel(Mood.Set).LookAt("sleepingPad").Reach("sleepingPad", seconds: 0.45f).Beat("grab")
            .Sound(Foley.Snip.Gain(0.6f)).Hold("held-hand").Feel(Mood.Happy).Pose(0.3f, near: (30, -40)).Beat("held").Admire().Pocket().WalkTo("hero").Relax();
        var losing = guard.Sequence("takeSabres", after: "sleep1").Hide("ball").Show(Flushed).Feel(Mood.Asleep, 0).Pose(0, crouch: 24, lean: -18, nod: 20, near: SleepingArms.Near, far: SleepingArms.Far)
            .At(taking, "grab").Then(a => CutPad(a)).Ripple(Nod, 0.5f, u => 6 * Curves.Hump(u)).Utter(Guard.Voice.Snore.Gain(0.5f));
        Sound(Sound_s45_Cactus_takeSabres, taking, losing);
        Asleep(guard.Sequence("sleep2", after: "takeSabres"), stump: true);

        Sound(Sound_s45_Cactus_hero_takeBall1, hero.Sequence("takeBall1", from: "hero").WalkTo("atBall1").Take("held-ball", Foley.Squeak.Pitched(0.7f), at: "ball1").WalkTo("hero").Relax());
        Sound(Sound_s45_Cactus_hero_takeBall2, hero.Sequence("takeBall2", from: "hero").WalkTo("atBall2").Take("held-ball2", Foley.Squeak.Pitched(0.6f), at: "ball2").Turn(1).WalkTo("hero").Turn(-1).Relax());
    }

    /// <summary>Twirls on its roots, turning about and about, up on its toes, and stops facing the way it began.</summary>
    private static Act Pirouette(Act act, int turns) => act.Ripple(Lift, turns * 0.36f, u => 10 * Curves.Hump(u)).Ripple(Limb.NearHand.Of(LimbChannel.Y), turns * 0.36f, u => -40 * Curves.Hump(u))
        .Repeat(turns * 2, a => a.Turn(-a.Heading).Wait(0.02f));

    /// <summary>How the sleeping cactus lies back: one pad on its belly, the other flopped out towards the path, where it can be taken.</summary>
    private static readonly (Xy Near, Xy Far) SleepingArms = ((30, 30), (84, 26));

    /// <summary>The pad on its far arm is gone: the arm ends in the cut.</summary>
    private static Act CutPad(Act act) => act.To(Limb.FarHand.Of(LimbChannel.Grip), 1);

    /// <summary>The spun cactus sways where it stands, its eyes rolling; the more it has been spun, the wider.</summary>
    private static void Dizzy(Act act, float degrees) => act.Show(Flushed).Feel(Mood.Dreamy, 0).Ripple(Rotation, 2.4f, u => degrees * Curves.Wave(u, 1))
        .Ripple(HipX, 2.4f, u => degrees * Curves.Wave(u, 2) / 2).Gaze(0.6f, -0.6f, 0.6f).Wait(0.6f).Gaze(-0.6f, -0.6f, 0.6f).Wait(0.6f).Gaze(0.6f, 0.4f, 0.6f).Wait(0.6f)
        .Gaze(0, 0, 0.6f).Wait(0.6f);

    /// <summary>Slumped on its roots and snoring, the ball gone from its crown, and its pad too once the hero has it.</summary>
    private static void Asleep(Act act, bool stump = false)
    {
        act.Hide("ball").Show(Flushed).Feel(Mood.Asleep, 0).Pose(0, crouch: 24, lean: -18, nod: 20, near: SleepingArms.Near, far: SleepingArms.Far);
        if (stump)
        {
            CutPad(act);
        }

        // Its "Zz" stays up nearly all the loop, as the hint draws it, so that a look at any moment tells it sleeps.
        float start = act.Now;
        act.Ripple(Nod, 4, u => 5 * Curves.Hump(u * 2 % 1)).Ripple(Squash, 4, u => 0.03f * Curves.Wave(u, 2)).Wait(1.6f).Utter(Guard.Voice.Snore.Gain(0.5f))
            .At(start + 0.15f).Sign(Signs.Asleep, 3.7f).At(start + 4);
    }
}

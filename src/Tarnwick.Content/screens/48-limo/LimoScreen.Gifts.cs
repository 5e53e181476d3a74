using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>
/// What each monkey does with a gift that it did not want: it keeps it, and the player sees where it goes, each monkey in
/// his own way and each thing its own joke. The thing is in the monkey's far hand as this begins; the monkeys face left.
/// </summary>
public sealed partial class LimoScreen
{
    private delegate void Joke(Act reply, Voice voice, string thing);

    /// <summary>The jokes by sequence: one for each monkey and each thing that he does not want.</summary>
    private static readonly Dictionary<string, Joke> Unwanted = new()
    {
        // The sleeper tries the dog for a pillow, but it squeaks in his ear at every snore: he wakes, glares at it, and throws it
        // over his shoulder, over the roof of the car and far away across the desert, and nods off again.
        ["sleep_balloon"] = (reply, voice, thing) => reply.Feel(Mood.Asleep).Pose(0.4f, nod: 14, far: (20, -34), near: (26, -24), grips: (-1, -1)).Sound(voice.Snore)
            .Ripple(Nod, 0.8f, u => 4 * Curves.Wave(u, 2)).Wait(0.5f).Sound(Foley.Squeak.Repeat(2, 0.1f, 0.8f)).Wait(0.3f)
            .Feel(Mood.Furious, 0.1f).Pose(0.2f, nod: -6, far: (30, -20), near: (26, 30), grips: (0, 0)).Utter(voice.Grumble).Wait(0.3f)
            .Pose(0.2f, far: (-20, -90), lean: 8).Then(a => Fling(a, thing, (-520, -260), rise: 160, seconds: 1.2f, spin: 420, shrink: 0.35f)).Sound(Foley.Whoosh.Gain(0.6f))
            .Pose(0.3f, lean: 0, far: (20, 40), near: (20, 40)).Wait(0.5f).Feel(Mood.Asleep, 0.4f).Sound(voice.Snore.Gain(0.6f)).Wait(0.3f),
        // The present slips from his sleepy hand onto his toes: he hops awake, holding his foot, kicks it back into the car and nods off again.
        ["sleep_present"] = (reply, voice, thing) =>
        {
            reply.Feel(Mood.Asleep).Sound(voice.Snore).Pose(0.4f, far: (30, 20), nod: 10).Wait(0.3f);
            var landing = reply.Sequence.Where(reply.Now, Limb.FarHand) + new Vector2(4 * reply.Heading, 64);
            Fling(reply, thing, (4, 64), rise: 0, seconds: 0.25f, spin: 20, shrink: 1, rest: 1.05f).Sound(Foley.Thud)
                .Feel(Mood.Scared, 0.05f).Utter(voice.Yelp).Ripple(Lift, 0.9f, u => 16 * Math.Abs(Curves.Wave(u, 3))).Pose(0.2f, near: (30, 50), far: (20, 54), lean: 14).Wait(0.8f)
                .Feel(Mood.Furious, 0.1f).Pose(0.15f, nearFoot: (-34, -24), lean: 10).Sound(Foley.Bonk.Gain(0.6f));
            Fling(reply, thing, (-150, -30), rise: 70, seconds: 0.55f, spin: -300, shrink: 0.5f, behind: true, from: landing).Sound(Foley.Crash.Gain(0.3f))
                .Wait(0.3f).Feel(Mood.Asleep, 0.4f).Relax(0.3f);
        },
        // He lays the paper over his face against the sun, and his next snore blows it off into the sky.
        ["sleep_paper"] = (reply, voice, thing) => reply.Feel(Mood.Asleep).Pose(0.4f, far: (22, -56), nod: -16, lean: -6).Sound(Foley.Paper).Wait(0.5f)
            .Sound(voice.Snore.Gain(1.2f)).Wait(0.5f).Then(a => Fling(a, thing, (-40, -330), rise: 60, seconds: 1.1f, spin: 200, sway: 30)).Sound(Foley.Whoosh.Gain(0.4f))
            .Pose(0.3f, nod: 6, lean: 0).Relax(0.3f).Wait(0.4f),

        // He squeezes the dog in his fist until it bangs.
        ["mad_balloon"] = (reply, voice, thing) => reply.Feel(Mood.Furious).Utter(voice.Grumble).Pose(0.3f, far: (40, -30), near: (36, -26), grips: (0, 0)).Tremble(0.6f)
            .Then(a => Pop(a, thing)).Feel(Mood.Scared, 0.05f).Ripple(Lift, 0.3f, u => 12 * Curves.Arc(u)).Wait(0.3f).Feel(Mood.Furious).Relax(0.3f),
        // The feather tickles his nose: he sneezes so hard that it shoots out of the door and away.
        ["mad_feather"] = (reply, voice, thing) => reply.Feel(Mood.Stern).Pose(0.3f, far: (26, -46), nod: -6).Wait(0.2f).Feel(Mood.Wonder, 0.1f)
            .Utter(voice.Gasp).Pose(0.35f, nod: -18, lean: -10).Utter(voice.Gasp).Pose(0.12f, nod: 22, lean: 14, ease: Ease.InQuad).Sound(Foley.Puff.Gain(1.4f)).Utter(voice.Shout)
            .Then(a => Fling(a, thing, (420, -120), rise: 80, seconds: 0.8f, spin: 540)).Burst(Fx.Splash with { Count = 6, Scale = 0.5f }).Pose(0.3f, nod: 0, lean: 0).Feel(Mood.Furious).Wait(0.3f),
        // He screws the paper up into a ball and throws it over his shoulder into the car.
        ["mad_paper"] = (reply, voice, thing) => reply.Feel(Mood.Furious).Pose(0.25f, far: (40, -10), near: (40, -6)).Sound(Foley.Paper.Repeat(3, 0.15f))
            .To(Limb.FarHand.Of(LimbChannel.HeldScale), 0.45f, 0.5f).Tremble(0.5f).Utter(voice.Grumble).Pose(0.2f, far: (-30, -80))
            .Then(a => Fling(a, thing, (-140, -40), rise: 70, seconds: 0.5f, spin: 360, shrink: 0.3f, behind: true)).Sound(Foley.Whoosh.Gain(0.5f)).Relax(0.2f).Sound(Foley.Bonk.Gain(0.4f)).Wait(0.3f),

        // He peels the dog like a banana, and it bangs in his face.
        ["banana_balloon"] = (reply, voice, thing) => reply.Feel(Mood.Pleased).Pose(0.3f, far: (30, -30), near: (34, -40), grips: (0, 0)).Utter(voice.Hm)
            .Pose(0.4f, near: (40, -70)).Sound(Foley.Squeak.Pitched(0.8f)).Then(a => Pop(a, thing)).Feel(Mood.Scared, 0.05f).Pose(0.15f, lean: -12, nod: -10).Tremble(0.5f)
            .Feel(Mood.Puzzled).Relax(0.3f),
        // He balances the present on his nose like a seal, wobbles, and it topples off behind him.
        ["banana_present"] = (reply, voice, thing) => reply.Feel(Mood.Set).Pose(0.35f, far: (6, -90), nod: -22, head: (0, -4)).Utter(voice.Ooh)
            .Wield(-15, 0.3f).Wait(0.3f).Wield(18, 0.3f).Ripple(HipX, 0.6f, u => 5 * Curves.Wave(u, 2)).Wait(0.3f)
            .Then(a => Fling(a, thing, (-120, 120), rise: 60, seconds: 0.6f, spin: 250, behind: true)).Sound(Foley.Crash.Gain(0.4f)).Feel(Mood.Sheepish).Pose(0.3f, nod: 0).Relax(0.2f),
        // He tickles himself under the arm with the feather, giggles till he drops it, and it drifts down out of sight.
        ["banana_feather"] = (reply, voice, thing) => reply.Feel(Mood.Happy).Pose(0.3f, near: (30, -70), far: (4, -10)).Utter(voice.Giggle)
            .Ripple(HipX, 1, u => 4 * MathF.Sin(u * 40)).Ripple(Lift, 1, u => 3 * Math.Abs(Curves.Wave(u, 4))).Wait(1).Utter(voice.Laugh)
            .Then(a => Fling(a, thing, (30, 170), rise: 0, seconds: 1.3f, spin: 60, shrink: 0.8f, sway: 26)).LowerArms(0.3f).Wait(0.5f),
        // He eats the paper, chews it over, and swallows.
        ["banana_paper"] = (reply, voice, thing) => reply.Feel(Mood.Wonder).Pose(0.3f, far: (26, -44), nod: 4).Then(a => Eat(a, voice, 1)).Feel(Mood.Puzzled),

        // He sits on the present, and it is flat.
        ["balloon_present"] = (reply, voice, thing) => reply.Feel(Mood.Pleased).Utter(voice.Hm).Pose(0.3f, far: (30, 40), lean: 10, crouch: 8)
            .Then(a => SitOn(a, thing)).Pose(0.3f, crouch: 22, lean: -4, far: (20, 30), ease: Ease.InQuad).Sound(Foley.Crack).Sound(Foley.Paper).Squish(0.2f, 0.4f)
            .Feel(Mood.Happy).Utter(voice.Giggle).Ripple(Lift, 0.6f, u => 6 * Math.Abs(Curves.Wave(u, 2))).Wait(0.3f).Pose(0.3f, crouch: 0, lean: 0),
        // He blows the feather up, keeps it aloft, and it sails off over the roof.
        ["balloon_feather"] = (reply, voice, thing) => reply.Feel(Mood.Pleased).Pose(0.3f, far: (30, -50), nod: -10).Wait(0.2f)
            .Then(a => Fling(a, thing, (30, -380), rise: 40, seconds: 1.4f, spin: 120, shrink: 0.7f, sway: 40)).Sound(Foley.Puff).Pose(0.4f, nod: -26, head: (0, -6)).Sound(Foley.Puff.Gain(0.6f))
            .Wait(0.6f).Feel(Mood.Wonder).Relax(0.3f),

        // He shakes the present, hears nothing in it, throws it down and stamps it flat, and howls.
        ["cry_present"] = (reply, voice, thing) => reply.Feel(Mood.Wonder).Pose(0.2f, far: (30, -30)).Ripple(HipX, 0.5f, u => 6 * MathF.Sin(u * 30)).Wait(0.5f)
            .Feel(Mood.Furious).Pose(0.2f, far: (30, -70)).Then(a => SitOn(a, thing)).Sound(Foley.Thud)
            .Utter(voice.Sob).Ripple(Lift, 0.9f, u => 10 * Math.Abs(Curves.Wave(u, 3))).Sound(Foley.Crack.Gain(0.4f)).Wait(0.9f).Feel(Mood.Sad),
        // He sucks the feather like a dummy, pulls a face at the taste and spits it out.
        ["cry_feather"] = (reply, voice, thing) => reply.Feel(Mood.Sad).Pose(0.3f, far: (22, -40), nod: 6).Sound(Foley.Kiss.Repeat(3, 0.25f)).Wait(0.8f)
            .Feel(Mood.Puzzled).Sound(Foley.Puff).Then(a => Fling(a, thing, (200, 150), rise: 60, seconds: 0.7f, spin: 300)).Pose(0.2f, nod: -10, lean: -6).Utter(voice.Sob).Relax(0.2f),
        // He blows his nose in the paper, loudly, and drops it behind the door.
        ["cry_paper"] = (reply, voice, thing) => reply.Feel(Mood.Sad).Pose(0.3f, far: (20, -40), near: (24, -38)).Sound(Foley.Boing.Pitched(0.5f).Gain(0.7f)).Ripple(Nod, 0.5f, u => -8 * Curves.Arc(u))
            .Wait(0.5f).Feel(Mood.Puzzled).Pose(0.3f, far: (60, 10), near: (20, 40)).Wait(0.2f).Then(a => Fling(a, thing, (-30, 120), rise: 10, seconds: 0.4f, spin: 60, behind: true)).Utter(voice.Sob).Relax(0.2f),
    };

    /// <summary>The thing leaves the far hand and flies: by so far (forward as he faces, and down), rising on the way, spinning and shrinking.</summary>
    /// <remarks>From another place than the hand, such as where it fell, it flies at the size it is held; it can lie where it lands a while.</remarks>
    private static Act Fling(Act act, string thing, Xy by, float rise = 40, float seconds = 0.6f, float spin = 180, float shrink = 0.5f, bool behind = false, float sway = 0,
        Vector2? from = null, float rest = 0)
    {
        var (sprite, start, heading) = (act.Production.Sprite(thing), act.Now, act.Heading);
        var (origin, scale) = (from ?? act.Sequence.Where(start, Limb.FarHand), act.Get(Size) * act.Get(Limb.FarHand.Of(LimbChannel.HeldScale)));
        if (from is not null)
        {
            scale = act.Get(Size);
        }

        return act.LetGo().Draw(behind: behind, overlay: (painter, time, clock) =>
        {
            if ((time - start) / seconds is >= 0 and var t && t <= 1 + (rest / seconds) && Math.Min(t, 1) is var u)
            {
                var at = origin + new Vector2((by.X * heading * u) + (sway * MathF.Sin(u * 9)), (by.Y * u) - (rise * 4 * u * (1 - u)));
                sprite.Draw(painter, at, clock, scale * float.Lerp(1, shrink, u), heading * spin * u, rest > 0 ? 1 : Math.Min(1, 6 * (1 - u)));
            }
        });
    }

    /// <summary>The balloon bangs in the far hand: a puff and a few scraps, and nothing left.</summary>
    private static Act Pop(Act act, string thing) =>
        act.Sound(Foley.Pop.Gain(1.3f)).Burst(Fx.Poof with { Count = 9, Scale = 0.7f }, act.Sequence.Where(act.Now, Limb.FarHand))
            .Burst(Fx.Confetti with { Count = 10, Speed = 300, Life = 0.8f }, act.Sequence.Where(act.Now, Limb.FarHand)).LetGo();

    /// <summary>He eats what is in the far hand, chewing a few times, and swallows.</summary>
    private static Act Eat(Act act, Voice voice, int bites) => act.Repeat(bites + 2, bite => bite.Sound(Foley.Munch).Ripple(Nod, 0.3f, u => 6 * Curves.Arc(u))
            .To(Limb.FarHand.Of(LimbChannel.HeldScale), Math.Max(0, bite.Get(Limb.FarHand.Of(LimbChannel.HeldScale)) - 0.4f), 0.25f).Wait(0.35f))
        .LetGo().LowerArms(0.2f).Ripple(Squash, 0.6f, u => 0.05f * Curves.Wave(u, 3)).Sound(Foley.Munch.Repeat(3, 0.18f)).Wait(0.6f).Sound(Foley.Gulp).Utter(voice.Hm).Wait(0.3f);

    /// <summary>The thing goes down under him where he stands, and is squashed flat as he sits or stamps on it.</summary>
    private static Act SitOn(Act act, string thing)
    {
        var (sprite, start, scale) = (act.Production.Sprite(thing), act.Now, act.Get(Size) * act.Get(Limb.FarHand.Of(LimbChannel.HeldScale)));
        var at = act.Ground + new Vector2(0, -12);
        return act.LetGo().Draw(behind: false, overlay: (painter, time, clock) =>
        {
            if (time - start is >= 0 and var t && t < 1.3f)
            {
                float flat = t < 0.25f ? 1 : Math.Max(0.12f, 1 - ((t - 0.25f) * 6));
                painter.Push();
                painter.Translate(at);
                painter.Scale(1 + (0.6f * (1 - flat)), flat);
                sprite.Draw(painter, new Vector2(0, -sprite.Bounds.Height * 0.4f * scale), clock, scale, 0, Math.Min(1, (1.3f - t) * 4));
                painter.Pop();
            }
        });
    }
}

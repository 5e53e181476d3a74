using static Tarnwick.Content.Channel;

namespace Tarnwick.Content;

/// <summary>What ratach does: he welds at work and lounges on his break, makes the hook from two bars, shows his phone, and drops a coin on his way back to work.</summary>
public static class RatachVerbs
{
    private const string Tail = "tail", Hat = "hat", Goggles = "goggles", GogglesDown = "goggles-down";

    /// <summary>His props, each with its grip where his hand takes it.</summary>
    public const string Torch = "/cast/tower/ratach.svg#torch", Phone = "/cast/tower/ratach.svg#phone", Coin = "/cast/tower/ratach.svg#coin",
        Bar = "/cast/tower/ratach.svg#bar", Hook = "/cast/tower/ratach.svg#hook";

    /// <summary>Where the torch's flame is, from the hand that holds it.</summary>
    private static readonly Vector2 Flame = new(56, -16);

    extension(Act act)
    {
        /// <summary>At work: goggles down, he welds at the girder before him, sparks flying, for a loop without a seam.</summary>
        public Act Weld(float seconds = 4)
        {
            float start = act.Now;
            Vector2 FlameAt(float t) => act.Sequence.Where(t, Limb.FarHand) + new Vector2(Flame.X * act.Heading, Flame.Y);
            return act.Feel(Mood.Set).Welding(0)
                .Ripple(Limb.FarHand.Of(LimbChannel.X), seconds, u => 6 * Curves.Wave(u, 4)).Ripple(Limb.FarHand.Of(LimbChannel.Y), seconds, u => 4 * Curves.Wave(u + 0.25f, 4))
                .Ripple(Nod, seconds, u => 3 * Curves.Wave(u, 2)).Part(Tail, tail => tail.Swing(5, seconds, 2))
                .Stream(Fx.Sparks with { Count = 7 }, seconds * 0.4f, FlameAt).Sound(Foley.Zap.Gain(0.35f).Repeat(4, seconds * 0.1f))
                .Wait(seconds * 0.55f).Stream(Fx.Sparks with { Count = 7 }, seconds * 0.3f, FlameAt).Sound(Foley.Zap.Gain(0.3f).Repeat(3, seconds * 0.1f)).At(start + seconds);
        }

        /// <summary>On his break: hands behind his head, tapping a foot and swinging his tail, for a loop without a seam.</summary>
        public Act Lounge(float seconds = 4) => act.Feel(Mood.Dreamy).Lounging(0)
            .Ripple(Limb.NearFoot.Of(LimbChannel.Y), seconds, u => -6 * Math.Max(0, Curves.Wave(u, 4))).Part(Tail, tail => tail.Swing(-8, seconds, 2))
            .Ripple(Lean, seconds, u => -2 * Curves.Wave(u, 1)).Wait(seconds * 0.5f).Gaze(0.6f, -0.6f).Wait(seconds * 0.3f).LookAhead().Wait(seconds * 0.2f);

        /// <summary>The break: he shuts the torch off, pushes up his goggles, stretches with a yawn and settles into <see cref="Lounge"/>.</summary>
        public Act TakeBreak() => act.Feel(Mood.Set).Welding(0)
            .Wait(0.3f).Sound(Foley.Click + Foley.Puff.After(0.1f)).Pose(0.3f, lean: 0, crouch: 0, far: (20, 60)).Pocket(Limb.FarHand)
            .Pose(0.25f, near: (30, -70), grips: (1, 0)).Hide(GogglesDown).Show(Goggles).Sound(Foley.Pop.Gain(0.5f)).Feel(Mood.Pleased)
            .Sound(act.Voice.Yawn).Pose(0.5f, lean: -12, near: (-20, -100), far: (10, -104), grips: (0, 0), ease: Ease.InOutQuad).Ripple(Lift, 0.5f, u => 8 * Curves.Arc(u)).Wait(0.5f)
            .Lounging(0.4f).Feel(Mood.Dreamy);

        /// <summary>
        /// Back to work: he gets up, pats his pockets, pulls the goggles down and takes up the torch. When <paramref name="dropsCoin"/>,
        /// a coin falls from his pocket on the beat "drop" and lies at <paramref name="coinLands"/> (before his feet if not given),
        /// where the room shows its own coin once the sequence ends.
        /// </summary>
        public Act BackToWork(bool dropsCoin, Spot? coinLands = null) => act.Feel(Mood.Bored).Lounging(0)
            .Sound(act.Voice.Sigh).Pose(0.4f, lean: 4, hip: 0, near: (4, 60), far: (10, 62), elbows: (1, 1)).Ripple(Crouch, 0.4f, u => 8 * Curves.Arc(u))
            .Sound(Foley.Rustle).Ripple(Limb.NearHand.Of(LimbChannel.Y), 0.5f, u => -6 * Curves.Wave(u, 2)).Wait(0.25f)
            .Then(a => _ = dropsCoin ? a.Beat("drop").DropCoin(coinLands) : a)
            .Wait(0.35f).Feel(Mood.Set).Pose(0.25f, near: (30, -70), grips: (1, 0)).Hide(Goggles).Show(GogglesDown).Sound(Foley.Pop.Gain(0.5f))
            .TakeOut(Torch, Limb.FarHand, angle: 70).Welding(0.35f).Sound(Foley.Zap.Gain(0.4f));

        /// <summary>Busy at work, he will not be bothered: a glance up, a grumble, a wave of the hand, and back to his welding.</summary>
        public Act NotNow() => act.Welding(0)
            .Pose(0.25f, lean: 0, crouch: 0, near: (30, -70), grips: (1, 0)).Hide(GogglesDown).Show(Goggles).Feel(Mood.Stern).Utter(act.Voice.Grumble).Part(Hat, hat => hat.Wobble(5, 0.5f))
            .Pose(0.2f, far: (70, -20), grips: (0, -1)).Ripple(Limb.FarHand.Of(LimbChannel.X), 0.6f, u => 14 * Curves.Wave(u, 2)).Sign(Signs.No).Wait(0.7f)
            .Pose(0.25f, near: (30, -70), grips: (1, 0)).Hide(Goggles).Show(GogglesDown).Welding(0.3f).Feel(Mood.Set);

        /// <summary>At work, he takes the two bars held out to him at <paramref name="from"/> on the beat "take", welds them into a hook and holds it out there on the beat "give".</summary>
        public Act MakeHook(Spot from) => act.Welding(0)
            .Pose(0.25f, lean: 0, crouch: 0, near: (30, -70), grips: (1, 0)).Hide(GogglesDown).Show(Goggles).Feel(Mood.Wonder).Utter(act.Voice.Ooh)
            .Reach(from, Limb.NearHand).Beat("take").Hold(Bar, Limb.NearHand).Sound(Foley.Clank).Pose(0.3f, near: (54, 30), elbows: (1, 1)).Feel(Mood.Set)
            .Pose(0.2f, near: (30, -70), grips: (1, 0)).Hide(Goggles).Show(GogglesDown).Pose(0.25f, near: (54, 30), far: (72, 24))
            .Stream(Fx.Sparks with { Count = 5 }, 1.2f, t => act.Sequence.Where(t, Limb.NearHand)).Sound(Foley.Zap.Repeat(6, 0.2f)).Ripple(Limb.FarHand.Of(LimbChannel.X), 1.2f, u => 8 * Curves.Wave(u, 4))
            .Ripple(Crouch, 1.2f, u => 4 * Curves.Wave(u, 3)).Wait(1.2f).Sound(Foley.Puff).Burst(Fx.Steam, act.Sequence.Where(act.Now, Limb.NearHand))
            .Hold(Hook, Limb.NearHand).Pose(0.25f, near: (30, -70), grips: (1, 0)).Hide(GogglesDown).Show(Goggles).Feel(Mood.Pleased)
            .Reach(from, Limb.NearHand).Beat("give").Sound(Foley.Clink).LetGo(Limb.NearHand).Wait(0.15f)
            .Pose(0.3f, near: (30, -70), grips: (1, 0)).Hide(Goggles).Show(GogglesDown).Welding(0.3f).Feel(Mood.Set);

        /// <summary>On his break, he takes out his phone and holds it up to be seen, proud, from the beat "phone" to the end: the room's pop-up shows what is on it.</summary>
        public Act ShowPhone() => act.Feel(Mood.Sly).Lounging(0)
            .Pose(0.35f, lean: 0, hip: 0, near: (4, 60), far: (10, 62)).TakeOut(Phone, Limb.FarHand).Utter(act.Voice.Aha)
            .Pose(0.3f, lean: -4, far: (74, -30), grips: (0, 0), ease: Ease.OutBack).Beat("phone").Sound(Foley.Beep.Pitched(1.6f).Gain(0.5f)).Burst(Fx.Sparkles, act.Sequence.Where(act.Now, Limb.FarHand) + new Vector2(0, -40))
            .Feel(Mood.Pleased).Wait(0.6f);

        /// <summary>Puts the phone he showed back in his pocket and lounges again.</summary>
        public Act PutPhoneAway() => act.Feel(Mood.Pleased).Hold(Phone, Limb.FarHand).Pose(0, lean: -4, near: (4, 60), far: (74, -30), elbows: (1, 1), grips: (0, 0))
            .Pose(0.3f, far: (40, 30)).Pocket(Limb.FarHand).Lounging(0.4f).Feel(Mood.Dreamy);

        /// <summary>On his break, with nothing more to show: he pats his empty pockets, shrugs, and lounges again.</summary>
        public Act NothingToShow() => act.Feel(Mood.Dreamy).Lounging(0)
            .Pose(0.3f, lean: 0, hip: 0, near: (4, 60), far: (10, 62)).Sound(Foley.Rustle).Ripple(Limb.FarHand.Of(LimbChannel.Y), 0.5f, u => -6 * Curves.Wave(u, 2)).Wait(0.5f)
            .Feel(Mood.Sad).Shrug().Lounging(0.4f).Feel(Mood.Dreamy);

        /// <summary>From now on a coin falls from his pocket, bounces once where it lands (before his feet if not given) and lies there.</summary>
        public Act DropCoin(Spot? lands)
        {
            var (coin, start, pocket) = (act.Production.Sprite(Coin), act.Now, act.Ground + new Vector2(26 * act.Heading, -44));
            var floor = lands is { } spot ? act.Production.Place(spot) : act.Ground + new Vector2(64 * act.Heading, -8);
            const float Fall = 0.4f, Bounce = 0.25f;
            return act.Sound(Foley.Coin.Pitched(1.2f) + Foley.Clink.After(Fall) + Foley.Coin.Gain(0.5f).After(Fall + Bounce)).Draw((painter, time, clock) =>
            {
                if (time >= start)
                {
                    float u = Math.Min(1, (time - start) / Fall), hop = time - start > Fall ? 14 * Curves.Arc(Math.Min(1, (time - start - Fall) / Bounce)) : 0;
                    var at = new Vector2(float.Lerp(pocket.X, floor.X, u), float.Lerp(pocket.Y, floor.Y, u * u) - hop);
                    coin.Draw(painter, at, clock, rotation: 540 * Math.Min(1, (time - start) / (Fall + Bounce)));
                }
            });
        }

        /// <summary>Bent to his work, goggles down and torch in hand: where every verb at work begins and ends.</summary>
        private Act Welding(float seconds) => act.Hide(Goggles).Show(GogglesDown).Hold(Torch, Limb.FarHand, angle: 70)
            .Pose(seconds, lean: 10, crouch: 6, hip: 0, nod: 0, near: (70, 40), far: (100, 10), elbows: (1, 1), grips: (0, 0));

        /// <summary>Leaning back with a hand behind his head, goggles up: where every verb of his break begins and ends.</summary>
        private Act Lounging(float seconds) => act.Hide(GogglesDown).Show(Goggles).Pose(seconds, lean: -8, crouch: 0, hip: 4, nod: 0, near: (30, 52), far: (-30, -86), elbows: (1, 1), grips: (0, 0));
    }
}

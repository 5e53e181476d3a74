using static Tarnwick.Content.Channel;
using Monkey = Tarnwick.Game.MonkeyTrade.Monkey;

namespace Tarnwick.Content;

/// <summary>
/// The monkeys' trade: each monkey stands in its door with what it has and thinks now and then of what it wants, and the
/// hero walks up to it from his place before the car with whatever he holds.
/// </summary>
public sealed partial class LimoScreen
{
    /// <summary>
    /// One pass of a monkey's wait in its door. The monkeys think of their wishes in three turns, the first and the fourth
    /// together, the second and the fifth, then the third, so that two bubbles that show at once are far apart.
    /// </summary>
    private const float WaitPass = 7.5f, WishFor = 2.1f, WishStep = 2.5f;

    /// <summary>How long a monkey holds up a gift that it does not want, crossed out, before it gets rid of it.</summary>
    private const float Refusal = 1.4f;

    /// <summary>The monkeys by their doors: the clip, the rig, the prefix of their sequences, what each has and what each wants.</summary>
    private static readonly (Monkey Monkey, string Clip, Rig Rig, string Name, string? Has, string Wants)[] Riders =
    [
        (Monkey.Sleeping, "monkey_sleep47a_baked", LimoCast.Sleepy, "sleep", "Items/S47_Paper", "Items/S47_Feather"),
        (Monkey.Angry, "monkey_mad47a_baked", LimoCast.Grumpy, "mad", null, "Items/S47_Present"),
        (Monkey.Banana, "monkey_banana47a_baked", LimoCast.Beanpole, "banana", "Items/S47_Banana", "Items/S47_PaperBird"),
        (Monkey.Balloon, "monkey_balloon47a_baked", LimoCast.Balloon, "balloon", Balloons, "Items/S47_Paper"),
        (Monkey.Crying, "monkey_cry47b_baked", LimoCast.Baby, "cry", null, "Items/S47_BallonDog"),
    ];

    /// <summary>Where a monkey's wish shows: straight over its head, above its door.</summary>
    private static string Wish((Monkey Monkey, string Clip, Rig Rig, string Name, string? Has, string Wants) rider) => $"wish{(int)rider.Monkey}";

    private static string Picture(GAME_ITEMS item) => ItemsManager.PicturePath(item);

    private void TheTrade(Clip hero)
    {
        foreach (var rider in Riders)
        {
            int door = (int)rider.Monkey;
            var monkey = Puppet(rider.Clip, rider.Rig, at: $"monkey{door}", size: 0.78f);
            string idle = $"{rider.Name}_idle";
            Wait(monkey.Loop(idle, from: $"monkey{door}"), rider, door);
            Glad(monkey.Sequence(Content(rider), from: $"monkey{door}"), rider);
            foreach (var deal in MonkeyTrade.Deals[rider.Monkey].Append(MonkeyTrade.GivesBackTheDog).Where(d => rider.Monkey == Monkey.Balloon || d != MonkeyTrade.GivesBackTheDog))
            {
                var walk = Approach(hero.Sequence(deal.Sequence, from: "trade"), door, deal.Takes);
                var reply = monkey.Sequence(deal.Sequence, from: $"monkey{door}").Then(a => Holding(a, rider)).At(walk, "give");
                var takes = deal.Takes is { } item && item != deal.Gives;
                if (deal.Takes is { } taken)
                {
                    reply.Reach($"hand{door}", seconds: 0.2f).Hold(Picture(taken), Limb.FarHand, scale: 1).Relax(0.2f);
                }

                React(reply, rider, deal);
                reply.Beat("hands");
                walk.At(reply, "hands");
                if (deal.Gives is { } given)
                {
                    reply.Reach($"hand{door}", seconds: 0.25f).Beat("give-back").LetGo(Limb.FarHand).Relax(0.2f);
                    walk.At(reply, "give-back").Reach($"hand{door}", seconds: 0.15f).Hold(Picture(given), scale: 0.7f).Feel(Mood.Pleased).Admire()
                        .Turn(-1).WalkTo("trade").Turn(1).Then(a => IntoTheBar(a, Picture(given)));
                }
                else
                {
                    if (takes || deal.Takes is not null)
                    {
                        walk.Feel(Mood.Sheepish).Shrug(0.2f);
                    }

                    walk.Turn(-1).WalkTo("trade").Turn(1);
                }

                walk.ThenLoop("monkey_game_idle");
                reply.At(walk).ThenLoop(deal.Takes is not null && deal.Gives is not null ? Content(rider) : idle);
                Sound(deal.Sound, walk, reply);
            }
        }
    }

    /// <summary>Where a new thing in the item bar shows, at the top of the screen.</summary>
    private static readonly Vector2 ItemBar = new(640, 52);

    /// <summary>
    /// He holds up what he was given, and it flies from his hand up into the item bar, where its picture comes as the trade's
    /// sequence ends.
    /// </summary>
    private static Act IntoTheBar(Act act, string thing, float seconds = 0.6f)
    {
        act.Pose(0.25f, far: (20, -60)).Sound(Foley.Whoosh.Gain(0.4f));
        var (sprite, start) = (act.Production.Sprite(thing), act.Now);
        var (origin, scale) = (act.Sequence.Where(start, Limb.FarHand), act.Get(Size) * 0.7f);
        return act.LetGo().Draw((painter, time, clock) =>
        {
            // Two fading copies follow it, so that even a glance sees which way it went.
            for (int ghost = 2; ghost >= 0; ghost--)
            {
                if (((time - start) / seconds) - (0.12f * ghost) is >= 0 and <= 1 and var u)
                {
                    var at = Vector2.Lerp(origin, ItemBar, u * u) + new Vector2(0, -90 * 4 * u * (1 - u));
                    sprite.Draw(painter, at, clock, scale * float.Lerp(1.2f, 1.6f, u), 0, 1 - (0.35f * ghost));
                }
            }
        }).Wait(seconds).Sound(Foley.Pop.Gain(0.3f)).LowerArms(0.2f);
    }

    /// <summary>The hero walks up to the monkey's door and holds out what he brings, or only waves at it.</summary>
    private static Act Approach(Act walk, int door, GAME_ITEMS? offered)
    {
        walk.WalkTo($"atDoor{door}").LookAt($"hand{door}").Feel(Mood.Pleased);
        return offered is { } item
            ? walk.TakeOut(Picture(item), scale: 0.7f).Reach($"hand{door}").Beat("give").LetGo().Relax(0.25f)
            : walk.Utter(Cast.Hero.Voice.Hm).Wave(0.6f).Beat("give");
    }

    /// <summary>The monkey's wait in its door, with its wish in a bubble at its turn.</summary>
    private static void Wait(Act waiting, (Monkey Monkey, string Clip, Rig Rig, string Name, string? Has, string Wants) rider, int door)
    {
        Holding(waiting, rider);
        float wish = ((door - 1) % 3) * WishStep;
        var mood = rider.Monkey switch
        {
            Monkey.Sleeping => Mood.Asleep,
            Monkey.Angry => Mood.Stern,
            Monkey.Crying => Mood.Sad,
            Monkey.Balloon => Mood.Happy,
            _ => Mood.Pleased,
        };
        waiting.Feel(mood, 0).Ripple(Lift, WaitPass, u => 2 * Math.Abs(Curves.Wave(u, 5))).Ripple(Nod, WaitPass, u => 3 * Curves.Wave(u, 3))
            .Part("tail", tail => tail.Swing(8, WaitPass, 3));
        waiting.Meanwhile(business => Business(business, rider));
        waiting.At(wish).Think(rider.Wants, WishFor, at: $"wish{door}", side: 0, every: WaitPass).At(wish + WishFor + 0.4f);
        if (rider.Monkey != Monkey.Sleeping)
        {
            waiting.Blink();
        }

        waiting.At(WaitPass);
        var voice = rider.Rig.Voice;
        waiting.At(0).Sound(rider.Monkey switch
        {
            Monkey.Sleeping => voice.Snore.Gain(0.3f),
            Monkey.Crying => voice.Sob.Gain(0.3f),
            Monkey.Angry => voice.Grumble.Gain(0.25f),
            _ => voice.Hm.Gain(0.2f),
        }).At(WaitPass);
    }

    /// <summary>What each monkey does with himself while he waits in his door, away from the moment of his wish; each ends at rest within the pass.</summary>
    private static void Business(Act act, (Monkey Monkey, string Clip, Rig Rig, string Name, string? Has, string Wants) rider)
    {
        var voice = rider.Rig.Voice;
        switch (rider.Monkey)
        {
            case Monkey.Sleeping:
                // He nods off over his paper, deeper and deeper, jerks awake, and nods off again.
                act.At(2.6f).Pose(0.8f, nod: 20, lean: 8).Sign(Signs.Asleep, 2).Wait(1.6f).Pose(0.12f, nod: -6, lean: -3, ease: Ease.OutQuad).Feel(Mood.Wonder, 0.05f)
                    .Sound(voice.Huh.Gain(0.3f)).Gaze(-0.6f, 0, 0.2f).Wait(0.4f).Gaze(0.6f, 0, 0.2f).Wait(0.4f).Feel(Mood.Asleep, 0.4f).Pose(0.5f, nod: 0, lean: 0).Gaze(0, 0, 0.3f);
                break;
            case Monkey.Angry:
                // He folds his arms and taps his foot, crosser the longer he waits.
                act.At(3.4f).Pose(0.3f, near: (26, 12), far: (22, 18), grips: (0, 0)).Repeat(5, tap => tap.Ripple(Limb.NearFoot.Of(LimbChannel.Y), 0.3f, u => -8 * Curves.Arc(u)).Sound(Foley.Tap.Gain(0.4f)).Wait(0.3f))
                    .Sound(voice.Grumble.Gain(0.3f)).Ripple(Nod, 0.5f, u => 6 * Curves.Wave(u, 2)).Wait(0.5f).LowerArms(0.3f);
                break;
            case Monkey.Banana:
                // He looks up and down the road, then sniffs his banana fondly.
                act.At(0.4f).Gaze(-0.8f, 0, 0.3f).Wait(0.8f).Gaze(0.8f, -0.2f, 0.4f).Wait(0.8f).Gaze(0, 0, 0.3f)
                    .At(4.8f).Pose(0.4f, near: (26, -44), nod: -8).Sound(voice.Ooh.Gain(0.25f)).Feel(Mood.Dreamy, 0.2f).Wait(0.7f).Feel(Mood.Pleased, 0.2f).LowerArms(0.4f).Pose(0.3f, nod: 0);
                break;
            case Monkey.Balloon:
                // He bounces with his balloons and twists one of them, squeaking, with a giggle.
                act.At(0.6f).Ripple(Lift, 1.6f, u => 7 * Math.Abs(Curves.Wave(u, 4))).Sound(Foley.Hop.Gain(0.2f)).Wait(1.8f)
                    .Pose(0.3f, far: (30, -40), grips: (0, 0)).Sound(Foley.Squeak.Repeat(3, 0.15f, 1.2f).Gain(0.35f)).Ripple(Rotation, 0.6f, u => 4 * Curves.Wave(u, 3)).Wait(0.6f)
                    .Sound(voice.Giggle.Gain(0.3f)).LowerArms(0.3f);
                break;
            case Monkey.Crying:
                // He rubs his eyes with both fists, and the tears still come.
                act.At(1.2f).Pose(0.3f, near: (24, -36), far: (24, -36), grips: (0, 0), nod: 8).Ripple(HipX, 1.4f, u => 2 * MathF.Sin(u * 30))
                    .Burst(Fx.Drips, act.Eyes + new Vector2(-14, 4)).Wait(0.7f).Burst(Fx.Drips, act.Eyes + new Vector2(10, 4)).Wait(0.7f).LowerArms(0.3f).Pose(0.2f, nod: 0);
                break;
        }
    }

    /// <summary>The wait of a monkey that has had what it wanted: it wishes for nothing more, until the hero comes again.</summary>
    private static string Content((Monkey Monkey, string Clip, Rig Rig, string Name, string? Has, string Wants) rider) => $"{rider.Name}_glad";

    private static void Glad(Act waiting, (Monkey Monkey, string Clip, Rig Rig, string Name, string? Has, string Wants) rider)
    {
        // He hugs what he wanted; what he had, he has given away (the feather from the angry one's hat among it). The balloon
        // monkey still has his balloons.
        if (rider.Monkey == Monkey.Balloon)
        {
            Holding(waiting, rider);
        }
        else
        {
            waiting.Hold(rider.Wants, Limb.NearHand, scale: 0.85f);
        }

        if (rider.Monkey == Monkey.Angry)
        {
            waiting.Part("feather", feather => feather.Hide());
        }

        waiting.Feel(Mood.Happy, 0).Ripple(Lift, WaitPass, u => 3 * Math.Abs(Curves.Wave(u, 6))).Ripple(Nod, WaitPass, u => 5 * Curves.Wave(u, 4))
            .Part("tail", tail => tail.Swing(12, WaitPass, 4)).Wait(WaitPass * 0.4f).Blink().Wait(WaitPass * 0.4f).Blink().At(WaitPass)
            .At(0).Sound(rider.Rig.Voice.Hm.Gain(0.15f)).At(WaitPass);
    }

    /// <summary>What the monkey has in hand whenever it stands in its door.</summary>
    private static Act Holding(Act act, (Monkey Monkey, string Clip, Rig Rig, string Name, string? Has, string Wants) rider) =>
        rider.Has is { } thing ? act.Hold(thing, Limb.NearHand, scale: rider.Monkey == Monkey.Balloon ? 1.1f : 0.85f) : act;

    /// <summary>How the monkey takes what it is given: gladly, for the thing it wanted; crossly, for anything else; and with a wish, for nothing.</summary>
    private static void React(Act reply, (Monkey Monkey, string Clip, Rig Rig, string Name, string? Has, string Wants) rider, MonkeyTrade.Deal deal)
    {
        var voice = rider.Rig.Voice;
        bool wanted = deal.Gives is not null && deal.Takes is not null;
        if (deal.Takes is null)
        {
            switch (rider.Monkey)
            {
                case Monkey.Balloon:
                    reply.Feel(Mood.Happy).Utter(voice.Giggle).Sound(Foley.Squeak.Repeat(4, 0.12f, 1.2f)).Tremble(0.6f).Hold(Picture(GAME_ITEMS.S47_BallonDog), Limb.FarHand, scale: 1);
                    break;
                case Monkey.Sleeping:
                    reply.Feel(Mood.Asleep).Sound(voice.Snore).Wait(0.5f).Think(rider.Wants, 1.4f, at: Wish(rider), side: 0);
                    break;
                case Monkey.Crying:
                    reply.Feel(Mood.Sad).Utter(voice.Sob).Ripple(Lift, 1, u => 3 * Math.Abs(Curves.Wave(u, 4))).Think(rider.Wants, 1.4f, at: Wish(rider), side: 0);
                    break;
                default:
                    reply.Feel(rider.Monkey == Monkey.Angry ? Mood.Furious : Mood.Wonder).ShakeHead(0.5f).Think(rider.Wants, 1.4f, at: Wish(rider), side: 0);
                    break;
            }

            return;
        }

        if (deal == MonkeyTrade.Deals[Monkey.Balloon][0])
        {
            // His own dog back: he takes it and keeps it for later, but it is no trade.
            reply.Feel(Mood.Pleased).Utter(voice.Hm).NodYes().Pocket(Limb.FarHand);
            return;
        }

        if (wanted)
        {
            // The thing it wanted: it holds it up high and hops for joy before anything else.
            reply.Feel(Mood.Happy, 0.1f).Pose(0.25f, far: (10, -70), grips: (0, -1), ease: Ease.OutBack).Sound(Stings.Right.Gain(0.5f))
                .Ripple(Lift, 0.5f, u => 14 * Curves.Arc(u)).Burst(Fx.Sparkles with { Count = 6 }).Wait(0.5f).LowerArms(0.2f);
            switch (rider.Monkey)
            {
                case Monkey.Sleeping:
                    reply.Feel(Mood.Happy, 0.1f).Utter(voice.Giggle).Ripple(HipX, 0.8f, u => 4 * Curves.Wave(u, 6)).Wait(0.8f).Realise();
                    break;
                case Monkey.Angry:
                    reply.Feel(Mood.Happy).Utter(voice.Ooh).Part("feather", f => f.Wait(0.6f).Hide()).Wait(0.8f).NodYes();
                    break;
                case Monkey.Banana:
                    reply.Feel(Mood.Wonder).LetGo(Limb.NearHand).Wait(0.3f).Feel(Mood.Happy).Utter(voice.Hooray).Burst(Fx.Sparkles with { Count = 8 }).Wait(0.6f);
                    break;
                case Monkey.Balloon:
                    reply.Feel(Mood.Set).Sound(Foley.Paper.Repeat(3, 0.2f)).Tremble(0.7f).Feel(Mood.Pleased).Hold(Picture(GAME_ITEMS.S47_PaperBird), Limb.FarHand, scale: 1);
                    break;
                default:
                    reply.Feel(Mood.Happy).Utter(voice.Hooray).Ripple(Lift, 0.5f, u => 10 * Curves.Arc(u)).Wait(0.6f);
                    break;
            }

            if (deal.Gives is { } given && rider.Monkey is not Monkey.Balloon)
            {
                reply.Hold(Picture(given), Limb.FarHand, scale: 1);
            }

            return;
        }

        // Not what it wanted: it looks the thing over and shakes its head at it, crossed out in a bubble by its head, below the row of
        // wishes over the doors; then it gets rid of it in a way of its own, so that the player sees where it went, and thinks of what
        // it does want.
        var thing = Picture(deal.Takes!.Value);
        float look = reply.Now;
        reply.Pose(0.3f, far: (34, -30), nod: 6).Gaze(0.8f, 0.3f, 0.2f).Feel(Mood.Puzzled).Wait(0.3f).Think(thing, Refusal, crossedOut: true);
        reply.At(look + 0.6f).Sound(Stings.Wrong.Gain(0.4f)).Feel(rider.Monkey == Monkey.Angry ? Mood.Furious : Mood.Stern, 0.1f).ShakeHead(0.7f)
            .At(look + 0.3f + Refusal + 0.1f).Gaze(0, 0, 0.2f)
            .Then(a => Unwanted[deal.Sequence](a, voice, thing)).Relax(0.3f).Think(rider.Wants, 1.6f);
    }
}

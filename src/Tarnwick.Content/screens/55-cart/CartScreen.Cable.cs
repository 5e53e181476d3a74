namespace Tarnwick.Content;

/// <summary>The cart on its cable: the boss riding through, the empty cart that comes back and sticks out in the air, the hero's tries at it, and his rides.</summary>
public sealed partial class CartScreen
{
    private const float BossRide = 5.4f, RideTime = 3.2f, PullTime = 2.4f;

    /// <summary>The empty cart's way back: the roll in, how far its basket leans on ahead as it slows, and the swing that dies away after the jolt.</summary>
    private const float RollIn = 2.6f, LeanAhead = 9, SwingOut = 2.4f;

    /// <summary>Where clips wait out of sight.</summary>
    private static readonly Vector2 Away = new(-400, 300);

    /// <summary>Where the cable bends over the guide wheel on the landing's post.</summary>
    private static readonly Vector2 Bend = new(486, 257);

    /// <summary>The cable's wheels where the cable enters on the right, where the cart hangs stuck, at the landing, and off the left edge.</summary>
    private static readonly Vector2 CableIn = OnCable(1420), Hangs = OnCable(120), Docked = OnCable(390), CableOut = OnCable(-200);


    /// <summary>Where one who rides stands, below the cart's wheels.</summary>
    private static readonly Vector2 InTheBasket = new(0, 322);

    /// <summary>Where the hook catches, on the basket's rim, from the wheels.</summary>
    private static readonly Vector2 Rim = new(76, 240);

    /// <summary>The cable's wheels at a distance across the picture: down from the clock room's roof to the bend, and up again to the next tower.</summary>
    private static Vector2 OnCable(float x) => new(x, x >= Bend.X ? Bend.Y - ((x - Bend.X) * 107 / 934) : Bend.Y - ((Bend.X - x) * 107 / 636));

    /// <summary>Along the cable between two places, from one time to another, at an even speed unless an ease is given.</summary>
    private static Func<float, Vector2> Along(Vector2 from, Vector2 to, float start, float seconds, Easing? ease = null) =>
        time => OnCable(float.Lerp(from.X, to.X, (ease ?? Ease.Linear)(Math.Clamp((time - start) / seconds, 0, 1))));

    /// <summary>Both halves of the riding cart, behind and in front of whoever stands in it, go the same way.</summary>
    private static void Ride((Clip Back, Clip Front) ride, Sequence leader, string name, Action<Act> verbs)
    {
        foreach (var half in new[] { ride.Back, ride.Front })
        {
            verbs(half.Sequence(name).Whenever(leader));
        }
    }

    /// <summary>
    /// The first visit, before the hero comes up the walkway: the boss rides the cart right through and away across the gap,
    /// laughing and waving back at whoever might be following.
    /// </summary>
    private void TheBossRidesOn(Clip hero, Clip boss, (Clip Back, Clip Front) ride)
    {
        var waiting = hero.Sequence("boss_in", from: "offRight").Wait(BossRide + 0.7f);
        var path = Along(CableIn, CableOut, 0.3f, BossRide);
        Ride(ride, waiting, "boss_in", r => r.PutAt(CableIn).Wait(0.3f).Sound(Foley.Creak.Gain(0.3f).Repeat(6, 0.9f)).Follow(BossRide, path));
        var riding = boss.Sequence("boss_in").Whenever(waiting).PutAt(CableIn + InTheBasket).Turn(-1).Feel(Mood.Sly)
            .Meanwhile(b => b.Wait(1.6f).LookAt("offRight").Laugh(1.2f).Wave(1).LookAhead())
            .Wait(0.3f).Follow(BossRide, t => path(t) + InTheBasket);
        Sound(Sound_s54_sky_4_boss_in, waiting, riding, ride.Back["boss_in"]);
    }

    /// <summary>The empty cart as the rules show it: stuck out in the air, at the landing, and coming back along the cable to stick.</summary>
    private void TheCartHangs(Clip cart)
    {
        // Out in the air it swings on its grip by itself; hooked to the landing it hangs still.
        cart.Sequence("cart_idle1").PutAt(Hangs).Show("hanging").Hide("moored").Wait(1);
        cart.Sequence("cart_idle2").PutAt(Docked).Hide("hanging").Show("moored").Wait(1);

        // It rolls back across the gap by itself, the basket leaning on ahead of its wheels as they slow; it stops short of the
        // landing with a jolt, and the basket swings on past them and back, slower and slower, as a weight on a line does.
        var coming = cart.Sequence("cart_1").PutAt(CableOut).Sound(Foley.Creak.Gain(0.35f).Repeat(3, 0.7f))
            .Ripple(Channel.Rotation, RollIn, u => -LeanAhead * MathF.Min(1, u * 3)).Follow(RollIn, Along(CableOut, Hangs, 0, RollIn, Ease.OutQuad))
            .Sound(Foley.Clank.Pitched(0.7f) + Foley.Creak.Pitched(0.8f).Gain(0.2f).Repeat(2, 1.1f).After(0.5f)).Ripple(Channel.Rotation, SwingOut, u => -LeanAhead * MathF.Cos(MathF.Tau * 0.75f * u) * (1 - u) * (1 - u)).Wait(SwingOut);
        Sound(Sound_s54_sky_4_cart_1, coming);
    }

    /// <summary>
    /// At the landing's edge: his bare hands and the hook alone fall short, the rope alone slides off the basket, and the
    /// hook on the rope catches and pulls the cart in to the landing.
    /// </summary>
    private void TheCartTries(Clip hero)
    {
        // Leaning out over the chain, he nearly goes over, and thinks of what would reach.
        var trying = hero.Sequence("cart_try", from: "atLeft").WalkTo("atEdge").Feel(Mood.Pleased).LookAt("cartBasket").Reach("chain", Limb.NearHand)
            .Reach(Spot.Near("atEdge", -130, -140)).Wait(0.3f).Startle().Unpin(Limb.FarHand).Unpin(Limb.NearHand).Relax().Refuse("thought-hook-rope").WalkTo("atLeft");
        Sound(Sound_s54_sky_4_cart_try, trying);

        // The hook held out at arm's length: still a long way short, so he thinks of the rope.
        var holding = hero.Sequence("cart_try_hook", from: "atLeft").WalkTo("atEdge").Feel(Mood.Set).TakeOut("hook-art").Reach("chain", Limb.NearHand)
            .Reach(Spot.Near("atEdge", -120, -160)).Wait(0.5f).Feel(Mood.Puzzled).Sound(Foley.Swish).Wait(0.3f).Unpin(Limb.NearHand).Relax().Pocket()
            .Refuse("rope-art").WalkTo("atLeft");
        Sound(Sound_s54_sky_4_cart_try_hook, holding);

        // The rope's end thrown: it lands on the basket's rim, slides off and drops, and he hauls it back and thinks of the hook.
        var throwing = hero.Sequence("cart_rope", from: "atLeft").WalkTo("atEdge").TakeOut("rope-art").Feel(Mood.Set).Throw();
        float thrown = throwing.Sequence.TimeOf("throw");
        const float Flight = 0.8f, Slides = 0.8f, Hauled = 1.1f;
        Vector2 hand(float t) => throwing.Sequence.Where(t, Limb.FarHand);
        Vector2 end(float t) => (t - thrown) switch
        {
            < 0 => hand(t),
            < Flight and var u => Vector2.Lerp(hand(thrown), Hangs + Rim, u / Flight) - new Vector2(0, 90 * Curves.Arc(u / Flight)),
            < Flight + Slides and var u => Hangs + Rim + new Vector2(-40 * (u - Flight), 70 * Curves.Arc((u - Flight) / Slides / 2) * (u - Flight)),
            < Flight + Slides + Hauled and var u => Vector2.Lerp(Hangs + Rim + new Vector2(-32, 60), hand(t), (u - Flight - Slides) / Hauled),
            _ => hand(t),
        };
        throwing.Rope(hand, end, new Color(0xe8, 0xc0, 0x7a), 5, 30).Wait(Flight - 0.46f).Feel(Mood.Wonder).Sound(Foley.Thud.Pitched(1.4f).Gain(0.4f)).Wait(0.4f)
            .Sound(Foley.Swish).Feel(Mood.Sad).Wait(0.4f).Pull("chain", 0, Hauled - 0.35f).Pocket().Refuse("hook-art").WalkTo("atLeft");
        Sound(Sound_s54_sky_4_cart_rope, throwing);
    }

    /// <summary>The hook on the rope: swung, thrown, caught on the rim with a clank, and the cart hauled in to the landing hand over hand.</summary>
    private void TheHookCatches(Clip hero, Clip hook, (Clip Back, Clip Front) ride)
    {
        // Two swings round his head, the throw, and the hook's clank on the rim.
        var swinging = hero.Sequence("cart_rope_hook", from: "atLeft").TakeOut("hook-on-rope").Feel(Mood.Set).LookAt("cartBasket");
        float swung = swinging.Now;
        var shoulder = swinging.Sequence.Where(swung) + new Vector2(-10, -250);
        swinging.Pin(Limb.FarHand, 1.2f, t => shoulder + (34 * new Vector2(MathF.Cos((t - swung) * 2 * MathF.Tau / 1.2f), 0.4f * MathF.Sin((t - swung) * 2 * MathF.Tau / 1.2f))))
            .Sound(Foley.Swish.Repeat(2, 0.6f)).Wait(1.2f).Unpin(Limb.FarHand).Throw();
        float thrown = swinging.Sequence.TimeOf("throw");
        const float Flight = 0.7f;
        float pulling = thrown + Flight + 0.5f;
        var cartAt = Along(Hangs, Docked, pulling, PullTime, Ease.InOutSine);
        Vector2 hand(float t) => swinging.Sequence.Where(t, Limb.FarHand);
        Vector2 hookAt(float t) => t < thrown ? hand(t)
            : t < thrown + Flight ? Vector2.Lerp(hand(thrown), Hangs + Rim, (t - thrown) / Flight) - new Vector2(0, 110 * Curves.Arc((t - thrown) / Flight))
            : cartAt(t) + Rim;

        // Then hand over hand, leaning back, while the cart comes in to the landing; he unhooks it and coils the rope away.
        swinging.Rope(hand, hookAt, new Color(0xe8, 0xc0, 0x7a), 5, 16, pulling + PullTime - thrown + 0.6f).Wait(Flight - 0.46f).Sound(Foley.Clank).Feel(Mood.Happy).Wait(0.5f)
            .Feel(Mood.Strained).Utter(Cast.Hero.Voice.Strain).Pose(0.2f, lean: -12, crouch: 12, hip: 16, near: (40, 40), far: (56, 30))
            .Ripple(Limb.NearHand.Of(LimbChannel.X), PullTime, u => 14 * Curves.Wave(u, 4)).Ripple(Limb.FarHand.Of(LimbChannel.X), PullTime, u => -14 * Curves.Wave(u, 4))
            .Sound(Foley.Creak.Gain(0.4f).Repeat(4, PullTime / 4)).Wait(PullTime).Sound(Foley.Clank.Pitched(0.8f)).Relax().Reach("dockBasket").Sound(Foley.Click).Wait(0.2f)
            .Unpin(Limb.FarHand).Relax().Feel(Mood.Happy).Cheer().Compose();
        hook.Sequence("cart_rope_hook").Whenever(swinging.Sequence).Hide("thrown-hook").Wait(thrown).Show("thrown-hook").Follow(pulling + PullTime - thrown, hookAt)
            .Wait(0.6f).Hide("thrown-hook");
        Ride(ride, swinging.Sequence, "cart_rope_hook", r => r.PutAt(Hangs).Wait(pulling).Follow(PullTime, cartAt).Wobble(3, 0.6f, 2));
        Sound(Sound_s54_sky_4_cart_rope_hook, swinging, ride.Back["cart_rope_hook"]);
    }

    /// <summary>Into the docked cart and away across the gap, back again standing in it, and off once more.</summary>
    private void TheRides(Clip hero, (Clip Back, Clip Front) ride)
    {
        // He steps up onto the rim and hops in, and the cart sets off with him, swaying, towards the next tower.
        var boarding = hero.Sequence("cart_in2", from: "atLeft").WalkTo("atEdge").Feel(Mood.Happy).JumpTo((Spot)(Docked + InTheBasket), 60, 0.5f);
        float off = boarding.Now + 0.4f;
        boarding.Wait(0.4f).Wave(0.8f).Follow(RideTime, t => Along(Docked, CableOut, off, RideTime, Ease.InQuad)(t) + InTheBasket);
        Ride(ride, boarding.Sequence, "cart_in2", r => r.PutAt(Docked).Wait(off).Sound(Foley.Creak.Gain(0.35f).Repeat(3, 0.8f)).Follow(RideTime, Along(Docked, CableOut, off, RideTime, Ease.InQuad)));
        Sound(Sound_s54_sky_4_cart_in2, boarding, ride.Back["cart_in2"]);

        // Back from the next tower, standing in the cart: it rolls in and stops at the landing.
        var arriving = hero.Sequence("in_right", from: (Spot)(CableOut + InTheBasket)).Turn(1).Feel(Mood.Pleased).Follow(RideTime, t => Along(CableOut, Docked, 0, RideTime, Ease.OutQuad)(t) + InTheBasket);
        Ride(ride, arriving.Sequence, "in_right", r => r.PutAt(CableOut).Sound(Foley.Creak.Gain(0.35f).Repeat(3, 0.8f)).Follow(RideTime, Along(CableOut, Docked, 0, RideTime, Ease.OutQuad)).Sound(Foley.Clank.Pitched(0.8f).Gain(0.6f)));
        Sound(Sound_s54_sky_4_in_right, arriving, ride.Back["in_right"]);

        var waiting = hero.Sequence("cart_idle", from: (Spot)(Docked + InTheBasket)).Turn(1).Idle(2.4f).LookAt("atSafe").Wait(0.8f).Blink().LookAt("cableOut").Wait(0.8f).LookAhead().Wait(0.4f);
        Ride(ride, waiting.Sequence, "cart_idle", r => r.PutAt(Docked).Wait(waiting.Now));

        var leaving = hero.Sequence("cart_out", from: (Spot)(Docked + InTheBasket)).Turn(-1).Feel(Mood.Happy).Follow(RideTime, t => Along(Docked, CableOut, 0, RideTime, Ease.InQuad)(t) + InTheBasket);
        Ride(ride, leaving.Sequence, "cart_out", r => r.PutAt(Docked).Sound(Foley.Creak.Gain(0.35f).Repeat(3, 0.8f)).Follow(RideTime, Along(Docked, CableOut, 0, RideTime, Ease.InQuad)));
        Sound(Sound_s54_sky_4_cart_out, leaving, ride.Back["cart_out"]);
    }
}

namespace Tarnwick.Content;

/// <summary>Screen 31: a wood to play hide-and-seek in, where the owner of the clearing's television hides with its remote.</summary>
public sealed class ManScreen() : Screen<Screen30Manager>("screens/31-man/room.svg")
{
    internal static readonly Voice ManVoice = new(Pitch: 215, Smallness: 1.05f, Rasp: 0.15f);

    private const float ReachTime = 0.35f;

    /// <summary>The man's clip counts its frames slowly, so that the frames in which the rules let him be caught last over 1.5 s.</summary>
    private const float KeyRate = 12;

    /// <summary>How long he can be caught, to the end of the last frame that the rules still count.</summary>
    private const float CatchTime = (Screen30Manager.NUM_OF_FRAMES_TO_CATCH_MAN + 1) / KeyRate;

    private const float ArmDown = 100, ArmUp = -30;

    /// <summary>
    /// Where he hides: whether he rises from behind it or leans out of its side, the way he faces, his size there, where he waits unseen
    /// and where he shows himself, and the outline that hides him.
    /// </summary>
    private static readonly Hideout[] Hideouts =
    [
        new(1, Rises: true, Way: 1, Scale: 0.95f, Unseen: new(305, 870), Seen: new(305, 654), Lean: 0, Cover: "cover1"),
        new(2, Rises: false, Way: 1, Scale: 0.9f, Unseen: new(130, 662), Seen: new(196, 662), Lean: 12, Cover: "cover2"),
        new(3, Rises: false, Way: -1, Scale: 0.72f, Unseen: new(428, 684), Seen: new(380, 598), Lean: -10, Cover: "cover3"),
        new(4, Rises: true, Way: 1, Scale: 0.6f, Unseen: new(778, 690), Seen: new(778, 528), Lean: 0, Cover: "hollow"),
        new(5, Rises: true, Way: 1, Scale: 0.8f, Unseen: new(980, 890), Seen: new(980, 648), Lean: 0, Cover: "cover5"),
        new(6, Rises: false, Way: 1, Scale: 0.55f, Unseen: new(862, 566), Seen: new(912, 566), Lean: 10, Cover: "cover6"),
    ];

    protected override void Stage()
    {
        Floor = Footsteps.Grass;
        var (hero, man) = (Puppet("hero30_baked", Cast.Hero, at: "place"), Prop("man30a_baked"));
        Sound(Sound_s30_hero_walk, ForestStaging.WalkSound);

        WalkAndTake(hero);
        man.KeyRate = KeyRate;
        man.Sequence("idle");
        foreach (var hideout in Hideouts)
        {
            Peep(man, hideout);
            GetCaught(man, hideout);
        }

        Sound(Sound_s30_out_bush, man["man1"]);
        Sound(Sound_s30_out_tree, man["man2"]);
        Sound(Sound_s30_out_bush_press, man["man1_press"]);
        Sound(Sound_s30_out_tree_press, man["man2_press"]);
    }

    private static Act Conceal(Act man, Hideout hideout) => hideout.Cover == "hollow" ? man.Within(hideout.Cover) : man.Behind(hideout.Cover);

    /// <summary>He waits unseen, at his size and facing his way.</summary>
    private static Act Unseen(Act man, Hideout hideout) => Conceal(man, hideout).Move(0, to: hideout.Unseen, stretch: (hideout.Way * hideout.Scale, hideout.Scale))
        .Part("man-arm", arm => arm.Move(0, rotation: ArmDown));

    private static Act Seen(Act man, Hideout hideout, float seconds, float share = 1, Easing? ease = null) =>
        man.Move(seconds, to: Vector2.Lerp(hideout.Unseen, hideout.Seen, share), rotation: hideout.Lean * share, ease: ease ?? Ease.OutBack);

    /// <summary>Where his head is when he shows himself, for the leaves and the stars.</summary>
    private static Vector2 Head(Hideout hideout) => hideout.Seen + (new Vector2(20 * hideout.Way, -230) * hideout.Scale);

    private void WalkAndTake(Clip hero)
    {
        hero.Sequence("enter", from: "offRight").WalkTo("place");
        hero.Sequence("out_idle", from: "offLeft").WalkTo("place");
        hero.Sequence("idle_out").WalkTo("offLeft");
        hero.Sequence("idle_back").WalkTo("offRight");
        hero.Sequence("take_remote").LookAt("remote").Feel(Mood.Wonder).Wait(0.3f).Feel(Mood.Sly).Gaze(-1, 0.2f)
            .At(Screen30Manager.RemoteVanishDelay - ReachTime).Take("held-remote", Foley.Tap, at: "remote");
        Sound(Sound_s30_take_remote, hero["take_remote"]);
    }

    /// <summary>
    /// His hiding place stirs and the pompom of his nightcap shows first; then he leans out, points his remote at the hero and clicks, puzzled
    /// that the visitor does not switch off, and ducks away as the time to catch him runs out.
    /// </summary>
    private static void Peep(Clip man, Hideout hideout)
    {
        var peep = man.Sequence($"man{hideout.Number}").Part("man").Then(a => Unseen(a, hideout)).Show()
            .Sound(hideout.InLeaves ? Foley.Leaves.Gain(0.8f) : Foley.Creak.Pitched(1.7f).Gain(0.5f)).Feel(Mood.Sly, 0).Gaze(hideout.Way, -0.1f, 0)
            .Part("rustle", leaves => leaves.Move(0, to: Head(hideout)).Burst(Fx.Leaves with { Count = hideout.InLeaves ? 6 : 3 }))
            .Then(a => Seen(a, hideout, 0.18f, 0.35f, Ease.OutQuad)).Wait(0.16f)
            .Then(a => Seen(a, hideout, 0.2f)).Sound(ManVoice.Giggle.Gain(0.7f)).Gaze(1, -0.1f)
            .Part("man-arm", arm => arm.Move(0.2f, rotation: ArmUp, ease: Ease.OutBack).Sound(Foley.Beep.Gain(0.5f)).Wait(0.16f).Move(0.05f, rotation: ArmUp + 6)
                .Sound(Foley.Beep.Pitched(1.2f).Gain(0.5f)).Move(0.05f, rotation: ArmUp).Wait(0.14f).Shake(2, 0.2f).Sound(Foley.Beep.Pitched(0.8f).Gain(0.5f)))
            .Wait(0.55f).Feel(Mood.Puzzled, 0.15f).Part("man-head", head => head.Move(0.2f, rotation: 8 * hideout.Way).Move(0.15f, rotation: 0))
            .At(CatchTime - 0.3f).Feel(Mood.Shocked, 0.08f).Gaze(hideout.Way * -0.5f, 0)
            .Part("man-arm", arm => arm.Move(0.12f, rotation: ArmDown))
            .Wait(0.1f).Sound(Foley.Swish).Move(0.3f, to: hideout.Unseen, rotation: 0, ease: Ease.InBack).Hide()
            .Part("rustle", leaves => leaves.Burst(Fx.Leaves with { Count = 3 })).Wait(0.25f);
    }

    /// <summary>Caught in the open, he jumps, the remote flies out of his hands onto the path, he grins sheepishly at the hero and bolts.</summary>
    private static void GetCaught(Clip man, Hideout hideout)
    {
        var caught = man.Sequence($"man{hideout.Number}_press").Part("man").Then(a => Unseen(a, hideout)).Show().Then(a => Seen(a, hideout, 0.08f))
            .Feel(Mood.Shocked, 0.05f).Gaze(-0.2f, -0.3f, 0.1f).Sign(Signs.Alarm, 0.8f).Sound(ManVoice.Yelp).Ripple(Channel.Y, 0.32f, u => -36 * hideout.Scale * Curves.Arc(u))
            .Part("man-arm", arm => arm.Move(0.12f, rotation: -60, ease: Ease.OutBack).Wait(0.55f).Move(0.2f, rotation: 20));
        var sequence = caught.Sequence;
        float throwAt = caught.Now + 0.1f;
        caught.Part("man-remote", held => held.Wait(0.1f).Hide())
            .Part("flung-remote", remote => remote.At(throwAt).Move(0, to: sequence.Where(throwAt, "man-remote"), rotation: 200).Show().Sound(Foley.Whoosh)
                .ArcTo("remote", 0.75f, 190, -270).Sound(Foley.Knock.Pitched(1.3f)).Burst(Fx.Dust).ArcTo("remote", 0.18f, 14).Sound(Foley.Tap))
            .Wait(0.1f).Watch(0.7f, sequence, "flung-remote").Feel(Mood.Sheepish, 0.15f).Gaze(1, 0.1f).Sound(ManVoice.Hm.Gain(0.7f))
            .Part("man-arm", arm => arm.Ripple(Channel.Rotation, 0.36f, u => 18 * Curves.Wave(u, 2))).Wait(0.36f)
            .Feel(Mood.Scared, 0.08f).Sound(ManVoice.Scream.Gain(0.6f));
        if (hideout.InLeaves)
        {
            caught.Sound(Foley.Leaves).Part("rustle", leaves => leaves.Move(0, to: Head(hideout)).Burst(Fx.Leaves))
                .Move(0.25f, to: hideout.Unseen, rotation: 0, ease: Ease.InBack);
        }
        else
        {
            // In his hurry he bumps his head on his own tree, and then he is gone.
            caught.Move(0.1f, by: (-14 * hideout.Way, 0), ease: Ease.InQuad).Sound(Foley.Bonk + Foley.Knock.Gain(0.5f))
                .Burst(Fx.Stars with { Count = 4, Scale = hideout.Scale }, Head(hideout)).Squish(0.12f, 0.2f).Feel(Mood.Worried, 0.1f)
                .Move(0.22f, to: hideout.Unseen, rotation: 0, ease: Ease.InBack);
        }

        caught.Hide().Wait(0.1f);
    }

    private sealed record Hideout(int Number, bool Rises, int Way, float Scale, Vector2 Unseen, Vector2 Seen, float Lean, string Cover)
    {
        public bool InLeaves => Number == Screen30Manager.Bush;
    }
}

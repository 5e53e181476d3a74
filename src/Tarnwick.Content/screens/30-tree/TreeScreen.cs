using SkiaSharp;

namespace Tarnwick.Content;

/// <summary>Screen 30: a shady grove, and a great tree hung with lights whose door is locked by a game of them.</summary>
public sealed class TreeScreen() : Screen<Screen29Manager>("screens/30-tree/room.svg")
{
    private const int Bulbs = 6;
    private const float BulbStagger = 0.16f;

    private static readonly Spot Catch = (884, 500);

    // The door swings out on hinges at its right edge. It is drawn through the eye of a camera this far from the picture, looking at its middle.
    private const float Focal = 900, SwingTime = 0.65f, OpenAngle = 112, DoorThickness = 7;
    private const float HingeX = 1030, FreeEdgeX = 942, DoorTop = 440, DoorBottom = 562;
    private static readonly Vector2 Eye = new(640, 400);
    private static readonly Color DoorEdge = "#6b4a38";

    protected override void Stage()
    {
        Floor = Footsteps.Grass;
        var (hero, tree) = (Puppet("hero29a_baked", Cast.Hero, at: "T"), Prop("tree29_baked"));
        Sound(Sound_s29_hero_walk, ForestStaging.WalkSound);

        WalkAndWait(hero, tree);
        OpenTheLock(hero, tree);
        WinTheDoll(hero, tree);
        LightsGameSounds();
    }

    private static void WalkAndWait(Clip hero, Clip tree)
    {
        hero.Sequence("enter_R", from: "offRight").WalkTo("T");
        hero.Sequence("enter_L", from: "offLeft").WalkTo("L");
        hero.Sequence("idle_L", from: "L").LookAt("lantern").Feel(Mood.Wonder).Wait(0.9f).LookAt("panel").Feel(Mood.Puzzled).Wait(0.7f).Compose().LookAhead().Wait(0.2f);
        hero.Sequence("idle_tree", from: "T").LookAt("panel").ScratchHead().Feel(Mood.Dreamy).LookAt((900, 300)).Wait(0.6f).Compose().LookAhead().Wait(0.15f);
        hero.Sequence("idle_L_to_idle_tree", from: "L").WalkTo("T");
        foreach (var (place, name) in new[] { ("L", "idle_L"), ("T", "idle_tree") })
        {
            hero.Sequence($"{name}_to_outL", from: place).WalkTo("offLeft");
            hero.Sequence($"{name}_to_outR", from: place).WalkTo("offRight");
        }

        tree.Rest.Part("squirrel").Within("knothole");
        tree.Sequence("tree_idle").Part("garland", garland => garland.Swing(1.2f, 2.4f)).Part("squirrel", Peek).Part("lock").Wait(1.4f).Sound(Foley.Creak.Pitched(1.8f).Gain(0.3f)).Wobble(3, 0.8f, 2);
    }

    /// <summary>The squirrel ducks into its hole and looks out again.</summary>
    private static void Peek(Act squirrel) => squirrel.Wait(0.3f).Move(0.2f, offset: (0, 40), ease: Ease.InQuad).Wait(0.5f).Sound(Foley.Squeak.Pitched(1.6f).Gain(0.3f))
        .Move(0.35f, offset: (0, 0), ease: Ease.OutBack).Blink();

    private void OpenTheLock(Clip hero, Clip tree)
    {
        var pressing = hero.Sequence("game_start", from: "T").Feel(Mood.Set).Press("panel", Foley.Click).Feel(Mood.Wonder).Utter(Cast.Hero.Voice.Ooh)
            .Wait(0.3f).Relax(0.3f).Wait(0.1f);
        tree.Sequence("open").At(pressing, "press").Part("lock-glow").Show().Sound(Stings.Magic.Gain(0.6f)).Burst(Fx.Sparkles, "panel").Part("lock").Squish(0.2f);
        Sound(Sound_s29_game_pop, pressing, tree["open"]);

        var giving = hero.Sequence("close", from: "T").Feel(Mood.Sad).Sigh().Compose().LookAhead().Relax();
        tree.Sequence("close").Part("lock-glow").Show().Move(0.5f, opacity: 0).Hide().Move(0, opacity: 1).Part("lock").Sound(Foley.Latch).Wobble(4, 0.5f);
        Sound(Sound_s29_pop_down, giving, tree["close"]);
    }

    private void WinTheDoll(Clip hero, Clip tree)
    {
        var show = tree.Sequence("win").Show("lock-glow").Each(Enumerable.Range(1, Bulbs), (a, i) => a.Part($"lit{i}").PopIn(0.2f).Sound(Foley.Tick.Pitched(1 + (0.12f * i))).Wait(BulbStagger - 0.2f))
            .Part().Wait(0.3f).Part("lock-halo").Move(0.15f, opacity: 0).Part("door").Hide().Sound(Foley.Latch + Foley.Creak.After(0.08f)).Then(SwingOpen).Wait(0.3f).Beat("open")
            .Part("squirrel", squirrel => squirrel.Feel(Mood.Happy).Move(0.25f, offset: (0, -12), ease: Ease.OutBack).Squish().Sound(OwlScreen.OwlVoice.Syllable("ii", 0.2f, 2.4f, 2.8f, 2.2f)))
            .Part("doll").Show().Sound(Foley.Boing).Move(0.15f, by: (0, -20)).ArcTo(Catch, 0.45f, 70, -20).Beat("caught").Hide();
        var catching = hero.Sequence("win", from: "T").Feel(Mood.Wonder).LookAt((950, 300)).At(show, "open", plus: -0.2f).LookAt("panel").Feel(Mood.Shocked)
            .Reach(Catch, seconds: 0.4f).At(show, "caught").Beat("grab").Sound(Foley.Squeak).Hold("held-doll").Admire().Pocket().Cheer();
        tree.Sequence("win_idle", after: "win").Draw((painter, _, clock) => DrawDoor(painter, OpenAngle, clock)).Part("squirrel", squirrel => squirrel.Swing(4, 2.4f)).Each(Enumerable.Range(1, Bulbs), (a, i) => a.Part($"lit{i}", lit => lit.Ripple(Channel.Opacity, 2.4f, u => -0.25f * Math.Abs(Curves.Wave(u + (i * 0.17f), 1)))))
            .Part("garland", garland => garland.Swing(1.2f, 2.4f)).Wait(2.4f);
        Sound(Sound_s29_win, catching, show);
    }

    /// <summary>The door swings open from now on, past wide open and back a little, and stays so.</summary>
    private void SwingOpen(Act tree)
    {
        float start = tree.Now;
        tree.Draw((painter, time, clock) =>
        {
            if (time >= start)
            {
                DrawDoor(painter, OpenAngle * Ease.OutBack(Math.Min(1, (time - start) / SwingTime)), clock);
            }
        });
        tree.Meanwhile(a => a.Wait(SwingTime - 0.1f).Sound(Foley.Creak.Pitched(1.3f).Gain(0.4f)));
    }

    /// <summary>Draws the door turned this many degrees out of its frame: its face, or once it has turned past the eye, its edge and back.</summary>
    private void DrawDoor(Painter painter, float degrees, float clock)
    {
        float turn = float.DegreesToRadians(degrees);
        var (sin, cos) = (MathF.Sin(turn), MathF.Cos(turn));
        float s = sin / Focal;
        var swing = new SKMatrix(
            (Eye.X * s) + cos, 0, HingeX * (1 - (Eye.X * s) - cos),
            Eye.Y * s, 1, -Eye.Y * s * HingeX,
            s, 0, 1 - (s * HingeX));
        bool showsBack = swing.MapPoint(FreeEdgeX, DoorTop).X > HingeX;

        // The free edge, a plank's thickness deep, between the two faces.
        var depth = new Vector2(sin, cos) * -DoorThickness;
        var (near, far) = (Project(FreeEdgeX, sin, cos, Vector2.Zero), Project(FreeEdgeX, sin, cos, depth));
        painter.Quad(near(DoorTop), far(DoorTop), far(DoorBottom), near(DoorBottom), DoorEdge, 3);

        painter.Push();
        painter.Canvas.Concat(in swing);
        Sprite(showsBack ? "door-back" : "door-lit").DrawInPlace(painter, clock);
        painter.Pop();
    }

    /// <summary>Where a point of the door's edge at this height lands in the picture, for a door turned so, and set back into its depth.</summary>
    private static Func<float, Vector2> Project(float x, float sin, float cos, Vector2 depth)
    {
        float width = HingeX - x;
        var (across, toward) = (HingeX - (width * cos) + depth.X, (width * sin) + depth.Y);
        float scale = Focal / (Focal - toward);
        return y => new Vector2(Eye.X + ((across - Eye.X) * scale), Eye.Y + ((y - Eye.Y) * scale));
    }

    /// <summary>What the lights game sounds like; it plays them from this screen's folder.</summary>
    private void LightsGameSounds()
    {
        Sound(Sound_s29_in_game_select, Stings.Play(Instrument.Kalimba, "e5", 0.25f, 0.7f));
        Sound(Sound_s29_level_end, Stings.Play(Instrument.Celesta, "c6 e6 g6 c7", 0.6f) + Foley.Bell.Gain(0.25f).After(0.45f));
        Sound(Sound_s29_restart_level, Foley.Whoosh.Pitched(0.8f) + Stings.Play(Instrument.Marimba, "g4 e4 c4", 0.36f).After(0.08f));
        Sound(Sound_s29_bulb_on, Foley.Click.Gain(0.7f) + Stings.Play(Instrument.Glockenspiel, "g6", 0.4f, 0.3f).After(0.04f));
        Sound(Sound_s29_lights_win, Stings.Play(Instrument.Glockenspiel, "c6 e6 g6 e6 c6 e6 g6 c7 g6 c7 e7 c7 g6 e6 g6 c7 - - - -", 4, 0.32f)
            + Stings.Play(Instrument.Harp, "c4+e4+g4 - - - f4+a4+c5 - - - g4+b4+d5 - - - c4+e4+g4+c5 - - - - - - -", 4, 0.3f));
    }
}

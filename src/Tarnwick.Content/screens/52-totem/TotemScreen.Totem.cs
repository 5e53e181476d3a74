using System.Numerics;

namespace Tarnwick.Content;

// The elevator's doors, the totem with its moods, and the board's tutorial.
public sealed partial class TotemScreen
{
    /// <summary>The time the totem takes to come down its chain, and to go back up.</summary>
    private const float TotemDescent = 1.6f;

    /// <summary>The doorway of the elevator, where its two leaves meet.</summary>
    private const float DoorLeft = 973, DoorRight = 1197, DoorTop = 194, DoorHeight = 346;

    private static readonly Sfx Chain = Foley.Ratchet(0.9f).Pitched(0.7f).Gain(0.5f) + Foley.Clank.Gain(0.3f).Repeat(4, 0.22f);
    private static readonly Sfx Gulp = Foley.Gulp + Foley.Coin.Gain(0.5f).After(0.05f);

    /// <summary>
    /// Opens the elevator's doors as far as the share given for each time: the cabin and what lies in it behind the hero,
    /// and the two leaves in front of him, so that he can stand in the cabin behind its closed doors.
    /// </summary>
    private void ElevatorDoors(Act act, Func<float, float> open, bool hook, float barUntil = float.MaxValue, float coinUntil = float.MaxValue)
    {
        var (inside, leaf, bar, coin, sequence) = (Sprite("cabin-inside"), Sprite("door-leaf"), Sprite("cabin-bar"), Sprite("cabin-coin"), act.Sequence);
        float Share(float time) => Math.Clamp(open(Math.Min(time, sequence.Duration)), 0, 1);
        act.Draw((painter, time, clock) =>
        {
            float now = Math.Min(time, sequence.Duration);
            if (Share(time) <= 0)
            {
                return;
            }

            inside.DrawInPlace(painter, clock);
            if (hook && now < barUntil)
            {
                bar.DrawInPlace(painter, clock);
            }

            if (hook && now < coinUntil)
            {
                coin.DrawInPlace(painter, clock);
            }
        }, behind: true);
        act.Draw((painter, time, clock) =>
        {
            float share = Share(time);
            if (share >= 1)
            {
                return;
            }

            float width = Math.Max(1, (DoorRight - DoorLeft) / 2 * (1 - share));
            DrawLeaf(painter, leaf, DoorLeft, width, clock);
            DrawLeaf(painter, leaf, DoorRight - width, width, clock);
        });
    }

    /// <summary>Draws a leaf of the doors as much of its width as shows out of the wall, the whole height of the doorway.</summary>
    private static void DrawLeaf(Painter painter, Sprite leaf, float left, float width, float clock)
    {
        painter.Push();
        painter.Translate(new Vector2(left + width / 2, DoorTop));
        painter.Transform(Matrix3x2.CreateScale(width / leaf.Bounds.Width, DoorHeight / leaf.Bounds.Height));
        painter.Translate(-new Vector2(leaf.Bounds.Left + leaf.Bounds.Width / 2, leaf.Bounds.Top));
        leaf.DrawInPlace(painter, clock);
        painter.Pop();
    }

    private void TheElevator(Clip hero)
    {
        var opening = hero.Sequence("open_elevator", from: "idle3").Press("button", Foley.Click + Ding).Relax().Wait(0.2f).Feel(Mood.Wonder)
            .LookAt("hook-lying").Wait(0.6f).Realise().Compose();
        float press = opening.Sequence.TimeOf("press");
        ElevatorDoors(opening, time => Curves.Eased([(press + 0.2f, 0), (press + 0.7f, 1)], time), hook: true);
        opening.At("press", 0.2f).Sound(Doors);
        Sound(Sound_s51_sky_1_take_hook, opening);

        var taking = hero.Sequence("take_hook", from: "idle3").WalkTo("atHook").Reach("hook-lying").Beat("grab").Sound(Foley.Clank).Hold("held-hook-bar")
            .Admire().Pocket().Feel(Mood.Wonder).Reach("cabin-coin-lying").Beat("coin").Sound(Foley.Coin).Hold("held-coin").Admire().Pocket()
            .WalkTo("idle3").Turn(1).Wait(0.2f);
        float grab = taking.Sequence.TimeOf("grab"), coin = taking.Sequence.TimeOf("coin"), close = taking.Sequence.Duration - 0.6f;
        ElevatorDoors(taking, time => Curves.Eased([(close, 1), (close + 0.5f, 0)], time), hook: true, barUntil: grab, coinUntil: coin);
        taking.At(close).Sound(Doors);
        Heard(taking.Sequence);

        // The second time there is nothing more in it: the doors open on an empty cabin, and shut again.
        var again = hero.Sequence("open_elevator2", from: "idle3").Press("button", Foley.Click + Ding).Relax().Wait(0.5f).LookAt("hook-lying").Feel(Mood.Puzzled)
            .Wait(0.4f).Shrug().Compose().Wait(0.3f);
        float pressed = again.Sequence.TimeOf("press"), shut = again.Sequence.Duration - 0.6f;
        ElevatorDoors(again, time => Curves.Eased([(pressed + 0.2f, 0), (pressed + 0.7f, 1), (shut, 1), (shut + 0.5f, 0)], time), hook: false);
        again.At("press", 0.2f).Sound(Doors).At(shut).Sound(Doors);
        Sound(Sound_s51_hero_sky1_open_elevator2, again);
    }

    private void TheTotem(Clip hero, Clip totem)
    {
        // Down it comes on its chain, bounces, swings, and opens its eyes on the room.
        var coming = totem.Sequence("totem_in").Part("totem-shadow", s => s.Move(0, opacity: 0).Wait(0.3f).Move(TotemDescent, opacity: 1, ease: Ease.InQuad))
            .Part("totem").Within("below-ceiling").Move(0, offset: (0, -640)).Feel(Mood.Asleep, 0).Wait(0.3f).Sound(Chain)
            .Move(TotemDescent, offset: (0, 14), ease: Ease.InQuad).Sound(Foley.Thud + Foley.Clank.Gain(0.5f))
            .Part("jaw", jaw => jaw.Move(0.1f, offset: (0, 14)).Wait(0.2f).Move(0.25f, offset: (0, 0), ease: Ease.OutBack)).Part("totem").Move(0.35f, offset: (0, 0), ease: Ease.OutBack)
            .Wobble(4, 0.8f, 2).Feel(Mood.Wonder).Blink(2).Sound(TotemVoice.Hm);
        SpillTheCoins(coming, landed: 0.3f + TotemDescent);

        // The hero is at the handle in the clock room meanwhile: the room waits, empty, until the totem has settled.
        var away = hero.Sequence("totem_in", from: "offLeft").Wait(coming.Sequence.Duration + 0.4f);
        Sound(Sound_s51_sky_1_totem_in, coming, away);

        // Without nine coins the hero looks it over and thinks of what its mouth is for.
        var looking = hero.Sequence("look_totem", from: "idle1").WalkTo("atTotem").LookAt("totem-eyes").Feel(Mood.Wonder).Wait(0.4f).LookAt("totem-mouth")
            .Think("thought-coins", 1.6f).ScratchHead().WalkTo("idle1").Turn(-1);
        Sound(Sound_s51_sky_1_look_totem, looking);

        var feeding = hero.Sequence("put_coins", from: "idle1").WalkTo("atTotem").TakeOut("held-coins")
            .Repeat(3, a => a.Reach("totem-mouth", seconds: 0.45f).Wait(0.1f).Sound(Foley.Clink).Relax(0.25f).Wait(0.25f))
            .LetGo().Feel(Mood.Pleased).Wait(0.4f).WalkTo("idle1").Turn(-1).LookAt("totem-eyes").Wait(0.6f);
        var eating = totem.Sequence("put_coins").With(feeding.Sequence).Part("totem").Gaze(0.3f, 0.6f).Wait(1.2f)
            .Repeat(3, a => a.Part("jaw").Move(0.2f, offset: (0, 16)).Wait(0.3f).Sound(Gulp).Move(0.15f, offset: (0, 0), ease: Ease.OutBack).Part("totem").Squish(0.06f, 0.2f).Wait(0.15f))
            .Feel(Mood.Happy).Sound(TotemVoice.Ooh).Part("star-glow").Move(0.5f, opacity: 1).Sound(Stings.Magic).Part("wing-l", w => w.Swing(-14, 0.6f, 2))
            .Part("wing-r").Swing(14, 0.6f, 2).Wait(0.4f);
        Sound(Sound_s51_sky_1_put_coins, feeding, eating);

        // A won board: the totem is delighted, and holds out the bar in its mouth.
        var winning = totem.Sequence("win").Part("star-glow").Move(0, opacity: 1).Part("totem").Feel(Mood.Happy).Sound(TotemVoice.Laugh)
            .Part("wing-l", w => w.Swing(-22, 0.5f, 3)).Part("wing-r", w => w.Swing(22, 0.5f, 3)).Part("totem").Bob((0, -16), 1.5f, 3)
            .Part("jaw").Move(0.25f, offset: (0, 18)).Show("pliers").Sound(Foley.Clank).Part("star-glow").Move(0.6f, opacity: 0.4f);
        var cheering = hero.Sequence("win", from: "idle1").LookAt("totem-eyes").Feel(Mood.Happy).Sound(Stings.Fanfare.Gain(0.7f)).Wait(0.4f).Cheer().Wait(0.4f).Compose();
        Sound(Sound_s51_sky_1_win, winning, cheering);

        // The hero holds out his hands, and the totem spits the bar into them.
        var takingBar = hero.Sequence("take_pliers", from: "idle1").WalkTo("atTotem").LookAt("totem-mouth").Feel(Mood.Wonder).Reach("catch-bar", seconds: 0.4f)
            .Beat("ready").Wait(0.55f).Beat("grab").Sound(Foley.Clank).Hold("held-bar").Startle().Feel(Mood.Happy).Admire().Pocket().WalkTo("idle1").Turn(-1);
        float ready = takingBar.Sequence.TimeOf("ready"), caught = takingBar.Sequence.TimeOf("grab");
        var giving = totem.Sequence("take_pliers", after: "win").At(takingBar.Sequence, "ready").Part("jaw", j => j.Move(0.15f, offset: (0, 26)))
            .Part("totem").Squish(0.08f, 0.25f).Sound(TotemVoice.Huh + Foley.Pop.After(0.1f)).Part("pliers").ArcTo("catch-bar", caught - ready, height: 50, spin: 200)
            .Hide().Part("jaw").Move(0.2f, offset: (0, 0), ease: Ease.OutBack).Part("totem").Feel(Mood.Pleased).Sound(TotemVoice.Hm).NodYes()
            .Part("star-glow").Move(0.8f, opacity: 0);
        Sound(Sound_s51_sky_1_take_pliers, takingBar, giving);

        // Its work done, it nods goodbye and is hauled back up into the ceiling.
        var going = totem.Sequence("totem_out").Part("totem").Within("below-ceiling").Feel(Mood.Pleased).Sound(TotemVoice.Yes).NodYes().Part("wing-l", w => w.Swing(-16, 0.5f, 2))
            .Part("wing-r", w => w.Swing(16, 0.5f, 2)).Wait(0.6f).Sound(Chain.Gain(1.8f)).Move(TotemDescent, offset: (0, -640), ease: Ease.InQuad)
            .Part("totem-shadow").Move(TotemDescent * 0.7f, opacity: 0);
        var waving = hero.Sequence("totem_out", from: "idle1").LookAt("totem-eyes").Feel(Mood.Pleased).Wave().Wait(0.4f).LookAt("below-ceiling").Wait(TotemDescent).Compose();
        Sound(Sound_s51_sky_1_totem_out, going, waving);
    }

    /// <summary>As it lands, the jolt shakes two coins out of its mouth, which bounce to where they lie on the floor from then on.</summary>
    private void SpillTheCoins(Act act, float landed)
    {
        var mouth = Place("totem-mouth");
        var coins = new[] { (Sprite("coin1"), Place("coin1"), 0.05f, 120f), (Sprite("coin2"), Place("coin2"), 0.15f, 90f) };
        const float Flight = 0.6f;
        act.Draw((painter, time, clock) =>
        {
            foreach (var (coin, lying, delay, height) in coins)
            {
                float u = (Math.Min(time, act.Sequence.Duration) - landed - delay) / Flight;
                if (u < 0)
                {
                    continue;
                }

                float flight = Math.Min(1, u), bounce = u > 1 ? 12 * Curves.Hump(Math.Min(1, (u - 1) * 2.5f)) : 0;
                var at = Vector2.Lerp(mouth, lying, flight) - new Vector2(0, (height * Curves.Arc(flight)) + bounce);
                coin.Draw(painter, at, clock, rotation: 360 * Math.Min(1, u) * (lying.X < mouth.X ? -1 : 1));
            }
        });
        act.At(landed + 0.05f + Flight).Sound(Foley.Coin.Gain(0.6f)).At(landed + 0.15f + Flight).Sound(Foley.Coin.Gain(0.5f).Pitched(1.1f));
    }

    /// <summary>The board's own sounds: a wooden knock for a chosen point, a coin's hop, the board coming and going, and its nine coins chiming.</summary>
    private void BoardSounds()
    {
        Sound(Sound_s51_sky_1_game_chooseCircle, Foley.Knock.Pitched(1.5f).Gain(0.5f) + Stings.Play(Instrument.Marimba, "g5", 0.12f, 0.3f));
        Sound(Sound_s51_sky_1_game_jumpTwo, Foley.Hop + Foley.Coin.Gain(0.7f).After(0.25f) + Foley.Coin.After(0.5f));
        Sound(Sound_s51_sky_1_game_enterNotIncludingIntroLights, Foley.Whoosh.Pitched(0.8f) + Foley.Thud.Gain(0.4f).After(0.28f) + Stings.Play(Instrument.Marimba, "c5 e5 g5", 0.1f, 0.4f).After(0.3f));
        Sound(Sound_s51_sky_1_game_gameClose, Foley.Whoosh.Pitched(0.7f).Gain(0.8f) + Foley.Knock.Gain(0.3f).After(0.3f));

        // Each of the nine coins plays this as it blinks, all at once, so one alone is soft.
        Sound(Sound_s51_sky_1_game_win, (Stings.Play(Instrument.Glockenspiel, "c6 e6 g6 c7 g6 c7", 0.14f, 0.45f) + Foley.Coin.Gain(0.4f).Repeat(3, 0.2f)).Gain(0.19f));
    }

    /// <summary>The board's tutorial: a hand chooses a tip, the two points it may jump to light up, the hand takes one, and a coin hops there over the point between.</summary>
    private void TheBoard(Clip tutorial)
    {
        var from = Place("GamePosition0");
        Vector2 To(string point) => Place(point) - from;
        tutorial.Sequence("Default").Part("tut-hand").Move(0, offset: (30, 40)).Move(0.3f, offset: (0, 0), opacity: 1).Move(0.12f, scale: 0.88f).Sound(Foley.Tap.Gain(0.5f))
            .Part("tut-ring", r => r.Move(0.2f, opacity: 1)).Part("tut-offer4", o => o.Wait(0.2f).Move(0.2f, opacity: 1)).Part("tut-offer6", o => o.Wait(0.3f).Move(0.2f, opacity: 1))
            .Move(0.12f, scale: 1).Wait(0.3f).Move(0.6f, offset: To("GamePosition4"), ease: Ease.InOutCubic).Move(0.12f, scale: 0.88f).Sound(Foley.Tap.Gain(0.5f))
            .Part("tut-ring", r => r.Move(0.15f, opacity: 0)).Part("tut-offer6", o => o.Move(0.15f, opacity: 0)).Part("tut-offer4", o => o.Wait(0.2f).Move(0.1f, opacity: 0))
            .Part("tut-hand", h => h.Move(0.12f, scale: 1).Move(0.4f, offset: To("GamePosition4") + new Vector2(60, 60), opacity: 0))
            .Part("tut-coin").Move(0.05f, opacity: 1).Sound(Foley.Hop).Move(0.25f, offset: To("GamePosition2")).Move(0.25f, offset: To("GamePosition4")).Squish(0.15f, 0.3f)
            .Sound(Foley.Coin.Gain(0.5f)).Wait(0.5f).Move(0.3f, opacity: 0);
    }
}

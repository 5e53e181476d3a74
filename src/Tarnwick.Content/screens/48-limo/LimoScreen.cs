/*
 * Builds the staging of the limousine scene: which puppets stand where, the sequences they play by
 * name, the door animations and the sounds. Stage makes the clips once and passes the shared hero
 * clip to one helper after another, and each helper adds sequences to it. Where two puppets act
 * together, their sequences bear the same name, and the second is timed with At from a beat that
 * the first has marked. Sequences also join by place: one that ends with a walk to "hero" or
 * "trade" leaves the hero where the next one starts with its from mark. Equip is separate, and
 * attaches the game scripts to named objects in the room.
 */
namespace Tarnwick.Content;

/// <summary>Screen 48: the limousine in the desert, its chauffeur and the five monkeys in its doors, and the giraffe and the armadillo off duty beside it.</summary>
public sealed partial class LimoScreen() : Screen<Screen47Manager>("screens/48-limo/room.svg")
{
    /// <summary>
    /// The trailing # makes each constant below the address of one drawing within the sheet: Things
    /// + "bill" gives "/screens/48-limo/things.svg#bill". Without it the id would run into the file
    /// name.
    /// </summary>
    private const string Things = "/screens/48-limo/things.svg#";
    /// <summary>
    /// Bill and BigBills are told apart by the chauffeur, who pockets the first and shakes his head
    /// at the second. Balloons is also what the balloon monkey holds in the trade.
    /// </summary>
    private const string Bill = Things + "bill", BigBills = Things + "big-bills", Bottle = Things + "bottle", Ball = Things + "ball", Balloons = Things + "balloons";
    /// <summary>
    /// Unlike the constants above, this is a bare name without the sheet's prefix, and it goes to
    /// Hold just so.
    /// </summary>
    private const string Spare = "spare";

    /// <summary>
    /// The puppets live in local variables, so a helper can move only those it is given. The hero
    /// goes to nearly all of them, and a new sequence on him needs a name that no other helper uses
    /// for him.
    /// </summary>
    protected override void Stage()
    {
        Floor = Footsteps.Sand;
        Music(LimoMusic.Lounge);
        var hero = Puppet("hero47b_baked", Cast.Hero, at: "hero", size: 0.8f);
        var bird = Puppet("birdman47_baked", Cast.BirdMan, at: "bird", size: 0.85f);
        var giraffe = Puppet("giraffe47a_baked", DesertCast.Giraffe, at: "giraffe", size: 0.8f);
        var armadillo = Puppet("armadila47_baked", DesertCast.Armadillo, at: "armadillo", size: 0.8f);
        var driver = Puppet("monkey_driver47b_baked", LimoCast.Driver, at: "driver", size: 0.9f);

        Arrive(hero, bird);
        TheThingsAbout(hero, armadillo);
        TheGiraffe(hero, giraffe);
        TheDriver(hero, driver);
        TheTrade(hero);
        TheDoors();
    }

    /// <summary>
    /// Finds objects by name and gives each its script, so the names built here have to match those
    /// in the room.
    /// </summary>
    protected override void Equip(GameObject root)
    {
        // Doors count from 1 and the last number is included, so the names run from Door1 up to
        // the number of doors. TheDoors uses the same range for its animations; change both
        // together.
        for (int k = 1; k <= Screen47Manager.GAME_NUMBER_OF_DOORS; k++)
        {
            root[$"Door{k}"].Add<Screen47DoorScript>();
        }

        // The cubes also count from 1, up to MemoryRows.Cubes, which is a separate limit from that
        // of the doors.
        for (int k = 1; k <= MemoryRows.Cubes; k++)
        {
            root[$"GameResultCube{k}"].Add<Screen47GameResultCubeScript>();
        }

        root["TimerBar"].Add<Screen47TimerBarScript>();
    }

    /// <summary>
    /// Brings the hero and the bird in from the left and takes them out again. Each walk in ends on
    /// the mark from which the idle and the walk out begin, so neither puppet jumps between
    /// sequences.
    /// </summary>
    private void Arrive(Clip hero, Clip bird)
    {
        var comes = hero.Sequence("enter", from: "offLeft").WalkTo("hero").Feel(Mood.Wonder).LookAt("doors").Wait(0.6f).Feel(Mood.Pleased).LookAhead();
        // The bird sets off 0.3 seconds after the hero, so that the two don't move in step.
        var follows = bird.Sequence("enter", from: "offLeftBird").Wait(0.3f).WalkTo("bird").Feel(Mood.Wonder).LookAt("doors").Wait(0.4f).LookAhead();
        Sound(Sound_s47_Limo_enter, comes, follows);
        hero.Sequence("hero_idle1", from: "hero").Ready();
        bird.Sequence("birdman_idle", from: "bird").Ready(5.2f);
        var going = hero.Sequence("idle1_to_left", from: "hero").Turn(-1).WalkTo("offLeft");
        var leading = bird.Sequence("idle1_to_left", from: "bird").Turn(-1).WalkTo("offLeftBird");
        Sound(Sound_s47_Limo_idle_to_left, going, leading);
    }

    /// <summary>The ball on the boot, the spare wheel by the doors, and the armadillo, who is off duty.</summary>
    private void TheThingsAbout(Clip hero, Clip armadillo)
    {
        // The beat "grab" falls between the reach and the hold. It's the moment the ball passes
        // from the boot to his hand, and the drawing below looks it up by that name.
        var picking = hero.Sequence("ball_pick", from: "hero").WalkTo("atBall").LookAt("ball").Feel(Mood.Wonder).Reach("ball", seconds: 0.4f).Beat("grab").Sound(Foley.Squeak)
            .Hold(Ball, scale: 0.8f).Feel(Mood.Pleased).Admire().Pocket().Turn(-1).WalkTo("hero").Turn(1);
        // Up to the grab the ball is painted in its place, behind him; from then on this paints
        // nothing, as he has it in hand. Moving the beat away from Hold would show two balls for a
        // while, or none.
        picking.Draw((painter, time, clock) =>
        {
            if (time < picking.Sequence.TimeOf("grab"))
            {
                Sprite("ball44").DrawInPlace(painter, clock);
            }
        }, behind: true);
        Sound(Sound_s47_Limo_ball_pick, picking);

        // Goes like the ball, with its own "grab", but he leans back by 6 as he holds the wheel,
        // to show its weight.
        var wheel = hero.Sequence("weel_limo", from: "hero").WalkTo("atWheel").LookAt("wheel").Feel(Mood.Wonder).Reach("wheel", seconds: 0.4f).Beat("grab").Sound(Foley.Clank.Gain(0.6f))
            .Hold(Spare, scale: 0.7f).Pose(0.3f, lean: -6).Feel(Mood.Pleased).Admire().Pocket().Turn(-1).WalkTo("hero").Turn(1);
        wheel.Draw((painter, time, clock) =>
        {
            if (time < wheel.Sequence.TimeOf("grab"))
            {
                Sprite("wheel47").DrawInPlace(painter, clock);
            }
        }, behind: true);
        Sound(Sound_s47_weel_limo, wheel);

        armadillo.Sequence("armadila_idle", from: "armadillo").FlipCoin();
        var greeting = hero.Sequence("hero_armadila", from: "hero").WalkTo("atArmadillo").Feel(Mood.Pleased).LookAt("armadillo").Utter(Cast.Hero.Voice.Hm).Wave().Beat("hello")
            .Wait(1.6f).Feel(Mood.Sheepish).Shrug().Turn(-1).WalkTo("hero").Turn(1);
        // Starts at the hero's "hello", so the armadillo answers the wave however long the walk
        // takes. The hero's wait of 1.6 seconds after that beat leaves time for the refusal before
        // he shrugs.
        var shrugging = armadillo.Sequence("hero_armadila", from: "armadillo").At(greeting, "hello").LookAt("atArmadillo").Feel(Mood.Bored).Utter(DesertCast.Armadillo.Voice.Grumble)
            .Sign(Signs.No).Wait(0.4f).FlipCoin(1.6f);
        Sound(Sound_s47_Limo_hero_armadila, greeting, shrugging);
    }

    /// <summary>The giraffe minds her bottle; with it gone she has time for her game, which she presents, and ends with applause or a kind word.</summary>
    private void TheGiraffe(Clip hero, Clip giraffe)
    {
        // She gazes at her bottle, clasps her hands under her chin and sways towards it with a sigh, and remembers herself.
        giraffe.Sequence("giraff_idle", from: "giraffe").Feel(Mood.Dreamy).LookAt("bottle").Wait(0.6f)
            .Pose(0.4f, lean: 6, nod: 6, near: (30, -24), far: (36, -26), elbows: (1, 1), grips: (0, 0), ease: Ease.InOutQuad)
            .Ripple(Channel.HipX, 1.2f, u => 4 * Curves.Wave(u, 1)).Ripple(Channel.Nod, 1.2f, u => 5 * Curves.Wave(u, 1)).Wait(1.2f).Blink()
            .LookOut().LowerArms(0.4f).Wait(0.8f).Blink();

        // With the bottle gone she has time for her game: she catches the hero's eye, beckons him over and sweeps an arm at the doors.
        var inviting = giraffe.Sequence("giraff_invite", from: "giraffe").Feel(Mood.Pleased).LookAt("hero").Wait(0.8f).Blink().Feel(Mood.Happy)
            .Sound(DesertCast.Giraffe.Voice.Hm.Gain(0.35f)).Pose(0.3f, lean: 4, far: (70, -50), grips: (-1, -1))
            .Repeat(2, beckon => beckon.Pose(0.22f, far: (40, -70), grips: (0, 0)).Pose(0.22f, far: (70, -50), grips: (-1, -1)))
            .Sound(Foley.Swish.Gain(0.3f)).PointAt("doors").Wait(1)
            .LookAt("hero").Wait(0.6f).LowerArms(0.3f).Pose(0.2f, lean: 0, nod: 0).Feel(Mood.Pleased).Wait(1.4f).Blink().Wait(1.2f);
        Heard(inviting);

        var ignored = hero.Sequence("hero_giraff_talk1", from: "hero").WalkTo("atGiraffe").LookAt("giraffeFace").Feel(Mood.Pleased).Utter(Cast.Hero.Voice.Hm).Wave().Wait(0.3f)
            .Feel(Mood.Puzzled).LookAt("bottle").Think(Bottle, 1.4f).Turn(-1).WalkTo("hero").Turn(1);
        Heard(hero["hero_giraff_talk1"]);

        // "grab" has two users here: the giraffe's reaction starts from it, and the bottle stops
        // being painted in its place at it.
        var taking = hero.Sequence("hero_bottle", from: "hero").WalkTo("atBottle").LookAt("bottle").Reach("bottle", seconds: 0.4f).Beat("grab").Sound(Foley.Clink)
            .Hold(Bottle, scale: 0.7f).Feel(Mood.Pleased).Admire().Pocket().Turn(-1).WalkTo("hero").Turn(1);
        var noticing = giraffe.Sequence("hero_bottle", from: "giraffe").At(taking, "grab").Feel(Mood.Wonder).LookAt("atBottle").Wait(0.6f).Feel(Mood.Pleased).NodYes().LookAt("doors").Wait(0.8f);
        taking.Draw((painter, time, clock) =>
        {
            if (time < taking.Sequence.TimeOf("grab"))
            {
                Sprite("bottle44").DrawInPlace(painter, clock);
            }
        }, behind: true);
        Sound(Sound_s47_Limo_hero_bottle, taking, noticing);

        // This ends at the giraffe, with no walk back, because memory_fail and memory_win carry on
        // from it. The wait of 2.2 seconds gives her time to present the doors.
        var asking = hero.Sequence("hero_giraff_talk2", from: "hero").WalkTo("atGiraffe").LookAt("giraffeFace").Feel(Mood.Pleased).Talk(0.8f).Beat("asked").Wait(2.2f).LookAt("doors").Feel(Mood.Wonder);
        // At is used twice: first to start her answer at "asked", and last to bring her to the
        // point in time that the hero's act has reached.
        var presenting = giraffe.Sequence("hero_giraff_talk2", from: "giraffe").At(asking, "asked").LookAt("atGiraffe").Feel(Mood.Happy).NodYes().Present("doors").At(asking);
        Sound(Sound_s47_Limo_hero_giraff_talk2, asking, presenting);

        // A shorter form of the talk, with a wait of 1.6 seconds in place of 2.2. It leaves the
        // hero on the same mark, looking at the doors, as the longer one does.
        var again = hero.Sequence("giraff_short", from: "hero").WalkTo("atGiraffe").LookAt("giraffeFace").Feel(Mood.Set).NodYes().Beat("asked").Wait(1.6f).LookAt("doors");
        var once = giraffe.Sequence("giraff_short", from: "giraffe").At(again, "asked").Feel(Mood.Pleased).Present("doors").At(again);
        Sound(Sound_s47_Limo_hero_giraff_short, again, once);

        // Placed with after instead of from, so he starts as the talk left him, beside the
        // giraffe, and it's this sequence that walks him back to his own mark.
        var losing = hero.Sequence("memory_fail", after: "hero_giraff_talk2").Feel(Mood.Sad).Sigh().Shrug().Turn(-1).WalkTo("hero").Turn(1);
        giraffe.Sequence("memory_fail", after: "hero_giraff_talk2").LookAt("atGiraffe").Console().LookAt("bottle");
        Heard(losing, giraffe["memory_fail"]);

        // He reaches for a point set off from the mark "atGiraffe", not for a mark of its own, so
        // the spot moves along if that mark is moved. "cork" marks the end of the reach, just
        // before the cork shows in his hand.
        var winning = hero.Sequence("memory_win", after: "hero_giraff_talk2").Cheer().Wait(0.5f).LookAt("giraffeFace").Reach(Spot.Near("atGiraffe", 60, -190), seconds: 0.35f).Beat("cork")
            .Hold("Items/S47_Corc").Feel(Mood.Happy).Admire().Pocket().Turn(-1).WalkTo("hero").Turn(1);
        // The negative plus puts her nod 0.4 seconds ahead of the cork, about when his reach of
        // 0.35 seconds begins.
        var cheering = giraffe.Sequence("memory_win", after: "hero_giraff_talk2").Applaud().LookAt("atGiraffe").At(winning, "cork", plus: -0.4f).NodYes();
        Sound(Sound_s47_Limo_memory_win, winning, cheering);
    }

    /// <summary>The chauffeur stands by his car; for the 50 bill, and nothing bigger, he opens its doors to the trade.</summary>
    private void TheDriver(Clip hero, Clip driver)
    {
        // He minds his uniform while he waits: a tug at the peak of his cap to set it straight, and a brush of dust off his sleeve.
        driver.Sequence("monkey_driver_idle", from: "driver").Feel(Mood.Stern).Wait(0.5f)
            .Pose(0.25f, near: (18, -74), grips: (0, 0), elbows: (-1, 1), ease: Ease.OutQuad).Part("cap", cap => cap.Move(0.2f, offset: (0, -3), rotation: 8).Move(0.2f, offset: (0, 0), rotation: 0))
            .Wait(0.4f).Pose(0.25f, far: (36, 30), near: (30, 26), elbows: (1, 1), ease: Ease.InOutQuad)
            .Ripple(Limb.FarHand.Of(LimbChannel.X), 0.5f, u => 10 * Curves.Wave(u, 2)).Wait(0.5f).LowerArms(0.25f)
            .Blink().LookAt("hero").Wait(0.8f).LookOut().Wait(0.6f).Blink();

        // Ends at "trade" and not at "hero", in the loop monkey_game_idle: that is the mark from
        // which the sequences of TheTrade start.
        var paying = hero.Sequence("hero_give_money1", from: "hero").LookAt("driverHand").Feel(Mood.Pleased).TakeOut(Bill, scale: 0.8f).Reach("driverHand").Beat("give").Sound(Foley.Rustle)
            .LetGo().Relax().Wait(1.2f).WalkTo("trade").ThenLoop("monkey_game_idle");
        // He reaches out at "give" and holds the bill 0.2 seconds later, while the hero lets go
        // after the same beat, so the bill changes hands without a gap. He then turns back into
        // his idle loop.
        var taking = driver.Sequence("hero_give_money1", from: "driver").At(paying, "give").Reach("driverHand", seconds: 0.2f).Hold(Bill, scale: 0.8f).Feel(Mood.Pleased).NodYes()
            .Sound(Foley.Coin).Pocket().PointAt("doors").Wait(0.6f).LowerArms().Turn(-1).Relax().ThenLoop("monkey_driver_idle");
        Sound(Sound_s47_Limo_hero_give_moeny1, paying, taking);

        // There is no LetGo here: the hero keeps the bills in hand through the refusal and pockets
        // them again. The wait of 1.6 seconds covers the shaken head and the bubble.
        var offering = hero.Sequence("hero_give_money_wrong", from: "hero").LookAt("driverHand").TakeOut(BigBills, scale: 0.9f).Reach("driverHand").Beat("offer").Wait(1.6f)
            .Feel(Mood.Sheepish).Pocket().Relax();
        // The bubble shows the bill that he would take, not the ones he is offered, which tells
        // the player what to bring.
        var refusing = driver.Sequence("hero_give_money_wrong", from: "driver").At(offering, "offer").LookAt("driverHand").Feel(Mood.Stern).ShakeHead().Think(Bill, 1.3f, side: 1);
        Sound(Sound_s47_Limo_hero_give_money_wrong, offering, refusing);

        var asking = hero.Sequence("hero_banana", from: "hero").LookAt("doors").Feel(Mood.Wonder).PointAt("doors").Beat("ask").Wait(1.8f).Feel(Mood.Sad).Shrug();
        var fare = driver.Sequence("hero_banana", from: "driver").At(asking, "ask").LookAt("hero").Feel(Mood.Sly).Think(Bill, 1.5f, side: 1).Ripple(Channel.Nod, 0.4f, u => 6 * Curves.Wave(u, 2));
        Sound(Sound_s47_Limo_hero_banana, asking, fare);

        // Leads to the same place and the same loop as paying does, but with no money shown.
        var back = hero.Sequence("back_to_monkey_game", from: "hero").WalkTo("trade").ThenLoop("monkey_game_idle");
        var again = driver.Sequence("back_to_monkey_game", from: "driver").LookAt("hero").NodYes().PointAt("doors").Wait(0.5f).LowerArms().Turn(-1).Relax().ThenLoop("monkey_driver_idle");
        Sound(Sound_s47_Limo_back_to_monkey_game, back, again);

        // The loop into which paying, returning and each trade settle by name. Its mark has to
        // stay the one where their walks end, or the hero would jump as it starts.
        hero.Sequence("monkey_game_idle", from: "trade").Ready(4);
        // The way back: it starts at "trade" and ends at "hero", facing right again, ready for the
        // sequences that start there.
        hero.Sequence("monkey_game_idle_to_idle1", from: "trade").Turn(-1).WalkTo("hero").Turn(1);
        var shrug = driver.Sequence("monkey_game_idle_to_idle1", from: "driver").LookAt("trade").Shrug().ThenLoop("monkey_driver_idle");
        Sound(Sound_s47_Limo_monkey_game_idle_to_idle1, hero["monkey_game_idle_to_idle1"], shrug);
        // The cap goes up by 16 and comes back to offset and rotation zero, so that it sits
        // straight when the idle loop takes over.
        var tipping = driver.Sequence("monkey_game_idle_to_idle1_win", from: "driver").Feel(Mood.Happy).Part("cap", cap => cap.Move(0.25f, offset: (0, -16), rotation: -12).Wait(0.5f).Move(0.25f, offset: (0, 0), rotation: 0))
            .Utter(LimoCast.Driver.Voice.Hooray).Wait(1.2f).ThenLoop("monkey_driver_idle");
        Heard(tipping);
    }

    /// <summary>The doors of the limousine that the giraffe opens on her animals, and the animals themselves.</summary>
    private void TheDoors()
    {
        for (int k = 1; k <= Screen47Manager.GAME_NUMBER_OF_DOORS; k++)
        {
            // The leaf first widens to 1.04 of its width, as a small wind-up, then narrows to
            // 0.14, so that a sliver of it still shows at the side. The two moves take 0.4 seconds
            // together.
            State("Screen47DoorOpenAnimation", $"Door{k}").Part($"DoorLeaf{k}").Move(0.12f, stretch: (1.04f, 1), ease: Ease.OutQuad).Move(0.28f, stretch: (0.14f, 1), ease: Ease.OutBack);
            // Starts from the narrowed leaf and brings it back to full width in 0.22 seconds,
            // quicker than it opened; the squish after it is the bump of the shutting door.
            State("Screen47DoorCloseAnimation", $"Door{k}").Part($"DoorLeaf{k}").Move(0.22f, stretch: (1, 1), ease: Ease.InQuad).Squish(0.06f, 0.2f);
        }

        // Part is named twice to lay a second movement over the same drawing. Both last 1.2
        // seconds, so they come round together when the loop repeats.
        Prop("fish47_baked").Loop("fish_swim").Part("fish").Bob((0, 6), 1.2f, 2).Part("fish").Swing(6, 1.2f, 1);
        Prop("forest_dude47_baked").Loop("dude_peek").Part("dude").Swing(8, 1.6f, 2);
        Prop("pig_loop47_baked").Loop("pig_loop").Part("pig").Squish(0.1f, 0.8f).Part("pig").Bob((0, 4), 0.8f);
        Prop("pineapple47_baked").Loop("pineapple_bop").Part("pineapple").Wobble(10, 1.2f, 2);
        Prop("bunny2_47_baked").Loop("lilac_hop").Part("lilac").Bob((0, 14), 0.9f, 2);
        Prop("bunny47_baked").Loop("navy_nod").Part("navy").Swing(-5, 1.4f, 2);
        Prop("egglady47_baked").Loop("egg_wobble").Part("egg").Wobble(14, 1.4f, 3);
        Prop("carrot47_baked").Loop("carrot_bounce").Part("carrot").Bob((4, 8), 1, 2);

        // These sounds belong to no puppet's act, so each is composed here and passed alone.
        Sound(Sound_s47_Limo_memory_game, Stings.Play(Instrument.Glockenspiel, "c6 e6 g6 c7 g6 e6 c6 e6", 0.9f, 0.35f));
        Sound(Sound_s47_Limo_memory_game_door_close, Foley.Thud.Pitched(1.3f).Gain(0.5f).Repeat(5, 0.1f, 1.05f));
        // The swish is pitched up to 1.2 for the popup's coming and down to 0.8 for its going, so
        // the ear can tell the two apart. The notes come 0.2 seconds in, after the start of the
        // swish.
        Sound(Sound_s47_Limo_memory_popup, Foley.Swish.Pitched(1.2f).Gain(0.6f) + Stings.Play(Instrument.Marimba, "g5 c6", 0.25f, 0.35f).After(0.2f));
        Sound(Sound_s47_Limo_memory_popup_down, Foley.Swish.Pitched(0.8f).Gain(0.5f));
        Sound(Sound_s47_Limo_memory_v, Stings.Play(Instrument.Celesta, "e6 g6 c7", 0.45f, 0.5f) + Foley.Bell.Gain(0.3f).After(0.2f));
        Sound(Sound_s47_Limo_memory_x, Foley.Buzz(0.35f, 110).Gain(0.5f) + Stings.Wrong.After(0.1f));
        Sound(Sound_s47_time_buzzer, Foley.Buzzer.Gain(0.7f));
    }
}

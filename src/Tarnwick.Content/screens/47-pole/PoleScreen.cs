namespace Tarnwick.Content;

/// <summary>Screen 47: the road beyond the cash machine, where a small bird sits on a tall pole and an elephant stands under her own warning sign.</summary>
public sealed partial class PoleScreen() : Screen<Screen46Manager>("screens/47-pole/room.svg")
{
    private static readonly Sfx Trumpet = Stings.Play(Instrument.Trombone, "c4 g3", 0.5f, 0.45f);

    protected override void Stage()
    {
        Floor = Footsteps.Sand;
        var hero = Puppet("hero46_baked", Cast.Hero, at: "hero");
        var bird = Puppet("birdman46_baked", Cast.BirdMan, at: "bird", size: 0.95f);
        var birdy = Prop("birdy46_baked");

        TakeTurns(hero, bird);
        TheWheel(hero);
        TheSmallBird(hero, bird, birdy);
        TheElephant(hero, bird);
    }

    /// <summary>Coming in, sitting down, standing up and going: the hero's place is his rock, the bird-man's his.</summary>
    private void TakeTurns(Clip hero, Clip bird)
    {
        var comes = hero.Sequence("enter_left", from: "offLeft").WalkTo("hero").Feel(Mood.Pleased).LookAt("atTopOfPole").Wait(0.3f).LookAhead();
        var follows = bird.Sequence("enter_left", from: "offLeft").Wait(0.3f).WalkTo("bird").Sigh();
        Sound(Sound_s46_traffic_p2_enter_left, comes, follows);

        hero.Sequence("hero_idle1", from: "hero").Ready();
        Sound(Sound_s46_traffic_p2_hero_idle1_sit, hero.Sequence("hero_idle1_sit", from: "hero").SitDown());
        hero.Sequence("hero_idle1_sit_idle", after: "hero_idle1_sit").Doze();
        Sound(Sound_s46_traffic_p2_hero_idle1_up, hero.Sequence("hero_idle1_up", after: "hero_idle1_sit").GetUp());
        Sound(Sound_s46_traffic_p2_hero_idle1_to_left, hero.Sequence("hero_idle1_to_left", from: "hero").WalkTo("offLeft"));

        bird.Sequence("birdman_sit", from: "bird").SitDown();
        bird.Sequence("birdman_sit_idle", after: "birdman_sit").Doze();
        bird.Sequence("birdman_up", after: "birdman_sit").GetUp();
        bird.Sequence("birdman_idle", from: "bird").Ready();
        Sound(Sound_s46_traffic_p2_birdman_idle1_left, bird.Sequence("birdman_idle1_left", from: "bird").WalkTo("offLeft"));
        Heard(bird["birdman_sit"], bird["birdman_up"]);
    }

    private void TheWheel(Clip hero)
    {
        hero.Sequence("hero_idle1_to_idle2", from: "hero").WalkTo("atRump");
        var picking = hero.Sequence("wheel_pickUp", from: "atRump").TurnTo("wheel").Feel(Mood.Wonder).LookAt("wheel").Reach("wheel").Beat("grab").Sound(Foley.Clank.Gain(0.6f))
            .Hold("held-wheel").Pose(0.3f, lean: -6).Feel(Mood.Pleased).Admire().Wait(0.3f).Pocket().Turn(-1);
        Sound(Sound_s46_traffic_p2_wheel_pickUp, picking);

        // The room hides its wheel as the pick-up starts; until his hand is on it, the sequence keeps it on the ground.
        picking.Draw((painter, time, clock) =>
        {
            if (time < picking.Sequence.TimeOf("grab"))
            {
                Sprite("wheel46").DrawInPlace(painter, clock);
            }
        }, behind: true);
        hero.Sequence("hero_idle2_to_idle1", from: "atRump").WalkTo("hero");
    }
}

namespace Tarnwick.Content;

/// <summary>
/// Screen 45: a cash machine in the middle of the desert, shaded by an umbrella, with an empty queue roped off before it and
/// two guards, a giraffe and an armadillo, who let nobody near it.
/// </summary>
public sealed partial class CashScreen() : Screen<Screen44Manager>("screens/45-cash/room.svg")
{
    /// <summary>How high the two rocks are that the hero and the bird-man sit on.</summary>
    private const float HeroSeat = 50, BirdSeat = 52;

    protected override void Stage()
    {
        Floor = Footsteps.Sand;
        var elephant = Puppet("elephant44b_baked", DesertCast.Elephant, at: "elephant", size: 0.78f);
        var armadillo = Puppet("armadillo44_baked", DesertCast.Armadillo, at: "armadillo");
        var giraffe = Puppet("giraffe44_baked", DesertCast.Giraffe, at: "giraffe", size: 0.9f);
        var bird = Puppet("bird44b_baked", Cast.BirdMan, at: "bird", size: 0.95f);
        var hero = Puppet("hero44c_baked", Cast.Hero, at: "hero");

        Arrive(hero, bird);
        TakeTurns(hero, bird);
        GoAndComeBack(hero, bird);
        TheStick(hero);
        TheGuards(hero, bird, giraffe, armadillo);
        TheMachine(hero);
        TheKeypad(hero);
        TheSkull(hero);
        TheElephant(hero, bird, elephant);
        TheJump(hero, bird, elephant, giraffe, armadillo);
        TheBeakOverTheTrunk(hero, bird, elephant);
    }

    /// <summary>They come along the road from the right, and the hero stops short at the sight of a cash machine out here.</summary>
    private void Arrive(Clip hero, Clip bird)
    {
        var comes = hero.Sequence("enter1", from: "offRight").WalkTo("hero").Feel(Mood.Wonder).LookAt("machineTop").Wait(0.6f).Feel(Mood.Pleased).LookAhead().Relax(0.2f);
        var follows = bird.Sequence("enter1", from: "offRightBird").Wait(0.3f).WalkTo("bird").Feel(Mood.Bored).Sigh();
        Sound(Sound_s44_Cash_enter1, comes, follows);
    }

    /// <summary>The one whose turn it is stands; the other sits on his rock and dozes.</summary>
    private void TakeTurns(Clip hero, Clip bird)
    {
        hero.Sequence("idle1", from: "hero").Ready();
        Sound(Sound_s44_Cash_hero_sit, hero.Sequence("sit", from: "hero").SitDown(HeroSeat));
        hero.Sequence("sit_idle", after: "sit").Doze(HeroSeat);
        hero.Sequence("up", after: "sit").GetUp();

        bird.Sequence("idle1", from: "bird").Ready();
        Sound(Sound_s44_Cash_bird_sit, bird.Sequence("sit", from: "bird").SitDown(BirdSeat));
        bird.Sequence("sit_idle", after: "sit").Doze(BirdSeat);
        Sound(Sound_s44_Cash_bird_up, bird.Sequence("up", after: "sit").GetUp());
    }

    /// <summary>The ways out: right to the road, left to the cactus; left is barred to them until the flower is out.</summary>
    private void GoAndComeBack(Clip hero, Clip bird)
    {
        Sound(Sound_s44_Cash_idle1_to_traffic, hero.Sequence("idle1_to_traffic", from: "hero").WalkTo("offRight"));
        hero.Sequence("idle1_to_cactus", from: "hero").WalkTo("offLeft");
        Sound(Sound_s44_Cash_idle1_to_cactus, bird.Sequence("idle1_to_cactus", from: "bird").WalkTo("offLeft"));

        // Without the flower the way to the cactus means nothing to him yet: he goes a few steps, thinks of it, and comes back.
        var balks = hero.Sequence("out_no", from: "hero").WalkTo(Spot.Near("hero", -130, 0)).Feel(Mood.Puzzled).LookAt("offLeft").Wait(0.3f)
            .Refuse("thought-flower").Feel(Mood.Calm).WalkTo("hero").Turn(-1).Relax(0.2f);
        Sound(Sound_s44_Cash_hero_out_no, balks);

        var back = hero.Sequence("cactus_to_idle1", from: "offLeft").WalkTo("hero").Turn(-1).Relax(0.2f);
        var backToo = bird.Sequence("cactus_to_idle1", from: "offLeft").Wait(0.3f).WalkTo("bird").Turn(-1).Relax(0.2f);
        Sound(Sound_s44_Cactus_to_idle1, back, backToo);
    }

    /// <summary>Lets go of whatever the hands were put to and lowers them, so that the next sequence finds him at rest.</summary>
    private static void HandsDown(Act act) => act.Unpin(Limb.NearHand).Unpin(Limb.FarHand).Relax(0.2f);

    /// <summary>The stick in the sand beside the queue.</summary>
    private void TheStick(Clip hero)
    {
        var taking = hero.Sequence("stick", from: "hero").WalkTo("atStick").Take("held-stick", Foley.Scratch, at: "stick").WalkTo("hero").Turn(-1).Relax(0.2f);
        Sound(Sound_s44_Cash_stick, taking);
    }
}

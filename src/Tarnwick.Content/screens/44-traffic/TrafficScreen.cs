namespace Tarnwick.Content;

/// <summary>Screen 44: the desert road where a traffic light stands broken, with a lizard on his rock, a dancing horse, an elephant and the door of a pool.</summary>
public sealed partial class TrafficScreen() : Screen<Screen43Manager>("screens/44-traffic/room.svg")
{
    /// <summary>The hero's three places and the bird-man's two, numbered as their sequences are.</summary>
    private static readonly (int Number, string Spot)[] HeroPlaces = [(1, "heroRight"), (2, "heroCenter"), (3, "heroLeft")];

    protected override void Stage()
    {
        Floor = Footsteps.Sand;
        var light = Puppet("light43_baked", DesertCast.TrafficLight, at: "light", size: 0.72f);
        var elephant = Puppet("elephant43b_baked", DesertCast.Elephant, at: "elephant", size: 0.8f);
        var lizard = Puppet("lizard43a_baked", DesertCast.Lizard, at: "lizard", size: 0.8f);
        var horse = Puppet("horse43a_baked", DesertCast.Horse, at: "horse", size: 0.8f);
        var bird = Puppet("birdMan43d_baked", Cast.BirdMan, at: "birdRight", size: 0.9f);
        var hero = Puppet("hero43b_baked", Cast.Hero, at: "heroRight");

        Arrive(hero, bird, light);
        HeroTurns(hero);
        BirdTurns(bird);
        TheLizard(hero, bird, lizard);
        ThePool(hero);
        TheElephant(hero, bird, elephant);
        TheHorse(hero, bird, horse, elephant);
        TheRodeo(hero, bird, horse, elephant);
        BackFromTheNumbers(hero, bird, elephant, horse, lizard, light);
    }

    /// <summary>They come along the road from the right; the light tries to greet them and fizzles out.</summary>
    private void Arrive(Clip hero, Clip bird, Clip light)
    {
        var comes = hero.Sequence("enter", from: "offRight").WalkTo("heroRight").Feel(Mood.Wonder).LookAt("light").Beat("sees").Wait(1.2f).Feel(Mood.Puzzled).ScratchHead();
        var follows = bird.Sequence("enter", from: "offRightBird").Wait(0.4f).WalkTo("birdRight").Feel(Mood.Bored).Sigh();
        var sputters = light.Sequence("enter", from: "light").At(comes, "sees").Sputter().ThenLoop("broken");
        light.Sequence("broken", after: "enter").Broken();
        Sound(Sound_s43_traffic_p1_enter, comes, follows, sputters);
    }

    /// <summary>The hero's rest, seat and walks at each of his three places.</summary>
    private void HeroTurns(Clip hero)
    {
        foreach (var (number, spot) in HeroPlaces)
        {
            string sit = number == 1 ? "idle_1_sit" : $"hero_idle{number}_sit";
            hero.Sequence($"hero_idle{number}", from: spot).Ready();
            hero.Sequence(sit, from: spot).SitDown();
            hero.Sequence(number == 1 ? "idle1_sit_idle" : $"hero_idle{number}_sit_idle", after: sit).Doze();
            hero.Sequence(number == 1 ? "idle_1_up" : $"hero_idle{number}_up", after: sit).GetUp();
            foreach (var (to, there) in HeroPlaces.Where(place => place.Number != number))
            {
                hero.Sequence($"hero_idle{number}_to_idle{to}", from: spot).WalkTo(there);
            }
        }

        Sound(Sound_s43_traffic_p1_hero_idle1_to_idle3, Footfalls(hero["hero_idle1_to_idle3"]));
        Sound(Sound_s43_traffic_p1_hero_idle2_to_idle1, Footfalls(hero["hero_idle2_to_idle1"]));
        Sound(Sound_s43_traffic_p1_hero_idle2_to_idle3, Footfalls(hero["hero_idle2_to_idle3"]));
        Sound(Sound_s43_traffic_p1_hero_idle3_to_idle2, Footfalls(hero["hero_idle3_to_idle2"]));
        Heard(hero["idle_1_sit"], hero["hero_idle2_sit"], hero["hero_idle3_sit"]);
    }

    /// <summary>The bird-man's rest, seat and walks at his two places; the seat at the right has a second name that the way back from the pool uses.</summary>
    private void BirdTurns(Clip bird)
    {
        bird.Sequence("BM_idle_1", from: "birdRight").Ready();
        bird.Sequence("BM_idle3", from: "birdLeft").Ready();
        bird.Sequence("BM_idle_1_sit", from: "birdRight").SitDown();
        bird.Sequence("BM_Idle3_sit", from: "birdLeft").SitDown();
        bird.Sequence("BM_idle_1_sit_idle", after: "BM_idle_1_sit").Doze();
        bird.Sequence("Bm_idle_1_sit_idle", after: "BM_idle_1_sit").Doze();
        bird.Sequence("BM_Idle3_sit_idle", after: "BM_Idle3_sit").Doze();
        bird.Sequence("BM_idle_1_Up", after: "BM_idle_1_sit").GetUp();
        bird.Sequence("BM_Idle3_Up", after: "BM_Idle3_sit").GetUp();
        bird.Sequence("BM_Idle1_to_idle3", from: "birdRight").WalkTo("birdLeft");
        Sound(Sound_s43_traffic_p1_birdMan_idle3_to_idle1, Footfalls(bird.Sequence("birdMan_idle3_to_idle1", from: "birdLeft").WalkTo("birdRight")));
    }

    /// <summary>A walk's own sound: the scuff of setting off on the sand.</summary>
    private static Act Footfalls(Sequence walk) => new Act(walk).At(0).Sound(Foley.Scratch.Gain(0.3f));
}

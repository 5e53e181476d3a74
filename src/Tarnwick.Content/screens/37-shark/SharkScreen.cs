/*
 * Stages the boathouse: it sets the floor's footsteps, fetches the clips, gives the shark and crab
 * their rest poses, and hands the clips to one builder after another. The builders share the
 * hero's clip, each adding sequences to it under names of its own. WalkAndWait and ShowTheWay
 * supply his walks, his idling and the first arrival. Equip works on the game objects instead, and
 * puts the game's script on the six TVs.
 */
namespace Tarnwick.Content;

/// <summary>Screen 37: a boathouse on the lake, where a shark in the slip and a crab on a crate text each other all day.</summary>
public sealed partial class SharkScreen() : Screen<Screen36Manager>("screens/37-shark/room.svg")
{
    private const string Tape = "Items/S38_Tape";
    private const string Cable = "Items/S35_Cable";
    private const string Phone = "/screens/lake/things.svg#phone";

    protected override void Stage()
    {
        Floor = Footsteps.Wood;
        var hero = Puppet("hero36e_baked", Cast.Hero, at: "R");
        var (crab, shark) = (Prop("crab36d_baked"), Prop("shark36a_baked"));
        var (tv, vcr, worm) = (Prop("TV36b_baked"), Prop("vcr36_baked"), Prop("worm36_baked"));
        shark.Rest.Part("shark-body").Within("above-water").Part("shark-tail").Within("above-water");
        // The claws mirror each other, so one angle with opposite signs turns both inward by the
        // same amount.
        crab.Rest.Part("claw-l").Move(0, rotation: ClawsIn).Part("claw-r").Move(0, rotation: -ClawsIn);

        WalkAndWait(hero);
        ShowTheWay(hero, Prop("light36_baked"), Prop("flower36_baked"));
        PlayTheVideo(hero, crab, shark, tv, vcr);
        UseThePhone(hero);
        HandleThings(hero, worm);
        Text(crab, shark);
        Answer(hero, crab, shark, worm);
        FillTheTank(hero);
        SimonGame();
        RoomStates();
    }

    /// <summary>
    /// The names and the count match those that SimonGame uses for its states, so a TV that has the
    /// press and cross animations also has the script.
    /// </summary>
    protected override void Equip(GameObject root)
    {
        for (int i = 0; i < Screen36Manager.NUM_OF_SIMON_GAME_BUTTONS; i++)
        {
            root[$"TVSimonGame{i}"].Add<SimonGameTVScript>();
        }
    }

    private void WalkAndWait(Clip hero)
    {
        hero.Sequence("hero_in_right", from: "offRight").WalkTo("R");
        hero.Sequence("hero_in_left", from: "offLeft").WalkTo("L");
        hero.Sequence("hero_idle1", from: "R").Idle(1.6f).LookAt("crabFace").Feel(Mood.Puzzled).Wait(0.8f).LookAt("sharkFace").Wait(0.7f).Compose().LookAhead().Wait(0.3f);
        hero.Sequence("idle2", from: "L").Idle(1.4f).LookAt("atTank").Feel(Mood.Wonder).Wait(0.9f).LookAt((360, 200)).Feel(Mood.Dreamy).Wait(0.8f).Compose().LookAhead().Wait(0.2f);
        // The names follow no single pattern, so the two ends are written out: "idle_tv_R" goes
        // off to the right, while "idle_2_to_idle_1" stops at "R". From must be the spot where the
        // hero already stands, or he jumps as the walk begins.
        var walks = new (string Name, string From, string To)[]
        {
            ("idle1_to_idle2", "R", "L"), ("idle_tv_to_idle_2", "T", "L"), ("idle_2_to_idle_1", "L", "R"), ("idle_tv_to_idle1", "T", "R"),
            ("idle_tv_to_L", "T", "offLeft"), ("idle_2_to_L", "L", "offLeft"), ("idle1_to_L", "R", "offLeft"),
            ("idle_tv_R", "T", "offRight"), ("idle_2_to_R", "L", "offRight"), ("idle1_to_R", "R", "offRight"),
        };
        foreach (var (name, from, to) in walks)
        {
            hero.Sequence(name, from: from).WalkTo(to);
        }

        hero.Sequence("hero_shark", from: "L").Turn(1).LookAt("sharkFace").Feel(Mood.Pleased).Utter(Cast.Hero.Voice.Hm).Wave(1).Wait(0.4f).Feel(Mood.Sheepish).Think(Phone, 1.3f)
            .Sigh().Compose().Turn(-1).LookAhead().Relax();
        hero.Sequence("hero_crab", from: "R").Turn(1).LookAt("crabFace").Feel(Mood.Pleased).Utter(Cast.Hero.Voice.Hm).Press("crabFace", Foley.Knock.Pitched(1.6f)).Relax(0.3f)
            .Feel(Mood.Sheepish).Gaze(0.5f, -0.4f).Think(Phone, 1.3f).Shrug().Compose().LookAhead().Relax();
        hero.Sequence("cable_no", from: "L").LookAt("atPlug").Feel(Mood.Puzzled).ScratchHead().Refuse().Compose().LookAhead().Relax();
    }

    /// <summary>The first time in, the red light looks round the boathouse, wakes a rose on the cabinet and goes on to the left.</summary>
    private void ShowTheWay(Clip hero, Clip light, Clip flower)
    {
        // The hero waits out of view while the light flies. Its timed steps come to 1.3 + 0.3 +
        // 1.2 + 1.3 = 4.1 seconds, so a longer flight needs a longer wait here.
        var arriving = hero.Sequence("flower", from: "offRight").Wait(4.4f);
        var flight = light.Sequence("flower").Whenever(arriving).Move(0, to: (1360, 300)).Flit(1.3f, (1120, 260), (960, 300), "flowerPot").Beat("touch").Twinkle()
            .Wait(0.3f).Flit(1.2f, (760, 200), (560, 150), (300, 240)).Flit(1.3f, (160, 300), (40, 380), (-120, 360));
        // The bud shows from the start and gives way to the bloom at "touch", when the light's
        // first flit reaches the pot.
        flower.Sequence("flower").Whenever(arriving).Hide("flower-bloom").Show("flower-bud").At(flight, "touch").Hide("flower-bud").Show("flower-bloom").Part("flower-bloom").PopIn(0.35f).Wobble(8, 0.6f);
        Sound(Sound_s36_enter, arriving, flight, flower["flower"]);
    }
}

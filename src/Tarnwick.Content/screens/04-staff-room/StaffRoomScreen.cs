namespace Tarnwick.Content;

/// <summary>Screen 4: a staff room with a smug pinata, and a corridor in which the boss reads his paper across the only way out.</summary>
public sealed partial class StaffRoomScreen() : Screen<Screen3Manager>("screens/04-staff-room/room.svg")
{
    /// <summary>The toy mallet, in and out.</summary>
    private static readonly Sfx Squeak = Foley.Squeak.Pitched(0.85f).Gain(1.6f).Then(Foley.Squeak.Pitched(1.25f));

    protected override void Stage()
    {
        Floor = Footsteps.Tiles;
        Music(StaffRoomMusic.Habanera);
        State("opening").Part("LeftHalf").Move(0, scale: 1.35f).Wait(1).Move(1, scale: 1).Call<Screen3Manager>(room => room.OnStartAnimationFinished());
        StageTheStaffRoom(Puppet("hero3_baked", Cast.Hero, at: "rightOfPinata"), Prop("pinyata_baked"));

        var hero = Puppet("hero_boss_baked", Cast.Hero, at: "atButton");
        var button = Prop("button_baked");
        GetAbout(hero);
        TakeTheBroom(hero);
        TryTheGlass(hero, button);
        StageTheHandyman(hero);
        StageTheBoss(hero, button);
    }

    protected override void Equip(GameObject root)
    {
        root["RightHalf"].LocalPosition += new Vector2(Screen3Manager.RightHalfOffset, 0);
        root["RightHalf"].SetActive(true);
        foreach (var overlay in new[] { root["Canvas"], root["TryAgainSign"] })
        {
            overlay.IsFixedToScreen = true;
        }
    }

    /// <summary>Spins the broom like a fighting staff.</summary>
    private static void Twirl(Act hero) => hero.Sound(Foley.Swish.Repeat(4, 0.15f, 1.08f))
        .Wield(hero.Get(Limb.FarHand.Of(LimbChannel.HeldAngle)) + 720, 0.65f).Wait(0.65f)
        .Wield(hero.Get(Limb.FarHand.Of(LimbChannel.HeldAngle)) - 720, 0);

    private static Sfx Kiai => Cast.Hero.Voice.Syllable("hiaa", 0.4f, 1.4f, 2.2f, 1.7f, 0.55f);
}

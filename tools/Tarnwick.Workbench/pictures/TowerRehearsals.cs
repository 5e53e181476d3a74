namespace Tarnwick.Workbench;

/// <summary>The tower's two workers on the bare stage, each with the verbs that the workers' room and the clock room stage.</summary>
public static class TowerRehearsals
{
    /// <summary>Where the hero would hold things out to a worker who stands in the middle.</summary>
    private static readonly Vector2 Hero = new(800, 470);

    /// <summary>Where the rope that cumb minds comes from, high on the right.</summary>
    private static readonly Vector2 Rope = new(1000, 140);

    public static Rehearsal? Named(string name) => name switch
    {
        "ratach-verbs" => new(TowerCast.Ratach, Ratach),
        "cumb-verbs" => new(TowerCast.Cumb, Cumb),
        _ => null,
    };

    private static void Ratach(Clip ratach)
    {
        ratach.Sequence("weld").Weld();
        ratach.Sequence("not-now").NotNow();
        ratach.Sequence("make-hook").MakeHook(Hero);
        ratach.Sequence("take-break").TakeBreak();
        ratach.Sequence("lounge").Lounge();
        ratach.Sequence("show-phone").ShowPhone();
        ratach.Sequence("phone-away", after: "show-phone").PutPhoneAway();
        ratach.Sequence("nothing").NothingToShow();
        ratach.Sequence("back-coin").BackToWork(dropsCoin: true);
        ratach.Sequence("back").BackToWork(dropsCoin: false);
    }

    private static void Cumb(Clip cumb)
    {
        cumb.Sequence("haul").Haul(from: Rope);
        cumb.Sequence("look-out").LookOutForRope();
        cumb.Sequence("hello-rope").Hello(holdingRope: true, Rope);
        cumb.Sequence("hello").Hello(holdingRope: false);
        cumb.Sequence("keep-rope").KeepRope(Rope);
        cumb.Sequence("break-rope").GoOnBreak(holdingRope: true, Rope);
        cumb.Sequence("break").GoOnBreak(holdingRope: false);
        cumb.Sequence("keep-coin").KeepCoin();
        cumb.Sequence("give-coin").GiveCoin(Hero);
        cumb.Sequence("back-rope").BackToWork(holdingRope: true, Rope);
        cumb.Sequence("back").BackToWork(holdingRope: false);
    }
}

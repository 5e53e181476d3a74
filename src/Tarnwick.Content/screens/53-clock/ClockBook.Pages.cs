namespace Tarnwick.Content;

/// <summary>The book's first page: at nine the workers are at work, welding and hauling.</summary>
public sealed class ClockBookPage1() : Tableau("book52/pages0001", "screens/53-clock/book/pages0001.svg")
{
    protected override void Stage()
    {
        Puppet("ratach", TowerCast.Ratach, at: (540, 420), size: 0.9f).Sequence("weld").Weld(0.01f);
        Puppet("cumb", TowerCast.Cumb, at: (720, 430), size: 0.8f).Sequence("haul").Haul(0.01f, 1, from: (760, 60));
    }
}

/// <summary>The second page: at five the bell rings and the workers take their break.</summary>
public sealed class ClockBookPage2() : Tableau("book52/pages0002", "screens/53-clock/book/pages0002.svg")
{
    /// <summary>The worker's mug of the break.</summary>
    public const string Mug = "/screens/53-clock/book/kit.svg#mug";

    protected override void Stage()
    {
        Puppet("ratach", TowerCast.Ratach, at: (560, 430), size: 0.9f).Sequence("lounge").Lounge(0.01f).Hold(Mug).Pose(0, far: (46, 14)).Feel(Mood.Happy, 0);
        Puppet("cumb", TowerCast.Cumb, at: (720, 430), size: 0.8f).Sequence("coin").KeepCoin();
    }
}

/// <summary>The third page: turning the great clock's crank brings the hour hand round to five, and the break.</summary>
public sealed class ClockBookPage3() : Tableau("book52/pages0003", "screens/53-clock/book/pages0003.svg")
{
    protected override void Stage() => Puppet("ratach", TowerCast.Ratach, at: (680, 430), size: 0.9f).Sequence("lounge").Lounge(0.01f).Hold(ClockBookPage2.Mug).Pose(0, far: (46, 14)).Feel(Mood.Happy, 0);
}

/// <summary>The last page: turned on past five, the break is over and the workers are back at work.</summary>
public sealed class ClockBookPage4() : Tableau("book52/pages0004", "screens/53-clock/book/pages0004.svg")
{
    protected override void Stage()
    {
        Puppet("ratach", TowerCast.Ratach, at: (540, 420), size: 0.9f).Sequence("weld").Weld(0.01f);
        Puppet("cumb", TowerCast.Cumb, at: (720, 430), size: 0.8f).Sequence("haul").Haul(0.01f, 1, from: (760, 60));
    }
}

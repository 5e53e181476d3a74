namespace Tarnwick.Game;

/// <summary>
/// The river game counted by heads: how many heroes and bosses stand on the far (left) bank, and where the boat lies.
/// A crossing carries one or two of those on the boat's bank. Once it has landed, a bank on which at least one hero stands
/// and the bosses are more than the heroes loses; all six on the left bank wins.
/// </summary>
public readonly record struct RiverBanks(int HeroesLeft, int BossesLeft, bool BoatIsLeft)
{
    public const int Each = 3;

    public static readonly RiverBanks Start = new(0, 0, BoatIsLeft: false);

    public static IPuzzle<RiverBanks, Crossing> Rules { get; } = new RiverRules();

    public int HeroesRight => Each - HeroesLeft;

    public int BossesRight => Each - BossesLeft;

    public bool IsWon => HeroesLeft == Each && BossesLeft == Each;

    /// <summary>The bank that loses as they stand, if one does: true for the right bank, false for the left.</summary>
    public bool? LosingBankIsRight => Outnumbered(HeroesRight, BossesRight) ? true : Outnumbered(HeroesLeft, BossesLeft) ? false : null;

    /// <summary>Every load of one or two that the boat's bank can send, two heroes first.</summary>
    public IEnumerable<Crossing> Crossings()
    {
        var (heroes, bosses) = BoatIsLeft ? (HeroesLeft, BossesLeft) : (HeroesRight, BossesRight);
        foreach (var load in Crossing.Loads)
        {
            if (load.Heroes <= heroes && load.Bosses <= bosses)
            {
                yield return load;
            }
        }
    }

    public RiverBanks After(Crossing load)
    {
        int sign = BoatIsLeft ? -1 : 1;
        return new RiverBanks(HeroesLeft + (sign * load.Heroes), BossesLeft + (sign * load.Bosses), !BoatIsLeft);
    }

    private static bool Outnumbered(int heroes, int bosses) => heroes > 0 && bosses > heroes;
}

/// <summary>A boat load: how many heroes and how many bosses cross together.</summary>
public readonly record struct Crossing(int Heroes, int Bosses)
{
    public static readonly Crossing[] Loads = [new(2, 0), new(1, 1), new(0, 2), new(1, 0), new(0, 1)];
}

file sealed class RiverRules : IPuzzle<RiverBanks, Crossing>
{
    public IEnumerable<Crossing> Moves(RiverBanks banks) => banks.Crossings();

    public RiverBanks Apply(RiverBanks banks, Crossing load) => banks.After(load);

    public bool IsWon(RiverBanks banks) => banks.IsWon;

    public bool IsLost(RiverBanks banks) => banks.LosingBankIsRight is not null;
}

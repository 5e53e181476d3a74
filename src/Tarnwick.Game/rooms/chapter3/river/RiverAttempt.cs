namespace Tarnwick.Game;

/// <summary>Where one of the six stands.</summary>
public enum CharacterStateEnum { RightSide, LeftSide, BoatChairLeft, BoatChairRight }

/// <summary>The six on the river, in the order in which the boat's chairs are searched for their occupant.</summary>
public enum RiverCharacter { Hero1, Hero2, Hero3, Boss1, Boss2, Boss3 }

/// <summary>What an attempt at the river is doing, which decides the taps that it takes.</summary>
public enum RiverPhase
{
    /// <summary>The six come on one by one; nothing is tapped.</summary>
    Entry,

    /// <summary>Waiting for the player: the only phase in which a tap, the boat or a restart is taken.</summary>
    Play,

    /// <summary>Someone walks into the boat or out of it at the player's tap.</summary>
    Walking,

    Crossing,

    /// <summary>The boat has landed and its passengers get out by themselves.</summary>
    TakingOut,

    Lost,
    Won,
}

/// <summary>
/// One attempt at the boss's river game, with no drawing: the place of each of the six, the boat's bank and chairs, and
/// what the attempt is doing. The room plays each tap and each end of a walk or crossing through it. The banks are judged
/// only when the last passenger of a crossing has got out.
/// </summary>
public sealed class RiverAttempt
{
    private readonly CharacterStateEnum[] states = new CharacterStateEnum[6];
    private int waitingToGetOut;

    public RiverPhase Phase { get; private set; } = RiverPhase.Entry;

    public bool mStateBoatPositionIsRight { get; private set; } = true;

    /// <summary>Passengers, as the move button shows them: none while the boat is on its way.</summary>
    public int ChairsInBoatAccupied { get; private set; }

    /// <summary>Heroes and bosses on the bank that lost.</summary>
    public (int Heroes, int Bosses) Lost { get; private set; }

    /// <summary>The bank that lost: true for the right.</summary>
    public bool LostOnTheRight { get; private set; }

    public static IReadOnlyList<RiverCharacter> Everyone { get; } = Enum.GetValues<RiverCharacter>();

    public static bool IsHero(RiverCharacter who) => who <= RiverCharacter.Hero3;

    /// <summary>The place numbers of the sequences: 1 to 3 on the right bank, 4 to 6 on the left.</summary>
    public static int Place(RiverCharacter who, bool rightBank)
    {
        int place = who switch { RiverCharacter.Hero1 => 3, RiverCharacter.Hero2 => 2, RiverCharacter.Hero3 => 1, _ => who - RiverCharacter.Boss1 + 1 };
        return rightBank ? place : place + 3;
    }

    public CharacterStateEnum State(RiverCharacter who) => states[(int)who];

    /// <summary>The heads on each bank, with the boat's passengers counted on no bank.</summary>
    public RiverBanks Banks => new(Count(CharacterStateEnum.LeftSide, hero: true), Count(CharacterStateEnum.LeftSide, hero: false), !mStateBoatPositionIsRight);

    public RiverCharacter? Occupant(bool leftChair) =>
        Everyone.Cast<RiverCharacter?>().FirstOrDefault(who => State(who!.Value) == (leftChair ? CharacterStateEnum.BoatChairLeft : CharacterStateEnum.BoatChairRight));

    /// <summary>Whether the character's mark on its bank takes a tap: it stands where the boat lies, and the boat has a free chair.</summary>
    public bool CanBoard(RiverCharacter who) => Phase == RiverPhase.Play && State(who) == BoatBank && Passengers <= 1;

    public bool CanGetOut(bool leftChair) => Phase is RiverPhase.Play or RiverPhase.TakingOut && Occupant(leftChair) is not null;

    public bool CanCross => Phase == RiverPhase.Play && Passengers >= 1;

    /// <summary>A restart is taken only while the game waits for the player, so that no walk, crossing, loss or win is left half done.</summary>
    public bool CanRestart => Phase == RiverPhase.Play;

    /// <summary>A new attempt: the entry plays, and the six stay where they were until it has ended.</summary>
    public void StartGame()
    {
        (Phase, mStateBoatPositionIsRight, ChairsInBoatAccupied, waitingToGetOut) = (RiverPhase.Entry, true, 0, 0);
    }

    public void EntryEnded()
    {
        Expect(RiverPhase.Entry);
        Array.Fill(states, CharacterStateEnum.RightSide);
        Phase = RiverPhase.Play;
    }

    /// <summary>Starts a walk into the boat and gives the chair that it goes to: the left one if it is free.</summary>
    public bool Board(RiverCharacter who)
    {
        if (!CanBoard(who))
        {
            throw new InvalidOperationException($"{who} cannot board now");
        }

        Phase = RiverPhase.Walking;
        return Occupant(leftChair: true) is null;
    }

    public void Seated(RiverCharacter who, bool leftChair)
    {
        Expect(RiverPhase.Walking);
        states[(int)who] = leftChair ? CharacterStateEnum.BoatChairLeft : CharacterStateEnum.BoatChairRight;
        ChairsInBoatAccupied++;
        Phase = RiverPhase.Play;
    }

    /// <summary>Starts the walk out of a chair onto the boat's bank, and gives who walks.</summary>
    public RiverCharacter GetOut(bool leftChair)
    {
        if (!CanGetOut(leftChair))
        {
            throw new InvalidOperationException("nobody to get out of that chair now");
        }

        Phase = Phase == RiverPhase.TakingOut ? RiverPhase.TakingOut : RiverPhase.Walking;
        ChairsInBoatAccupied--;
        return Occupant(leftChair)!.Value;
    }

    /// <summary>A walk out has ended. When it was the last passenger of a crossing, the banks are judged.</summary>
    public void Out(RiverCharacter who)
    {
        states[(int)who] = BoatBank;
        if (Phase == RiverPhase.Walking)
        {
            Phase = RiverPhase.Play;
            return;
        }

        Expect(RiverPhase.TakingOut);
        if (--waitingToGetOut > 0)
        {
            return;
        }

        var banks = Banks;
        if (banks.IsWon)
        {
            Phase = RiverPhase.Won;
        }
        else if (banks.LosingBankIsRight is bool right)
        {
            (Phase, LostOnTheRight) = (RiverPhase.Lost, right);
            Lost = right ? (banks.HeroesRight, banks.BossesRight) : (banks.HeroesLeft, banks.BossesLeft);
        }
        else
        {
            Phase = RiverPhase.Play;
        }
    }

    /// <summary>Sends the boat across and gives the crossing's sequence, which draws its passengers.</summary>
    public string Cross()
    {
        if (!CanCross)
        {
            throw new InvalidOperationException("the boat cannot leave now");
        }

        string name = CrossingName(mStateBoatPositionIsRight, Occupant(leftChair: true), Occupant(leftChair: false));
        (Phase, ChairsInBoatAccupied, mStateBoatPositionIsRight) = (RiverPhase.Crossing, 0, !mStateBoatPositionIsRight);
        return name;
    }

    /// <summary>The boat has landed: its passengers get out, the left chair first.</summary>
    public void Arrived()
    {
        Expect(RiverPhase.Crossing);
        (Phase, waitingToGetOut, ChairsInBoatAccupied) = (RiverPhase.TakingOut, Passengers, Passengers);
    }

    /// <summary>"boat_left" from the right bank or "boat_right" from the left, and a digit for who sits where.</summary>
    public static string CrossingName(bool fromTheRight, RiverCharacter? left, RiverCharacter? right)
    {
        bool? leftHero = left is { } l ? IsHero(l) : null;
        bool? rightHero = right is { } r ? IsHero(r) : null;
        int digit = (leftHero, rightHero) switch
        {
            (false, true) => 1,
            (true, true) => 2,
            (false, false) => 3,
            (true, false) => 4,
            (true, null) => fromTheRight ? 5 : 6,
            (null, true) => 7,
            (false, null) => fromTheRight ? 6 : 5,
            (null, false) => 8,
            _ => throw new ArgumentException("an empty boat does not cross"),
        };
        return $"{(fromTheRight ? "boat_left" : "boat_right")}{digit}";
    }

    private CharacterStateEnum BoatBank => mStateBoatPositionIsRight ? CharacterStateEnum.RightSide : CharacterStateEnum.LeftSide;

    private int Passengers => (Occupant(leftChair: true) is null ? 0 : 1) + (Occupant(leftChair: false) is null ? 0 : 1);

    private int Count(CharacterStateEnum state, bool hero) => Everyone.Count(who => IsHero(who) == hero && State(who) == state);

    private void Expect(RiverPhase phase)
    {
        if (Phase != phase)
        {
            throw new InvalidOperationException($"the river game is in {Phase}, not {phase}");
        }
    }
}

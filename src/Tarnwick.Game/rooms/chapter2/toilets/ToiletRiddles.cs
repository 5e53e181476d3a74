namespace Tarnwick.Game;

/// <summary>The picture riddles of toilet A: four in a row, two easy, one medium and one hard, and a wrong answer starts again.</summary>
public sealed class ToiletRiddles
{
    public const int Count = 30;
    public const int Answers = 4;

    private const DifficaultyEnum Easy = DifficaultyEnum.Easy;
    private const DifficaultyEnum Medium = DifficaultyEnum.Medium;
    private const DifficaultyEnum Hard = DifficaultyEnum.Hard;

    /// <summary>The riddles as they are made: series first, then pairs, each with the number of its right answer area.</summary>
    public static readonly IReadOnlyList<RiddleClass> Table =
    [
        Forth(1, Easy, 1), Forth(2, Easy, 2), Forth(3, Easy, 3), Forth(4, Medium, 1), Forth(5, Medium, 1), Forth(6, Easy, 3), Forth(7, Medium, 1),
        Forth(8, Medium, 4), Forth(9, Easy, 1), Forth(10, Hard, 3), Forth(11, Hard, 1), Forth(12, Hard, 3), Forth(13, Hard, 4), Forth(14, Hard, 2),
        Couple(1, Easy, 2), Couple(2, Medium, 3), Couple(3, Medium, 3, PairLink.Alike), Couple(4, Easy, 2, PairLink.MadeOfBoth), Couple(5, Easy, 3),
        Couple(6, Medium, 1, PairLink.MadeOfBoth), Couple(7, Medium, 3, PairLink.Alike), Couple(8, Easy, 2), Couple(9, Easy, 3),
        Couple(10, Medium, 2, PairLink.MadeOfBoth), Couple(11, Medium, 2), Couple(12, Easy, 1), Couple(13, Easy, 2), Couple(14, Medium, 1), Couple(15, Easy, 3),
        Couple(16, Medium, 2),
    ];

    /// <summary>For each right answer, the three wrong ones.</summary>
    private static readonly int[][] WrongAnswers = [[2, 3, 4], [1, 3, 4], [1, 2, 4], [1, 2, 3]];

    /// <summary>The pairs that the 50/50 may take out of three wrong answers.</summary>
    private static readonly (int First, int Second)[] Pairs = [(0, 1), (0, 2), (1, 2)];

    public enum TypeRiddle { Forth, Coupls }

    public enum DifficaultyEnum { Easy = 1, Medium, Hard }

    /// <summary>How the answer to a pair goes with its two pictures: the step from the first to the second, a thing made of both, or what both have.</summary>
    public enum PairLink { Between, MadeOfBoth, Alike }

    /// <summary>The riddles in the order of this attempt.</summary>
    public RiddleClass[] riddles { get; } = [.. Table];

    public TypeRiddle mCurrentRiddleType { get; private set; }
    public int mCurrentRiddleIndex { get; private set; }
    public int mNumOfRiddlesSolved { get; private set; }

    public RiddleClass Current => riddles[mCurrentRiddleIndex];
    public bool IsWon => mNumOfRiddlesSolved == AppConfigurationScript.NUM_OF_RIDDLES_TO_PASS_IN_SCREEN7;

    /// <summary>The difficulty of the next riddle, and how many of that difficulty this attempt has had.</summary>
    public (DifficaultyEnum Difficulty, int Rank) Next => mNumOfRiddlesSolved switch
    {
        0 => (DifficaultyEnum.Easy, 0),
        1 => (DifficaultyEnum.Easy, 1),
        2 => (DifficaultyEnum.Medium, 0),
        _ => (DifficaultyEnum.Hard, 0),
    };

    /// <summary>Shuffles the riddles by swapping two of them, twice as often as there are riddles, and begins with no right answer.</summary>
    public void Begin(GameRandom random)
    {
        for (int swap = 0; swap < 2 * Count; swap++)
        {
            var (a, b) = (random.Range(0, Count), random.Range(0, Count));
            (riddles[a], riddles[b]) = (riddles[b], riddles[a]);
        }

        mNumOfRiddlesSolved = 0;
    }

    /// <summary>Chooses the next riddle and returns its position.</summary>
    public RiddleClass ChooseNext()
    {
        var (difficulty, rank) = Next;
        mCurrentRiddleIndex = RiddleHelperGetNextIndex(difficulty, rank);
        return Current;
    }

    /// <summary>The position of the riddle of this difficulty that comes after rank others of it, or 0 if there is none.</summary>
    public int RiddleHelperGetNextIndex(DifficaultyEnum riddleDifficaulty, int riddleIndex)
    {
        int seen = 0;
        for (int position = 0; position < riddles.Length; position++)
        {
            if (riddles[position].difficaulty == riddleDifficaulty && seen++ == riddleIndex)
            {
                mCurrentRiddleType = riddles[position].type;
                return position;
            }
        }

        return 0;
    }

    /// <summary>Counts an answer to the riddle on show. A wrong one ends the attempt.</summary>
    public bool Answer(int answer)
    {
        bool right = answer == Current.solutionIndex;
        mNumOfRiddlesSolved = right ? mNumOfRiddlesSolved + 1 : 0;
        return right;
    }

    /// <summary>Two wrong answers of the riddle on show, drawn at random.</summary>
    public (int, int) FiftyFifty(GameRandom random)
    {
        var (wrong, pair) = (WrongAnswers[Current.solutionIndex - 1], Pairs[random.Range(0, Pairs.Length)]);
        return (wrong[pair.First], wrong[pair.Second]);
    }

    private static RiddleClass Forth(int folder, DifficaultyEnum difficulty, int solution) => new(solution, difficulty, TypeRiddle.Forth, folder);

    private static RiddleClass Couple(int folder, DifficaultyEnum difficulty, int solution, PairLink link = PairLink.Between) =>
        new(solution, difficulty, TypeRiddle.Coupls, folder) { link = link };

    /// <summary>One riddle: the number of its right answer area, its difficulty, its type, and its number within the type.</summary>
    public sealed record RiddleClass(int solutionIndex, DifficaultyEnum difficaulty, TypeRiddle type, int folderIndex)
    {
        /// <summary>For a pair, how its answer goes with its pictures, which the bubble shows by the way it joins them.</summary>
        public PairLink link { get; init; }

        /// <summary>The path of the k-th picture of the question, from 1.</summary>
        public string Question(int k) => $"{Folder}/riddle_{folderIndex}_i{k}";

        /// <summary>The path of the picture with the four answers.</summary>
        public string Candidates => $"{Folder}/riddle_{folderIndex}_bi";

        private string Folder => type == TypeRiddle.Forth ? "Riddles/TypeForth" : "Riddles/TypeCouples";
    }
}

namespace Tarnwick.Game;

/// <summary>
/// The rows of the giraffe's memory game on screen 48: the animals behind the doors, and the four rows that the answer cubes
/// offer, one of them the true one. No other cube ever shows the true row, nor the row of another cube, so that the cube
/// that the player knows to be right is the only one that is.
/// </summary>
public static class MemoryRows
{
    /// <summary>How many different animals the game has.</summary>
    public const int Animals = 8;

    /// <summary>How many answer cubes each question has.</summary>
    public const int Cubes = 4;

    /// <summary><paramref name="numberOfAnimals"/> different animals in random order, each drawn from those still left.</summary>
    public static List<int> GetRandomAnimalsFromArray(GameRandom random, int numberOfAnimals)
    {
        var pool = Enumerable.Range(0, Animals).ToList();
        List<int> row = [];
        for (int i = 0; i < numberOfAnimals; i++)
        {
            int at = random.Range(0, pool.Count);
            row.Add(pool[at]);
            pool.RemoveAt(at);
        }

        return row;
    }

    /// <summary>A copy of the row with two different places swapped: the decoy of the last level, the hardest to tell apart.</summary>
    public static List<int> GetLastLevelAnimalList(GameRandom random, IReadOnlyList<int> animalList)
    {
        int first = random.Range(0, animalList.Count), second;
        do
        {
            second = random.Range(0, animalList.Count);
        }
        while (second == first);

        var swapped = animalList.ToList();
        (swapped[first], swapped[second]) = (swapped[second], swapped[first]);
        return swapped;
    }

    /// <summary>
    /// The four rows of a question and the cube that holds the true row. On the last level one other cube holds the true row
    /// with two animals swapped; each other cube holds a random row, drawn again until it is unlike every row before it.
    /// </summary>
    public static (int AnswerIndex, List<int>[] Rows) Deal(GameRandom random, IReadOnlyList<int> trueRow, bool lastLevel)
    {
        int answer = random.Range(0, Cubes);
        int decoy = -1;
        if (lastLevel)
        {
            do
            {
                decoy = random.Range(0, Cubes);
            }
            while (decoy == answer);
        }

        var rows = new List<int>[Cubes];
        rows[answer] = [.. trueRow];
        if (decoy >= 0)
        {
            rows[decoy] = GetLastLevelAnimalList(random, trueRow);
        }

        for (int cube = 0; cube < Cubes; cube++)
        {
            while (rows[cube] is null)
            {
                var row = GetRandomAnimalsFromArray(random, trueRow.Count);
                if (!rows.Any(other => other is not null && other.SequenceEqual(row)))
                {
                    rows[cube] = row;
                }
            }
        }

        return (answer, rows);
    }
}

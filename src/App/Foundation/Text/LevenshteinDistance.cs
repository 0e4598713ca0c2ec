namespace Core;

/// <summary>The edit distance between two texts.</summary>
public static class LevenshteinDistance
{
    /// <summary>How many UTF-16 units must be inserted, deleted or replaced to turn one text into the other.</summary>
    public static int Calculate(string first, string second)
    {
        // One row of the table is enough: a cell needs only its left, upper and upper-left neighbours.
        var row = Enumerable.Range(0, second.Length + 1).ToArray();
        foreach (var unit in first)
        {
            var upperLeft = row[0]++;
            for (var column = 1; column < row.Length; column++)
            {
                var replacing = upperLeft + (unit == second[column - 1] ? 0 : 1);
                upperLeft = row[column];
                row[column] = Math.Min(replacing, Math.Min(row[column - 1], row[column]) + 1);
            }
        }
        return row[^1];
    }
}

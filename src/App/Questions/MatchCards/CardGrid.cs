namespace Core.Questions;

/// <summary>The shape in which a number of cards is dealt.</summary>
public readonly record struct CardGrid(int Columns, int Rows)
{
    /// <summary>In ascending order; each serves the counts that the one before cannot hold.</summary>
    private static readonly CardGrid[] Proportions =
    [
        new(1, 1),
        new(2, 1),
        new(2, 2),
        new(2, 3),
        new(3, 3),
        new(3, 4),
        new(4, 4),
        new(4, 5),
        new(5, 5),
        new(5, 6),
        new(6, 6),
        new(6, 7),
        new(6, 8),
        new(7, 7),
        new(7, 8),
        new(7, 9),
        new(8, 8),
        new(8, 9),
        new(8, 10),
        new(9, 9),
        new(9, 10),
        new(9, 11),
        new(10, 10),
    ];

    /// <summary>The first shape that holds the cards. Beyond the largest, rows are added.</summary>
    public static CardGrid For(int cards)
    {
        foreach (var grid in Proportions)
            if (grid.Columns * grid.Rows >= cards)
                return grid;
        var columns = Proportions[^1].Columns;
        return new CardGrid(columns, (cards + columns - 1) / columns);
    }

    /// <summary>The side of square cards that fill the width, or less if that keeps every row in sight.</summary>
    public float CellSide(Vector2 room, float gap)
    {
        var byWidth = (room.X + gap) / Columns - gap;
        var byHeight = (room.Y + gap) / Rows - gap;
        return Math.Min(byWidth, Math.Max(byHeight, Sizes.Target));
    }
}

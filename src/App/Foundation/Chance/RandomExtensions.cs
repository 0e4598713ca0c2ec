namespace Core;

/// <summary>Draws from the host's source of chance.</summary>
public static class RandomExtensions
{
    /// <summary>Any number between two, which may be given in either order.</summary>
    public static float Between(this Random chance, float one, float other) =>
        Maths.Lerp(one, other, chance.NextSingle());

    /// <summary>Shuffles an array or a list in place; every order is equally likely.</summary>
    public static void Shuffle<T>(this IList<T> items)
    {
        for (var last = items.Count - 1; last > 0; last--)
        {
            var other = Host.Current.Random.Next(last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }

    /// <summary>A grid in which each cell is as likely true as false.</summary>
    public static bool[,] BinaryMatrix(int rows, int cols)
    {
        var grid = new bool[rows, cols];
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < cols; column++)
            grid[row, column] = Host.Current.Random.Next(2) == 1;
        return grid;
    }
}

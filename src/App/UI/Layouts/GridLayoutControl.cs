namespace Core.UI;

/// <summary>Makes a grid's cells square, and as large as lets a number of columns fill another node's width.</summary>
public sealed class GridLayoutControl(GridLayout grid, Node screen) : Component(grid.Node)
{
    public float margin { get; set; }

    public int columns { get; set; } = 1;

    public void Calculate()
    {
        screen.LayoutNow();
        grid.CellSize = new Vector2(Math.Abs((screen.Width - margin) / columns) - margin);
        grid.Columns = columns;
    }

    protected override void OnStart() => Calculate();
}

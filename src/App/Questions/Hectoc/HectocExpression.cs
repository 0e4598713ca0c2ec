namespace Core.Questions;

/// <summary>A row of digits with the signs that the learner has put between them, and the history of those edits.</summary>
public sealed class HectocExpression(string digits)
{
    public const int Goal = 100;

    private const float Tolerance = 1e-6f;

    private readonly string digits = digits;
    private readonly Stack<(Operation Kind, int Position, string Label)> records = [];

    private enum Operation
    {
        Insert = 0,
        Delete = 1,
    }

    public string Text { get; private set; } = digits;

    public int SignsAdded => Text.Length - digits.Length;

    public bool HasHistory => records.Count > 0;

    public bool IsSolved =>
        ArithmeticEvaluator.Eval(Text, out var value) && Math.Abs(value - Goal) <= Tolerance;

    /// <summary>Edits and works out a sum once, which takes longer than a frame the first time. Any thread.</summary>
    public static void WarmUp()
    {
        var expression = new HectocExpression("1234");
        expression.Insert(1, "+");
        expression.Insert(4, "x");
        _ = (expression.IsSolved, expression.HasHistory);
        expression.Delete(0);
        expression.Undo();
        expression.Clear();
    }

    public void Insert(int position, string label)
    {
        records.Push((Operation.Insert, position, label));
        Text = Text.Insert(position, label);
    }

    public void Delete(int position)
    {
        records.Push((Operation.Delete, position, Text.Substring(position, 1)));
        Text = Text.Remove(position, 1);
    }

    public void Undo()
    {
        if (!records.TryPop(out var last))
            return;
        Text =
            last.Kind == Operation.Delete
                ? Text.Insert(last.Position, last.Label)
                : Text.Remove(last.Position, 1);
    }

    /// <summary>Back to the bare digits. The history goes too, since its positions would now point at digits.</summary>
    public void Clear()
    {
        Text = digits;
        records.Clear();
    }
}

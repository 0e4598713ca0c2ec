namespace Quorvel.Engine.Formulas;

/// <summary>
/// Tells the developer, once, of each formula that could not be typeset whole, so that an author's slip shows
/// in the log without flooding it each time the text is laid out again.
/// </summary>
internal static class FormulaProblems
{
    /// <summary>Past this many, a run that makes formulas of its own input would only fill memory, so they are forgotten.</summary>
    private const int MostRemembered = 1000;

    private static readonly Lock Gate = new();
    private static readonly HashSet<string> Reported = [];

    public static void Report(string problem, string formula)
    {
        var message = $"{problem} in the formula \"{formula}\"";
        lock (Gate)
        {
            if (Reported.Count >= MostRemembered)
                Reported.Clear();
            if (!Reported.Add(message))
                return;
        }
        Log.Warning(message);
    }
}

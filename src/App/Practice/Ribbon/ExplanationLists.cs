namespace Core.Practice;

/// <summary>What the explanations buttons of the ribbon and the top bar do with a question's explanations.</summary>
internal static class ExplanationLists
{
    /// <summary>The server stands in for a missing explanation with a null entry.</summary>
    public static bool AreWorthShowing(this ExplanationModel[] explanations) =>
        explanations is [not null, ..];

    public static void Show(this ExplanationModel[] explanations)
    {
        if (explanations.AreWorthShowing())
            ScreenManager.Screens.Explanations.Open([.. explanations]);
    }
}

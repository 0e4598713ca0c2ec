namespace Core.Scene;

/// <summary>Pays for the slow first use of drawings, icons and formulas before a screen has to wait for it.</summary>
internal sealed class WarmUp(Node node) : Component(node)
{
    /// <summary>Starts what can be done off the main thread.</summary>
    public static void InBackground()
    {
        _ = Mascot.Wave.Sprite().Preload();
        _ = IconLibrary.Preload();
        _ = BackgroundWork.Run(CodeView.WarmUp);
    }

    protected override void OnStart() => StartRoutine(AfterFirstFrame());

    private static IEnumerable<Wait> AfterFirstFrame()
    {
        yield return Wait.Frame;
        FormulaLabel.WarmUp();
    }
}

using Core.UI;

namespace Quorvel.Driver;

/// <summary>The samples' texts are no part of the app, and have no translation keys.</summary>
public static class SampleWording
{
    /// <summary>Gives a control's labels their texts, in order, and shows them.</summary>
    public static T Worded<T>(this T control, params string[] texts)
        where T : IElement
    {
        foreach (var (label, text) in control.Node.FindAllBelow<Label>(includeInactive: true).Zip(texts))
            label.Saying(text).Shown(true);
        return control;
    }
}

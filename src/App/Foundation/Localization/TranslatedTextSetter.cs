namespace Core;

/// <summary>Puts the translation of a key into a label when it starts. It does not follow later changes of language.</summary>
public sealed class TranslatedTextSetter(Node node) : Component(node)
{
    /// <summary>The label to fill; without one, the label on this component's own node.</summary>
    public Label? textComponent { get; set; }

    public string key { get; set; } = "";

    /// <summary>Translates the key again.</summary>
    public void Reset()
    {
        textComponent ??= Node.Get<Label>();
        textComponent?.SetTranslate(key);
    }

    protected override void OnStart() => Reset();
}

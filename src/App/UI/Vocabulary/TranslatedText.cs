namespace Core.UI;

/// <summary>Keeps a label in the interface language, until code gives the label a text of its own.</summary>
public sealed class TranslatedText(Node node, Label label) : Component(node), IThemeListener
{
    private string key = "";
    private string language = "";
    private string shown = "";

    public string Key
    {
        get => key;
        set
        {
            (key, language) = (value, i18n.currentLang);
            label.Text = shown = i18n.Translate(value);
        }
    }

    /// <summary>A new language travels down the tree as a new theme does.</summary>
    public void Apply(AppTheme theme)
    {
        if (language != i18n.currentLang && label.Text == shown)
            Key = key;
    }
}

using System.Text;

namespace Core.UI;

/// <summary>Escapes the underscores in a formula label's prose, so that none of them starts a subscript.</summary>
public sealed class TexSupFixUnderscores : Component
{
    private readonly FormulaLabel label;

    public TexSupFixUnderscores(FormulaLabel label)
        : base(label.Node)
    {
        this.label = label;
        label.Rewrite = ReplaceString;
    }

    /// <summary>The last converted text.</summary>
    public string result { get; private set; } = "";

    public string ReplaceString(string text)
    {
        var converted = new StringBuilder(text.Length);
        var isInFormula = false;
        foreach (var character in text)
        {
            isInFormula ^= character == '$';
            if (character == '_' && !isInFormula)
                converted.Append('\\');
            converted.Append(character);
        }
        return result = converted.ToString();
    }

    protected override void OnDestroy() => label.Rewrite = null;
}

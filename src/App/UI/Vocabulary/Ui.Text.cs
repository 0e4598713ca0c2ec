namespace Core.UI;

public static partial class Ui
{
    /// <summary>72 bold: the one large line of a welcome or a result.</summary>
    public static Label Display(string? key = null) => Styled(TextType.Headline3, key);

    /// <summary>56 bold.</summary>
    public static Label Title(string? key = null) => Styled(TextType.Headline4, key);

    /// <summary>48 bold: a bar's title or a section's.</summary>
    public static Label Heading(string? key = null) => Styled(TextType.Headline5, key);

    /// <summary>44 bold: the name on a row or a card.</summary>
    public static Label Strong(string? key = null) => Styled(TextType.Headline6, key);

    /// <summary>44: running text.</summary>
    public static Label Body(string? key = null) => Styled(TextType.Body1, key);

    /// <summary>38 bold: a small heading, a chip or a figure.</summary>
    public static Label Subheading(string? key = null) => Styled(TextType.Subtitle2, key);

    /// <summary>38, in the second colour: a line that explains.</summary>
    public static Label Note(string? key = null) => Styled(TextType.Body2, key);

    /// <summary>32, in the second colour.</summary>
    public static Label Caption(string? key = null) => Styled(TextType.Caption, key);

    /// <summary>32 bold capitals, in the second colour: over a group of rows.</summary>
    public static Label Overline(string? key = null) => Styled(TextType.Overline, key);

    /// <summary>Prose with mathematics between dollar signs, as questions and answers have it.</summary>
    public static FormulaLabel Formula(float size = 44, TextWeight weight = TextWeight.Regular)
    {
        var formula = new FormulaLabel(new Node(nameof(Formula))) { Weight = weight };
        Themed(
            new TextUI(formula.Node)
            {
                type = TextType.Body1,
                useCustomSize = true,
                customSize = size,
            }
        );
        return formula;
    }

    /// <summary>A label in any of the theme's styles.</summary>
    public static Label Styled(TextType type, string? key = null)
    {
        var label = new Label(new Node(key ?? "Text"));
        Themed(new TextUI(label.Node) { type = type });
        return key is null ? label : label.Translated(key);
    }
}

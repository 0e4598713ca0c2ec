namespace Core.Questions;

/// <summary>The words on one side of a flash card.</summary>
public static class CardText
{
    /// <summary>With a translation, the text stands in colour over it, and the translation in the light face.</summary>
    public static string Of(string text, string translation) =>
        translation == ""
            ? text
            : TagLines(text, Tags.Formula.Color, Tags.color_main_light)
                + "\n\n"
                + TagLines(translation, Tags.Formula.Font, Tags.Formula.LightFont);

    private static string TagLines(string text, string tag, string value) =>
        string.Join('\n', text.Capitalize().Split('\n').Select(line => Tags.AddTag(line, tag, value)));
}

using System.Globalization;

namespace Core.UI;

/// <summary>
/// The markup that screens wrap texts in. In every template {0} is the parameter (a colour, size, font or
/// link id) and {1} the text.
/// </summary>
public static class Tags
{
    /// <summary>
    /// The colour of links and of a card's highlighted words: the blue that running text can be read in on the
    /// current theme. A fixed light blue was too faint on white.
    /// </summary>
    public static string color_main_light => "#" + Tone.BlueText.Now().ToHex();

    public const string color_grey_middle = "#6f6f6f";

    public const string size_small = "37.5";
    public const string size_medium = "46";
    public const string size_big = "55";

    public static string AddTag(string? str, string tag, string? param) =>
        string.Format(CultureInfo.InvariantCulture, tag, param, str);

    public static string AsBoldText(string? str) => AddTag(str, Text.Font, Text.BoldFont);

    /// <summary>Makes a text a bold, coloured and underlined link whose id is a number.</summary>
    public static string AddLinkTag(string? str, int index)
    {
        var link = AddTag(str, Text.Link, index.ToString(CultureInfo.InvariantCulture));
        return AddTag(AddTag(AsBoldText(link), Text.Color, color_main_light), Text.Underline, null);
    }

    /// <summary>Templates and font names for a plain label.</summary>
    public static class Text
    {
        public const string Underline = "<u>{1}</u>";
        public const string Color = "<color={0}>{1}</color>";
        public const string Size = "<size={0}>{1}</size>";
        public const string Font = "<font=\"{0}\">{1}</font>";
        public const string Link = "<link=\"{0}\">{1}</link>";

        public const string LightFont = "GothamRounded-Light SDF";
        public const string MediumFont = "GothamRounded-Medium SDF";
        public const string BoldFont = "GothamRounded-Bold SDF";
        public const string BookFont = "GothamRounded-Book SDF";
    }

    /// <summary>Templates and font names for a formula label. Each holds to the end of its line.</summary>
    public static class Formula
    {
        public const string Color = @"\color[{0}]{1}";
        public const string Size = @"\size[{0}]{1}";
        public const string Font = @"\{0} {1}";

        public const string LightFont = "grlight";
        public const string MediumFont = "grmedium";
        public const string BoldFont = "grbold";
    }
}

namespace Core.UI;

/// <summary>Says how a label sets its text. Each modifier hands the label back.</summary>
public static class TextModifiers
{
    private const float SmallestText = 30;

    extension(Label label)
    {
        /// <summary>Shows a key's text, and follows the interface language.</summary>
        public Label Translated(string key) =>
            label.Changing(node => (node.Get<TranslatedText>() ?? new TranslatedText(node, label)).Key = key);

        /// <summary>Shows a text that needs no translation, such as a sign or a figure.</summary>
        public Label Saying(string? text) => label.Changing(_ => label.Text = text ?? "");

        public Label Centered() => label.Changing(_ => label.Align = TextAlign.Center);

        public Label RightAligned() => label.Changing(_ => label.Align = TextAlign.Right);

        /// <summary>Shows tags as written: for what other people wrote.</summary>
        public Label Plain() => label.Changing(_ => label.Markup = false);

        public Label OneLine() => label.Lines(1);

        /// <summary>Ends with an ellipsis after so many lines.</summary>
        public Label Lines(int lines) =>
            label.Changing(_ => (label.MaxLines, label.Ellipsis) = (lines, true));

        /// <summary>Shrinks to fit its box, or so many lines, and ends with an ellipsis what still does not fit.</summary>
        public Label Shrinking(int lines = 0) =>
            label.Changing(_ =>
                (label.MinFontSize, label.MaxLines, label.Ellipsis) = (SmallestText, lines, true)
            );

        /// <summary>A size outside the theme's scale, for a figure or a tile.</summary>
        public Label AtSize(float size) =>
            label.Restyled(style => (style.useCustomSize, style.customSize) = (true, size));

        public Label Bold() => label.Restyled(style => style.fontWeight = TextUI.TextFontWeight.Bold);

        private Label Restyled(Action<TextUI> change)
        {
            var style = label.Node.Get<TextUI>() ?? new TextUI(label.Node);
            change(style);
            Themed(style);
            return label;
        }
    }
}

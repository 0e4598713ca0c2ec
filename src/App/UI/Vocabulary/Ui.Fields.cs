namespace Core.UI;

public static partial class Ui
{
    private const float FieldTextSize = 44;

    /// <summary>A one-line field of a form. Enter calls <paramref name="onSubmit"/>.</summary>
    public static FormField Field(
        string? placeholder = null,
        Sprite? icon = null,
        InputContentType type = InputContentType.Standard,
        string? label = null,
        Action<string>? onChange = null,
        Action? onSubmit = null,
        int limit = 0
    )
    {
        var input = TextBox(placeholder).AtLeast(height: Sizes.Button);
        (input.ContentType, input.CharacterLimit) = (type, limit);
        var node = new Node(label ?? placeholder ?? nameof(Field));
        var formField = Themed(new FormField(node, input, icon, label));
        if (onChange is not null)
            input.Changed.Bind(onChange);
        if (onSubmit is not null)
            input.Submitted.Bind(_ =>
            {
                // The loader stops a second click on the form's button, and so it must stop a second Enter.
                if (!ScreenManager.Screens.Loader.IsHeld)
                    onSubmit();
            });
        return formField;
    }

    /// <summary>A field of several lines, which grows to twice as many and then scrolls.</summary>
    public static FormField TextArea(
        string? placeholder = null,
        string? label = null,
        Action<string>? onChange = null,
        int limit = 0,
        int lines = 3
    )
    {
        var area = Field(placeholder, label: label, onChange: onChange, limit: limit);
        (area.inputField.MultiLine, area.inputField.VisibleLines) = (true, (lines, 2 * lines));
        return area;
    }

    /// <summary>A field with a search button. Enter and the button call <paramref name="onSearch"/>.</summary>
    public static SearchInput SearchBox(Action<string>? onSearch = null, string? placeholder = null)
    {
        var box = Themed(new SearchInput(new Node(nameof(SearchBox)), placeholder ?? Keys.search));
        if (onSearch is not null)
            box.Submitted.Bind(onSearch);
        return box;
    }

    /// <summary>The caption over a field or a dropdown. It is hidden without a key.</summary>
    internal static Label FieldLabel(string? key) =>
        Subheading(key).Margin(new Insets(Left: Space.XS)).Shown(key is not null);

    /// <summary>A text field in a frame, which its owner colours.</summary>
    internal static TextField TextBox(string? placeholder)
    {
        var frame = new Box(new Node("Input")) { Corners = Radius.Control, OutlineWidth = Sizes.Outline };
        var input = new TextField(frame.Node) { Padding = Insets.Symmetric(Space.L + Space.XS, Space.L) };
        input.TextLabel.FontSize = input.Placeholder.FontSize = FieldTextSize;
        input.TextLabel.Weight = TextWeight.Medium;
        if (placeholder is not null)
            input.Placeholder.Translated(placeholder);
        return input;
    }
}

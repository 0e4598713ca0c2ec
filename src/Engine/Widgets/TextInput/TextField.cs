using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Engine;

/// <summary>
/// Editable text. It has no look of its own: it fills its node with a text, a placeholder and a caret, and
/// leaves the frame around them to the app.
/// </summary>
public sealed partial class TextField : Component, IFocusable, ILayoutElement
{
    private const char SecretDot = '•';

    private readonly TextEditor editor = new();
    private readonly Node viewport = new("Viewport");
    private readonly TextFieldMarks marks;

    /// <summary>What an input method is still putting together. It is shown at the caret, but is not yet text.</summary>
    private string composition = "";

    public TextField(Node node)
        : base(node)
    {
        var textNode = viewport.Add(new Node("Text"));
        marks = new TextFieldMarks(textNode);
        TextLabel = new Label(textNode)
        {
            Markup = false,
            Wrap = false,
            IsEditable = true,
        };
        Placeholder = viewport.Add(new Label(new Node("Placeholder")) { Wrap = false, Ellipsis = true });
        Placeholder.Color = Placeholder.Color.WithAlpha(0.5f);

        _ = new Mask(viewport);
        viewport.Layout.Ignore = true;
        Padding = default;
        node.Add(viewport);
    }

    /// <summary>Raised when the text changes, whether by the user or by code.</summary>
    public Signal<string> Changed { get; } = new();

    public Signal<string> Focused { get; } = new();

    public Signal<string> Blurred { get; } = new();

    /// <summary>Raised by Enter. The field keeps the focus. With no listener, the key is left to the app.</summary>
    public Signal<string> Submitted { get; } = new();

    /// <summary>Shows the text. Set its font, colour and alignment; its own text belongs to the field.</summary>
    public Label TextLabel { get; }

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; }

    /// <summary>What the field holds. The content type and the limit bind the user, not the code that sets this.</summary>
    [AllowNull]
    public string Text
    {
        get => editor.Text;
        set
        {
            var old = Text;
            SetSilently(value);
            if (Text != old)
                Changed.Raise(Text);
        }
    }

    public InputContentType ContentType
    {
        get => editor.Filter.ContentType;
        set
        {
            editor.Filter = editor.Filter with { ContentType = value };
            Show();
        }
    }

    /// <summary>The most characters that can be typed or pasted; zero for no limit.</summary>
    public int CharacterLimit
    {
        get => editor.Filter.Limit;
        set => editor.Filter = editor.Filter with { Limit = value };
    }

    /// <summary>Whether the text wraps and may hold line breaks.</summary>
    public bool MultiLine
    {
        get => editor.Filter.MultiLine;
        set
        {
            editor.Filter = editor.Filter with { MultiLine = value };
            TextLabel.Wrap = Placeholder.Wrap = value;
            TextLabel.VerticalAlign = Placeholder.VerticalAlign = value
                ? VerticalTextAlign.Top
                : VerticalTextAlign.Middle;
            Node.InvalidateLayout();
        }
    }

    /// <summary>Makes Enter submit a multi-line field too; Shift+Enter then breaks the line.</summary>
    public bool SubmitsOnEnter { get; set; }

    /// <summary>The least and the most lines that a multi-line field asks room for. Beyond them it scrolls.</summary>
    public (int Min, int Max) VisibleLines
    {
        get;
        set
        {
            field = value;
            Node.InvalidateLayout();
        }
    } = (3, 6);

    /// <summary>Whether the text can only be selected and copied.</summary>
    public bool ReadOnly { get; set; }

    /// <summary>When false, the field gives up the focus and does not take it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (!value)
                Blur();
        }
    } = true;

    /// <summary>The room between the node's edges and the text. A press there still reaches the field.</summary>
    public Insets Padding
    {
        get;
        set
        {
            field = value;
            // The viewport is a little wider than the text, so that a caret at either end is drawn whole.
            const float room = TextFieldMarks.CaretWidth;
            viewport.OffsetMin = new Vector2(value.Left - room, value.Bottom);
            viewport.OffsetMax = new Vector2(room - value.Right, -value.Top);
            TextLabel.Node.SizeDelta = Placeholder.Node.SizeDelta = new Vector2(-2 * room, 0);
            Node.InvalidateLayout();
        }
    }

    public Color CaretColor
    {
        get => marks.Color;
        set => marks.Color = value;
    }

    public Color SelectionColor
    {
        get => marks.SelectionColor;
        set => marks.SelectionColor = value;
    }

    public bool IsFocused => Stage.Running?.Keyboard.Focus == this;

    public bool CanFocus => Interactable && IsRunning;

    /// <summary>The index of the character that the caret stands before. Setting it drops the selection.</summary>
    public int CaretPosition
    {
        get => editor.Caret;
        set => Select(value, value);
    }

    public string SelectedText => editor.SelectedText;

    /// <summary>Sets the text without raising <see cref="Changed"/>.</summary>
    public void SetSilently(string? text)
    {
        if ((text ??= "") == Text)
            return;

        editor.Reset(text);
        composition = "";
        Show();
    }

    /// <summary>Selects from one index to another, where the caret goes.</summary>
    public void Select(int from, int to)
    {
        editor.Select(from, to);
        Show();
    }

    public void SelectAll() => Select(0, Text.Length);

    /// <summary>Takes the focus, with the caret after the text.</summary>
    public void Focus()
    {
        if (!CanFocus || IsFocused)
            return;

        Stage.Current.Keyboard.Focus = this;
        CaretPosition = Text.Length;
    }

    public void Blur()
    {
        if (IsFocused)
            Stage.Current.Keyboard.Focus = null;
    }

    Extent ILayoutElement.MeasureWidth() =>
        new Extent(0, 0, Flexible: 1).Plus(Padding.Total(Axis.Horizontal));

    Extent ILayoutElement.MeasureHeight(float width)
    {
        var face = Fonts.Get(TextLabel.Weight, TextLabel.Italic, TextLabel.Monospace);
        var line = (face.Ascent + face.Descent) * TextLabel.FontSize;
        if (!MultiLine)
            return Extent.Exactly(line + Padding.Total(Axis.Vertical));

        var text = TextLabel.MeasureHeight(width - Padding.Total(Axis.Horizontal)).Preferred;
        var height = Math.Max(HeightOf(VisibleLines.Min), Math.Min(text, HeightOf(VisibleLines.Max)));
        return new Extent(line, height).Plus(Padding.Total(Axis.Vertical));

        float HeightOf(int lines) =>
            lines * line + (lines - 1) * TextLabel.LineSpacing / 100 * TextLabel.FontSize;
    }

    void IFocusable.OnFocus()
    {
        // Arriving by Tab, the user may type over a single line. A press or Focus() then places the caret itself.
        Select(MultiLine ? Text.Length : 0, Text.Length);
        if (!Stage.Current.Pointer.IsDown)
            Node.FindAbove<ScrollView>()?.Reveal(Node, margin: TextLabel.FontSize);

        Focused.Raise(Text);
    }

    void IFocusable.OnBlur()
    {
        composition = "";
        CaretPosition = editor.Caret;
        Blurred.Raise(Text);
    }

    protected override void OnDisable() => Blur();

    protected override void OnSizeChanged() => marksAreStale = true;

    /// <summary>Brings what is shown into line with the editor.</summary>
    private void Show()
    {
        var shown =
            composition.Length == 0
                ? Text
                : Text[..editor.SelectionStart] + composition + Text[editor.SelectionEnd..];
        if (editor.IsSecret)
            shown = new string(SecretDot, ToShown(Text.Length));

        if (MultiLine && TextLabel.Text != shown)
            Node.InvalidateLayout();

        TextLabel.Text = shown;
        Placeholder.Enabled = shown.Length == 0;
        (marksAreStale, lastActivity, preferredX) = (true, Time.FrameCount, null);
    }

    // A secret shows one dot for each whole character, however many UTF-16 characters that takes.
    private int ToShown(int position) => editor.IsSecret ? editor.CharactersBefore(position) : position;

    private int FromShown(int position) => editor.IsSecret ? editor.PositionAfter(position) : position;
}

using System.Diagnostics.CodeAnalysis;

namespace Core.UI;

/// <summary>A text field of a form: a framed box with perhaps an icon, a caption above and a complaint below.</summary>
public sealed class FormField : InputController
{
    private readonly Picture? icon;
    private readonly Node errorLine;
    private readonly Label errorText;

    public FormField(Node node, TextField input, Sprite? icon, string? labelKey)
        : base(node, input, input.Node.Get<Box>())
    {
        if (icon is not null)
        {
            this.icon = input.Node.Add(
                Illustration(icon, 52).Pinned(0, 0.5f, new Vector2(Space.L + Space.XS, 0))
            );
            input.Padding = input.Padding with { Left = input.Padding.Left + Sizes.Icon + Space.S };
        }
        errorLine = Row(
            Space.XS,
            Icon(Icons.ErrorCircle, Tone.RedText, 40),
            errorText = Caption().Tinted(Tone.RedText).Share()
        );
        node.Holds(Column(Space.S, Label = FieldLabel(labelKey), input, errorLine.Hidden()));
        input.Changed.Bind(_ => Error = null);
    }

    /// <summary>The caption above the box; hidden unless the field was given a key for it.</summary>
    public Label Label { get; }

    [AllowNull]
    public string Text
    {
        get => inputField.Text;
        set => inputField.Text = value;
    }

    /// <summary>What is wrong with the text, until it changes. An empty complaint only turns the frame red.</summary>
    public string? Error
    {
        get;
        set
        {
            field = value;
            errorText.Saying(value);
            errorLine.Active = !string.IsNullOrEmpty(value);
            Themed(this);
        }
    }

    protected override Tone OutlineTone => Error is null ? base.OutlineTone : Tone.Red;

    public override void Apply(AppTheme theme)
    {
        base.Apply(theme);
        icon?.Color = (isFocus ? Tone.PrimaryText : Tone.SecondText).In(theme);
    }
}

namespace Core.UI;

public static partial class Ui
{
    /// <summary>The big button on its base. A page has one in the primary style.</summary>
    public static NiceButton Button(
        string? key,
        Action? onClick,
        NiceButton.Style style = NiceButton.Style.Primary,
        Sprite? icon = null
    )
    {
        var label = Styled(TextType.Button, key).Named("Label").Centered().Shrinking(lines: 1).Unthemed();
        var glyph = icon is null ? null : Illustration(icon, Sizes.Icon);
        var face = Row(Space.S, glyph, label).Aligned(Align.Center, Align.Center).Padded(Space.L, 0);
        return Raised(face, onClick, style, label, glyph).Named(key ?? nameof(Button)).High(Sizes.Button);
    }

    /// <summary>A square button on a base, with an icon.</summary>
    public static NiceButton SquareButton(
        Sprite icon,
        Action? onClick,
        NiceButton.Style style = NiceButton.Style.Primary,
        float size = Sizes.Button
    )
    {
        var glyph = Illustration(icon, size * 0.5f);
        return Raised(Stack(glyph), onClick, style, glyph).Sized(size);
    }

    /// <summary>Any content as a button on a base. <paramref name="inked"/> take the style's label colour.</summary>
    public static NiceButton Raised(
        IElement content,
        Action? onClick,
        NiceButton.Style style = NiceButton.Style.Neutral,
        params IEnumerable<Graphic?> inked
    )
    {
        var button = new NiceButton(new Node(nameof(Button)), content, inked.OfType<Graphic>())
        {
            style = style,
            overrideSounds = false,
        };
        if (onClick is not null)
            button.onClick.Bind(onClick);
        return Themed(button);
    }

    /// <summary>Marks the page's main action, which Enter presses. A <see cref="Footer"/> marks its own.</summary>
    public static NiceButton MainAction(this NiceButton button)
    {
        button.isMainAction = true;
        return button;
    }

    /// <summary>A quiet action: words alone.</summary>
    public static Clickable TextButton(string? key, Action? onClick, Tone tone = Tone.PrimaryText) =>
        Stack(Strong(key).Tinted(tone).Centered())
            .Padded(Space.M, Space.XS)
            .AtLeast(height: Sizes.Target)
            .Named(key ?? nameof(TextButton))
            .OnClick(onClick)
            .TabStop(Radius.Control);

    /// <summary>An icon alone. Name it, since it has no text to be found by.</summary>
    public static Clickable IconButton(Sprite? icon, Action? onClick, Tone tone = Tone.SecondText) =>
        Stack(Icon(icon, tone))
            .Sized(Sizes.Target)
            .Named(nameof(IconButton))
            .OnClick(onClick)
            .TabStop(Radius.Round);

    /// <summary>A line of a menu or a form: something leading, a label, and something trailing.</summary>
    public static Node ListRow(IElement? leading, IElement middle, params IEnumerable<IElement?> trailing) =>
        Row(Space.L, [leading, middle.Share(), .. trailing])
            .AtLeast(height: Sizes.Button)
            .Named(nameof(ListRow));

    /// <summary>A line of a menu that leads somewhere.</summary>
    public static Clickable MenuRow(Sprite icon, string? key, Action? onClick) =>
        ListRow(
                IconTile(icon, size: 92, iconTone: Tone.PrimaryText),
                Styled(TextType.Subtitle1, key),
                Icon(Icons.ChevronRight, Tone.Disabled, 48)
            )
            .Named(key ?? nameof(MenuRow))
            .OnClick(onClick)
            .TabStop(Radius.Control);

    /// <summary>A small pill around a label, and perhaps an icon.</summary>
    public static Node Chip(
        Label label,
        Tone fill = Tone.PrimarySlight,
        Tone ink = Tone.PrimaryText,
        Sprite? icon = null
    ) =>
        Row(Space.XS, icon is null ? null : Icon(icon, ink, 40), label.Tinted(ink).OneLine())
            .Padded(Space.M, Space.XS + Sizes.Outline)
            .Filled(fill, Radius.Round)
            .Named(nameof(Chip));
}

namespace Core.UI;

public static partial class Ui
{
    private const float RadioSize = 56;

    /// <summary>The on/off switch, perhaps between two captions that name its sides.</summary>
    public static Switch OnOff(Action<bool>? onChange = null, Label? left = null, Label? right = null)
    {
        var control = Themed(new Switch(new Node(nameof(Switch)), left, right));
        if (onChange is not null)
            control.OnSwitchStateChange.Bind(onChange);
        return control;
    }

    /// <summary>A line of the settings: the switch's parent, which toggles it wherever it is clicked.</summary>
    public static Node SwitchRow(string? key, Switch control, Sprite? icon = null)
    {
        var tile = icon is null ? null : IconTile(icon, size: 92, iconTone: Tone.PrimaryText);
        var row = ListRow(tile, Styled(TextType.Subtitle1, key), control).Named(key ?? nameof(SwitchRow));
        new Clickable(row).Clicked.Bind(control.Toggle);
        return row;
    }

    /// <summary>A left/right switch between two labels or two icons.</summary>
    public static SwitchController EitherOr(Graphic left, Graphic right) =>
        new(new Node(nameof(EitherOr)), left, right);

    /// <summary>A check box with its label.</summary>
    public static CheckItem CheckBox(string? key, Action<bool>? onToggle = null) =>
        Reporting(new CheckItem(new Node(key ?? nameof(CheckBox)), key), onToggle);

    /// <summary>An option on a card of its own, with a ring that is ticked when it is selected.</summary>
    public static ToggleRoundButton Choice(string? key = null, Action<bool>? onToggle = null)
    {
        var highlight = Patch(Tone.PrimarySlight, Radius.Control).Outlined(Tone.Primary).Node;
        var card = Stack(highlight).OnCard(Radius.Control, raised: false).Named(key ?? nameof(Choice));
        return Reporting(RoundOption(card, Strong(key), highlight), onToggle);
    }

    /// <summary>A small button that stays selected: a filter, a weekday.</summary>
    public static ToggleNiceButton ToggleChip(string? key = null, Action<bool>? onToggle = null)
    {
        var label = Subheading(key).Centered().Shrinking(lines: 1);
        var chip = ToggleTile(Stack(label).Padded(Space.M, 0), onToggle);
        chip.OnToggle.Bind(selected => label.Tinted(selected ? Tone.AccentText : Tone.Text));
        return chip.AtLeast(Sizes.Target, Sizes.Target).Named(key ?? nameof(ToggleChip));
    }

    /// <summary>Any content as a button that stays selected. <paramref name="inked"/> take the colour of its edge.</summary>
    public static ToggleNiceButton ToggleTile(
        IElement content,
        Action<bool>? onToggle = null,
        params IEnumerable<Graphic?> inked
    )
    {
        var wash = Patch(Tone.AccentSlight, Radius.Control - Sizes.Outline)
            .Margin(Insets.All(Sizes.Outline))
            .Hidden();
        var tile = Themed(new ToggleNiceButton(Raised(Stack(wash, content), null, inked: inked)));
        tile.OnToggle.Bind(selected => wash.Shown(selected));
        return Reporting(tile, onToggle).Named(nameof(ToggleTile));
    }

    /// <summary>Lets at most one of the toggles in a row, column or grid be selected. More can be added later.</summary>
    public static ToggleGroup OneOf(Node holder) =>
        new(holder, holder.FindAllBelow<ToggleItem>(includeInactive: true));

    /// <summary>Two to four tabs in a groove. The first is chosen, without a call.</summary>
    public static SegmentedTabs Tabs(Action<int>? onChange, params IEnumerable<string?> keys)
    {
        var tabs = new SegmentedTabs(new Node(nameof(Tabs)), keys);
        if (onChange is not null)
            tabs.Changed.Bind(onChange);
        return tabs;
    }

    /// <summary>Fills a node with a ring and a label, and makes it a toggle.</summary>
    internal static ToggleRoundButton RoundOption(Node node, Label label, params IEnumerable<Node> marks)
    {
        var ring = Circle(stroke: 5);
        var tick = Stack(Icon(Icons.Checkmark, Tone.Contrast, 38)).Filled(Tone.Primary, Radius.Round);
        node.Holds(ListRow(Stack(ring, tick).Sized(RadioSize), label.Unthemed()).Padded(Space.L, Space.S));
        return Themed(new ToggleRoundButton(node, ring, label) { Marks = [tick, .. marks] });
    }

    private static T Reporting<T>(T item, Action<bool>? onToggle)
        where T : ToggleItem
    {
        if (onToggle is not null)
            item.OnToggle.Bind(onToggle);
        return item;
    }
}

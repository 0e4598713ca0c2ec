namespace Core.UI;

/// <summary>A filter's list of texts, of which one or several are chosen, after a row that stands for any.</summary>
public sealed class GeneralDropdown(Node node, string? captionKey) : DropdownBox(node, captionKey)
{
    private readonly List<GeneralDropdownItem> rows = [];
    private readonly HashSet<GeneralDropdownItem> anyRows = [];

    /// <summary>The rows of several choices last reported as chosen, ahead of the fades that show them so.</summary>
    private readonly HashSet<GeneralDropdownItem> chosen = [];

    /// <summary>
    /// Raised with an option's text, or an empty one for "any", and its state: when the row starts to fade and
    /// again when it has.
    /// </summary>
    public Signal<string, bool> onItemToggle { get; } = new();

    /// <summary>Shows the choice.</summary>
    public Label text => label;

    public ToggleGroup toggleGroup { get; } = new(node);

    public IReadOnlyList<GeneralDropdownItem> items => rows;

    public List<string> SelectedItems =>
        [.. rows.Where(row => row.toggle.Selected).Select(row => row.rawText)];

    protected override Node? ChosenRow => rows.Find(row => row.toggle.Selected)?.Node;

    /// <summary>
    /// Adds rows and selects the first. With <paramref name="isToggle"/> only one can be chosen. A row shows its
    /// option as <paramref name="shownAs"/> words it, and is reported by the option itself.
    /// </summary>
    public void SetOptions(
        IReadOnlyCollection<string> texts,
        bool isToggle,
        Func<string, string>? shownAs = null
    )
    {
        if (texts.Count == 0)
            return;
        var first = rows.Count;
        if (texts.Count > 1)
            anyRows.Add(AddRow(i18n.Translate(Keys.any), reportedAs: "", isToggle));
        foreach (var option in texts)
            AddRow(shownAs?.Invoke(option) ?? option, reportedAs: option, isToggle);
        rows[first].toggle.Select();
        rows[^1].SetSeparator(false);
    }

    public void SelectOnly(int index)
    {
        // Selected first, so that no fade ends with nothing chosen and brings "any" back.
        var chosen = rows[index].toggle;
        chosen.Select();
        // The group has seen to the rows of a single choice.
        foreach (var other in rows.Select(row => row.toggle).Except([chosen, .. toggleGroup.items]))
            other.Deselect();
    }

    public void ToggleOpen()
    {
        if (IsOpen)
            CloseOptions();
        else
            OpenOptions();
    }

    private GeneralDropdownItem AddRow(string shown, string reportedAs, bool isSingle)
    {
        var row = Options.Rows.Add(new GeneralDropdownItem(new Node("Option"), isRound: !isSingle));
        row.Init(shown, OnToggle);
        rows.Add(row);
        if (!isSingle)
        {
            // "Any" is let go of by choosing an option, not by a tap that would leave nothing chosen.
            row.toggle.toggleWhenSelect = reportedAs.Length > 0;
            return row;
        }
        row.toggle.toggleWhenSelect = false;
        toggleGroup.AddItem(row.toggle);
        return row;

        void OnToggle(bool selected)
        {
            onItemToggle.Raise(reportedAs, selected);
            if (isSingle)
            {
                if (selected)
                    ShowOne(shown);
                return;
            }
            if (!selected)
                chosen.Remove(row);
            else if (chosen.Add(row))
                KeepApartFromAny(row);
            ShowSeveral(selected);
        }
    }

    /// <summary>
    /// Of several choices, "any" and the options exclude each other: choosing one lets go of the other, so that
    /// the label, the ticks and what the owner was told agree on what is chosen.
    /// </summary>
    private void KeepApartFromAny(GeneralDropdownItem row)
    {
        var isAny = anyRows.Contains(row);
        foreach (
            var other in chosen.Where(other => other != row && (isAny || anyRows.Contains(other))).ToList()
        )
            other.toggle.Deselect();
    }

    private void ShowOne(string choice)
    {
        text.Text = choice;
        CloseOptions();
    }

    private void ShowSeveral(bool wasSelected)
    {
        if (rows.FindAll(chosen.Contains) is { Count: > 0 } choices)
            text.Text = string.Join(", ", choices.Select(row => row.rawText));
        else if (!wasSelected)
            rows[0].toggle.Select();
    }
}

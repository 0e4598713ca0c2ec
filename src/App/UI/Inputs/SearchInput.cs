namespace Core.UI;

/// <summary>A search box. It filters the rows that it is given, one search at a time.</summary>
public sealed class SearchInput : Component, IThemeListener
{
    private readonly List<ISearchable> items = [];
    private readonly Box inputBorderImage;
    private readonly Node loader;
    private string? nextSearch;

    public SearchInput(Node node, string? placeholderKey)
        : base(node)
    {
        searchKey = TextBox(placeholderKey).High(Sizes.Target + Space.S);
        searchKey.Padding = searchKey.Padding with { Right = Sizes.Target + Space.S };
        inputBorderImage = searchKey.Node.Get<Box>() ?? new Box(searchKey.Node);
        searchButton = IconButton(Icons.Search, Submit).Named("Search button");
        loader = Spinner(Sizes.Icon).Hidden().Node;
        var end = Stack(searchButton, loader).Sized(Sizes.Target).Placed(Align.End);
        node.Holds(searchKey, end.Margin(new Insets(Right: Space.S)));
        Themed(new InputController(node, searchKey));

        searchKey.Changed.Bind(InputValueChanged);
        searchKey.Submitted.Bind(_ => Submit());
        searchKey.Focused.Bind(_ => SearchInputSelected());
        searchKey.Blurred.Bind(_ => SearchInputDeselected());
    }

    public TextField searchKey { get; }

    public Clickable searchButton { get; }

    /// <summary>Raised with the text by Enter and by the button.</summary>
    public Signal<string> Submitted { get; } = new();

    /// <summary>Whether the rows are filtered at every change of the text, and not only when it is submitted.</summary>
    public bool immediateSearch { get; set; } = true;

    public bool searching { get; private set; }

    /// <summary>Whether the border takes the disabled colour, and not the divider's, while the field has no focus.</summary>
    public bool restsDisabled
    {
        get;
        set
        {
            field = value;
            Apply(ThemeManager.currentTheme);
        }
    }

    public void AddItem(ISearchable row) => items.Add(row);

    public void InputValueChanged(string text)
    {
        if (immediateSearch)
            SearchSoon(text);
    }

    /// <summary>Shows the rows that match and hides the rest; then the same for the last text typed meanwhile.</summary>
    public IEnumerable<Wait> Search(string key)
    {
        ShowSearching(true);
        for (var next = key; next is not null; next = nextSearch)
        {
            nextSearch = null;
            foreach (var animation in items.ConvertAll(row => Filter(row, next)).OfType<Tween>())
                yield return animation;
        }
        ShowSearching(false);
    }

    public void SearchInputSelected() => inputBorderImage.OutlineColor = Tone.PrimaryLight.Now();

    public void SearchInputDeselected()
    {
        var general = ThemeManager.currentTheme.generalTheme;
        inputBorderImage.OutlineColor = (
            restsDisabled ? general.disableColor : general.dividerColor
        ).AsColor();
    }

    public void Apply(AppTheme theme)
    {
        inputBorderImage.Color = Tone.Card.In(theme);
        if (searchKey.IsFocused)
            SearchInputSelected();
        else
            SearchInputDeselected();
    }

    /// <summary>The search ends with the node, and must not be waited for afterwards.</summary>
    protected override void OnDisable() => ShowSearching(false);

    private static Tween? Filter(ISearchable row, string key)
    {
        var node = row.GetGameObject();
        if (node.IsDestroyed || node.Active == (key.Length == 0 || row.Match(key)))
            return null;
        if (node.Active)
            return row.GetShowHideAnimator().DoHide(() => node.Active = false);
        node.Active = true;
        return row.GetShowHideAnimator().DoShow();
    }

    private void Submit()
    {
        SearchSoon(searchKey.Text);
        Submitted.Raise(searchKey.Text);
    }

    private void SearchSoon(string text)
    {
        if (searching)
            nextSearch = text;
        else if (items.Count > 0)
            StartRoutine(Search(text));
    }

    private void ShowSearching(bool value)
    {
        loader.Active = searching = value;
        searchButton.Shown(!value);
    }
}

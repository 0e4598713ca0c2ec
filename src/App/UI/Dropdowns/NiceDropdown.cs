namespace Core.UI;

/// <summary>
/// A choice of one option: a text, perhaps with a packaged or a downloaded picture. The rows of the list are built
/// when it first opens, since a screen may hold several dropdowns of a hundred options that are never opened.
/// </summary>
public sealed class NiceDropdown : DropdownBox
{
    private const float PictureSize = 68;

    private const int NoChoice = -1;

    private readonly List<Option> options = [];
    private readonly List<NiceDropdownItem> rows = [];
    private int chosen = NoChoice;
    private bool isBuilt;

    public NiceDropdown(Node node, string? captionKey)
        : base(node, captionKey)
    {
        image = Stack(spriteImage = Illustration(null, PictureSize), imagePlayer = NewPhoto(null)).Hidden();
        Frame.Add(image.Margin(new Insets(Right: Space.XS))).SendToBack();
    }

    /// <summary>Holds the chosen option's picture.</summary>
    public Node image { get; }

    public Picture spriteImage { get; }

    public ImagePlayer imagePlayer { get; }

    /// <summary>Raised with the option's index at every choice, by the pointer or by code.</summary>
    public Signal<int> OnChangeValue { get; } = new();

    /// <summary>The rows of the list. Asking for them builds those that are not built yet.</summary>
    public IReadOnlyList<NiceDropdownItem> Items
    {
        get
        {
            BuildRows();
            return rows;
        }
    }

    public int OptionCount => options.Count;

    protected override Node? ChosenRow => RowAt(chosen)?.Node;

    /// <summary>Adds text options. The indices that each call's options report start from 0.</summary>
    public void AddOptions(IEnumerable<string> texts, bool includeSeparator = true)
    {
        image.Active = false;
        AddRows(texts.Select(text => new Option(text)), includeSeparator);
    }

    public void AddOptions<TSprite>(
        IEnumerable<(TSprite Picture, string Text)> options,
        bool includeSeparator = true
    )
        where TSprite : Sprite?
    {
        ShowPicture(downloaded: false);
        AddRows(options.Select(option => Pictured(option.Picture, option.Text)), includeSeparator);

        Option Pictured(Sprite? sprite, string text) =>
            new(text, () => Illustration(sprite, PictureSize), () => spriteImage.Sprite = sprite);
    }

    public void AddOptions(IEnumerable<(string? Address, string Text)> options, bool includeSeparator = true)
    {
        ShowPicture(downloaded: true);
        AddRows(options.Select(option => Downloaded(option.Address ?? "", option.Text)), includeSeparator);

        Option Downloaded(string address, string text) =>
            new(text, () => NewPhoto(address), () => imagePlayer.Load(address));
    }

    /// <summary>Chooses an option as if it had been clicked.</summary>
    public void SetIndex(int index) => Choose(index);

    public void ClearOptions()
    {
        rows.ForEach(row => row.Hidden().Node.Destroy());
        rows.Clear();
        options.Clear();
        (chosen, isBuilt) = (NoChoice, false);
    }

    protected override void BeforeOpening() => BuildRows();

    private static ImagePlayer NewPhoto(string? address) => Photo(address, Space.S).Sized(PictureSize);

    private void ShowPicture(bool downloaded) =>
        (image.Active, spriteImage.Node.Active, imagePlayer.Node.Active) = (true, !downloaded, downloaded);

    private void AddRows(IEnumerable<Option> added, bool includeSeparator)
    {
        options.AddRange(
            added.Select((option, index) => option with { Index = index, Separated = includeSeparator })
        );
        if (options is [.., var last])
            options[^1] = last with { Separated = false };
        if (isBuilt)
            BuildRows();
    }

    private NiceDropdownItem? RowAt(int place) => place >= 0 && place < rows.Count ? rows[place] : null;

    /// <summary>Builds the rows of the options that have none yet.</summary>
    private void BuildRows()
    {
        isBuilt = true;
        for (var place = rows.Count; place < options.Count; place++)
        {
            var (option, index) = (options[place], place);
            var row = Options.Rows.Add(new NiceDropdownItem(new Node("Option"), option.Image?.Invoke()));
            // The loop's variable is one for all its turns, so each row keeps a copy.
            row.Init(option.Text, () => Choose(index));
            row.SetSeparator(option.Separated);
            if (place == chosen)
                row.ShowChosen(true);
            rows.Add(row);
        }
    }

    /// <summary>Shows an option as the choice, and reports its index among those added with it.</summary>
    private void Choose(int place)
    {
        var option = options[place];
        RowAt(chosen)?.ShowChosen(false);
        chosen = place;
        RowAt(place)?.ShowChosen(true);
        label.Text = option.Text;
        option.ShowImage?.Invoke();
        OnChangeValue.Raise(option.Index);
        CloseOptions();
    }

    /// <param name="Index">Its place among the options that were added with it, which is what a choice reports.</param>
    private sealed record Option(
        string Text,
        Func<IElement>? Image = null,
        Action? ShowImage = null,
        int Index = 0,
        bool Separated = true
    );
}

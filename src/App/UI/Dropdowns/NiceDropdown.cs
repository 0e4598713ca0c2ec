namespace Core.UI;

/// <summary>A choice of one option: a text, perhaps with a packaged or a downloaded picture.</summary>
public sealed class NiceDropdown : DropdownBox
{
    private const float PictureSize = 68;

    private readonly List<NiceDropdownItem> rows = [];
    private NiceDropdownItem? chosen;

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

    public IReadOnlyList<NiceDropdownItem> Items => rows;

    protected override Node? ChosenRow => chosen?.Node;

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
            new(text, Illustration(sprite, PictureSize), () => spriteImage.Sprite = sprite);
    }

    public void AddOptions(IEnumerable<(string? Address, string Text)> options, bool includeSeparator = true)
    {
        ShowPicture(downloaded: true);
        AddRows(options.Select(option => Downloaded(option.Address ?? "", option.Text)), includeSeparator);

        Option Downloaded(string address, string text) =>
            new(text, NewPhoto(address), () => imagePlayer.Load(address));
    }

    /// <summary>Chooses an option as if it had been clicked.</summary>
    public void SetIndex(int index) => rows[index].OnClick?.Invoke();

    public void ClearOptions()
    {
        rows.ForEach(row => row.Hidden().Node.Destroy());
        rows.Clear();
        chosen = null;
    }

    private static ImagePlayer NewPhoto(string? address) => Photo(address, Space.S).Sized(PictureSize);

    private void ShowPicture(bool downloaded) =>
        (image.Active, spriteImage.Node.Active, imagePlayer.Node.Active) = (true, !downloaded, downloaded);

    private void AddRows(IEnumerable<Option> options, bool includeSeparator)
    {
        foreach (var (index, option) in options.Index())
        {
            var row = Options.Rows.Add(new NiceDropdownItem(new Node("Option"), option.Image));
            row.Init(option.Text, () => Choose(row, index, option.ShowImage));
            row.SetSeparator(includeSeparator);
            rows.Add(row);
        }
        rows.LastOrDefault()?.SetSeparator(false);
    }

    private void Choose(NiceDropdownItem row, int index, Action? showImage)
    {
        chosen?.ShowChosen(false);
        (chosen = row).ShowChosen(true);
        label.Text = row.text;
        showImage?.Invoke();
        OnChangeValue.Raise(index);
        CloseOptions();
    }

    private sealed record Option(string Text, IElement? Image = null, Action? ShowImage = null);
}

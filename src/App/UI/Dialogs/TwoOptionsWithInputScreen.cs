/*
 * Adds a text field and an optional dropdown to the standard dialog. Open refills the dropdown,
 * lets the base set up and present the rest, then configures the field and attaches its listener.
 * Submitting the field acts as the left option. Close undoes what one showing left in the field
 * and on the buttons, so that the same screen can be opened again.
 */
namespace Core.UI;

/// <summary>The standard dialog with a text field, and perhaps a dropdown above that.</summary>
public sealed class TwoOptionsWithInputScreen : TwoOptionScreen
{
    public TwoOptionsWithInputScreen(Node node)
        : base(node)
    {
        var entry = Field(onSubmit: Submit);
        input = entry.inputField;
        Middle.Add(Column(Space.M, dropdown = Dropdown(), entry).Margin(new Insets(Top: Space.S)));
    }

    public NiceDropdown dropdown { get; }

    public TextField input { get; }

    public string InputText => input.Text;

    /// <summary>The left option is the strong one, whatever <paramref name="invertColors"/> says.</summary>
    public void Open(
        string? title,
        string? description,
        string? leftOption,
        Action? onLeft = null,
        string? rightOption = null,
        Action? onRight = null,
        bool invertColors = false,
        bool showPet = false,
        bool ignoreTouchOutside = false,
        string? link = null,
        Action? onLink = null,
        string? optOption = null,
        Action? onOpt = null,
        string? inputPlaceholder = null,
        Action<string>? onInputValueChanged = null,
        InputContentType contentType = InputContentType.Standard,
        Action? onClose = null,
        int selectedDropdownIndex = 0,
        Action<int>? onDropdownChangeValue = null,
        IReadOnlyCollection<(Sprite? Picture, string Text)>? dropdownOptionWithSprites = null,
        IReadOnlyCollection<string>? dropdownOptions = null
    )
    {
        // Cleared before the single AddOptions call below: options are numbered from 0 within each
        // call, so the index reported equals the place in the list.
        dropdown.ClearOptions();
        // Options with pictures win when both lists are given. With neither, the list stays empty
        // and OfferDropdown keeps the dropdown hidden.
        if (dropdownOptionWithSprites is { Count: > 0 })
            dropdown.AddOptions(dropdownOptionWithSprites);
        else
            dropdown.AddOptions(dropdownOptions ?? []);
        OfferDropdown(onDropdownChangeValue, selectedDropdownIndex);

        base.Open(
            title,
            description,
            leftOption,
            onLeft,
            rightOption,
            onRight,
            invertColors: false,
            showPet,
            ignoreTouchOutside,
            link,
            onLink,
            optOption,
            onOpt,
            onClose
        );
        (input.ContentType, input.Placeholder.Text) = (contentType, inputPlaceholder ?? "");
        if (onInputValueChanged is not null)
            input.Changed.Add(onInputValueChanged);
    }

    /// <summary>Whether exactly this text has been typed.</summary>
    public bool IsValid(string? text) => InputText == text;

    /// <summary>
    /// The dropdown is left alone here, since the next Open clears its options and listeners.
    /// </summary>
    public override void Close()
    {
        input.Text = "";
        // Open adds its listener without removing others, so one left here would be called along
        // with the next showing's.
        input.Changed.RemoveAll();
        // The buttons are public and a caller may have disabled them, for instance until the text
        // is valid; the next showing starts with both enabled.
        LeftButton.SetInteractable(true);
        RightButton.SetInteractable(true);
        base.Close();
    }

    private void OfferDropdown(Action<int>? onChange, int index)
    {
        // Hidden and stripped of listeners first, so that the early return leaves no dropdown from
        // the showing before.
        dropdown.Hidden().OnChangeValue.RemoveAll();
        if (onChange is null || dropdown.OptionCount == 0)
            return;
        // The listener is added before SetIndex, which raises OnChangeValue, so the caller hears
        // the starting choice during Open, before base.Open has set the texts and actions. With 3
        // options, an index of 7 reports 2 and -1 reports 0.
        dropdown.Shown(true).OnChangeValue.Add(onChange);
        // A caller's stale index must not leave the dialog half-built: the nearest option stands in for it.
        dropdown.SetIndex(Math.Clamp(index, 0, dropdown.OptionCount - 1));
    }

    private void Submit()
    {
        // Submitting from the keyboard must not get past a left button that is disabled.
        if (LeftButton.interactable)
            OnLeft();
    }
}

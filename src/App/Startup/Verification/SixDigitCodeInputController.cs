/*
 * Lets one transparent text field take the typing while the cells display it. Each change of the
 * field runs ShowInCells, which rewrites the cells, moves the outline and raises onValueChange.
 * Code is read back from the cells, not from the field. Setup has to run first, as it is what
 * attaches ShowInCells to the field.
 */
namespace Core.Startup;

/// <summary>Six cells that show what is typed into an unseen field lying over them.</summary>
public sealed class SixDigitCodeInputController : Component
{
    public const int Length = 6;

    private const float CellHeight = 168;

    private readonly TextField invisibleInput;
    private readonly InputController invisibleInputController;
    private readonly Label[] inputs;
    private readonly Node[] frames;

    public SixDigitCodeInputController(Node node)
        : base(node)
    {
        inputs = [.. Enumerable.Range(0, Length).Select(_ => Display().Centered())];
        frames = [.. inputs.Select(digit => Stack(digit).Filled(Tone.Card, Radius.Control).Share())];
        invisibleInput = new TextField(new Node("Input") { Alpha = 0 })
        {
            ContentType = InputContentType.Digits,
            CharacterLimit = Length,
        };
        // With digits that take no room, a click on any cell puts the caret after the last one.
        invisibleInput.TextLabel.FontSize = 1;
        invisibleInputController = new InputController(invisibleInput.Node, invisibleInput);
        invisibleInput.Focused.Bind(_ => MarkNextCell(isTyping: true));
        invisibleInput.Blurred.Bind(_ => MarkNextCell(isTyping: false));
        invisibleInput.Submitted.Bind(_ => onSubmit.Raise());
        node.Holds(Row(Space.S, frames).Aligned(y: Align.Stretch), invisibleInput.Covering())
            .High(CellHeight);
        MarkNextCell(isTyping: false);
    }

    public Signal onValueChange { get; } = new();

    /// <summary>Raised by Enter.</summary>
    public Signal onSubmit { get; } = new();

    /// <summary>
    /// Empty cells add nothing, so the length is the number of digits shown: cells "4", "2" and
    /// four empty ones give "42", of length 2.
    /// </summary>
    public string Code => string.Concat(inputs.Select(cell => cell.Text));

    /// <summary>Empties the code, and follows the typing from here on.</summary>
    public void Setup()
    {
        invisibleInput.Text = "";
        ClearCells();
        // Without this a second Setup would attach ShowInCells again, and each keystroke would
        // raise onValueChange twice.
        invisibleInput.Changed.RemoveAll();
        invisibleInput.Changed.Add(ShowInCells);
    }

    public void ClearCells() => Array.ForEach(inputs, cell => cell.Text = "");

    public void SetLabel(int index, string text) => inputs[index].Text = text;

    public void Focus() => invisibleInput.Focus();

    public void HideKeyBoard()
    {
        invisibleInput.Blur();
        invisibleInputController.HideKeyBoard();
    }

    private void ShowInCells(string typed)
    {
        // Blanks the cells beyond a shortened text: when "123" becomes "12", the third cell would
        // otherwise keep its 3.
        ClearCells();
        foreach (var (index, digit) in typed.Take(Length).Index())
            SetLabel(index, digit.ToString());
        MarkNextCell(invisibleInput.IsFocused);
        onValueChange.Raise();
    }

    private void MarkNextCell(bool isTyping)
    {
        // After two digits this is index 2, the third cell. After six, Min(6, 5) keeps the outline
        // on the last cell. No frame has index -1, so nothing is marked without focus.
        var next = isTyping ? Math.Min(Code.Length, Length - 1) : -1;
        foreach (var (index, frame) in frames.Index())
            frame.Outlined(index == next ? Tone.Primary : Tone.Outline);
    }
}

/*
 * Runs the puzzle on a HectocExpression, which holds the text, while the symbols show it one
 * character each. Changes to the text go through Edit, which alters the expression, builds the
 * symbols anew and judges the result, so a symbol's index is also its position in the text. Once
 * the text is worth 100, Evaluate shows the result, marks the question as answered and locks the
 * screen.
 */
namespace Core.Questions;

/// <summary>A row of digits into which signs are dragged until it is worth 100. It judges itself after every edit.</summary>
public sealed partial class HectocQuestionController : TypedQuestionScreenController<QuestionHectocModel>
{
    private const float resultTextTimeAnim = 0.4f;

    private readonly List<HectocSymbol> symbols = [];
    private HectocExpression expression = new("");
    /// <summary>
    /// Once true it stays true, and SetInteractable can no longer unlock the puzzle.
    /// </summary>
    private bool isCorrect;

    public override void Setup(QuestionHectocModel question)
    {
        base.Setup(question);
        interactable = true;
        body.GenerateDefinitionSimple(question.definitions);
        if (string.IsNullOrEmpty(question.body))
        {
            Log.Error($"Question {question.id} has no digits");
            return;
        }

        puzzle.Shown(true);
        expression = new HectocExpression(question.body);
        InstantiateSymbols();
        StartRoutine(EvaluateOnceHeard());
    }

    public override void SetInteractable(bool value)
    {
        base.SetInteractable(value && !isCorrect);
        // Locking an unsolved puzzle shows the ≠ line at once. A solved one already has its = line
        // on the way.
        if (!value && !isCorrect)
            ShowResult(isRight: false).Alpha = 1;
        // The tweens of the gap have to stop first, or they would overwrite the sizes set next.
        ForgetGap();
        symbols.ForEach(symbol => symbol.FontSize = minFontSize);
        // Passes on interactable and not value, so the tiles of a solved puzzle stay locked.
        operators.ForEach(tile => tile.SetInteractable(interactable));
        UpdateButtons();
    }

    public override bool AutoEvaluate() => isCorrect;

    public string SymbolsToString() => expression.Text;

    public void Clear() => Edit(expression.Clear);

    public void UndoOperation() => Edit(expression.Undo);

    private void InsertSymbol(int position, string label) => Edit(() => expression.Insert(position, label));

    private void OnDeleteSymbol(HectocSymbol symbol) => DeleteSymbol(symbols.IndexOf(symbol));

    private void DeleteSymbol(int position) =>
        Edit(() =>
        {
            TileSounds.TakeBack();
            expression.Delete(position);
        });

    /// <summary>
    /// The symbols are read from the changed text, so the change comes first. Judging comes last,
    /// as it may lock everything just built.
    /// </summary>
    private void Edit(Action change)
    {
        if (!interactable)
            return;
        change();
        InstantiateSymbols();
        Evaluate();
    }

    private void InstantiateSymbols()
    {
        // Must run while the old symbols are still listed: it hides their carets and stops tweens
        // that would go on resizing them.
        ForgetGap();
        symbols.ForEach(symbol => symbol.Hidden().Node.Destroy());
        symbols.Clear();
        foreach (var character in SymbolsToString())
        {
            var symbol = symbolTemplate.Create(symbolsContent);
            symbol.Init($"{character}", OnDeleteSymbol);
            // The size depends on the length of the text, so it is worked out again after each
            // edit.
            symbol.FontSize = minFontSize;
            symbols.Add(symbol);
        }
        UpdateButtons();
    }

    private void UpdateButtons()
    {
        clearButton.SetInteractable(interactable && expression.HasHistory);
        undoButton.SetInteractable(interactable && expression.HasHistory);
    }

    /// <summary>The digits may be worth 100 as they stand, and the practice listens only after the set-up.</summary>
    private IEnumerable<Wait> EvaluateOnceHeard()
    {
        yield return Wait.Frame;
        Evaluate();
    }

    private void Evaluate()
    {
        // An expression that is unfinished or worth something else passes without a word, and the
        // learner edits on.
        if (!expression.IsSolved)
            return;
        DoRaiseTextResult();
        // Has to be set before SetInteractable(false), which would otherwise show the ≠ line.
        isCorrect = true;
        IsAnswered = true;
        SetInteractable(false);
    }

    private Node ShowResult(bool isRight)
    {
        var tone = isRight ? Tone.Green : Tone.Red;
        resultText.Tinted(tone).Text = $"{(isRight ? '=' : '≠')} {HectocExpression.Goal}";
        resultIcon.Named(isRight ? "Correct" : "Wrong").Tinted(tone).Sprite = isRight
            ? Icons.CheckmarkCircle
            : Icons.DismissCircle;
        return resultTextCanvasGroup;
    }

    /// <summary>The result line rises out of the expression to its seat.</summary>
    private void DoRaiseTextResult()
    {
        var line = ShowResult(isRight: true);
        // At t = 0 the line is 110 below its seat and invisible, at t = 0.5 it is 55 below and
        // half visible.
        var start = new Vector2(0, -ResultHeight);
        TweenUtilities
            .Do(t => (line.AnchoredPosition, line.Alpha) = (start * (1 - t), t), resultTextTimeAnim)
            .OwnedBy(line);
    }
}

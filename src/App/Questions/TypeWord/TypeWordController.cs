/*
 * Lets the learner spell an answer with letter tiles. Setup makes the Spelling, fills the body and
 * the prompt and deals the tiles; taps and keys then run AddItem and RemoveItem. Both change the
 * spelling and the usedItems stack together, so the two hold the same number of letters, then
 * redraw the line and report the answer. A verdict sets blocked, which ends editing until Restart
 * clears it on Close. SetAnswer refills a stored answer from the dealt tiles, so it has to follow
 * Setup.
 */
namespace Core.Questions;

/// <summary>A question answered by spelling a word or a short phrase with letter tiles.</summary>
public sealed partial class TypeWordController : TypedQuestionScreenController<QuestionTypeWordModel>
{
    private const float EraseTintTime = 1;

    private readonly List<TypeWordItem> items = [];

    /// <summary>The tiles of the typed letters, the last one on top.</summary>
    private readonly Stack<TypeWordItem> usedItems = [];

    private Spelling spelling = new("");
    private Action? OnCompletingWord;
    private Action? OnDescompletingWord;

    /// <summary>The word has been judged, and can no longer be changed.</summary>
    private bool blocked;

    private bool CanErase => usedItems.Count > 0 && !blocked;

    private Color EraseTint => (CanErase ? Tone.PrimaryLight : Tone.Disabled).Now();

    public override void Setup(QuestionTypeWordModel question)
    {
        base.Setup(question);
        spelling = new Spelling(question.answer);
        ComposeBody();
        mascot.Accompany(question, words: 1, Mascot.Writing);
        ComposePrompt();
        // Set at once, so that SetUserAnswer finds the tint in place and starts no fade.
        eraseButtonImage.Color = EraseTint;
        SetUserAnswer();
        if (spelling.HasLetters)
            BuildItems();
        else
            Log.Warning($"Question {question.id} has nothing to spell");
    }

    public override void Close()
    {
        Restart();
        base.Close();
    }

    /// <summary><paramref name="act"/> runs when the last letter has been typed.</summary>
    public void SetOnCompletedWord(Action? act) => OnCompletingWord = act;

    /// <summary><paramref name="act"/> runs whenever a letter has been erased.</summary>
    public void SetOnDiscompletedWord(Action? act) => OnDescompletingWord = act;

    public override object GetAnswer() => GetRawAnswer();

    public override void SetAnswer(object? answer)
    {
        Restore(answer as string);
        // An empty answer counts as complete, with no letters out of none, so HasLetters is needed
        // to keep it unanswered.
        IsAnswered = spelling is { HasLetters: true, IsComplete: true };
    }

    public override bool AutoEvaluate() => spelling.IsCorrect;

    public override string GetCorrectAnswer() => spelling.Answer;

    /// <summary>
    /// For "ice cream", three letters give "ice " with its blank, since the cursor has already
    /// moved on to the next letter.
    /// </summary>
    public override string GetRawAnswer() => spelling.Typed;

    public override void OnCorrect(EvaluationModel evaluation) => ShowVerdict(isRight: true);

    public override void OnIncorrect(EvaluationModel evaluation) => ShowVerdict(isRight: false);

    /// <summary>The question's recording is left out of the body: its button stands beside the prompt.</summary>
    private void ComposeBody() =>
        bodyFormatter.Setup(
            question.definitions is ""
                ? null
                : Tags.AddTag(question.definitions, Tags.Text.Color, Tags.color_main_light),
            body: null,
            question.imageUrl,
            audioUrl: null,
            question.slowAudioUrl,
            question.videoUrl,
            question.videoProvider
        );

    private void ComposePrompt()
    {
        var hasAudio = !string.IsNullOrEmpty(question.audioUrl);
        word.Shown(hasAudio || !string.IsNullOrEmpty(question.body)).text.Saying(question.body);
        audioClipPlayer.Shown(hasAudio).Restart();
        QuestionAudio.Download(this, question.audioUrl, SetAudio);
    }

    private void SetAudio(AudioClip clip)
    {
        audioClipPlayer.Setup(clip);
        if (question.autoplay)
            audioClipPlayer.Play();
    }

    private void Restart()
    {
        (blocked, spelling) = (false, new Spelling(""));
        items.ForEach(tile => tile.Node.Destroy());
        items.Clear();
        usedItems.Clear();
    }

    private void BuildItems()
    {
        foreach (var letter in spelling.Deal(Host.Current.Random))
            items.Add(itemsContainer.Add(new TypeWordItem(new Node(), letter, AddItem)));
    }

    private TypeWordItem? FreeTileOf(char letter) =>
        items.Find(tile => tile.letter == letter && !usedItems.Contains(tile));

    private void AddItem(TypeWordItem tile)
    {
        if (blocked || spelling.IsComplete)
            return;
        // Read before Use moves the cursor: the third letter of "ice cream" stands at 2, while the
        // cursor goes on to 4.
        var position = spelling.Cursor;
        Use(tile);
        SetUserAnswer();
        line.AnimateChar(position);
        TileSounds.Put();
        ReportAnswer(spelling.IsComplete);
        // A single-step question has been judged by now.
        if (spelling.IsComplete && !blocked)
            OnCompletingWord?.Invoke();
    }

    private void RemoveItem()
    {
        // The block is tested first, because TryPop already takes the tile off the stack.
        if (blocked || !usedItems.TryPop(out var tile))
            return;
        spelling.RemoveLast();
        tile.ShowLetter();
        SetUserAnswer();
        TileSounds.TakeBack();
        ReportAnswer(isComplete: false);
        OnDescompletingWord?.Invoke();
    }

    private void Use(TypeWordItem tile)
    {
        // Callers make sure that a letter is still missing, and redraw afterwards with
        // SetUserAnswer, just once for a whole restored answer.
        tile.HideLetter();
        spelling.Add(tile.letter);
        usedItems.Push(tile);
    }

    /// <summary>The spare tiles are drawn anew each time, so one that a stored answer used may have to be dealt again.</summary>
    private void Restore(string? typed)
    {
        // Taking out one tile for each letter of the answer leaves the random extras: "cat" is
        // dealt 12 tiles, of which 9 are spare. Blanks match no tile.
        var spare = items.ToList();
        foreach (var letter in spelling.Answer)
            if (spare.Find(tile => tile.letter == letter) is { } needed)
                spare.Remove(needed);

        // Spelling puts the blanks in itself, so stored ones are dropped. The condition is checked
        // before each letter, and so stops the loop once the last place is filled.
        foreach (var letter in (typed ?? "").Replace(" ", "").TakeWhile(_ => !spelling.IsComplete))
        {
            // Only a spare tile may be given another letter, so the tiles that the right answer
            // needs keep theirs and can be used after erasing.
            var tile = FreeTileOf(letter) ?? spare.Except(usedItems).FirstOrDefault();
            if (tile is null)
                break;
            tile.letter = letter;
            Use(tile);
        }
        SetUserAnswer();
    }

    private void SetUserAnswer()
    {
        line.Show(spelling);
        SetEraseButtonActive(CanErase);
    }

    /// <summary>Enables the erase button and tints it to match.</summary>
    private void SetEraseButtonActive(bool set)
    {
        eraseButton.Interactable = set;
        var tint = (set ? Tone.PrimaryLight : Tone.Disabled).Now();
        // A fade still running would go on towards the old tint, so it is ended before the colours
        // are compared.
        Tween.KillAll(eraseButtonImage);
        if (eraseButtonImage.Color != tint)
            eraseButtonImage.ColorTo(tint, EraseTintTime).OwnedBy(eraseButtonImage);
    }

    private void ShowVerdict(bool isRight)
    {
        // Set before CanErase is read below, which is then false even though used tiles remain on
        // the stack.
        blocked = true;
        line.HasCursor = false;
        itemsContainer.Interactable = false;
        SetEraseButtonActive(CanErase);
        tray.Mark(isRight);
        scroll.KeepAboveRibbon(tray);
    }
}

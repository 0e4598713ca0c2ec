namespace Core.Questions;

/// <summary>A word search. It is answered, and right, once every word on its list has been traced in the grid.</summary>
public sealed partial class WordSoupController : TypedQuestionScreenController<QuestionWordSoupModel>
{
    private const float StepVolume = 0.15f;

    /// <summary>The ground between the list of words and a card under it, which the card's pop leaves clear.</summary>
    private const float CardGap = Space.M;

    private readonly List<ListedWord> listedWords = [];
    private Tween? clueTweener;
    private InfoSign? openCard;

    /// <summary>How long a clue stays lit, in seconds.</summary>
    public float clueTime { get; set; } = 2;

    private IEnumerable<ListedWord> Missing => listedWords.Where(word => !word.Chip.isCorrect);

    public override void Setup(QuestionWordSoupModel question)
    {
        base.Setup(question);
        page.Shown(true);
        body.GenerateDefinitionSimple(question.definitions);
        SetupWordSoup(question.body, [.. question.answers.Select(answer => answer.body)]);
        listedWords.AddRange(question.answers.Select(AddWord));
    }

    private void SetupWordSoup(string? grid, string[] answers)
    {
        var letters = SoupLetters.Parse(grid);
        if (!letters.IsRectangle || answers is [])
            Log.Warning($"Word soup {question.id} has a ragged grid or no words");
        wordSoup.Init(letters.Content, answers, letters.Columns, letters.Rows);
    }

    private ListedWord AddWord(QuestionWordSoupModel.Answer answer)
    {
        var word = new ListedWord(
            answer,
            chipTemplate.Create(chips),
            infoCardTemplate.Create(infoCardsContent)
        );
        word.Chip.Text.Text = answer.body;
        word.Chip.Button.Clicked.Bind(() => OnLinkerClick(word));
        word.Card.Init(answer.bodyTranslation, initInHide: true);
        return word;
    }

    private void OnChangeValue(string value)
    {
        AudioManager.instance.PlayOneShot(Sounds.Click, StepVolume);
        // A found word's chip keeps its look while the word is traced again, as the word stays found.
        foreach (var word in Missing)
        {
            if (word.Spelling == value)
                word.Chip.SetSelected();
            else if (word.Chip.state == ConnectionItem.State.Selected)
                word.Chip.SetUnSelected();
        }
    }

    private void OnFinish(bool correct)
    {
        foreach (var word in Missing.Where(word => word.Spelling == wordSoup.value))
        {
            word.Chip.SetEvaluate(true);
            word.Chip.Button.Interactable = false;
        }
        // Found words are never lost, so a solved soup has nothing more to report.
        if (!IsAnswered)
            ReportAnswer(wordSoup.isDone);
        AudioManager.instance.PlayOneShot(correct ? Sounds.TaDah : Sounds.Error);
    }

    /// <summary>A word that is still missing is spoken and translated, and its first letter lights up.</summary>
    private void OnLinkerClick(ListedWord word)
    {
        QuestionAudio.Download(
            this,
            word.Answer.audioUrl,
            clip => AudioManager.instance.PlayAudio(clip, null, execute: true)
        );
        var wasOpen = openCard == word.Card;
        HideDialog();
        if (!wasOpen && word.Answer.bodyTranslation != "")
            ShowDialog(word);
        clueTweener?.Kill();
        clueTweener = ShowClues(word.Spelling);
    }

    /// <summary>
    /// The card hangs under the whole list, below its chip, so that it covers no chip of this row or the next; the
    /// page scrolls as little as shows it.
    /// </summary>
    private void ShowDialog(ListedWord word)
    {
        var (card, chip) = (openCard = word.Card, word.Chip.Node);
        Tween.KillAll(card);
        card.Shown(true).Rebuild();
        var reach = Math.Max(0, (infoCardsContent.Width - card.Node.Width) / 2 - Space.S);
        var under = chip.CanvasRect.Center - infoCardsContent.CanvasRect.Center;
        var listFoot = chips.CanvasRect.Bottom - infoCardsContent.CanvasRect.Center.Y;
        card.Node.AnchoredPosition = new Vector2(
            Math.Clamp(under.X, -reach, reach),
            listFoot - CardGap - card.Node.Height / 2
        );
        page.Reveal(chips, margin: CardGap + card.Node.Height);
        card.Show();
    }

    private void HideDialog()
    {
        if (openCard is null)
            return;
        Tween.KillAll(openCard);
        openCard.Hide();
        openCard = null;
    }

    private Tween ShowClues(string spelling)
    {
        foreach (var element in wordSoup.Elements)
            element.ShowAsClue(spelling.StartsWith(char.ToUpper(element.value, Host.Current.Culture)));
        return Tween.After(clueTime, ClearClues).OwnedBy(this);
    }

    private void ClearClues()
    {
        foreach (var element in wordSoup.Elements)
            element.ShowAsClue(false);
        HideDialog();
    }

    /// <summary>A word of the list, with its chip and the card that translates it.</summary>
    private sealed record ListedWord(QuestionWordSoupModel.Answer Answer, ConnectionItem Chip, InfoSign Card)
    {
        public string Spelling { get; } = SoupWords.AsInGrid(Answer.body);
    }
}

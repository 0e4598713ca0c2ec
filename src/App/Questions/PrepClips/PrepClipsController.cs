/*
 * Shows a key word with its definition above a gallery of clip cards. Setup makes one card for
 * each phrase, and the arrows only move the slider. Once the slider has settled, it calls
 * SetFromSlider, which stops the cards, plays the one in view and updates dots and arrows. The
 * cards share three video surfaces, so the old clip must stop before another plays. Close hands
 * the cards to a pool and empties the gallery.
 */
namespace Core.Questions;

/// <summary>A key word, and clips to swipe through in which it is used. Reaching the last one answers the question.</summary>
public sealed class PrepClipsController : TypedQuestionScreenController<QuestionPrepClipsModel>
{
    private const string sliderItemKey = "sliderItem";
    private const float TallestCard = 1000;

    private readonly List<PrepClipItem> phrases = [];
    private readonly ITemplate<PrepClipItem> prepClipItemTemplate = Template(card => new PrepClipItem(card));
    /// <summary>
    /// TextureOf deals these three out by index: cards 0 to 5 get texture0, texture2, texture1,
    /// texture0, texture1, texture2, and then the pattern repeats.
    /// </summary>
    private readonly VideoSurface texture0 = new();
    private readonly VideoSurface texture1 = new();
    private readonly VideoSurface texture2 = new();
    private readonly Label definition;
    private readonly Label mainPhrase;
    private readonly RectSlider slider;
    private readonly CarouselIndicator indicator;
    private readonly Node arrows;
    private readonly NiceButton previousClip;
    private readonly NiceButton nextClip;

    public PrepClipsController(Node node)
        : base(node)
    {
        node.Add(
            Column(
                    Space.L,
                    Column(
                            Space.S,
                            definition = Title().Plain(),
                            mainPhrase = Display().Plain().Tinted(Tone.PrimaryText).Shrinking(lines: 2)
                        )
                        .Padded(Space.Gutter, 0),
                    slider = Gallery().AtMost(height: TallestCard),
                    arrows = Row(
                            previousClip = Arrow(Icons.ChevronLeft, step: -1),
                            indicator = PageDots().Share(),
                            nextClip = Arrow(Icons.ChevronRight, step: 1)
                        )
                        .Padded(Space.Gutter, 0)
                        .Hidden()
                )
                .Padded(0, Space.M)
        );
        slider.OnEndReposition.Bind(SetFromSlider);
    }

    public int screens => phrases.Count;

    public override void Setup(QuestionPrepClipsModel question)
    {
        base.Setup(question);
        if (question.answers is [])
            Log.Warning($"The clip question {question.id} has no phrases.");
        (definition.Text, mainPhrase.Text) = (question.definitions, question.body);
        SetupPhrases();
    }

    /// <summary>The clips can still be watched after the question has been judged.</summary>
    public override void SetInteractable(bool value) { }

    public override void Close()
    {
        if (!IsDestroyed)
            Closing();
        base.Close();
    }

    /// <summary>
    /// Expects phrases to be empty, as Closing leaves it, because it only adds cards. The slider is
    /// rebuilt and the dots are counted after the cards exist, and the move to page 0 comes last,
    /// when there is something to move to.
    /// </summary>
    public void SetupPhrases()
    {
        foreach (var (index, phrase) in question.answers.Index())
        {
            var card = prepClipItemTemplate.Create(slider.content);
            card.Initilize(question, phrase, TextureOf(index));
            phrases.Add(card);
        }
        arrows.Shown(screens > 1);
        slider.Rebuild();
        indicator.Initialize(screens);
        slider.SetValue(0);
    }

    public void SetValue(int page) => slider.SetValue(page);

    public void SetFromSlider(int page)
    {
        // Dispose on a card only restarts its player, so the card stays usable and can play again
        // when the learner swipes back.
        phrases.ForEach(card => card.Dispose());
        // With four cards, page 3 answers the question. A single card does so on page 0, and so
        // does an empty gallery, where screens - 1 is -1.
        if (page >= screens - 1)
            IsAnswered = true;
        // A page outside the list gives null and plays nothing.
        phrases.ElementAtOrDefault(page)?.PlayVideo();
        indicator.SetValue(page);
        // The arrows stop at the ends: with three cards, page 0 disables the left one and page 2
        // the right one.
        previousClip.SetInteractable(page > 0);
        nextClip.SetInteractable(page < screens - 1);
    }

    /// <summary>
    /// The slider's index is read at the moment of the click, so the step counts from wherever a
    /// swipe has left the gallery.
    /// </summary>
    private NiceButton Arrow(Sprite icon, int step) =>
        SquareButton(
            icon,
            () => SetValue(slider.Index + step),
            NiceButton.Style.PrimaryOptional,
            Sizes.Target
        );

    /// <summary>Two neighbouring cards never share a surface.</summary>
    private VideoSurface TextureOf(int index) =>
        index % 3 == 0 ? texture0
        : int.IsOddInteger(index) ? texture2
        : texture1;

    private void Closing()
    {
        StopAllRoutines();
        phrases.ForEach(card => card.Dispose());
        // The pool must get the list before it is cleared, or it would receive no cards.
        ObjectPool_Utilities.Pool.Preserve(phrases, sliderItemKey);
        phrases.Clear();
        slider.Clear();
    }
}

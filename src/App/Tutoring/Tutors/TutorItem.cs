/*
 * Builds one clickable tutor card and fills it with data. The constructor lays out the tree once
 * and keeps the parts that change; Init then writes the values, with ShowPrice choosing between a
 * plain price and a struck one beside an offer, and ShowRecord choosing between figures and a
 * new-tutor label. Show maps a TutorModel onto Init and supplies a click that opens the profile.
 * The picture arrives through a callback, so that click reads imageTexture only when it runs.
 */
namespace Core.Tutoring;

/// <summary>A tutor's card in the list.</summary>
public sealed class TutorItem : Component
{
    /// <summary>
    /// The price arrives as text and is compared as text, so only exactly "0" counts as free; Show
    /// produces that from a presentationRate of 0.
    /// </summary>
    private const string FreePrice = "0";

    /// <summary>So slight a claim on spare room that the name takes none of it, and yet gives way before the flag.</summary>
    private const float NameGivesWay = 0.001f;

    private readonly ImagePlayer image;
    private readonly CountryFlag flag;
    private readonly Node trialTag;
    private readonly Label nameText;
    private readonly Label descriptionText;
    private readonly Label priceText;
    private readonly Label offerText;
    /// <summary>
    /// Holds the star, points and count together, so one call hides all three for a new tutor.
    /// </summary>
    private readonly Node rating;
    private readonly Label ratePointsText;
    private readonly Label rateCountText;
    private readonly Label lessonsText;
    private readonly Label newTutorText;
    /// <summary>
    /// Set by Init, not by the constructor. The layout is wired to Click, which looks this up at
    /// each press, so the tree can be built before the action is known.
    /// </summary>
    private Action? onClick;

    public TutorItem(Node node)
        : base(node) =>
        node.Holds(
            Raised(
                Row(
                        Space.L,
                        image = Portrait(176),
                        Column(
                                Space.XS,
                                // The tag goes under the name when the two don't fit on one line.
                                Flow(
                                    Space.S,
                                    Row(
                                        Space.S,
                                        nameText = Strong().Plain().OneLine().Grow(NameGivesWay),
                                        flag = new CountryFlag(48)
                                    ),
                                    // The struck price and the green one beside it need a word to say why.
                                    trialTag = Chip(
                                            Caption(Keys.trial_lesson),
                                            Tone.GreenSlight,
                                            Tone.GreenText
                                        )
                                        .Hidden()
                                ),
                                descriptionText = Note().Plain().Lines(2),
                                Row(
                                    Space.S,
                                    rating = Row(
                                        Space.XS,
                                        Icon(Icons.Star, Tone.Gold, 40),
                                        ratePointsText = Caption().Bold().Tinted(Tone.Text),
                                        rateCountText = Caption()
                                    ),
                                    lessonsText = Caption().OneLine(),
                                    newTutorText = Caption().Bold().Tinted(Tone.BlueText).OneLine(),
                                    Spacer(),
                                    priceText = Subheading().OneLine(),
                                    offerText = Subheading().Tinted(Tone.GreenText).OneLine()
                                )
                            )
                            .Share()
                    )
                    .Padded(Space.L),
                Click
            )
        );

    /// <summary>The downloaded picture, for the profile to reuse.</summary>
    public Texture? imageTexture { get; private set; }

    public void Init(
        string tutorName,
        string price,
        float ratePoints,
        int rateCount,
        int lessons,
        string description,
        string? imageUrl,
        Action? onClick,
        float delay = 0,
        string? country = null,
        int freeTrial = 0
    )
    {
        (nameText.Text, descriptionText.Text, this.onClick) = (tutorName, description, onClick);
        ShowPrice(price, freeTrial);
        ShowRecord(ratePoints, rateCount, lessons);
        flag.Show(country);
        // The callback may come after Init has returned. A click on a new card before then opens
        // the profile without a picture, and Show passes false to say so.
        image.Load(imageUrl, texture => imageTexture = texture);
        // Made transparent at once, so that the card stays unseen through its delay and FadeTo has
        // something to fade from.
        Node.Alpha = 0;
        Node.FadeTo(1, Motion.Entrance).Delayed(delay);
    }

    /// <summary>Shows a tutor, whose profile a click opens with the card's picture.</summary>
    public void Show(TutorModel tutor, float delay = 0, int freeTrial = 0, Action? onBack = null) =>
        Init(
            $"{tutor.firstName} {tutor.lastName}",
            $"{tutor.presentationRate}",
            tutor.stars,
            tutor.reviewsCount,
            tutor.sessionsCount,
            tutor.shortBio,
            tutor.imageUrl,
            () =>
                ScreenManager.Screens.TutorProfile.Open(
                    tutor.id,
                    imageTexture is not null,
                    imageTexture,
                    onBack
                ),
            delay,
            tutor.country,
            freeTrial
        );

    public void Click() => onClick?.Invoke();

    /// <summary>
    /// freeTrial is the trial's hourly price, and 0 means no trial. With price "25" and freeTrial
    /// 5, the usual price is struck through in red at size 32, and the hourly price for 5 stands
    /// beside it in green, with the tag above. With freeTrial 0, only the price for 25 shows, in
    /// the normal text colour.
    /// </summary>
    private void ShowPrice(string price, int freeTrial)
    {
        var (text, tone) =
            price == FreePrice
                ? (Writing.Capitals(i18n.Translate(Keys.free)), Tone.Green)
                : (Writing.HourlyPrice(price), Tone.Text);
        offerText.Saying(Writing.HourlyPrice($"{freeTrial}")).Shown(freeTrial > 0);
        trialTag.Shown(freeTrial > 0);
        if (freeTrial > 0)
            priceText.Saying($"<s>{text}</s>").Tinted(Tone.RedText).AtSize(32);
        else
            priceText.Saying(text).Tinted(tone);
    }

    private void ShowRecord(float ratePoints, int rateCount, int lessons)
    {
        // Both counts must be zero. A tutor with 3 lessons and no reviews still shows the star
        // row, without the bracketed count, and the lessons with the plural word.
        var isNew = rateCount == 0 && lessons == 0;
        newTutorText.Saying($"({i18n.Translate(Keys.new_tutor)})").Shown(isNew);
        rating.Shown(!isNew);
        ratePointsText.Text = TutorFigures.ExactOrDash(ratePoints);
        rateCountText.Saying($"({rateCount})").Shown(rateCount > 0);
        lessonsText
            .Saying($"{lessons} {i18n.Translate(lessons == 1 ? Keys.lesson : Keys.lessons)}")
            .Shown(!isNew);
    }
}

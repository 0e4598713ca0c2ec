namespace Core.Tutoring;

/// <summary>The month and the year over a calendar. A new month slides in from its side, and a new year fades in.</summary>
public sealed class MonthHeading : Component
{
    private const float MonthHeight = 64;

    private Label entryMonth;
    private DateTime shown;
    private Tween? changingMonth;

    public MonthHeading(Node node)
        : base(node) =>
        node.Holds(
            Column(
                Area(month = Heading().OneLine(), entryMonth = Heading().OneLine().Hidden())
                    .Clipped()
                    .High(MonthHeight),
                year = Note()
            )
        );

    public Label month { get; private set; }

    public Label year { get; }

    public int currentMonth => shown.Month;

    public int currentYear => shown.Year;

    /// <summary>Shows a date's month at once, in the present language.</summary>
    public void Show(DateTime date)
    {
        changingMonth?.Kill();
        shown = date;
        (month.Text, year.Text) = (NameOf(date), $"{date.Year}");
        (month.Node.Alpha, year.Node.Alpha) = (1, 1);
        month.Node.AnchoredPosition = Vector2.Zero;
        entryMonth.Hidden();
    }

    /// <summary>Does nothing for a date in the month that is shown.</summary>
    public void SlideTo(DateTime date, float seconds)
    {
        if ((date.Year, date.Month) == (currentYear, currentMonth))
            return;

        // A change that is cut short is settled first, or its year might never be written.
        var before = shown;
        Show(before);
        shown = date;
        ChangeMonthName(
            NameOf(date),
            entryOnRight: date > before,
            animateYear: date.Year != before.Year,
            seconds
        );
    }

    private static string NameOf(DateTime date) => date.GetFormatedDate("{0}", DateTimeInfo.MonthName);

    private void ChangeMonthName(string name, bool entryOnRight, bool animateYear, float seconds)
    {
        var side = new Vector2(entryOnRight ? month.Node.Width : -month.Node.Width, 0);
        var (leaving, entering) = (month.Node, entryMonth.Saying(name).Shown(true).Node);
        (entering.Alpha, entering.AnchoredPosition) = (0, side);
        changingMonth = TweenUtilities.Do(Step, seconds).OwnedBy(this).OnComplete(Swap);

        void Step(float progress)
        {
            (leaving.Alpha, entering.Alpha) = (1 - progress, progress);
            leaving.AnchoredPosition = Maths.Lerp(leaving.AnchoredPosition, -side, progress);
            entering.AnchoredPosition = Maths.Lerp(entering.AnchoredPosition, Vector2.Zero, progress);
            if (animateYear)
                FadeYear(progress);
        }
    }

    private void FadeYear(float progress)
    {
        year.Node.Alpha = 1 - MathF.Sin(MathF.PI * progress);
        if (progress > 0.5f)
            year.Text = $"{currentYear}";
    }

    private void Swap()
    {
        year.Node.Alpha = 1;
        (month, entryMonth) = (entryMonth, month.Hidden());
    }
}

using SkiaSharp;

namespace Core.Scene;

/// <summary>Pays for the slow first use of records, drawings, icons and formulas before a screen has to wait for it.</summary>
internal sealed class WarmUp(Node node) : Component(node)
{
    private const int FlagPixels = 34;
    private const int HalfHoursADay = 48;
    private const float TypesettingDelay = 0.5f;

    /// <summary>What the server sends between the launch and a first result, in that order.</summary>
    private static IEnumerable<Type> FirstRecords =>
        [
            typeof(AppConfiguration),
            typeof(UserModel),
            typeof(StreakModel),
            typeof(GoalSummaryModel),
            typeof(TutoringSessionModel[]),
            typeof(CourseModel[]),
            typeof(ModuleModel[]),
            typeof(PracticeModel),
            .. Concrete<QuestionModel>(),
            typeof(PracticeResultsModel),
            // Questions that lay answer slots over a text write each slot's record into the text.
            typeof(LinkData),
            typeof(TokenAnswerModel?[]),
        ];

    private static IEnumerable<Type> Concrete<TBase>() =>
        typeof(TBase).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(TBase)) && !type.IsAbstract);

    /// <summary>
    /// Reads the edition's settings, and then its themes, on other threads, for the scene's start to take: their
    /// records are the largest that the app reads, and reading each kind is slow the first time. The themes' kind
    /// is learnt beside the settings, which name the themes.
    /// </summary>
    public static void Edition()
    {
        _ = BackgroundWork.Run(() => Json.Prepare([typeof(AppTheme)]));
        _ = PackagedJson.Preload<AppSettings>(
            ResourceSpecificationPaths.GetSettingsFromResourcesPath(),
            then: settings =>
            {
                foreach (var theme in settings.themes)
                    _ = PackagedJson.Preload<AppTheme>(
                        ResourceSpecificationPaths.GetThemeDataFromResourcesPath(theme)
                    );
            }
        );
    }

    /// <summary>Starts what can be done off the main thread.</summary>
    public static void InBackground()
    {
        _ = Mascot.Wave.Sprite().Preload();
        _ = IconLibrary.Preload();
        _ = BackgroundWork.Run(ColorIcon);
        _ = BackgroundWork.Run(CodeView.WarmUp);
        _ = BackgroundWork.Run(HectocExpression.WarmUp);
        _ = BackgroundWork.Run(SlotGeometry);
        _ = BackgroundWork.Run(() => Json.Prepare(FirstRecords));
    }

    /// <summary>
    /// A value of each kind that records hold, read once: the code that reads a number, a date or a choice into a
    /// member that may be null is compiled for each kind, and a blank record holds no values to read.
    /// </summary>
    private static void RecordValues() =>
        Json.Read<ValueKinds>(
            """
            { "whole": "1", "maybeWhole": 2, "large": 3, "maybeLarge": 4, "fraction": 0.5, "maybeFraction": 0.5,
              "real": 0.5, "maybeReal": 0.5, "flag": true, "maybeFlag": false, "when": "2020-01-02T03:04:05Z",
              "maybeWhen": "2020-01-02", "kind": 1, "maybeKind": 2 }
            """
        );

    /// <summary>
    /// A tutor's free hours grouped by day, and a day picked from a calendar, as the booking screen builds them:
    /// lists, lookups and signals of dates, whose code the precompiled framework holds none of.
    /// </summary>
    private static void Booking()
    {
        var today = DateTime.UtcNow.Date;
        var morning = Schedule.GetLongSchedule(today.AddHours(9), 4);
        var change = new TutorScheduleViewModel
        {
            date = today,
            hours = morning,
            motive = ScheduleMotive.Extra,
        };
        var week = new Schedule([morning, morning], today, today.AddDays(1), [change]);
        List<DateTime> days = [.. week.GetDayTimes(today).Select(time => time.Date)];
        _ = days.Exists(day => day == today) && days.FindIndex(day => day > today) < 0;
        var picked = new DateEvent();
        picked.Add(_ => { });
        picked.Raise(today);
        _ = new[] { "cell" }.MinBy(cell => (float)cell.Length);
    }

    /// <summary>
    /// A month of a tutor's bookable hours, as the booking screen first marks its calendar and lists a day: a
    /// tutor free all day, three days a week, gives the lists and lookups of dates more entries than fit their
    /// first buffers, and the code that grows them is compiled apart.
    /// </summary>
    private static void BookableMonth()
    {
        var allDay = Schedule.GetLongSchedule(DateTime.UtcNow.Date, HalfHoursADay);
        var week = new TutorCalendarViewModel
        {
            mon = allDay,
            wed = allDay,
            fri = allDay,
        };
        var tutor = new TutorProfileViewModel { calendar = week };
        var hours = new BookableHours(tutor);
        if (hours.MarkedDays(BookableHours.DaysAhead, 0) is [.., var last])
            _ = hours.ListedOn(last);
    }

    /// <summary>
    /// A group's weekly classes and the days they fall on, as a bootcamp's list of groups reads them off each
    /// group's calendar: pairs and sets of dates, whose code the precompiled framework holds none of.
    /// </summary>
    private static void GroupClasses()
    {
        var evening = Schedule.GetLongSchedule(DateTime.UtcNow.Date.AddHours(18), 2);
        var classes = GroupTimetable.Classes(new TutorCalendarViewModel { mon = evening, wed = evening });
        DateTime[] days = [.. classes.Select(meeting => meeting.From.Date).Distinct()];
        // The days are then named one by one, which reads a date into a text as the group's row does.
        _ = days.Select(day => day.DayOfWeek.ToString()).ToArray();
    }

    /// <summary>The tables of the colleges' filters, which their first screen reads the names of.</summary>
    private static void CollegeVocabularies()
    {
        string[] regions = [.. CollegeFilter.regionCodes.Keys];
        _ = CollegeFilter.regionCodes.TryGetValue(regions[0], out _);
    }

    /// <summary>
    /// The steps of the welcoming wizard, chosen for a learner who has answered nothing: the wizard's first
    /// screen looks up the answers by step, and lists and filters the steps, over an enum of our own.
    /// </summary>
    private static void WizardSteps()
    {
        var configuration = new AppConfiguration
        {
            studentOnboardingSteps = StudentOnboardingSteps.UserPurpose | StudentOnboardingSteps.UserAvatar,
        };
        _ = Onboarding
            .StepsFor(new UserModel(), configuration, resuming: false)
            .Select(step => step.ToString())
            .Count();
    }

    /// <summary>
    /// The days and hours that the tutors' filter offers, ordered, picked, looked up and dropped as it does: lists
    /// and sorts of a framework enum and of numbers, whose code the precompiled framework holds none of.
    /// </summary>
    private static void FilterDays()
    {
        var week = Enum.GetValues<DayOfWeek>().OrderBy(day => day == DayOfWeek.Sunday);
        string[] names = [.. week.Select(day => $"{day}")];
        _ = Array.ConvertAll([0, names.Length], start => $"{start}");
        List<DayOfWeek> picked = [];
        if (!picked.Contains(DayOfWeek.Monday))
            picked.Add(DayOfWeek.Monday);
        DayOfWeek[] days = [.. picked];
        _ = days.Contains(DayOfWeek.Sunday) || picked.Remove(DayOfWeek.Monday);
    }

    /// <summary>
    /// A birthday as the profile's details offer it: the years to pick from, newest first, the days of its month,
    /// and the choice found among them, each put into words.
    /// </summary>
    private static void BirthdayChoices()
    {
        var now = DateTime.Now;
        var birthday = BirthDate.Of(now.AddYears(-1)).Offered(now);
        var years = BirthDate.YearsBefore(now);
        var days = Enumerable.Range(1, birthday.DaysInMonth(now)).Select(day => $"{day}");
        _ = (
            birthday.IsValid,
            Array.IndexOf(years, birthday.Year),
            years.Select(year => $"{year}").Count(),
            days.Count()
        );
    }

    /// <summary>
    /// A colour icon of our own, read once: the first to be drawn, such as a course's picture while it loads, would
    /// otherwise compile the reading of its gradients in its frame.
    /// </summary>
    private static void ColorIcon() => _ = IconLibrary.InColor(nameof(Icons.Colored.BookOpen)).Size;

    /// <summary>A flag drawn once, which finds and opens the font that the flags come from.</summary>
    private static void Flags()
    {
        using var surface = SKSurface.Create(new SKImageInfo(FlagPixels, FlagPixels));
        CountryManager.LoadFlagFromResources("FR")?.Rasterize(surface.Canvas, FlagPixels, FlagPixels);
    }

    /// <summary>
    /// Lists and queries of the engine's own structs, as the questions that lay tiles over the slots of a text use
    /// them. The precompiled code holds none of the framework's generic code for our structs, so the first such
    /// question would compile it in its frame.
    /// </summary>
    private static void SlotGeometry()
    {
        TextLink[] links = [new("", 0, 1), new("", 1, 1)];
        List<Rect> slots = [.. links.Select(link => new Rect(link.Start, 0, link.Length, 1))];
        slots[^1] = slots[^1].Union(slots[0]);
        _ = slots
            .ConvertAll(slot => slot)
            .Zip(slots, (slot, other) => slot == other ? links : null)
            .OfType<TextLink[]>()
            .Count();
        _ = slots.Exists(slot => slot.Contains(Vector2.Zero));
        // A row of tiles starts with no slots, gains those of its text, and pairs its tiles with them.
        List<Rect> unbuilt = [];
        unbuilt.AddRange(Array.Empty<TextLink>().Select(link => new Rect(link.Start, 0, link.Length, 1)));
        string[] tiles = ["tile", "other"];
        foreach (
            var tile in tiles
                .Zip(slots, (tile, slot) => slot.Contains(Vector2.Zero) ? tile : null)
                .OfType<string>()
        )
            unbuilt.Add(new Rect(0, 0, tile.Length, 1));
    }

    /// <summary>
    /// The list of the sounds that play once, which the first tile to click fills, searches and clears. Its entries
    /// pair a voice with a frame, and share their compiled code with any other pairs of an object and a number.
    /// </summary>
    private static void OneShotSounds()
    {
        List<(object Voice, double EndFrame)> sounds = [(new object(), 1)];
        _ = sounds.Exists(sound => sound.EndFrame > 0) && sounds.FindIndex(sound => sound.EndFrame < 0) < 0;
        foreach (var (_, end) in sounds)
            _ = end;
        sounds.Clear();
    }

    /// <summary>
    /// The rules of the questions that count, sort and index numbers, letters and cells, played once on throwaway
    /// answers. Nothing they touch is shared: each works on its own new objects.
    /// </summary>
    private static void QuestionRules()
    {
        var results = new[] { new QuestionResultModel { result = true } };
        _ = (AnswerStreak.Before(1, results), new AnswerSheet("", results).IsAnswered(0));

        var spelling = new Spelling("to be");
        spelling.Add('t');
        _ = (spelling.Line, spelling.Deal(new Random(0)));

        QuestionFillInModel.AnswerModel[] words = [new() { body = "b" }, new() { order = 1, body = "a" }];
        var gaps = new GapSentence("{1} {0}", words);
        _ = (gaps.Format, gaps.IsCorrect(["a", "b"]), gaps.Marks(["a", null]).Count());

        if (MatrixBoard.Parse("0,1|2,0") is { } board)
            _ = new MatrixRecall(board).Tap(1);

        var letters = SoupLetters.Parse("ab|cd|");
        var soup = new SoupSelection(letters, new SoupCell(0, 0));
        soup.PropagateSelection(new SoupCell(1, 1));
        HashSet<SoupCell> found = [];
        found.UnionWith(soup.Cells);
        found.Clear();
        _ = letters.Cells.Select(cell => letters[cell].ToString()).Count();

        _ = FlashItemController.GetTimesIntervals(["a"], 1);
    }

    /// <summary>
    /// What the first opening of some questions builds over numbers and letters as it lays itself out: the
    /// signs of the hundred puzzle, one tile for each with its place, and the signals that carry an index.
    /// </summary>
    private static void QuestionLayouts()
    {
        List<string> signs = [.. "+-".Select((sign, place) => $"{sign}{place}")];
        var signal = new Signal<int>();
        signal.Add(_ => { });
        signal.Raise(signs.Count);
    }

    protected override void OnStart() => StartRoutine(AfterFirstFrame());

    private static IEnumerable<Wait> AfterFirstFrame()
    {
        yield return Wait.Frame;
        // No question opens before the path has come, so these wait until the first frames have gone.
        _ = BackgroundWork.Run(OneShotSounds);
        _ = BackgroundWork.Run(QuestionRules);
        _ = BackgroundWork.Run(QuestionLayouts);
        _ = BackgroundWork.Run(RecordValues);
        _ = BackgroundWork.Run(Booking);
        _ = BackgroundWork.Run(Flags);
        _ = BackgroundWork.Run(ScreensData);
        // Typesetting holds the main thread for a few frames' time, which the first screen and the splash over it
        // should not wait for; by now they are showing, and the main thread has little else to do.
        yield return Wait.Seconds(TypesettingDelay);
        FormulaLabel.WarmUp();
    }

    /// <summary>What some screens work out from their records as they first open, one after the other.</summary>
    private static void ScreensData()
    {
        BookableMonth();
        GroupClasses();
        CollegeVocabularies();
        WizardSteps();
        FilterDays();
        BirthdayChoices();
    }

    private sealed class ValueKinds
    {
        public int Whole { get; set; }
        public int? MaybeWhole { get; set; }
        public long Large { get; set; }
        public long? MaybeLarge { get; set; }
        public float Fraction { get; set; }
        public float? MaybeFraction { get; set; }
        public double Real { get; set; }
        public double? MaybeReal { get; set; }
        public bool Flag { get; set; }
        public bool? MaybeFlag { get; set; }
        public DateTime When { get; set; }
        public DateTime? MaybeWhen { get; set; }
        public QuestionModelType Kind { get; set; }
        public QuestionModelType? MaybeKind { get; set; }
    }
}

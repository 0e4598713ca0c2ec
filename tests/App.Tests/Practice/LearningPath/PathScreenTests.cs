/*
 * Runs the topics and lessons screens against a loopback server that answers with the models held
 * in this class. A test changes those models or replaces the server's responder, opens a screen,
 * steps time until it settles, and then measures nodes in canvas coordinates, where Y grows
 * upwards. One group lets go of the path at chosen offsets and checks where it comes to rest
 * around the floating trainings' button and the progress band. The rest cover the progress marker,
 * redraws, celebration, picture flights, lesson loading, test passwords and the choice of course.
 */
namespace Core.Tests;

public sealed class PathScreenTests : UiTest
{
    private readonly LoopbackServer server = new();
    /// <summary>
    /// Sixty topics make the path long enough to scroll. They are serialised when the server
    /// answers, so a test must change them before it opens the screen.
    /// </summary>
    private readonly TopicModel[] topics =
    [
        .. Enumerable
            .Range(0, 60)
            .Select(index => new TopicModel
            {
                id = $"t{index}",
                name = $"Topic {index}",
                unlock = true,
            }),
    ];

    /// <summary>
    /// Tests may replace the whole array, because the responder reads this field at each request.
    /// </summary>
    private LessonModel[] lessons = [new() { id = "a" }, new() { id = "b" }];

    public PathScreenTests()
    {
        ServiceSettings.Current = new ServiceSettings
        {
            ApiRoot = server.Root + "/",
            MediaRoot = server.Root,
        };
        (DataManager.userId, DataManager.courseId) = ("ana", "english");
        // The order of the arms matters: a lessons address also begins with /topics/, so it must
        // be matched before the arm that returns a single topic.
        server.Respond = request =>
            request.Target switch
            {
                var path when path.Contains("/modules/") => Answer.Ok(
                    Json.Write(new[] { new ModuleModel { topics = topics } })
                ),
                var path when path.Contains("/lessons/") => Answer.Ok(Json.Write(lessons)),
                var path when path.Contains("/Image/t") => TestPictures.Served(8, 8),
                var path when path.StartsWith("/topics/") => Answer.Ok("""{"id":"../x","name":"Linked"}"""),
                _ => Answer.Ok(""),
            };
    }

    private static List<HexItem> Tiles => Screens.Topics.Node.FindAllBelow<HexItem>();

    public override void Dispose()
    {
        // The stage is torn down first, while the server can still answer it.
        base.Dispose();
        server.Dispose();
    }

    [Fact]
    public void ThePathRunsOnUnderTheTrainingsButtonWithinTheGutterAndItsLastTopicScrollsClearOfIt()
    {
        // A course with a quick training brings up the trainings' button.
        DataManager.Courses = [new CourseModel { Id = "english", QuickTraining = [0] }];

        OpenPath();

        var trainer = Screens.Topics.Node.FindBelow<TrainingController>()!.mainButton.Node.CanvasRect;
        var path = Tiles[0].Node.FindAbove<ScrollView>()!;
        // The button's lower edge lies within the path's view, so the path runs on beneath it
        // instead of ending above it.
        Assert.InRange(trainer.Bottom, path.Node.CanvasRect.Bottom, path.Node.CanvasRect.Top);
        // Its right edge is the cards' own.
        Assert.Equal(Tiles[0].Node.FindAbove<MultiLayoutGroup>()!.Node.CanvasRect.Right, trainer.Right, 0.5f);
        // Range is the furthest offset, so this scrolls to the very end, where the last tile must
        // clear the button by Space.M.
        path.Offset = path.Range;
        Step();
        Assert.InRange(Tiles[^1].Node.CanvasRect.Bottom, trainer.Top + Space.M, path.Node.CanvasRect.Top);
    }

    [Theory]
    [InlineData(0.5f)] // the play button's middle under the trainings' button
    [InlineData(0.1f)] // only its top edge
    [InlineData(0.9f)] // only its bottom edge
    public void ThePathComesToRestWithNoCardsControlUnderTheTrainingsButton(float share)
    {
        DataManager.Courses = [new CourseModel { Id = "english", QuickTraining = [0] }];
        // A current topic in the middle of the path leaves room to glide either way.
        topics[30].current = true;
        OpenPath();

        var trainer = Screens.Topics.Node.FindBelow<TrainingController>()!.mainButton.Node;
        var path = Tiles[0].Node.FindAbove<ScrollView>()!;
        var play = Tiles[30].Control;
        var (covered, sought) = (trainer.CanvasRect, play.CanvasRect);
        // Raising the offset moves the content up by as much. With the button's top at 300, a
        // height of 100 and a share of 0.1, the target is 290, so a play button centred at 200
        // needs 90 more.
        path.Offset += covered.Top - covered.Height * share - sought.Center.Y;
        Step();
        // Proves that the two really overlap before the wait, or the check after it would mean
        // nothing.
        Assert.True(play.CanvasRect.Overlaps(trainer.CanvasRect));
        var moved = path.Offset;

        StepSeconds(2);
        Assert.False(play.CanvasRect.Overlaps(trainer.CanvasRect));
        // The path must have moved, but by no more than both heights together, which is enough to
        // part any two overlapping boxes.
        Assert.InRange(Math.Abs(path.Offset - moved), 1, covered.Height + play.Height);
        // Once clear, the path stays where it came to rest.
        moved = path.Offset;
        StepSeconds(2);
        Assert.Equal(moved, path.Offset);
    }

    [Theory]
    [InlineData(0.5f)] // the gap between two folded modules across the trainings' button
    [InlineData(0.2f)] // a card's top edge under its top
    [InlineData(0.8f)] // a card's bottom edge under its foot
    public void ThePathComesToRestWithNoCardsEdgeUnderTheTrainingsButtonWhenAShortGlideDoes(float share)
    {
        var (trainer, cards, path) = OpenEightFoldedModules();
        bool EdgeUnder(Node card) => EdgeIsUnder(trainer, card);
        // The gap between two folded modules' cards, or an edge of one, lies under the button.
        var covered = trainer.CanvasRect;
        var (above, below) = (cards[3].CanvasRect.Bottom, cards[4].CanvasRect.Top);
        // A small share brings the fifth card's top edge under the button, a large one the fourth
        // card's bottom edge, and one half the middle of the gap between them.
        var edge = share switch
        {
            < 0.5f => below,
            > 0.5f => above,
            _ => (above + below) / 2,
        };
        path.Offset += covered.Top - covered.Height * share - edge;
        Step();
        Assert.Contains(cards, EdgeUnder);

        StepSeconds(2);
        Assert.DoesNotContain(cards, EdgeUnder);
        // Clearing the cards' edges must not bring a card's own control under the button instead.
        Assert.DoesNotContain(
            Screens.Topics.Node.FindAllBelow<ModuleItem>(),
            item => item.Control.CanvasRect.Overlaps(trainer.CanvasRect)
        );
    }

    [Fact]
    public void ThePathGlidesNoCardsEdgeFromUnderTheTrainingsButtonWhereThatWouldCutATitleAtTheTop()
    {
        var (trainer, cards, path) = OpenEightFoldedModules("Words for the road, the station and the hotel");
        bool EdgeUnder(Node card) => EdgeIsUnder(trainer, card);
        // A text is cut when its box reaches both above and below the view's top edge; empty
        // labels draw nothing and are passed over.
        bool TextCut()
        {
            var top = path.Node.CanvasRect.Top;
            return path
                .Content.FindAllBelow<Label>()
                .Any(label =>
                    label.Text.Length > 0
                    && label.Node.CanvasRect.Top > top
                    && label.Node.CanvasRect.Bottom < top
                );
        }
        // Bring each place of a card's edge under the button, over the length of a card, to rest with no text cut at
        // the top: wherever the short glide that frees the button would cut a line there, the path keeps still.
        RestAlongACard(
            path,
            cards,
            start: path.Offset + trainer.CanvasRect.Top - cards[4].CanvasRect.Top,
            worth: () => !TextCut() && cards.Any(EdgeUnder),
            check: step => Assert.False(TextCut(), $"a title is cut at the top after resting {step} units on")
        );
    }

    /// <summary>
    /// Wherever the learner lets go of the path, it comes to rest with no line of text cut flat by the progress band
    /// over it, whether or not the trainings' button floats over the path.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePathComesToRestWithNoLineCutByTheProgressBand(bool trainings)
    {
        var (_, cards, path) = OpenEightFoldedModules(
            "Words for the road, the station and the hotel",
            progress: 40,
            trainings
        );
        // The first slider on the screen sits in the progress band, so its parent is the band
        // itself; it needs a course with some progress to be shown.
        var band = Screens.Topics.Node.FindBelow<Slider>()!.Node.Parent!;
        Assert.True(band.IsActiveInTree);
        // A line of a text, not its whole box: the band may pass between two lines of a description.
        Rect? Cut() =>
            EdgeCuts
                .TextLines(path.Content)
                .Select(line => (Rect?)line)
                .FirstOrDefault(line => EdgeCuts.Cuts([line!.Value], band.CanvasRect.Bottom, 0));
        // Cut works with nullable rectangles so that no match gives null and not an empty
        // rectangle. The start puts the fourth card's top edge level with the band's lower edge,
        // and each step moves the cards further up behind it.
        RestAlongACard(
            path,
            cards,
            start: path.Offset + band.CanvasRect.Bottom - cards[3].CanvasRect.Top,
            worth: () => Cut() is not null,
            check: step =>
                Assert.True(Cut() is null, $"{Cut()} is cut by the band after resting {step} units on")
        );
    }

    /// <summary>
    /// Lets go of the path at each place over the length of a card, from <paramref name="start"/>, and checks where
    /// it comes to rest wherever it was let go in a place <paramref name="worth"/> trying; at least one must be.
    /// </summary>
    private void RestAlongACard(
        ScrollView path,
        List<Node> cards,
        float start,
        Func<bool> worth,
        Action<float> check
    )
    {
        // The distance between two cards' tops is negative, since the later card lies lower; hence
        // the absolute value in the loop.
        var pitch = cards[4].CanvasRect.Top - cards[3].CanvasRect.Top;
        var tried = 0;
        // Steps of 8 units cover one card and its gap: a pitch of 200 gives 25 places, from 0 to
        // 192.
        for (var step = 0f; step < Math.Abs(pitch); step += 8)
        {
            // A glide left over from the last place would shift the offset that is about to be
            // set.
            path.Stop();
            path.Offset = start + step;
            Step();
            // Places that do not show the problem are skipped before the costly wait and are not
            // counted.
            if (!worth())
                continue;
            tried++;
            StepSeconds(2);
            check(step);
            // Where it rests, it stays: no rule may send it gliding on again.
            var rested = path.Offset;
            StepSeconds(2);
            Assert.True(
                rested == path.Offset && !path.IsMoving,
                $"let go {step} units on, the path glides on from {rested} to {path.Offset}"
            );
        }
        // Without this the test would pass even if no place had been worth trying.
        Assert.True(tried > 0);
    }

    /// <summary>Eight folded modules on the path, the first topic open, and the trainings' button over them.</summary>
    private (Node Trainer, List<Node> Cards, ScrollView Path) OpenEightFoldedModules(
        string description = "",
        float progress = 0,
        bool trainings = true
    )
    {
        DataManager.Courses =
        [
            new CourseModel
            {
                Id = "english",
                Progress = progress,
                QuickTraining = trainings ? [0] : [],
            },
        ];
        // Each module has a single topic, and only the first module's topic is unlocked.
        var modules = Enumerable
            .Range(0, 8)
            .Select(m => new ModuleModel
            {
                id = $"m{m}",
                name = $"Module {m}",
                description = description,
                unlock = true,
                topics =
                [
                    new TopicModel
                    {
                        id = $"m{m}t",
                        name = $"Topic {m}",
                        unlock = m == 0,
                    },
                ],
            })
            .ToArray();
        // This replaces the constructor's responder, so pictures and lessons get empty answers
        // here.
        server.Respond = request =>
            request.Target.Contains("/modules/") ? Answer.Ok(Json.Write(modules)) : Answer.Ok("");
        OpenPath();

        // Hidden nodes are searched too, so the lookup does not depend on the button being shown
        // when the course has no trainings.
        var trainer = Screens
            .Topics.Node.FindBelow<TrainingController>(includeInactive: true)!
            .mainButton.Node;
        var cards = Screens.Topics.Node.FindAllBelow<ModuleItem>().Select(item => item.Card).ToList();
        return (trainer, cards, cards[0].FindAbove<ScrollView>()!);
    }

    /// <summary>A card lies under the button with one of its edges, not right across it.</summary>
    private static bool EdgeIsUnder(Node trainer, Node card)
    {
        var (button, rect) = (trainer.CanvasRect, card.CanvasRect);
        // For a button from 100 to 200, a card from 50 to 150 counts, as its top edge is under the
        // button. A card from 50 to 250 overlaps it but has both edges outside, so it does not.
        return rect.Overlaps(button) && (rect.Top < button.Top || rect.Bottom > button.Bottom);
    }

    /// <summary>
    /// The marker runs clockwise from the top: a quarter of the way is to the right, half is at the
    /// bottom and three quarters is to the left.
    /// </summary>
    [Theory]
    [InlineData(25, 1, 0)]
    [InlineData(50, 0, -1)]
    [InlineData(75, -1, 0)]
    public void AFarCurrentTopicIsScrolledIntoViewWithItsMarkerOnTheOutline(float progress, float x, float y)
    {
        (topics[50].current, topics[50].progress) = (true, progress);

        OpenPath();

        AssertInView(Tiles[50]);
        var outline = Tiles[50].Node.FindBelow<Trajectory>();
        // The marker's place is taken relative to its outline; if either is missing this becomes
        // zero, which the length check refuses.
        var marker = outline?.pivot?.CanvasPosition - outline?.Node.CanvasPosition ?? default;
        // A hexagon's outline lies between about 0.866 of its radius, at the middle of a side, and
        // 1, at a corner; the bounds add a little tolerance.
        Assert.InRange(marker.Length() / Hexagon.RingRadius, 0.86f, 1.01f);
        // The dot product of two unit vectors is 1 only when they point the same way.
        Assert.Equal(1, Vector2.Dot(Vector2.Normalize(marker), new(x, y)), 0.001);
    }

    [Fact]
    public void ThePathRestsUntilThePointerStirs()
    {
        OpenPath();
        StepSeconds(4);
        // The flag is cleared by hand once the opening has settled, so it can be true later only
        // if something asked for a redraw.
        Stage.NeedsRedraw = false;

        StepSeconds(3);
        Assert.False(Stage.NeedsRedraw);
        Stage.Pointer.Move(new Vector2(5, 5));
        StepSeconds(1.5f);
        Assert.True(Stage.NeedsRedraw);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(80, false)]
    public void AFinishedTopicIsCelebratedOnce(float progress, bool celebrates)
    {
        topics[0].progress = progress;
        Screens.Topics.topicCompleted = "t0";

        OpenPath();

        Assert.Equal(celebrates, FxController.instance.exposionCenter.Node.Active);
        // The mark is used up even when the topic is not finished, so a later opening does not
        // celebrate it.
        Assert.Null(Screens.Topics.topicCompleted);
    }

    [Fact]
    public void ATileFliesIntoTheHeaderAndAnotherTopicGetsItsOwnPicture()
    {
        OpenPath();
        var (tile, header) = (Tiles[0], Screens.Lessons);

        Tap(tile);
        // While the copy flies, both the tile's picture and the header's are hidden, so the
        // picture is not seen twice.
        Assert.False(tile.backgroundHero.Enabled || header.topicBackground.Enabled);
        StepSeconds(1);
        Assert.True(tile.backgroundHero.Enabled && tile.iconHero.Enabled && header.topicBackground.Enabled);
        // The flying copies must be gone once they have landed.
        Assert.Empty(HeroAnimator.instance.Node.Children);
        Assert.Same(tile.iconHero.Sprite, header.topicImage.texture);

        (DataManager.topicId, DataManager.topic) = ("t1", topics[1]);
        // The header still holds the first topic's picture at this point, so reopening it for
        // another topic must replace it.
        header.Open();
        StepSeconds(1);
        Assert.NotNull(header.topicImage.texture);
        Assert.NotSame(tile.iconHero.Sprite, header.topicImage.texture);
    }

    [Fact]
    public void ALinkedTopicsIdStaysOneSegmentAndAFarLessonIsScrolledIntoView()
    {
        lessons =
        [
            .. Enumerable
                .Range(0, 40)
                .Select(index => new LessonModel { id = $"l{index}", current = index == 30 }),
        ];
        // An id with a slash would change the request's path if it were inserted as it is;
        // escaped, "../x" becomes "..%2Fx" and remains one segment.
        DataManager.topicId = "../x";

        Screens.Lessons.Open();
        StepSeconds(3);

        var targets = server.Requests.Select(request => request.Target).ToList();
        Assert.Contains(targets, target => target.StartsWith("/topics/..%2Fx/lessons/"));
        Assert.Contains(targets, target => target.StartsWith("/Topic/Image/..%2Fx"));
        AssertInView(Screens.Lessons.Node.FindAllBelow<LessonItem>()[30]);
    }

    [Fact]
    public void ALessonsCountOfRatingsIsTheServersAtEveryFrame()
    {
        lessons =
        [
            new()
            {
                id = "a",
                unlock = true,
                reviewCount = 4,
                stars = 4.75f,
            },
            new()
            {
                id = "b",
                unlock = true,
                reviewCount = 3,
                stars = 4.33f,
            },
        ];
        (DataManager.topicId, DataManager.topic) = ("t0", topics[0]);
        // A set of every text seen keeps even a value that shows for a single frame.
        var shown = new HashSet<string>();

        Screens.Lessons.Open();
        // Sampling starts as soon as both lessons exist, so that the earliest frames are included.
        StepUntil(() => Screens.Lessons.Node.FindAllBelow<LessonItem>().Count == 2);
        for (var frame = 0; frame < 2 * Time.FramesPerSecond; frame++)
        {
            shown.UnionWith(Counts());
            Step();
        }

        Assert.Equal(["(4)", "(3)"], Counts());
        // A count running up from zero, or one left from another lesson, would add a further entry
        // here.
        Assert.Equal(["(3)", "(4)"], shown.Order());

        static IEnumerable<string> Counts() =>
            Screens.Lessons.Node.FindAllBelow<StatsBar>().Select(bar => bar.totalOfReviewsText?.Text ?? "");
    }

    [Fact]
    public void ForcedAccessStartsTheCurrentLessonsNextRoundEvenIfItIsLocked()
    {
        (lessons[1].current, lessons[1].passedRounds) = (true, 2);
        (DataManager.topicId, DataManager.topic) = ("t0", topics[0]);

        Screens.Lessons.Open(null, "a", forceLessonAccess: true);
        StepUntil(() => Screens.Practice.IsOpen);

        // Lesson b is current but not unlocked. Two passed rounds make the next one 3, its index
        // counted from zero is 1, and the course of two lessons gives the count.
        Assert.Equal(
            ("b", 3, 1, 2),
            (DataManager.lessonId, DataManager.roundId, DataManager.currentLessonIdx, DataManager.lessonCount)
        );
    }

    [Theory]
    [InlineData("", "", true)]
    [InlineData("Key", "Key", true)]
    [InlineData("Key", "key", false)]
    [InlineData("Key", "", false)]
    public void AModulesTestStartsOnlyBehindItsExactPassword(string password, string typed, bool offered)
    {
        // The topic must name its module, since the test belongs to the module and not to the
        // topic.
        topics[0].moduleId = "m";
        var module = new ModuleModel
        {
            id = "m",
            offerTest = true,
            password = password,
            topics = [topics[0]],
        };
        server.Respond = request =>
            request.Target.Contains("/modules/") ? Answer.Ok(Json.Write(new[] { module })) : Answer.Ok("");
        OpenPath();

        Tap(Screens.Topics.Node.FindAllBelow<TestItem>().Single());
        // An empty password skips the prompt, and the tap leads straight to the offer.
        if (password != "")
        {
            Assert.True(Screens.TwoOptionsWithInput.IsOpen);
            Screens.TwoOptionsWithInput.input.Text = typed;
            Screens.TwoOptionsWithInput.OnLeft();
        }
        Step();

        Assert.Equal(offered, Screens.TwoOptions.IsOpen);
        // A refused password must leave the stored module and test ids untouched.
        Assert.Equal(offered ? ("m", 1) : ("", 0), (DataManager.moduleId, DataManager.testId));
    }

    [Theory]
    [InlineData("english", true)]
    [InlineData(null, false)]
    public void WithoutAStoredCourseTheLearnersOwnIsShownOrElseTheCatalogue(string? ownCourse, bool hasPath)
    {
        // Clears the course set in the constructor, so that only the user's own course can decide.
        DataManager.courseId = "";
        DataManager.user = new UserModel { courseId = ownCourse };

        OpenPath();

        Assert.Equal((hasPath, !hasPath), (Screens.Topics.IsOpen, Screens.Courses.IsOpen));
        Assert.Equal(ownCourse ?? "", DataManager.courseId);
    }

    private void OpenPath()
    {
        // Three seconds cover the requests to the server and the opening animations, so served
        // data must be in place before this call.
        Screens.Topics.Open();
        StepSeconds(3);
    }

    private static void AssertInView(IElement item)
    {
        var view = item.Node.FindAbove<ScrollView>()?.Node.CanvasRect ?? default;
        // The whole item must be visible: in a view from 0 to 1000, an item 200 high needs its top
        // between 200 and 1000.
        Assert.InRange(item.Node.CanvasRect.Top, view.Bottom + item.Node.Height, view.Top);
    }
}

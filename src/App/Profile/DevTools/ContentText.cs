namespace Core.Profile;

/// <summary>The content inspector's account of each kind of content, as markup. The content's own tags are shown as written.</summary>
internal static class ContentText
{
    public static string Describe(CourseModel course) =>
        Line("Id", course.Id) + Line("Name", course.Name) + Line("Language", course.Language);

    public static string Describe(TopicModel topic) => Line("Id", topic.id) + Line("Name", topic.name);

    public static string Describe(LessonModel lesson) =>
        Line("Id", lesson.id)
        + Line("Name", lesson.name)
        + Line("Type", (LessonType)lesson.type)
        + Line("Rounds", lesson.totalRounds);

    public static string Describe(QuestionModel question) =>
        Line("Id", question.id)
        + Line("Type", (QuestionModelType)question.type)
        + "\n"
        + Line("Definition", question.definitions)
        + Line("Body", question.body)
        + AnswersOf(question);

    private static string AnswersOf(QuestionModel question) =>
        question switch
        {
            QuestionMultipleChoicesModel choices => Answers(
                choices.answers.Select(answer => $"{answer.body} {(answer.isCorrect ? "[CORRECT]" : "")}")
            ),
            QuestionFlashCardModel card => string.Concat(
                card.Answers.Select(answer => Line("Answer", answer.Text))
            ),
            QuestionFillInModel fillIn => Answers(
                fillIn.answers.Select(answer => $"{answer.body} ({answer.order})")
            ),
            QuestionGridInModel gridIn => Answers(gridIn.answers.Select(answer => answer.body)),
            QuestionVoiceModel voice => Answers(voice.Answers.Select(answer => answer.body)),
            QuestionTypeWordModel word => Line("Answer", word.answer),
            QuestionConnectionModel pairs => Connections([
                .. pairs.connections.Select(end => new End(end.id, end.body, end.matchId, end.isHeader)),
            ]),
            QuestionMatchCardModel cards => Connections([
                .. cards.connections.Select(end => new End(end.id, end.body, end.matchId, end.isHeader)),
            ]),
            _ => "",
        };

    private static string Answers(IEnumerable<string> answers) => List("Answers", answers.Index());

    /// <summary>Each header is numbered by its place among all the ends. One without a match has a question mark.</summary>
    private static string Connections(End[] ends) =>
        List(
            "Connections",
            ends.Index()
                .Where(entry => entry.Item.IsHeader)
                .Select(entry =>
                    (
                        entry.Index,
                        $"{entry.Item.Body} - {Array.Find(ends, end => end.Id == entry.Item.MatchId)?.Body ?? "?"}"
                    )
                )
        );

    private static string List(string name, IEnumerable<(int Index, string Text)> entries) =>
        $"{Tags.AsBoldText(name)}:\n"
        + string.Concat(entries.Select(entry => $"\t{entry.Index + 1}. {RichText.Escape(entry.Text)}\n"));

    private static string Line(string name, object? value) =>
        $"{Tags.AsBoldText(name)}: {RichText.Escape($"{value}")}\n";

    private sealed record End(string Id, string Body, string MatchId, bool IsHeader);
}

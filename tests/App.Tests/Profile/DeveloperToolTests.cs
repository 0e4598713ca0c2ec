/*
 * Covers two content tools: the export of a course outline to a file, and the text form of a
 * connection question. The export runs against scripted server answers and reports the path of the
 * saved file, or null when saving failed.
 */
namespace Core.Tests;

public sealed class DeveloperToolTests : ApiTest
{
    private string OutlinePath => Path.Combine(HeadlessHost.DataFolder, ExtractApiInfo.FileName);

    [Fact]
    public void TheOutlineIndentsEachLevel()
    {
        Assert.Equal(OutlinePath, Export());
        Assert.Equal(
            "Course \nname: C \nid: c \n\tmodules: \n\t\tname: M \n\t\tid: m\n\t\ttopics: "
                + "\n\t\t\tname: T \n\t\t\tid: t\n\t\t\tlessons: \n\t\t\t\tname: L \n\t\t\t\tid: l",
            File.ReadAllText(OutlinePath)
        );
    }

    [Fact]
    public void AnOutlineThatCannotBeWrittenIsNotReportedAsSaved()
    {
        // A directory of the same name makes writing the file fail.
        Directory.CreateDirectory(OutlinePath);
        Assert.Null(Export());
    }

    /// <summary>
    /// Only headers get a line, but the number counts all ends: "a" is first and "c" third, so the
    /// list runs 1, 3. A matchId that no end carries prints as a question mark.
    /// </summary>
    [Fact]
    public void ConnectionsAreNumberedByTheirPlaceAmongAllEnds()
    {
        var question = new QuestionConnectionModel
        {
            connections =
            [
                new()
                {
                    id = "a",
                    body = "one",
                    matchId = "b",
                    isHeader = true,
                },
                new()
                {
                    id = "b",
                    body = "uno",
                    matchId = "a",
                },
                new()
                {
                    id = "c",
                    body = "two",
                    matchId = "gone",
                    isHeader = true,
                },
            ],
        };
        Assert.EndsWith(
            ":\n\t1. one - uno\n\t3. two - ?\n",
            ContentEditorManager.GetTextForQuestion(question)
        );
    }

    /// <summary>
    /// Runs one export and returns its report. The answers must be scripted in the order of the
    /// requests: courses, then modules with their topics, then lessons.
    /// </summary>
    private string? Export()
    {
        Server.Script(
            Answer.Ok("""[{"Id":"c","Name":"C"}]"""),
            Answer.Ok("""[{"id":"m","name":"M","topics":[{"id":"t","name":"T"}]}]"""),
            Answer.Ok("""[{"id":"l","name":"L"}]""")
        );
        List<string?> reports = [];
        Stage.Root.Add(new ExtractApiInfo(new Node()) { OnFinished = reports.Add });
        StepUntil(() => reports.Count > 0);
        // A few more steps give a second report the chance to arrive, which Assert.Single would
        // then catch.
        Step(5);
        return Assert.Single(reports);
    }
}

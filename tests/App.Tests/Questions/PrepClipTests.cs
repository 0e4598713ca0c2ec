/*
 * Checks how a clip's phrase highlights its key word, and when a clip question counts as answered.
 */
namespace Core.Tests;

public sealed class PrepClipTests : QuestionTest
{
    /// <summary>
    /// The search ignores case, keeps the phrase's own spelling and marks the first hit only. The
    /// key word "size" also occurs in the added markup, which must stay intact.
    /// </summary>
    [Theory]
    [InlineData("run", "Run, run!", "<b><color=#FF0000><size=+6>Run</size></color>, run!</b>")]
    [InlineData("size", "My size", "<b>My <color=#FF0000><size=+6>size</size></color></b>")]
    [InlineData("color", "No match", "<b>No match</b>")]
    public void TheKeyWordIsPickedOutOnceAndNeverInsideATag(string keyWord, string phrase, string expected) =>
        Assert.Equal(
            expected,
            ClipPhrase.Of(new() { body = keyWord }, new() { body = phrase }, new Color(1, 0, 0))
        );

    /// <summary>
    /// With two phrases the second is reached only by a swipe, and none is made here, so waiting
    /// alone must not answer the question.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void AQuestionIsAnsweredAtOnceOnlyWithNothingToSwipeTo(int phrases, bool isAnswered)
    {
        var screen = Open<PrepClipsController>(
            new QuestionPrepClipsModel
            {
                questionType = (int)QuestionModelType.PrepClip,
                answers =
                [
                    .. Enumerable.Range(0, phrases).Select(_ => new QuestionPrepClipsModel.PhraseModel()),
                ],
            }
        );
        StepSeconds(1);

        Assert.Equal(isAnswered, screen.IsAnswered);
    }
}

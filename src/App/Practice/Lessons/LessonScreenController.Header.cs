/*
 * Fills the header above the lesson list. PrepareHeader can bring in a tile's picture ahead of the
 * setup; SetupScreen then clears the texts, sets the topic and, once the lessons are there, runs
 * the percentage up. The steps share picturedTopicId, which tells SetTopicHeader whether the
 * picture at hand already belongs to the topic.
 */
namespace Core.Practice;

public sealed partial class LessonScreenController
{
    private const float HeaderWash = 0.13f;

    /// <summary>The topic whose picture the header holds.</summary>
    private string? picturedTopicId;

    /// <summary>Makes the header ready for a topic's tile to fly into.</summary>
    public void PrepareHeader(string topicId, Texture? picture, Color color)
    {
        picturedTopicId = picture is null ? null : topicId;
        topicImage.Setup(picture, doAnimation: false, changeColor: true);
        topicBackground.Color = color;
    }

    public void ResetHeader()
    {
        topicName.Text = topicDescription.Text = "";
        ShowProgress(0);
    }

    public void SetTopicHeader(TopicModel topic, Color color)
    {
        topicName.Text = topic.name;
        topicDescription.Saying(topic.description).Shown(topic.description.Length > 0);
        (topicBackground.Color, topicBase.Color) = (color, TileLook.BaseOf(color));
        wash.Painted(color.WithAlpha(HeaderWash));
        topicProgress.Painted(color.WithAlpha(2 * HeaderWash));
        topicProgress.Fill?.Painted(color);
        if (picturedTopicId == topic.id && !fromSpeaks)
            return;
        // Forgetting the old id first keeps a load that has not finished from counting as a match
        // next time.
        picturedTopicId = null;
        topicImage.Load(Repository.GetTopicImageUrl(topic.id), _ => picturedTopicId = topic.id);
    }

    public void SetTopicProgress(IReadOnlyList<LessonModel> lessons)
    {
        var percent = LessonPlan.PercentOf(lessons);
        // The tag lets Restart stop the count before the list is emptied.
        TweenUtilities.Do(t => ShowProgress(percent * t), TileLook.CountTime).Tagged(this);
    }

    private void ShowProgress(float percent)
    {
        topicProgress.Set(percent);
        topicProgress.Fill?.Active = percent > 0;
        // Halves round to the even number: 1 of 8 rounds is 12.5 and reads 12%, 3 of 8 is 37.5 and
        // reads 38%.
        progressText.Text = $"{(int)MathF.Round(percent)}%";
    }
}

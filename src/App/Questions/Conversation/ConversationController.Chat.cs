/*
 * Fills the chat with bubbles, shows the reply expected in the current turn, and gets recordings
 * into their players. Both kinds of bubble go through AddItem, which creates the row, lists it in
 * items, gives it its text and restarts the scroll. The callers fetch the recordings only
 * afterwards, because Init shows the main player and Fetch must have the last word on hiding it
 * when there is no address. AllowAudio and SilenceAudio find the players through items, so a
 * bubble left out of that list would escape both.
 */
namespace Core.Questions;

// The bubbles, the reply that is expected, and their recordings.
public sealed partial class ConversationController
{
    /// <summary>How fast the chat moves to its newest bubble, in canvas units a second.</summary>
    private const float velocity = 1800;

    private readonly List<ConversationChatItem> items = [];
    /// <summary>
    /// Held so that a new bubble can stop the glide under way; two at once would both write the
    /// scroll offset.
    /// </summary>
    private Routine? scrollRoutine;
    /// <summary>
    /// Makes a repeated AddLearnerItem call do nothing while it is set, so one reply does not get
    /// two bubbles.
    /// </summary>
    private bool isAlreadyCreatedTheRightItem;

    /// <summary>
    /// Built afresh at each read, so it includes bubbles added since the last one.
    /// </summary>
    private IEnumerable<AudioClipPlayer> Players =>
        [answerAudio, slowAnswerAudio, .. items.SelectMany(item => new[] { item.audio, item.slowAudio })];

    private void ShowExpectedReply()
    {
        bodyContainer.Shown(answerModel.body != "" || question.definitions != "");
        ShowIfAny(definition, question.definitions);
        ShowIfAny(body, answerModel.body);
        ShowIfAny(meaning, answerModel.bodySpanish);
        Fetch(answerAudio, answerModel.audioUrl);
        Fetch(slowAnswerAudio, answerModel.slowAudioUrl);

        static void ShowIfAny(Label label, string text) => label.Saying(text).Shown(text != "");
    }

    private void AddBotItem()
    {
        var item = AddItem(leftTemplate, question.body, question.bodySpanish, question.botImageUrl);
        Fetch(item.audio, question.audioUrl);
        Fetch(item.slowAudio, question.slowAudioUrl);
        item.audio.Play(execute: true);
    }

    private void AddLearnerItem()
    {
        if (isAlreadyCreatedTheRightItem)
            return;
        isAlreadyCreatedTheRightItem = true;
        // The finished bubble takes the place of both the typing row and the reply panel.
        answerItem.Hidden();
        bodyContainer.Hidden();
        var item = AddItem(
            rightTemplate,
            answerModel.body,
            answerModel.bodySpanish,
            DataManager.user?.imageUrl
        );
        Fetch(item.audio, answerModel.audioUrl);
        item.ChangeColor(CurrentEvaluation);
    }

    private ConversationChatItem AddItem(
        ITemplate<ConversationChatItem> template,
        string? line,
        string? translation,
        string? pictureUrl
    )
    {
        var item = template.Create(content);
        items.Add(item);
        item.Init(line, translation);
        item.avatar.Load(pictureUrl);
        AddVelocityToScroll();
        return item;
    }

    /// <summary>A player is shown only with an address. The reply's two serve every turn, so a late clip of an earlier one is dropped.</summary>
    private void Fetch(AudioClipPlayer player, string? url)
    {
        // Captured now and compared when the clip arrives. A bubble keeps its line for good, so
        // its own players accept a clip even after the turn has changed.
        var turn = question;
        player.Shown(!string.IsNullOrEmpty(url)).Restart();
        QuestionAudio.Download(
            this,
            url,
            clip =>
            {
                if (turn != question && player.Node.FindAbove<ConversationChatItem>() is null)
                    return;
                player.Setup(clip);
            }
        );
    }

    private void AllowAudio(bool allowed)
    {
        foreach (var player in Players)
            player.Interactable = allowed;
    }

    /// <summary>Stops what is playing, and what is still waiting for its clip in order to play.</summary>
    private void SilenceAudio()
    {
        // Goes through the bubble's own Stop, which also removes its highlight; the loop below
        // catches slow, loading and reply players.
        foreach (var item in items.Where(item => item.audio.isPlaying))
            item.Stop();
        foreach (var player in Players.Where(player => player.isPlaying || player.isLoading))
            player.Stop();
    }

    private void AddVelocityToScroll()
    {
        scrollRoutine?.Stop();
        scrollRoutine = StartRoutine(ScrollToNewest());
    }

    private IEnumerable<Wait> ScrollToNewest()
    {
        // Range is read only after this wait, when the new bubble can count in the content's
        // height.
        yield return Wait.Frames(2);
        for (var offset = scrollRect.Offset; offset < scrollRect.Range; )
        {
            // At 60 frames a second this adds 30 units a frame. The last step may overshoot, so
            // the offset is capped at Range, which is read again each time in case the content
            // grows.
            offset += velocity * Time.Delta;
            scrollRect.Offset = Math.Min(offset, scrollRect.Range);
            yield return Wait.Frame;
        }
    }
}

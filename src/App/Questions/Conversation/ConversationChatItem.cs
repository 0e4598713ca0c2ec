namespace Core.Questions;

/// <summary>One line of the chat: who speaks, and a bubble that plays the line when it is pressed.</summary>
public sealed class ConversationChatItem : Component
{
    private readonly SpeechBubble bubble;
    private Action? onEndAudio;

    /// <param name="node">The row.</param>
    /// <param name="isLearner">Puts the line on the right.</param>
    public ConversationChatItem(Node node, bool isLearner)
        : base(node)
    {
        avatar = Portrait(Sizes.Target).Placed(y: Align.End);
        audio = Speaker(Sizes.Target).Hidden();
        slowAudio = SlowSpeaker(Sizes.Target).Hidden();
        bubble = new SpeechBubble(new Node("Bubble"), audio, slowAudio);
        new Clickable(bubble.Node).Clicked.Bind(ButtonAction);
        node.Holds(
            isLearner ? Row(Space.S, bubble, avatar).Aligned(Align.End) : Row(Space.S, avatar, bubble)
        );
    }

    public AudioClipPlayer audio { get; }

    public AudioClipPlayer slowAudio { get; }

    public ImagePlayer avatar { get; }

    public SpeechEvaluation Grade => bubble.Grade;

    /// <summary>Shows a line whose recording is on its way.</summary>
    public void Init(string? body, string? meaning, Action? onEndAudio = null)
    {
        this.onEndAudio = onEndAudio;
        audio.Shown(true).Restart();
        bubble.Say(body, meaning);
    }

    /// <summary>Shows words that are still being spoken.</summary>
    public void ShowHeard(string words, SpeechEvaluation grade)
    {
        bubble.Say(words);
        ChangeColor(grade);
    }

    public void ChangeColor(SpeechEvaluation grade) => bubble.ShowGrade(grade);

    public void ButtonAction()
    {
        if (audio.isPlaying)
            Stop();
        else if (audio is { Interactable: true, clip: not null })
            Play();
    }

    public void Play()
    {
        bubble.IsHighlighted = true;
        audio.onEnd = () =>
        {
            onEndAudio?.Invoke();
            bubble.IsHighlighted = false;
        };
        audio.Play(execute: true);
    }

    public void Stop()
    {
        bubble.IsHighlighted = false;
        audio.Stop();
    }
}

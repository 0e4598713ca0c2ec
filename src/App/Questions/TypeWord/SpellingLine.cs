namespace Core.Questions;

/// <summary>The letters typed so far and a mark for each one missing, with a blinking cursor between them.</summary>
public sealed class SpellingLine : Component, IUpdatable, IThemeListener
{
    private const float TextSize = 72;
    private const float LetterSpacing = 24;
    private const float FlashTime = 1;
    private const float BlinkSharpness = 3;
    private const float CursorLead = 8;

    private readonly Label userAnswerText;
    private readonly Node bar;
    private int cursor;

    public SpellingLine(Node node)
        : base(node)
    {
        userAnswerText = Display().AtSize(TextSize).Plain().Centered();
        bar = userAnswerText.Node.Add(Patch(Tone.Primary, Radius.Round)).Node.Sized(6, TextSize).Hidden();
        node.Holds(userAnswerText);
    }

    /// <summary>Whether the cursor shows while letters are missing.</summary>
    public bool HasCursor { get; set; } = true;

    public void Show(Spelling spelling)
    {
        // A letter that is still typed keeps glowing while the next one is typed; an erased one stops at once.
        for (var index = spelling.Cursor; index < cursor; index++)
            Tween.KillAll(FlashOf(index));
        cursor = spelling.Cursor;
        userAnswerText.Shrinking(lines: spelling.Answer.Contains(' ') ? 2 : 1).Text = spelling.Line;
        Paint();
    }

    /// <summary>Lights a letter up, and lets it cool to the colour of the others.</summary>
    public void AnimateChar(int index) =>
        Tween
            .Value(
                Tone.PrimaryLight.Now(),
                Tone.Text.Now(),
                FlashTime,
                color => userAnswerText.SetCharacterColor(index, color)
            )
            .Tagged(FlashOf(index))
            .OwnedBy(this)
            .OnComplete(() => userAnswerText.SetCharacterColor(index, null));

    public void Apply(AppTheme theme) => Paint();

    public void Update()
    {
        userAnswerText.CharacterSpacing = LetterSpacing;
        bar.Active = HasCursor && cursor < userAnswerText.PlainText.Length;
        if (!bar.Active)
            return;
        var next = userAnswerText.GetCharacter(cursor).Box;
        bar.LocalPosition = new Vector2(next.Left - CursorLead, next.Center.Y);
        bar.Alpha = Maths.Clamp01(BlinkSharpness * (float)Math.Sin(Math.Tau * Time.Elapsed));
    }

    private (SpellingLine, int) FlashOf(int index) => (this, index);

    private void Paint()
    {
        for (var index = 0; index < userAnswerText.PlainText.Length; index++)
            userAnswerText.SetCharacterColor(index, index < cursor ? null : Tone.Disabled.Now());
    }
}

namespace Core.Questions;

/// <summary>Lists the permissions that something needs, and closes itself once they have all been granted.</summary>
public sealed class AuthorizationScreen : ScreenController
{
    private const float PollTime = 1;

    private readonly ITemplate<AuthorizationButton> buttonTemplate = Template(row => new AuthorizationButton(
        row
    ));
    private readonly List<AuthorizationButton> buttons = [];
    private readonly ShowHideAnimator modal;
    private readonly Label title;
    private readonly Label description;
    private readonly Node content;

    public AuthorizationScreen(Node node)
        : base(node)
    {
        var modalRect = Panel(
            Halo(Axo(Mascot.Listening, 280)),
            title = Title().Centered(),
            description = Note().Centered(),
            content = Column(Space.M),
            TextButton(Keys.cancel, Close)
        );
        node.Add(modal = Modal(Backdrop(), modalRect).ShownBy(Clips.Dialog));
    }

    /// <summary>Shows nothing when there is nothing left to ask for.</summary>
    public void Open(string title, string description, IReadOnlyList<AuthorizationData> authorizations)
    {
        if (authorizations.All(entry => entry.feedback()))
            return;
        Clear();
        (this.title.Text, this.description.Text) = (title, description);
        buttons.AddRange(authorizations.Select(NewRow));
        Open();
        modal.DoShow();
        foreach (var (row, entry) in buttons.Zip(authorizations))
            StartRoutine(Check(row, entry));
    }

    public override void Close()
    {
        // Opened bare, the panel never showed, and hiding it again would never report its end.
        if (!modal.isVisible)
        {
            CloseNow();
            return;
        }
        modal.DoHideIfShow(CloseNow);
    }

    public override bool TakeBackKey()
    {
        Close();
        return true;
    }

    private AuthorizationButton NewRow(AuthorizationData entry)
    {
        var row = buttonTemplate.Create(content);
        row.Setup(entry.name, entry.request);
        row.SetState(!entry.feedback());
        return row;
    }

    private IEnumerable<Wait> Check(AuthorizationButton row, AuthorizationData entry)
    {
        while (!entry.feedback())
            yield return Wait.Seconds(PollTime);
        row.SetState(false);
        if (!buttons.Any(other => other.active))
            Close();
    }

    private void CloseNow()
    {
        base.Close();
        Clear();
    }

    private void Clear()
    {
        StopAllRoutines();
        content.DestroyChildren();
        buttons.Clear();
    }

    /// <summary>One permission: its name, how to ask the platform for it, and how to tell that it is granted.</summary>
    public sealed record AuthorizationData(string name, Action request, Func<bool> feedback);
}

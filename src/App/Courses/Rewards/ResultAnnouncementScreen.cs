namespace Core.Courses;

/// <summary>The base of the pages that announce one reward of a practice.</summary>
public abstract class ResultAnnouncementScreen(Node node) : ResultCopyScreen(node)
{
    protected const float PictureSize = 480;

    private bool hasContinued;

    public event Action? onContinue;

    public ResultAnnouncementModel announcement { get; private set; } = new();

    public virtual void Open(ResultAnnouncementModel announcement)
    {
        this.announcement = announcement;
        Open();
        SetShareButton(announcement);
    }

    /// <summary>Moves the queue on, once: the page is still there while it leaves.</summary>
    public void Continue()
    {
        if (hasContinued)
            return;
        hasContinued = true;
        onContinue?.Invoke();
    }

    public virtual void SetShareButton(ResultAnnouncementModel announcement) { }
}

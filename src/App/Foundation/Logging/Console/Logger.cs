namespace Core;

/// <summary>
/// The on-screen console: a panel with the latest log messages, warnings excepted, opened by a tab at the edge. The tab
/// lies in a layer of its own, under the dialogs, whose dim covers it as it covers the screen; the console opens above
/// them all.
/// </summary>
public sealed partial class Logger : Component, IUpdatable
{
    private readonly Queue<LogItem> items = [];
    private readonly Stage stage = Stage.Current;

    /// <summary>The most rows kept; beyond it the oldest row is used again.</summary>
    public int maxItems { get; init; } = 50;

    public bool isOpen { get; private set; }

    /// <summary>The view is pinned to the newest row.</summary>
    public bool locked { get; private set; }

    public void Open() => SetOpen(true);

    public void Close() => SetOpen(false);

    public void LockedToggle(bool value)
    {
        locked = value;
        lockedToggle.SetSilently(value);
    }

    /// <summary>Writes the rows to a file and shares it.</summary>
    public void Share()
    {
        var path = LogFiles.Write("logs.txt", string.Join("\n\n", items.Select(item => item.rawText)) + "\n");
        Log.Info($"Saving logs on: {path}");
        LogFiles.Share(path);
    }

    public void Update()
    {
        if (locked && isOpen)
            scroll.Offset = scroll.Range;
    }

    protected override void OnAwake() => Close();

    protected override void OnEnable() => ShowTab(true);

    protected override void OnStart() => Log.Written += Receive;

    protected override void OnDisable() => ShowTab(false);

    protected override void OnDestroy()
    {
        Log.Written -= Receive;
        if (tab.IsAlive())
            tab.Destroy();
    }

    private void ShowTab(bool shown)
    {
        if (tab.IsAlive())
            tab.Active = shown;
    }

    private void SetOpen(bool open)
    {
        isOpen = open;
        rect.AnchoredPosition = new Vector2(open ? 0 : -rect.Width, 0);
        // Rows that nobody can see need not be laid out.
        rect.Active = open;
    }

    // Messages come from any thread and from the middle of any step, so the row waits for the next frame.
    private void Receive(LogEntry entry)
    {
        if (entry.Level != LogLevel.Warning)
            stage.Post(() => AddRow(entry));
    }

    private void AddRow(LogEntry entry)
    {
        if (IsDestroyed)
            return;

        var row =
            items.Count >= maxItems && items.TryDequeue(out var oldest)
                ? oldest
                : logTemplate.Create(content);
        row.Node.BringToFront();
        row.Init(entry.Message, entry.StackTrace, entry.Level, RebuildContent);
        items.Enqueue(row);
        if (isOpen)
            RebuildContent();
    }

    private void RebuildContent() => StartRoutine(Util.RebuildRectTransform(content));
}

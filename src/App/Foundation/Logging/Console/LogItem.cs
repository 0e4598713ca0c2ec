/*
 * Builds and fills one row of the log console: a card with a coloured mark for the level and a
 * text beside it. The constructor lays out the parts once, and Init then gives them a message, as
 * often as the console uses the row again. Click switches the text's height between clipped and
 * full, then tells the owner through the callback that Init stored.
 */
namespace Core;

/// <summary>One row of the console. It shows the first lines of its message, and all of them after a click.</summary>
public sealed class LogItem : Component
{
    private const float ClippedHeight = 150;
    private const float MarkWidth = 12;

    private static readonly Color normal = Color.FromRgb(0xB0ABD4);
    private static readonly Color warning = Color.FromRgb(0xE9AE1C);
    private static readonly Color assert = Color.FromRgb(0x3B9AEE);
    private static readonly Color exception = Color.FromRgb(0xF58A1F);
    private static readonly Color error = Color.FromRgb(0xE8556C);

    private readonly Label text;
    private readonly Node textRect = new("Text");
    private readonly Box logColor;
    private Action? onClick;

    public LogItem(Node node)
        : base(node)
    {
        _ = new Box(node) { Color = ConsoleLook.Card, Corners = ConsoleLook.Radius };
        _ = new RowLayout(node)
        {
            Padding = Insets.All(ConsoleLook.Padding),
            Gap = ConsoleLook.Padding,
            AlignY = Align.Stretch,
        };
        new Clickable(node).Clicked.Bind(Click);

        logColor = node.Add(
            new Box(new Node("Mark") { Layout = { Width = MarkWidth } }) { Corners = MarkWidth / 2 }
        );
        text = node.Add(
            new Label(textRect)
            {
                Markup = false,
                FontSize = ConsoleLook.TextSize,
                Color = ConsoleLook.Ink,
                VerticalAlign = VerticalTextAlign.Top,
                Ellipsis = true,
            }
        );
        // Takes the width that the fixed mark leaves in the row.
        textRect.Layout.Flexible = 1;
    }

    /// <summary>The whole text of the row, however much of it is shown.</summary>
    public string rawText { get; private set; } = "";

    /// <summary>
    /// Must set all that a message changes, since the console hands its oldest row back here once
    /// it holds maxItems rows. The time shown is that of this call.
    /// </summary>
    public void Init(string message, string stackTrace, LogLevel level, Action? onClick)
    {
        this.onClick = onClick;
        logColor.Color = ColorOf(level);
        var now = Host.Current.LocalNow;
        text.Text = rawText =
            $"[{now.Hour}:{now.Minute}:{now.Second}]\n{message}\n\nStack Trace:\n{stackTrace}";
        // A reused row may have been left expanded, so it is clipped again.
        textRect.Layout.Height = ClippedHeight;
    }

    /// <summary>Expands a clipped row, or clips an expanded one.</summary>
    public void Click()
    {
        // A null height stands for the expanded state, so clicks go from 150 to null and back to
        // 150.
        textRect.Layout.Height = textRect.Layout.Height is null ? ClippedHeight : null;
        // The console passes its rebuild of the list here, as the row's height has just changed.
        onClick?.Invoke();
    }

    private static Color ColorOf(LogLevel level) =>
        level switch
        {
            LogLevel.Warning => warning,
            LogLevel.Assertion => assert,
            LogLevel.Exception => exception,
            LogLevel.Error => error,
            _ => normal,
        };
}

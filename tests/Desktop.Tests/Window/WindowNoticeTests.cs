/*
 * Follows a WindowNotice on a headless stage, from Show through its copy action to its
 * disappearance, and checks where it sits. Show is followed by a Step before Current is read, and
 * time passes only through further calls of Step.
 */
namespace Quorvel.Desktop.Tests;

public sealed class WindowNoticeTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvel-");
    private readonly Stage stage;

    public WindowNoticeTests() => stage = new Stage(new HeadlessHost(folder.FullName));

    [Fact]
    public void A_click_copies_says_so_and_then_puts_the_notice_away()
    {
        WindowNotice.Show("Local server", "The code for <b>lee</b> is <b>123456</b>", textToCopy: "123456");
        stage.Step();
        var notice = WindowNotice.Current ?? throw new InvalidOperationException("No notice is shown.");

        notice.Copy();
        for (var frame = 0; frame < 10; frame++)
            stage.Step();

        Assert.Equal("123456", stage.Host.Clipboard);
        Assert.Equal("Copied", notice.Caption);
        Assert.True(notice.IsAlive());
        // Three seconds of frames outlast the "Copied" caption, which was still up after the first
        // ten.
        for (var frame = 0; frame < 3 * Time.FramesPerSecond; frame++)
            stage.Step();
        Assert.Null(WindowNotice.Current);
    }

    [Fact]
    public void It_leaves_a_screen_s_title_bar_free()
    {
        WindowNotice.Show("Local server", "The code for <b>lee</b> is <b>123456</b>", textToCopy: "123456");
        stage.Step();
        var notice = WindowNotice.Current ?? throw new InvalidOperationException("No notice is shown.");

        // Heights grow upwards, so the title bar's lower edge is the canvas top less TopBar. The
        // notice must start there or at most XL below.
        var titleBar = stage.Root.CanvasRect.Top - Core.UI.Sizes.TopBar;
        Assert.InRange(notice.Node.CanvasRect.Top, titleBar - Core.UI.Space.XL, titleBar);
    }

    public void Dispose() => folder.Delete(recursive: true);
}

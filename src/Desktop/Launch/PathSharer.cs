using Core;

namespace Quorvel.Desktop;

/// <summary>A desktop has no share sheet: the learner is shown where the file lies, to pass it on from there.</summary>
internal sealed class PathSharer : IFileSharer
{
    public void ShareFile(string path) =>
        WindowNotice.Show(Path.GetFileName(path), RichText.Escape(path), textToCopy: path);
}

namespace Core.Sharer;

/// <summary>Hands something to the learner to pass on: its text on the clipboard, its picture as a file, and a notice of both.</summary>
internal static class ShareSheet
{
    private const string Folder = "shared";

    public static void Open(string text, string fileName, Texture? picture)
    {
        Host.Current.Clipboard = text;
        ShareNotice.Show(picture is null ? i18n.Translate(Keys.share_copied_hint) : Save(picture, fileName));
    }

    /// <summary>Returns what to tell the learner about the picture: the folder it went to, not a long path.</summary>
    private static string Save(Texture picture, string fileName)
    {
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(Host.Current.DataFolder, Folder));
            var path = Path.Combine(folder.FullName, Path.GetFileName(fileName));
            File.WriteAllBytes(path, picture.ToPng());
            Log.Info($"The shared picture is saved as {path}");
            return i18n.Translate(Keys.share_picture_saved, Folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The shared picture could not be saved: {error.Message}");
            return i18n.Translate(Keys.share_picture_unsaved);
        }
    }
}

namespace Core.Sharer;

/// <summary>Hands something to the learner to pass on: its text on the clipboard, its picture as a file, and a notice of both.</summary>
internal static class ShareSheet
{
    private const string FallbackFolder = "shared";

    public static void Open(string text, string fileName, Texture? picture)
    {
        Host.Current.Clipboard = text;
        if (picture is null)
        {
            ShareNotice.Show(Keys.share_copied, i18n.Translate(Keys.share_copied_hint));
            return;
        }
        var folder = FolderName();
        if (Save(picture, folder, fileName))
            ShareNotice.Show(
                Keys.share_picture_saved_title,
                i18n.Translate(Keys.share_picture_saved, folder)
            );
        else
            ShareNotice.Show(Keys.share_copied, i18n.Translate(Keys.share_picture_unsaved));
    }

    /// <summary>
    /// The folder's name as the learner reads it in the notice, so that the notice names the folder that truly holds
    /// the picture. A translation that is no plain file name falls back to the English one.
    /// </summary>
    private static string FolderName()
    {
        var name = i18n.Translate(Keys.share_folder).Trim();
        var plain =
            name.Length > 0
            && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
            && name is not ("." or "..");
        return plain ? name : FallbackFolder;
    }

    /// <summary>Whether the picture went into the folder under the app's data.</summary>
    private static bool Save(Texture picture, string folderName, string fileName)
    {
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(Host.Current.DataFolder, folderName));
            var path = Path.Combine(folder.FullName, Path.GetFileName(fileName));
            File.WriteAllBytes(path, picture.ToPng());
            Log.Info($"The shared picture is saved as {path}");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The shared picture could not be saved: {error.Message}");
            return false;
        }
    }
}

namespace Core.Tutoring;

/// <summary>The pictures of the device. It answers on the main thread.</summary>
public interface IPhotoLibrary
{
    /// <summary>Answers with the chosen file's path, or with none.</summary>
    void Pick(string title, string mimeType, Action<string?> onPicked);

    /// <summary>Answers with the path that was written, or with none.</summary>
    void Save(Texture picture, string album, string fileName, Action<string?> onSaved);
}

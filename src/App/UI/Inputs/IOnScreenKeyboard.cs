namespace Core.UI;

/// <summary>The keyboard of a device that draws one. A desktop provides none.</summary>
public interface IOnScreenKeyboard
{
    /// <summary>In pixels; 0 while it is hidden.</summary>
    float Height { get; }

    /// <summary>Opens it, empty, with the keys for a kind of content.</summary>
    void Open(InputContentType type);

    /// <summary>Takes away the copy of the text that it shows above its keys.</summary>
    void HideInputLine();
}

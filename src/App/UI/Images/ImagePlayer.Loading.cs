namespace Core.UI;

public sealed partial class ImagePlayer
{
    /// <summary>Starts the download that is still owed. It runs again whenever the widget is enabled.</summary>
    private Action? download;

    /// <summary>Whether the stand-in is shown, because there is no picture to be had.</summary>
    public bool IsMissing => missing.Active;

    /// <summary>
    /// Shows the picture at a web address, or at a path on the media host when it begins with a slash. The
    /// latest call wins, and an inactive widget starts when it is next shown.
    /// </summary>
    public ImagePlayer Load(
        string? address,
        Action<Texture>? onLoaded = null,
        RequestSettings? settings = null
    )
    {
        if (string.IsNullOrEmpty(address))
        {
            ShowMissing();
            return this;
        }
        Enabled = false;
        CancelDownload();
        ActiveLoader(true);
        download = () => Download(address, onLoaded, settings ?? RequestSettings.Background);
        Enabled = true;
        return this;
    }

    /// <summary>Shows the stand-in. Pass it as <c>onFail</c> to a download of your own.</summary>
    public void ShowMissing()
    {
        CancelDownload();
        ActiveLoader(false);
        (rawImage.Sprite, animation) = (null, null);
        missing.Active = true;
    }

    private void Download(string address, Action<Texture>? onLoaded, RequestSettings settings)
    {
        if (address.StartsWith('/'))
            Repository.GetTextureFromWeb(this, address, Show, settings, ShowMissing);
        else
            Repository.GetTexture(this, address, Show, settings, useCache: true, ShowMissing);

        void Show(Texture loaded)
        {
            Setup(loaded);
            onLoaded?.Invoke(loaded);
        }
    }

    private void CancelDownload()
    {
        download = null;
        StopAllRoutines();
    }
}

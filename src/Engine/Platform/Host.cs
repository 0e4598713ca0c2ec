using System.Globalization;

namespace Quorvel.Engine;

/// <summary>What the app is told about the machine that it runs on.</summary>
public sealed record DeviceInfo(string Model, string Name, string OperatingSystem);

/// <summary>Everything that differs between a real desktop and a test: the app reaches the machine only through it.</summary>
public abstract class Host
{
    private readonly Dictionary<Type, object> services = [];

    protected Host(string dataFolder)
    {
        DataFolder = Directory.CreateDirectory(dataFolder).FullName;
        Preferences = new Preferences(Path.Combine(DataFolder, "preferences.json"));
    }

    public static Host Current => Stage.Current.Host;

    /// <summary>The user's folder for all that the app keeps.</summary>
    public string DataFolder { get; }

    public Preferences Preferences { get; }

    public Mixer Mixer { get; } = new();

    public IVideoDecoder VideoDecoder { get; set; } = new FfmpegDecoder();

    /// <summary>The date, the time of day and the time zone.</summary>
    public abstract TimeProvider Clock { get; }

    public abstract CultureInfo Culture { get; }

    public abstract Random Random { get; }

    public abstract DeviceInfo Device { get; }

    /// <summary>Tells this installation from every other. It is made on first use, and outlasts the preferences.</summary>
    public string DeviceId => field ??= ReadOrMakeDeviceId();

    public abstract string Clipboard { get; set; }

    /// <summary>What covers the edges of the display, in canvas units. A window has nothing there.</summary>
    public virtual Insets SafeInsets => default;

    /// <summary>While true, the display does not dim or lock for want of input.</summary>
    public virtual bool KeepsDisplayAwake { get; set; }

    /// <summary>Whether the machine is on any network.</summary>
    public virtual bool IsOnline => true;

    public DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    /// <summary>The time on the user's wall, with no kind, so that nothing shifts it again.</summary>
    public DateTime LocalNow => Clock.GetLocalNow().DateTime;

    public bool IsQuitting { get; private set; }

    /// <summary>Ends the app after this frame.</summary>
    public void Quit() => IsQuitting = true;

    /// <summary>
    /// An address that the system could not take, for want of a browser or a mail program. The app tells the user,
    /// so that no click goes unanswered.
    /// </summary>
    public Signal<Uri> AddressNotOpened { get; } = new();

    /// <summary>Hands a web or mail address to the system. Anything else is refused, and false is returned.</summary>
    public bool OpenAddress(string? address)
    {
        if (
            Uri.TryCreate(address, UriKind.Absolute, out var uri)
            && uri.Scheme is "http" or "https" or "mailto"
        )
            return Hand(uri);
        Log.Warning("Only http, https and mailto addresses can be opened.");
        return false;
    }

    /// <summary>As <see cref="OpenAddress"/>, for a link that must be a web page: a mail address is refused too.</summary>
    public bool OpenWebPage(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            return Hand(uri);
        Log.Warning("Only http and https addresses can be opened as a web page.");
        return false;
    }

    /// <summary>Supplies the platform's side of a feature's own interface.</summary>
    public void Provide<T>(T service)
        where T : class => services[typeof(T)] = service;

    /// <summary>The platform's side of a feature's own interface; none where the platform has nothing for it.</summary>
    public T? Service<T>()
        where T : class => services.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Called at the end of every frame.</summary>
    protected internal virtual void EndFrame() => Preferences.Flush();

    protected abstract bool Open(Uri address);

    private bool Hand(Uri address)
    {
        if (Open(address))
            return true;
        AddressNotOpened.Raise(address);
        return false;
    }

    private string ReadOrMakeDeviceId()
    {
        var path = Path.Combine(DataFolder, "device-id");
        var id = Guid.NewGuid();
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
                return stored.ToString();
            File.WriteAllText(path, id.ToString());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The device's identifier could not be kept: {error.Message}");
        }
        return id.ToString();
    }
}

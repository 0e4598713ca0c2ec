using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>The real machine: its clock, language, clipboard and browser.</summary>
internal sealed class DesktopHost(string dataFolder) : Host(dataFolder)
{
    public override TimeProvider Clock => TimeProvider.System;

    public override CultureInfo Culture { get; } = CultureInfo.CurrentUICulture;

    public override Random Random { get; } = new();

    public override DeviceInfo Device =>
        field ??= new(
            $"Desktop {RuntimeInformation.OSArchitecture}",
            Environment.MachineName,
            RuntimeInformation.OSDescription
        );

    public override bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    public override string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public override bool KeepsDisplayAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    protected override bool Open(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;
        // The window tells the learner. The console has a plain line, without the address, which may carry a
        // one-time token; the system's own words, such as a failed spawn, go to the log alone.
        Log.Info($"The system could not open an address: {SDL_GetError()}");
        Log.Warning($"No browser or mail program opened the {address.Scheme} address; the window says so.");
        return false;
    }
}

using System.Globalization;

namespace Quorvel.Engine;

/// <summary>A host without a window. Its clock moves only with the frames, and its chance is seeded.</summary>
public class HeadlessHost(string dataFolder, int seed = 1) : Host(dataFolder)
{
    public override SteppedClock Clock { get; } = new();

    public override CultureInfo Culture => UserCulture;

    public CultureInfo UserCulture { get; set; } = CultureInfo.GetCultureInfo("en-US");

    public override Random Random { get; } = new(seed);

    public override DeviceInfo Device { get; } = new("Headless", "Headless", "None");

    public override string Clipboard { get; set; } = "";

    /// <summary>What would have gone to the browser or the mail program.</summary>
    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>False plays a machine with no browser and no mail program, which refuses every address.</summary>
    public bool CanOpenAddresses { get; set; } = true;

    protected internal override void EndFrame()
    {
        base.EndFrame();
        Clock.Advance(TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond));
    }

    protected override bool Open(Uri address)
    {
        if (!CanOpenAddresses)
            return false;
        OpenedAddresses.Add(address);
        return true;
    }
}

namespace Core.Tutoring;

/// <summary>A contact's picture, with a dot while they are online.</summary>
public sealed class ContactPortrait : Component
{
    private const float DotShare = 0.32f;

    private readonly ImagePlayer contactImage;
    private readonly Node contactOnlineIndicator;

    public ContactPortrait(Node node, float size)
        : base(node) =>
        node.Holds(
            contactImage = Portrait(size),
            contactOnlineIndicator = Patch(Tone.Green, Radius.Round)
                .Outlined(Tone.Card)
                .Sized(size * DotShare)
                .Pinned(1, 0)
                .Hidden()
                .Node
        );

    /// <summary>Without an address, the stand-in is shown. A download runs in the background unless told otherwise.</summary>
    public void Load(string? address, RequestSettings? settings = null) =>
        contactImage.Load(address, settings: settings);

    public void SetOnline(bool isOnline) => contactOnlineIndicator.Active = isOnline;
}

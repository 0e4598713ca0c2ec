/*
 * Adds a picture to the standard dialog, built once and reloaded at each Open. The base's Open
 * does the texts, buttons and presenting; the picture's visibility, address and material are set
 * after it.
 */
namespace Core.UI;

/// <summary>The standard dialog with a downloaded picture over its title.</summary>
public sealed class TwoOptionWithImageScreen : TwoOptionScreen
{
    private const float ImageSize = 340;

    /// <summary>
    /// The base constructor has already filled Middle, so the picture is moved from the end to the
    /// front of it.
    /// </summary>
    public TwoOptionWithImageScreen(Node node)
        : base(node) => Middle.Add(imagePlayer = WholePhoto().Sized(ImageSize)).Node.SendToBack();

    public ImagePlayer imagePlayer { get; }

    /// <summary>The left option is the strong one, whatever <paramref name="invertColors"/> says.</summary>
    public void Open(
        string? title,
        string? description,
        string? leftOption,
        Action? onLeft = null,
        string? rightOption = null,
        Action? onRight = null,
        bool invertColors = false,
        bool showPet = false,
        bool ignoreTouchOutside = false,
        string? link = null,
        Action? onLink = null,
        string? optOption = null,
        Action? onOpt = null,
        string? imageUrl = null,
        bool grayImage = false,
        Action? onClose = null
    )
    {
        // A fixed false keeps the left button strong, and with it EnterButton on the left.
        base.Open(
            title,
            description,
            leftOption,
            onLeft,
            rightOption,
            onRight,
            invertColors: false,
            showPet,
            ignoreTouchOutside,
            link,
            onLink,
            optOption,
            onOpt,
            onClose
        );
        // Decided at each Open, so a showing without an address hides the picture of the one
        // before.
        imagePlayer.Shown(!string.IsNullOrEmpty(imageUrl)).Load(imageUrl);
        imagePlayer.SetMaterial(grayImage ? ImagePlayer.Material.Grey : ImagePlayer.Material.Plain);
    }
}

/*
 * Shows a certificate icon beside the course's picture, above a button that starts empty. Init
 * gives the button its text and first action and starts watching the card's place;
 * SetCourseTexture and SetButtonAction can then change the picture and the action.
 */
namespace Core.Profile;

/// <summary>A course's certificate, with the button that gets it.</summary>
public sealed class CertificateItem : Component
{
    public const string KeyBase_InNo = CardStates.KeyBase_InNo;
    /// <summary>
    /// Points to the state that fades in from 0 to 1, not to the resting one of the same name in
    /// CardStates.
    /// </summary>
    public const string KeyBase_Active = CardStates.KeyIn_Active;

    private readonly ImagePlayer courseImage;
    private readonly NiceButton getButton;

    public CertificateItem(Node node)
        : base(node)
    {
        node.Holds(
            Card(
                Row(
                        Space.L,
                        IconTile(Icons.Colored.Certificate, Tone.YellowSlight, 200),
                        courseImage = WholePhoto().Sized(200)
                    )
                    .Aligned(Align.Center),
                getButton = Button(null, null)
            )
        );
        animator = CardStates.For(node);
    }

    /// <summary>Has the <see cref="CardStates"/>.</summary>
    public Animator animator { get; }

    public RectTrigger rectTrigger { get; } = new();

    public void Init(string buttonText, Action onClick)
    {
        getButton.text.Text = buttonText;
        // Adds to the actions already there, so a second Init would make one click run both;
        // SetButtonAction clears them first.
        getButton.onClick.Add(onClick);
        rectTrigger.Watch(Node);
    }

    public void SetCourseTexture(Texture texture) => courseImage.Setup(texture);

    /// <summary>Replaces whatever the button did. The button clicks audibly by itself.</summary>
    public void SetButtonAction(Action action)
    {
        getButton.onClick.RemoveAll();
        getButton.onClick.Add(action);
    }
}

/*
 * Builds the claim form, whose reason list reports to ReasonDropdownOnValueChangedHandler and
 * whose button calls Send.
 */
namespace Core.Tutoring;

public sealed partial class ClaimMakerScreenController
{
    private readonly SimpleTopBar topBar;
    /// <summary>
    /// Built without options; Open adds them in the order of the options table, because the handler
    /// looks the reason up by index.
    /// </summary>
    private readonly NiceDropdown dropdown;
    private readonly FormField inputField;

    public ClaimMakerScreenController(Node node)
        : base(node) =>
        node.Add(
            Page(
                topBar = FadingTitleBar(GoBack),
                PageBody(
                    Halo(Axo(Mascot.Fixing, 340)),
                    Title(Keys.claim_lead).Centered(),
                    dropdown = Dropdown(ReasonDropdownOnValueChangedHandler, Keys.claim_reason),
                    inputField = TextArea(Keys.write_claim_here, lines: 7)
                ),
                Footer(Button(Keys.send, Send))
            )
        );
}

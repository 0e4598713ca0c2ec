/*
 * Lays out the form for the learner's name, country and SMS consent, and keeps the controls that
 * the rest of the class works with. Open fills the title and the countries and decides which
 * fields are shown. Submitting the name and pressing the button both lead to Continue, which sends
 * the form.
 */
namespace Core.Startup;

public sealed partial class UserInfoWelcomingScreen
{
    private readonly Label titleLabel;
    /// <summary>
    /// Shown only when no name is stored; otherwise the stored name is sent instead of this text.
    /// </summary>
    private readonly FormField nameInput;
    private readonly NiceDropdown countriesNiceDropdown;
    /// <summary>
    /// Its state is sent only while the consent feature is on; without the feature, null is sent.
    /// </summary>
    private readonly CheckItem smsConsentToggle;
    /// <summary>
    /// Hidden by Open, then shown by ShowError for ErrorSeconds at a time.
    /// </summary>
    private readonly Node error;
    private readonly Label errorLabel;

    public UserInfoWelcomingScreen(Node node)
        : base(node) =>
        node.Add(
            Page(
                PageBody(
                    Spacer(0.5f),
                    Halo(petImage = Pet(SpecificKeys.info_user_screen_avatar, PetSize)),
                    titleLabel = Title().Plain().Centered().Margin(Insets.All(Space.M)),
                    nameInput = Field(
                        Keys.info_user_input_name_place_holder,
                        Icons.Person,
                        label: Keys.info_user_input_name_label,
                        onSubmit: Continue
                    ),
                    countriesNiceDropdown = Dropdown(
                        CountryDropdownOnValueChangedHandler,
                        Keys.country_question
                    ),
                    smsConsentToggle = CheckBox(Keys.sms_consent),
                    error = Row(
                            Space.M,
                            Icon(Icons.ErrorCircle, Tone.RedText),
                            errorLabel = Note().Plain().Tinted(Tone.RedText).Lines(4).Share()
                        )
                        .Padded(Space.L, Space.M)
                        .Filled(Tone.RedSlight, Radius.Control),
                    Spacer()
                ),
                Footer(
                    TextButton(Keys.terms, GoToTermsOfServices),
                    Button(Keys.info_user_input_continue_label, Continue)
                )
            )
        );
}

/*
 * Builds the form once, in the constructor, and keeps the nodes that the other methods fill, lock,
 * show and hide. The tree holds no account data: texts, dropdown options and the choice between
 * tile and button come later, when Show runs. Buttons and dropdowns are wired to the class's
 * methods right where they are created.
 */
namespace Core.Profile;

public sealed partial class UserDetailScreenController
{
    /// <summary>
    /// Used for the portrait and for the stack around it, so that the area to tap is as large as
    /// the picture.
    /// </summary>
    private const float AvatarSize = 280;
    private const float EditMarkSize = 84;
    /// <summary>
    /// Month names need more room than four digits, so the month's share is about 1.4 times the
    /// year's (1.6 / 1.15).
    /// </summary>
    private const float MonthShare = 1.6f;
    private const float YearShare = 1.15f;

    /// <summary>
    /// Lies outside canvasG, so Open has to make both transparent, and Show brings each back by its
    /// own call.
    /// </summary>
    private readonly SimpleTopBar topBar;
    /// <summary>
    /// Holds everything below the title bar, the footer included, so that one fade brings in the
    /// fields together with the save button.
    /// </summary>
    private readonly Node canvasG;
    /// <summary>
    /// Kept for ResetScreen, which goes back to the top, and for the error routine, which scrolls
    /// to the message.
    /// </summary>
    private readonly ScrollView scroll;
    private readonly ImagePlayer avatar;
    private readonly FormField nameInput;
    /// <summary>
    /// Only displays the address, but Form still reads it, so it is checked and sent with each
    /// save.
    /// </summary>
    private readonly FormField emailInput;
    private readonly FormField phoneInput;
    /// <summary>
    /// Filled once and then kept. Its options must stay in the order of GetAllCountries, since the
    /// change handler looks the country up by index.
    /// </summary>
    private readonly NiceDropdown countriesNiceDropdown;
    /// <summary>
    /// The one birthday list whose length depends on the other two, from 28 to 31 days.
    /// </summary>
    private readonly NiceDropdown dayDropdown;
    private readonly NiceDropdown monthDropdown;
    private readonly NiceDropdown yearDropdown;
    /// <summary>
    /// Carries the caption and the current goal in one text, so SetDailyGoal rewrites it as a
    /// whole.
    /// </summary>
    private readonly Label goalTitle;
    private readonly NiceButton goalButton;
    private readonly TileItem purposeItem;
    private readonly NiceButton purposeButton;
    private readonly TileItem originItem;
    private readonly NiceButton originButton;
    /// <summary>
    /// The whole row is shown and hidden, so that the icon and the red background come and go with
    /// the text.
    /// </summary>
    private readonly Node errorLine;
    private readonly Label errorLabel;

    /// <summary>
    /// The fields are assigned while the arguments of the tree are evaluated, the inner ones first:
    /// avatar before scroll, and scroll before canvasG. Code that runs during construction can
    /// therefore not count on the outer ones.
    /// </summary>
    public UserDetailScreenController(Node node)
        : base(node)
    {
        // The footer stands next to the scroll view, not in it, so the save button stays in place
        // while the fields scroll.
        node.Add(
            Page(
                topBar = FadingTitleBar(BackButton),
                canvasG = Column(
                        scroll = PageBody(
                            Stack(avatar = Portrait(AvatarSize), EditMark(EditMarkSize))
                                .Sized(AvatarSize)
                                .Placed(Align.Center)
                                .OnClick(OpenAvatarScreen)
                                .TabStop(Radius.Round),
                            nameInput = Field(icon: Icons.Person, label: Keys.name, onSubmit: Submit),
                            Column(
                                emailInput = Field(icon: Icons.LockClosed, label: Keys.email),
                                Row(
                                    Stack(Caption(Keys.technical_support_for_email))
                                        .Padded(Space.XS)
                                        .Share()
                                        .OnClick(MailToSupport)
                                        .TabStop(Radius.Control),
                                    TextButton(Keys.change_email, ChangeEmailModal)
                                )
                            ),
                            Column(
                                    phoneInput = Field(icon: Icons.Call, label: Keys.phone, onSubmit: Submit),
                                    TextButton(Keys.change_phone, ChangePhoneModal).Placed(Align.End)
                                )
                                .Margin(new Insets(Bottom: -Space.XL)),
                            countriesNiceDropdown = Dropdown(
                                CountryDropdownOnValueChangedHandler,
                                Keys.country
                            ),
                            Section(
                                FieldLabel(Keys.birthday),
                                Row(
                                    Space.S,
                                    DatePart(Keys.day, dayDropdown = Dropdown(OnBirthDayChange)).Share(),
                                    DatePart(Keys.month, monthDropdown = Dropdown(OnBirthMonthChange))
                                        .Share(MonthShare),
                                    DatePart(Keys.year, yearDropdown = Dropdown(OnBirthYearChange))
                                        .Share(YearShare)
                                )
                            ),
                            Section(
                                goalTitle = FieldLabel(Keys.daily_goal).Plain(),
                                goalButton = SecondButton(Keys.daily_goal_change, Icons.Flag, ChangeDailyGoal)
                            ),
                            Section(
                                FieldLabel(Keys.course_categories),
                                SecondButton(
                                    Keys.course_categories_change,
                                    Icons.Grid,
                                    ChangeCourseCategories
                                )
                            ),
                            Section(
                                FieldLabel(Keys.purpose_welcome),
                                purposeItem = new TileItem(new Node("Purpose")),
                                purposeButton = SecondButton(Keys.add_purpose, Icons.Add, ChangePurpose)
                            ),
                            Section(
                                FieldLabel(Keys.sources_welcome),
                                originItem = new TileItem(new Node("Source")),
                                originButton = SecondButton(Keys.add_source, Icons.Add, ChangeSource)
                            ),
                            // In the form's flow, so that showing it moves the fields instead of covering them.
                            errorLine = Row(
                                    Space.S,
                                    Icon(Icons.ErrorCircle, Tone.RedText),
                                    errorLabel = Note().Plain().Lines(4).Tinted(Tone.RedText).Share()
                                )
                                .Padded(Space.L, Space.M)
                                .Filled(Tone.RedSlight, Radius.Control)
                                .Hidden()
                        ),
                        Footer(Button(Keys.save, Submit))
                    )
                    .Grow()
            )
        );
        // Locked once and for all, as IsEditable leaves this field alone. A new address goes
        // through ChangeEmailModal, which has it verified by a code.
        emailInput.inputField.Interactable = false;
    }

    /// <summary>
    /// Takes any number of elements below the caption, so that a tile and the button that stands in
    /// for it can share a section.
    /// </summary>
    private static Node Section(Label caption, params IEnumerable<IElement> content) =>
        Column(Space.S, [caption, .. content]);

    /// <summary>
    /// Puts the name below its dropdown, the reverse of Section, because the caption of the whole
    /// birthday is already above the row.
    /// </summary>
    private static Node DatePart(string key, NiceDropdown dropdown) =>
        Column(Space.XS, dropdown, Overline(key).Margin(new Insets(Left: Space.XS)));

    /// <summary>
    /// The neutral style sets these buttons apart from the one that saves, which is created without
    /// a style.
    /// </summary>
    private static NiceButton SecondButton(string key, Sprite icon, Action onClick) =>
        Button(key, onClick, NiceButton.Style.Neutral, icon);
}

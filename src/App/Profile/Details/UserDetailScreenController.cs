/*
 * Loads the account into the form and saves what the learner changes. Open hides and locks the
 * page, then SetupScreen fetches the user if none is loaded and has Show fill and unlock it.
 * Submit checks the form, locks it and sends it; success goes back, and a failure unlocks it for
 * another try.
 */
namespace Core.Profile;

/// <summary>Where the learner sees and edits the account.</summary>
public sealed partial class UserDetailScreenController : ScreenController
{
    private const float ErrorTime = 2;

    /// <summary>
    /// Kept so that a new message can stop the timer of the previous one, which would hide the new
    /// text too early.
    /// </summary>
    private Routine? errorCoroutine;

    /// <summary>
    /// Built anew at each read. The birthday comes from birthDate, as the dropdowns only know
    /// indexes.
    /// </summary>
    private DetailsForm Form => new(nameInput.Text, phoneInput.Text, emailInput.Text, birthDate);

    private bool IsEditable
    {
        // Reading one field is enough, since the setter gives both the same value.
        get => nameInput.inputField.Interactable;
        set => nameInput.inputField.Interactable = phoneInput.inputField.Interactable = value;
    }

    public static bool IsValidEmail(string text) => LogInScreenController.IsValidEmail(text);

    public override void Open()
    {
        topBar.topCanvas.Alpha = canvasG.Alpha = 0;
        // Has to come before SetupScreen is started, because it stops this screen's routines.
        ResetScreen();
        Chrome.HideBars(this);
        base.Open();
        StartRoutine(SetupScreen());
    }

    public override void Close()
    {
        IsEditable = false;
        base.Close();
    }

    public void BackButton() => GoBack();

    /// <summary>
    /// Takes effect at once, not on saving: Submit later reads the country from DataManager.
    /// </summary>
    public void CountryDropdownOnValueChangedHandler(int index) =>
        DataManager.userCountry = CountryManager.instance.GetAllCountries()[index];

    /// <summary>Whether the form may be saved. If not, it shows why.</summary>
    public bool CheckInput()
    {
        if (Form.Complaint is not { } complaint)
            return true;
        ShowError(i18n.Translate(complaint));
        return false;
    }

    public void Submit()
    {
        // The lock also turns away a second tap during a save, and a tap before the account is
        // shown.
        if (!IsEditable || !CheckInput())
            return;
        // Set only after the check, so that a rejected form stays open for correction.
        IsEditable = false;
        var form = Form;
        Repository.PutInfoUser(
            this,
            DataManager.userId,
            form.Phone,
            DataManager.userCountry?.code,
            form.Name,
            form.Email.CleanEmail(),
            InvitationCode: null,
            form.Birthday.Year,
            form.Birthday.Month,
            form.Birthday.Day,
            TCPAApproved: null,
            SaveSettings()
        );
    }

    public void ShowError(string text)
    {
        errorCoroutine?.Stop();
        errorCoroutine = StartRoutine(ShowErrorForAWhile(text));
    }

    /// <summary>
    /// Success leaves the screen without unlocking the form. The fail and go-back callbacks unlock
    /// it, as nothing else would until the next opening.
    /// </summary>
    private RequestSettings SaveSettings() =>
        RequestSettings
            .Background.SetEnqueue(false)
            .SetShowModalIfNetworkError(true)
            .SetOnComplete(_ => BackButton())
            // A refusal without words would otherwise show an empty box.
            .SetOnServerError(reply =>
                ShowError(
                    string.IsNullOrWhiteSpace(reply.text)
                        ? i18n.Translate(Keys.we_have_a_problem)
                        : reply.text
                )
            )
            .SetOnFail(_ => IsEditable = true)
            .SetOnGoBack(() => IsEditable = true);

    private IEnumerable<Wait> ShowErrorForAWhile(string text)
    {
        errorLabel.Text = text;
        errorLine.Shown(true);
        // The row has only just taken up space, so the layout is brought up to date before
        // scrolling to its position.
        scroll.Node.LayoutNow();
        scroll.Reveal(errorLine, Space.M);
        yield return Wait.Seconds(ErrorTime);
        errorLine.Hidden();
    }

    private void ResetScreen()
    {
        StopAllRoutines();
        IsEditable = false;
        nameInput.Text = phoneInput.Text = emailInput.Text = "";
        // The routine that would have hidden the message may have been stopped just above.
        errorLine.Hidden();
        scroll.ScrollToStart();
    }

    private IEnumerable<Wait> SetupScreen()
    {
        if (DataManager.user is null)
            yield return Wait.For(
                RequiredRequest.FetchUser(this, onboarding: false, fetched => DataManager.user = fetched)
            );
        // Asked again because the fetch may have set it. Without a user the page stays transparent
        // and locked.
        if (DataManager.user is { } user)
            Show(user);
    }

    private void Show(UserModel user)
    {
        topBar.Show(i18n.Translate(Keys.profile));
        avatar.Load(user.imageUrl);
        nameInput.Text = user.fullName;
        emailInput.Text = user.email;
        // Drops a single question mark at the end: "600123?" is shown, and later saved, as
        // "600123".
        phoneInput.Text = user.phoneNumber.EndsWith('?') ? user.phoneNumber[..^1] : user.phoneNumber;
        SetupCountryDropdown();
        SetupBirthdayDropdowns(BirthDate.Of(user.birthday));
        // Comes after the fields and the birthday are filled, so that Submit can't send the blanks
        // left by ResetScreen.
        IsEditable = true;
        SetDailyGoal(user.dailyGoal);
        SetPurpose(user.appPurposeViewModel);
        SetOrigin(user.userSource);
        canvasG.FadeTo(1, Motion.Entrance);
    }

    private void SetupCountryDropdown()
    {
        // The options are added at the first showing only, while the index is set each time. A
        // stored country that isn't in the list gives index 0, the first entry.
        if (countriesNiceDropdown.OptionCount == 0)
            countriesNiceDropdown.AddOptions(CountryManager.instance.GetFlagsAndNames());
        countriesNiceDropdown.SetIndex(CountryManager.CurrentCountryIndex());
    }
}

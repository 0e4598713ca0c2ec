/*
 * Changes the e-mail address or phone number in three steps: a dialog takes the new value, a
 * coroutine posts it, and the code screen verifies it. Only when the code is accepted does Verify
 * store the value and open this screen again. MailToSupport stands apart and just opens a mail
 * address.
 */
namespace Core.Profile;

// Changing the e-mail address or the phone number, which takes a code.
public sealed partial class UserDetailScreenController
{
    private string dialCode = "";

    private static TwoOptionsWithInputScreen Dialog => Screens.TwoOptionsWithInput;

    public void MailToSupport()
    {
        // The service settings win; if their address is null or empty, the configuration's is
        // used. With neither, the tap does nothing.
        var address = ServiceSettings.Current.SupportEmail is { Length: > 0 } own
            ? own
            : DataManager.appConfigurations?.supportEmail;
        if (!string.IsNullOrEmpty(address))
            Host.Current.OpenAddress($"mailto:{address}");
    }

    public void ChangeEmailModal()
    {
        Dialog.Open(
            i18n.Translate(Keys.change_email).Capitalize(),
            i18n.Translate(Keys.introduce_new_email).Capitalize(),
            i18n.Translate(Keys.send_code),
            () => StartRoutine(ChangeEmailCoroutine(Dialog.InputText.CleanEmail())),
            inputPlaceholder: i18n.Translate(Keys.new_email),
            onInputValueChanged: text => Dialog.LeftButton.SetInteractable(IsValidEmail(text)),
            contentType: InputContentType.Email
        );
        // The callback above answers to changes of the text, so the state before the first change
        // is set here.
        Dialog.LeftButton.SetInteractable(false);
    }

    public void ChangePhoneModal()
    {
        var countries = CountryManager.instance.GetAllCountries();
        // Cleared before the dialog opens, so that a dial code from an earlier visit can't end up
        // in front of this number, and one that is reported during opening isn't wiped.
        dialCode = "";
        // The options are made from the same array that the dropdown's callback indexes, so both
        // must keep one order. With the dial code +34 and 600123456 typed, the number posted is
        // +34600123456.
        Dialog.Open(
            i18n.Translate(Keys.change_phone).Capitalize(),
            i18n.Translate(Keys.introduce_new_phone).Capitalize(),
            i18n.Translate(Keys.send_code),
            () => StartRoutine(ChangePhoneCoroutine(dialCode + Dialog.InputText.Clean())),
            inputPlaceholder: i18n.Translate(Keys.new_phone),
            onInputValueChanged: text =>
                Dialog.LeftButton.SetInteractable(text.Length > 0 && text.All(char.IsAsciiDigit)),
            contentType: InputContentType.Digits,
            selectedDropdownIndex: CountryManager.CurrentCountryIndex(),
            onDropdownChangeValue: index => dialCode = countries[index].dial_code,
            dropdownOptionWithSprites:
            [
                .. countries.Select(country =>
                    (
                        CountryManager.LoadFlagFromResources(country.code),
                        $"{CountryManager.ShownName(country)} ({country.dial_code})"
                    )
                ),
            ]
        );
        Dialog.LeftButton.SetInteractable(false);
    }

    private IEnumerable<Wait> ChangeEmailCoroutine(string email)
    {
        yield return Repository.PostChangeEmail(this, email, RequestSettings.Foreground);
        Verify(email, Repository.SendVerificationCode, user => user.email = DataManager.userEmail = email);
    }

    private IEnumerable<Wait> ChangePhoneCoroutine(string phone)
    {
        yield return Repository.PostChangePhone(this, phone, RequestSettings.Foreground);
        Verify(
            phone,
            Repository.SendSmsVerificationCode,
            user => user.phoneNumber = DataManager.userPhone = phone
        );
    }

    private void Verify(
        string value,
        UpdateProfileVerificationScreenController.CodeSender send,
        Action<UserModel> store
    )
    {
        Screens.UpdateProfileVerification.Open(value, OnVerified, send);

        void OnVerified()
        {
            // The callback writes both the user and DataManager's own copy, so without a loaded
            // user neither is changed.
            if (DataManager.user is { } user)
                store(user);
            Repository.InvalidateUser();
            // Opening fills the form from DataManager.user, which is why the new value is stored
            // first.
            Open();
        }
    }
}

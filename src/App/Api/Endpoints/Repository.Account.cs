namespace Core.Networking;

// The learner's account record and the changes to it.
public static partial class Repository
{
    /// <summary>Fetches the account and, after the setter has had it, stores the learner's country.</summary>
    public static WaitRequest GetUser(
        Component? caller,
        string? userId,
        Action<UserModel?> setter,
        RequestSettings settings,
        bool onboarding = false
    )
    {
        var address = At($"accounts/{userId}").WithFlag("onboarding", onboarding);
        // A record that is empty, or another learner's, would be taken for this learner's own: it would send them
        // back through onboarding, overwrite their answers and show a stranger's profile.
        return Get<UserModel>(caller, address, Deliver, settings.usingCache, IsTheLearners);

        bool IsTheLearners(UserModel? user) =>
            user?.id is { Length: > 0 } id && string.Equals(id, userId, StringComparison.OrdinalIgnoreCase);

        void Deliver(UserModel? user)
        {
            setter(user);
            if (user is not null)
                StoreCountry(user.country);
        }
    }

    /// <summary>
    /// Saves the learner's details. The birthday is sent only when none of its three parts is 0.
    /// </summary>
    public static WaitRequest PutInfoUser(
        Component? caller,
        string? userId,
        string? Phone,
        string? CountryCode,
        string? Name,
        string? Email,
        string? InvitationCode,
        int Year,
        int Month,
        int Day,
        bool? TCPAApproved,
        RequestSettings settings
    )
    {
        InvalidateUser();
        return Put(
            caller,
            $"accounts/{userId}",
            new
            {
                Phone,
                CountryCode,
                Name,
                Email,
                InvitationCode,
                TCPAApproved,
                Birthday = DateOrNone(Year, Month, Day),
            },
            settings
        );
    }

    public static WaitRequest PutInfoUser(
        Component? caller,
        string? userId,
        string? Phone,
        string? CountryCode,
        string? Name,
        string? Email,
        string? InvitationCode,
        bool? TCPAApproved,
        RequestSettings settings
    ) =>
        PutInfoUser(
            caller,
            userId,
            Phone,
            CountryCode,
            Name,
            Email,
            InvitationCode,
            0,
            0,
            0,
            TCPAApproved,
            settings
        );

    public static WaitRequest PutEmail(Component? caller, string? email, RequestSettings settings) =>
        Put(caller, $"accounts/{Me}", new { UserEmail = email }, settings);

    /// <summary>
    /// Has a code sent to the new address; <see cref="SendVerificationCode"/> completes the change.
    /// </summary>
    public static WaitRequest PostChangeEmail(
        Component? caller,
        string? newEmail,
        RequestSettings settings
    ) => Post(caller, $"accounts/{Me}/changeEmail", new { email = newEmail }, settings);

    /// <summary>
    /// Has a code sent to the new number; <see cref="SendSmsVerificationCode"/> completes the change.
    /// </summary>
    public static WaitRequest PostChangePhone(
        Component? caller,
        string? newPhone,
        RequestSettings settings
    ) => Post(caller, $"accounts/{Me}/verifyPhone", new { phoneNumber = newPhone }, settings);

    public static WaitRequest SendSmsVerificationCode(
        Component? caller,
        string? code,
        RequestSettings settings
    ) => Post(caller, $"accounts/{Me}/smsCode", new { code }, settings);

    public static WaitRequest PutCommsSetting(
        Component? caller,
        string? userId,
        CommunicationPreference commPref,
        RequestSettings settings
    ) => Put(caller, $"accounts/{userId}/communication", commPref.ToString("D"), settings);

    public static WaitRequest DeleteAccount(Component? caller, string? userId, RequestSettings settings) =>
        Delete(caller, $"accounts/{userId}", settings);

    /// <summary>Fetches the stored settings that the server wants this learner's device to have.</summary>
    public static WaitRequest GetDefaultCache(
        Component? caller,
        string? userId,
        Action<Dictionary<string, string>?> setter,
        RequestSettings settings
    ) => Get(caller, $"accounts/{userId}/defaultcache", setter, settings);

    public static WaitRequest GetLearner(
        Component? caller,
        string? learnerId,
        Action<UserLearnerProfile?> setter,
        RequestSettings settings
    ) => Get(caller, $"accounts/{learnerId}/learnerprofile", setter, settings);

    private static void StoreCountry(string? code)
    {
        if (
            CountryManager.instance.GetAllCountries().FirstOrDefault(entry => entry.code == code) is
            { } country
        )
            DataManager.userCountry = country;
    }

    /// <summary>A day that the calendar lacks, such as 30 February, counts as no date.</summary>
    private static DateTime? DateOrNone(int year, int month, int day) =>
        year is >= 1 and <= 9999
        && month is >= 1 and <= 12
        && day >= 1
        && day <= DateTime.DaysInMonth(year, month)
            ? new DateTime(year, month, day)
            : null;
}

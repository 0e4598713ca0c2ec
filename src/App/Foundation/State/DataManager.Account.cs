using System.Diagnostics.CodeAnalysis;

namespace Core;

public static partial class DataManager
{
    /// <summary>Raised after every write of <see cref="userId"/>.</summary>
    public static event Action? OnUserIdSet;

    [AllowNull]
    public static string userId
    {
        get => Store.GetText("userId");
        set
        {
            Store.SetText("userId", value);
            OnUserIdSet?.Invoke();
        }
    }

    [AllowNull]
    public static string userShortId
    {
        get => Store.GetText("userShortId");
        set => Store.SetText("userShortId", value);
    }

    [AllowNull]
    public static string userName
    {
        get => Store.GetText("userNameKey");
        set => Store.SetText("userNameKey", value);
    }

    [AllowNull]
    public static string userPhone
    {
        get => Store.GetText("userPhoneKey");
        set => Store.SetText("userPhoneKey", value);
    }

    [AllowNull]
    public static string userEmail
    {
        get => Store.GetText("userEmailKey");
        set => Store.SetText("userEmailKey", value);
    }

    [AllowNull]
    public static string userPurpose
    {
        get => Store.GetText("userPrupose");
        set => Store.SetText("userPrupose", value);
    }

    /// <summary>The learner signed in as a guest.</summary>
    public static bool isAnonymous
    {
        get => GetFlag("isAnonymous");
        set => SetFlag("isAnonymous", value);
    }

    [AllowNull]
    public static string anonymousId
    {
        get => Store.GetText("anonymousId");
        set => Store.SetText("anonymousId", value);
    }

    /// <summary>The learner stays signed in across starts.</summary>
    public static bool userKeepLogin
    {
        get => Store.GetInt("userKeepLogin") != 0;
        set => SetFlag("userKeepLogin", value);
    }

    [AllowNull]
    public static string appleId
    {
        get => Store.GetText("appleId");
        set => Store.SetText("appleId", value);
    }

    [AllowNull]
    public static string appleName
    {
        get => Store.GetText("appleName");
        set => Store.SetText("appleName", value);
    }

    [AllowNull]
    public static string appleEmail
    {
        get => Store.GetText("appleEmail");
        set => Store.SetText("appleEmail", value);
    }

    [AllowNull]
    public static string invitationLink
    {
        get => Store.GetText("invitationLinkKey");
        set => Store.SetText("invitationLinkKey", value);
    }

    /// <summary>The learner was sent into onboarding, and no invitation has been credited for them yet.</summary>
    public static bool isNewUser
    {
        get => GetFlag("isNewUserKey");
        set => SetFlag("isNewUserKey", value);
    }

    /// <summary>Onboarding is in progress, whatever the name of its key suggests.</summary>
    public static bool isWelcoming
    {
        get => GetFlag("welcomingCompleted");
        set => SetFlag("welcomingCompleted", value);
    }

    /// <summary>The step at which onboarding resumes.</summary>
    public static int welcomingIndex
    {
        get => Store.GetInt("welcomingIndex");
        set => Store.SetInt("welcomingIndex", value);
    }

    /// <summary>The first-launch carousel is due.</summary>
    public static bool IsAppLaunchingCarousel
    {
        get => Store.GetInt("launchingCarousel", 1) != 0;
        set => SetFlag("launchingCarousel", value);
    }

    public static bool alreadyFirstOpen
    {
        get => GetFlag("firstOpen");
        set => SetFlag("firstOpen", value);
    }

    /// <summary>The platform account's name and e-mail are stored. It shares the key of <see cref="userKeepLogin"/>.</summary>
    public static bool appleInfoIsStored
    {
        get => userKeepLogin;
        set => userKeepLogin = value;
    }
}

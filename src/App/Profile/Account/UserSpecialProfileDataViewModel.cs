namespace Core.Profile;

/// <summary>An offer that takes the place of the profile's invitation block.</summary>
public sealed class UserSpecialProfileDataViewModel
{
    public string profileText { get; set; } = "";

    /// <summary>The deep link that the button runs.</summary>
    public string profileLink { get; set; } = "";

    /// <summary>Shown as it is, not translated.</summary>
    public string profileButtonText { get; set; } = "";
}

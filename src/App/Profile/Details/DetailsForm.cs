namespace Core.Profile;

/// <summary>The learner's details as they stand on the screen.</summary>
public sealed record DetailsForm(string Name, string Phone, string Email, BirthDate Birthday)
{
    private const int ShortestPhone = 8;

    /// <summary>The key of the first thing that is wrong with it; none when it may be saved. The phone is optional.</summary>
    public string? Complaint =>
        Name.Trim() is "" ? Keys.info_user_input_error_empty_name
        : Phone.Trim().Length is > 0 and < ShortestPhone
            ? Keys.info_user_input_error_invalid_phone_with_out_emojie
        : !HasNoContact && !LogInScreenController.IsValidEmail(Email.Trim())
            ? Keys.info_user_input_error_invalid_email
        : !Birthday.IsValid ? Keys.info_user_input_error_invalid_birth_date
        : null;

    /// <summary>A guest has no address, and needs none to save a name, a country and a birthday.</summary>
    private bool HasNoContact => Phone.Trim() is "" && Email.Trim() is "";
}

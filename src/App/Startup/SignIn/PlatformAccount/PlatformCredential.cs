namespace Core.Startup;

/// <summary>Proof that the platform knows the learner. A saved password, for one, gives no more than this.</summary>
public record PlatformCredential(string User);

/// <summary>The credential of the platform's own account. Address and name usually come only the first time.</summary>
public sealed record AccountCredential(string User, string? Email = null, PersonName? FullName = null)
    : PlatformCredential(User);

/// <summary>A name as the platform keeps it.</summary>
public sealed record PersonName(string? GivenName, string? FamilyName)
{
    public override string ToString() => $"{GivenName} {FamilyName}";
}

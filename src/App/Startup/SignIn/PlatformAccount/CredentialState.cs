namespace Core.Startup;

/// <summary>What the platform says of an account that has signed in here before.</summary>
public enum CredentialState
{
    Revoked = 0,
    Authorized = 1,
    NotFound = 2,
    Transferred = 3,
}

namespace Core.Startup;

/// <summary>The provider through which a learner signs in.</summary>
public enum SignInMethod
{
    None = 0,
    Email = 1,
    Google = 2,
    Apple = 3,
    Facebook = 4,
}

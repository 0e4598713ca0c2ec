namespace Core;

/// <summary>The ways of signing in that the sign-in screen offers.</summary>
[Flags]
public enum AppSignupOptions
{
    None = 0,
    Email = 1,
    Anonymous = 2,
    Apple = 4,
    Google = 8,
    Facebook = 16,
}

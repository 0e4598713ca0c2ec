namespace Quorvel.LocalServer.SignIn;

/// <summary>A verification code, and the address or phone number to which it would have been sent.</summary>
public sealed record IssuedCode(string Recipient, string Code);

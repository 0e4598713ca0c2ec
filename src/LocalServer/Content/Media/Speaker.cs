namespace Quorvel.LocalServer.Content;

/// <summary>The voices that speech is recorded in.</summary>
public enum Speaker
{
    Woman,
    Man,
}

namespace Core.Networking;

/// <summary>The server's own message for the learner, sent with status 210.</summary>
public sealed class UserCustomResponse
{
    public string Header = "";
    public string Body = "";
}

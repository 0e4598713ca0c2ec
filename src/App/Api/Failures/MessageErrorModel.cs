namespace Core.Networking;

/// <summary>The body of the server's error replies.</summary>
public sealed class MessageErrorModel
{
    public string error = "";
    public ErrorModel[] errors = [];
}

/// <summary>One of the reasons that an error reply lists.</summary>
public sealed class ErrorModel
{
    public string code = "";
    public string description = "";
}

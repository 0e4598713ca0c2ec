namespace Core.Networking;

/// <summary>Holds the access token that requests carry.</summary>
public sealed class IdentityServerModel
{
    public AccessTokenModel? Token { get; private set; }

    public bool isNotAuthorize => Token is null || Token.Expired;

    public void SetToken(AccessTokenModel? token)
    {
        Token = token;
        token?.tickCount = Time.Elapsed;
    }

    /// <summary>A token, with its members named as in an OAuth reply.</summary>
    public sealed class AccessTokenModel
    {
        public int expires_in;

        /// <summary>When the token was stored, in seconds since the app started.</summary>
        public float tickCount;
        public string access_token = "";
        public string token_type = "";

        public bool Expired => Time.Elapsed - tickCount > expires_in;

        public string BearerToken => $"{token_type} {access_token}";
    }
}

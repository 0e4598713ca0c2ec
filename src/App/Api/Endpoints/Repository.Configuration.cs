/*
 * Reads app and learner settings, registers devices and push tokens, and has links shortened or
 * resolved. The methods form a relative address for the shared Get and Post helpers, except
 * GetYoutubeRawUrl, which gives Send a complete address. Answers that are bare text pass through
 * Text(setter), the others arrive as nullable models.
 */
using System.Text;

namespace Core.Networking;

// The app's configuration, the device, and the services that turn one address into another.
public static partial class Repository
{
    public static WaitRequest GetAppConfiguration(
        Component? caller,
        Action<AppConfiguration?> setter,
        RequestSettings settings
    ) => Get(caller, $"configurations/app", setter, settings.usingCache);

    public static WaitRequest PostDevice(
        Component? caller,
        string? deviceId,
        string? userId,
        RequestSettings settings
    )
    {
        // The property is left out, not sent as null or empty, when there is no user. The two
        // anonymous types differ, so the variable has to be declared as object.
        object body = string.IsNullOrEmpty(userId) ? new { deviceId } : new { deviceId, userId };
        return Post(caller, $"configurations/device", body, settings);
    }

    public static WaitRequest GetUserConfigurationSettings(
        Component? caller,
        string? userId,
        Action<SettingViewModel?> setter,
        RequestSettings settings
    ) => Get(caller, $"configurations/settings/{userId}", setter, settings);

    public static WaitRequest GetShortenLink(
        Component? caller,
        string link,
        Action<string> setter,
        RequestSettings settings
    )
    {
        Log.Info("GetShortenLink");
        // The link is carried as the Base64 form of its UTF-8 bytes, so "a" is sent as "YQ==".
        var encoded = Convert.ToBase64String(Encoding.UTF8.GetBytes(link));
        return Get(caller, $"configurations/shorten?link={encoded}", Text(setter), settings);
    }

    /// <summary>
    /// The body's names are spelled out with capitals, apart from the parameters' names. A null
    /// argument keeps its property, unlike the user in PostDevice.
    /// </summary>
    public static WaitRequest PostPushToken(
        Component? caller,
        string? userId,
        string? appId,
        string? deviceId,
        string? token,
        RequestSettings settings
    ) =>
        Post(
            caller,
            $"firebasetokens",
            new
            {
                UserId = userId,
                AppId = appId,
                DeviceId = deviceId,
                Token = token,
            },
            settings
        );

    /// <summary>
    /// Asks the video-page parser. <paramref name="url"/> is the whole address, sent as it stands: the caller
    /// escapes the page address inside it.
    /// </summary>
    public static WaitRequest GetYoutubeRawUrl(
        Component? caller,
        string url,
        Action<string> setter,
        RequestSettings settings
    ) => Send(caller, url, (address, response) => Requests.Get(address, response), Text(setter), settings);
}

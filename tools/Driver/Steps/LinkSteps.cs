using System.Text.RegularExpressions;
using Core;
using Core.Links;
using Core.UI;
using Quorvel.LocalServer.Devices;

namespace Quorvel.Driver;

/// <summary>What reaches the app from outside: links, push messages and notifications.</summary>
public static partial class LinkSteps
{
    /// <summary>No journey is asked for a rating at its fifth practice, unless it sets this preference back.</summary>
    [Setup]
    public static void SettleRating(Journey journey)
    {
        if (!journey.Host.Preferences.Has(RateHistory.SettledKey))
            journey.Host.Preferences.SetInt(RateHistory.SettledKey, 1);
    }

    /// <summary>As <c>--link</c> does. Before the launch, it is the link that the app is started with.</summary>
    [Step("link", "\"PATH\" | whole \"LINK\" | copied")]
    public static void Link(Journey journey, Arguments arguments)
    {
        if (journey.IsLaunched)
            journey.Settle();
        else
            journey.Launch();
        IncomingLinks.Deliver(
            arguments.Take("copied") ? Address().Match(journey.Host.Clipboard).Value
            : arguments.Take("whole") ? arguments.Text("a link")
            : OwnLink(journey, arguments)
        );
        journey.Settle();
    }

    [Step("push", "[\"TITLE\" \"BODY\"] [link \"PATH\"]")]
    public static void Push(Journey journey, Arguments arguments)
    {
        var samples = journey.Phrasebook.Samples;
        var (title, body) = arguments.NextIsQuoted
            ? (samples.Of(arguments.Text("a title")), samples.Of(arguments.Text("a body")))
            : (null, null);
        journey.Settle();
        var push = new Push(title, body, arguments.Take("link") ? OwnLink(journey, arguments) : null);
        journey.WaitUntil(() =>
            journey.Server.Controls.Push(DataManager.userId, push)
                ? null
                : "The app has registered no push token."
        );
        journey.Settle();
    }

    /// <summary>Looks for sessions to confirm, which nothing in the app does by itself.</summary>
    [Step("remind", "")]
    public static void Remind(Journey journey, Arguments arguments)
    {
        journey.Settle();
        ScreenManager.Screens.Calendar.CheckUnconfirmedSessions();
    }

    /// <summary>Opens the notification pop-up, which nothing leads to.</summary>
    [Step("pop-up", "\"PICTURE_PATH\" \"TITLE\" \"TEXT\"")]
    public static void PopUp(Journey journey, Arguments arguments)
    {
        journey.Settle();
        var samples = journey.Phrasebook.Samples;
        ScreenManager
            .Screens[Layer.Dialogs]
            .Add(new GeneralNotificationScreenController(new Node()))
            .Open(
                arguments.Text("a picture"),
                samples.Of(arguments.Text("a title")),
                samples.Of(arguments.Text("a text"))
            );
    }

    private static string OwnLink(Journey journey, Arguments arguments) =>
        journey.Server.Roots.LinkPrefix
        + Session()
            .Replace(
                arguments.Text("a path"),
                match => journey.Server.Controls.SessionOf(DataManager.userId, match.Groups[1].Value)
            );

    [GeneratedRegex(@"https?://\S+")]
    private static partial Regex Address();

    /// <summary>"{finished}" is the identifier of a session of the learner's in that state.</summary>
    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Session();
}

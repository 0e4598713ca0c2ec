namespace Core.Sharer;

/// <summary>
/// Tells the learner when an address could not be handed to the system, for want of a browser or a mail program,
/// and offers to copy it.
/// </summary>
public sealed class UnopenedAddress(Node node) : Component(node)
{
    private const string MailScheme = "mailto";

    protected override void OnEnable() => Host.Current.AddressNotOpened.Add(Tell);

    protected override void OnDisable() => Host.Current.AddressNotOpened.Remove(Tell);

    /// <summary>What the learner would paste: a mail's address without its scheme, a page's address whole.</summary>
    public static string TextToCopy(Uri address) =>
        address.Scheme == MailScheme
            ? Uri.UnescapeDataString(address.OriginalString[(MailScheme.Length + 1)..]).Split('?')[0]
            : address.OriginalString;

    private static void Tell(Uri address)
    {
        var isMail = address.Scheme == MailScheme;
        var text = TextToCopy(address);
        var reason = i18n.Translate(isMail ? Keys.mail_failed_body : Keys.browser_failed_body);
        ScreenManager.Screens.TwoOptions.Open(
            i18n.Translate(isMail ? Keys.mail_failed_title : Keys.browser_failed_title),
            $"{reason} {i18n.Translate(Keys.address_copy_offer)}\n<b>{RichText.Escape(text)}</b>",
            i18n.Translate(Keys.copy),
            () => Copy(text),
            i18n.Translate(Keys.close),
            () => { },
            showPet: true
        );
    }

    private static void Copy(string text)
    {
        Host.Current.Clipboard = text;
        ShareNotice.Show(Keys.share_copied, text);
    }
}

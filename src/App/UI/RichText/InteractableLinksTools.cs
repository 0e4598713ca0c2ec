using System.Globalization;
using System.Text.RegularExpressions;

namespace Core.UI;

/// <summary>
/// Turns the web addresses in a text into links. A click hands the address to <c>onClicked</c> or, without
/// one, to the system's browser.
/// </summary>
public static partial class InteractableLinksTools
{
    private const string TextTag = "<link=\"{2}\"><u><b><color=#{0}>{1}</color></b></u></link>";
    private const string FormulaTag = @"\link{{\mclr[{0}]{{{1}}}}}";

    [GeneratedRegex(
        @"(http|ftp|https):\/\/([\w\-_]+(?:(?:\.[\w\-_]+)+))([\w\-\.,@?^=%&amp;:/~\+#]*[\w\-\@?^=%&amp;/~\+#])?"
    )]
    private static partial Regex Address { get; }

    /// <summary>Sets the text of either kind of label, in that kind's markup.</summary>
    public static void SetTextWithLinks(Label label, string text, Action<string>? onClicked = null)
    {
        var (tagged, addresses) =
            label is FormulaLabel ? TagLinksInTextUsingFormulaTag(text) : TagLinksInTextUsingTextTag(text);
        label.Text = tagged;
        if (addresses.Count == 0)
            return;

        if (label is FormulaLabel formula)
            ConfigureInteractableLinks(formula, onClicked);
        else
            ConfigureInteractableLinks(label, addresses, onClicked);
        label.BlocksPointer = true;
    }

    /// <summary>Wraps each address in a template: {0} is the colour, {1} the address, {2} its place in the list.</summary>
    public static (string Text, List<string> Addresses) TagLinksInText(string text, string tag)
    {
        List<string> addresses = [];
        return (Address.Replace(text, Tag), addresses);

        string Tag(Match address)
        {
            addresses.Add(address.Value);
            return string.Format(
                CultureInfo.InvariantCulture,
                tag,
                Tags.color_main_light.TrimStart('#'),
                address.Value,
                addresses.Count - 1
            );
        }
    }

    public static (string Text, List<string> Addresses) TagLinksInTextUsingTextTag(string text) =>
        TagLinksInText(text, TextTag);

    public static (string Text, List<string> Addresses) TagLinksInTextUsingFormulaTag(string text) =>
        TagLinksInText(text, FormulaTag);

    /// <summary>Gives a label one event for each address, in place of those that it had.</summary>
    public static TextLinkClickHandler ConfigureInteractableLinks(
        Label label,
        IEnumerable<string> addresses,
        Action<string>? onClicked
    )
    {
        var handler = label.Node.GetOrAttach(_ => new TextLinkClickHandler(label));
        handler.linkEvents = [.. addresses.Select(EventFor)];
        return handler;

        Signal EventFor(string address)
        {
            var clicked = new Signal();
            clicked.Add(() => Follow(address, onClicked));
            return clicked;
        }
    }

    /// <summary>Gives a formula label one link listener, in place of those that it had.</summary>
    public static FormulaLinks ConfigureInteractableLinks(FormulaLabel label, Action<string>? onClicked)
    {
        var links = label.Node.GetOrAttach(_ => new FormulaLinks(label));
        links.Clicked.RemoveAll();
        links.Clicked.Add(text =>
        {
            if (Address.Match(text) is { Success: true } address)
                Follow(address.Value, onClicked);
        });
        return links;
    }

    private static void Follow(string address, Action<string>? onClicked)
    {
        if (onClicked is null)
            Host.Current.OpenAddress(address);
        else
            onClicked(address);
    }
}

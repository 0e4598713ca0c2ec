using System.Net;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Site;

/// <summary>The frame of every page that the server shows in a browser. It says plainly whose page it is.</summary>
internal static class HtmlPage
{
    private const string Style = """
        :root { color-scheme: light dark; font: 16px/1.5 Inter, system-ui, sans-serif }
        main { max-width: 26rem; margin: 12vh auto; padding: 0 1.25rem }
        h1 { font-size: 1.6rem; line-height: 1.2 }
        label { display: block; margin: 1rem 0; font-weight: 600 }
        input, button { box-sizing: border-box; width: 100%; padding: .8rem; border-radius: .8rem; font: inherit }
        input { border: 2px solid #8885; font-weight: 400 }
        button { margin-top: .6rem; border: 0; background: #5b4bdb; color: white; font-weight: 700; cursor: pointer }
        button.quiet { background: #8882; color: inherit }
        code { overflow-wrap: anywhere }
        footer { margin-top: 2.5rem; font-size: .85rem; opacity: .65 }
        """;

    /// <summary>A page with this heading. Every outside text in the markup must have gone through <see cref="Encode"/>.</summary>
    public static Reply Show(string title, string markup) =>
        Reply.Html(
            $"""
            <!doctype html>
            <html lang="en">
            <meta charset="utf-8">
            <meta name="viewport" content="width=device-width, initial-scale=1">
            <title>{Encode(title)}</title>
            <style>{Style}</style>
            <main>
            <h1>{Encode(title)}</h1>
            {markup}
            <footer>This page comes from Quorvel's local server. Nothing on it leaves this computer.</footer>
            </main>
            </html>
            """
        );

    public static string Paragraph(string text) => $"<p>{Encode(text)}</p>";

    public static string Encode(string text) => WebUtility.HtmlEncode(text);
}

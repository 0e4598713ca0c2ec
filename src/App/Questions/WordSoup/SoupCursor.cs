namespace Core.Questions;

/// <summary>
/// The keyboard's way into a word soup, which is one stop of Tab: the arrows move a cursor over the letters, and Space
/// or Enter starts a trace at the cursor and ends it there, the arrows taking it along in between. Once every word has
/// been found, Enter goes on to the button that checks the soup, as it does from a choice that has been picked.
/// </summary>
public sealed class SoupCursor(WordSoup soup) : Component(soup.Node), IFocusable
{
    private const float RevealMargin = 32;

    private readonly Box ring = KeyStop.Ring(Radius.Round);
    private int row;
    private int column;

    public bool CanFocus => soup.Elements.Count > 0;

    /// <summary>The letter under the cursor.</summary>
    public SoupElement? Current =>
        soup.Elements.Count > 0
            ? soup.Elements[Math.Min(soup.Index(row, column), soup.Elements.Count - 1)]
            : null;

    public void OnFocus() => ShowAt(Current);

    /// <summary>A trace that the keys began ends where it stands, as a release would end it.</summary>
    public void OnBlur()
    {
        ring.Node.Active = false;
        soup.EndTrace();
    }

    public bool OnKey(Key key, KeyModifiers modifiers)
    {
        var (down, across) = key switch
        {
            Key.Up => (-1, 0),
            Key.Down => (1, 0),
            Key.Left => (0, -1),
            Key.Right => (0, 1),
            _ => (0, 0),
        };
        if (key == Key.Enter && soup is { isDone: true, state: WordSoup.State.Idle })
            return false;
        if (key == Key.Enter)
            Mark();
        else if ((down, across) == (0, 0))
            return false;
        else
            Move(down, across);
        return true;
    }

    public bool OnText(string text)
    {
        if (text != " ")
            return false;
        Mark();
        return true;
    }

    public void OnComposition(string text) { }

    private void Mark()
    {
        if (Current is not { } letter || !Stage.Current.Pointer.Reaches(letter.Node))
            return;
        if (soup.state == WordSoup.State.Idle)
            soup.BeginTrace(letter);
        else
            soup.EndTrace();
    }

    private void Move(int down, int across)
    {
        var (rows, columns) = (
            soup.Elements.Max(each => each.Cell.Row),
            soup.Elements.Max(each => each.Cell.Column)
        );
        (row, column) = (Math.Clamp(row + down, 0, rows), Math.Clamp(column + across, 0, columns));
        if (Current is not { } letter)
            return;
        ShowAt(letter);
        soup.ExtendTrace(letter);
        letter.Node.Parent?.FindAbove<ScrollView>()?.Reveal(letter.Node, RevealMargin);
    }

    private void ShowAt(SoupElement? letter)
    {
        if (letter is null)
            return;
        letter.Node.Add(ring);
        KeyStop.ShowRing(ring);
    }
}

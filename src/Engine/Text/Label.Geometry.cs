using SkiaSharp;

namespace Quorvel.Engine;

// Everything here is in the node's own space, y up, and answers for the present text in the present box:
// nothing waits for a frame.
public partial class Label
{
    public int LineCount => Layout.Lines.Length;

    /// <summary>The length of the longest line.</summary>
    public float TextWidth => Layout.Width;

    /// <summary>From the top of the first line to the bottom of the last.</summary>
    public float TextHeight => Layout.Height;

    /// <summary>The size that the text is drawn at, which is less than <see cref="FontSize"/> when it was shrunk.</summary>
    public float FittedFontSize => FontSize * Layout.Scale;

    /// <summary>The link tags, in the order of the text.</summary>
    public IReadOnlyList<TextLink> Links => Styled.Links;

    /// <summary>
    /// How wide another text would stand on one line in this label's font, drawn as the label draws it: a character
    /// that the font lacks counts with the face that stands in for it.
    /// </summary>
    public float WidthOf(string plainText) =>
        LineBreaker.Widest(new MeasuredText(StyledText.Plain(plainText), font), wrapAtEveryWord: false);

    public LineGeometry GetLine(int index)
    {
        var line = Layout.Lines[index];
        var box = ToLocal(new SKRect(line.Left, line.Top, line.Left + line.Width, line.Bottom));
        var ellipsis = line.HasEllipsis ? Layout.EllipsisLeft(index) : 0;
        return new LineGeometry(
            line.Start,
            line.End - line.Start,
            box,
            Node.Rect.Top - line.Baseline,
            line.HasEllipsis
                ? ToLocal(new SKRect(ellipsis, line.Top, ellipsis + Layout.EllipsisWidth(line), line.Bottom))
                : default
        );
    }

    /// <summary>Where a character of <see cref="PlainText"/> stands. One that was left out has an empty box.</summary>
    public CharacterGeometry GetCharacter(int index)
    {
        var (text, row) = (Layout.Text, Layout.LineOf(index));
        var (cell, line, span) = (text.Cells[index], Layout.Lines[row], text.FontAt(index));
        if (index >= line.End)
            return new CharacterGeometry(default, row, IsVisible: false);

        var (left, scale) = (Layout.CellLefts[index], Layout.Scale);
        var box = new SKRect(
            left,
            line.Baseline - span.Ascent * scale,
            left + cell.Width * scale,
            line.Baseline + span.Descent * scale
        );
        return new CharacterGeometry(ToLocal(box), row, IsVisible: index < MaxVisibleCharacters);
    }

    /// <summary>The boxes around the visible characters of a link, one for each line that it lies on.</summary>
    public List<Rect> GetLinkRects(int linkIndex)
    {
        List<Rect> rects = [];
        var (link, lastLine) = (Links[linkIndex], -1);
        for (var i = link.Start; i < link.End; i++)
        {
            if (GetCharacter(i) is not { IsVisible: true } character)
                continue;

            if (character.Line == lastLine)
                rects[^1] = rects[^1].Union(character.Box);
            else
                rects.Add(character.Box);

            lastLine = character.Line;
        }

        return rects;
    }

    /// <summary>The index in <see cref="Links"/> of the link under a point of the canvas, or -1.</summary>
    public int LinkAt(Vector2 canvasPoint)
    {
        var point = Node.ToLocal(canvasPoint);
        for (var i = 0; i < Links.Count; i++)
        {
            if (GetLinkRects(i).Exists(rect => rect.Contains(point)))
                return i;
        }

        return -1;
    }

    /// <summary>Turns a box of the layout, y down from the top-left, into the node's space.</summary>
    private Rect ToLocal(SKRect box) =>
        new(Node.Rect.Left + box.Left, Node.Rect.Top - box.Bottom, box.Width, box.Height);
}

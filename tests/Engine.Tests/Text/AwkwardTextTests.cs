using System.Globalization;
using System.Numerics;

namespace Quorvel.Engine.Tests;

/// <summary>Every awkward text, in every way that screens set text: it is shown, kept in its box, and edited.</summary>
public sealed class AwkwardTextTests : StageTest
{
    private const float Side = 600;

    /// <summary>Processor seconds for all that a label is put through: a frame is a sixtieth, and this is plenty.</summary>
    private const double LabelPatience = 3;

    /// <summary>Processor seconds for one edit, with the frame that shows it.</summary>
    private const double EditPatience = 0.5;

    [Theory]
    [MemberData(nameof(AwkwardTexts.Names), MemberType = typeof(AwkwardTexts))]
    public void LabelsShowItAndKeepItInTheirBox(string name)
    {
        var text = AwkwardTexts.Get(name);
        var spent = new ProcessorTime();

        foreach (var label in new[] { new Label(Place()), new FormulaLabel(Place()) })
        {
            label.Text = text;
            label.VerticalAlign = VerticalTextAlign.Top;
            Assert.True(label.MeasureWidth().Min <= Side, name);
            Assert.True(float.IsFinite(label.MeasureHeight(Side).Preferred), name);
            Assert.True(HasInk(label), name);

            // As a name in a row: two lines at most, and an ellipsis for the rest.
            (label.MaxLines, label.Ellipsis, label.Node.Height) = (2, true, 200);
            Assert.InRange(label.LineCount, 1, 2);
            Assert.InRange(label.TextWidth, 1, Side + 0.5f);
            Assert.True(HasInk(label), name);

            // As a title: shrunk, and cut where it still does not fit.
            (label.MaxLines, label.Ellipsis) = (0, false);
            label.AutoSize(30, 56);
            Assert.InRange(label.FittedFontSize, 30, 56);
            Assert.True(HasInk(label), name);
        }

        spent.AssertAtMost(LabelPatience);
    }

    [Theory]
    [MemberData(nameof(AwkwardTexts.Names), MemberType = typeof(AwkwardTexts))]
    public void AFieldEditsItWholeCharacterByWholeCharacter(string name)
    {
        var text = AwkwardTexts.Get(name);
        var stops = StopsOf(text);
        var form = Stage.Root.Add(new ColumnLayout(new Node()) { Padding = Insets.All(200) });
        var field = form.Node.Add(new TextField(new Node()) { Padding = Insets.All(20) });
        Action[] edits =
        [
            () => field.CaretPosition = stops[stops.Length / 2],
            () => Stage.Keyboard.Type("x"),
            () => Stage.Keyboard.Press(Key.Backspace),
            () => Stage.Keyboard.Press(Key.Left, KeyModifiers.Command),
            () => Stage.Keyboard.Press(Key.Right, KeyModifiers.Shift),
            () => Stage.Keyboard.Press(Key.Down, KeyModifiers.Shift),
            () => Stage.Keyboard.Press(Key.End, KeyModifiers.Shift),
            () => PressAt(field.Node.CanvasRect.Center, clicks: 2),
            () => Stage.Keyboard.Press(Key.A, KeyModifiers.Command),
            () => Stage.Keyboard.Press(Key.X, KeyModifiers.Command),
            () => Stage.Keyboard.Press(Key.Z, KeyModifiers.Command),
        ];

        foreach (var multiLine in new[] { false, true })
        {
            field.MultiLine = multiLine;
            field.Text = text;
            Step();
            field.Focus();
            foreach (var edit in edits)
            {
                var spent = new ProcessorTime();
                edit();
                Step();
                Renderer.Capture(field.Node);

                spent.AssertAtMost(EditPatience);
                Assert.Contains(field.CaretPosition, StopsOf(field.Text));
            }

            Assert.Equal((text, text), (field.Text, Stage.Host.Clipboard));
        }
    }

    /// <summary>Where each whole character starts, and the end.</summary>
    private static int[] StopsOf(string text) => [.. StringInfo.ParseCombiningCharacters(text), text.Length];

    private Node Place()
    {
        var node = Stage.Root.Add(new Node());
        node.Size = new Vector2(Side);
        return node;
    }

    private static bool HasInk(Label label)
    {
        using var bitmap = SkiaSharp.SKBitmap.FromImage(Renderer.Capture(label.Node).Image);
        return Array.Exists(bitmap.Pixels, pixel => pixel.Alpha > 0);
    }

    private void PressAt(Vector2 point, int clicks)
    {
        Stage.Pointer.Move(point);
        Stage.Pointer.Press(clicks);
        Stage.Pointer.Release();
    }
}

/*
 * Builds the sections of controls and drawing effects. Each control in Widgets hands its events to
 * Report, which shows the words in the status bar and raises them to whoever listens to the page,
 * so changing a message changes what those listeners read. Drawing and FlipCard report nothing and
 * are static. Sizes and colours come from ShowcaseParts, read once while the page is built.
 */
using static Quorvel.Driver.ShowcaseParts;

namespace Quorvel.Driver;

public sealed partial class ShowcasePage
{
    private const string Star = "M12 2l3.1 6.3 6.9 1-5 4.9 1.2 6.9-6.2-3.3-6.2 3.3L7 14.2 2 9.3l6.9-1z";
    private const float Swatch = 130;

    private Node Widgets() =>
        Section(
            "Widgets",
            Row(Button("Press me", isEnabled: true), Button("Disabled", isEnabled: false), Toggle()),
            Field("Name", InputContentType.Standard),
            Field("Password", InputContentType.Password),
            Volume(),
            Strip()
        );

    private Box Button(string caption, bool isEnabled)
    {
        var face = Tile(caption, isEnabled ? Primary : Color.FromRgb(0xA9A5C2)).Sized(null, ControlHeight);
        var button = new Clickable(face.Node) { Interactable = isEnabled };
        // Captured by the handler below, so each button keeps its own count and the first click
        // reports "Pressed 1".
        var presses = 0;
        button.PressChanged.Add(isDown => face.Node.ScaleTo(isDown ? 0.95f : 1, 0.15f));
        button.Clicked.Add(() => Report($"Pressed {++presses}"));
        return face;
    }

    private Checkable Toggle()
    {
        var hole = Block(Hole).Sized(ControlHeight, ControlHeight).Node;
        // A faint star says what the toggle does before it is first pressed.
        var outline = hole.Add(
            new Picture(new Node()) { Sprite = new PathSprite(Star), Color = Ink.WithAlpha(0.3f) }
        ).Node;
        // A negative size delta makes the star smaller than the hole around it: 120 less 28 leaves
        // 92 each way.
        outline.SizeDelta = new Vector2(-Gap);
        // Same shape and size as the outline and added after it, so the full star covers the faint
        // one when the toggle is on.
        var mark = hole.Add(new Picture(new Node()) { Sprite = new PathSprite(Star), Color = Accent }).Node;
        mark.SizeDelta = new Vector2(-Gap);
        var toggle = new Checkable(hole) { Mark = mark };
        toggle.Changed.Add(isOn => Report(isOn ? "Starred" : "Not starred"));
        return toggle;
    }

    /// <summary>
    /// The name serves three times: as the node's name, as the placeholder and as the prefix of the
    /// report, as in "Name: text".
    /// </summary>
    private TextField Field(string name, InputContentType type)
    {
        var frame = new Box(new Node(name))
        {
            Color = Card,
            Corners = 32,
            OutlineColor = Hole,
            OutlineWidth = 4,
        };
        var field = new TextField(frame.Node)
        {
            ContentType = type,
            Padding = Insets.All(34),
            CaretColor = Primary,
        };
        field.TextLabel.Color = Ink;
        // Takes the look's ink but keeps the placeholder's own alpha, so it stays as faint as the
        // engine makes it.
        field.Placeholder.Color = Ink.WithAlpha(field.Placeholder.Color.A);
        field.Placeholder.Text = name;
        field.Focused.Add(_ => frame.OutlineColor = Primary);
        field.Blurred.Add(_ => frame.OutlineColor = Hole);
        field.Submitted.Add(text => Report($"{name}: {text}"));
        return field;
    }

    private Slider Volume()
    {
        var track = Block(Hole).Sized(null, 56).Node;
        var fill = track.Add(Block(Primary)).Node;
        var handle = track.Add(Block(Accent, corners: 40)).Node;
        handle.SizeDelta = new Vector2(72, 16);
        var slider = new Slider(track)
        {
            Max = 10,
            WholeNumbers = true,
            Value = 3,
            Fill = fill,
            Handle = handle,
        };
        // Attached after the value is set to 3, so that setting the start value reports nothing
        // here.
        slider.Changed.Add(value => Report($"Volume {value}"));
        return slider;
    }

    private ScrollView Strip()
    {
        var cards = Enumerable
            .Range(1, 12)
            .Select(number =>
            {
                // The colour runs from near Primary to Accent: card 3 lies at 0.25 and card 12 at
                // 1. The divisor must be a float, as whole division would give 0 for the first
                // eleven.
                var card = Tile($"Card {number}", Color.Lerp(Primary, Accent, number / 12f)).Sized(240, 160);
                new Clickable(card.Node).Clicked.Add(() => Report($"Picked card {number}"));
                return card;
            });
        // The strip runs through the section's padding to its edge, so that a card cut short reads as more to come.
        var strip = new ScrollView(
            new Node("Strip"),
            Row(Insets.Symmetric(SectionPadding, 0), cards),
            Axis.Horizontal
        );
        // The margin of -36 cancels the section's padding, and the row's own padding of 36 puts
        // the first card back in line with the rest.
        strip.Node.Layout.Margin = Insets.Symmetric(-SectionPadding, 0);
        return strip;
    }

    private static Node Drawing()
    {
        var mascot = new SvgSprite(() => Resources.ReadText("Art/Mascot/wave.svg"));
        var (dial, faded, turned) = (Block(Accent, Swatch), Tile("50%", Primary), Tile("Z", Primary));
        (dial.FillMode, dial.FillAmount, faded.Node.Alpha, turned.Node.Rotation) = (
            FillMode.Clockwise,
            0.7f,
            0.5f,
            12
        );
        IElement[] swatches =
        [
            new Picture(new Node()) { Sprite = mascot },
            new Picture(new Node()) { Sprite = mascot, Greyscale = true },
            dial,
            faded,
            turned,
            FlipCard(),
        ];
        // Every swatch gets the same fixed box, 120 wide and 130 high, whatever kind of element it
        // is.
        return Section("Drawing", Row(swatches.Select(swatch => swatch.Sized(Swatch - 10, Swatch))));
    }

    private static Box FlipCard()
    {
        var card = Tile("Flip", Accent);
        // A full turn ends at 360 degrees, which looks the same as 0, so the next click starts
        // again without a visible jump.
        new Clickable(card.Node).Clicked.Add(() =>
            Tween.Value(0, 360, 0.8f, angle => card.Node.TurnY = angle)
        );
        return card;
    }
}

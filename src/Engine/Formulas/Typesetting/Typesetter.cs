using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;
using static Quorvel.Engine.Formulas.MathNode;

namespace Quorvel.Engine.Formulas;

/// <summary>Turns a formula's tree into boxes. Bare numbers here are shares of an em.</summary>
internal static partial class Typesetter
{
    /// <summary>The spaced items of a formula's outermost row, between which a line may break.</summary>
    public static Atom[] SetAtoms(MathNode node, MathStyle style)
    {
        List<Atom> atoms = [];
        AddItems(atoms, node, style);
        AtomSpacing.Apply(CollectionsMarshal.AsSpan(atoms));
        return [.. atoms];
    }

    public static MathBox Set(MathNode node, MathStyle style) => Atom.Join(SetAtoms(node, style));

    private static void AddItems(List<Atom> atoms, MathNode node, MathStyle style)
    {
        if (node is not Row row)
        {
            Add(atoms, node, style);
            return;
        }
        foreach (var item in row.Items)
            Add(atoms, item, style);
    }

    private static void Add(List<Atom> atoms, MathNode node, MathStyle style)
    {
        // A change of style is no group: a coloured sign keeps the space of a sign.
        if (node is Styled styled)
        {
            AddItems(atoms, styled.Body, styled.Change(style));
            return;
        }
        if (node is Choice choice)
        {
            AddItems(atoms, Chosen(choice, style.Level), style);
            return;
        }
        if (node is Delimiter { Ems: float.NaN } middle && style.IsInFence)
        {
            atoms.Add(new Atom(new MiddleDelimiter(middle.Sign, style), middle.Kind, style));
            return;
        }
        var box = SetItem(node, style with { Color = null, IsInFence = false });
        atoms.Add(new Atom(style.Color is { } color ? new ColoredBox(box, color) : box, KindOf(node), style));
    }

    private static AtomKind? KindOf(MathNode node) =>
        node switch
        {
            Symbol symbol => symbol.Kind,
            Delimiter delimiter => delimiter.Kind,
            Operator => AtomKind.Operator,
            Scripts scripts => KindOf(scripts.Nucleus),
            Stack stack => KindOf(stack.Nucleus),
            Ornamented { Ornament: Ornament.Negation } negated => KindOf(negated.Body),
            Classed classed => classed.Kind,
            Extensible => AtomKind.Relation,
            Fraction or Fenced => AtomKind.Inner,
            Space => null,
            _ => AtomKind.Ordinary,
        };

    private static MathBox SetItem(MathNode node, MathStyle style) =>
        node switch
        {
            Symbol symbol => SetMath(symbol.Text, style, style.IsItalic ?? symbol.IsVariable),
            Words words => SetText(words.Text, style, style.IsItalic ?? false, words.Family),
            Space space => GroupBox.Gap(space.Ems * (space.InTextEms ? style.Size : style.Em)),
            Operator { IsLarge: true } sign => Bolder(LargeOperators.Create(sign.Text[0], style), style),
            Operator name => SetName(name.Text, style),
            Scripts scripts => SetScripts(scripts, style),
            Stack stack => SetStack(stack.Nucleus, stack.Below, stack.Above, style),
            Fraction fraction => SetFraction(fraction, style),
            Radical radical => SetRadical(radical, style),
            Fenced fenced => SetFenced(fenced, style),
            Delimiter delimiter => Delimiters.Create(
                delimiter.Sign,
                DelimiterHeight(delimiter, style),
                style
            ),
            Ornamented ornamented => SetOrnamented(ornamented, style),
            Reshaped reshaped => Reshape(reshaped, Set(reshaped.Body, style)),
            Raised raised => Raise(Set(raised.Body, style), raised.Ems * style.Em),
            Centred centred => OnAxis(Set(centred.Body, style), style),
            Bar bar => SetBar(bar, style.Em),
            Backed backed => SetBacked(backed, style),
            Classed classed => Set(classed.Body, style),
            Extensible extensible => SetExtensible(extensible, style),
            ColumnArrow arrow => SetColumnArrow(arrow, style),
            Table table => TableSetter.Set(table, style),
            Unreadable unreadable => new ColoredBox(SetText(unreadable.Source, style, false), null),
            _ => Set(node, style),
        };

    private static MathNode Chosen(Choice choice, MathLevel level) =>
        level switch
        {
            MathLevel.Display => choice.Display,
            MathLevel.Text => choice.Text,
            MathLevel.Fraction or MathLevel.Script => choice.Script,
            _ => choice.ScriptScript,
        };

    private static GroupBox Reshape(Reshaped reshaped, MathBox body)
    {
        var width = reshaped.HasWidth ? body.Width : 0;
        var x = reshaped.HasWidth ? 0 : -reshaped.Lap * body.Width;
        return reshaped.Draws
            ? new GroupBox(width, new PlacedBox(body, x))
            {
                Ascent = reshaped.HasAscent ? body.Ascent : 0,
                Descent = reshaped.HasDescent ? body.Descent : 0,
            }
            : new GroupBox(width)
            {
                Ascent = reshaped.HasAscent ? body.Ascent : 0,
                Descent = reshaped.HasDescent ? body.Descent : 0,
            };
    }

    private static GroupBox Raise(MathBox body, float height) =>
        new(body.Width, new PlacedBox(body, 0, -height));

    private static GroupBox OnAxis(MathBox body, MathStyle style) =>
        Raise(body, style.Axis - (body.Ascent - body.Descent) / 2);

    /// <summary>A function's name, upright; a name of two words, such as "lim sup", has a thin space between them.</summary>
    private static MathBox SetName(string name, MathStyle style)
    {
        var upright = style with
        {
            Alphabet = style.Alphabet == MathAlphabet.BoldSymbol ? MathAlphabet.Bold : MathAlphabet.Roman,
        };
        if (name.IndexOf(' ') is not (> 0 and var space))
            return SetMath(name, upright, isVariable: false);
        return GroupBox.Row(
            SetMath(name[..space], upright, isVariable: false),
            GroupBox.Gap(3 / 18f * style.Em),
            SetName(name[(space + 1)..], style)
        );
    }

    /// <summary>A sign that no font has in bold, thickened where everything is to be bold, as \\boldsymbol asks.</summary>
    private static MathBox Bolder(MathBox sign, MathStyle style) =>
        style.Alphabet == MathAlphabet.BoldSymbol ? new EmboldenedBox(sign, style.Em) : sign;

    private static MathBox SetBar(Bar bar, float em)
    {
        var (width, height, raise) = (bar.WidthEms * em, bar.HeightEms * em, bar.RaiseEms * em);
        if (width <= 0 || height <= 0)
            return new GroupBox(Math.Max(width, 0));
        return Raise(new PanelBox { Width = width, Ascent = height }, raise);
    }

    /// <summary>A ground and frame reach past the text by a little more than a rule's thickness, as in print.</summary>
    private static PanelBox SetBacked(Backed backed, MathStyle style)
    {
        var body = Set(backed.Body, style);
        var (pen, padding) = (backed.Frame is null ? 0 : style.Rule, 0.3f * style.Em);
        var room = padding + pen;
        return new PanelBox
        {
            Width = body.Width + 2 * room,
            Ascent = Math.Max(body.Ascent, style.CapHeight) + room,
            Descent = body.Descent + room,
            Ground = backed.Ground,
            Frame = backed.Frame,
            Pen = pen,
            Content = new PlacedBox(body, room),
        };
    }

    /// <summary>
    /// Sets letters, digits and signs in the mathematical font, in the style's alphabet; what it lacks, or
    /// everything when there is no such font, in the text's typeface.
    /// </summary>
    private static MathBox SetMath(string text, MathStyle style, bool isVariable)
    {
        if (MathFont.Current is not { } font)
            return SetText(text, style, isVariable);

        var alphabet = MathAlphabets.ForLetter(Emboldened(style), isVariable);
        var mapped = MathAlphabets.Apply(text, alphabet);
        foreach (var rune in mapped.EnumerateRunes())
        {
            if (!font.Face.HasGlyph(rune.Value))
                return SetText(text, style, isVariable);
        }
        var leans = MathAlphabets.Leans(alphabet) && mapped.Any(char.IsSurrogate);
        var box = new GlyphBox(mapped, font.Face, style.Em * MathFont.SizeToText, leans, shiftsSlant: false);
        return mapped == text && alphabet == MathAlphabet.BoldSymbol ? new EmboldenedBox(box, style.Em) : box;
    }

    /// <summary>Bold prose around a formula makes its letters bold too, as a bold heading would.</summary>
    private static MathAlphabet Emboldened(MathStyle style) =>
        style is { Alphabet: MathAlphabet.Normal, Weight: >= TextWeight.SemiBold }
            ? MathAlphabet.BoldSymbol
            : style.Alphabet;

    private static MathBox SetText(
        string text,
        MathStyle style,
        bool isSlanted,
        TextFamily family = TextFamily.Normal
    )
    {
        if (text is [var sign] && Signs.Create(sign, style) is { } drawn)
            return drawn;
        if (family == TextFamily.Serif && MathFont.Current is { } font)
            return SetSerifText(text, style, isSlanted, font);

        var face = Fonts.Get(style.Weight, isSlanted, monospace: family == TextFamily.Code);
        List<MathBox> runs = [];
        var (start, end, current) = (0, 0, face);
        foreach (var rune in text.EnumerateRunes())
        {
            var next = FaceFor(rune, face, style.Weight);
            if (next != current && end > start)
                EndRun();
            current = next;
            end += rune.Utf16SequenceLength;
        }
        EndRun();
        return GroupBox.Row(CollectionsMarshal.AsSpan(runs));

        void EndRun()
        {
            runs.Add(new GlyphBox(text.AsSpan(start..end), current, style.Em, isSlanted && current == face));
            start = end;
        }
    }

    /// <summary>
    /// Sets text in the mathematical font's letters, which match the formula's, at the size of its letters. The
    /// font has one face: a slant is the face leant, and bold is its strokes thickened.
    /// </summary>
    private static MathBox SetSerifText(string text, MathStyle style, bool isSlanted, MathFont font)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!font.Face.HasGlyph(rune.Value))
                return SetText(text, style, isSlanted);
        }
        var face = isSlanted ? font.SlantedFace : font.Face;
        var box = new GlyphBox(text, face, style.Em * MathFont.SizeToText, isSlanted);
        return style.Weight >= TextWeight.SemiBold ? new EmboldenedBox(box, style.Em) : box;
    }

    private static FontFace FaceFor(Rune rune, FontFace face, TextWeight weight) =>
        face.HasGlyph(rune.Value) ? face : Fonts.Fallback(rune.Value, weight) ?? face;

    private static GroupBox SetFraction(Fraction fraction, MathStyle style)
    {
        var (em, inner) = (style.Em, style.ForFractionParts);
        var (above, below) = (Set(fraction.Numerator, inner), Set(fraction.Denominator, inner));
        var margin = fraction.HasRule ? 0.08f * em : 0;
        var barWidth = Math.Max(above.Width, below.Width) + 2 * margin;
        var width = barWidth + 2 * margin;

        // Short letters keep the room of digits, so that neighbouring fractions share their baselines.
        var clearance = style.Rule / 2 + (style.Level == MathLevel.Display ? 0.2f : 0.15f) * em;
        var rise = style.Axis + clearance + Math.Max(0, above.Descent - 0.08f * em);
        var drop = clearance - style.Axis + Math.Max(below.Ascent - 0.04f * em, inner.CapHeight);
        var thickness = fraction.RuleEms is { } ems ? ems * em : style.Rule;
        MathBox bar = fraction.HasRule ? StrokeBox.Rule(barWidth, thickness) : GroupBox.Gap(0);
        return new GroupBox(
            width,
            Centred(above, width, -rise),
            Centred(bar, width, -style.Axis),
            Centred(below, width, drop)
        );
    }

    /// <summary>
    /// Sets a root with the font's radical sign, grown to the radicand, under a rule as thick as the font says,
    /// and the degree tucked into the sign's crook; without the font, the sign is drawn.
    /// </summary>
    private static GroupBox SetRadical(Radical radical, MathStyle style)
    {
        var body = Set(radical.Radicand, style);
        if (MathFont.Current is not { } font)
            return SetDrawnRadical(radical, body, style);

        var size = style.Em * MathFont.SizeToText;
        var rule = font[MathConstant.RadicalRuleThickness] * size;
        var gap =
            size
            * font[
                style.Level == MathLevel.Display
                    ? MathConstant.RadicalDisplayStyleVerticalGap
                    : MathConstant.RadicalVerticalGap
            ];
        var wanted = body.Ascent + body.Descent + gap + rule;
        if (GrownSigns.Grown('√', wanted, style) is not { } sign)
            return SetDrawnRadical(radical, body, style);

        // A sign taller than needed shares its spare height between the gap above the radicand and below it.
        gap += Math.Max(0, sign.Height - wanted) / 2;
        var top = body.Ascent + gap + rule;
        var signY = sign.Ascent - top;

        var index = Set(radical.Index ?? Empty, style with { Level = MathLevel.ScriptScript });
        var before = font[MathConstant.RadicalKernBeforeDegree] * size;
        var after = font[MathConstant.RadicalKernAfterDegree] * size;
        var signX = radical.Index is null ? 0 : Math.Max(0, before + index.Width + after);
        var indexY = signY + sign.Descent - font.DegreeRaise * sign.Height - index.Descent;
        var bar = new PanelBox { Width = body.Width, Ascent = rule };
        return new GroupBox(
            signX + sign.Width + body.Width,
            new PlacedBox(index, before, indexY),
            new PlacedBox(sign, signX, signY),
            new PlacedBox(bar, signX + sign.Width, -(top - rule)),
            new PlacedBox(body, signX + sign.Width)
        )
        {
            Ascent = Math.Max(top + font[MathConstant.RadicalExtraAscender] * size, index.Ascent - indexY),
        };
    }

    private static GroupBox SetDrawnRadical(Radical radical, MathBox body, MathStyle style)
    {
        var (em, pen) = (style.Em, style.Rule);
        var top = -(Math.Max(body.Ascent, 0.68f * em) + 0.15f * em + pen / 2);
        var bottom = body.Descent + 0.05f * em;
        var hook = bottom - Math.Min(0.45f * (bottom - top), 0.75f * em);
        var lean = 0.58f * em + Math.Min(0.06f * (bottom - top), 0.2f * em);
        var end = lean + body.Width + 0.12f * em;
        var sign = new StrokeBox(
            $"M{0.06f * em} {hook + 0.06f * em}L{0.17f * em} {hook}L{0.35f * em} {bottom}L{lean} {top}H{end}",
            pen
        )
        {
            Ascent = pen / 2 - top,
            Descent = bottom + pen / 2,
        };

        var index = Set(radical.Index ?? Empty, style with { Level = MathLevel.ScriptScript });
        var indexEnd = Math.Max(index.Width, 0.32f * em);
        var start = indexEnd - 0.32f * em;
        return new GroupBox(
            start + end + 0.08f * em,
            new PlacedBox(index, indexEnd - index.Width, hook - 0.17f * em - index.Descent),
            new PlacedBox(sign, start),
            new PlacedBox(body, start + lean + 0.06f * em)
        );
    }

    private static float DelimiterHeight(Delimiter delimiter, MathStyle style) =>
        float.IsNaN(delimiter.Ems) ? style.Em : delimiter.Ems * style.Em;

    /// <summary>
    /// Sets a fence. Its body is set once: a \middle delimiter in it takes no room while the body is measured,
    /// and is grown to the fence's height after, so that nested fences cost no more than their contents. A
    /// fraction's brackets, as a binomial's, clear all of it: TeX gives them a fixed size made to clear its
    /// own fractions, which are lower than the font's.
    /// </summary>
    private static MathBox SetFenced(Fenced fenced, MathStyle style)
    {
        var atoms = SetAtoms(fenced.Body, style with { IsInFence = true });
        var body = Atom.Join(atoms);
        var reach = Math.Max(body.Ascent - style.Axis, body.Descent + style.Axis);
        var height = fenced.IsOfFraction
            ? Math.Max(2 * reach + 0.08f * style.Em, style.Em)
            : FenceHeight(2 * reach, style.Em);
        if (GrowMiddles(atoms, height))
            body = Atom.Join(atoms);
        return GroupBox.Row(Side(fenced.Left), body, Side(fenced.Right));

        MathBox Side(char? sign) =>
            sign is null ? GroupBox.Gap(0.08f * style.Em) : Delimiters.Create(sign.Value, height, style);
    }

    /// <summary>
    /// TeX's rule for a fence around a body this tall: nine tenths of it, or all of it but half an em, whichever
    /// is taller, so that a body no taller than a letter keeps the brackets of plain text. A drawn fence, which
    /// has no sizes to choose from, is kept from shrinking below the smallest bracket.
    /// </summary>
    private static float FenceHeight(float body, float em) =>
        Math.Max(Math.Max(0.901f * body, body - 0.5f * em), 0.9f * em);

    private static bool GrowMiddles(Atom[] atoms, float height)
    {
        var grew = false;
        for (var i = 0; i < atoms.Length; i++)
        {
            if (atoms[i].Box is not MiddleDelimiter middle)
                continue;
            var grown = Delimiters.Create(middle.Sign, height, middle.Style with { Color = null });
            atoms[i] = atoms[i] with
            {
                Box = middle.Style.Color is { } color ? new ColoredBox(grown, color) : grown,
            };
            grew = true;
        }
        return grew;
    }

    /// <summary>The place of a \middle delimiter while the fence around it is measured; it is replaced before it is drawn.</summary>
    private sealed class MiddleDelimiter(char sign, MathStyle style) : MathBox
    {
        public char Sign => sign;

        public MathStyle Style => style;

        public override void Draw(SKCanvas canvas, Vector2 origin, SKPaint paint) { }
    }

    private static PlacedBox Centred(MathBox box, float width, float y) =>
        new(box, (width - box.Width) / 2, y);
}

/*
 * Looks up a character in a fixed table of path outlines and turns the entry into a box that a
 * formula can place. Has answers whether an entry exists, and Create scales the entry's measures
 * to the em of the style and picks the pen. Outlines used by several signs are kept as string
 * constants and joined to the parts that differ. The table is filled once, when the type is
 * initialised, and only read afterwards.
 */
namespace Quorvel.Engine.Formulas;

/// <summary>
/// The mathematical signs that the typeface lacks, as pen strokes in its manner. They are drawn in
/// thousandths of an em from the baseline, y downward, around an axis at -284.
/// </summary>
internal static class Signs
{
    /// <summary>
    /// Dividing the em by this gives the size of one drawing unit, so the table's figures hold at
    /// every type size.
    /// </summary>
    private const float UnitsPerEm = 1000;

    /// <summary>
    /// The bowl runs from -520 to -48, which centres it on the axis. Its arc reaches left to 350 -
    /// 236 = 114, just where the middle bar starts.
    /// </summary>
    private const string Element = "M550-520H350a236 236 0 0 0 0 472H550M114-284H520";
    /// <summary>
    /// Two half circles, because an arc that ends where it starts draws nothing. The centre is
    /// (370, -284) and the radius 280, so the diagonals of '⊗' end 198 away each way, about 280 ×
    /// 0.707.
    /// </summary>
    private const string Ring = "M90-284a280 280 0 0 0 560 0a280 280 0 0 0-560 0";
    /// <summary>
    /// Relative, so a move must come before it. It ends 420 right and 90 up, with its middle at
    /// half of both: from 130,-239 it crosses the axis at 340,-284.
    /// </summary>
    private const string Wave = "c50-120 130-110 210-45s160 75 210-45";
    /// <summary>
    /// Relative, and begun at the top of the circle, so the move before it must stand 24 above the
    /// wanted centre: -308 gives -284.
    /// </summary>
    private const string Dot = "a24 24 0 0 0 0 48a24 24 0 0 0 0-48";
    /// <summary>
    /// Leaves the pen at the foot of the second stem, so that the H110 which 'ℝ' appends closes the
    /// foot between the two. Reordering the stems would break that.
    /// </summary>
    private const string Capital = "M110-690V-36M260-690V-36";

    /// <summary>
    /// Each entry gives width, ascent, descent and outline. The measures are set by hand, not taken
    /// from the path, so change them together: '|' is drawn from -730 to 130 but claims 770 and
    /// 170, leaving 40 beyond each end. A repeated key would silently replace the earlier entry.
    /// </summary>
    private static readonly Dictionary<char, Drawing> Drawings = new()
    {
        ['∓'] = new(660, 600, 0, "M135-570H525M135-230H525M330-420V-40"),
        ['∗'] = new(560, 500, 0, "M280-474V-94M115-379L445-189M115-189L445-379"),
        ['∘'] = new(520, 450, 0, "M135-284a125 125 0 0 0 250 0a125 125 0 0 0-250 0"),
        ['∪'] = new(700, 600, 0, "M130-560V-250a220 220 0 0 0 440 0V-560"),
        ['∩'] = new(700, 600, 0, "M130-30V-340a220 220 0 0 1 440 0V-30"),
        ['∧'] = new(680, 580, 0, "M125-30L340-540L555-30"),
        ['∨'] = new(680, 580, 0, "M125-540L340-30L555-540"),
        ['∖'] = new(540, 660, 80, "M120-620L420 40"),
        ['⊕'] = new(740, 600, 40, Ring + "M90-284H650M370-564V-4"),
        ['⊖'] = new(740, 600, 40, Ring + "M90-284H650"),
        ['⊗'] = new(740, 600, 40, Ring + "M172-482L568-86M172-86L568-482"),
        ['⊙'] = new(740, 600, 40, Ring + "M370-308" + Dot),
        ['∈'] = new(670, 560, 0, Element),
        ['∉'] = new(670, 690, 120, Element + "M480-650L230 82"),
        ['∋'] = new(670, 560, 0, "M120-520H320a236 236 0 0 1 0 472H120M556-284H150"),
        ['⊂'] = new(720, 550, 0, "M600-504H335a220 220 0 0 0 0 440H600"),
        ['⊃'] = new(720, 550, 0, "M120-504H385a220 220 0 0 1 0 440H120"),
        ['⊆'] = new(720, 630, 60, "M600-590H320a205 205 0 0 0 0 410H600M130 15H600"),
        ['⊇'] = new(720, 630, 60, "M120-590H400a205 205 0 0 1 0 410H120M120 15H590"),
        ['≡'] = new(680, 520, 0, "M135-474H545M135-284H545M135-94H545"),
        ['∼'] = new(680, 400, 0, "M130-239" + Wave),
        ['≃'] = new(680, 500, 0, "M130-345" + Wave + "M135-170H545"),
        ['≅'] = new(680, 590, 0, "M130-440" + Wave + "M135-265H545M135-80H545"),
        ['∝'] = new(
            760,
            480,
            0,
            "M650-434C470-434 430-134 260-134a150 150 0 0 1 0-300C430-434 470-134 650-134"
        ),
        ['≪'] = new(880, 540, 0, "M460-500L120-284L460-68M760-500L420-284L760-68"),
        ['≫'] = new(880, 540, 0, "M120-500L460-284L120-68M420-500L760-284L420-68"),
        ['⊥'] = new(720, 680, 0, "M110-36H610M360-36V-640"),
        ['⊤'] = new(720, 680, 0, "M110-640H610M360-36V-640"),
        ['⊢'] = new(640, 660, 0, "M130-620V-30M130-325H540"),
        ['⊨'] = new(640, 660, 0, "M130-620V-30M130-420H540M130-230H540"),
        ['|'] = new(300, 770, 170, "M150-730V130"),
        ['∣'] = new(300, 770, 170, "M150-730V130"),
        ['∤'] = new(440, 770, 170, "M220-730V130M80-170L360-430"),
        ['‖'] = new(480, 770, 170, "M150-730V130M330-730V130"),
        ['∥'] = new(480, 770, 170, "M150-730V130M330-730V130"),
        ['⟨'] = new(380, 770, 170, "M300-730L100-300L300 130"),
        ['⟩'] = new(380, 770, 170, "M80-730L280-300L80 130"),
        ['⌊'] = new(380, 770, 170, "M150-730V120H320"),
        ['⌋'] = new(380, 770, 170, "M230-730V120H60"),
        ['⌈'] = new(380, 770, 170, "M150 130V-720H320"),
        ['⌉'] = new(380, 770, 170, "M230 130V-720H60"),
        ['∀'] = new(680, 727, 0, "M75-690L340-36L605-690M170-460H510"),
        ['∃'] = new(600, 727, 0, "M100-690H490V-36H100M130-365H490"),
        ['∇'] = new(720, 727, 0, "M85-690H635L360-36Z"),
        ['∠'] = new(740, 640, 0, "M560-600L100-36H660"),
        ['∴'] = new(680, 560, 0, "M340-520" + Dot + "M130-100" + Dot + "M550-100" + Dot),
        ['∵'] = new(680, 560, 0, "M340-100" + Dot + "M130-520" + Dot + "M550-520" + Dot),
        ['⋯'] = new(860, 350, 0, "M140-308" + Dot + "M430-308" + Dot + "M720-308" + Dot),
        ['⋮'] = new(280, 700, 0, "M140-660" + Dot + "M140-370" + Dot + "M140-80" + Dot),
        ['⋱'] = new(860, 700, 0, "M140-660" + Dot + "M430-370" + Dot + "M720-80" + Dot),
        ['→'] = new(860, 510, 0, "M110-284H750M570-464L750-284L570-104"),
        ['←'] = new(860, 510, 0, "M110-284H750M290-464L110-284L290-104"),
        ['↔'] = new(980, 510, 0, "M110-284H870M290-464L110-284L290-104M690-464L870-284L690-104"),
        ['↦'] = new(880, 510, 0, "M120-434V-134M120-284H770M590-464L770-284L590-104"),
        ['⇌'] = new(920, 590, 20, "M110-380H810L630-550M810-188H110L290-18"),
        ['ℵ'] = new(
            700,
            700,
            0,
            "M120-660L590-36M560-660V-500Q560-380 430-260M260-470Q140-360 140-220V-36H250"
        ),
        ['ℕ'] = new(780, 727, 0, "M110-36V-690H270L670-140M110-690L590-36H670V-690", IsDoubleStruck: true),
        ['ℤ'] = new(720, 727, 0, "M110-690H630L260-36M460-690L90-36H630", IsDoubleStruck: true),
        ['ℝ'] = new(740, 727, 0, Capital + "H110M110-690H430a180 180 0 0 1 0 360H260M440-330L640-36", true),
        ['ℂ'] = new(760, 737, 10, "M660-580A315 335 0 1 0 660-146M260-650V-76", IsDoubleStruck: true),
        ['ℚ'] = new(
            800,
            737,
            90,
            "M90-363a310 335 0 0 0 620 0a310 335 0 0 0-620 0M245-650V-76M490-160L690 50",
            true
        ),
    };

    /// <summary>Whether the character has a drawing.</summary>
    public static bool Has(char sign) => Drawings.ContainsKey(sign);

    /// <summary>The drawing of a sign, or null when it is left to the typeface.</summary>
    public static MathBox? Create(char sign, MathStyle style)
    {
        // Has reads the same table, so null comes back exactly when Has is false.
        if (!Drawings.TryGetValue(sign, out var drawing))
            return null;

        // With an em of 20 the scale is 0.02, and the 860 units of '→' become a width of 17.2.
        var scale = style.Em / UnitsPerEm;
        // The outline goes in unscaled, with the scale beside it, while the three measures are
        // multiplied here. The pen comes from the style and is not multiplied by the scale here.
        return new StrokeBox($"{drawing.Outline}", drawing.IsDoubleStruck ? style.Rule : style.Stroke, scale)
        {
            Width = drawing.Width * scale,
            Ascent = drawing.Ascent * scale,
            Descent = drawing.Descent * scale,
        };
    }

    /// <summary>
    /// Ascent and Descent are both distances from the baseline, so a point at y -730 counts as 730
    /// of ascent. IsDoubleStruck only selects the pen; the doubled lines must already be in
    /// Outline.
    /// </summary>
    private sealed record Drawing(
        int Width,
        int Ascent,
        int Descent,
        string Outline,
        bool IsDoubleStruck = false
    );
}

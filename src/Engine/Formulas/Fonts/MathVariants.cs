using System.Buffers.Binary;

namespace Quorvel.Engine.Formulas;

/// <summary>
/// The taller forms that a mathematical font draws of its delimiters and large operators, from the smallest
/// up, and for those that grow without end, the parts they are built of: ends, a middle, and pieces that repeat.
/// </summary>
internal sealed class MathVariants
{
    private const int ExtenderFlag = 1;
    private const int PartSize = 10;
    private const int VariantSize = 4;

    private readonly Dictionary<ushort, Construction> vertical;

    private MathVariants(float minOverlap, Dictionary<ushort, Construction> vertical) =>
        (MinOverlap, this.vertical) = (minOverlap, vertical);

    /// <summary>How far two parts of a built sign must at least overlap, in ems.</summary>
    public float MinOverlap { get; }

    /// <summary>The taller forms of a glyph, with their heights in ems, and its parts; null when it has none.</summary>
    public Construction? Vertical(ushort glyph) => vertical.GetValueOrDefault(glyph);

    /// <summary>Reads the table of variants that starts at an offset of the font's mathematical table.</summary>
    public static MathVariants? Read(byte[] table, int start, float units)
    {
        try
        {
            var data = table.AsSpan();
            var coverage = Coverage(data, start + U16(data, start + 2));
            var count = U16(data, start + 6);
            var constructions = new Dictionary<ushort, Construction>(count);
            for (var i = 0; i < count && i < coverage.Count; i++)
                constructions[coverage[i]] = ReadConstruction(
                    data,
                    start + U16(data, start + 10 + 2 * i),
                    units
                );
            return new MathVariants(U16(data, start) / units, constructions);
        }
        catch (ArgumentOutOfRangeException)
        {
            // A damaged table: formulas are set as if the machine had no mathematical font.
            Log.Warning("The mathematical font's table of variants is damaged, so it is not used.");
            return null;
        }
    }

    private static Construction ReadConstruction(ReadOnlySpan<byte> data, int at, float units)
    {
        var assemblyAt = U16(data, at);
        var count = U16(data, at + 2);
        var variants = new (ushort Glyph, float Height)[count];
        for (var i = 0; i < count; i++)
        {
            var record = at + 4 + VariantSize * i;
            variants[i] = (U16(data, record), U16(data, record + 2) / units);
        }
        return new Construction(variants, assemblyAt == 0 ? [] : ReadParts(data, at + assemblyAt, units));
    }

    /// <summary>An assembly's parts, from the bottom up, after the italic correction that leads it.</summary>
    private static Part[] ReadParts(ReadOnlySpan<byte> data, int at, float units)
    {
        var count = U16(data, at + 4);
        var parts = new Part[count];
        for (var i = 0; i < count; i++)
        {
            var part = at + 6 + PartSize * i;
            parts[i] = new Part(
                U16(data, part),
                U16(data, part + 2) / units,
                U16(data, part + 4) / units,
                U16(data, part + 6) / units,
                (U16(data, part + 8) & ExtenderFlag) != 0
            );
        }
        return parts;
    }

    /// <summary>The glyphs that a coverage table lists, in its order.</summary>
    private static List<ushort> Coverage(ReadOnlySpan<byte> data, int at)
    {
        List<ushort> glyphs = [];
        var count = U16(data, at + 2);
        for (var i = 0; i < count; i++)
        {
            if (U16(data, at) == 1)
            {
                glyphs.Add(U16(data, at + 4 + 2 * i));
                continue;
            }
            var range = at + 4 + 6 * i;
            for (int glyph = U16(data, range), last = U16(data, range + 2); glyph <= last; glyph++)
                glyphs.Add((ushort)glyph);
        }
        return glyphs;
    }

    private static ushort U16(ReadOnlySpan<byte> data, int at) =>
        BinaryPrimitives.ReadUInt16BigEndian(data[at..]);

    /// <summary>A glyph's taller forms, smallest first, and the parts to build it taller still.</summary>
    public sealed record Construction((ushort Glyph, float Height)[] Variants, Part[] Parts);

    /// <summary>A piece of a built sign, with the lengths at its ends that may overlap its neighbours, in ems.</summary>
    public readonly record struct Part(
        ushort Glyph,
        float StartConnector,
        float EndConnector,
        float Advance,
        bool IsExtender
    );
}

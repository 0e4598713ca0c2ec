/*
 * Finds its way through an assembly by fixed offsets, from the program headers to the sections,
 * the CLI header, the metadata root and its streams. The constructor does this once and in that
 * order, since each step needs what the one before it found, and ends by working out where each
 * table it needs starts. Lookups then go by row numbers that count from 1, over the copied tables
 * and names. Method bodies and texts are read from the mapping only when LastTextOfOnlyMethod asks
 * for them. Addresses in the headers and tables are not file positions and pass through Offset
 * first.
 */
using System.Buffers.Binary;
using System.IO.MemoryMappedFiles;
using System.Text;

namespace Quorvel.Engine;

/// <summary>
/// A .NET assembly that a package ships, read as plain data and never loaded as code: where its resources start, its
/// types by name, the types nested in them, and the last text that a method loads. It reads the few tables that this
/// needs, from a mapping of the file: the framework's reader brought two megabytes of its own code into every start.
/// </summary>
public sealed class PackedAssembly
{
    /// <summary>
    /// The program headers and section list must lie within this many bytes, and so must the
    /// metadata root with its stream list. One that runs past them is refused as not whole.
    /// </summary>
    private const int HeadLength = 4096;
    private const int PeOffsetField = 0x3C;
    private const uint PeSignature = 0x00004550;
    private const ushort Pe32Plus = 0x20B;
    private const int CliHeaderDirectory = 14;
    private const int CliHeaderLength = 72;
    private const int SectionHeaderLength = 40;
    private const uint MetadataSignature = 0x424A5342;
    private const byte LoadTextOpCode = 0x72;
    /// <summary>
    /// The top byte of a text's token. Tokens are stored low byte first, so it comes last, four
    /// bytes after the opcode.
    /// </summary>
    private const byte TextTokenMark = 0x70;
    private const int TokenRow = 0xFFFFFF;
    private const int TinyBody = 2;
    private const int FatBody = 3;
    private const int FatHeaderLength = 12;

    private const int TypeDefTable = 0x02;
    private const int FieldTable = 0x04;
    private const int MethodDefTable = 0x06;
    private const int NestedClassTable = 0x29;
    private const int TableCount = 64;

    private readonly MemoryMappedFile mapping;
    private readonly MemoryMappedViewAccessor view;
    /// <summary>
    /// Address and Size describe a section as loaded in memory, Offset is where its bytes start in
    /// the file.
    /// </summary>
    private readonly (uint Address, uint Size, uint Offset)[] sections;
    private readonly byte[] tables;
    private readonly byte[] strings;
    /// <summary>
    /// The file position of the heap of texts, or -1 when the assembly has none.
    /// </summary>
    private readonly long userStrings;
    /// <summary>
    /// Indexed by table number, as are the two arrays below. A table that is absent keeps 0 rows.
    /// </summary>
    private readonly int[] rows = new int[TableCount];
    private readonly int[] rowLengths = new int[TableCount];
    private readonly int[] tableStarts = new int[TableCount];
    /// <summary>
    /// These three are widths in bytes, 2 or 4, of a column that points into the heap of that name.
    /// </summary>
    private readonly int stringIndex;
    private readonly int guidIndex;
    private readonly int blobIndex;

    /// <exception cref="InvalidDataException">The file is no .NET assembly, or not a whole one.</exception>
    public PackedAssembly(string path)
    {
        try
        {
            // An empty file cannot be mapped, and is refused with the rest.
            mapping = MemoryMappedFile.CreateFromFile(
                path,
                FileMode.Open,
                null,
                0,
                MemoryMappedFileAccess.Read
            );
            view = mapping.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
            var head = Read(0, (int)Math.Min(HeadLength, view.Capacity));
            var pe = Int32(head, PeOffsetField);
            if (UInt32(head, pe) != PeSignature)
                throw new InvalidDataException($"{path} is no program file.");
            // The signature takes 4 bytes and the file header 20. With pe at 128, the optional
            // header is at 152, the directories of a 32-bit file at 248, and the CLI entry, 14
            // entries of 8 bytes further, at 360.
            var optional = pe + 24;
            var directories = optional + (UInt16(head, optional) == Pe32Plus ? 112 : 96);
            // Must come before the first call of Offset, which searches these sections.
            sections = ReadSections(head, optional + UInt16(head, pe + 20), UInt16(head, pe + 6));

            var cli = Read(Offset(UInt32(head, directories + CliHeaderDirectory * 8)), CliHeaderLength);
            // The size is tested first, because without resources there may be no address that
            // Offset could find in a section.
            ResourcesOffset = UInt32(cli, 28) == 0 ? null : Offset(UInt32(cli, 24));
            var metadata = Offset(UInt32(cli, 8));
            var root = Read(metadata, (int)Math.Min(HeadLength, view.Capacity - metadata));
            if (UInt32(root, 0) != MetadataSignature)
                throw new InvalidDataException($"{path} holds no .NET metadata.");
            var streams = ReadStreams(root, metadata);
            tables = Read(streams["#~"].Offset, streams["#~"].Size);
            strings = Read(streams["#Strings"].Offset, streams["#Strings"].Size);
            // Unlike the two streams above, whose absence ends in an InvalidDataException, this
            // one may be missing: an assembly that loads no text can still be searched for types.
            userStrings = streams.TryGetValue("#US", out var user) ? user.Offset : -1;
            // One bit for each heap says that its indexes are wide: 5 gives 4 bytes for strings, 2
            // for GUIDs and 4 for blobs. ReadTables needs these widths, so it runs after them.
            var heapSizes = tables[6];
            (stringIndex, guidIndex, blobIndex) = (
                (heapSizes & 1) != 0 ? 4 : 2,
                (heapSizes & 2) != 0 ? 4 : 2,
                (heapSizes & 4) != 0 ? 4 : 2
            );
            ReadTables();
        }
        catch (Exception error)
            when (error is ArgumentException or IndexOutOfRangeException or KeyNotFoundException)
        {
            throw new InvalidDataException($"{path} is not a whole .NET assembly.", error);
        }
    }

    /// <summary>Where in the file its resources start, if it has any.</summary>
    public long? ResourcesOffset { get; }

    /// <summary>The first type of that name, as its row in the table of types, or none.</summary>
    public int? Type(string name)
    {
        // Names are compared as UTF-8 bytes, which saves decoding each one. The namespace is not
        // looked at, and nested types are searched as well.
        var wanted = Encoding.UTF8.GetBytes(name);
        for (var row = 1; row <= rows[TypeDefTable]; row++)
        {
            if (Name(row).SequenceEqual(wanted))
                return row;
        }
        return null;
    }

    /// <summary>The types nested in a type, by name.</summary>
    public Dictionary<string, int> NestedTypes(int type)
    {
        Dictionary<string, int> nested = [];
        var typeIndex = TableIndex(TypeDefTable);
        for (var row = 1; row <= rows[NestedClassTable]; row++)
        {
            var at = Row(NestedClassTable, row);
            // A row holds the inner type first and the enclosing one second. Only direct nesting
            // matches; deeper types need a call for their own parent.
            if (Index(at + typeIndex, typeIndex) != type)
                continue;
            var inner = Index(at, typeIndex);
            nested[Encoding.UTF8.GetString(Name(inner))] = inner;
        }
        return nested;
    }

    /// <summary>The last text that the only method of a type loads.</summary>
    /// <exception cref="InvalidDataException">The type has more or fewer methods than one, or its method loads no text.</exception>
    public string LastTextOfOnlyMethod(int type)
    {
        var (first, end) = Methods(type);
        if (end - first != 1)
            throw new InvalidDataException($"The type in row {type} has {end - first} methods, not one.");
        var code = Code(UInt32(tables, Row(MethodDefTable, first)));
        // The instruction is five bytes long, so the search starts five from the end and goes
        // backwards to meet the last one first. The bytes 72 01 00 00 70 read as 0x70000001, and
        // the mask leaves offset 1.
        for (var at = code.Length - 5; at >= 0; at--)
        {
            if (code[at] == LoadTextOpCode && code[at + 4] == TextTokenMark)
                return UserString(Int32(code, at + 1) & TokenRow);
        }
        throw new InvalidDataException($"The type in row {type} loads no text.");
    }

    private static (uint Address, uint Size, uint Offset)[] ReadSections(byte[] head, int first, int count)
    {
        var read = new (uint, uint, uint)[count];
        for (var i = 0; i < count; i++)
        {
            var header = first + i * SectionHeaderLength;
            // The size in memory and the size in the file can differ either way, as the latter is
            // padded, so the larger one counts.
            read[i] = (
                UInt32(head, header + 12),
                Math.Max(UInt32(head, header + 8), UInt32(head, header + 16)),
                UInt32(head, header + 20)
            );
        }
        return read;
    }

    /// <summary>The streams after the metadata's root: an offset, a size and a name padded to four bytes each.</summary>
    private static Dictionary<string, (long Offset, int Size)> ReadStreams(byte[] root, long metadata)
    {
        // The version text starts at 16 and its length stands at 12. With a length of 12, the
        // stream count is at 30 and the first stream at 32.
        var at = 16 + Int32(root, 12);
        var count = UInt16(root, at + 2);
        at += 4;
        Dictionary<string, (long, int)> streams = [];
        for (var i = 0; i < count; i++)
        {
            var nameStart = at + 8;
            var nameLength = Array.IndexOf(root, (byte)0, nameStart) - nameStart;
            streams[Encoding.ASCII.GetString(root, nameStart, nameLength)] = (
                metadata + Int32(root, at),
                Int32(root, at + 4)
            );
            // The name's closing zero is counted before rounding up to four: "#~" takes 4 bytes
            // and "#Strings" takes 12.
            at = nameStart + ((nameLength + 4) & ~3);
        }
        return streams;
    }

    /// <summary>Counts the rows of every table there is, and finds where each table up to the nested types starts.</summary>
    private void ReadTables()
    {
        // Bit n is set when table n is present, and only those tables have a row count after the
        // 24-byte header.
        var present = BinaryPrimitives.ReadUInt64LittleEndian(tables.AsSpan(8));
        var at = 24;
        for (var table = 0; table < TableCount; table++)
        {
            if ((present & (1UL << table)) == 0)
                continue;
            rows[table] = Int32(tables, at);
            at += 4;
        }
        // A second pass, because the length of a row depends on the row counts of other tables,
        // later ones included. The tables lie end to end in order of number, so one wrong length
        // would shift all that follow.
        for (var table = 0; table <= NestedClassTable; table++)
        {
            rowLengths[table] = RowLength(table);
            tableStarts[table] = at;
            at += rows[table] * rowLengths[table];
        }
    }

    /// <summary>The length of a row of each table up to the nested types, from the layout that the format sets.</summary>
    private int RowLength(int table)
    {
        // Plain numbers are the bytes of fixed columns, the rest are columns of varying width.
        // With all indexes narrow, a row of table 0x02 takes 4 + 4 + 2 + 2 + 2 = 14 bytes.
        var (s, g, b) = (stringIndex, guidIndex, blobIndex);
        return table switch
        {
            0x00 => 2 + s + g * 3,
            0x01 => Coded(2, 0x00, 0x1A, 0x23, 0x01) + s * 2,
            0x02 => 4 + s * 2 + TypeDefOrRef() + TableIndex(0x04) + TableIndex(0x06),
            0x03 => TableIndex(0x04),
            0x04 => 2 + s + b,
            0x05 => TableIndex(0x06),
            0x06 => 8 + s + b + TableIndex(0x08),
            0x07 => TableIndex(0x08),
            0x08 => 4 + s,
            0x09 => TableIndex(0x02) + TypeDefOrRef(),
            0x0A => Coded(3, 0x02, 0x01, 0x1A, 0x06, 0x1B) + s + b,
            0x0B => 2 + Coded(2, 0x04, 0x08, 0x17) + b,
            0x0C => HasCustomAttribute() + Coded(3, 0x06, 0x0A) + b,
            0x0D => Coded(1, 0x04, 0x08) + b,
            0x0E => 2 + Coded(2, 0x02, 0x06, 0x20) + b,
            0x0F => 6 + TableIndex(0x02),
            0x10 => 4 + TableIndex(0x04),
            0x11 => b,
            0x12 => TableIndex(0x02) + TableIndex(0x14),
            0x13 => TableIndex(0x14),
            0x14 => 2 + s + TypeDefOrRef(),
            0x15 => TableIndex(0x02) + TableIndex(0x17),
            0x16 => TableIndex(0x17),
            0x17 => 2 + s + b,
            0x18 => 2 + TableIndex(0x06) + Coded(1, 0x14, 0x17),
            0x19 => TableIndex(0x02) + Coded(1, 0x06, 0x0A) * 2,
            0x1A => s,
            0x1B => b,
            0x1C => 2 + Coded(1, 0x04, 0x06) + s + TableIndex(0x1A),
            0x1D => 4 + TableIndex(0x04),
            0x1E => 8,
            0x1F => 4,
            0x20 => 16 + b + s * 2,
            0x21 => 4,
            0x22 => 12,
            0x23 => 12 + b * 2 + s * 2,
            0x24 => 4 + TableIndex(0x23),
            0x25 => 12 + TableIndex(0x23),
            0x26 => 4 + s + b,
            0x27 => 8 + s * 2 + Coded(2, 0x26, 0x23, 0x27),
            0x28 => 8 + s + Coded(2, 0x26, 0x23, 0x27),
            NestedClassTable => TableIndex(0x02) * 2,
            _ => throw new ArgumentOutOfRangeException(nameof(table)),
        };
    }

    private int TypeDefOrRef() => Coded(2, 0x02, 0x01, 0x1B);

    /// <summary>
    /// Some of these tables come after the nested types, which is why ReadTables counts the rows of
    /// all tables and not just those it locates.
    /// </summary>
    private int HasCustomAttribute() =>
        Coded(
            5,
            [
                0x06,
                0x04,
                0x01,
                0x02,
                0x08,
                0x09,
                0x0A,
                0x00,
                0x0E,
                0x17,
                0x14,
                0x11,
                0x1A,
                0x1B,
                0x20,
                0x23,
                0x26,
                0x27,
                0x28,
                0x2A,
                0x2C,
                0x2B,
            ]
        );

    private int TableIndex(int table) => rows[table] < 1 << 16 ? 2 : 4;

    /// <summary>An index into one of several tables, whose low bits say which.</summary>
    private int Coded(int tagBits, params ReadOnlySpan<int> into)
    {
        // The largest table sets the width for all of them. Two tag bits leave 14 for the row, so
        // 16383 rows still fit in 2 bytes and 16384 need 4.
        var most = 0;
        foreach (var table in into)
            most = Math.Max(most, rows[table]);
        return most < 1 << (16 - tagBits) ? 2 : 4;
    }

    /// <summary>A type's methods run from its own first to the next type's first.</summary>
    private (int First, int End) Methods(int type)
    {
        // Skips the columns before the method list, and must agree with the layout of table 0x02
        // in RowLength.
        var methodList = 4 + stringIndex * 2 + TypeDefOrRef() + TableIndex(FieldTable);
        var methodIndex = TableIndex(MethodDefTable);
        var first = Index(Row(TypeDefTable, type) + methodList, methodIndex);
        // The end is exclusive. The last type has no next row to look at, so its methods run to
        // the end of the method table.
        var end =
            type < rows[TypeDefTable]
                ? Index(Row(TypeDefTable, type + 1) + methodList, methodIndex)
                : rows[MethodDefTable] + 1;
        return (first, end);
    }

    private ReadOnlySpan<byte> Name(int type)
    {
        // The name's index follows four bytes of flags, and the name ends at a zero byte.
        var start = Index(Row(TypeDefTable, type) + 4, stringIndex);
        return strings.AsSpan(start, Array.IndexOf(strings, (byte)0, start) - start);
    }

    /// <summary>A method's instructions, after a header of one byte or of twelve.</summary>
    private byte[] Code(uint address)
    {
        var at = Offset(address);
        var header = Read(at, (int)Math.Min(FatHeaderLength, view.Capacity - at));
        // The low two bits give the form. A tiny header of 0x2E has form 2 and 0x2E >> 2 = 11
        // bytes of code; a fat one gives its own length in units of four bytes, and the code's
        // length at 4.
        return (header[0] & 3) switch
        {
            TinyBody => Read(at + 1, header[0] >> 2),
            FatBody => Read(at + (header[1] >> 4) * 4, Int32(header, 4)),
            _ => throw new InvalidDataException("A method's body is of no known form."),
        };
    }

    /// <summary>A text of the heap of user strings: its length in bytes, compressed, then UTF-16 and one byte more.</summary>
    private string UserString(int offset)
    {
        if (userStrings < 0)
            throw new InvalidDataException("The assembly has no texts.");
        var at = userStrings + offset;
        var first = view.ReadByte(at);
        // The top bits of the first byte tell how many bytes hold the length: 0x81 0x02 is the
        // two-byte form and gives 258.
        var (length, lengthBytes) =
            (first & 0x80) == 0 ? (first, 1)
            : (first & 0x40) == 0 ? (((first & 0x3F) << 8) | view.ReadByte(at + 1), 2)
            : (BinaryPrimitives.ReadInt32BigEndian(Read(at, 4)) & 0x1FFFFFFF, 4);
        // The length includes the one byte after the text, so "Hi" has length 5 and 4 bytes are
        // read. Length 0 has no such byte, and would ask Read for -1.
        return length == 0 ? "" : Encoding.Unicode.GetString(Read(at + lengthBytes, length - 1));
    }

    /// <summary>
    /// Rows count from 1, so row 1 lies at the table's start.
    /// </summary>
    private int Row(int table, int row) => tableStarts[table] + (row - 1) * rowLengths[table];

    private int Index(int at, int length) => length == 2 ? UInt16(tables, at) : Int32(tables, at);

    /// <summary>
    /// Turns an address in memory into a file position: with a section at 0x2000 stored from 0x200,
    /// address 0x2050 gives 0x250.
    /// </summary>
    private long Offset(uint address)
    {
        foreach (var (start, size, offset) in sections)
        {
            if (address >= start && address < start + size)
                return address - start + offset;
        }
        throw new InvalidDataException($"The address {address:X} lies in no section.");
    }

    /// <summary>
    /// Sizes from the file are read as signed numbers, so one too large can arrive negative, and is
    /// refused here before anything is allocated.
    /// </summary>
    private byte[] Read(long at, int count)
    {
        if (at < 0 || count < 0 || at + count > view.Capacity)
            throw new InvalidDataException("The assembly ends before what it points to.");
        var bytes = new byte[count];
        view.ReadArray(at, bytes, 0, count);
        return bytes;
    }

    /// <summary>
    /// Reading past the end of the array throws an ArgumentOutOfRangeException, which the
    /// constructor turns into an InvalidDataException. The two readers below do the same.
    /// </summary>
    private static ushort UInt16(byte[] bytes, int at) =>
        BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at));

    private static uint UInt32(byte[] bytes, int at) =>
        BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at));

    private static int Int32(byte[] bytes, int at) =>
        BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at));
}

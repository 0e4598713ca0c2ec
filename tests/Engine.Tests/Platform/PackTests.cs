/*
 * Checks that PackWriter and Pack agree on the file format, and that Pack refuses files that are
 * cut short or of another kind. Each test writes to its own scratch file, which Dispose deletes.
 * Damaged packs are made by writing a whole one and putting only part of its bytes back.
 */
using System.Text;
using Quorvel.Packs;

namespace Quorvel.Engine.Tests;

public sealed class PackTests : IDisposable
{
    private readonly string scratch = Path.GetTempFileName();

    public void Dispose() => File.Delete(scratch);

    [Fact]
    public void What_the_build_writes_is_read_back_by_name_and_written_again_only_when_it_changes()
    {
        // Each of the 100 letters takes two bytes in UTF-8, so a length counted in letters would
        // not match the 200 bytes stored.
        var longName = new string('é', 100);
        (string, byte[])[] entries =
        [
            ("Home", Encoding.UTF8.GetBytes("<path d=\"M1 2\"/> ☀")),
            ("Empty", []),
            (longName, [0, 1, 2, 255]),
        ];

        Assert.True(PackWriter.Write(scratch, entries));
        using (var pack = new Pack(scratch))
        {
            Assert.Equal("<path d=\"M1 2\"/> ☀", pack.Text("Home"));
            Assert.Empty(pack.Read("Empty"));
            Assert.Equal([0, 1, 2, 255], pack.Read(longName));
            // The offset counts from the start of the file, so the entry can be read without going
            // through Pack.
            var (offset, length) = pack.Find(longName);
            Assert.Equal([0, 1, 2, 255], File.ReadAllBytes(scratch).AsSpan((int)offset, length).ToArray());
            // Names are compared with case, and a missing one throws instead of giving an empty
            // entry.
            Assert.Throws<KeyNotFoundException>(() => pack.Text("home"));
        }
        // Write returns whether it changed the file: the same entries give false, one entry fewer
        // gives true. A name given twice is an error.
        Assert.False(PackWriter.Write(scratch, entries));
        Assert.True(PackWriter.Write(scratch, entries[..2]));
        Assert.Throws<ArgumentException>(() => PackWriter.Write(scratch, [.. entries, ("Home", [])]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(10)]
    [InlineData(-1)]
    public void A_file_that_is_no_whole_pack_is_refused(int length)
    {
        PackWriter.Write(scratch, [("Home", new byte[64])]);
        var whole = File.ReadAllBytes(scratch);
        // A length of -1 keeps the index whole and drops the last byte of the entry it points to.
        File.WriteAllBytes(scratch, length < 0 ? whole[..^1] : whole[..length]);

        Assert.Throws<InvalidDataException>(() => new Pack(scratch));
    }

    [Fact]
    public void A_file_of_another_kind_is_refused() =>
        Assert.Throws<InvalidDataException>(() => new Pack(typeof(PackTests).Assembly.Location));
}

/*
 * Checks that PackedAssembly finds types and string literals in an assembly file, using the test
 * assembly itself as the sample. Holder is the nested type whose only method is searched for its
 * last text. Files that are cut short or only look like a program must be refused by the
 * constructor.
 */
namespace Quorvel.Engine.Tests;

public sealed class PackedAssemblyTests : IDisposable
{
    private static readonly string ThisAssembly = typeof(PackedAssemblyTests).Assembly.Location;

    private readonly string scratch = Path.GetTempFileName();

    public void Dispose() => File.Delete(scratch);

    [Fact]
    public void A_type_its_nested_types_and_the_last_text_of_their_method_are_found()
    {
        var assembly = new PackedAssembly(ThisAssembly);

        var outer = assembly.Type(nameof(PackedAssemblyTests));
        Assert.NotNull(outer);
        Assert.Null(assembly.Type("NoSuchType"));
        var nested = assembly.NestedTypes(outer.Value);
        Assert.Equal("last \u00E9\U0001F600", assembly.LastTextOfOnlyMethod(nested[nameof(Holder)]));
        // The outer class has several methods, so there is no only method to read.
        Assert.Throws<InvalidDataException>(() => assembly.LastTextOfOnlyMethod(outer.Value));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    [InlineData(400)]
    [InlineData(2_000)]
    [InlineData(-1)]
    public void A_file_that_is_no_whole_assembly_is_refused(int length)
    {
        var bytes = File.ReadAllBytes(ThisAssembly);
        File.WriteAllBytes(
            scratch,
            length < 0 ? [.. "MZ not a program"u8, .. new byte[4096]] : bytes[..length]
        );

        Assert.Throws<InvalidDataException>(() => new PackedAssembly(scratch));
    }

    private static class Holder
    {
        /// <summary>
        /// The processor count is known only at run time, which keeps the compiler from joining
        /// both texts into one literal. Changing the last text means changing the expected value
        /// above.
        /// </summary>
        public static string Text() => "first " + Environment.ProcessorCount + "last \u00E9\U0001F600";
    }
}

namespace Quorvel.Driver;

/// <summary>
/// Makes a benchmark of a static method that takes a <see cref="Bench"/>. Each runs alone, in a fresh process.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BenchmarkAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

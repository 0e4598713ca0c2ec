namespace Quorvel.Driver;

/// <summary>
/// Marks a static method that takes a <see cref="Journey"/> and runs before the first step of every process:
/// the place to give the host a stand-in for a device or a system service.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SetupAttribute : Attribute;

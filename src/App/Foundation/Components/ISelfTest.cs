namespace Core;

/// <summary>A component that can try itself out when the <see cref="TestManager"/> above it asks.</summary>
public interface ISelfTest
{
    void Test();
}

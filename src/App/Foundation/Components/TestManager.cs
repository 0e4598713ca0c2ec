namespace Core;

/// <summary>A developer's trigger for the self-tests of the components at and below its node.</summary>
public sealed class TestManager(Node node) : Singleton<TestManager>(node)
{
    public void TestAll()
    {
        foreach (var component in Node.FindAllBelow<ISelfTest>())
            component.Test();
        TestScale();
    }

    /// <summary>Has no effect: the stage scales the canvas itself, which leaves nothing to try out.</summary>
    public void TestScale() { }
}

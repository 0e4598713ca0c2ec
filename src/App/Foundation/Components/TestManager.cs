namespace Core;

/// <summary>A developer's trigger for the self-tests of the components at and below its node.</summary>
public sealed class TestManager(Node node) : Singleton<TestManager>(node)
{
    public void TestAll()
    {
        var components = Node.FindAllBelow<ISelfTest>();
        foreach (var component in components)
            component.Test();
        TestScale();
        Log.Info($"Self-tests run: {components.Count}");
    }

    /// <summary>Has no effect: the stage scales the canvas itself, which leaves nothing to try out.</summary>
    public void TestScale() { }
}

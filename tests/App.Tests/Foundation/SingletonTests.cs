/*
 * Checks that Singleton finds or creates its one instance on demand, and that a surplus one gives
 * way. Lamp is the smallest possible subclass, and the log shows whether a default had to be made.
 */
namespace Core.Tests;

public class SingletonTests : AppTest
{
    private sealed class Lamp(Node node) : Singleton<Lamp>(node);

    [Fact]
    public void A_missing_one_is_created_once_and_again_after_it_is_destroyed()
    {
        var first = Lamp.instance;
        Assert.Same(first, Lamp.instance);
        Assert.Equal("Lamp", first.Node.Name);
        Assert.Equal(["No instance of Lamp has founded. A default one is created"], Logged(LogLevel.Warning));

        first.Node.DestroyNow();

        Assert.True(Lamp.instance.IsAlive());
    }

    [Fact]
    public void One_that_has_not_woken_is_found_and_a_second_removes_only_itself()
    {
        var first = new Lamp(Stage.Root.Add(new Node()));
        // No step has run since the Lamp was built, yet it is found and no default is created.
        Assert.Same(first, Lamp.instance);

        var second = Stage.Root.Add(new Lamp(new Node()));
        Step();

        Assert.Same(first, Lamp.instance);
        Assert.Equal((true, false), (second.IsDestroyed, second.Node.IsDestroyed));
        Assert.Empty(Logged(LogLevel.Warning));
    }
}

/*
 * Checks how nodes and pictures are made from asset keys that load over some frames, and how a
 * pool hands out rows. A request returns before its result exists, so tests act in between and
 * then step frames to see what arrived. The spawner tests cover repeated, abandoned, failed and
 * activation-driven requests.
 */
namespace Core.Tests;

public sealed class SpawningTests : AppTest
{
    [Fact]
    public void Asking_twice_while_it_loads_makes_one_copy_and_calls_back_once()
    {
        var spawner = Stage.Root.Add(AxoSpawner(Mascot.Wave));
        List<string> calls = [];

        spawner.Instantiate(onCompleted: () => calls.Add("first"));
        // The second request joins the load under way and its callback is dropped, not queued.
        spawner.Instantiate(onCompleted: () => calls.Add("second"));
        Step(2);

        Assert.NotNull(Assert.Single(spawner.Node.Children).Get<Picture>()?.Sprite);
        Assert.Equal(["first"], calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_load_that_is_given_up_leaves_nothing_and_can_be_asked_for_again(bool byDestroy)
    {
        var spawner = Stage.Root.Add(AxoSpawner(Mascot.Wave));
        spawner.Instantiate();
        if (byDestroy)
            spawner.Destroy();
        // One flag serves both cases: after Destroy the node stays active, otherwise it is
        // switched off here to end the load. Switching it on again must not resume that load.
        spawner.Node.Active = byDestroy;
        spawner.Node.Active = true;
        Step(2);
        Assert.Empty(spawner.Node.Children);

        spawner.Instantiate();
        Step(2);
        Assert.Single(spawner.Node.Children);
    }

    [Fact]
    public void A_copy_can_come_and_go_with_its_spawner()
    {
        PackagedAssets.Register("badge", new Template<Node>(node => node));
        var place = Stage.Root.Add(new Node());
        var spawner = Stage.Root.Add(
            new AssetSpawner(new Node())
            {
                key = "badge",
                parent = place,
                instantiateTime = AssetSpawner.InstantiateTime.CreateOnEnabledAndKillOnDisable,
            }
        );

        foreach (var active in new[] { true, false, true })
        {
            spawner.Node.Active = active;
            Step(2);
            // The copies go under parent, not under the spawner's node. A count of 1 on the second
            // activation shows that the earlier copy was removed.
            Assert.Equal(active ? 1 : 0, place.Children.Count);
        }
    }

    [Fact]
    public void An_unknown_key_is_logged_once_and_calls_nobody()
    {
        var spawner = Stage.Root.Add(new AssetSpawner(new Node()) { key = "../nothing" });

        for (var call = 0; call < 2; call++)
        {
            // A callback would log an error of its own, so the single expected message also proves
            // that none ran.
            spawner.Instantiate(onCompleted: () => Log.Error("Called back"));
            Step(2);
        }

        Assert.Equal(["Error, no asset match with key: ../nothing"], Logged(LogLevel.Error));
    }

    [Theory]
    [InlineData("Mascot/sad", true)]
    [InlineData("Mascot/nobody", false)]
    public void A_picture_asked_for_before_the_assets_have_started_still_arrives(string key, bool exists)
    {
        var image = Stage.Root.Add(new AddrImage(new Node()) { ImageAddress = key });
        // Guards the premise: if the assets were ready by now, the test would no longer cover a
        // request that has to wait.
        Assert.False(AssetAddressManager.instance.initialized);

        Step(5);

        Assert.Equal(exists, image.image.Sprite is SvgSprite);
    }

    [Fact]
    public void The_pool_makes_fresh_active_rows_and_destroys_those_given_back()
    {
        var pool = Stage.Root.Add(new ObjectPool(new Node()));
        var list = Stage.Root.Add(new Node());
        // The template yields hidden nodes, so the rows are active because Produce makes them so.
        var template = new Template<Node>(node => node.Hidden());
        pool.Reserve(template, "row", 2);

        Node[] rows = [pool.Produce("row", list, template), pool.Produce("row", list, template)];
        Assert.Equal(rows, list.Children.Where(row => row.Active));
        pool.Preserve(list.Children, "row");
        Step();

        Assert.Empty(list.Children);
        // The container ends with the two reserved nodes, so giving rows back has not made it
        // grow.
        Assert.Equal(2, pool.container.Children.Count);
    }
}

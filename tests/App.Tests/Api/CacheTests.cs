/*
 * Puts the disk caches, the picture cache in memory, the background file calls and the dispatcher
 * through their rules, in a headless app whose clock and data folder the tests control. A test
 * stores entries, steps frames or advances the clock, then compares what the cache still holds
 * with what lies in the folder. Where entries must outlive a run, a second cache is built over the
 * same folder. TextCache adds only a plain encoding, so its tests show the rules of the base
 * class.
 */
using System.Text;
using Protocol = Core.Networking.Cache<string>.CapacityProtocol;

namespace Core.Tests;

public sealed class CacheTests : AppTest
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// Setting a key again renews it: in "a b a c" the second a leaves b as the oldest, so c pushes
    /// b out. In the size row 6 + 5 = 11 exceeds 10 and drops the first entry, while 5 + 5 = 10
    /// still fits. Under Protocol.None a capacity of 0 limits nothing.
    /// </summary>
    [Theory]
    [InlineData(Protocol.Count, 2, "a b c", "b c")]
    [InlineData(Protocol.Count, 2, "a b a c", "a c")]
    [InlineData(Protocol.Size, 10, "aaaaaa bbbbb ccccc", "bbbbb ccccc")]
    [InlineData(Protocol.None, 0, "a b c", "a b c")]
    public void The_entry_set_longest_ago_makes_room(
        Protocol protocol,
        int capacity,
        string stored,
        string kept
    )
    {
        var cache = new TextCache(capacity, protocol);
        var keys = stored.Split(' ');

        foreach (var key in keys)
        {
            cache.Set(key, key);
            Step();
        }

        // Distinct keeps the order of first appearance, so a key stored twice is asked about once,
        // and the kept column must list its keys in that order.
        Assert.Equal(kept.Split(' '), keys.Distinct().Where(cache.Contain));
        // Counting files shows that an entry pushed out takes its file along; one file lies there
        // besides those of the entries.
        Assert.Equal(
            kept.Split(' ').Length + 1,
            Directory.GetFiles(Path.Combine(HeadlessHost.DataFolder, "cache")).Length
        );
    }

    [Fact]
    public void Entries_expire_unless_they_were_read()
    {
        var cache = new TextCache(10, Protocol.Count);
        cache.Set("read", "1");
        cache.Set("unread", "2");
        Step();
        HeadlessHost.Clock.Advance(Day / 2);
        cache.Get("read", value => Assert.Equal("1", value));
        // The unread entry is now exactly one day old, its whole lifetime, while the other was
        // read half a day ago. Three entries stay far below the capacity of 10, so only age can
        // explain a loss.
        HeadlessHost.Clock.Advance(Day / 2);

        cache.Set("new", "3");
        Step();

        Assert.Equal((true, false), (cache.Contain("read"), cache.Contain("unread")));
    }

    [Fact]
    public void Replies_outlive_the_run_through_the_manifest_and_leave_by_pattern()
    {
        var manifest = Path.Combine(HeadlessHost.DataFolder, "cache", "responses.json");
        var cache = new ResposeCache(Day);
        cache.Set("api/accounts/u1", new() { body = "first" });
        cache.Set("api/courses/u1", new() { body = "first" });
        cache.Set("api/courses/u1", new() { body = "second" });
        Step();
        // Removal has to come before SaveManifest, or the accounts entry would still stand in the
        // text compared below.
        cache.RemoveMatches("accounts/");
        cache.SaveManifest();

        // The manifest is compared as a whole string, so the order of its members and the spelling
        // "lenght" are pinned too; renaming the member in the cache alone fails here.
        Assert.Equal(
            $$"""{"version":1,"entries":[{"key":"api/courses/u1","id":"{{cache.GetId("api/courses/u1")}}","lenght":25,"creationTime":"2026-03-11T10:00:00Z"}]}""",
            File.ReadAllText(manifest)
        );
        Assert.Equal("first", new ResposeCache(Day).Load("api/courses/u1")?.body);

        // The first text is not JSON at all; the second is, but its id leads out of the cache
        // folder. In both cases the cache must start without the entry and without throwing.
        foreach (
            var damaged in new[]
            {
                "{",
                """{"entries":[{"key":"api/courses/u1","id":"../../preferences"}]}""",
            }
        )
        {
            File.WriteAllText(manifest, damaged);
            Assert.False(new ResposeCache(Day).Contain("api/courses/u1"));
        }
    }

    [Fact]
    public void A_sound_comes_back_as_it_was_stored()
    {
        var cache = new AudioCache(Day, 1, Cache<AudioClip>.CapacityProtocol.Count);
        cache.Set("a", new AudioClip([0.5f, -0.25f], 2, 8000) { Name = "ding" });
        Step();

        var clip = Assert.IsType<AudioClip>(cache.Load("a"));
        // The clip is loaded before its file goes, so the checks below also show that its samples
        // no longer need the file. The folder itself must remain, since GetFiles throws when it is
        // missing.
        cache.RemoveAll();

        Assert.Equal(("ding", 2, 8000), (clip.Name, clip.Channels, clip.Frequency));
        Assert.Equal([0.5f, -0.25f], clip.Samples.ToArray());
        Assert.Empty(Directory.GetFiles(Path.Combine(HeadlessHost.DataFolder, "cache", "audio")));
    }

    [Fact]
    public void Pictures_in_memory_go_by_last_use_and_never_touch_the_disk()
    {
        var manager = Stage.Root.Add(new CacheManager(new Node()) { textureCapacity = 2 });
        var cache = manager.textures;
        Assert.False(Path.Exists(Path.Combine(HeadlessHost.DataFolder, "cache")));
        cache.Set("a", TestPictures.Of(1, 1));
        cache.Set("b", TestPictures.Of(1, 1));
        // Reading counts as use here: it makes b the one unused for longest, so c, the third
        // picture for two places, replaces b and not a.
        cache.Get("a", _ => { });
        cache.Set("c", TestPictures.Of(1, 1));

        // Deleting the cache leaves the pictures in memory alone, which is why a and c are still
        // expected afterwards.
        manager.DeleteCache();

        Assert.Equal(["a", "c"], new[] { "a", "b", "c" }.Where(cache.Contain));
    }

    [Fact]
    public void A_stray_file_in_place_of_the_folder_leaves_caches_working_from_memory()
    {
        // A file by the folder's name keeps the folder from being created. The picture cache needs
        // no folder and so logs no warning.
        var stray = Path.Combine(HeadlessHost.DataFolder, "cache");
        File.WriteAllText(stray, "stray");
        var pictures = Stage.Root.Add(new CacheManager(new Node())).textures;
        pictures.Set("a", TestPictures.Of(1, 1));
        Texture? shown = null;
        pictures.Get("a", texture => shown = texture);
        Assert.NotNull(shown);
        Assert.Empty(Logged(LogLevel.Warning));

        var replies = new ResposeCache(Day);
        replies.Set("api/courses/u1", new() { body = "kept" });
        replies.Set("api/accounts/u1", new() { body = "gone" });
        replies.Remove("api/accounts/u1");
        replies.SaveManifest();
        Step();

        Assert.Equal(
            ("kept", false),
            (replies.Load("api/courses/u1")?.body, replies.Contain("api/accounts/u1"))
        );
        // Two sets, a removal and a saved manifest together give one warning, not one for each
        // failed access.
        Assert.Single(Logged(LogLevel.Warning));
        Assert.Equal("stray", File.ReadAllText(stray));
    }

    [Fact]
    public void Background_reads_answer_on_the_main_thread_whether_or_not_they_succeed()
    {
        Stage.Root.Add(new Dispatcher(new Node()));
        var path = Path.Combine(HeadlessHost.DataFolder, "file");
        foreach (var content in new byte[] { 1, 2 })
        {
            AsyncIO.WriteAsync(path, [content]);
            Step();
        }
        // A write into a missing folder is logged as one exception; it neither throws here nor
        // creates the folder.
        AsyncIO.WriteAsync(Path.Combine(HeadlessHost.DataFolder, "missing", "file"), [3]);
        Step();
        Assert.Single(Logged(LogLevel.Exception));
        Assert.False(Directory.Exists(Path.Combine(HeadlessHost.DataFolder, "missing")));
        List<(byte? Content, int Thread)> answers = [];

        foreach (var file in new[] { path, path + ".missing" })
        {
            AsyncIO.ReadAsync1(file, Note);
            AsyncIO.ReadAsync2(file, Note);
            Step();
        }

        // Step runs on the test's own thread, so its id is the one that callbacks must report. A
        // missing file is answered with null, so a caller that waits for an answer still gets one.
        var main = Environment.CurrentManagedThreadId;
        Assert.Equal([(1, main), (1, main), (null, main), (null, main)], answers);

        void Note(byte[]? data) => answers.Add((data?[0], Environment.CurrentManagedThreadId));
    }

    [Fact]
    public void The_dispatcher_survives_a_failing_action_and_defers_what_an_action_queues()
    {
        Stage.Root.Add(new Dispatcher(new Node()));
        List<string> ran = [];
        string[] fromWorker = [.. Enumerable.Range(0, 10).Select(number => $"{number}")];
        Dispatcher.RunOnMainThread(() => throw new InvalidOperationException());
        // The inner action is queued while the queue is being run, so it must wait for the second
        // Step; otherwise "later" would show up in the first comparison.
        Dispatcher.RunOnMainThread(() => Dispatcher.RunOnMainThread(() => ran.Add("later")));
        var worker = new Thread(() =>
        {
            foreach (var name in fromWorker)
                Dispatcher.RunOnMainThread(() => ran.Add(name));
        });
        worker.Start();
        // Joining before Step makes sure that all ten names are queued, so the first Step has to
        // run them all, in order, despite the exception ahead of them.
        worker.Join();

        Step();
        Assert.Equal(fromWorker, ran);
        Step();
        Assert.Equal([.. fromWorker, "later"], ran);
    }

    /// <summary>
    /// Each ASCII letter encodes to one byte, so the sizes in the theory's rows can be counted in
    /// letters.
    /// </summary>
    private sealed class TextCache(int capacity, Protocol protocol) : Cache<string>(Day, capacity, protocol)
    {
        protected override byte[] Encode(string value) => Encoding.UTF8.GetBytes(value);

        protected override string Decode(byte[] data) => Encoding.UTF8.GetString(data);
    }
}

/*
 * Starts, stops and damages real servers to check what happens around their start and at their
 * HTTP edge. Restart stops the server, runs the whileStopped action, then starts it again on the
 * same data folder, so a test can change files or take the port in between. Other tests send raw
 * requests to check credentials, host names, page headers, routes and the wording of refusals.
 * Where a fault is expected, TakeError hands over the error that the server reported.
 */
using System.Data.Common;
using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Controls;
using Quorvel.LocalServer.Storage;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Tests;

public sealed class HostingTests : ServerTest
{
    [Fact]
    public async Task A_data_folder_keeps_its_own_secret_and_its_port_while_that_is_free()
    {
        var (secret, root) = (Server.Secret, Server.Roots.Web);
        Restart();
        Assert.Equal((secret, root), (Server.Secret, Server.Roots.Web));

        using var squatter = new TcpListener(IPAddress.Loopback, new Uri(root).Port);
        // The listener can only bind once the server has let go of its port, so it starts while
        // the server is stopped. The next start then has to choose another port.
        Restart(whileStopped: squatter.Start);
        Assert.NotEqual(root, Server.Roots.Web);
        await Get("configurations/app");

        using var other = LocalApiServer.Start(Path.Combine(DataFolder, "other"), Options);
        Assert.NotEqual(secret, other.Secret);
    }

    /// <summary>A folder where the note's draft goes fails its writing as a full disk would.</summary>
    [Fact]
    public async Task A_port_that_cannot_be_noted_does_not_stop_the_start()
    {
        Restart(whileStopped: () =>
            Directory.CreateDirectory(Path.Combine(DataFolder, "server", "port.new", "x"))
        );

        await Get("configurations/app");
        Assert.True(TakeError() is IOException or UnauthorizedAccessException);
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task The_secret_and_the_records_are_for_their_owner_alone_even_when_an_older_run_left_them_open()
    {
        // The attribute only informs the platform analyzer and skips nothing at run time, so the
        // test returns by itself on Windows, where Unix file modes cannot be read.
        if (OperatingSystem.IsWindows())
            return;
        Become(SampleLearner.Onboarded);
        await Ok("PUT accounts/{me}", new { Name = "Lee" });
        Assert.Equal(ServerFiles.Select(_ => OwnerOnly), ServerFileModes());

        // Only the secret and the database are opened up. SQLite normally removes the -wal and
        // -shm files when the last connection closes, and setting the mode of a missing file
        // throws.
        Restart(whileStopped: () => OpenToOthers(ServerFiles[..2]));
        Assert.Equal(ServerFiles.Select(_ => OwnerOnly), ServerFileModes());
    }

    [Fact]
    public async Task Both_api_roots_need_the_credential()
    {
        foreach (var root in new[] { Server.Roots.Api, Server.Roots.DevelopmentApi })
        {
            // The credential is the scheme name, a space and the secret, in Base64. The first case
            // has the right name and no secret, the second the right secret under a wrong name;
            // only both together are let in.
            foreach (
                var (credential, isLetIn) in new[]
                {
                    ("Quorvel ", false),
                    ($"Other {Server.Secret}", false),
                    ($"Quorvel {Server.Secret}", true),
                }
            )
            {
                Http.DefaultRequestHeaders.Authorization = new("Bearer", Base64(credential));
                using var response = await Http.GetAsync($"{root}/Courses/main/courseBenefits");
                Assert.Equal(isLetIn ? HttpStatusCode.OK : HttpStatusCode.Unauthorized, response.StatusCode);
            }
        }
    }

    [Fact]
    public async Task Only_the_servers_own_names_are_answered_as_a_browser_names_them()
    {
        var port = new Uri(Server.Roots.Web).Port;
        (string Host, string Path, HttpStatusCode Status)[] cases =
        [
            ($"127.0.0.1:{port}", "/", HttpStatusCode.OK),
            ($"LocalHost:{port}", "/media/t.html", HttpStatusCode.OK),
            ($"rebound.example:{port}", "/", HttpStatusCode.MisdirectedRequest),
            ($"rebound.example:{port}", "/api/configurations/app", HttpStatusCode.MisdirectedRequest),
            ($"127.0.0.1:{port + 1}", "/", HttpStatusCode.MisdirectedRequest),
            ("127.0.0.1", "/", HttpStatusCode.MisdirectedRequest),
            ($"127.0.0.1.rebound.example:{port}", "/", HttpStatusCode.MisdirectedRequest),
        ];
        // A valid credential goes with every request, so the refusal of the API path can only come
        // from its host.
        Http.DefaultRequestHeaders.Authorization = new("Bearer", Base64($"Quorvel {Server.Secret}"));
        foreach (var (host, path, status) in cases)
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, Server.Roots.Web + path);
            // Changes only the header; the connection still goes to the server's real address.
            request.Headers.Host = host;
            using var response = await Http.SendAsync(request);
            // Host and path stand on both sides so that a failure shows which case it was.
            Assert.Equal((host, path, status), (host, path, response.StatusCode));
        }
    }

    [Theory]
    [InlineData("/")]
    [InlineData("/checkout")]
    [InlineData("/media/t.html")]
    [InlineData(
        "/social?redirectSuccess=http://127.0.0.1:9/&redirectFail=http://127.0.0.1:9/&close=http://127.0.0.1:9/"
    )]
    public async Task No_page_may_be_shown_inside_another_sites(string path)
    {
        using var response = await Http.GetAsync(Server.Roots.Web + path);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        // Comparing the whole list also fails if the header is sent twice with different values.
        Assert.Equal(["DENY"], response.Headers.GetValues("X-Frame-Options"));
        Assert.Equal(["frame-ancestors 'none'"], response.Headers.GetValues("Content-Security-Policy"));
    }

    [Fact]
    public async Task Damage_deep_in_the_database_stops_the_start_and_is_left_as_it_is()
    {
        const int Page = 4096;
        var database = Path.Combine(DataFolder, "server", "state.db");
        byte[] sound = [];
        byte[] damaged = [];

        // The last page holds records that the start itself does not read.
        Assert.ThrowsAny<DbException>(() =>
            Restart(whileStopped: () =>
            {
                // Copied while the server is stopped, when nothing is writing to the file. The
                // copy serves to build the damaged version and to restore the database at the end.
                sound = File.ReadAllBytes(database);
                damaged = [.. sound];
                Array.Fill(damaged, (byte)0x5A, damaged.Length - Page, Page);
                File.WriteAllBytes(database, damaged);
            })
        );
        // A failed start must not repair, replace or shorten the file, so every byte is compared.
        Assert.Equal(damaged, File.ReadAllBytes(database));

        // With the sound bytes back the same folder starts again, which shows that the damage
        // alone stopped it.
        Restart(whileStopped: () => File.WriteAllBytes(database, sound));
        await Get("configurations/app");
    }

    [Fact]
    public async Task A_lock_of_another_program_is_waited_for_at_the_start_and_told_as_busy_in_a_session()
    {
        var file = Path.Combine(DataFolder, "server", "state.db");
        var toldOfWaiting = 0;
        // The server has to give up the data folder first, since the lock is taken and a second
        // start made on that same folder.
        Server.Dispose();
        var other = HoldWriteLock(file);
        // Start blocks while it waits for the lock, so it runs on another thread and leaves the
        // test free to release it.
        var starting = Task.Run(() =>
            LocalApiServer.Start(DataFolder, Options with { OnWaitingForRecords = () => toldOfWaiting++ })
        );
        await Task.Delay(TimeSpan.FromSeconds(3));
        // After three seconds the start is still waiting and has told of it once, not once for
        // each attempt.
        Assert.Equal((false, 1), (starting.IsCompleted, toldOfWaiting));
        other.Dispose();
        // Disposed as soon as it has started, so that Restart can take over the folder.
        using (await starting) { }

        Restart();
        Become(SampleLearner.Onboarded);
        using (HoldWriteLock(file))
        {
            // Within a session the write is answered with 503 and the busy body; the same write
            // succeeds once the lock is gone.
            var (status, body) = await Send("PUT accounts/{me}", new { Name = "Ana" });
            Assert.Equal((HttpStatusCode.ServiceUnavailable, StorageTroubles.BusyBody), (status, body));
            Assert.Equal(StorageTrouble.Busy, StorageTroubles.Of(TakeError()));
        }
        await Ok("PUT accounts/{me}", new { Name = "Ana" });
    }

    /// <summary>
    /// BEGIN IMMEDIATE takes SQLite's write lock at once, without any change being written. The
    /// transaction is left open, so the lock lasts until the caller disposes the connection; with
    /// pooling off, that really closes it.
    /// </summary>
    private static SqliteConnection HoldWriteLock(string file)
    {
        var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var holding = connection.CreateCommand();
        holding.CommandText = "BEGIN IMMEDIATE";
        holding.ExecuteNonQuery();
        return connection;
    }

    [Fact]
    public void Wrong_content_stops_the_start_and_is_named()
    {
        // A lone brace is not valid JSON. The second server shares this content folder but has its
        // own data folder, so it does not meet the one already running.
        File.WriteAllText(Path.Combine(Options.ContentFolder, "courses/main/b.json"), "{");
        var error = Assert.Throws<ContentException>(() =>
            LocalApiServer.Start(Path.Combine(DataFolder, "other"), Options)
        );
        Assert.Contains("b.json", error.Message);
    }

    [Fact]
    public async Task A_bad_request_is_told_what_is_wrong()
    {
        Become(SampleLearner.Onboarded);
        // A real practice is started first, so the two finish cases are refused for their bodies
        // and not for an unknown id.
        var practice = await Ok("POST lessons/a1/start/{me}?round=1");
        (string Line, string? Body, string Complaint)[] cases =
        [
            ("GET accounts/nobody", null, "no such learner"),
            ("PUT accounts/{me}", "{\"Name\":", "not the JSON"),
            ("PUT accounts/{me}", "{\"Birthday\":\"soon\"}", "$.Birthday"),
            ("PUT accounts/{me}", "null", "null"),
            ("PUT accounts/{me}/communication", "7", "0, 1 or 2"),
            ("POST accounts/{me}/goals", null, "no such goal"),
            ("POST lessons/a1/start/{me}?round=x", null, "whole number"),
            ("POST lessons/a1/start/{me}?round=4", null, "no such round"),
            ("POST trainings/{me}/start/main?type=6", null, "no such training"),
            ($"PUT practices/{practice}/finish", "[null]", "null"),
            ($"PUT practices/{practice}/finish", null, "not the JSON"),
            ("POST lessons/a1/rate", "{\"Rate\":6}", "between 1 and 5"),
            ("GET notes/{me}?page=0", null, "start at 1"),
            ("GET videos/live?page=0&pageSize=0", null, "pageSize"),
            ("GET configurations/shorten?link=*", null, "Base64"),
            ("POST questions/7/reportMistake", "{\"Reason\":3}", "Reason"),
        ];
        // Each complaint is only a fragment that the refusal must contain. A null body in the
        // table means that none is given, while the text "null" is sent as JSON, and the two draw
        // different complaints.
        foreach (var (line, body, complaint) in cases)
            Assert.Contains(complaint, await Refused(line, body));
    }

    /// <summary>
    /// Both two-part templates fit sessions/sessions, and the one whose literal comes first wins
    /// although it is registered later. The other cases show that case is ignored, that empty
    /// segments are skipped and that the literal credits beats {id}.
    /// </summary>
    [Theory]
    [InlineData("tutors/sessions/sessions", "session")]
    [InlineData("Tutors/ana/Sessions", "student")]
    [InlineData("tutors//credits/", "credits")]
    [InlineData("tutors/ana", "tutor")]
    public void The_route_with_the_earlier_literal_wins(string path, string expected)
    {
        var table = new RouteTable();
        var handlers = new Dictionary<Handler, string>();
        foreach (
            var (template, name) in new[]
            {
                ("{id}", "tutor"),
                ("{id}/sessions", "student"),
                ("sessions/{id}", "session"),
                ("credits", "credits"),
            }
        )
        {
            Handler handler = _ => Reply.Text(name);
            // Each pass creates a delegate with its own captured name, so the handler that is
            // found can be traced back to its template.
            handlers[handler] = name;
            table.Get($"tutors/{template}", handler);
        }
        Assert.Equal(expected, handlers[Assert.IsType<RouteTable.Match>(table.Find("GET", path)).Handler]);
    }

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>The secret, and the records with what SQLite keeps beside them while the server runs.</summary>
    private static readonly string[] ServerFiles = ["secret", "state.db", "state.db-wal", "state.db-shm"];

    /// <summary>
    /// Listed in the order of ServerFiles; a file that is missing throws, so this also proves that
    /// all four exist.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    private List<UnixFileMode> ServerFileModes() =>
        [.. ServerFiles.Select(file => File.GetUnixFileMode(Path.Combine(DataFolder, "server", file)))];

    [UnsupportedOSPlatform("windows")]
    private void OpenToOthers(IEnumerable<string> files)
    {
        foreach (var file in files)
            File.SetUnixFileMode(
                Path.Combine(DataFolder, "server", file),
                OwnerOnly | UnixFileMode.OtherRead
            );
    }
}

/*
 * Checks that ServeCommand.Start turns a port already in use into a UsageException that names the
 * port.
 */
using System.Net;
using System.Net.Sockets;
using Quorvel.Driver;
using Quorvel.LocalServer;

namespace Quorvel.Desktop.Tests;

public class ServeCommandTests
{
    [Fact]
    public void A_port_that_another_program_holds_is_refused_in_one_clear_message()
    {
        // Port 0 lets the system pick a free port, which this listener then holds until the test
        // ends, so that Start must collide with it.
        using var holder = new TcpListener(IPAddress.Loopback, 0);
        holder.Start();
        var port = ((IPEndPoint)holder.LocalEndpoint).Port;
        var folder = Directory.CreateTempSubdirectory("quorvel-");
        try
        {
            var refusal = Assert.Throws<UsageException>(() =>
                ServeCommand.Start(folder.FullName, new LocalServerOptions { Port = port })
            );
            Assert.Contains($"Port {port}", refusal.Message);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}

/*
 * Checks how a WebRequest ends: refused by its address, answered, or timed out. The answered and
 * silent cases talk to a listener on the loopback address, where plain http is allowed. Send only
 * starts the exchange; the game's Step is what hands the result over.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using WebRequest = Kerbside.Engine.Net.WebRequest;

namespace Kerbside.Engine.Tests;

public sealed class WebRequestTests
{
    [Theory]
    [InlineData("http://example.com/list", "Refused to send in the clear")]
    [InlineData("ftp://127.0.0.1/x", "Refused the scheme")]
    [InlineData("game/list", "Not an address")]
    public void Addresses_that_may_not_be_reached_fail_before_anything_is_sent(string url, string error)
    {
        using var game = new TestHost();
        WebRequest request = WebRequest.Get(url);
        request.Send();
        // No step has run, so a refused address must finish the request within Send itself.
        Assert.True(request.IsDone);
        Assert.StartsWith(error, request.Error);
    }

    [Fact]
    public void An_answer_is_taken_in_between_frames_and_a_silent_server_times_out()
    {
        using var game = new TestHost();
        // Port 0 lets the system choose a free port, which is read back after Start.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        int port = ((IPEndPoint)server.LocalEndpoint).Port;
        WebRequest answered = WebRequest.Post($"http://127.0.0.1:{port}/answer", "{}"u8.ToArray());
        answered.Send();
        using (TcpClient client = server.AcceptTcpClient())
        {
            NetworkStream stream = client.GetStream();
            stream.ReadExactly(new byte[16]);
            stream.Write(Encoding.ASCII.GetBytes("HTTP/1.1 403 Forbidden\r\nContent-Length: 11\r\nConnection: close\r\n\r\n<Expires>!!"));
            // This gives the answer time to arrive, so that IsDone is false because no frame has
            // run and not because nothing has come.
            Thread.Sleep(200);
            Assert.False(answered.IsDone);
            game.Step();
        }

        // A 403 fills Error with the status line but still keeps the code and the body.
        Assert.Equal((403, "HTTP/1.1 403 Forbidden", "<Expires>!!"), (answered.StatusCode, answered.Error, answered.Text));

        Web.Timeout = TimeSpan.FromMilliseconds(300);
        WebRequest silent = WebRequest.Get($"http://127.0.0.1:{port}/silent");
        silent.Send();
        using TcpClient idle = server.AcceptTcpClient();
        // A hundred waits of 10 ms leave ample room for the 300 ms limit, and the loop still ends
        // if the request never does.
        for (int frame = 0; frame < 100 && !silent.IsDone; frame++)
        {
            Thread.Sleep(10);
            game.Step();
        }

        Assert.Equal("Request timeout", silent.Error);
    }
}

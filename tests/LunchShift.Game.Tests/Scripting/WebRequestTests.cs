/*
 * Plays an HTTP server by hand on a loopback socket, to check that a web request ends either with
 * an answer or with a reason. One request gets a fixed response, and a second goes to the same
 * address after the listener has stopped.
 */
using System.Net.Sockets;
using LunchShift.Game.Scripting;

namespace LunchShift.Game.Tests.Scripting;

public sealed class WebRequestTests
{
    [Fact]
    public void ARequestEndsWithItsAnswerOrWithTheReasonThereWasNone()
    {
        // Port 0 lets the system pick a free one, so the address is read back only after Start.
        using var server = new TcpListener(System.Net.IPAddress.Loopback, 0);
        server.Start();
        var url = $"http://{server.LocalEndpoint}/menu";
        var answered = WebRequest.Get(url);
        Assert.False(answered.IsDone);

        using (var client = server.AcceptTcpClient())
        {
            var reader = new StreamReader(client.GetStream());
            // Reads the request up to the blank line that ends its headers.
            while (reader.ReadLine() is not (null or "")) { }
            // The length counts bytes: two characters of three bytes each.
            client.GetStream().Write("HTTP/1.1 200 OK\r\nContent-Length: 6\r\nConnection: close\r\n\r\n菜单"u8);
        }

        server.Stop();
        var refused = WebRequest.Get(url);
        Assert.True(SpinWait.SpinUntil(() => answered.IsDone && refused.IsDone, TimeSpan.FromSeconds(30)));
        Assert.Equal((200, "菜单", null), (answered.ResponseCode, answered.Text, answered.Error));
        // A proxy in between may answer for the closed port with a status of 500 or above, which
        // counts too.
        Assert.True(refused.Error is not null || refused.ResponseCode >= 500);
    }
}

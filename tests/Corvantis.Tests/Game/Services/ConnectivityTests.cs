/*
 * Runs the internet check against a real listener on the loopback address, which the settings file
 * names as the page to probe. Each test installs an HTTP fetcher with its own timeout and then
 * asks CheckInternet for its verdict. The check blocks its caller, so Answer has to serve its one
 * request from another thread.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Corvantis.Tests;

public sealed class ConnectivityTests : IDisposable
{
    private readonly ManagersGame game = new();
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public ConnectivityTests()
    {
        // The system picks the port when the listener starts, so the address can be written only
        // afterwards, and before the game starts.
        server.Start();
        File.WriteAllText(
            game.Folder["services.json"], $$"""{ "probeUrl": "http://{{server.LocalEndpoint}}/", "probeMarker": "online" }""");
        game.Start();
    }

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// The marker has 6 characters: after 74 others it ends at the 80th and counts, after 75 its
    /// last letter falls outside.
    /// </summary>
    [Theory]
    [InlineData(200, 74, true)]
    [InlineData(298, 0, true)]
    [InlineData(299, 0, false)]
    [InlineData(200, 75, false)]
    public void The_marker_must_be_in_the_first_80_characters_of_a_good_reply(int status, int before, bool online)
    {
        game.World.Provide<IPageFetcher>(new HttpPageFetcher(TimeSpan.FromSeconds(60)));
        new Thread(() => Answer(status, new string('.', before) + "online")).Start();

        Assert.Equal(online, CheckInternet.Instance.CheckInternetConnection());
        Assert.Equal(!online, PopupMensajes.Instance.panelFondo.Active);
    }

    [Fact]
    public void A_good_page_proves_nothing_when_no_marker_is_set()
    {
        game.World.Provide(Host.Get<ServiceSettings>() with { ProbeMarker = "" });
        game.World.Provide<IPageFetcher>(new HttpPageFetcher(TimeSpan.FromSeconds(60)));
        var answered = Task.Run(() => Answer(200, "any page at all"));

        Assert.False(CheckInternet.Instance.CheckInternetConnection());
        // Answer is still waiting for a client, so the verdict came without a request.
        Assert.False(answered.IsCompleted);
    }

    [Fact]
    public void A_server_that_never_answers_or_is_not_there_is_no_connection()
    {
        // The listener lets the client connect though nobody accepts it, so the timeout ends the
        // first check; after Stop the connection itself fails.
        game.World.Provide<IPageFetcher>(new HttpPageFetcher(TimeSpan.FromMilliseconds(100)));
        Assert.False(CheckInternet.Instance.CheckInternetConnection());

        server.Stop();
        Assert.False(CheckInternet.Instance.CheckInternetConnection());
        Assert.Equal(Localiser.Text("^ConnectionFailed"), PopupMensajes.Instance.mensaje.Value);
    }

    private void Answer(int status, string page)
    {
        using var client = server.AcceptTcpClient();
        using var request = new StreamReader(client.GetStream());
        while (!string.IsNullOrEmpty(request.ReadLine()))
        {
        }

        client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Fine\r\nContent-Length: {page.Length}\r\n\r\n{page}"));
    }
}

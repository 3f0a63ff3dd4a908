using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Carpool.Tests;

public sealed class ConnectionTests : GameTest
{
    private readonly FakeNetwork network = new();

    public ConnectionTests() => game.Host.Runtime.Provide<IWebRequests>(network);

    [Fact]
    public void AsShippedNothingIsEverProbed()
    {
        game.Start(TinyLevel.Empty);
        game.Get<InternetConnectionCheckController>().ForceCheck();
        game.RunFor(25);
        Assert.Empty(network.ProbeTimes);
    }

    [Fact]
    public void ALostConnectionBlocksTheGameRetriesWaitEverLongerAndSuccessFreesIt()
    {
        var dialog = StartOffline(interval: 30);
        foreach (var wait in (float[])[0.75f, 1.5f, 2.25f, 3, 3])
        {
            game.Tap(dialog.btnRefresh);
            var clicked = Time.Real;
            Assert.True(dialog.spinner.IsActive);
            game.RunUntil(() => !dialog.spinner.IsActive);
            Assert.Equal(wait, network.ProbeTimes[^1] - clicked, 0.05f);
        }
        Assert.Equal(0, Time.Scale);

        network.IsUp = true;
        game.RunUntil(() => dialog.IsDestroyed && Time.Scale == 1, seconds: 35);
    }

    [Fact]
    public void ASceneThatEndsUnderTheDialogTakesItAndItsPauseAlong()
    {
        var dialog = StartOffline(interval: 30);
        network.IsUp = true;
        game.Get<NoInternetDialogController>().Dispose();
        game.RunUntil(() => dialog.IsDestroyed && Time.Scale == 1, seconds: 2);
    }

    [Fact]
    public void AConnectionLostBehindTheOverlayBlocksTheNextLevelOnceItIsInView()
    {
        SwitchOn(interval: 30);
        game.Start(TinyLevel.Empty);
        game.Reload(() =>
        {
            game.Level.Restart();
            game.Get<InternetConnectionCheckController>().ForceCheck();
        });
        game.WaitFor<NoInternetDialog>(seconds: 1);
    }

    [Theory]
    [InlineData("204 No Content", true)]
    [InlineData("503 Service Unavailable", false)]
    [InlineData(null, false)]
    public async Task ARealRequestSucceedsOnlyOnAGoodStatusInTime(string? status, bool succeeds)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var requests = new HttpRequests();
        var timeout = TimeSpan.FromSeconds(status == null ? 0.05 : 60);
        var request = requests.Get(new Uri($"http://{server.LocalEndpoint}/"), timeout);

        using var caller = status == null ? null : await server.AcceptSocketAsync();
        caller?.Receive(new byte[1024]);
        caller?.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\n\r\n"));
        while (!request.IsDone)
            await Task.Delay(5);

        Assert.Equal(succeeds, request.Succeeded);
    }

    private static void SwitchOn(int interval)
    {
        var settings = GameCoreSettings.def.internetConnectionCheck;
        settings.enable.SetRuntimeValue(true);
        settings.blockGameWhenNoConnection.SetRuntimeValue(true);
        settings.interval.SetRuntimeValue(interval);
    }

    private NoInternetDialog StartOffline(int interval)
    {
        SwitchOn(interval);
        game.Start(TinyLevel.Empty);
        var dialog = game.WaitFor<NoInternetDialog>(interval + 1);
        Assert.InRange(Assert.Single(network.ProbeTimes), interval, interval + 1);
        return dialog;
    }
}

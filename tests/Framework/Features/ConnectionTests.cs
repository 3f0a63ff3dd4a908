using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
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

    [Fact]
    public async Task ASiteWhoseCertificateIsNotTrustedCountsAsNoConnection()
    {
        using var certificate = SelfSigned(IPAddress.Loopback);
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var requests = new HttpRequests();
        var request = requests.Get(new Uri($"https://{server.LocalEndpoint}/"), TimeSpan.FromSeconds(60));

        var asked = await AnswerWellOverTls(await server.AcceptSocketAsync(), certificate);
        while (!request.IsDone)
            await Task.Delay(5);

        Assert.Equal((false, false), (asked, request.Succeeded));
    }

    /// <summary>Whether a client that took the certificate sent its request, which is then answered well.</summary>
    private static async Task<bool> AnswerWellOverTls(Socket socket, X509Certificate2 certificate)
    {
        using var stream = new SslStream(new NetworkStream(socket, ownsSocket: true));
        try
        {
            await stream.AuthenticateAsServerAsync(certificate);
            if (await stream.ReadAsync(new byte[1024]) == 0)
                return false;
            await stream.WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 204 No Content\r\nContent-Length: 0\r\n\r\n"));
            return true;
        }
        catch (Exception error) when (error is IOException or AuthenticationException)
        {
            return false;
        }
    }

    private static X509Certificate2 SelfSigned(IPAddress address)
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest(
            "CN=Carpool test",
            key,
            HashAlgorithmName.SHA256,
            RSASignaturePadding.Pkcs1
        );
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(address);
        request.CertificateExtensions.Add(names.Build());
        return request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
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

/*
 * Parses the command line and hands Play to StartFailures.Report, Play reading the options over
 * its defaults, preparing and starting the game, and returning what the host's run gives as the
 * exit code.
 */
using System.CommandLine;
using Carpool.Desktop;

var options = new CommonOptions();
var command = new RootCommand("Carpool: pick up riders, and become the vehicle.");
options.AddTo(command);
command.SetAction(line => StartFailures.Report(() => Play(line)));
return command.Parse(args).Invoke();

int Play(ParseResult line)
{
#pragma warning disable RS0030 // The host is where the real date enters the game.
    var now = DateTime.Now;
#pragma warning restore RS0030
    var defaults = new RuntimeOptions
    {
        DataDirectory = DataFolder.DefaultLocation,
        StartTime = now,
        Seed = now.GetHashCode(),
    };
    var chosen = options.Read(line, defaults);
    // Comes before the warm-up and the host, so a failure here stops the start before either has
    // begun.
    DataFolder.RequireWritable(chosen.DataDirectory);
    WarmUp.Begin(chosen);
    using var host = new DesktopHost(
        chosen,
        new WindowOptions { Size = line.GetValue(options.Size), Picture = options.ReadPicture(line) },
        runtime => LogWriter.Attach(runtime, Console.Out)
    );
    GameLauncher.Prepare(host.Runtime);
    GameLauncher.Start(host.Runtime);
    return host.Run();
}

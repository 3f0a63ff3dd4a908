using System.CommandLine;
using Carpool.Desktop;

var options = new CommonOptions();
var command = new RootCommand("Carpool: pick up riders, and become the vehicle.");
options.AddTo(command);
command.SetAction(Play);
return command.Parse(args).Invoke();

void Play(ParseResult line)
{
    string userData = Environment.GetFolderPath(
        Environment.SpecialFolder.LocalApplicationData,
        Environment.SpecialFolderOption.DoNotVerify
    );
#pragma warning disable RS0030 // The host is where the real date enters the game.
    DateTime now = DateTime.Now;
#pragma warning restore RS0030
    var defaults = new RuntimeOptions
    {
        DataDirectory = Path.Combine(userData, "Carpool"),
        StartTime = now,
        Seed = now.GetHashCode(),
    };
    using var host = new DesktopHost(
        options.Read(line, defaults),
        new WindowOptions { Size = line.GetValue(options.Size) }
    );
    LogWriter.Attach(host.Runtime, Console.Out);
    host.Run();
}

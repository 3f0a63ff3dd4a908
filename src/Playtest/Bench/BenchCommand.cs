/*
 * Times one level in a headless host whose frames are painted to a real window. The action reads
 * its options inside StartFailures.Report, then Run builds host, window and painter in that order,
 * and they are disposed in reverse.
 */
using System.CommandLine;
using System.Text.Json;

namespace Carpool.Playtest;

public static class BenchCommand
{
    /// <summary>The story level with the most triangles in view.</summary>
    private const int HeaviestLevel = 31;

    public static Command Create(PlaytestOptions options)
    {
        var level = new Option<int>("--level")
        {
            Description = "The level to time",
            DefaultValueFactory = _ => HeaviestLevel,
        };
        var command = new Command("bench", "Times the game with the real renderer and prints one JSON object")
        {
            level,
        };
        command.SetAction(line =>
            StartFailures.Report(() => Run(options.Read(line), line.GetValue(level), options.ReadWindow(line, null)))
        );
        return command;
    }

    private static int Run(RuntimeOptions options, int level, WindowOptions windowOptions)
    {
        WarmUp.Begin(options);
        // As in the game, the picture chosen is remembered in the preferences of the data folder, if one is given.
        using var host = new HeadlessHost(options);
        using var window = new GameWindow(windowOptions, Preferences.Current);
        // Set before HeadlessGame is constructed, because its constructor already prepares the
        // game on this runtime.
        host.Runtime.ScreenSize = window.Picture.Size;
        using var painter = new FramePainter(window);
        var report = new Bench(new HeadlessGame(host), window.PictureSetting, painter, level).Run();
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        // The report alone goes to standard output, so it stays parseable; an error logged
        // repeatedly is printed once.
        foreach (var error in host.Errors.Distinct())
            Console.Error.WriteLine(error);
        // Any host error gives exit code 1, even though the report was printed.
        return host.Errors.Any() ? 1 : 0;
    }
}

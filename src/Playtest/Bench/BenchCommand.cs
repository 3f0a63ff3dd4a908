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
            StartFailures.Report(() => Run(options.Read(line), line.GetValue(level), options.ReadWindow(line)))
        );
        return command;
    }

    private static int Run(RuntimeOptions options, int level, WindowOptions windowOptions)
    {
        WarmUp.Begin(options);
        using var window = new GameWindow(windowOptions);
        using var painter = new FramePainter(window);
        using var host = new HeadlessHost(options with { ScreenSize = window.Picture.Size });
        var report = new Bench(new HeadlessGame(host), painter, level).Run();
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        foreach (var error in host.Errors.Distinct())
            Console.Error.WriteLine(error);
        return host.Errors.Any() ? 1 : 0;
    }
}

/*
 * Prepares the game on a headless host without starting it, then merges content mistakes and host
 * errors into one list that supplies the error output, the summary count and the exit code.
 */
using System.CommandLine;

namespace Carpool.Playtest;

/// <summary>Validates all content and instantiates every template.</summary>
public static class CheckCommand
{
    public static Command Create(PlaytestOptions options)
    {
        var command = new Command("check", "Validates all content and instantiates every template");
        command.SetAction(line => StartFailures.Report(() => Run(options.Read(line))));
        return command;
    }

    private static int Run(RuntimeOptions options)
    {
        using var host = new HeadlessHost(options);
        GameLauncher.Prepare(host.Runtime);
        List<string> mistakes = [.. ContentCheck.Everything(), .. host.Errors];
        mistakes.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{host.Runtime.Assets.Addresses.Count} addresses checked, {mistakes.Count} mistakes.");
        // A single host error is enough for 1, even if the content check found nothing.
        return mistakes.Count == 0 ? 0 : 1;
    }
}

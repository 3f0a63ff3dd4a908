/*
 * Adds a "play" command that takes a range of levels and a driver, and runs one race per level, in
 * order. ParseLevels turns the text into level numbers, and Run gives each number its own host and
 * game, lets Race.Play drive it to an outcome and prints the report. Reports go to standard output
 * and late errors to standard error, so the output stays one JSON object per line.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Carpool.Playtest;

/// <summary>Plays story levels without a window and prints a line of JSON about each.</summary>
public static class PlayCommand
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    public static Command Create(PlaytestOptions options)
    {
        var levels = new Option<int[]>("--levels")
        {
            Description = "The levels to play, as A-B or a single number",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseLevels,
            Required = true,
        };
        var driver = new Option<DriverKind>("--driver")
        {
            Description = "careful reads the track, idle never steers, wild steers at random",
            DefaultValueFactory = _ => DriverKind.Careful,
        };
        var command = new Command("play", "Plays each level once and prints a line of JSON about it")
        {
            levels,
            driver,
        };
        command.SetAction(line =>
            StartFailures.Report(() => Run(options.Read(line), line.GetRequiredValue(levels), line.GetValue(driver)))
        );
        return command;
    }

    /// <summary>
    /// Returns 1 if any level logged an error, else 0. A failed or timed-out race alone still gives
    /// 0, as the outcome is only reported in the JSON.
    /// </summary>
    private static int Run(RuntimeOptions options, int[] levels, DriverKind driver)
    {
        var errors = 0;
        foreach (var number in levels)
        {
            // A game of its own for each level, so that one line never depends on which others were asked for.
            using var host = new HeadlessHost(options);
            var game = new HeadlessGame(host);
            game.SetLevelNumber(number);
            game.Start();
            var report = Race.Play(game, driver);
            Console.WriteLine(JsonSerializer.Serialize(report, Json));

            // The end of the game may log errors too, which come too late for its line.
            host.Runtime.Dispose();
            // The report copied the errors logged up to its making, so skipping that many leaves
            // those added since: with 2 in the report and 3 now, one is written.
            foreach (var error in host.Errors.Skip(report.Errors.Count))
                Console.Error.WriteLine(error);
            errors += host.Errors.Count();
        }

        return errors == 0 ? 0 : 1;
    }

    private static int[] ParseLevels(ArgumentResult argument)
    {
        var ends = argument.Tokens[0].Value.Split('-');
        // A single number is both its own first and last end, so "7" gives just 7, while "3-5"
        // gives 3, 4 and 5. A leading minus leaves an empty first part, which does not parse.
        if (ends.Length <= 2 && int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last))
        {
            if (first >= 1 && last >= first)
                return [.. Enumerable.Range(first, last - first + 1)];
        }

        argument.AddError("--levels takes a number from 1 up, or a range such as 1-5.");
        return [];
    }
}

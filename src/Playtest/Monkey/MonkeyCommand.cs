/*
 * Boots the game headlessly, lets Monkey play for the requested game time and turns its report
 * into JSON and an exit code.
 */
using System.CommandLine;
using System.Text.Json;

namespace Carpool.Playtest;

/// <summary>Lets a monkey loose on the save in the data folder, and prints a line of JSON about what happened.</summary>
public static class MonkeyCommand
{
    public static Command Create(PlaytestOptions options)
    {
        var minutes = new Option<double>("--minutes") { Description = "How long, in game time", Required = true };
        minutes.Validators.Add(result =>
        {
            // Written as "not > 0" so that NaN is refused along with 0 and -5; text that is no
            // number adds no error here.
            if (result.Tokens is [var token] && double.TryParse(token.Value, out var number) && number is not > 0)
                result.AddError("--minutes takes a number above 0.");
        });
        var command = new Command("monkey", "Taps and drags at random; also fails on a screen that cannot be left")
        {
            minutes,
        };
        command.SetAction(line => StartFailures.Report(() => Run(options.Read(line), line.GetRequiredValue(minutes))));
        return command;
    }

    private static int Run(RuntimeOptions options, double minutes)
    {
        using var host = new HeadlessHost(options);
        var game = new HeadlessGame(host);
        // Must come before Monkey is constructed, since its Onlooker reads the current level at
        // once.
        game.Start();
        var report = new Monkey(game).Play(minutes);
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        // Succeeds only if the monkey never got stuck and noted no errors.
        return report is { StuckAt: null, Errors.Count: 0 } ? 0 : 1;
    }
}

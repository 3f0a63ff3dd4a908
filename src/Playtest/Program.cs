/*
 * Builds the root command from the shared options and the subcommands, then hands back the invoked
 * command's result as the exit code.
 */
using System.CommandLine;
using Carpool.Playtest;

var options = new PlaytestOptions();
var root = new RootCommand("Plays, photographs and times Carpool. Any logged error fails the command.");
options.AddTo(root);
root.Add(CheckCommand.Create(options));
root.Add(PlayCommand.Create(options));
root.Add(MonkeyCommand.Create(options));
root.Add(ShotsCommand.Create(options));
root.Add(BenchCommand.Create(options));
return root.Parse(args).Invoke();

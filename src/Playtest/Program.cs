using System.CommandLine;
using Carpool.Playtest;

var options = new PlaytestOptions();
var root = new RootCommand("Plays, photographs and times Carpool. Any logged error fails the command.");
options.AddTo(root);
root.Add(ShotsCommand.Create(options));
return root.Parse(args).Invoke();

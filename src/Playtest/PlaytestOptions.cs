using System.CommandLine;

namespace Carpool.Playtest;

/// <summary>The options of every command.</summary>
public sealed class PlaytestOptions
{
    private readonly CommonOptions common = new();

    private readonly Option<int> seed = new("--seed")
    {
        Description = "The seed of the game's random numbers",
        DefaultValueFactory = _ => 1,
        Recursive = true,
    };

    public void AddTo(Command root)
    {
        common.AddTo(root);
        root.Add(seed);
    }

    /// <summary>Without --data-dir the data folder is left empty, for the headless host to make a temporary one.</summary>
    public RuntimeOptions Read(ParseResult line) =>
        common.Read(line, new RuntimeOptions { Seed = line.GetValue(seed) });

    /// <summary>The unseen window in which pictures and timings are taken.</summary>
    /// <param name="picture">Unless the command line asks for another; without one, the machine's choice.</param>
    public WindowOptions ReadWindow(ParseResult line, PictureLevel? picture) =>
        new()
        {
            Size = Read(line).ScreenSize,
            Hidden = true,
            Picture = common.ReadPicture(line) ?? picture,
        };
}

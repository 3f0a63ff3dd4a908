/*
 * Defines the command-line options that several commands share and turns a parsed line into
 * runtime options. The option objects are also the keys by which values are read back, so the
 * instance that adds them to a command must be the one that reads the result. Parsing runs the
 * custom parsers and the validator, which report bad input as errors on the result instead of
 * throwing. An option that was not given falls back to the caller's defaults, or to null for the
 * picture.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Carpool.Desktop;

/// <summary>The options that the game and the developers' command share.</summary>
public sealed class CommonOptions
{
    private const int SmallestSide = 100;
    private const int LargestSide = 8192;

    public Option<DirectoryInfo> DataDirectory { get; } =
        new("--data-dir")
        {
            Description = "The folder of the save, preferences and log",
            Recursive = true,
            CustomParser = argument => ParseFolder(argument, mustExist: false),
        };

    public Option<DirectoryInfo> ContentDirectory { get; } =
        new("--content-dir")
        {
            Description = "The folder of settings, levels and sprites",
            Recursive = true,
            CustomParser = argument => ParseFolder(argument, mustExist: true),
        };

    /// <summary>
    /// The value is nullable so that an absent option reads as null and Read can keep the default
    /// size. ParseSize takes the first token without checking, which the arity of exactly one
    /// allows.
    /// </summary>
    public Option<Vector2?> Size { get; } =
        new("--size")
        {
            Description = "The size of the window",
            HelpName = "WxH",
            Recursive = true,
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };

    public Option<bool> NoMultisampling { get; } =
        new("--no-multisampling")
        {
            Description = "Give up smooth edges for speed, whatever the machine affords",
            Recursive = true,
        };

    public Option<bool> FullPicture { get; } =
        new("--full-picture")
        {
            Description = "Draw with smooth edges even where the machine cannot afford them",
            Recursive = true,
        };

    public CommonOptions()
    {
        // One validator is enough, since a conflict needs this option to be present. It compares
        // values, not presence, so --full-picture false beside --no-multisampling passes.
        FullPicture.Validators.Add(result =>
        {
            if (result.GetValue(FullPicture) && result.GetValue(NoMultisampling))
                result.AddError("--full-picture and --no-multisampling cannot be given together.");
        });
    }

    /// <summary>
    /// The options are recursive, so the subcommands of this command accept them too.
    /// </summary>
    public void AddTo(Command command)
    {
        command.Add(DataDirectory);
        command.Add(ContentDirectory);
        command.Add(Size);
        command.Add(NoMultisampling);
        command.Add(FullPicture);
    }

    /// <summary>The picture that the command line asks for; without one, the machine's choice.</summary>
    public PictureLevel? ReadPicture(ParseResult line) =>
        line.GetValue(FullPicture) ? PictureLevel.Full
        : line.GetValue(NoMultisampling) ? PictureLevel.Lean
        : null;

    /// <summary>The defaults, with whatever the command line says in their place.</summary>
    public RuntimeOptions Read(ParseResult line, RuntimeOptions defaults) =>
        defaults with
        {
            DataDirectory = line.GetValue(DataDirectory)?.FullName ?? defaults.DataDirectory,
            ContentDirectory = line.GetValue(ContentDirectory)?.FullName ?? defaults.ContentDirectory,
            ScreenSize = line.GetValue(Size) ?? defaults.ScreenSize,
        };

    /// <summary>
    /// A folder's path, with what is wrong with it said in a line. One that must exist is checked here; a data folder is
    /// made where it is missing, and checked when it is.
    /// </summary>
    private static DirectoryInfo? ParseFolder(ArgumentResult argument, bool mustExist)
    {
        // Both folder options share this parser, so the name for the messages comes from the
        // option being parsed.
        var (option, given) = (
            argument.Parent is OptionResult parent ? parent.Option.Name : "The option",
            argument.Tokens[0].Value
        );
        string? wrong = null;
        DirectoryInfo? folder = null;
        try
        {
            // An empty path skips the constructor and leaves both folder and wrong null, which
            // leads to the general message below.
            folder = string.IsNullOrEmpty(given) ? null : new DirectoryInfo(given);
        }
        catch (Exception e) when (e is ArgumentException or PathTooLongException)
        {
            // The exception's own full stop is trimmed so that the sentence does not end in two.
            wrong = $"{option} cannot take \"{given}\": {e.Message.TrimEnd('.')}.";
        }
        // A null folder means an exception, whose message is kept, or an empty path, which gets
        // the general one. For a folder that must exist but does not, the parent is searched for
        // something else of that name, such as a file, so that the message can say what it is. A
        // root has no parent and is only reported as missing.
        if (folder == null)
            wrong ??= $"{option} takes the path of a folder.";
        else if (mustExist && !folder.Exists)
            wrong =
                folder.Parent != null
                && new DataFiles(folder.Parent.FullName).Look(folder.Name) is { Shape: not FileShape.Nothing } found
                    ? $"{option} takes a folder, and {folder.FullName} is {found.What}."
                    : $"{option} takes a folder, and there is none at {folder.FullName}.";
        if (wrong == null)
            return folder;
        // The null goes with an error on the result, which tells it apart from an option that was
        // not given.
        argument.AddError(wrong);
        return null;
    }

    private static Vector2? ParseSize(ArgumentResult argument)
    {
        // Text that is no integer, or too large for one, becomes 0, which is below the smallest
        // side and fails the check that follows. So 540x960 gives 540 and 960, 540x gives 540 and
        // 0, and 540X960, with a capital, stays one piece and gives a single 0.
        int[] sides =
        [
            .. argument.Tokens[0].Value.Split('x').Select(text => int.TryParse(text, out int side) ? side : 0),
        ];
        if (sides.Length == 2 && sides.All(side => side is >= SmallestSide and <= LargestSide))
            return new Vector2(sides[0], sides[1]);
        argument.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, as in 540x960.");
        return null;
    }
}

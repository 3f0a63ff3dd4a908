/*
 * Defines the "shots" command, which finds the galleries by reflection, lists their shots and
 * photographs each in a new studio. All studios share one window and one painter. Errors are
 * printed as they are found and the run goes on, so one bad shot does not stop the rest; the exit
 * code is 1 if there was any error or no shot matched.
 */
using System.CommandLine;

namespace Carpool.Playtest;

public static class ShotsCommand
{
    public static Command Create(PlaytestOptions options)
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go", Required = true };
        var only = new Option<string[]>("--only")
        {
            Description = "Only the pictures whose names contain one of these texts",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("shots", "Takes pictures with the real renderer") { folder, only };
        command.SetAction(line =>
            StartFailures.Report(() =>
                Run(
                    options.Read(line),
                    // The pictures of record show the full picture, whatever the machine affords.
                    options.ReadWindow(line, PictureLevel.Full),
                    line.GetRequiredValue(folder),
                    line.GetValue(only) ?? []
                )
            )
        );
        return command;
    }

    private static int Run(RuntimeOptions options, WindowOptions windowOptions, DirectoryInfo folder, string[] only)
    {
        folder.Create();
        using var window = new GameWindow(windowOptions);
        using var painter = new FramePainter(window);
        // The game lays itself out for the very size the window paints.
        options = options with { ScreenSize = window.Picture.Size };

        List<Shot> shots;
        // Listing needs a current runtime, so a studio is opened for it and closed again. The
        // shots are copied into a list inside the using, because the galleries build them lazily
        // and would otherwise read assets after the runtime is gone.
        using (new Studio(options, painter, ""))
            shots = [.. Galleries().SelectMany(gallery => gallery.Shots()).Where(IsWanted)];
        if (shots.Count == 0)
            Console.Error.WriteLine("No picture has such a name.");

        var failed = shots.Count == 0;
        foreach (var shot in shots)
        {
            using var studio = new Studio(options, painter, Path.Combine(folder.FullName, shot.Name));
            Log.Guard(() => shot.Arrange(studio));
            // Covers the shots that merely arrange a scene.
            if (!studio.HasSnapped)
                studio.Snap();
            // The same error may be raised on many frames; it is printed once.
            foreach (var error in studio.Host.Errors.Distinct())
            {
                Console.Error.WriteLine($"{shot.Name}: {error}");
                failed = true;
            }
        }
        return failed ? 1 : 0;

        // "--only gates" picks "item-gates", "item-gates-three" and "item-gates-stacked".
        bool IsWanted(Shot shot) =>
            only.Length == 0 || only.Any(text => shot.Name.Contains(text, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// A new gallery needs no registration, but it must be a concrete class with a parameterless
    /// constructor. Sorting by name keeps the order steady.
    /// </summary>
    private static IEnumerable<IGallery> Galleries() =>
        typeof(IGallery)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGallery)))
            .OrderBy(type => type.Name)
            .Select(type => (IGallery)Activator.CreateInstance(type)!);
}

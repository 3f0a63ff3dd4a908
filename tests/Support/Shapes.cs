using System.Runtime.InteropServices;

namespace Carpool.Tests;

/// <summary>What can stand at a name of the data folder in place of the file the game wrote there.</summary>
public sealed record Shapes(string Name, FileShape Shape, Action<string, TempFolder> Make)
{
    public const string Damage = "{ \"Level\": 9";
    public const string WrongType = "{ \"Level\": \"8\", \"Sounds\": \"0\" }";

    /// <summary>The file that the game wrote is still read there, through a link.</summary>
    public bool ReadThrough { get; init; }

    /// <summary>What must be held open, while the game runs, for the shape to be what it is.</summary>
    public Func<string, IDisposable>? Hold { get; init; }

    public static readonly IReadOnlyList<Shapes> All =
    [
        new("missing", FileShape.Nothing, (path, _) => Remove(path)),
        // As one to a file on a drive that is not there now: where it may stand for progress, it is left as it is.
        new("a broken link", FileShape.Unreachable, (path, outside) =>
        {
            Remove(path);
            File.CreateSymbolicLink(path, outside.PathOf("nothing here"));
        }),
        new("a loop of links", FileShape.Other, (path, _) =>
        {
            Remove(path);
            File.CreateSymbolicLink(path, path);
        }),
        new("a link to a file outside the folder", FileShape.LinkToFile, (path, outside) =>
            File.CreateSymbolicLink(path, MoveOutside(path, outside))
        )
        {
            ReadThrough = true,
        },
        .. OperatingSystem.IsLinux()
            ?
            [
                new Shapes("a hard link to a file outside the folder", FileShape.File, (path, outside) =>
                    Assert.Equal(0, HardLink(MoveOutside(path, outside), path))
                )
                {
                    ReadThrough = true,
                },
            ]
            : Array.Empty<Shapes>(),
        new("a folder", FileShape.Other, (path, _) =>
        {
            Remove(path);
            Directory.CreateDirectory(path);
            File.WriteAllText(Path.Combine(path, "inside.txt"), "kept");
        }),
        new("a link to a folder outside", FileShape.Other, (path, outside) =>
        {
            Remove(path);
            var target = Directory.CreateDirectory(outside.PathOf(Path.GetFileName(path) + "-folder")).FullName;
            File.WriteAllText(Path.Combine(target, "inside.txt"), "kept");
            File.CreateSymbolicLink(path, target);
        }),
        .. OperatingSystem.IsLinux() ? [new Shapes("a named pipe", FileShape.Other, (path, _) =>
                {
                    Remove(path);
                    Assert.Equal(0, MakeFifo(path, Convert.ToInt32("644", 8)));
                })] : Array.Empty<Shapes>(),
        new("a file over the cap", FileShape.Other, (path, _) =>
        {
            Remove(path);
            using var huge = File.Create(path);
            huge.SetLength(1L << 30);
        }),
        new("damaged", FileShape.File, (path, _) => File.WriteAllText(path, Damage)),
        new("a value of the wrong type", FileShape.File, (path, _) => File.WriteAllText(path, WrongType)),
        // It is there, but opening it fails for as long as the other program holds it.
        new("held by another program", FileShape.File, (path, _) => MakeIfMissing(path))
        {
            Hold = path => File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None),
        },
        // As a file that another user left with no access for others: it may be renamed, but not opened.
        new("another user's", FileShape.File, (path, _) => MakeIfMissing(path)) { IsAnotherUsers = true },
    ];

    /// <summary>The file may not be opened while the game runs, as one of another user's may not.</summary>
    public bool IsAnotherUsers { get; init; }

    /// <summary>The file is there, but cannot be read while the game runs.</summary>
    public bool CannotBeReadNow => Hold != null || IsAnotherUsers;

    /// <summary>What may be the player's progress is there, but cannot be read while the game runs, nor at the next start.</summary>
    public bool IsUnreachable => Shape == FileShape.Unreachable;

    public override string ToString() => Name;

    private static void MakeIfMissing(string path)
    {
        if (!File.Exists(path))
            File.WriteAllText(path, "");
    }

    /// <summary>Moves the file at the path, or an empty one, out of the folder, and returns where it is.</summary>
    private static string MoveOutside(string path, TempFolder outside)
    {
        var target = outside.PathOf(Path.GetFileName(path));
        if (File.Exists(path))
            File.Move(path, target);
        else
            File.WriteAllText(target, "");
        return target;
    }

    private static void Remove(string path)
    {
        if (Directory.Exists(path) && new FileInfo(path).LinkTarget == null)
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);
    }

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    public static extern int HardLink(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string existing,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string path
    );

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);
}

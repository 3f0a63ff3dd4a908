using System.Runtime.InteropServices;

namespace Carpool.Tests;

/// <summary>What can stand at a name of the data folder in place of the file the game wrote there.</summary>
public sealed record Shapes(string Name, FileShape Shape, Action<string, TempFolder> Make)
{
    public const string Damage = "{ \"Level\": 9";

    public static readonly IReadOnlyList<Shapes> All =
    [
        new("missing", FileShape.Nothing, (path, _) => Remove(path)),
        new("a broken link", FileShape.Other, (path, outside) =>
        {
            Remove(path);
            File.CreateSymbolicLink(path, outside.PathOf("nothing here"));
        }),
        new("a link to a file outside the folder", FileShape.LinkToFile, (path, outside) =>
        {
            var target = outside.PathOf(Path.GetFileName(path));
            if (File.Exists(path))
                File.Move(path, target);
            else
                File.WriteAllText(target, "");
            File.CreateSymbolicLink(path, target);
        }),
        new("a folder", FileShape.Other, (path, _) =>
        {
            Remove(path);
            Directory.CreateDirectory(path);
            File.WriteAllText(Path.Combine(path, "inside.txt"), "kept");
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
    ];

    public override string ToString() => Name;

    private static void Remove(string path)
    {
        if (Directory.Exists(path) && new FileInfo(path).LinkTarget == null)
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);
}

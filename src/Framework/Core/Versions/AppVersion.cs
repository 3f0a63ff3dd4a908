using System.Globalization;

namespace Carpool.Framework;

/// <summary>The running version, and the order of versions written as major.minor.build.</summary>
public static class AppVersion
{
    public const int LOWER = -1;
    public const int EQUAL = 0;
    public const int HIGHER = 1;

    public static string version => Runtime.Current.Options.Version;
    public static int major => Numbers(version).major;
    public static int minor => Numbers(version).minor;
    public static int build => Numbers(version).build;

    /// <summary>On failure an error is logged; the number that would not parse is 0 and those never reached are -1.</summary>
    public static bool ParseVersion(string? versionStr, out int major, out int minor, out int build)
    {
        var parts = versionStr?.Split('.') ?? [];
        minor = build = -1;
        return Parse(0, "major", out major) && Parse(1, "minor", out minor) && Parse(2, "build", out build);

        bool Parse(int index, string name, out int number)
        {
            number = -1;
            if (index < parts.Length && int.TryParse(parts[index], CultureInfo.InvariantCulture, out number))
                return true;
            Log.Error($"Can't parse _{name}_ version number");
            return false;
        }
    }

    /// <summary>How version A stands to version B, number by number.</summary>
    public static int Compare(string versionA, string versionB) =>
        Math.Sign(Numbers(versionA).CompareTo(Numbers(versionB)));

    private static (int major, int minor, int build) Numbers(string text)
    {
        ParseVersion(text, out int major, out int minor, out int build);
        return (major, minor, build);
    }
}

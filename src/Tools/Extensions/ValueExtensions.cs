/*
 * Small helpers that change a colour's alpha, space out camel-case text and copy objects through
 * JSON.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Carpool.Tools;

public static class ColorExtensions
{
    public static Color SetAlpha(this Color color, float alpha) => color with { A = alpha };
}

public static class StringExtensions
{
    /// <summary>
    /// Each capital A to Z gets its own space, and Trim drops a leading one: "MaxKMH" gives "Max K
    /// M H".
    /// </summary>
    public static string SplitCamelCase(this string input) => Regex.Replace(input, "([A-Z])", " $1").Trim();
}

public static class CloneUtils
{
    /// <summary>
    /// The serializer skips public fields without this option.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <summary>A deep copy of the public members, made by way of JSON text.</summary>
    public static T? CloneJson<T>(this T? source) =>
        JsonSerializer.Deserialize<T>(JsonSerializer.Serialize(source, Options), Options);
}

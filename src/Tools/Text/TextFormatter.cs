using System.Globalization;
using System.Text;

namespace Carpool.Tools;

/// <summary>Short display texts for amounts (950, 1.23K, 4.5M, 1Aa) and durations.</summary>
public static class TextFormatter
{
    /// <summary>The suffix at index g stands for the factor 1000 to the power g.</summary>
    public static readonly IReadOnlyList<string> prefix =
    [
        "",
        "K",
        "M",
        "G",
        "T",
        .. "ABCD".SelectMany(upper => "abcdefghijklmnopqrstuvwxyz".Select(lower => $"{upper}{lower}")),
    ];

    /// <summary>Decimals are cut, never rounded, and only shown from the suffix index <paramref name="skipThousand"/> on.</summary>
    public static string FormatCoinsForUi(double amount, int digits, int skipThousand, CultureInfo culture)
    {
        if (amount <= 0)
            return "0";
        var group = (int)(Math.Log10(amount) / 3);
        return DotFormat(amount / Math.Pow(10, 3 * group), group < skipThousand ? 0 : digits, culture) + Suffix(group);
    }

    /// <inheritdoc cref="FormatCoinsForUi(double, int, int, CultureInfo)"/>
    public static string FormatCoinsForUi(float amount, int digits, int skipThousand, CultureInfo culture)
    {
        if (amount <= 0)
            return "0";
        // Compared with the scale in single precision, in which 1e12f lies a little below the true power of ten.
        var group = (int)(Math.Log10(amount) / 3);
        if (amount >= Scale(group + 1))
            group++;
        return DotFormat(amount / Scale(group), group < skipThousand ? 0 : digits, culture) + Suffix(group);

        static float Scale(int group) => (float)Math.Pow(10, 3 * group);
    }

    public static string ToIdleFormat(this int value, int digits, int skipThousand, CultureInfo? culture = null) =>
        ToIdleFormat((float)value, digits, skipThousand, culture);

    public static string ToIdleFormat(this float value, int digits, int skipThousand, CultureInfo? culture = null) =>
        FormatCoinsForUi(value, digits, skipThousand, culture ?? CultureInfo.CurrentCulture);

    public static string ToIdleFormat(this double value, int digits, int skipThousand, CultureInfo? culture = null) =>
        FormatCoinsForUi(value, digits, skipThousand, culture ?? CultureInfo.CurrentCulture);

    /// <summary>The form in which the game shows every gem amount and price: two decimals, from the thousands on.</summary>
    public static string ToAmountText(this int value) => value.ToIdleFormat(digits: 2, skipThousand: 1);

    public static string FormatCoinsSpeed(double speed) => speed.ToIdleFormat(digits: 2, skipThousand: 1) + "/ SEC";

    public static string DotFormat(float value, int digits, CultureInfo? culture = null) =>
        DotFormat(value.ToString(culture), digits);

    public static string DotFormat(double value, int digits, CultureInfo? culture = null) =>
        DotFormat(value.ToString(culture), digits);

    public static string DotFormat(string text, int digits) => DotFormat(text, text.Contains(',') ? "," : ".", digits);

    /// <summary>Cuts a number's text after <paramref name="digits"/> decimals and drops the zeros that then end it.</summary>
    public static string DotFormat(string text, string separator, int digits)
    {
        var position = text.IndexOf(separator, StringComparison.Ordinal);
        if (position < 0)
            return text;
        return text[..Math.Min(text.Length, position + 1 + digits)].TrimEnd('0').TrimEnd(separator[0]);
    }

    public static string ToHumanTimeFormat(this float seconds) => ToHumanTimeFormat((double)seconds);

    public static string ToHumanTimeFormat(this double seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        string pattern = span switch
        {
            { Days: > 0 } => @"dd\ hh\:mm\:ss",
            { Hours: > 0 } => @"hh\:mm\:ss",
            { Minutes: > 0 } => @"mm\:ss",
            _ => "ss",
        };
        return span.ToString(pattern, CultureInfo.InvariantCulture);
    }

    public static string AddSpaceBetweenCapitalLetters(string text)
    {
        var spaced = new StringBuilder();
        foreach (var letter in text)
        {
            if (spaced.Length > 0 && char.IsUpper(letter))
                spaced.Append(' ');
            spaced.Append(letter);
        }
        return spaced.ToString();
    }

    private static string Suffix(int group) => prefix[Math.Clamp(group, 0, prefix.Count - 1)];
}

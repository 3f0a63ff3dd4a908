/*
 * Checks how numbers become short amounts and clock-like durations, where digits are cut, not
 * rounded, and empty parts are dropped.
 */
using System.Globalization;

namespace Carpool.Tests;

public sealed class TextFormatterTests
{
    [Theory]
    [InlineData(-3, "0")]
    [InlineData(0, "0")]
    [InlineData(950, "950")]
    [InlineData(999.999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1005, "1K")]
    [InlineData(1239, "1.23K")]
    [InlineData(1500, "1.5K")]
    [InlineData(100_000, "100K")]
    [InlineData(999_999, "999.99K")]
    [InlineData(1e6, "1M")]
    [InlineData(2.5e9, "2.5G")]
    [InlineData(1e12, "1T")]
    [InlineData(1e15, "1Aa")]
    [InlineData(1e18, "1Ab")]
    public void AmountsAreCutAndSuffixedInBothPrecisions(double amount, string text)
    {
        Assert.Equal(text, amount.ToIdleFormat(2, 1));
        // Casting 1e12, 1e15 or 1e18 to float lands slightly below the power of ten, so plain
        // cutting would give 999.99 of the smaller unit; the overload must still give 1.
        Assert.Equal(text, ((float)amount).ToIdleFormat(2, 1));
    }

    [Fact]
    public void TheCultureChoosesTheSeparator()
    {
        // The invariant culture is read-only, so a clone is edited.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        Assert.Equal("1,23K", 1239.ToIdleFormat(2, 1, comma));
    }

    /// <summary>
    /// The last row is 86400 + 3600 + 60 + 1 seconds, one of each unit.
    /// </summary>
    [Theory]
    [InlineData(59, "59")]
    [InlineData(60, "01:00")]
    [InlineData(3725, "01:02:05")]
    [InlineData(90061, "01 01:01:01")]
    public void DurationsShowOnlyTheUnitsTheyNeed(double seconds, string text) =>
        Assert.Equal(text, seconds.ToHumanTimeFormat());
}

/*
 * Checks how a setting takes its value from the platform, the authored data and a runtime
 * override, and how far a change to shared settings reaches. Each test creates its own hosts,
 * because the platform and the settings in use belong to the running host.
 */
namespace Carpool.Tests;

public sealed class PlatformDecoupledConfigTests
{
    /// <summary>
    /// A bare number holds for any platform. In an object the platform's own entry beats the common
    /// one, and with neither the built-in 25 remains.
    /// </summary>
    [Theory]
    [InlineData("7", Platform.Ios, 7)]
    [InlineData("""{ "common": 1, "android": 2 }""", Platform.Android, 2)]
    [InlineData("""{ "common": 1, "android": 2 }""", Platform.Ios, 1)]
    [InlineData("""{ "webGl": 3 }""", Platform.WebGl, 3)]
    [InlineData("""{ "webGl": 3 }""", Platform.Android, 25)]
    public void AnOverrideWinsOverThePlatformsValueUntilItIsReset(string json, Platform platform, int authored)
    {
        using var host = new HeadlessHost(new RuntimeOptions { Platform = platform });
        var ads = DataFile.Parse($$"""{ "interstitialInterval": {{json}} }""", "ads").As<GameCoreSettings.Ads>();
        var interval = ads.interstitialInterval;
        Assert.Equal(authored, interval.value);

        // Zero is a real override and must not be mistaken for "none set".
        interval.SetRuntimeValue(0);
        Assert.Equal(0, interval.value);
        interval.ResetRuntimeValue();
        Assert.Equal(authored, interval.value);
    }

    [Fact]
    public void SettingsAreSharedWithinARuntimeAndNotBeyond()
    {
        using var first = new HeadlessHost();
        BotSettings.def.inputHorizontalMult = -9;
        Assert.Equal(-9, BotSettings.def.inputHorizontalMult);

        // Creating the second host makes it the current one, so def now yields fresh settings
        // although the first host is still alive.
        using var second = new HeadlessHost();
        Assert.NotEqual(-9, BotSettings.def.inputHorizontalMult);
    }
}

using System.Collections;
using System.Reflection;

namespace Carpool.Tests;

/// <summary>Every switch in the settings files works in its other positions too. A new one is found by itself.</summary>
public sealed class SwitchTests
{
    // The last of its season, so that a gift and a vehicle unlock, and it begins with the offer of a bonus level.
    private const int LevelNumber = 10;

    /// <summary>What a number that ships as 0, which means off, is turned to.</summary>
    private const int SmallNumber = 2;

    private static readonly TinyLevel Road = new(
        """
        { "at": 6, "gems": 3, "spacing": 1 },
        { "at": 10, "gates": ["+6"] },
        { "at": 14, "gift": true },
        { "at": 18, "crates": [1] },
        { "at": 24, "riders": 2 }
        """,
        length: 36,
        maxVehicle: "Segway"
    );

    public static TheoryData<string> Flips()
    {
        using var game = new TestGame();
        return [.. FindFlips().Keys];
    }

    [Theory]
    [MemberData(nameof(Flips))]
    public void TheGameBootsAndPlaysALevel(string flip)
    {
        using var game = new TestGame();
        FindFlips()[flip]();
        game.Host.Runtime.Provide<IWebRequests>(new FakeNetwork { IsUp = true });
        game.SetLevelNumber(LevelNumber);
        game.Start(Road);
        Race.Begin(game);

        Assert.True(WayOut.TryFind(game, patience: 120), $"Stuck at {new Onlooker(game).Screen}");
        Assert.Equal(LevelNumber + 1, LevelManager.instance.levelNumber);
    }

    private static Dictionary<string, Action> FindFlips() =>
        ContentCheck
            .SettingsTypes()
            .SelectMany(type => FlipsUnder(SettingsSO.Load(type), type.Name[..^"Settings".Length]))
            .ToDictionary();

    private static IEnumerable<(string Name, Action Flip)> FlipsUnder(object group, string path) =>
        group
            .GetType()
            .GetFields(BindingFlags.Instance | BindingFlags.Public)
            .SelectMany(field =>
                FlipsOf(field.GetValue(group), $"{path}.{field.Name}", value => field.SetValue(group, value))
            );

    private static IEnumerable<(string Name, Action Flip)> FlipsOf(object? shipped, string path, Action<object> set)
    {
        return shipped switch
        {
            // Curves and formulas are tuning.
            Ease or BalanceFormula => [],
            bool on => [To(!on)],
            Enum choice => Enum.GetValues(choice.GetType()).Cast<object>().Except([choice]).Select(To),
            IntPlatformDecoupledConfig { value: 0 } number =>
            [
                ($"{path} = {SmallNumber}", () => number.SetRuntimeValue(SmallNumber)),
            ],
            PlatformDecoupledConfig config => FlipsOf(
                ((dynamic)config).value,
                path,
                (Action<object>)(value => ((dynamic)config).SetRuntimeValue((dynamic)value))
            ),
            // Tables, templates and other assets are content, and hold no switches.
            null or IEnumerable or ValueType or Asset or Component or SceneObject or AssetReference => [],
            _ => FlipsUnder(shipped, path),
        };

        (string, Action) To(object value) => ($"{path} = {value}", () => set(value));
    }
}

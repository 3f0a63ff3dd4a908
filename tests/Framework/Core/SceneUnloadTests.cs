/*
 * Checks that a scene can be collected after it has been left in various ways. Each test plays up
 * to some point and calls Leave, which notes weak references to the scene's parts and then
 * reloads. AssertNothingStays runs that play, lets the new scene run, forces a collection and
 * lists whatever is still alive. Leave must therefore come last in each play, when everything the
 * play created already exists.
 */
using System.Runtime.CompilerServices;

namespace Carpool.Tests;

/// <summary>However a scene is played and left, nothing of it stays reachable: the game reloads it at every level.</summary>
public sealed class SceneUnloadTests : GameTest
{
    private const string Items = """
        { "at": 6, "riders": 2 }, { "at": 10, "gems": 3 }, { "at": 16, "gates": ["+4"] }, { "at": 24, "walls": [1] }
        """;

    /// <summary>
    /// The name is stored as text beside the weak reference, so that a leak can be reported without
    /// this list holding the object.
    /// </summary>
    private readonly List<(string Name, WeakReference Reference)> remains = [];

    [Fact]
    public void InTheMiddleOfARace() =>
        AssertNothingStays(() =>
        {
            game.StartRace(new(Items));
            game.Get<BoostersController>().Run("shield");
            game.DriveTo(26);
            Leave(game.Level.Restart);
        });

    [Fact]
    public void AfterAnEndGameAndItsWinWindow() =>
        AssertNothingStays(() =>
        {
            game.StartRace(new(Items, length: 40));
            game.WaitFor<GCLevelWinWindow>(seconds: 60);
            game.RunFor(3);
            Leave(game.Level.Next);
        });

    [Fact]
    public void AfterAFailAndAVideo() =>
        AssertNothingStays(() =>
        {
            game.StartRace(new("""{ "at": 8, "walls": [9] }"""));
            game.WaitFor<FailWindow>();
            // The skip is the reward, so the scene is left only when the video ends, and that is
            // the action given to Leave.
            game.Get<IAdsRVRunner>().RunForReward("Skip", game.Level.Skip);
            Leave(game.WatchVideoToItsEnd);
        });

    [Fact]
    public void FromTheStore() =>
        AssertNothingStays(() =>
        {
            game.SetLevelNumber(7);
            game.Start(TinyLevel.Empty);
            var store = game.OpenStore();
            Leave(() => game.Tap(store._btnBack));
        });

    [Fact]
    public void InARaceAgainstABot() =>
        AssertNothingStays(() =>
        {
            var story = GameCoreSettings.def.levels.storyLevelsCollection.levelsRef;
            // Level numbers start at 1 and list indexes at 0.
            game.SetLevelNumber(1 + story.FindIndex(level => level.Address.StartsWith("Levels/Race")));
            game.Start();
            Race.Begin(game);
            game.RunFor(6);
            Leave(game.Level.Restart);
        });

    // The play runs in a frame of its own, so that none of its locals keeps the scene alive.
    [MethodImpl(MethodImplOptions.NoInlining | MethodImplOptions.NoOptimization)]
    private void AssertNothingStays(Action playAndLeave)
    {
        playAndLeave();
        // Gives work that is still running after the change of scene time to end and let go of its
        // references.
        game.RunFor(3);
        GC.Collect();

        var alive = remains.Where(remain => remain.Reference.IsAlive).Select(remain => remain.Name);
        // Guards against an empty pass: if Leave noted nothing, nothing could be alive.
        Assert.NotEmpty(remains);
        Assert.Empty(alive.Distinct().Take(20).ToList());
    }

    private void Leave(Action leave)
    {
        // Inactive components are included. This array holds the parts strongly, but only until
        // the method returns, which is before the collection.
        object[] parts = [game.Container, game.Hub, .. game.Level.SceneObject.Scene!.FindAll<Component>(true)];
        remains.AddRange(parts.Select(part => (part.GetType().Name, new WeakReference(part))));
        game.Reload(leave);
    }
}

/*
 * Checks how a finished race moves the saved difficulty bias and how that bias picks the items of
 * the next level. The tests put a bias into the save store before the race starts, play to a win
 * or a fail, and read the controller's value. Two items with opposite rank conditions make the
 * chosen rank visible on the road.
 */
namespace Carpool.Tests;

public sealed class DifficultyTunerTests : GameTest
{
    private const string BiasKey = "GameComplexityTunerBias";
    private const string ByRank =
        """{ "at": 60, "trap": "saw", "x": 3, "rank": ">=Expert" }, { "at": 60, "gates": ["+1"], "rank": "<Expert" }""";

    /// <summary>
    /// Resolved anew at each read, so a read after a reload does not hold on to an earlier
    /// controller.
    /// </summary>
    private float Bias => game.Get<GameComplexityTunerCalculateController>().bias;

    // The four riders of the start gate score 8 of 8 in every case.
    [Theory]
    [InlineData("""{ "at": 30, "riders": 4, "x": 3.4, "spacing": 2 }""", 0.75f)]
    [InlineData("""{ "at": 30, "gems": 4 }, { "at": 30, "gems": 4, "x": 3.5 }""", 0.875f)]
    [InlineData("""{ "at": 30, "glass": [2, 1, 2] }""", 1)]
    [InlineData("""{ "at": 30, "glass": [1, 2, 1] }""", 0.912f)]
    [InlineData("""{ "at": 30, "walls": [2, 1, 2] }""", 1)]
    [InlineData("""{ "at": 30, "walls": [1, 2, 1] }""", 0.864f)]
    [InlineData("""{ "at": 30, "trap": "spikes" }""", 0.864f)]
    [InlineData("""{ "at": 30, "trap": "spikes", "unavoidable": true }""", 1)]
    public void AWinMovesTheBiasHalfwayToTheShareScored(string items, float bias)
    {
        // The bias starts at 1 here. Four missed riders make the score 8 of 16, a share of 0.5,
        // and halfway from 1 to 0.5 is 0.75.
        game.StartRace(new(items, length: 90, crowd: 5));
        game.RunUntil(() => game.Level.completed);

        Assert.Equal(bias, Bias);
    }

    [Fact]
    public void AWinWithNothingToScoreKeepsTheBias()
    {
        SaveStore.Current.Save(BiasKey, 0.4f);
        game.StartRace(new(length: 90));
        game.RunUntil(() => game.Level.completed);

        Assert.Equal(0.4f, Bias);
    }

    [Fact]
    public void AFailLowersTheRankAndTheNextLevelIsKinder()
    {
        SaveStore.Current.Save(BiasKey, 0.7f);
        game.StartRace(new("""{ "at": 20, "walls": [5] },""" + ByRank, length: 90));
        // A bias of 0.7 still ranks as Expert, so the saw stands and the gate does not.
        Assert.Equal((true, false), Shown());

        game.RunUntil(() => game.Level.failed);
        // The fail leaves three quarters of the bias: 0.7 * 0.75 = 0.525, which is below Expert
        // once the level restarts.
        Assert.Equal(0.525f, Bias);
        game.Reload(game.Level.Restart);

        Assert.Equal((false, true), Shown());
    }

    [Theory]
    [InlineData(7f, true)]
    [InlineData(-3f, false)]
    public void ABiasOutOfRangeStillLoadsALevel(float saved, bool expert)
    {
        SaveStore.Current.Save(BiasKey, saved);
        game.StartRace(new(ByRank, length: 90));

        Assert.Equal((expert, !expert), Shown());
    }

    [Fact]
    public void ABiasThatIsNoNumberCountsAsANewPlayers()
    {
        SaveStore.Current.Save(BiasKey, "NaN");
        game.StartRace(new(ByRank, length: 90));

        // The unreadable value gives way to 1, and exactly one logged error names the key.
        Assert.Equal((1, (true, false)), (Bias, Shown()));
        Assert.Contains(BiasKey, Assert.Single(game.Host.TakeErrors()));
    }

    /// <summary>
    /// The rank conditions in ByRank exclude each other, so one flag should be true and the other
    /// false.
    /// </summary>
    private (bool Trap, bool Gate) Shown() => (game.Find<Trap>() != null, game.Find<Multiplier>() != null);
}

/*
 * Plays three handmade levels with the careful driver and demands a win with an exact crowd, so a
 * single rider lost or missed along the way fails the test. One level is driven on the road, one
 * flown by helicopter and one by airplane; the highest vehicle, the starting crowd and the heights
 * of the items differ to suit. Each level is written as a list of items by distance plus a list of
 * track changes, and the totals below must be worked out again whenever an item that changes the
 * crowd is edited.
 */
namespace Carpool.Tests;

/// <summary>The careful driver on a level of every kind of item, on the road and in the air.</summary>
public sealed class CarefulDriverTests : GameTest
{
    // Starting with 7, the best line loses only the cheapest wall and crate: 7 +3 -1 +3 -2 +1.
    private static readonly TinyLevel OnTheRoad = new(
        """
        { "at": 30, "gates": ["+3", "-2"] },
        { "at": 45, "arrows": 4 },
        { "at": 60, "trap": "saw" },
        { "at": 75, "walls": [5, 1, 5] },
        { "at": 90, "glass": [4, 0, 4] },
        { "at": 105, "fan": "left", "length": 8 },
        { "at": 128, "door": "falling", "button": 3 },
        { "at": 145, "ringWall": 3 },
        { "at": 160, "riders": 3 },
        { "at": 175, "crates": [2, 3] },
        { "at": 190, "trap": "spikes" },
        { "at": 205, "trap": "pendulum" },
        { "at": 220, "blocks": [3, 0, 3] },
        { "at": 235, "trap": "mine" },
        { "at": 250, "gates": ["+1", "-2"] },
        { "at": 265.5, "ramp": 4.5, "boost": 7 },
        { "at": 315, "trap": "saw", "slide": [-2.8, 2.8] }
        """,
        track: """{ "at": 270, "gap": 6 }, { "at": 290, "board": 8, "width": 6 }""",
        length: 340,
        crowd: 7,
        maxVehicle: "Car"
    );

    // 31 +3 +1 +1, over walls, under them, through a ring and past everything else.
    private static readonly TinyLevel ByHelicopter = new(
        """
        { "at": 30, "gates": ["+3", "-2"], "y": 3 },
        { "at": 45, "arrows": 4 },
        { "at": 60, "trap": "saw", "y": 3 },
        { "at": 75, "walls": [20], "height": 2.6 },
        { "at": 95, "walls": [20], "y": 5.2, "height": 4 },
        { "at": 110, "glass": [4, 0, 4], "y": 2 },
        { "at": 125, "fan": "left", "length": 8 },
        { "at": 148, "door": "sliding", "button": -3 },
        { "at": 165, "ringWall": 3, "y": 3, "x": 1.5 },
        { "at": 180, "riders": 1, "y": 4 },
        { "at": 195, "crates": [2, 3], "y": 2 },
        { "at": 210, "trap": "pendulum", "y": 2 },
        { "at": 225, "blocks": [3, 0, 3], "y": 4 },
        { "at": 240, "trap": "mine" },
        { "at": 255, "gates": ["+1", "-7", "-5"], "stacked": true },
        { "at": 275, "trap": "saw", "slide": [-2.8, 2.8], "y": 3 }
        """,
        track: """{ "at": 130, "gap": 20 }""",
        length: 300,
        crowd: 31,
        maxVehicle: "Helicopter"
    );

    // An airplane only climbs and dives: 40 +2 +1 +1.
    private static readonly TinyLevel ByAirplane = new(
        """
        { "at": 30, "gates": ["-5", "+2"], "stacked": true },
        { "at": 45, "arrows": 4 },
        { "at": 60, "trap": "saw", "y": 1 },
        { "at": 75, "walls": [20], "height": 2.6 },
        { "at": 95, "walls": [20], "y": 5.2, "height": 4 },
        { "at": 110, "glass": [4], "y": 4, "height": 3 },
        { "at": 130, "ringWall": 3, "y": 4.5 },
        { "at": 150, "riders": 1, "y": 4 },
        { "at": 170, "ringWall": 3, "y": 1 },
        { "at": 190, "trap": "pendulum", "y": 4 },
        { "at": 210, "trap": "mine" },
        { "at": 230, "trap": "spikes" },
        { "at": 255, "gates": ["-5", "-7", "+1"], "stacked": true }
        """,
        track: """{ "at": 120, "gap": 30 }""",
        length: 300,
        crowd: 40,
        maxVehicle: "Airplane"
    );

    /// <summary>
    /// The finishing crowds of the best lines. On the road the driver takes the +3 gate, breaks the
    /// wall of 1, picks up 3 riders, breaks the crate of 2 and takes the +1 gate; the zeros in
    /// glass and blocks are free gaps. Choosing the crate of 3 instead would end with 10, not 11.
    /// In the air the gains are one gate, one rider and another gate: 31 becomes 34, 35 and 36, and
    /// 40 becomes 42, 43 and 44.
    /// </summary>
    public static TheoryData<string, int> Levels =>
        new()
        {
            { "road", 11 },
            { "helicopter", 36 },
            { "airplane", 44 },
        };

    [Theory]
    [MemberData(nameof(Levels))]
    public void TakesTheBestLineThroughEveryItem(string level, int crowdAtTheFinish)
    {
        // Any name other than the first two plays the airplane level, so a new row in Levels needs
        // its own arm here or it silently runs the wrong level.
        game.Start(
            level switch
            {
                "road" => OnTheRoad,
                "helicopter" => ByHelicopter,
                _ => ByAirplane,
            }
        );

        var report = Race.Play(game, DriverKind.Careful);

        // Outcome and crowd are compared as a pair, so a failure shows both at once, and a win
        // with the wrong crowd still fails.
        Assert.Equal((Outcome.Win, crowdAtTheFinish), (report.Outcome, report.Crowd));
    }
}

/*
 * Turns each row of Runs into a shot: a short level with the row's crowd and top vehicle is
 * started, steered once by a drag and run to its finish.
 */
namespace Carpool.Playtest;

/// <summary>Each end game in mid-run, reached with the largest crowd of its tier.</summary>
public sealed class EndGameGallery : IGallery
{
    private static readonly (string Kind, string Tier, int Crowd, float Seconds)[] Runs =
    [
        ("stairs", "Motorcycle", 7, 3.3f),
        ("blocks", "Car", 12, 1),
        ("counters", "Bus", 18, 2.9f),
        ("walls", "Tank", 24, 2.6f),
        ("spheres", "Boat", 30, 2.6f),
        ("rhombus", "Helicopter", 36, 2.9f),
        ("rings", "Airplane", 44, 2.9f),
    ];

    public IEnumerable<Shot> Shots() => Runs.Select(run => new Shot($"endgame-{run.Kind}", studio =>
        {
            var game = studio.Game;
            game.Start(new TinyLevel(length: 40, crowd: run.Crowd, maxVehicle: run.Tier));
            game.TapToPlay();
            game.RunFor(1);
            game.Drag(right: 0.16f, up: 0.1f);
            game.RunUntil(() => game.Level.finished);
            // Counted from the moment the level is finished, so the length of the track does not
            // shift the picture.
            game.RunFor(run.Seconds);
        }));
}

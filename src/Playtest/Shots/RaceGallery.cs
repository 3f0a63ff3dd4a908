/*
 * Drives numbered levels and a duel read from a level file, and photographs them along the way and
 * at the result. SnapAlongTheWay begins the race and leaves it unfinished; AgainstABot then hands
 * the rest to Race.Play, while Lose gives the whole duel to an idle driver.
 */
namespace Carpool.Playtest;

/// <summary>Levels being driven: one alone, and one against a bot.</summary>
public sealed class RaceGallery : IGallery
{
    private const string Duel = "Levels/RaceCatchTheBus.json";
    private const float WindowSettle = 7;

    public IEnumerable<Shot> Shots() =>
        [new("screen-driving", Alone), new("screen-race", AgainstABot), new("screen-race-lost", Lose)];

    private static void Alone(Studio studio)
    {
        studio.Game.SetLevelNumber(12);
        studio.Game.Start();
        SnapAlongTheWay(studio, 30, 90, 150, 210);
    }

    private static void AgainstABot(Studio studio)
    {
        var game = studio.Game;
        game.Start(() => DataFile.Read<LevelFile>(Duel).Build());
        game.RunFor(1);
        studio.Snap("start");
        SnapAlongTheWay(studio, 28, 120);
        Race.Play(game, DriverKind.Careful);
        game.RunFor(WindowSettle);
        studio.Snap("won");
    }

    private static void Lose(Studio studio)
    {
        studio.Game.Start(() => DataFile.Read<LevelFile>(Duel).Build());
        Race.Play(studio.Game, DriverKind.Idle);
        studio.Game.RunFor(WindowSettle);
    }

    /// <summary>
    /// The distances must rise, since one already passed is met at once and gives a second picture
    /// of the same place. 30 is saved as "030", so the files sort by distance.
    /// </summary>
    private static void SnapAlongTheWay(Studio studio, params int[] distances)
    {
        var game = studio.Game;
        Race.Begin(game);
        var (driver, racer) = (Drivers.Create(DriverKind.Careful, game), game.Racer.Transform);
        foreach (var distance in distances)
        {
            // The end of the level also stops the drive, or a distance beyond the end would never
            // be reached.
            driver.DriveUntil(game, () => racer.Position.Z >= distance || game.Level.finished || game.Level.completed);
            studio.Snap($"{distance:000}");
        }

        // Lets go of the steering, so that whoever drives on does not start with a finger already
        // down.
        Pointers.Release();
    }
}

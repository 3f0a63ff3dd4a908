/*
 * Holds two galleries that drive through the track. ItemGallery builds a short level around a
 * single exhibit, stops before it for one picture and drives on into it for a second. LevelGallery
 * plays the real levels and stops at fixed fractions of the way to the finish. In both, the race
 * must be begun before anything drives.
 */
namespace Carpool.Playtest;

/// <summary>Every track item as the player sees it: on the approach, and just after driving into it.</summary>
public sealed class ItemGallery : IGallery
{
    /// <summary>Where each item stands.</summary>
    private const int Distance = 50;
    /// <summary>
    /// Puts the first picture at 50 - 13 = 37, unless an exhibit asks for more room.
    /// </summary>
    private const float ApproachDistance = 13;

    /// <summary>
    /// Each text holds the keys of one level entry without braces or position, which DriveInto
    /// adds. Names become file names, so they have to be unique.
    /// </summary>
    private static readonly Exhibit[] Exhibits =
    [
        new("riders", """ "riders": 5, "x": -1 """),
        new("gems", """ "gems": 12, "wave": 2 """),
        new("gift", """ "gift": true """),
        new("gates", """ "gates": ["+3", "-2"] """),
        new("gates-three", """ "gates": ["/2", "x2", "-12"] """),
        new("gates-stacked", """ "gates": ["+4", "/2", "x2"], "stacked": true """, Crowd: 38),
        new("arrows", """ "arrows": 6 """),
        new("ramp", """ "ramp": 4.5, "boost": 7 """),
        new("door-falling", """ "door": "falling", "button": 0, "before": 12 """, Approach: 21),
        new("door-sliding", """ "door": "sliding", "button": 0, "before": 12 """, Approach: 21),
        new("saw", """ "trap": "saw", "slide": [-1, 1] """),
        new("spikes", """ "trap": "spikes" """),
        new("pendulum", """ "trap": "pendulum" """),
        new("mine", """ "trap": "mine" """),
        new("fan", """ "fan": "left" """),
        new("walls", """ "walls": [2, 5] """),
        new("glass", """ "glass": [3, 1, 5] """),
        new("crates", """ "crates": [0, 2, 4] """),
        new("blocks", """ "blocks": [2, 3, 0] """),
        new("ring-wall", """ "ringWall": 4 """),
        new("ring-wall-high", """ "ringWall": 4, "x": 1.6, "y": 5.5 """, Crowd: 36),
        new("missile-wall", """ "walls": [15], "target": true """, Crowd: 24, Approach: 16),
        new("missile-crates", """ "crates": [15], "target": true """, Crowd: 24, Approach: 19),
        new("missile-shell", """ "walls": [15], "target": true """, Crowd: 24, Approach: 19, FiresShells: true),
        new("sign", """ "sign": "Boat" """),
        new("gap", """ "gap": 6 """, IsTrack: true),
        new("bridge", """ "bridge": 14 """, IsTrack: true),
        new("board", """ "board": 9, "width": 6 """, IsTrack: true),
        new("water", """ "water": 30 """, IsTrack: true, Crowd: 30),
    ];

    public IEnumerable<Shot> Shots() =>
        Exhibits.Select(exhibit => new Shot($"item-{exhibit.Name}", studio => DriveInto(studio, exhibit)));

    private static void DriveInto(Studio studio, Exhibit exhibit)
    {
        // With two dollar signs single braces are plain text, so the ramp gives { "at": 50,
        // "ramp": 4.5, "boost": 7 }.
        var entry = $$"""{ "at": {{Distance}}, {{exhibit.Keys}} }""";
        // An entry goes either among the items or into the track itself, and the other list stays
        // empty.
        var (items, track) = exhibit.IsTrack ? ("", entry) : (entry, "");
        var game = studio.Game;
        // Set for every exhibit, so that a gift box turns up in the gift's shot and not beside
        // another item.
        GameplaySettings.def.tweaks.enableGiftBoxOnScene.SetRuntimeValue(exhibit.Name == "gift");
        // The level on which the first season's gift box is due.
        game.SetLevelNumber(3);
        game.Start(new TinyLevel(items, track, length: 140, exhibit.Crowd));
        // Needs the started game, and comes before the race so that the shells are ready on the
        // approach.
        if (exhibit.FiresShells)
            TestDrive.LoadShells(game);
        Race.Begin(game);

        game.DriveTo(Distance - exhibit.Approach);
        studio.Snap();
        // Half a unit past the item's position. The crowd may be stopped or lost before that, and
        // the picture is taken wherever the drive ends.
        game.TryDriveTo(Distance + 0.5f);
        studio.Snap("hit");
    }

    private sealed record Exhibit(
        string Name,
        string Keys,
        int Crowd = 11,
        float Approach = ApproachDistance,
        bool IsTrack = false,
        bool FiresShells = false
    );
}

/// <summary>Every story level at its start, its middle and its end, as the careful driver plays it.</summary>
public sealed class LevelGallery : IGallery
{
    /// <summary>
    /// Fractions of the finish line's distance, in rising order because the driver does not go
    /// back. With a finish at 200 the pictures fall at 16, 100 and 170.
    /// </summary>
    private static readonly (string Name, float Progress)[] Moments =
    [
        ("1-start", 0.08f),
        ("2-middle", 0.5f),
        ("3-end", 0.85f),
    ];

    /// <summary>
    /// Levels are numbered from 1, and two digits keep the files in order: "level-01", "level-02".
    /// </summary>
    public IEnumerable<Shot> Shots() =>
        Enumerable
            .Range(1, LevelManager.instance.count)
            .Select(number => new Shot($"level-{number:00}", studio => Play(studio, number)));

    private static void Play(Studio studio, int number)
    {
        var game = studio.Game;
        game.SetLevelNumber(number);
        game.Start();
        var (racer, finish) = (game.Racer.Transform, game.Get<FinishLine>().Transform.Position.Z);
        Race.Begin(game);

        var driver = Drivers.Create(DriverKind.Careful, game);
        foreach (var (name, progress) in Moments)
        {
            // Also stops once the level is completed, so the remaining pictures are still taken.
            driver.DriveUntil(game, () => racer.Position.Z >= finish * progress || game.Level.completed);
            studio.Snap(name);
        }
    }
}

/*
 * Builds its shots from three sources: the skin addresses found in the assets, the list of clips
 * and a single crash. Skin and Crash take several named pictures along the way, while Strip poses
 * a row of figures and frames it once. ParkCar serves both Skin and Crash with a full car.
 */
namespace Carpool.Playtest;

/// <summary>Every skin, on its feet and as a vehicle, and the figure in each of its clips and as a ragdoll.</summary>
public sealed class FigureGallery : IGallery
{
    private const int Phases = 5;
    private const float Spacing = 1.25f;

    private static readonly string[] Clips =
    [
        Character.Idle,
        Character.Running,
        Character.JumpLong,
        Character.JumpShort,
        Character.Waving,
        Character.Dance,
    ];

    public IEnumerable<Shot> Shots() =>
        [
            .. Runtime
                .Current.Assets.AddressesUnder(Skins.Folder)
                .Select(address => new Shot($"skin-{FleetGallery.Slug(address)}", studio => Skin(studio, address))),
            .. Clips.Select(clip => new Shot($"figure-{clip.ToLowerInvariant()}", studio => Strip(studio, clip))),
            new("figure-ragdoll", Crash),
        ];

    private static void Skin(Studio studio, string address)
    {
        var template = Assets.Load<CharacterDataConfig>(address).template;
        var figure = studio.Stage(template.SceneObject, yaw: 25, pitch: 10);
        studio.Snap("back");
        figure.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        studio.Snap();
        // Removed at once, so that the figure does not stand in the picture of the car.
        figure.DestroyNow();
        ParkCar(studio, template);
        studio.Snap("car");
    }

    // The clip from start to end, left to right.
    private static void Strip(Studio studio, string trigger)
    {
        studio.AddFloor();
        var row = SceneObject.Spawn("Row");
        for (var i = 0; i < Phases; i++)
        {
            var figure = Skins.Plain.Instantiate(row.Transform);
            figure.Transform.LocalPosition = new Vector3(i * Spacing, 0, 0);
            figure.Transform.LocalEulerAngles = new Vector3(
                0,
                trigger is Character.Running or Character.JumpLong ? 110 : 160,
                0
            );
            var clip = figure.animator.Clips.Find(trigger)!;
            Pose pose = default;
            // Samples the middle of each of five equal parts, at 10, 30, 50, 70 and 90 percent of
            // the clip, so neither its first nor its last instant is shown.
            clip.Sample(clip.Duration * (i + 0.5f) / Phases, ref pose);
            figure.animator.Drive(pose);
        }
        studio.Frame(row, yaw: 0, pitch: 10);
    }

    private static void Crash(Studio studio)
    {
        studio.AddFloor();
        // The box is 2 high and centred at -1, which puts its top at height 0 for the bodies to
        // land on.
        SceneObject.Spawn("Ground").Add(new BoxCollider { Size = new(100, 2, 100), Center = new(0, -1, 0) });
        foreach (var rider in ParkCar(studio, Skins.Plain).GetAllInChildren<Character>())
        {
            // The riders must outlast their death, because they are still needed for the second
            // picture, 3.35 seconds after the blast.
            rider.Kill(destroyAfterAWhile: false, killDuration: 0);
            foreach (var body in rider.ragdoll.Bodies)
                body.AddExplosion(8, Vector3.Zero, radius: 8, upwards: 1);
        }
        studio.Look(new Vector3(0, 7, -11), new Vector3(0, 0.5f, 0));
        studio.Host.RunFor(0.35f);
        studio.Snap("flying");
        studio.Host.RunFor(3);
        studio.Snap("at-rest");
    }

    private static SceneObject ParkCar(Studio studio, Character figure)
    {
        var car = Assets.Load<VehicleDummy>($"{Fleet.VehicleFolder}/Car");
        // One figure is asked for per spot, so the car is full whatever its number of spots.
        return FleetGallery.Park(studio, car, figure, car.spots.Count);
    }
}

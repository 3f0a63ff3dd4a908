/*
 * Makes two shots for each vehicle address: one parks the vehicle on the studio floor with four
 * crowds in turn, the other takes it on a test drive. Show snaps each crowd itself under its own
 * suffix. Drive takes no picture and leaves the game mid-steer for the caller to photograph.
 */
namespace Carpool.Playtest;

/// <summary>
/// Every vehicle: full, with only its required crowd, empty and with one rider as it is while they board it, and on the
/// road as the player sees it.
/// </summary>
public sealed class FleetGallery : IGallery
{
    private const float SettleSeconds = 0.4f;

    public IEnumerable<Shot> Shots() =>
        Runtime
            .Current.Assets.AddressesUnder(Fleet.VehicleFolder)
            .SelectMany(address =>
                (Shot[])
                    [
                        new($"vehicle-{Slug(address)}", studio => Show(studio, address)),
                        new($"vehicle-{Slug(address)}-driving", studio => Drive(studio, address)),
                    ]
            );

    /// <summary>
    /// Keeps the last part of the address and makes it fit for a file name: "Vehicles/Double Wheel"
    /// becomes "double-wheel".
    /// </summary>
    internal static string Slug(string address) => Path.GetFileName(address).ToLowerInvariant().Replace(' ', '-');

    /// <summary>Stands a vehicle in the light, turned to its best side.</summary>
    internal static SceneObject Park(Studio studio, VehicleDummy template, Character figure, int riders)
    {
        var vehicle = Fleet.Crewed(template, figure, riders).SceneObject;
        (float yaw, float pitch) = Fleet.BestView(template);
        // The vehicle is turned and the camera stays at yaw 0, so each vehicle is seen from the
        // same side of the scene.
        vehicle.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        vehicle.Place(null);
        studio.Host.RunFor(SettleSeconds);
        // Framing measures the renderers' bounds as they are now, so it has to follow the
        // settling.
        studio.Frame(vehicle, yaw: 0, pitch);
        return vehicle;
    }

    private static void Show(Studio studio, string address)
    {
        var template = Assets.Load<VehicleDummy>(address);
        studio.AddFloor();
        (int Riders, string? Suffix)[] crews =
        [
            (template.spots.Count, null),
            (template.required, "required"),
            (0, "empty"),
            (1, "one"),
        ];
        foreach (var (riders, suffix) in crews)
        {
            var vehicle = Park(studio, template, Skins.Plain, riders);
            studio.Snap(suffix);
            // Without this the next crowd's vehicle would share the picture with this one.
            vehicle.DestroyNow();
        }
    }

    private static void Drive(Studio studio, string address)
    {
        var template = Assets.Load<VehicleDummy>(address);
        // A water vehicle gets a road with water from 20 on; the others get an empty one.
        TestDrive.Begin(studio.Game, template, template is WaterDummy ? """{ "at": 20, "water": 90 }""" : "");
        TestDrive.GrowTo(studio.Game, template.spots.Count);
        studio.Game.Drag(right: 0.02f, up: 0.02f);
        studio.Game.RunFor(2.5f);
        studio.Game.Drag(right: 0.05f, seconds: 0.1f);
    }
}

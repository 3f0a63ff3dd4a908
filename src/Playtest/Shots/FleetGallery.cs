namespace Carpool.Playtest;

/// <summary>Every vehicle, full and with only its required crowd, from the front and as the player sees it.</summary>
public sealed class FleetGallery : IGallery
{
    private const float SettleSeconds = 0.4f;

    public IEnumerable<Shot> Shots() =>
        Runtime
            .Current.Assets.AddressesUnder(Fleet.VehicleFolder)
            .Select(address => new Shot($"vehicle-{Slug(address)}", studio => Arrange(studio, address)));

    internal static string Slug(string address) => Path.GetFileName(address).ToLowerInvariant().Replace(' ', '-');

    private static void Arrange(Studio studio, string address)
    {
        var template = Assets.Load<VehicleDummy>(address);
        studio.AddFloor();
        SceneObject full = Park(studio, template, template.spots.Count);
        studio.Frame(full, yaw: 232, pitch: 20);
        studio.Snap();
        studio.Frame(full, yaw: 12, pitch: 28);
        studio.Snap("chase");
        full.DestroyNow();
        studio.Frame(Park(studio, template, template.required), yaw: 40, pitch: 26);
        studio.Snap("required");
    }

    private static SceneObject Park(Studio studio, VehicleDummy template, int riders)
    {
        SceneObject vehicle = Fleet.Crewed(template, Skins.Plain, riders).SceneObject;
        vehicle.Place(null);
        studio.Host.RunFor(SettleSeconds);
        return vehicle;
    }
}

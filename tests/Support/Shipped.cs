/*
 * Loads shipped assets by joining the folder that the game's own code names for each kind with the
 * given id.
 */
namespace Carpool.Tests;

/// <summary>The game's own templates and assets, by id.</summary>
public static class Shipped
{
    public static VehicleDummy Vehicle(string id) => Assets.Load<VehicleDummy>($"{Fleet.VehicleFolder}/{id}");

    public static VehicleMode Tier(string id) => Assets.Load<VehicleMode>($"{Fleet.TierFolder}/{id}");

    public static CharacterDataConfig Skin(string id) => Assets.Load<CharacterDataConfig>($"{Skins.Folder}/{id}");
}

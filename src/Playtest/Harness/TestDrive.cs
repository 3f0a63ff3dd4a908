namespace Carpool.Playtest;

/// <summary>Takes one kind of vehicle out on an empty road.</summary>
public static class TestDrive
{
    /// <summary>Chooses the kind for its tier, and starts a race in which that tier is the highest.</summary>
    /// <param name="track">Track pieces, as in a level file.</param>
    public static void Begin(HeadlessGame game, VehicleDummy kind, string track = "")
    {
        var tier = VehicleSettings.def.modesWithBoat.First(mode => mode.infos.Any(info => kind.Equals(info.dummy)));
        game.Start(new TinyLevel(track: track, length: 300, maxVehicle: tier.Name));
        game.Get<VehicleDummyController>().SetSelectedDummy(kind);
        game.Reload(game.Level.Restart);
        game.TapToPlay();
        game.RunUntil(() => game.Riders[0].captureCompleted);
    }

    /// <summary>Hands the level's targets over to a launcher that fires shells instead of riders.</summary>
    public static void LoadShells(HeadlessGame game)
    {
        var rockets = game.Container.Create<MissileLauncherRocketController>();
        foreach (var target in game.Level.GetAllInChildren<MissileTarget>())
        {
            target.missileLauncherController.RemoveTarget(target);
            rockets.AddTarget(target);
        }
    }

    public static void GrowTo(HeadlessGame game, int riders) =>
        game.Get<PlayerCaptureController>().Create(riders - game.Crowd);
}

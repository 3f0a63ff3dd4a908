namespace Carpool.Content;

/// <summary>Takes one kind of vehicle out on an empty road.</summary>
public static class TestDrive
{
    /// <summary>Chooses the kind for its tier, and starts a race in which that tier is the highest.</summary>
    /// <param name="track">Track pieces, as in a level file.</param>
    public static void Begin(HeadlessGame game, VehicleDummy kind, string track = "")
    {
        VehicleMode tier = VehicleSettings.def.modesWithBoat.First(mode =>
            mode.infos.Any(info => kind.Equals(info.dummy))
        );
        game.Start(() =>
            LevelFile.Parse(
                $$"""{ "name": "Test drive", "maxVehicle": "{{tier.Name}}", "length": 300, "track": [{{track}}], "items": [] }"""
            )
        );
        game.Get<VehicleDummyController>().SetSelectedDummy(kind);
        game.Reload(game.Level.Restart);
        game.TapToPlay();
        game.RunUntil(() => game.Get<PlayerCaptureController>().characters[0].captureCompleted);
    }

    public static void GrowTo(HeadlessGame game, int riders)
    {
        var crowd = game.Get<PlayerCaptureController>();
        crowd.Create(riders - crowd.characters.Count);
    }
}

namespace Carpool.Game;

/// <summary>Fires the character in the launch seat, so each shot costs one of the crowd.</summary>
public sealed class MissileLauncherStickmanController : MissileLauncherController
{
    [Inject]
    public PlayerCaptureController captureController { get; private set; } = null!;

    [Inject]
    public PlayerKillController killController { get; private set; } = null!;

    [Inject]
    public PlayerVehicleController vehicleController { get; private set; } = null!;

    protected override bool CanShoot(MissileLauncherDummy launcher) => launcher.CanShoot();

    protected override SceneObject? GetMissile(MissileLauncherDummy launcher, Transform parent)
    {
        var spot = launcher.GetMissileLaunchSpot(out var needToReassemble);
        if (spot?.character is not { } character)
        {
            Log.Error("Last spot in tank doesn't contain character.");
            return null;
        }
        // A gunner who was still on the way to the seat must not land in it afterwards.
        Tweens.Kill(character);
        character.sensor.Enabled = false;
        character.captureStarted = character.captureCompleted = false;
        spot.Deactivate();
        captureController.characters.Remove(character);
        killController.DispatchAboutKilling();
        if (needToReassemble)
            vehicleController.TryReassemble();
        character.Transform.SetParent(parent);
        return character.SceneObject;
    }
}

/// <summary>Fires the launcher's own missiles, at no cost.</summary>
public sealed class MissileLauncherRocketController : MissileLauncherController
{
    protected override bool CanShoot(MissileLauncherDummy launcher) => true;

    protected override SceneObject GetMissile(MissileLauncherDummy launcher, Transform parent) =>
        launcher.missileTemplate.Instantiate(parent).SceneObject;
}

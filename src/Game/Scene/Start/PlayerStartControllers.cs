/*
 * Prepares a racer's first characters in Initialize and sets the racer going in ActivateInternal,
 * which follows the scene's switch to the Play state. The base class stages one driver and offers
 * Board, which runs the crowd for a moment and then seats it; the bonus start fills the seats
 * beforehand and has nothing to board. The user's variants also switch cameras and dispatch the
 * Start signal, after boarding or after a short delay. The bot only boards.
 */
namespace Carpool.Game;

/// <summary>Gives a racer its first crowd, and sets it going when play first begins.</summary>
public abstract class RacerStartController : GCControllerSwitchableByState, IInitializable
{
    private const float RunUpSeconds = 0.5f;

    [Inject]
    public PlayerCaptureController captureController { get; private set; } = null!;

    [Inject]
    public PlayerVehicleController vehicleController { get; private set; } = null!;

    [Inject]
    public Character.Factory characterFactory { get; private set; } = null!;

    public override void Construct() => AddActivationStates(TCStr.Play);

    /// <summary>Stands the driver beside the vehicle. It joins the crowd unannounced.</summary>
    public virtual void Initialize()
    {
        var vehicle = playerView.vehicleDummy;
        var driver = characterFactory.Create();
        driver.Transform.PlaceUnder(vehicle.Transform, vehicle.startPoints[0].LocalPosition);
        captureController.characters.Add(driver);
    }

    /// <summary>The crowd runs alongside for a moment, then jumps in.</summary>
    protected Tween Board()
    {
        // Copied, so the delayed callback seats the crew as it stood when boarding began, even if
        // the crowd's list changes during the run-up.
        List<Character> crew = [.. captureController.characters];
        crew.ForEach(member => member.SetRunning());
        return Tweens
            .Delay(RunUpSeconds, () =>
            {
                // Checked when the delay ends and not when boarding begins, so a member killed
                // during the run-up is not put in a seat.
                foreach (var member in crew.Where(member => !member.killed))
                    vehicleController.SetCharacter(member, isStart: true);
            })
            .SetLink(level);
    }
}

/// <summary>The user's start, which also directs the camera.</summary>
public abstract class UserStartController : RacerStartController
{
    [Inject]
    public VirtualCameraController virtualCameraController { get; private set; } = null!;

    protected void ShowStartCamera()
    {
        virtualCameraController.SetActive(TCStr.Start);
        // Both cameras get their target here, which is why ActivateInternal only has to switch to
        // the main one.
        virtualCameraController.SetFollow(playerView.Transform, TCStr.Start, TCStr.Main);
    }

    protected void AnnounceStart() => hub.Get<GCSgnl.PlayerSignals.Start>().Dispatch();
}

public class PlayerStartNormalLevelController : UserStartController
{
    public override void Construct()
    {
        ShowStartCamera();
        base.Construct();
    }

    protected override void ActivateInternal()
    {
        virtualCameraController.SetActiveMain();
        Board().OnComplete(AnnounceStart);
    }
}

/// <summary>A bonus level starts with every seat taken.</summary>
public class PlayerStartBonusLevelController : UserStartController
{
    private const float StartDelay = 0.15f;

    /// <summary>
    /// Does not call the base method, so no driver is stood beside the vehicle. Each seat gets a
    /// new character instead: four spots give a crowd of four.
    /// </summary>
    public override void Initialize()
    {
        ShowStartCamera();
        foreach (var seat in playerView.vehicleDummy.spots)
        {
            var character = characterFactory.Create();
            captureController.characters.Add(character);
            vehicleController.vehicleSpotController.SetToSpotImmediately(seat, character);
        }
    }

    protected override void ActivateInternal()
    {
        virtualCameraController.SetActiveMain();
        Tweens.Delay(StartDelay, AnnounceStart).SetLink(level);
    }
}

public class BotPlayerStartController : RacerStartController
{
    protected override void ActivateInternal() => Board();
}

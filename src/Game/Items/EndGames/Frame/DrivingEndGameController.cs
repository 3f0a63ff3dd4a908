namespace Carpool.Game;

/// <summary>An end game in which the racer stays in its vehicle and drives on.</summary>
public abstract class DrivingEndGameController<T> : EndGameController<T>
    where T : EndGameView
{
    /// <summary>How long the last crash is watched before the level is won.</summary>
    protected const float LingerSeconds = 1.25f;

    [Inject]
    public PlayerMoveAxisXController playerMoveAxisXController { get; private set; } = null!;

    [Inject]
    public PlayerMoveAxisYController playerMoveAxisYController { get; private set; } = null!;

    [Inject]
    public PlayerDefaultMoveAxisZController playerDefaultMoveAxisZController { get; private set; } = null!;

    [Inject]
    public PlayerEndGameMoveAxisZController playerEndGameMoveAxisZController { get; private set; } = null!;

    /// <summary>Sets the racer going, filmed by the end game's camera. By default it keeps the pace it arrived with.</summary>
    protected void Drive(Axis2D steering, float? speed = null)
    {
        if (steering.HasFlag(Axis2D.X))
            playerMoveAxisXController.Activate();
        if (steering.HasFlag(Axis2D.Y))
            playerMoveAxisYController.Activate();
        playerEndGameMoveAxisZController.SetSpeed(speed ?? playerDefaultMoveAxisZController.speed);
        playerEndGameMoveAxisZController.Activate();

        view.vCam.Follow = playerView.Transform;
        virtualCameraController.SetActive(view.vCam);
    }

    /// <summary>Stops the racer and takes the given steering away.</summary>
    protected void Stop(Axis2D steering)
    {
        if (steering.HasFlag(Axis2D.X))
            playerMoveAxisXController.Deactivate();
        if (steering.HasFlag(Axis2D.Y))
            playerMoveAxisYController.Deactivate();
        playerEndGameMoveAxisZController.Deactivate();
    }

    /// <summary>The racer stops, and its last crash is watched before the level is won.</summary>
    protected override void OnCrowdUsedUp()
    {
        Stop(Axis2D.Y);
        After(LingerSeconds, Complete);
    }
}

namespace Carpool.Game;

/// <summary>The racer speeds at rows of blocks. The first that it hits is the gem multiplier.</summary>
public sealed class BlocksEndGameController : DrivingEndGameController<BlocksEndGameView>
{
    private const float Speed = 18;
    private const float CloseUpDistance = 10;
    private const float CloseUpSeconds = 0.5f;

    [Inject]
    public ObjectCreateController objectCreateController { get; private set; } = null!;

    protected override void Play()
    {
        objectCreateController.CreateGems(view.Transform);
        onTouchMultiplier.Once(OnHit);
        Drive(Axis2D.X, Speed);
    }

    // The last row closes the road, so even an empty vehicle ends the game at a block.
    protected override void OnCrowdUsedUp() { }

    private void OnHit(EndGameMultiplier block)
    {
        Stop(Axis2D.X);
        view.vCam.Follow = block.Transform;
        view.vCam.Framing.TweenDistance(CloseUpDistance, CloseUpSeconds).SetLink(level);
        softCurrencyController?.SetMultiplier(block.x);
        After(LingerSeconds, Complete);
    }
}

namespace Carpool.Game;

/// <summary>Lets a water vehicle float the racer, and shows its wake while it is in water.</summary>
public class BoatController : PlayerMoveController
{
    protected override void ValidateInternal()
    {
        if (_vehicleDummy is not WaterDummy boat || boat.floatingObject.Body == _playerRigidbody)
            return;

        boat.floatingObject.Body = _playerRigidbody;
        boat.floatingObject.EnteredWater += () => boat.flowFxs.ForEach(wake => wake.Play());
        boat.floatingObject.LeftWater += () => boat.flowFxs.ForEach(wake => wake.Stop());
    }
}

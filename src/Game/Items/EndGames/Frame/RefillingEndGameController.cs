namespace Carpool.Game;

/// <summary>An end game that fills the vehicle up and then spends its crowd on obstacles, with gems between them.</summary>
public abstract class RefillingEndGameController<T> : DrivingEndGameController<T>
    where T : EndGameView
{
    [Inject]
    public Character.Factory characterFactory { get; private set; } = null!;

    [Inject]
    public PlayerVehicleController vehicleController { get; private set; } = null!;

    [Inject]
    public ObjectCreateController objectCreateController { get; private set; } = null!;

    protected override void Play()
    {
        RefillSeats();
        objectCreateController.CreateGems(view.Transform);
        Drive(Axis2D.X | Axis2D.Y);
    }

    private void RefillSeats()
    {
        // Kills leave gaps, so the free seats are not always the last ones.
        var seats = playerView.vehicleDummy.spots;
        var missing = seats.Count - captureController.characters.Count;
        foreach (var seat in seats.Where(seat => seat.character == null).Take(missing).ToList())
        {
            var character = characterFactory.Create();
            captureController.characters.Add(character);
            vehicleController.vehicleSpotController.SetToSpotImmediately(seat, character);
            hub.Get<GCSgnl.PlayerSignals.CaptureCharacter>().Dispatch(character);
        }
    }
}

namespace Carpool.Game;

/// <summary>One seat of a vehicle: a place, a pose and a tint.</summary>
public class VehicleDummySpot : CoreBehaviour
{
    /// <summary>The animator trigger of the pose that a character holds here.</summary>
    public string animationTrigger = "";

    /// <summary>Without it a character keeps the player's colour.</summary>
    public bool changeColor = true;
    public Color color = Color.White;

    public Character? character { get; private set; }
    public bool isActive => character != null;
    public TheVehicleDummySpotSignal onChangeActivation { get; } = new();

    public bool IsChangeColor() => changeColor;

    public void Activate(Character character) => Hold(character);

    public void Deactivate() => Hold(null);

    private void Hold(Character? rider)
    {
        character = rider;
        onChangeActivation.Dispatch(this);
    }

    public class TheVehicleDummySpotSignal : ASignal<VehicleDummySpot>;
}

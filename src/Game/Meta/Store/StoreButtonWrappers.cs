/*
 * Joins each store button to the vehicle or skin it offers and turns its clicks into a signal on
 * the hub. The wrapper sends itself, so a listener gets the button and its data together.
 * StoreController listens to both signals, with one handler for each tab.
 */
namespace Carpool.Game;

public partial class GCSgnl
{
    public static class StoreWindowSignals
    {
        public class ClickButtonVehicle : ASignal<VehicleStoreButtonWrapper>;

        public class ClickButtonCharacter : ASignal<SkinStoreButtonWrapper>;
    }
}

/// <summary>Ties a grid button to what it stands for, and reports its clicks on the hub.</summary>
public abstract class StoreButtonWrapper(StoreGridButton gridBtn)
{
    public StoreGridButton gridButton { get; } = gridBtn;
}

public class VehicleStoreButtonWrapper : StoreButtonWrapper
{
    public VehicleStoreButtonWrapper(SignalHub hub, VehicleMode.VehicleInfo info, StoreGridButton gridBtn)
        : base(gridBtn)
    {
        vehicleInfo = info;
        // Subscribed in the constructor and not removed here, so a second wrapper on the same
        // button would report each click twice.
        gridBtn.button.Clicked += () => hub.Get<GCSgnl.StoreWindowSignals.ClickButtonVehicle>().Dispatch(this);
    }

    public VehicleMode.VehicleInfo vehicleInfo { get; }
}

public class SkinStoreButtonWrapper : StoreButtonWrapper
{
    public SkinStoreButtonWrapper(SignalHub hub, CharacterDataConfig config, StoreGridButton gridBtn)
        : base(gridBtn)
    {
        characterConfig = config;
        gridBtn.button.Clicked += () => hub.Get<GCSgnl.StoreWindowSignals.ClickButtonCharacter>().Dispatch(this);
    }

    public CharacterDataConfig characterConfig { get; }
}

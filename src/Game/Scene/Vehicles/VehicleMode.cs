namespace Carpool.Game;

/// <summary>One tier of the vehicle chain: its main vehicle and the two alternatives that the store offers.</summary>
public class VehicleMode : Asset
{
    public VehicleInfo main = new();
    public VehicleInfo alt1 = new();
    public VehicleInfo alt2 = new();

    /// <summary>Always the three entries, in order, even where an alternative has no vehicle.</summary>
    public List<VehicleInfo> infos => field is { Count: > 0 } ? field : field = [main, alt1, alt2];

    public override string ToString() => $"{Name} ({nameof(VehicleMode)})";

    public class VehicleInfo
    {
        public VehicleDummy? dummy;

        /// <summary>In gems.</summary>
        public int price;
        public Sprite? icon;
    }
}

/// <summary>Names the highest tier that its level offers.</summary>
public sealed class LevelMaxVehicleMode : Component
{
    public VehicleMode mode = null!;
}

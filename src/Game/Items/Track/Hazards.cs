using R3;

namespace Carpool.Game;

/// <summary>Costs one character, once. The vehicle's own sensor reports the touch.</summary>
public sealed class Trap : LevelItem
{
    [Transient]
    public bool used { get; set; }
}

/// <summary>Pulls a racer sideways towards itself for as long as the racer is in its area.</summary>
public sealed class Sucker : LevelItem
{
    internal Collider _collider = null!;
    internal float _force;

    /// <summary>Units a second.</summary>
    public float force => _force;

    public override void Construct()
    {
        var stay = hub.Get<GCSgnl.GCLevelItemSignals.SuckerStay>();
        _collider.TriggerStays().OfRacer<PlayerView>().Subscribe(_ => stay.Dispatch(this));
    }
}

/// <summary>What a vehicle needs to get over an abyss.</summary>
public enum AbyssCrossing
{
    /// <summary>Some road goes on, or a ramp leads over the hole: any vehicle gets across.</summary>
    Road,

    /// <summary>Boats float on it, and aircraft fly over it.</summary>
    Water,

    /// <summary>No ramp leads over it, or it is too long to jump: only aircraft get across.</summary>
    Flight,
}

/// <summary>Marks a stretch without road, so that a racer who falls there is revived beyond it.</summary>
public sealed class Abyss : LevelItem
{
    internal Collider _start = null!;
    internal Collider _end = null!;
    internal AbyssCrossing _crossing;

    /// <summary>The abyss that continues this one; by default the next sibling, if that is one.</summary>
    internal Abyss? _next;

    public Collider start => _start;

    /// <summary>The far edge of the last abyss of the chain.</summary>
    public Collider end => _next?.end ?? _end;

    /// <summary>The far edge of this abyss alone.</summary>
    public Collider ownEnd => _end;

    public AbyssCrossing crossing => _crossing;

    public bool CanBeCrossedBy(VehicleDummy vehicle) =>
        _crossing switch
        {
            AbyssCrossing.Water => vehicle is WaterDummy or IAirVehicle,
            AbyssCrossing.Flight => vehicle is IAirVehicle,
            _ => true,
        };

    public override void Construct()
    {
        var following = Transform.SiblingIndex + 1;
        if (_next == null && following < Transform.Parent?.ChildCount)
            _next = Transform.Parent.GetChild(following).Get<Abyss>();

        Report(_start, hub.Get<GCSgnl.VehicleDummySignals.StartAbyss>());
        Report(_end, hub.Get<GCSgnl.VehicleDummySignals.EndAbyss>());
    }

    private void Report(Collider edge, ASignal<Abyss> signal) =>
        edge.TriggerEnters().OfRacer<UserPlayerView>().Subscribe(_ => signal.Dispatch(this));
}

namespace Carpool.Game;

/// <summary>A track belt: a closed spline, and under it the seats whose riders run round it.</summary>
public sealed class TankCaterpillar : Component
{
    /// <summary>The markers that each of the belt's seats is given a copy of.</summary>
    public TankCaterpillarBones bonesTemplate = null!;

    public Spline spline => field ??= Require<Spline>();
    public List<VehicleDummySpot> spots => field ??= GetAllInChildren<VehicleDummySpot>(includeInactive: true);
}

/// <summary>Under a belt's seat: carries the bones of the seat's rider round the belt, once a second.</summary>
public sealed class TankCaterpillarBones : Component
{
    private Character? riding;

    public VehicleDummySpot spot => field ??= GetInParent<VehicleDummySpot>()!;
    public List<TankCaterpillarBone> bones => field ??= GetAllInChildren<TankCaterpillarBone>(includeInactive: true);

    private Spline spline => field ??= GetInParent<Spline>()!;

    protected override void OnLateFrame()
    {
        // A seat is taken while its rider is still in the air; the belt waits until the rider has settled.
        Character? settled = spot.character is { captureCompleted: true } ? spot.character : null;
        foreach (var bone in bones)
        {
            if (settled != null && settled != riding)
                bone.Set(settled, spline);
            if (settled != null)
                bone.Move(Time.Delta);
        }
        riding = settled;
    }
}

/// <summary>Marks where on the belt one bone of a rider lies, and moves that bone along.</summary>
public sealed class TankCaterpillarBone : Component
{
    public HumanBone boneType;

    private Spline spline = null!;

    public Transform? bone { get; private set; }

    /// <summary>From the belt's middle line to the bone, in the belt's space.</summary>
    public Vector3 offset { get; private set; }

    /// <summary>The place on the loop, from 0 to 1.</summary>
    public double percent { get; private set; }

    /// <summary>The place comes from the marker and the clock, so riders who join at different times stay evenly spaced.</summary>
    public void Set(Character character, Spline spline)
    {
        this.spline = spline;
        bone = character.animator.HandleOf(boneType);
        var home = spline.Project(Transform.Position);
        offset = spline.Transform.DirectionToLocal(Transform.Position - home.Position) * Vector3.UnitX;
        percent = home.Percent + Runtime.Current.Clock.Scaled;
    }

    public void Move(float delta)
    {
        percent = (percent + delta) % 1;
        bone?.Position = spline.Evaluate(percent).Position + spline.Transform.DirectionToWorld(offset);
    }
}

namespace Carpool.Playtest;

internal enum SightKind
{
    /// <summary>Worth its value to a vehicle that touches it.</summary>
    Prize,

    /// <summary>Worth its value only to a vehicle that meets it squarely in the middle.</summary>
    Target,

    /// <summary>Costs its value.</summary>
    Hazard,

    /// <summary>One of a row, of which the one before the vehicle's middle counts. Its value may be a loss.</summary>
    Choice,

    /// <summary>Carries the vehicle.</summary>
    Floor,
}

/// <summary>Something on the track, where it will be when the racer gets there. Values are in characters.</summary>
internal readonly record struct Sight(SightKind Kind, Bounds Box, float Value = 0);

/// <summary>Looks at the colliders ahead of the user's racer and says what each is worth.</summary>
internal sealed class Lookout(HeadlessGame game)
{
    private const float Fatal = 200;
    private const float GemValue = 0.08f;
    private const float BoostValue = 0.6f;
    private const float ButtonValue = 20;
    private const float RampValue = 3;
    private const float SuckerCost = 0.6f;

    /// <summary>Things that move are watched from this far away, to learn their rhythm.</summary>
    private const float WatchDistance = 80;

    private readonly PlayerView racer = game.Racer;
    private readonly List<Character> crowd = game.Riders;
    private readonly Collider[] buffer = new Collider[4096];
    private readonly Dictionary<Collider, Rhythm> rhythms = [];
    private readonly List<Sight> sights = [];

    /// <summary>Notes where things are. To be called once a physics step.</summary>
    public void Watch(in VehicleSketch vehicle)
    {
        foreach (var (collider, rhythm) in rhythms)
        {
            if (collider.IsRunning && collider.Transform.Position.Z > vehicle.Position.Z - LinePlanner.Horizon)
                rhythm.Note(collider.Bounds);
        }
    }

    public List<Sight> Sights(in VehicleSketch vehicle)
    {
        sights.Clear();
        var middle = new Vector3(0, 0, vehicle.Position.Z + WatchDistance / 2 - vehicle.Body.Size.Z);
        foreach (
            var collider in buffer.AsSpan(0, Physics.CollidersWithin(middle, WatchDistance / 2, buffer, Layers.All))
        )
        {
            // An object's first collider stands for all of them.
            if (
                collider.Get<Collider>() != collider
                || collider.Get<Brick>() != null
                || collider.Transform.IsUnder(racer.Transform)
            )
                continue;
            if (Judge(collider, vehicle) is var (kind, value))
                sights.Add(new Sight(kind, Expected(collider, vehicle), value));
        }

        return sights;
    }

    private Bounds Expected(Collider collider, in VehicleSketch vehicle)
    {
        var box = collider.Bounds;
        if (!MayMove(collider))
            return box;
        if (!rhythms.TryGetValue(collider, out var rhythm))
            rhythms[collider] = rhythm = new Rhythm();

        var (near, far) = (box.Min.Z - vehicle.Body.Max.Z, box.Max.Z - vehicle.Body.Min.Z);
        var stepsPerUnit = 1 / (vehicle.Speed * Clock.DefaultStep);
        var arrival = Math.Max(0, (int)((near - vehicle.Position.Z) * stepsPerUnit));
        var departure = Math.Max(0, (int)((far - vehicle.Position.Z) * stepsPerUnit));
        // A hazard counts wherever it is while the vehicle passes; anything else, where it is on arrival.
        return rhythm.Forecast(arrival, collider.GetInParent<Trap>() != null ? departure : arrival) ?? box;
    }

    private static bool MayMove(Collider collider) =>
        collider.GetInParent<Trap>() != null
        || collider.GetInParent<Board>() != null
        || collider.GetInParent<Character>() != null;

    private (SightKind, float)? Judge(Collider collider, in VehicleSketch vehicle)
    {
        if (collider.GetInParent<Character>() is { } character)
            return character.killed || character.captured ? null : (SightKind.Prize, 1);
        if (collider.GetInParent<SoftCurrency3D>() != null)
            return (SightKind.Prize, GemValue);
        if (collider.GetInParent<Trap>() is { } trap)
            return trap.used || !collider.IsTrigger ? null : (SightKind.Hazard, Loss(1));
        if (collider.GetInParent<Barrier>() is { } barrier)
            return JudgeBarrier(collider, barrier, vehicle);
        if (!collider.IsTrigger)
            return JudgeSolid(collider);
        if (collider.Get<Water>() != null)
            return vehicle.Model is WaterDummy ? (SightKind.Floor, 0) : null;
        if (collider.GetInParent<CounterMultiplier>() is { touched: false } counter)
            return (SightKind.Choice, counter.x);

        return collider.GetInParent<LevelItem>() switch
        {
            Multiplier { disabled: false } gate => (SightKind.Choice, Gain(gate)),
            AccelerateArrows { disabled: false } or GiftBox => (SightKind.Prize, BoostValue),
            Button => (SightKind.Prize, ButtonValue),
            Sucker => (SightKind.Hazard, SuckerCost),
            _ => null,
        };
    }

    private static (SightKind, float)? JudgeSolid(Collider collider)
    {
        if (collider.Get<WallCollider>() != null || collider.Body is { IsKinematic: false })
            return null;
        if (collider.Transform.Forward.Y > 0.05f)
            return (SightKind.Target, RampValue);
        return collider.Bounds.Max.Y <= RacerHull.StepHeight ? (SightKind.Floor, 0) : (SightKind.Hazard, Fatal);
    }

    private (SightKind, float)? JudgeBarrier(Collider collider, Barrier barrier, in VehicleSketch vehicle)
    {
        if (barrier.broken || !collider.IsTrigger)
            return null;
        if (barrier is RingWall && collider is SphereCollider)
            return (SightKind.Target, 2 * Loss(barrier.sacrificeAmount));

        // A launcher pays one character for any wall that it shoots.
        var isShot =
            vehicle.Model is MissileLauncherDummy gun && gun.CanShoot() && barrier.Get<MissileTarget>() != null;
        return (SightKind.Choice, -Loss(isShot ? 1 : barrier.sacrificeAmount));
    }

    private float Gain(Multiplier gate)
    {
        var change = gate.mathOperation.Do((float)crowd.Count, gate.operand) - crowd.Count;
        return change >= 0 ? change : -Loss(-change);
    }

    private float Loss(float characters) => characters >= crowd.Count ? Fatal + characters : 1.5f * characters;
}

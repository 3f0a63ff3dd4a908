namespace Carpool.Content.Vehicles;

/// <summary>Anything that a <see cref="Blueprint"/> lists.</summary>
internal abstract record Piece
{
    /// <summary>Reflected to the other side of x = 0.</summary>
    public bool Mirrored { get; init; }

    public Piece Mirror => this with { Mirrored = !Mirrored };
    public Piece[] Pair => [this, Mirror];

    protected Matrix4x4 Reflection => Matrix4x4.CreateScale(Mirrored ? -1 : 1, 1, 1);

    public abstract void AddTo(Assembly vehicle, SceneObject parent);
}

/// <summary>A place for one rider: a pose, which it holds with a little life in it, and a tint.</summary>
internal abstract record Seat : Piece
{
    /// <summary>None keeps the player's colour.</summary>
    public Color? Tint { get; init; }

    /// <summary>Whether a launcher fires this seat's rider.</summary>
    public bool Launches { get; init; }

    /// <summary>Where the seat's object stands, before mirroring.</summary>
    public abstract Vector3 Origin { get; }

    protected virtual float CycleSeconds => 2.6f;

    public override void AddTo(Assembly vehicle, SceneObject parent) => AddSpot(vehicle, parent);

    /// <summary>The pose for each share of the cycle, in the vehicle's space and before mirroring.</summary>
    protected abstract Func<float, Pose> Motion();

    public VehicleDummySpot AddSpot(Assembly vehicle, SceneObject parent)
    {
        var motion = Motion();
        var origin = Vector3.Transform(Origin, Reflection);
        Pose InSeat(float t) =>
            (Mirrored ? Reflect(motion(t)) : motion(t)).Transformed(Matrix4x4.CreateTranslation(-origin));
        return vehicle.AddSpot(parent, origin, this, CycleSeconds, InSeat);
    }

    private static Pose Reflect(Pose pose)
    {
        var image = pose.Transformed(Matrix4x4.CreateScale(-1, 1, 1));
        image.HeadRotation = pose.HeadRotation with { Y = -pose.HeadRotation.Y, Z = -pose.HeadRotation.Z };
        (BodySide left, BodySide right) = (BodySide.Both[0], BodySide.Both[1]);
        for (var i = 0; i < 3; i++)
        {
            (image[left.Arm + i], image[right.Arm + i]) = (image[right.Arm + i], image[left.Arm + i]);
            (image[left.Leg + i], image[right.Leg + i]) = (image[right.Leg + i], image[left.Leg + i]);
        }
        return image;
    }
}

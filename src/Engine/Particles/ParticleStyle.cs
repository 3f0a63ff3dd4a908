namespace Carpool.Engine;

public enum ParticleFacing
{
    /// <summary>Turning about an axis of its own.</summary>
    Tumbling,

    /// <summary>Flat to the camera, turning in the picture's plane.</summary>
    Camera,

    /// <summary>Its z axis along its flight.</summary>
    Flight,

    /// <summary>Turned as the system is.</summary>
    System,
}

/// <summary>How the particles of a system are born, fly and fade. A pair is a range from which each one draws.</summary>
public sealed record ParticleStyle(Mesh Mesh)
{
    /// <summary>How many are born at once when the system starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born in a second, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; init; }

    /// <summary>Infinite for a system that runs until it is stopped.</summary>
    public float Duration { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.4f, 0.7f);

    /// <summary>Along the direction that the emission shape gives.</summary>
    public (float Min, float Max) Speed { get; init; }

    /// <summary>Added to each particle's velocity at birth, along the system's axes.</summary>
    public Vector3 Velocity { get; init; }
    public float Gravity { get; init; }

    /// <summary>The rate at which air slows a particle, in 1/s.</summary>
    public float Drag { get; init; }

    /// <summary>Multiplies the system's start size.</summary>
    public (float Min, float Max) Size { get; init; } = (0.7f, 1.2f);
    public Vector3 Stretch { get; init; } = Vector3.One;
    public Curve SizeOverLife { get; init; } = Curve.Through(0.6f, 1, 0.9f, 0.6f, 0);

    /// <summary>Multiplies the alpha, which only a blended material shows.</summary>
    public Curve AlphaOverLife { get; init; } = Curve.Through(1);

    /// <summary>Each particle takes one of these, multiplied by the system's start colour.</summary>
    public IReadOnlyList<Color> Palette { get; init; } = [Color.White];

    /// <summary>The colour that every particle has reached when it dies, if it changes at all.</summary>
    public Color? EndColor { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin { get; init; } = 360;

    /// <summary>Particles move along with the system instead of staying behind in the world.</summary>
    public bool IsCarried { get; init; }
}

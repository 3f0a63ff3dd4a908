namespace Carpool.Engine;

/// <summary>How a <see cref="VirtualCamera"/> keeps what it follows in view. All axes are the world's.</summary>
[Authored]
public sealed class CameraFraming
{
    private Vector3 lastGoal;
    private Vector3 lag;

    /// <summary>From the camera to the point it looks at.</summary>
    public float Distance { get; set; } = 10;

    /// <summary>From the followed object to the point the camera looks at.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>For each axis, by how many seconds the camera trails; 0 is rigid.</summary>
    public Vector3 Damping { get; set; }

    /// <summary>How much of the object's way from x = 0 the camera goes along with: less than 1 keeps the road in view.</summary>
    public float SidewaysShare { get; set; } = 1;

    /// <summary>The camera does not follow a falling object below this height.</summary>
    public float LowestHeight { get; set; } = float.NegativeInfinity;

    public Tween<float> TweenDistance(float end, float duration) =>
        Tweens.To(() => Distance, distance => Distance = distance, end, duration).SetTarget(this);

    /// <summary>The point to look at in this frame.</summary>
    internal Vector3 Track(Vector3 target, bool smoothly)
    {
        var goal = new Vector3(target.X * SidewaysShare, MathF.Max(target.Y, LowestHeight), target.Z) + Offset;
        for (var axis = 0; axis < 3; axis++)
            lag[axis] = smoothly ? Trail(lag[axis], goal[axis] - lastGoal[axis], Damping[axis]) : 0;
        lastGoal = goal;
        return goal - lag;
    }

    internal void Rest(Vector3 lookedAt) => (lastGoal, lag) = (lookedAt, Vector3.Zero);

    // Exact for a goal that moves evenly through the frame, so uneven frame times do not make the picture tremble.
    private static float Trail(float lag, float moved, float damping)
    {
        if (damping <= 0)
            return 0;
        var elapsed = Time.Delta / damping;
        if (elapsed < 1e-3f)
            return lag + moved;
        var kept = MathF.Exp(-elapsed);
        return lag * kept + moved * (1 - kept) / elapsed;
    }
}

namespace Carpool.Engine;

/// <summary>
/// Shows a body between its last two simulated poses, since steps and frames do not keep time with each other. During
/// steps the transform holds the simulated pose; for the rest of the frame it holds the shown one.
/// </summary>
internal sealed class Glide
{
    private readonly Transform transform;
    private Transform? parent;
    private Vector3 start;
    private Vector3 end;
    private Vector3 shown;
    private Quaternion startRotation;
    private Quaternion endRotation;
    private Quaternion shownRotation;
    private bool isShowing;

    public Glide(Transform transform)
    {
        this.transform = transform;
        Jump();
        Show(0);
    }

    public Vector3 SimulatedPosition
    {
        get
        {
            if (!isShowing)
                return transform.Position;
            AdoptOutsideChanges();
            return transform.Parent?.PointToWorld(end) ?? end;
        }
    }

    /// <summary>Starts the next glide from where the transform is now.</summary>
    public void Jump() =>
        (parent, start, startRotation) = (transform.Parent, transform.LocalPosition, transform.LocalRotation);

    /// <summary>Puts the transform back on the simulated pose.</summary>
    public void Settle()
    {
        if (!isShowing)
            return;
        AdoptOutsideChanges();
        isShowing = false;
        Write(end, endRotation);
    }

    /// <param name="fraction">How much of the next step has gone by.</param>
    public void Show(float fraction)
    {
        if (parent != transform.Parent)
            Jump();
        if (isShowing)
            AdoptOutsideChanges();
        else
            (end, endRotation) = (transform.LocalPosition, transform.LocalRotation);

        isShowing = true;
        shown = start + (end - start) * fraction;
        Write(
            shown,
            startRotation == endRotation ? endRotation : Quaternion.Lerp(startRotation, endRotation, fraction)
        );
        shownRotation = transform.LocalRotation;
    }

    /// <summary>Axis by axis, so that a tween that moves the body sideways takes nothing from its way forward.</summary>
    private void AdoptOutsideChanges()
    {
        const float rounding = 1e-4f;
        var position = transform.LocalPosition;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(position[axis] - shown[axis]) > rounding)
                start[axis] = end[axis] = shown[axis] = position[axis];
        }

        if (transform.LocalRotation != shownRotation)
            startRotation = endRotation = shownRotation = transform.LocalRotation;
    }

    private void Write(Vector3 position, Quaternion rotation)
    {
        if (transform.LocalPosition != position)
            transform.LocalPosition = position;
        if (transform.LocalRotation != rotation)
            transform.LocalRotation = rotation;
    }
}

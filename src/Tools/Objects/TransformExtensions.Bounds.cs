namespace Carpool.Tools;

// Boxes round the active renderers under a transform.
public static partial class TransformExtensions
{
    /// <inheritdoc cref="CalculateBounds(Transform, bool, IReadOnlyList{Renderer})"/>
    public static Bounds CalculateBounds(this Transform transform, params IReadOnlyList<Renderer> except) =>
        transform.CalculateBounds(false, except);

    /// <summary>The box is measured from the transform's pivot and along its axes; without renderers it is zero.</summary>
    public static Bounds CalculateBounds(
        this Transform transform,
        bool ignoreParticleSystems,
        params IReadOnlyList<Renderer> except
    )
    {
        var renderers = transform.GetAllInChildren<Renderer>();
        renderers.RemoveAll(renderer =>
            except.Contains(renderer) || ignoreParticleSystems && renderer is ParticleSystem
        );
        return renderers.Count == 0
            ? default
            : transform.MeasuredAt(Vector3.Zero, () => BoundsUtils.Calculate(renderers));
    }

    /// <summary>Like <c>CalculateBounds</c>, but the box also holds the transform's position in the world.</summary>
    public static Bounds CalculateBoundsWithTransforms(this Transform transform)
    {
        var start = new Bounds(transform.Position, Vector3.Zero);
        return transform.MeasuredAt(Vector3.Zero, () => transform.Grow(start));
    }

    /// <summary>Grows one box by each transform in turn, shifting it back by that transform's position each time.</summary>
    public static Bounds CalculateBounds(this IEnumerable<Transform> transforms) =>
        transforms.Aggregate(default(Bounds), (bounds, transform) =>
        {
            var grown = transform.MeasuredAt(transform.Position, () => transform.Grow(bounds));
            return grown with { Center = grown.Center - transform.Position };
        });

    private static Bounds Grow(this Transform transform, Bounds start) =>
        transform.GetAllInChildren<Renderer>().Aggregate(start, (bounds, renderer) => bounds.Union(renderer.Bounds));

    // The local values are put back, because world values would come back with rounding errors.
    private static Bounds MeasuredAt(this Transform transform, Vector3 position, Func<Bounds> measure)
    {
        var (localPosition, localRotation) = (transform.LocalPosition, transform.LocalRotation);
        transform.SetPositionAndRotation(position, Quaternion.Identity);
        var bounds = measure();
        (transform.LocalPosition, transform.LocalRotation) = (localPosition, localRotation);
        return bounds;
    }
}

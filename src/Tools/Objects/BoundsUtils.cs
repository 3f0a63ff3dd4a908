namespace Carpool.Tools;

/// <summary>
/// Each <c>Expand</c> moves one face of a box and leaves the opposite face where it is. The amount is added to the
/// size, or with <c>mul</c> multiplies it.
/// </summary>
public static class BoundsUtils
{
    public static Bounds Calculate(IReadOnlyList<Renderer> renderers) =>
        renderers.Count == 0 ? default : renderers.Select(renderer => renderer.Bounds).Aggregate((a, b) => a.Union(b));

    public static Bounds ExpandBack(this Bounds bounds, float amount, bool mul = false) =>
        bounds.Expand(-Vector3.UnitZ, amount, mul);

    public static Bounds ExpandFront(this Bounds bounds, float amount, bool mul = false) =>
        bounds.Expand(Vector3.UnitZ, amount, mul);

    public static Bounds ExpandLeft(this Bounds bounds, float amount, bool mul = false) =>
        bounds.Expand(-Vector3.UnitX, amount, mul);

    public static Bounds ExpandRight(this Bounds bounds, float amount, bool mul = false) =>
        bounds.Expand(Vector3.UnitX, amount, mul);

    private static Bounds Expand(this Bounds bounds, Vector3 side, float amount, bool mul)
    {
        var axis = Vector3.Abs(side);
        var change = mul ? Vector3.Dot(bounds.Size, axis) * (amount - 1) : amount;
        return new Bounds(bounds.Center + side * change / 2, bounds.Size + axis * change);
    }
}

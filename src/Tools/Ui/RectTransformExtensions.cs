namespace Carpool.Tools;

public static class RectTransformExtensions
{
    /// <summary>Resizes around the pivot.</summary>
    public static void SetSize(this RectTransform rect, Vector2 size) => rect.Size = size;

    public static void SetSize(this RectTransform rect, float width, float height) =>
        rect.SetSize(new Vector2(width, height));

    public static void SetSize(this RectTransform rect, float size) => rect.SetSize(size, size);

    /// <summary>Tests against the rectangle centred on the anchored position, whatever the pivot; edges count.</summary>
    public static bool Contains(this RectTransform rect, Vector2 point) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(point - rect.AnchoredPosition), rect.Size / 2);
}

public static class RectTransformUtils
{
    /// <summary>Moves an element the least that keeps it inside its parent; a larger one is kept covering it.</summary>
    /// <param name="padding">In world units.</param>
    public static void KeepInsideParent(RectTransform target, bool forceRebuildLayoutImmediate, float padding)
    {
        if (target.Parent is not RectTransform parent)
        {
            Log.Error("Parent is not RectTransform");
            return;
        }
        if (forceRebuildLayoutImmediate)
            LayoutGroup.Rebuild(target);

        var (outer, inner, position) = (parent.WorldRect, target.WorldRect, target.Position);
        for (var axis = 0; axis < 2; axis++)
        {
            var lo = outer.Min[axis] + (position[axis] - inner.Min[axis]) + padding;
            var hi = outer.Max[axis] - (inner.Max[axis] - position[axis]) - padding;
            position[axis] =
                outer.Size[axis] > inner.Size[axis]
                    ? Maths.Clamp(position[axis], lo, hi)
                    : Maths.Clamp(position[axis], hi, lo);
        }
        target.Position = position;
    }
}

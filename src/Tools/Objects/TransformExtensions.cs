/*
 * Helpers that place, clear, search and rescale transforms and their children. The
 * DestroyAllChildren overloads with exceptions each pass a test to DestroyChildren, which does the
 * walking. ScaleAround builds on ScaleAroundRelative, and MovePivotToBoundsCenter measures a box
 * with CalculateBounds and leaves the move to PivotTo.
 */
namespace Carpool.Tools;

public static partial class TransformExtensions
{
    public static void ResetPosition(this Transform transform) => transform.LocalPosition = Vector3.Zero;

    public static void ResetRotation(this Transform transform) => transform.LocalRotation = Quaternion.Identity;

    public static void ResetScale(this Transform transform) => transform.LocalScale = Vector3.One;

    public static void Reset(this Transform transform)
    {
        transform.ResetPosition();
        transform.ResetRotation();
        transform.ResetScale();
    }

    /// <summary>Makes it a child at a local position, unturned and at its natural size.</summary>
    public static void PlaceUnder(this Transform transform, Transform parent, Vector3 localPosition)
    {
        transform.SetParent(parent, keepWorld: false);
        transform.Reset();
        // Must follow Reset, which sets the local position to zero.
        transform.LocalPosition = localPosition;
    }

    public static void DestroyAllChildren(this Transform transform, int startFrom = 0)
    {
        // Goes backwards so that a removal cannot shift the indexes still to be visited. With five
        // children and startFrom 2, children 4, 3 and 2 go while 0 and 1 stay.
        for (var i = transform.ChildCount - 1; i >= startFrom; i--)
            transform.GetChild(i).DestroySceneObject();
    }

    public static void DestroyAllChildren(this Transform transform, SceneObject except) =>
        transform.DestroyChildren(child => child.SceneObject != except);

    public static void DestroyAllChildren(this Transform transform, IReadOnlyList<SceneObject> except) =>
        transform.DestroyChildren(child => !except.Contains(child.SceneObject));

    /// <summary>Children without a <typeparamref name="T"/> stay.</summary>
    public static void DestroyAllChildren<T>(this Transform transform, IReadOnlyList<T> except)
        where T : Component => transform.DestroyChildren(child => child.Get<T>() is { } it && !except.Contains(it));

    public static void MoveAllChildren(this Transform transform, Transform newParent)
    {
        // Reparenting takes a child out of this list, so the loop starts at the end; the children
        // are therefore handed over last one first.
        for (var i = transform.ChildCount - 1; i >= 0; i--)
            transform.GetChild(i).SetParent(newParent);
    }

    /// <summary>The direct children with this name, or with a name that contains it.</summary>
    public static IEnumerable<Transform> FindAll(this Transform transform, string name, bool contains = false)
    {
        // Runs only while the caller enumerates, so adding or removing children during the
        // enumeration can skip or repeat some.
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i);
            if (contains ? child.Name.Contains(name) : child.Name == name)
                yield return child;
        }
    }

    /// <summary>Moves the transform while its children stay where they are.</summary>
    public static void PivotTo(this Transform transform, Vector3 position)
    {
        // Children are carried along with their parent, so they get the opposite shift beforehand.
        // Moving from x = 2 to 5 gives a shift of -3: a child at 10 goes to 7, and the move brings
        // it back to 10.
        var shift = transform.Position - position;
        foreach (var child in transform.Children)
            child.Position += shift;
        transform.Position = position;
    }

    /// <summary>
    /// The box is measured with the pivot at the world origin, so its centre is an offset to add to
    /// the position. Without renderers that offset is zero and nothing moves.
    /// </summary>
    public static void MovePivotToBoundsCenter(this Transform transform) =>
        transform.PivotTo(transform.Position + transform.CalculateBounds().Center);

    /// <summary>
    /// Copies the camera's rotation rather than aiming at its position, so objects treated this way
    /// stay parallel to each other.
    /// </summary>
    public static void BillboardView(this Transform transform, Camera camera) =>
        transform.Rotation = camera.Transform.Rotation;

    /// <param name="pivot">In the parent's space.</param>
    public static void ScaleAroundRelative(this Transform target, Vector3 pivot, Vector3 scaleFactor)
    {
        // The distance from the pivot scales along with the size: pivot 1, position 3 and factor 2
        // give position 5.
        target.LocalPosition = pivot + scaleFactor * (target.LocalPosition - pivot);
        target.LocalScale *= scaleFactor;
    }

    /// <param name="pivot">In the parent's space.</param>
    public static void ScaleAround(this Transform target, Vector3 pivot, Vector3 newScale)
    {
        // The factor is taken per axis from the current scale, which must not be zero on any axis:
        // going from 2 to 3 is a factor of 1.5.
        target.ScaleAroundRelative(pivot, newScale / target.LocalScale);
        // Set outright, so that rounding in the division and multiplication leaves no trace in the
        // scale.
        target.LocalScale = newScale;
    }

    private static void DestroyChildren(this Transform transform, Func<Transform, bool> which)
    {
        // Backwards, so that destroying a child does not move those still to be tested.
        for (var i = transform.ChildCount - 1; i >= 0; i--)
        {
            if (which(transform.GetChild(i)))
                transform.GetChild(i).DestroySceneObject();
        }
    }
}

using System.Runtime.InteropServices;

namespace Carpool.Engine;

/// <summary>
/// An object's place in the hierarchy and in space: left-handed, x right, y up, z forward. World values are worked
/// out when they are read and kept until something above changes.
/// </summary>
public class Transform : Component
{
    [Authored]
    private Vector3 localPosition;

    [Authored]
    private Quaternion localRotation = Quaternion.Identity;

    [Authored]
    private Vector3 localScale = Vector3.One;

    private List<Transform>? children;
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private Vector3 scale;
    private bool stale = true;

    /// <summary>
    /// Raised when the world placement changes, through this transform or one above it. It is not raised again until a
    /// world value has been read, so a handler should only take note.
    /// </summary>
    public event Action? Moved;

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>Do not move children while walking this; walk a copy instead.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);
    public int ChildCount => children?.Count ?? 0;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    /// <summary>Degrees, each in [0, 360) when read.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Freshen();
            return rotation;
        }
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale in the world. Only approximate for a turned child of an unevenly scaled parent.</summary>
    public Vector3 Scale
    {
        get
        {
            Freshen();
            return scale;
        }
    }

    /// <summary>For row vectors, as everywhere in System.Numerics: <c>Vector3.Transform(local, LocalToWorld)</c>.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Freshen();
            return ref localToWorld;
        }
    }

    public Vector3 Up => DirectionToWorld(Vector3.UnitY);
    public Vector3 Forward => DirectionToWorld(Vector3.UnitZ);

    public int SiblingIndex
    {
        get => Parent?.children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public Transform GetChild(int index) => Children[index];

    /// <summary>The descendant at a path of names such as "Items/Gate".</summary>
    public Transform? Find(string path)
    {
        var names = path.Split('/', 2);
        var child = children?.Find(child => child.Name == names[0]);
        return names.Length == 1 ? child : child?.Find(names[1]);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Moves the object under another, and into that one's scene. Without a parent it becomes a root of its scene.</summary>
    /// <param name="keepWorld">Keep the place in the world; otherwise the local values are kept.</param>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent != Parent)
            MoveTo(parent, parent == null ? SceneObject.Scene : parent.SceneObject.Scene, keepWorld);
    }

    public void SetPositionAndRotation(Vector3 worldPosition, Quaternion worldRotation) =>
        (Position, Rotation) = (worldPosition, worldRotation);

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation *= Rotations.Euler(degrees);

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 DirectionToWorld(Vector3 local) => Rotation.Rotate(local);

    public Vector3 DirectionToLocal(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    public Vector3 PointToLocal(Vector3 world)
    {
        var offset = (Parent?.PointToLocal(world) ?? world) - localPosition;
        return Divide(Quaternion.Conjugate(localRotation).Rotate(offset), localScale);
    }

    /// <summary>Called once the transform has its new parent, before a kept world placement is restored.</summary>
    protected virtual void OnParentChanged() { }

    protected virtual void OnChildrenChanged() { }

    internal void MoveTo(Transform? parent, Scene? scene, bool keepWorld)
    {
        if (parent != null && parent.IsUnder(this))
            throw new InvalidOperationException($"{SceneObject.Path} cannot become a child of itself.");
        if (scene == null && SceneObject.Scene != null)
            throw new InvalidOperationException($"{SceneObject.Path} is live and cannot join a template.");
        if (SceneObject.IsDestroyed)
            return;

        var (worldPosition, worldRotation, worldScale) = keepWorld ? (Position, Rotation, Scale) : default;
        Unlink();
        Parent = parent;
        (parent != null ? parent.children ??= [] : scene?.RootTransforms)?.Add(this);
        Invalidate();
        OnParentChanged();
        parent?.OnChildrenChanged();
        if (keepWorld)
        {
            SetPositionAndRotation(worldPosition, worldRotation);
            LocalScale = parent == null ? worldScale : Divide(worldScale, parent.Scale);
        }

        // A late arrival shares the fate of a parent or a scene that is already gone.
        if (parent is { SceneObject.IsDestroyed: true } || scene is { IsGone: true })
            SceneObject.DestroyNow();
        else
            SceneObject.Settle(scene);
    }

    internal void Unlink()
    {
        var former = Parent;
        (former?.children ?? SceneObject.Scene?.RootTransforms)?.Remove(this);
        Parent = null;
        former?.OnChildrenChanged();
    }

    /// <summary>Nothing can be recovered from an axis scaled to nothing, so it gives 0 rather than infinity.</summary>
    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    private void Invalidate()
    {
        // A transform is only ever freshened after its parent, so everything below a stale one is stale too.
        if (stale)
            return;
        stale = true;
        foreach (var child in Children)
            child.Invalidate();
        Moved?.Invoke();
    }

    private void Freshen()
    {
        if (!stale)
            return;
        stale = false;
        localToWorld = Matrix4x4.CreateFromQuaternion(localRotation);
        localToWorld.X *= localScale.X;
        localToWorld.Y *= localScale.Y;
        localToWorld.Z *= localScale.Z;
        localToWorld.Translation = localPosition;
        (rotation, scale) = (localRotation, localScale);
        if (Parent == null)
            return;
        localToWorld *= Parent.LocalToWorld;
        rotation = Parent.rotation * localRotation;
        scale *= Parent.scale;
    }
}

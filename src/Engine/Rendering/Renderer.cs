namespace Carpool.Engine;

/// <summary>Something that is drawn while it is enabled and its object is active.</summary>
public abstract class Renderer : Component
{
    private Graphics? graphics;

    public Material Material { get; set; } = new();

    /// <summary>Turn off for floors and scenery: casters are drawn a second time.</summary>
    public bool CastShadows { get; set; } = true;

    /// <summary>The property block's colour, which replaces the material's.</summary>
    public Color? ColorOverride { get; set; }

    /// <summary>The colour that is drawn.</summary>
    public Color Tint => ColorOverride ?? Material.Color;

    /// <summary>The world box round what is drawn.</summary>
    public abstract Bounds Bounds { get; }

    [Transient]
    internal int Slot { get; set; }

    /// <summary>Copies the block's values, dropping those of any block before it.</summary>
    public void SetPropertyBlock(PropertyBlock? block) => ColorOverride = block?.Color;

    /// <summary>Called for each camera, each frame. It must not change the scene.</summary>
    public abstract void Submit(DrawList list);

    protected override void OnEnable() => (graphics ??= Graphics.Current).Add(this);

    protected override void OnDisable() => graphics?.Remove(this);
}

public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    public override void Submit(DrawList list)
    {
        if (Mesh != null)
            list.Add(Mesh, Material, Transform.LocalToWorld, Tint, CastShadows);
    }
}

public static class MeshObjects
{
    /// <summary>Adds a child object that shows a mesh.</summary>
    public static MeshRenderer AddMesh(
        this SceneObject parent,
        string name,
        Mesh mesh,
        Material material,
        Vector3 at = default,
        Vector3 euler = default,
        Vector3? scale = null
    )
    {
        var child = parent.AddChild(name);
        child.Transform.LocalPosition = at;
        child.Transform.LocalRotation = Rotations.Euler(euler);
        child.Transform.LocalScale = scale ?? Vector3.One;
        var renderer = child.Add<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return renderer;
    }

    /// <summary>Adds a child object that shows a mesh in a plain material of its own.</summary>
    public static MeshRenderer AddMesh(
        this SceneObject parent,
        string name,
        Mesh mesh,
        Color color,
        Vector3 at = default,
        Vector3 euler = default,
        Vector3? scale = null
    ) =>
        parent.AddMesh(
            name,
            mesh,
            new Material(color) { Blend = color.A < 1 ? Blend.Alpha : Blend.Opaque },
            at,
            euler,
            scale
        );
}

namespace Carpool.Framework;

/// <summary>Draws a flat cone of sight ahead of its object and reports what the cone sees.</summary>
public class SightGenerator : Component
{
    /// <summary>The cone has one ray more than this.</summary>
    public int iterations = 12;
    public float apertureAngle = 45;
    public float radius = 5;

    /// <summary>The layers that are seen.</summary>
    public int hitMask;

    /// <summary>The layers that also cut the cone short.</summary>
    public int hollowMask;
    public Material material = new();

    private MeshRenderer? _meshRenderer;

    /// <summary>In world coordinates.</summary>
    public Mesh mesh { get; } = new();

    public void Validate() => _meshRenderer?.Material = material;

    public void Generate(List<Collider>? gotInSight = null)
    {
        gotInSight?.Clear();
        var origin = Transform.Position;
        List<Vertex> vertices = [new(origin, Transform.Up)];
        List<int> triangles = [];
        for (var i = 0; i <= iterations; i++)
        {
            var angle = apertureAngle / iterations * i - apertureAngle / 2;
            var ray = new Ray(origin, Rotations.About(Transform.Up, angle).Rotate(Transform.Forward));
            var offset = ray.Direction * Look(ray, gotInSight);
            vertices.Add(new Vertex(origin + offset, Transform.Up, new Vector2(offset.X, offset.Z) / radius));
            if (i > 0)
                triangles.AddRange([0, i, i + 1]);
        }

        mesh.Set([.. vertices], [.. triangles]);
    }

    protected override void OnCreate()
    {
        _meshRenderer = SceneObject.Spawn("Sight").Add(new MeshRenderer { Mesh = mesh, CastShadows = false });
        Validate();
    }

    /// <returns>How far the cone reaches along the ray.</returns>
    private float Look(Ray ray, List<Collider>? seen)
    {
        if (!Physics.Raycast(ray, out var hit, radius, hitMask))
            return radius;
        if (seen != null && !seen.Contains(hit.Collider))
            seen.Add(hit.Collider);
        return (hollowMask & (1 << hit.Collider.SceneObject.Layer)) != 0 ? hit.Distance : radius;
    }
}

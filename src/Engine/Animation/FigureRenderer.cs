namespace Carpool.Engine;

/// <summary>
/// Draws a figure in the pose of the <see cref="Animator"/> on its object. The mesh's bones are the stations of the
/// <see cref="Rig"/>, and each vertex is given in the space of its station.
/// </summary>
public sealed class FigureRenderer : Renderer
{
    // How far flesh and headgear may stand out from the joints.
    private const float Flesh = 0.3f;

    // No pose reaches further than this from its object, so a figure can be culled without being posed.
    private const float Reach = 3;

    private Animator? animator;
    private Matrix4x4[]? stations;
    private Bounds poseBounds;
    private Pose solved;

    /// <summary>Made when it is first needed: a player sees one skin of many.</summary>
    public Lazy<Mesh> Skin { get; set; } = null!;
    public Mesh Mesh => Skin.Value;

    public override Bounds Bounds
    {
        get
        {
            Solve();
            return poseBounds.Transformed(Transform.LocalToWorld);
        }
    }

    public override void Submit(DrawList list)
    {
        ref readonly Matrix4x4 world = ref Transform.LocalToWorld;
        if (!list.Wants(new Bounds(world.Translation, new Vector3(2 * Reach * world.LargestScale()))))
            return;
        var local = Solve();
        Span<Matrix4x4> placed = stackalloc Matrix4x4[Rig.StationCount];
        for (var i = 0; i < placed.Length; i++)
            placed[i] = local[i] * world;
        list.AddSkinned(Mesh, Material, Tint, placed, poseBounds.Transformed(world), CastShadows);
    }

    /// <summary>Where a vertex of the mesh is in the world, and the way it faces.</summary>
    internal Ray PosedVertex(int index)
    {
        var world = Solve()[Mesh.Skin![index]] * Transform.LocalToWorld;
        var vertex = Mesh.Vertices[index];
        return new Ray(Vector3.Transform(vertex.Position, world), Vector3.TransformNormal(vertex.Normal, world));
    }

    private Matrix4x4[] Solve()
    {
        animator ??= Require<Animator>();
        stations ??= new Matrix4x4[Rig.StationCount];
        ref readonly Pose pose = ref animator.Pose;
        if (pose.HasJointsOf(solved))
            Rig.SolveHead(pose, stations);
        else
        {
            Rig.Solve(pose, stations);
            (solved, poseBounds) = (pose, pose.Bounds(Flesh));
        }
        return stations;
    }
}

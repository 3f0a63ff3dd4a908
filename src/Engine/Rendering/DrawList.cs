using System.Runtime.InteropServices;

namespace Carpool.Engine;

/// <summary>
/// The meshes of one picture: culled, at the detail their distance calls for, and sorted. Plain data, which the desktop
/// host draws and tests can read.
/// </summary>
public sealed class DrawList
{
    /// <summary>How far a coarser mesh may stray in the picture, in pixels, where nothing asks for less detail.</summary>
    public const float FinePixelTolerance = 0.55f;

    // How far a coarser mesh may stray in the shadow map, in world units.
    private const float ShadowTolerance = 0.09f;

    private readonly List<Matrix4x4> bones = [];
    private readonly Plane[] sides = new Plane[6];
    private Vector3 eye;
    private float toleranceAtUnitDistance;
    private bool perspective;

    public CameraView View { get; private set; }
    public Atmosphere Atmosphere { get; private set; } = Atmosphere.Day;
    public ShadowArea ShadowArea { get; private set; }

    /// <summary>Rises each time the list is filled.</summary>
    public int Version { get; private set; }

    /// <summary>How far a coarser mesh may stray in the picture, in pixels; it takes effect from the next fill.</summary>
    public float PixelTolerance { get; set; } = FinePixelTolerance;

    public DrawPass Solid { get; } = new();
    public DrawPass Blended { get; } = new();
    public DrawPass ShadowCasters { get; } = new();
    public ReadOnlySpan<Matrix4x4> Bones => CollectionsMarshal.AsSpan(bones);

    public int TriangleCount => Solid.TriangleCount + Blended.TriangleCount + ShadowCasters.TriangleCount;

    public void Begin(in CameraView view, in Atmosphere atmosphere)
    {
        View = view;
        Atmosphere = atmosphere;
        ShadowArea = new ShadowArea(view);
        Version++;
        Solid.Clear();
        Blended.Clear();
        ShadowCasters.Clear();
        bones.Clear();

        eye = view.Position;
        perspective = view.OrthographicSize == null;
        toleranceAtUnitDistance = PixelTolerance * 2 * view.HalfSizeAt(1).Y / view.PixelSize.Y;
        var clip = Matrix4x4.Transpose(view.ViewProjection);
        for (var i = 0; i < sides.Length; i++)
            sides[i] = Plane.Normalize(new Plane(clip[3] + clip[i / 2] * (i % 2 * 2 - 1)));
    }

    public void End()
    {
        Solid.Sort();
        Blended.Sort();
        ShadowCasters.Sort();
    }

    /// <summary>Adds a mesh, in a colour that replaces the material's.</summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 placement, Color color, bool castShadows = false)
    {
        var bounds = mesh.Bounds.Transformed(placement);
        var seen = Sees(bounds, material);
        var casts = castShadows && Shades(bounds, material);
        if (!seen && !casts)
            return;
        var item = Item(material, color);
        item.Placement = placement;
        item.DoubleSided |= placement.GetDeterminant() < 0;
        Add(ref item, mesh, material, bounds, placement.LargestScale(), seen, casts);
    }

    /// <summary>
    /// Adds a mesh that has a <see cref="Mesh.Skin"/>, with a matrix from model to world for each bone.
    /// Its vertices whose alpha is 0 keep their own colour instead of taking the tint.
    /// </summary>
    public void AddSkinned(
        Mesh mesh,
        Material material,
        Color tint,
        ReadOnlySpan<Matrix4x4> skinMatrices,
        in Bounds bounds,
        bool castShadows = true
    )
    {
        var seen = Sees(bounds, material);
        var casts = castShadows && Shades(bounds, material);
        if (!seen && !casts)
            return;
        var item = Item(material, tint);
        item.Placement = Matrix4x4.CreateTranslation(bounds.Center);
        (item.FirstBone, item.BoneCount) = (bones.Count, skinMatrices.Length);
        bones.AddRange(skinMatrices);
        Add(ref item, mesh, material, bounds, scale: 1, seen, casts);
    }

    /// <summary>Whether anything in a world box could show or cast a shadow: a way out of costly work.</summary>
    public bool Wants(in Bounds bounds) =>
        InView(bounds) && DistanceTo(bounds) < Atmosphere.FogEnd
        || ShadowArea.Touches(bounds.Center, bounds.Size.Length() / 2);

    private void Add(
        ref DrawItem item,
        Mesh mesh,
        Material material,
        in Bounds bounds,
        float scale,
        bool seen,
        bool casts
    )
    {
        if (!(scale > 0) || mesh.TriangleCount == 0)
            return;
        if (seen)
        {
            var distance = DistanceTo(bounds);
            item.Mesh = mesh.Within(toleranceAtUnitDistance * (perspective ? distance : 1) / scale);
            if (material.Blend == Blend.Opaque)
                Solid.Add(item, DrawPass.SolidKey(item, distance));
            else if (item.Color.A > 0)
                Blended.Add(item, DrawPass.BlendedKey(material.Order, Vector3.Distance(eye, bounds.Center)));
        }
        if (casts)
        {
            item.Mesh = mesh.Within(ShadowTolerance / scale);
            item.Texture = null;
            ShadowCasters.Add(item, DrawPass.SolidKey(item, 0));
        }
    }

    private static DrawItem Item(Material material, Color color) =>
        new()
        {
            Texture = material.Texture,
            Color = color,
            Finish = new SurfaceFinish(
                material.Unlit ? 0 : material.Gloss,
                material.Unlit ? 1 : material.Glow,
                material.Fog ? 1 : 0,
                material.Backdrop
            ),
            TextureScale = material.TextureScale,
            DoubleSided = material.DoubleSided,
        };

    private bool Sees(in Bounds bounds, Material material) =>
        (!material.Fog || DistanceTo(bounds) < Atmosphere.FogEnd) && InView(bounds);

    private bool Shades(in Bounds bounds, Material material) =>
        material.Blend == Blend.Opaque && ShadowArea.Touches(bounds.Center, bounds.Size.Length() / 2);

    private bool InView(in Bounds bounds)
    {
        foreach (var side in sides)
            if (Plane.DotCoordinate(side, bounds.Center) < -Vector3.Dot(Vector3.Abs(side.Normal), bounds.Size) / 2)
                return false;
        return true;
    }

    private float DistanceTo(in Bounds bounds) =>
        Vector3.Max(Vector3.Abs(eye - bounds.Center) - bounds.Size / 2, Vector3.Zero).Length();
}

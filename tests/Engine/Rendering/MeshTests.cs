/*
 * Checks generated meshes by geometry alone: their size, enclosed volume, unit normals and chain
 * of coarser levels. A table of solids with known measures feeds one test, which walks each mesh
 * down to its coarsest level. Another merges a large and a small sphere and looks at how detail is
 * shared out between them. No runtime is needed.
 */
namespace Carpool.Tests;

public sealed class MeshTests
{
    /// <summary>
    /// Volumes are those of the ideal shapes. The capsule's height includes its caps, so it is a
    /// cylinder of 2 * pi plus a sphere of 4.19, together 10.47; the tube likewise has round ends
    /// that add 2 to its length of 8.
    /// </summary>
    private static readonly Dictionary<string, (Mesh Mesh, Vector3 Size, float Volume)> Solids = new()
    {
        ["box"] = (Meshes.Box(1, 2, 3), new(1, 2, 3), 6),
        ["rounded box"] = (Meshes.RoundedBox(2, 2, 4, 0.1f), new(2, 2, 4), 15.93f),
        ["sphere"] = (Meshes.Sphere(1), new(2), 4.19f),
        ["capsule"] = (Meshes.Capsule(1, 4), new(2, 4, 2), 10.47f),
        ["cone"] = (Meshes.Cone(1, 3), new(2, 3, 2), 3.14f),
        ["wheel"] = (Meshes.RoundedCylinder(1, 1, 0.1f), new(2, 1, 2), 3.11f),
        ["torus"] = (Meshes.Torus(2, 0.5f), new(5, 1, 5), 9.87f),
        ["tube"] = (Meshes.Tube([new(0, 0, 0), new(0, 0, 4), new(0, 0, 8)], 1, 24), new(2, 2, 10), 29.3f),
        ["notched slab, given clockwise"] = (
            Meshes.Extrude([new(0, 0), new(0, 2), new(1, 1), new(2, 2), new(2, 0)], 1),
            new(2, 2, 1),
            3
        ),
        ["mirrored pair"] = (
            new MeshBuilder().AddPair(Meshes.Cube, Color.White, at: new(2, 0, 0)).Build(),
            new(5, 1, 1),
            2
        ),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A hole, or a face turned inwards, changes the signed volume.
    [Theory]
    [MemberData(nameof(Names))]
    public void ASolidIsClosedAndFacesOutwardsAtEveryDetail(string name)
    {
        var (mesh, size, volume) = Solids[name];
        Near.Equal(size, mesh.Bounds.Size, 0.01f);
        // Flat faces cut inside a curved surface, so a mesh may fall up to 7 percent short of the
        // ideal volume but hardly exceed it.
        Assert.InRange(Volume(mesh, default) / volume, 0.93f, 1.01f);
        for (Mesh? level = mesh; level != null; level = level.Coarser)
        {
            // Only a closed surface gives the same sum from two different apexes; with a hole the
            // result depends on where the apex lies.
            Assert.Equal(Volume(level, default), Volume(level, new Vector3(3, -5, 7)), tolerance: 0.01f);
            Assert.All(level.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), tolerance: 0.001f));
            if (level.Coarser is { } coarser)
                Assert.True(coarser.TriangleCount < level.TriangleCount && coarser.Error > level.Error);
        }
    }

    [Fact]
    public void AMergedMeshKeepsItsColoursAndCoarsensSmallPartsFirst()
    {
        var (red, blue) = (new Color(1, 0, 0), new Color(0, 0, 1));
        var merged = new MeshBuilder()
            .Add(Meshes.Sphere(1), red)
            .Add(Meshes.Sphere(1), blue, scale: new(0.05f))
            .Build();

        Assert.Equal(Meshes.Sphere(1).Vertices.Length, merged.Vertices.Count(vertex => vertex.Color == red));
        // The blue sphere is a twentieth of the size, so it must lose at least two thirds of its
        // vertices while the red one keeps them all.
        Assert.InRange(merged.Vertices.Count(vertex => vertex.Color == blue), 1, Meshes.Sphere(1).Vertices.Length / 3);
        // Allowing an error of 1, as much as the large sphere's radius, must pick a much coarser
        // level.
        Assert.True(merged.Within(1).TriangleCount < merged.TriangleCount / 4);
    }

    /// <summary>
    /// Sums the signed volumes of the tetrahedra between the apex and each triangle, a sixth of the
    /// triple product. The winding sets the sign, so parts outside the solid cancel out.
    /// </summary>
    private static float Volume(Mesh mesh, Vector3 apex) =>
        mesh
            .Indices.Select(index => mesh.Vertices[index].Position - apex)
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}

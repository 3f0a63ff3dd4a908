/*
 * Lays twelve meshes out in a grid of three columns, with a flat portrait of the group behind them
 * and a see-through ball in front. All of it is built in one method, and the caller takes the
 * picture.
 */
namespace Carpool.Playtest;

/// <summary>The engine's shapes and materials side by side: the place to judge light and shadow.</summary>
public sealed class ShapeGallery : IGallery
{
    private const int Columns = 3;
    private const float Spacing = 2.1f;

    public IEnumerable<Shot> Shots() => [new("shapes", Arrange)];

    private static void Arrange(Studio studio)
    {
        Mesh[] shapes =
        [
            Meshes.Sphere(0.6f),
            Meshes.RoundedBox(1.2f, 1.2f, 1.2f, 0.2f),
            Meshes.Capsule(0.35f, 1.4f),
            Meshes.Cylinder(0.5f, 1.2f),
            Meshes.Cone(0.6f, 1.2f),
            Meshes.Torus(0.55f, 0.2f),
            Meshes.Gem(0.55f, 1.1f),
            Meshes.RoundedCylinder(0.6f, 0.5f, 0.15f),
            Meshes.Cube,
            Meshes.Extrude([new(-0.6f, -0.6f), new(0, -0.1f), new(0.6f, -0.6f), new(0, 0.7f)], 0.3f),
            Meshes.Tube(
                [.. Enumerable.Range(0, 13).Select(i => new Vector3(MathF.Cos(i / 3f), MathF.Sin(i / 3f), 0) * 0.6f)],
                0.14f
            ),
            Meshes.Lathe([new(0, -0.6f), new(0.5f, -0.6f), new(0.2f, 0), new(0.5f, 0.6f), new(0, 0.6f)]),
        ];
        var row = SceneObject.Spawn("Shapes");
        for (var i = 0; i < shapes.Length; i++)
        {
            // Columns sit at -1, 0 and 1 times the spacing, and whole-number division gives the
            // row. Shape 7 lands at x = 0 and z = 2 * 1.4 * 2.1 = 5.88. Subtracting the lowest
            // point of the mesh stands each shape on the floor, whatever its height.
            var at =
                new Vector3(i % Columns - 1, 0, i / Columns * 1.4f) * Spacing - Vector3.UnitY * shapes[i].Bounds.Min.Y;
            row.AddMesh("Shape", shapes[i], Color.FromHsv((float)i / shapes.Length, 0.82f, 1), at);
        }
        // The portrait is taken here, before the quad, the bubble and the floor exist, so that it
        // shows the shapes alone.
        var icon = new Material
        {
            Texture = Portrait.Of(row),
            Blend = Blend.Alpha,
            Unlit = true,
        };
        row.AddMesh("Portrait", Meshes.Quad(6, 6), icon, new Vector3(0, 3, 15));
        // Drawn at 0.3 opacity around the first shape, so that blending can be judged against a
        // solid.
        row.AddMesh("Bubble", Meshes.Sphere(1), Color.Hex(0x35C4FF, 0.3f), new Vector3(-Spacing, 0.6f, 0));
        studio.AddFloor();
        studio.Look(new Vector3(0, 7, -9), new Vector3(0, 1, 4));
    }
}

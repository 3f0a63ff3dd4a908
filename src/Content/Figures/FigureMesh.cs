using static Carpool.Content.Anatomy;

namespace Carpool.Content;

/// <summary>Builds a skin's mesh: a round-ended hose for the trunk and for each limb, and the rigid parts that it wears.</summary>
internal sealed class FigureMesh
{
    // Finest first: for portraits, for the player's vehicle, for the road ahead, for the far distance and shadows.
    private static readonly Detail[] Details =
    [
        new(Sides: 16, Stride: 1, CapRings: 4, Error: 0),
        new(Sides: 8, Stride: 1, CapRings: 2, Error: 0.007f),
        new(Sides: 6, Stride: 2, CapRings: 2, Error: 0.016f),
        new(Sides: 4, Stride: 3, CapRings: 1, Error: 0.045f),
    ];

    private readonly Matrix4x4[] stations = new Matrix4x4[Rig.StationCount];
    private readonly Surface surface = new();
    private readonly List<int> skin = [];
    private readonly Detail detail;

    private FigureMesh(Detail detail)
    {
        this.detail = detail;
        Rig.Solve(new Stance().ToPose(), stations);
    }

    public static Mesh Build(Physique physique)
    {
        Mesh[] levels = [.. Details.Select(detail => new FigureMesh(detail).Sew(physique))];
        for (var i = 1; i < levels.Length; i++)
            levels[i - 1].Coarser = levels[i];
        return levels[0];
    }

    private Mesh Sew(Physique physique)
    {
        Hose(HumanBone.Hips, physique.Trunk, new(TrunkHalfWidth, TrunkHalfDepth), detail.Sides * 3 / 2, 0.85f);
        foreach (var side in BodySide.Both)
        {
            Hose(side.Arm, physique.Arm, new(ArmRadius), detail.Sides, 1);
            Hose(side.Leg, physique.Leg, new(LegRadius), detail.Sides, 0.9f, toe: 0.045f);
        }
        foreach (var part in physique.Worn.Where(part => !part.Fine || detail != Details[^1]))
            Attach(part);

        // It was sewn standing, where the triangles could be turned outwards; the renderer wants each vertex in the
        // space of its station.
        var standing = surface.ToMesh();
        Matrix4x4[] inverses = [.. stations.Select(Inverse)];
        Vertex[] vertices = [.. standing.Vertices.Select((vertex, i) => Move(vertex, inverses[skin[i]]))];
        return new Mesh(vertices, standing.Indices)
        {
            Name = "Figure",
            Skin = [.. skin],
            Error = detail.Error,
        };
    }

    /// <param name="dome">The height of the end caps, as a share of the radius.</param>
    /// <param name="toe">How far the far end juts forward.</param>
    private void Hose(HumanBone root, Section section, Vector2 radius, int sides, float dome, float toe = 0)
    {
        const int Last = Rig.StationsPerChain - 1;
        var caps = detail.CapRings;
        var rings = Last / detail.Stride + 1;
        var first = skin.Count;
        for (var row = 0; row < rings + 2 * caps; row++)
        {
            var ring = Math.Clamp(row - caps, 0, rings - 1);
            var station = ring * detail.Stride;
            (float rise, float width) = float.SinCosPi(0.5f * (row - caps - ring) / caps);
            var jut = station == Last ? toe : 0;
            // A coarse polygon is drawn a little larger, so that it looks as fat as the circle.
            var size = (radius * section.Girths[station] + new Vector2(0, jut)) / MathF.Sqrt(float.CosPi(1f / sides));
            var color = section.ColorAt(station);
            for (var i = 0; i < sides; i++)
            {
                (Vector2 outline, Vector2 outwards) = section.Outline((i + 0.5f) / sides);
                var at = outline * size * width;
                var normal = Vector3.Normalize(new(outwards.X * width, rise, outwards.Y * width));
                var vertex = new Vertex(
                    new(at.X, rise * dome * radius.Y * section.Girths[station], at.Y + jut),
                    normal,
                    default,
                    color
                );
                Add(vertex, Rig.StationOf(root) + station);
            }
        }
        for (var row = 0; row < rings + 2 * caps - 1; row++)
        for (var i = 0; i < sides; i++)
        {
            var here = first + row * sides + i;
            var next = first + row * sides + (i + 1) % sides;
            surface.Quad(here, next, next + sides, here + sides);
        }
    }

    private void Attach(Worn part)
    {
        var mesh = part.Mesh.Within(detail.Error * part.Slack);
        var first = skin.Count;
        foreach (var vertex in mesh.Vertices)
            Add(vertex, Rig.StationOf(part.Bone));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            surface.Triangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
    }

    private void Add(Vertex vertex, int station)
    {
        surface.Add(Move(vertex, stations[station]));
        skin.Add(station);
    }

    private static Vertex Move(Vertex vertex, in Matrix4x4 move) =>
        vertex with
        {
            Position = Vector3.Transform(vertex.Position, move),
            Normal = Vector3.TransformNormal(vertex.Normal, move),
        };

    private static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : default;

    /// <param name="Stride">Every how many stations a hose has a ring.</param>
    private sealed record Detail(int Sides, int Stride, int CapRings, float Error);
}

namespace Carpool.Content;

/// <summary>
/// The land under the road. It repeats along z round whichever camera looks at it, so it suits a level of any length
/// and costs no scene objects. Its material is the ground's.
/// </summary>
public sealed class Landscape : Renderer
{
    /// <summary>How far the ground lies under the road.</summary>
    public const float Depth = 9;

    /// <summary>How much lower it lies under a flight, where it would otherwise be mistaken for obstacles.</summary>
    public const float DropForFlight = 18;

    /// <summary>The side of the sheet of ground, over which its texture is tiled an even number of times.</summary>
    public const float GroundSize = 768;

    // Props this far behind the camera's eye may still reach into the picture.
    private const float LargestProp = 40;

    private static readonly Mesh Ground = Meshes.Plane(GroundSize, GroundSize);

    internal Scenery Scenery { get; set; } = null!;

    /// <summary>How fast the ground's pattern slides, for water.</summary>
    internal Vector2 Current { get; set; }

    // Scenery is no part of any object's size.
    public override Bounds Bounds => new(Transform.Position, Vector3.Zero);

    public override void Submit(DrawList list)
    {
        var eye = list.View.Position;
        var forward = list.View.Forward;
        var ground = Transform.Position.Y - Depth;
        var time = Time.Scaled;

        var tile = new Vector2(GroundSize) / Material.TextureScale;
        var slide = Current * time;
        var middle = Vector2.Round((new Vector2(eye.X, eye.Z) - slide) / tile) * tile + slide;
        list.Add(Ground, Material, Matrix4x4.CreateTranslation(middle.X, ground, middle.Y), Tint);

        var sight = list.Atmosphere.FogEnd + LargestProp;
        for (
            var start = MathF.Floor((eye.Z - sight) / Scenery.Length) * Scenery.Length;
            start < eye.Z + sight;
            start += Scenery.Length
        )
        {
            var offset = new Vector3(0, ground, start);
            foreach (ref readonly Scenery.Piece piece in Scenery.Pieces)
            {
                var ahead = Vector3.Dot(piece.Placement.Translation + offset - eye, forward);
                if (ahead < -LargestProp || ahead > sight)
                    continue;
                var placement =
                    piece.Motion == null ? piece.Placement : piece.Motion(time + piece.Phase) * piece.Placement;
                placement.Translation += offset;
                list.Add(piece.Mesh, piece.Material, placement, piece.Color);
            }
        }
    }
}

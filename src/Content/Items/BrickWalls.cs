/*
 * Builds brick barriers: plain walls side by side, and one wall across the road with a hole to
 * steer through. Both get their brickwork from Masonry.Lay, which returns the parent of the loose
 * bricks for the barrier component to keep. BarrierRow adds the sensors and labels of a WallRow,
 * whereas HoledWall places its own around the hole.
 */
namespace Carpool.Content;

/// <summary>Brick walls side by side.</summary>
public sealed class WallRow : BarrierRow
{
    public List<int> walls = [];

    // The difficulty watchers know a choice of walls by this name.
    protected override string Name => walls.Count(cost => cost > 0) > 1 ? GCStr.TwoWalls : "Wall";
    protected override List<int> Costs => walls;

    protected override Barrier BuildBarrier(SceneObject body, Vector2 size) =>
        new Wall { _bricksContainer = Masonry.Lay(body, size - new Vector2(0.1f, 0)) };

    /// <summary>
    /// A result other than null is what lets a row of walls pass the target test in
    /// BarrierRow.Check. MakeTarget then calls this again for each barrier, so it has to return a
    /// new component every time.
    /// </summary>
    protected override MissileTarget NewTarget() => new WallMissileTarget();
}

/// <summary>A wall across the road with a round hole in it. Its lane and height are those of the hole's middle.</summary>
public sealed class HoledWall : TrackItem
{
    private const float Margin = 0.9f;

    /// <summary>What it costs to miss the hole.</summary>
    public int ringWall;
    public float radius = 2;

    protected override string Name => "RingWall";

    protected override void Build(SceneObject root)
    {
        var middle = MathF.Max(y, 0.9f);
        // The wall ends 0.9 above the hole, but is at least 9 high when y is above 0. With a
        // radius of 2, y = 0 gives a middle of 0.9 and a height of 3.8, while y = 3 gives 5.9,
        // raised to 9.
        var size = new Vector2(Road.Width, MathF.Max(middle + radius + Margin, y > 0 ? 9 : 0));
        // Takes the item's lane and height off again, so that the wall is centred on the road and
        // stands on the ground; only the hole is moved back to x. The wall's top is therefore
        // size.Y, without y added.
        var wall = root.AddChild("Wall", new(-x, -y, 0));
        CrumbleBehind.AddIfTall(root, size.Y);
        var hole = wall.AddChild("Hole", new(x, middle, 0));
        hole.AddMesh(
            "Ring",
            Meshes.Torus(radius + 0.3f, 0.42f, sides: 48),
            new Material(ItemColors.Helpful) { Glow = 0.3f },
            new(0, 0, -0.15f),
            new(90, 0, 0)
        );

        // With the hole off to one side, the cost goes on the other: x = 2 puts it at -2.6.
        // Otherwise it is centred, below a hole in the upper half of the wall and above one in the
        // lower half, clear of the ring by either way.
        var labelPlace =
            MathF.Abs(x) > 1
                ? new Vector3(-MathF.CopySign(2.6f, x), middle + 0.4f, -0.6f)
                : new Vector3(0, middle > size.Y / 2 ? middle - radius - 1.3f : middle + radius + 1.3f, -0.6f);
        // The racer comes from negative z, so on its way to the hole it meets the small ball 1.6
        // ahead first, and then the sensor, which covers the whole wall, hole included. The ring's
        // own trigger starts disabled and is 0.25 narrower than the hole.
        wall.Add(
            new RingWall
            {
                _sacrificeAmount = ringWall,
                _bricksContainer = Masonry.Lay(wall, size),
                _ring = hole.Add(
                    new SphereCollider
                    {
                        Radius = radius - 0.25f,
                        IsTrigger = true,
                        Enabled = false,
                    }
                ),
                _ringOffSensor = hole.AddChild("Way", new(0, 0, -1.6f))
                    .Add(new SphereCollider { Radius = 0.45f, IsTrigger = true }),
                _sensor = wall.AddChild("Sensor").AddTrigger(new(size, 0.4f), new(0, size.Y / 2, -0.2f)),
                _txtSacrificeAmount = wall.AddLabel(labelPlace, 1.5f),
            }
        );
    }
}

public static class Masonry
{
    private const float BrickWidth = 1;
    private const float BrickHeight = 0.66f;
    private const float Depth = 0.6f;
    private const float Joint = 0.04f;

    private static readonly Mesh Shape = Meshes.RoundedBox(Vector3.One, 0.09f).Within(0.02f);

    /// <summary>Lays a wall of loose bricks in running bond, centred on the object, and returns their parent.</summary>
    public static Transform Lay(SceneObject wall, Vector2 size)
    {
        var bricks = wall.AddChild("Bricks");
        bricks.Layer = Layers.Id(GCStr.Barrier);
        // Rounds to whole bricks, at least one, and then stretches them to fill the wall exactly:
        // 3.9 by 2 gives 4 columns of 0.975 and 3 rows of about 0.667.
        var columns = Math.Max(1, (int)MathF.Round(size.X / BrickWidth));
        var rows = Math.Max(1, (int)MathF.Round(size.Y / BrickHeight));
        var (step, rise) = (size.X / columns, size.Y / rows);
        for (var row = 0; row < rows; row++)
        {
            // Odd rows start half a brick early and are clamped to the wall's ends. With 4 columns
            // they run -0.5, 0.5, 1.5, 2.5, 3.5: five bricks, of which the first and last are
            // halves.
            for (var column = row % 2 * -0.5f; column < columns; column++)
            {
                var (left, right) = (MathF.Max(column, 0) * step, MathF.Min(column + 1, columns) * step);
                var place = new Vector3((left + right - size.X) / 2, (row + 0.5f) * rise, 0);
                // One of four shades, worked out from the position so that a wall looks the same
                // each time. Neighbours in a row are 3 apart before the remainder by 4, so they
                // never match.
                var shade = (row * 5 + (int)(column + 1) * 3) % 4;
                AddBrick(
                    bricks,
                    place,
                    new(right - left - Joint, rise - Joint, Depth),
                    ItemColors.Brick.Lighter(0.07f * shade).Darker(0.03f)
                );
            }
        }
        return bricks.Transform;
    }

    private static void AddBrick(SceneObject bricks, Vector3 place, Vector3 size, Color color)
    {
        var brick = bricks.AddMesh(nameof(Brick), Shape, color, place, scale: size).SceneObject;
        // The collider is a unit cube because the object's scale already gives it the brick's
        // size. Being kinematic, the brick stays put until something releases it.
        brick.Add(new BoxCollider { Size = Vector3.One });
        brick.Add(new RigidBody { IsKinematic = true });
        brick.Add<Brick>();
    }
}

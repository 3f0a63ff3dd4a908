/*
 * Builds both end games from one layout. Rhombus and Rings each create a root view and pass LayOut
 * a camera yaw, a list of tolls and the method that fills a wall. LayOut adds the camera and the
 * fog, then places the walls at even distances, each followed by a toll, a free gap or, after the
 * last, the dead end. A wall has to be filled before LayOut links its barriers and hides its
 * meshes, since both steps search the wall's children.
 */
namespace Carpool.Content;

/// <summary>
/// The two end games for aircraft: walls of cells three storeys high, the lowest on the runway for a racer that has
/// fallen back to wheels. The first walls are free; after each later one a pane across the sky takes its toll.
/// </summary>
internal static class AirTemplates
{
    /// <summary>
    /// LayOut reads a toll for each wall but the last, so a tolls array needs at least Walls - 1
    /// entries, five at present.
    /// </summary>
    private const int Walls = 6;
    private const float FirstWall = 22;
    private const float WallSpacing = 21;
    private const float TollAfter = 7;

    // The first wall stands when the racer crosses the line, and each later one appears as the one before is reached.
    private const float WallSight = WallSpacing + 4;

    // A price in the sky appears once the one before it has been paid: seen end-on, two would stand one on the other.
    private const float TollSight = WallSpacing - 1;

    private const int Storeys = 3;
    private const float StoreyHeight = 3.2f;
    private const float SkyHeight = Storeys * StoreyHeight;
    private const int BarrierCost = 3;

    private static readonly Color GemColor = Color.Hex(0xB968FF);
    /// <summary>
    /// The inner box is smaller but deeper, 0.38 against 0.3, so its darker face stands 0.04 proud
    /// of the rim on both sides.
    /// </summary>
    private static readonly Mesh Diamond = new MeshBuilder()
        .Add(Meshes.RoundedBox(2.35f, 2.35f, 0.3f, 0.15f), Color.White, euler: new(0, 0, 45))
        .Add(Meshes.RoundedBox(1.95f, 1.95f, 0.38f, 0.1f), Color.White.Darker(0.14f), euler: new(0, 0, 45))
        .Build();
    private static readonly Mesh Hoop = new MeshBuilder()
        .Add(Meshes.Torus(1.38f, 0.17f), Color.White, euler: new(90, 0, 0), scale: new(1.5f, 1, 1))
        .Build();
    /// <summary>
    /// Only the vertex exactly at the origin is opaque, so the disc fades from its centre to
    /// nothing at the rim.
    /// </summary>
    private static readonly Mesh Haze = Meshes
        .Disc(18)
        .Select(vertex => vertex with { Color = Color.White.WithAlpha(vertex.Position == default ? 1 : 0) });

    /// <summary>Gem cells and barriers on a chessboard two wide.</summary>
    public static RhombusEndGameView Rhombus()
    {
        var view = EndGameTemplates.Root<RhombusEndGameView, RhombusEndGameInstaller>("Rhombus");
        LayOut(view, yaw: 0, tolls: [0, 0, 9, 10, 12], AddRhombusWall);
        return view;
    }

    /// <summary>Two rings and a barrier, one above another.</summary>
    public static RingsEndGameView Rings()
    {
        var view = EndGameTemplates.Root<RingsEndGameView, RingsEndGameInstaller>("Rings");
        LayOut(view, yaw: -13, tolls: [0, 0, 7, 12, 20], AddRingColumn);
        return view;
    }

    private static void LayOut(FlyingEndGameView view, float yaw, int[] tolls, Action<SceneObject, int> addWall)
    {
        view._vCam = view.SceneObject.AddCamera("Camera", pitch: 17, yaw, distance: 21, lookAt: new(0, 2.6f, 5));
        view._vCam.Framing.SidewaysShare = 0.4f;
        // Starts fully transparent, so the fog is not seen until this material is given a colour.
        // The view holds the material for that.
        view._fakeFogMat = new Material(Color.Clear) { Blend = Blend.Alpha, Unlit = true };
        view._fakeFog = view.SceneObject.AddMesh("Fog", Haze, view._fakeFogMat, euler: new(-90, 0, 0)).Transform;

        for (var i = 0; i < Walls; i++)
        {
            // The walls stand at 22, 43, 64, 85, 106 and 127.
            var z = FirstWall + i * WallSpacing;
            var wall = view.AddRow(z);
            addWall(wall, i);
            CrumbleBehind.AddTo(wall);
            var barriers = wall.GetAllInChildren<Barrier>();
            // Each barrier gets the others of its own wall, never itself. In a ring column there
            // is just one barrier, so its list is empty.
            barriers.ForEach(barrier => barrier._disableWhenBrake = barriers.FindAll(other => other != barrier));
            // The first wall gets 50, which covers its distance of 22 from the line. The second,
            // at 43 with a sight of 25, appears at 18, which is 4 before the first is reached.
            AppearWhenNear.Add(wall, i == 0 ? 2 * WallSight : WallSight, wall.GetAllInChildren<MeshRenderer>());

            // Must be tested before the toll, as the list has no entry for the last wall. The dead
            // end then stands at 127 + 7 = 134.
            if (i == Walls - 1)
                view.AddDeadEnd(z + TollAfter, SkyHeight, TollSight);
            else if (tolls[i] > 0)
                AddToll(view.AddRow(z + TollAfter), tolls[i]);
        }
    }

    private static void AddRhombusWall(SceneObject wall, int index)
    {
        var face = new Vector2(Road.Width / 2, StoreyHeight);
        // Raises the second and third ranges from wall to wall: 12 to 18 on the first becomes 22
        // to 28 on the sixth. The first range stays at 5 to 10.
        var more = 2 * index;
        wall.Add(
            new RhombusMatrix
            {
                _gemRanges = [new(5, 10), new(12 + more, 18 + more), new(22 + more, 30 + more)],
                _x = index % 2 == 1 ? 1.5f : -1,
            }
        );
        for (var i = 0; i < 2 * Storeys; i++)
        {
            // Counts through the cells row by row from the runway up: 3 gives storey 1, column 1.
            var (storey, column) = Math.DivRem(i, 2);
            var place = wall.AddChild("Place", new(ItemParts.Lane(column, 2, Road.Width), storey * StoreyHeight, 0));
            // Neighbours in a row or column always differ, which gives three cells and three
            // barriers. Adding the index swaps them on the next wall.
            if ((storey + column + index) % 2 == 0)
                AddCell(place, new RhombusMultiplier(), Diamond, GemColor, face, Vector2.One);
            else
                AddBarrier(place, Diamond, scale: 0.8f, face, Vector2.One);
        }
    }

    private static void AddRingColumn(SceneObject wall, int index)
    {
        // A ring's cell takes the whole width of the road, so it has neighbours only above and
        // below, and its taper has no sideways part.
        var face = new Vector2(Road.Width, StoreyHeight);
        var more = 3 * index;
        wall.Add(new RingsCol { _xRanges = [new(10, 18), new(30 + more, 40 + more)] });
        for (var storey = 0; storey < Storeys; storey++)
        {
            var place = wall.AddChild("Place", new(0, storey * StoreyHeight, 0));
            // Puts the barrier on storey 2, then 1, then 0, and round again, so it sinks by one
            // storey with each wall.
            if (storey == (2 * index + 2) % Storeys)
                AddBarrier(place, Meshes.RoundedBox(4.4f, 2.2f, 0.3f, 0.15f), scale: 1, face, Vector2.UnitY);
            else
                AddCell(place, new RingMultiplier(), Hoop, ItemColors.Warning, face, Vector2.UnitY);
        }
    }

    // A cell is met a little before the barriers beside it, so a close call goes to the player.
    private static void AddCell(
        SceneObject place,
        EndGameMultiplier cell,
        Mesh mesh,
        Color color,
        Vector2 face,
        Vector2 taper
    )
    {
        var model = AddFace(place, mesh, color, scale: 1);
        (cell._model, cell._prefix) = (model.Transform, "+");
        cell._txtX = model.AddLabel(new(0, 0, -0.25f), 1.2f);
        cell._sensor = place.AddChoiceSensor(face, taper, z: 0);
        place.Add(cell);
    }

    private static void AddBarrier(SceneObject place, Mesh mesh, float scale, Vector2 face, Vector2 taper)
    {
        var label = AddFace(place, mesh, ItemColors.Harmful, scale).AddLabel(new(0, 0, -0.25f), 1.4f);
        // Centred at half a storey and scaled like the model in AddFace, so the burst fills the
        // shape that is seen. Change the two together.
        var box = new Bounds(Vector3.UnitY * StoreyHeight / 2, mesh.Bounds.Size * scale);
        place.AddBurstingBarrier(
            BarrierCost,
            place.AddChoiceSensor(face, taper, z: 0.4f),
            label,
            box,
            ItemColors.Harmful
        );
    }

    /// <summary>
    /// The origin of a place is the floor of its storey, so the model is raised by half a storey,
    /// 1.6.
    /// </summary>
    private static SceneObject AddFace(SceneObject place, Mesh mesh, Color color, float scale) =>
        place
            .AddMesh(
                "Model",
                mesh,
                new Material(color) { Gloss = 0.7f, Glow = 0.4f },
                Vector3.UnitY * StoreyHeight / 2,
                scale: new Vector3(scale)
            )
            .SceneObject;

    private static void AddToll(SceneObject pane, int cost)
    {
        // Spans the road and all three storeys, 9.6 high. The pane, its sensor and its burst share
        // this box, so they stay in line.
        var box = new Bounds(Vector3.UnitY * SkyHeight / 2, new Vector3(Road.Width, SkyHeight, 0.3f));
        var glass = new Material(ItemColors.Brick.WithAlpha(0.3f)) { Blend = Blend.Alpha, Unlit = true };
        var sheet = pane.AddMesh("Pane", Meshes.Quad(Road.Width, SkyHeight), glass, box.Center);
        foreach (var side in new[] { -1, 1 })
            pane.AddMesh(
                "Post",
                Meshes.Cube,
                ItemColors.Brick,
                box.Center.SetX(side * Road.HalfWidth),
                scale: new(0.25f, SkyHeight, 0.25f)
            );
        pane.AddMesh(
            "Lintel",
            Meshes.Cube,
            ItemColors.Brick,
            Vector3.UnitY * SkyHeight,
            scale: new(Road.Width + 0.25f, 0.25f, 0.25f)
        );
        var sensor = pane.AddChild("Sensor").AddTrigger(box.Size, box.Center);
        var label = pane.AddLabel(new(0, SkyHeight + 1.2f, 0), 2.4f);
        pane.AddBurstingBarrier(cost, sensor, label, box, ItemColors.Brick);
        // Only the sheet and the price wait for the racer; the posts and the lintel are not in the
        // list.
        AppearWhenNear.Add(pane, TollSight, [sheet, label]);
    }
}

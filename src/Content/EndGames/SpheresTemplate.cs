/*
 * Build lays the water, then one row for each entry of Costs, and closes the road one spacing
 * after the last row. In a row AddSphere makes two equal spheres, and SpheresMatrix holds the two
 * gem ranges that tell them apart. Each sphere is both a barrier with a price and a multiplier
 * with a value, and one sensor serves both roles.
 */
namespace Carpool.Content;

/// <summary>Pairs of spheres in a shallow canal. Both cost the same, and one holds far more gems.</summary>
internal static class SpheresTemplate
{
    private const float FirstRow = 18;
    private const float RowSpacing = 15;
    /// <summary>
    /// 33 units: from one row, the labels of the next two, at 15 and 30, are in sight and the
    /// third, at 45, is not.
    /// </summary>
    private const float LabelSight = 2.2f * RowSpacing;
    private const float Radius = 1.5f;

    // The way between the two is narrower than any vehicle.
    private const float LaneX = 2.05f;
    /// <summary>
    /// A little wider than the sphere's 3 units, which leaves 1 unit between the two sensors of a
    /// row.
    /// </summary>
    private const float SensorWidth = 3.1f;

    // So shallow that the vehicles a boat falls back to drive on through it.
    private const float WaterDepth = 0.16f;
    private const float WaterFrom = 3;

    // Cheap at first, so that the boat stays a boat for a good while.
    private static readonly int[] Costs = [1, 1, 1, 2, 5, 8, 10];
    private static readonly Color Shell = Color.Hex(0xC570FF);

    public static SpheresEndGameView Build()
    {
        var view = EndGameTemplates.Root<SpheresEndGameView, SpheresEndGameInstaller>("Spheres");
        view._vCam = view.SceneObject.AddChaseCamera("Camera", fartherBy: 4);
        view.gemTemplate = Assets.Load<SoftCurrency3D>(GemTemplates.Loot);

        // 18 + 7 * 15 = 123, so the water runs from 3 to 123 and ends at the wall.
        var end = FirstRow + Costs.Length * RowSpacing;
        AddWater(view, end - WaterFrom);
        foreach (var (i, cost) in Costs.Index())
        {
            var row = view.AddRow(FirstRow + i * RowSpacing);
            // The richer range grows with the row, from 10-15 to 16-21, and starts above the
            // poorer one's 7 from the outset.
            row.Add(new SpheresMatrix { _gemRanges = [new(3, 7), new(10 + i, 15 + i)] });
            AddSphere(row, -LaneX, cost);
            AddSphere(row, LaneX, cost);
            // Must follow both AddSphere calls, since it collects the labels that exist at this
            // moment.
            AppearWhenNear.Add(row, LabelSight, row.GetAllInChildren<WorldLabel>());
            new GemTrail { at = row.Transform.LocalPosition.Z + 5, gems = 3 }.AddTo(view.SceneObject);
        }
        view.AddDeadEnd(end);
        return view;
    }

    private static void AddWater(SpheresEndGameView view, float length)
    {
        var water = Waters.Surface(length);
        (water.Color, water.Blend, water.Order) = (Color.White.WithAlpha(0.88f), Blend.Alpha, -1);
        view.AddRow(WaterFrom)
            .AddMesh("Water", Meshes.Plane(Road.Width, length), water, new(0, WaterDepth, length / 2));
    }

    private static void AddSphere(SceneObject row, float x, int cost)
    {
        var sphere = row.AddChild("Sphere", new Vector3(x, 0, 0));
        var middle = Vector3.UnitY * Radius;
        var model = sphere
            .AddMesh("Model", Meshes.Sphere(Radius), new Material(Shell) { Gloss = 1, Glow = 0.25f }, middle)
            .SceneObject;
        var sensor = sphere.AddChild("Sensor").AddTrigger(new(SensorWidth, 2 * Radius, 2), middle);
        var price = sphere.AddLabel(new(0, 2 * Radius + 0.55f, 0), 1);
        price.Color = ItemColors.Harmful.Lighter(0.25f);
        sphere.AddBurstingBarrier(cost, sensor, price, new Bounds(middle, new Vector3(2 * Radius)), Shell);

        // A child of the model, so it moves and scales with it, and its offset counts from the
        // sphere's centre. At that height the shell leans back by about 21 degrees, which the tilt
        // below roughly follows.
        var value = model.AddLabel(new(0, 0.55f, -Radius), 1.5f);
        value.Transform.LocalEulerAngles = new Vector3(18, 0, 0);
        sphere.Add(
            new SphereMultiplier
            {
                _model = model.Transform,
                _txtX = value,
                _sensor = sensor,
                _prefix = "+",
            }
        );
    }
}

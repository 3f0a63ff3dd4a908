namespace Carpool.Content;

/// <summary>The seven end games. Each is measured from the finish line and stands on that line's runway.</summary>
internal static class EndGameTemplates
{
    private static readonly Mesh HazardBand = BuildHazardBand();

    public static void Register(AssetCatalog catalog)
    {
        catalog.Add(FinishLineTemplate.Address, FinishLineTemplate.Build);
        catalog.Add("EndGames/Stairs", StairsTemplate.Build);
        catalog.Add("EndGames/Blocks", BlocksTemplate.Build);
        catalog.Add("EndGames/Counters", CountersTemplate.Build);
        catalog.Add("EndGames/Walls", WallsTemplate.Build);
        catalog.Add("EndGames/Spheres", SpheresTemplate.Build);
        catalog.Add("EndGames/Rhombus", AirTemplates.Rhombus);
        catalog.Add("EndGames/Rings", AirTemplates.Rings);
    }

    /// <summary>The root of an end game, with a container of its own.</summary>
    public static TView Root<TView, TInstaller>(string name)
        where TView : EndGameView, new()
        where TInstaller : Installer, new()
    {
        var root = new SceneObject(name);
        root.Add<ObjectContext>();
        root.Add<TInstaller>();
        return root.Add<TView>();
    }

    /// <summary>An empty part at a distance from the line, which pops in after those added before it.</summary>
    public static SceneObject AddRow(this EndGameView view, float z)
    {
        var row = view.SceneObject.AddChild("Row", new Vector3(0, 0, z));
        view._animate.Add(row.Transform);
        return row;
    }

    /// <summary>
    /// The wall that no crowd gets past, at any height or in any lane. It closes every end game that lasts until the
    /// crowd is used up.
    /// </summary>
    public static void AddDeadEnd(this EndGameView view, float z, float height = 5, float priceSight = 45)
    {
        const int MoreThanAnyCrowd = 99;
        const float AboveAnyAircraft = 30;
        var wall = view.AddRow(z);
        var size = new Vector3(Road.Width + 0.8f, height, 1.6f);
        var middle = new Vector3(0, height / 2, size.Z / 2);
        wall.AddMesh("Wall", Meshes.RoundedBox(size, 0.35f), ItemColors.Harmful, middle);
        wall.AddMesh("Foot", HazardBand, Color.White, middle.SetY(0.35f));
        wall.AddMesh("Cap", HazardBand, Color.White, middle.SetY(height - 0.3f));

        // Solid, so that the last riders bounce off it instead of vanishing into it.
        wall.AddChild("Solid", middle).Add(new BoxCollider { Size = size });
        wall.Add(
            new Block
            {
                _sacrificeAmount = MoreThanAnyCrowd,
                _sensor = wall.AddChild("Sensor")
                    .AddTrigger(new(Road.Width, AboveAnyAircraft, 1), new(0, AboveAnyAircraft / 2, 0)),
                _txtSacrificeAmount = wall.AddLabel(new(0, height / 2, -0.1f), 3),
            }
        );
        AppearWhenNear.Add(wall, priceSight, wall.GetAllInChildren<WorldLabel>());
    }

    /// <summary>Makes an object a barrier that bursts into chips of a colour, from a box round its middle.</summary>
    public static Destructible AddBurstingBarrier(
        this SceneObject body,
        int cost,
        BoxCollider sensor,
        WorldLabel label,
        Bounds box,
        Color color
    )
    {
        const float ChipsPerSquareUnit = 0.7f;
        var pieces = new SceneObject("Pieces");
        pieces.Add(new AutoDestroy { destroyDelayMinMax = new Vector2(1.5f), scaleDown = false });
        var chips = Particles.Chips(
            16 + (int)(box.Size.X * box.Size.Y * ChipsPerSquareUnit),
            size: 0.9f,
            speed: 9,
            color,
            color.Lighter(0.4f)
        );
        pieces
            .AddChild("Chips", box.Center)
            .Emit(
                chips with
                {
                    Stretch = new(1, 0.7f, 0.12f),
                    Velocity = new(0, 4, 13),
                    Lifetime = (0.6f, 1.1f),
                },
                EmissionShape.Box(box.Size)
            );
        return body.Add(
            new Destructible
            {
                _sacrificeAmount = cost,
                _sensor = sensor,
                _txtSacrificeAmount = label,
                _destructed = [pieces],
            }
        );
    }

    private static Mesh BuildHazardBand()
    {
        const int Stripes = 11;
        const float Width = Road.Width + 1;
        var band = new MeshBuilder();
        for (var i = 0; i < Stripes; i++)
            band.Add(
                Meshes.Box(Width / Stripes, 0.7f, 1.9f),
                ItemColors.Stripe(i),
                Vector3.UnitX * ItemParts.Lane(i, Stripes, Width)
            );
        return band.Build();
    }
}

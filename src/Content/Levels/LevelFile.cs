namespace Carpool.Content;

/// <summary>A level as its designer writes it, in assets/Levels. docs/content.md describes the format.</summary>
public sealed class LevelFile : IReadsData
{
    public const string Folder = "Levels";

    private const string TierFolder = "VehicleModes";

    public string Name { get; private set; } = "";

    /// <summary>The highest tier that the racer can grow into.</summary>
    public VehicleMode MaxVehicle { get; private set; } = null!;

    /// <summary>A bonus level starts with a full vehicle, and moves neither the story nor the difficulty.</summary>
    public bool IsBonus { get; private set; }

    /// <summary>With any, the level is a race.</summary>
    public List<Rival> Rivals { get; private set; } = [];

    public Course Course { get; private set; } = null!;

    public static void Register(AssetCatalog assets) =>
        assets.AddFiles(Folder, ".json", path => DataFile.Read<LevelFile>(path).Build());

    /// <summary>The template of a level given as text.</summary>
    public static SceneObject Parse(string json) => DataFile.Parse(json, "level").As<LevelFile>().Build();

    /// <summary>A tier by its name, which is the id of its main vehicle.</summary>
    public static VehicleMode Tier(DataNode name)
    {
        var tiers = Runtime
            .Current.Assets.AddressesUnder(TierFolder)
            .Select(address => address[(TierFolder.Length + 1)..]);
        return Assets.TryLoad<VehicleMode>($"{TierFolder}/{name.As<string>()}")
            ?? throw name.Expected($"one of {string.Join(", ", tiers)}");
    }

    public void Read(DataNode node)
    {
        node.AllowOnly("name", "maxVehicle", "bonus", "bots", "length", "track", "items");
        Name = node["name"].As<string>();
        MaxVehicle = node.Find("maxVehicle") is { } tier ? Tier(tier) : VehicleSettings.def.modes[^1];
        IsBonus = node.Get("bonus", false);
        Rivals = node.Get<List<Rival>>("bots", []);
        Course = new Course(node);
    }

    public SceneObject Build()
    {
        var root = new SceneObject(Name);
        root.Add(new Level { _levelName = Name, _storyLevel = !IsBonus });
        root.Add<GCLevelFacade>();
        root.Add<LevelInstaller>();
        root.Add(new LevelMaxVehicleMode { mode = MaxVehicle });
        if (IsBonus)
            root.Add<LevelGCTDisable>();

        root.AddChild("Environment", new Vector3(0, Course.HasFlight ? -Landscape.DropForFlight : 0, 0))
            .Add<EnvironmentContainer>();
        Course.AddTo(root);
        root.AddChild(Assets.Load<SceneObject>(Racers.User).Copy());
        if (Rivals.Count > 0)
        {
            root.Add<PvpLevelInstaller>();
            root.Add<RaceFraming>();
        }
        foreach (var (index, rival) in Rivals.Index())
            rival.AddTo(root, Course, index);
        return root;
    }
}

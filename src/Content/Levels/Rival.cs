namespace Carpool.Content;

/// <summary>A bot of a race level. It drives its own copy of the course, beside the user's.</summary>
public sealed class Rival : IChecksData
{
    public const string ScriptFolder = "Bots";

    /// <summary>From the middle of one track to the middle of the next.</summary>
    private const float TrackSpacing = Road.Width + 1.2f;

    [Mandatory]
    public Color color;

    /// <summary>The addresses of its input scripts, of which each race picks one.</summary>
    [Mandatory]
    public List<BotMoveSequences> scripts = [];

    public static void Register(AssetCatalog catalog) =>
        catalog.AddFiles(ScriptFolder, ".json", path => BotMoveSequences.Read(DataFile.Open(path)));

    public void Check(DataNode node) => node.Require(scripts.Count > 0, "scripts", "at least one script");

    /// <param name="index">The first rival is on the user's right, the second on the left, and so on outwards.</param>
    public void AddTo(SceneObject level, Course course, int index)
    {
        var root = level.AddChild(GCStr.Bot);
        root.Add<ObjectContext>();
        root.Add(new BotInstaller { characterMaterial = Skins.NewMaterial(color), moveSequences = scripts });
        course.AddTo(root);
        // A level has one end game, claimed by the first racer through such a gate. A user who overtook the bot
        // between the gate and the line would wait for ever for the bot's.
        root.GetInChildren<FinishLine>()!._prepareCollider.Enabled = false;
        root.AddChild(Assets.Load<SceneObject>(Racers.Bot).Copy()).Require<BotPlayerView>().color = color;

        var side = index % 2 == 0 ? 1 : -1;
        root.Transform.LocalPosition = new Vector3(side * (index / 2 + 1) * TrackSpacing, 0, 0);
    }
}

/*
 * Build makes the root view, its camera and its particles, then sets out three rows of blocks with
 * gem trails between them. AddBlocks registers a row with the view and gives it a BlocksRow
 * holding what BuildBlock returns, a multiplier with its model, label and sensor. At play time
 * BurstAtTouchedCell waits on the hub for a touched multiplier.
 */
namespace Carpool.Content;

/// <summary>A slalom round two low blocks, with gems on the way, to a row of high ones that closes the road.</summary>
internal static class BlocksTemplate
{
    /// <summary>
    /// A third of the road, so blocks at -Lane, 0 and Lane stand in the middle of three equal
    /// lanes.
    /// </summary>
    private const float Lane = Road.Width / 3;
    private const float Side = 2.4f;

    // Reaches an aircraft too, should the racer have changed its vehicle on the line.
    private const float SensorHeight = 30;

    public static BlocksEndGameView Build()
    {
        var view = EndGameTemplates.Root<BlocksEndGameView, BlocksEndGameInstaller>("Blocks");
        view._vCam = view.SceneObject.AddCamera("Camera", pitch: 23, yaw: 0, distance: 17, lookAt: new(0, 1.7f, -1.3f));
        view._vCam.Framing.SidewaysShare = 0.7f;
        view._blockColors = [Color.Hex(0x35C4FF), Color.Hex(0x4BDC7A), Color.Hex(0xB968FF), Color.Hex(0xFFC528)];

        // The burst moves its own Transform and requires a ParticleSystem, so it has to sit on the
        // object that carries the particles.
        Effects.Jackpot(view.SceneObject).SceneObject.Add<BurstAtTouchedCell>();

        AddBlocks(view, z: 30, (x: -2, value: 2));
        AddBlocks(view, z: 54, (x: 2, value: 2.5f));
        AddBlocks(view, z: 84, (-Lane, 3), (0, 4), (Lane, 5));

        // Drifts to the side away from the first block, which stands at x -2. Seven gems 2.5 apart
        // span 15, within the 16 between here and that row.
        new GemTrail
        {
            at = 14,
            gems = 7,
            toX = 2.2f,
            spacing = 2.5f,
        }.AddTo(view.SceneObject);
        new GemTrail
        {
            at = 36,
            x = 2,
            gems = 7,
            toX = -2.2f,
            spacing = 2.8f,
        }.AddTo(view.SceneObject);
        return view;
    }

    private static void AddBlocks(BlocksEndGameView view, float z, params (float x, float value)[] blocks)
    {
        var row = view.AddRow(z);
        row.Add(new BlocksRow { _blocks = [.. blocks.Select(block => BuildBlock(row, block.x, block.value))] });
    }

    private static BlockMultiplier BuildBlock(SceneObject row, float x, float value)
    {
        var block = row.AddChild("Block", new Vector3(x, 0, 0));
        // The front face lies at z -1.2, so the label at -1.25 stands just clear of it.
        var label = block.AddLabel(new(0, Side * 0.6f, -Side / 2 - 0.05f), 1.6f);
        label.MaxWidth = Side - 0.4f;
        return block.Add(
            new BlockMultiplier
            {
                _x = value,
                _model = block
                    .AddMesh(
                        "Model",
                        Meshes.RoundedBox(new Vector3(Side), 0.3f),
                        new Material { Gloss = 0.7f, Glow = 0.2f },
                        new(0, Side / 2, 0)
                    )
                    .Transform,
                _txtX = label,
                _sensor = block.AddChoiceSensor(new(Side, SensorHeight), Vector2.UnitX, z: -0.9f),
            }
        );
    }
}

/// <summary>Plays the particles on its object at the cell that the racer hits.</summary>
internal sealed class BurstAtTouchedCell : CoreView
{
    public override void Construct() =>
        hub.Get<GCSgnl.EndGameSignals.TouchMultiplier>()
            .On(cell =>
            {
                // Moved before playing, so that the particles start at the touched cell.
                Transform.Position = cell.renderer.Transform.Position;
                Require<ParticleSystem>().Play();
            });
}

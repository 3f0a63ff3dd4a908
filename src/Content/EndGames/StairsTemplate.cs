/*
 * Build prepares the stairs end game: a pad, a kinematic tower that the camera follows, and an
 * empty container for the steps. The steps themselves are not placed here. The view receives one
 * step from BuildStep as its template, together with the depth and colours for the rest. Mesh,
 * label and sensors of a step are all laid out from the same step constants, which therefore have
 * to change together.
 */
namespace Carpool.Content;

internal static class StairsTemplate
{
    private const float TowerAt = 8;
    private const float StairsAt = 16;
    private const float StepWidth = 6.4f;
    private const float StepHeight = 1.5f;
    private const float StepDepth = 2;

    private static readonly Color[] Rainbow =
    [
        Color.Hex(0x4BDC7A),
        Color.Hex(0xB5E23F),
        Color.Hex(0xFFD234),
        Color.Hex(0xFF9B38),
        Color.Hex(0xFF5F8F),
        Color.Hex(0xB968FF),
        Color.Hex(0x5C8CFF),
        Color.Hex(0x35D0E8),
    ];

    // Both grow by their scale, so each has its origin at its foot.
    private static readonly Mesh Step = new MeshBuilder()
        .Add(Meshes.Box(StepWidth, StepHeight, StepDepth), Color.White, at: new(0, StepHeight / 2, StepDepth / 2))
        .Build();
    private static readonly Mesh Plinth = new MeshBuilder()
        .Add(Meshes.Box(StepWidth + 0.8f, 0.3f, StepDepth), Color.White, at: new(0, 0.15f, StepDepth / 2))
        .Build();

    /// <summary>
    /// Each narrower disc is 0.02 thicker than the one round it, so the tops lie at different
    /// heights and show as clean rings.
    /// </summary>
    private static readonly Mesh Pad = new MeshBuilder()
        .Add(Meshes.Cylinder(1.7f, 0.05f), ItemColors.Helpful)
        .Add(Meshes.Cylinder(1.3f, 0.07f), Color.White)
        .Add(Meshes.Cylinder(0.9f, 0.09f), ItemColors.Helpful)
        .Build();

    public static StairsEndGameView Build()
    {
        var view = EndGameTemplates.Root<StairsEndGameView, StairsEndGameInstaller>("Stairs");
        var root = view.SceneObject;
        // Only the pad goes through AddRow and so joins the view's pop-in list; the tower, the
        // steps and the bottom are added outside it.
        view.AddRow(TowerAt).AddMesh("Pad", Pad, Color.White).CastShadows = false;

        // The base has no collider: the characters' own sensors are the tower's.
        var tower = root.AddChild("Tower", new Vector3(0, 0, TowerAt));
        // Kinematic, so that code moves the tower and neither gravity nor collisions push it.
        tower.Add(new RigidBody { IsKinematic = true, Interpolate = true });
        view._playerFinishView = tower.Add(new PlayerFinishView { _followee = tower.AddChild("Followee").Transform });

        view.stairTemplate = BuildStep();
        view._stairsContainer = root.AddChild("Steps", new Vector3(0, 0, StairsAt)).Transform;
        // Starts at scale zero and so stays invisible until it is scaled up. Its front lies 0.02
        // behind the start of the steps, which keeps the two faces from coinciding.
        view._bottom = root.AddMesh(
            "Bottom",
            Plinth,
            ItemColors.Iron,
            new(0, 0, StairsAt + 0.02f),
            scale: Vector3.Zero
        ).Transform;
        // The same constant as the depth of the mesh, so that steps set this far apart join
        // without gap or overlap.
        view._stepZ = StepDepth;
        // A copy, so that changes to the view's colours leave the shared array as it is.
        view._stepColors = [.. Rainbow];

        view._vCam = root.AddCamera("Camera", pitch: 17, yaw: -24, distance: 20.5f, lookAt: new(0, 2.7f, 0.5f));
        view._vCam.Framing.Damping = new Vector3(0.25f);
        // Needs the finish view assigned above, whose followee is created along with it.
        view._vCam.Follow = view._playerFinishView._followee;
        view._vCam.SceneObject.Add<CloseUp>();
        return view;
    }

    private static StairMultiplier BuildStep()
    {
        var step = new SceneObject("Stair");
        // Hangs 0.8 below its parent: with that parent at the step's top, 1.5, the label sits at
        // 0.7, about the middle of the front.
        var label = step.AddChild("Top edge").AddLabel(new(1.85f, -0.8f, -0.05f), 1.15f);

        // Thin, so that only the tower's bottom character meets the front, and only one running on top meets the other.
        var sensor = new Vector3(StepWidth, 0.2f, 0.2f);
        // The front sensor sits at half height, 0.75, just ahead of the face. The tread's sits at
        // 2.25, half a step above the top, and 0.8 in from the edge.
        return step.Add(
            new StairMultiplier
            {
                _model = step.AddMesh("Model", Step, new Material { Glow = 0.45f }).Transform,
                _txtX = label,
                _defaultHeight = StepHeight,
                _frontSensor = step.AddChild("Front").AddTrigger(sensor, new(0, StepHeight / 2, -0.2f)),
                _sensor = step.AddChild("Tread").AddTrigger(sensor, new(0, StepHeight * 1.5f, 0.8f)),
            }
        );
    }
}

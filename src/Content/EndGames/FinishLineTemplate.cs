/*
 * Build assembles the finish line from meshes that are made once and shared by every line built.
 * AddRunway lays the road behind it, and Gate makes the two triggers, one ahead of the line for
 * preparing and one just past it for the finish itself. The arch is split into posts and banner
 * because FinishBanner animates them differently when the Finish signal arrives. Distances are
 * measured from the line, with the runway towards positive z.
 */
namespace Carpool.Content;

/// <summary>The chequered line under its arch, and the runway behind it on which every end game is played.</summary>
internal static class FinishLineTemplate
{
    /// <summary>
    /// The key under which the catalog registers Build.
    /// </summary>
    public const string Address = "Items/FinishLine";

    /// <summary>Longer than any end game.</summary>
    private const float RunwayLength = 192;

    private const float Width = Road.Width;
    private const float Thickness = Road.Thickness;
    /// <summary>
    /// Has to divide RunwayLength evenly, here into 8 segments, or the last one would stick out
    /// past the collider.
    /// </summary>
    private const float SegmentLength = 24;
    /// <summary>
    /// Gives 6 bands to a segment. The number must be even, so that the alternating colours carry
    /// on unbroken from one segment to the next.
    /// </summary>
    private const float BandLength = 4;
    private const float Square = 0.8f;

    // High enough for an aircraft at its ceiling.
    private const float GateHeight = 30;
    private const float PrepareDistance = 8;

    private const float BannerHeight = 5.6f;
    /// <summary>
    /// Outside the edge of the road, so that the posts leave its full width free.
    /// </summary>
    private const float PostX = Width / 2 + 0.55f;

    /// <summary>
    /// Ink and Gold must stay above the meshes: static fields are initialised in the order they are
    /// written, and the mesh builders read both.
    /// </summary>
    private static readonly Color Ink = Color.Hex(0x2B2F55);
    private static readonly Color Gold = ItemColors.Warning;
    private static readonly Mesh Segment = BuildSegment();
    private static readonly Mesh Chequers = BuildChequers();
    private static readonly Mesh Posts = BuildPosts();
    private static readonly Mesh Banner = BuildBanner();

    public static FinishLine Build()
    {
        var root = new SceneObject("FinishLine");
        AddRunway(root);

        var line = root.AddMesh("Line", Chequers, new Material { Gloss = 0 });
        line.CastShadows = false;
        var posts = root.AddMesh("Posts", Posts, Color.White);
        // An object of its own, with the label as its child, so that FinishBanner moves and
        // shrinks the two together and leaves the posts standing.
        var banner = root.AddMesh("Banner", Banner, new Material { Glow = 0.35f }, new(0, BannerHeight, 0)).SceneObject;
        banner.AddLabel(new(0, 0, -0.2f), 1.35f, "FINISH");
        banner.Add(new FinishBanner { Posts = posts.Transform });

        var finishLine = new FinishLine
        {
            _line = line.Transform,
            _prepareCollider = Gate(root, "Prepare", -PrepareDistance),
            _confettiPoints =
            [
                root.AddChild("Confetti", new(-3.4f, 0.5f, 3)).Transform,
                root.AddChild("Confetti", new(3.4f, 0.5f, 3)).Transform,
            ],
        };
        // Two units past the line, whereas the prepare gate is met 8 units before it.
        Gate(root, "Trigger", z: 2).SceneObject.Add<FinishTriggerEnter>();
        return root.Add(finishLine).BindInContext();
    }

    /// <summary>
    /// Raised by half its height, so the trigger reaches from the road up to GateHeight, across the
    /// full width.
    /// </summary>
    private static BoxCollider Gate(SceneObject root, string name, float z) =>
        root.AddChild(name, new(0, GateHeight / 2, z)).AddTrigger(new(Width, GateHeight, 0.5f));

    private static void AddRunway(SceneObject root)
    {
        var runway = root.AddChild("Runway");
        // One box carries the whole runway, so the segments are only looks. Its centre is lowered
        // by half the thickness to bring the top to y 0.
        runway.Add(
            new BoxCollider
            {
                Size = new(Width, Thickness, RunwayLength),
                Center = new(0, -Thickness / 2, RunwayLength / 2),
            }
        );
        var matt = new Material { Gloss = 0 };
        for (var z = 0f; z < RunwayLength; z += SegmentLength)
            runway.AddMesh("Segment", Segment, matt, new(0, 0, z)).CastShadows = false;
    }

    /// <summary>
    /// The pillar is 14 high and centred at -7 - Thickness, so its top meets the underside of the
    /// slab.
    /// </summary>
    private static Mesh BuildSegment()
    {
        Color[] paving = [Color.Hex(0xF5EEDD), Color.Hex(0xF4E6C2)];
        Color[] kerb = [Color.White, Gold];
        var segment = new MeshBuilder().Add(
            Meshes.Cylinder(0.9f, 14, sides: 12),
            Color.Hex(0xD9DCEA),
            at: new(0, -7 - Thickness, SegmentLength / 2)
        );
        for (var i = 0; i < SegmentLength / BandLength; i++)
        {
            // The middle of the band: 2, 6, 10 and so on up to 22, since a box is placed by its
            // centre.
            var z = (i + 0.5f) * BandLength;
            segment
                .Add(Meshes.Box(Width, Thickness, BandLength), paving[i % 2], at: new(0, -Thickness / 2, z))
                .AddPair(Meshes.Box(0.4f, 1.24f, BandLength), kerb[i % 2], new(Width / 2 + 0.2f, -0.38f, z));
        }
        return segment.Build();
    }

    private static Mesh BuildChequers()
    {
        const int Rows = 3;
        // The cast drops any fraction of a square.
        const int Columns = (int)(Width / Square);
        var chequers = new MeshBuilder();
        for (var i = 0; i < Rows * Columns; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // Row - 1 centres the three rows on the line, at z -0.8, 0 and 0.8. The small height
            // keeps the squares from flickering against the road.
            var at = new Vector3(ItemParts.Lane(column, Columns, Width), 0.025f, (row - 1) * Square);
            chequers.Add(Meshes.Plane(Square, Square), (row + column) % 2 == 0 ? Ink : Color.White, at);
        }
        return chequers.Build();
    }

    /// <summary>
    /// The poles have their foot at y 0, which lets FinishBanner sink them by scaling the height
    /// alone.
    /// </summary>
    private static Mesh BuildPosts()
    {
        const float Top = BannerHeight + 1.1f;
        return new MeshBuilder()
            .AddPair(Meshes.Cylinder(0.24f, Top, sides: 12), Color.White, new(PostX, Top / 2, 0))
            .AddPair(Meshes.RoundedCylinder(0.5f, 1.6f, 0.15f, sides: 12), Gold, new(PostX, -0.2f, 0))
            .AddPair(Meshes.Sphere(0.42f, sides: 12), Gold, new(PostX, Top + 0.2f, 0))
            .Build();
    }

    private static Mesh BuildBanner()
    {
        var banner = new MeshBuilder().Add(Meshes.RoundedBox(2 * PostX, 1.6f, 0.3f, 0.12f), Color.Hex(0xFF4F7B));
        // Nine squares for each end, mirrored by AddPair. With three columns, i % 2 equals (row +
        // column) % 2, so a plain index gives the chequers. They are 0.34 deep against the
        // banner's 0.3 and so show on both faces.
        for (var i = 0; i < 9; i++)
        {
            var (row, column) = Math.DivRem(i, 3);
            var at = new Vector3(3.05f + column * 0.45f, (row - 1) * 0.45f, 0);
            banner.AddPair(Meshes.Box(0.45f, 0.45f, 0.34f), i % 2 == 0 ? Ink : Color.White, at);
        }
        return banner.Build();
    }
}

/// <summary>Lets the banner fly off and its posts sink at the finish, before a camera runs into them.</summary>
internal sealed class FinishBanner : CoreView
{
    private const float Rise = 6;
    private const float Seconds = 0.4f;

    public Transform Posts { get; set; } = null!;

    /// <summary>Only on a rival's track, whose arch is as much in the way.</summary>
    [Inject(Id = GCStr.Scene, Optional = true)]
    public SignalHub? sceneHub { get; private set; }

    /// <summary>
    /// Listens on the scene's hub when one was injected and otherwise on its own, and only for the
    /// first Finish.
    /// </summary>
    public override void Construct() =>
        (sceneHub ?? hub)
            .Get<TCSgnl.LevelSignals.Finish>()
            .Once(_ =>
            {
                Transform.TweenLocalMoveY(Rise, Seconds).SetRelative();
                Transform.TweenScale(0, Seconds).SetEase(Ease.InQuad);
                // Only the height goes to zero. InBack first stretches the posts a little, and
                // they are switched off afterwards because a flattened mesh would still be drawn.
                Posts
                    .TweenScale(new Vector3(1, 0, 1), Seconds)
                    .SetEase(Ease.InBack)
                    .OnComplete(() => Posts.SceneObject.SetActive(false));
            });
}

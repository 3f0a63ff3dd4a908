/*
 * Checks what a camera puts into its lists of solid, blended and shadow-casting items, and that
 * its conversions between world, screen and viewport agree. Every test starts with a spawned world
 * object and a camera; balls are added under the world, and a frame is run to get the lists. Items
 * are recognised by their placement or colour. A portrait is checked in the same way, through the
 * picture it makes of a template.
 */
namespace Carpool.Tests;

public sealed class DrawListTests : EngineTest
{
    private readonly SceneObject world;
    private readonly Camera camera;

    public DrawListTests() => (world, camera) = (SceneObject.Spawn("World"), SceneObject.Spawn("Camera").Add<Camera>());

    /// <summary>
    /// Every read runs another frame, so the lists reflect changes made just before, and two reads
    /// in one test come from two different frames.
    /// </summary>
    private DrawList Frame
    {
        get
        {
            Host.RunFrames();
            return Graphics.Current.Frame;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ConversionsAgreeWithEachOtherAndWithTheShaders(bool orthographic)
    {
        camera.Orthographic = orthographic;
        camera.Transform.SetPositionAndRotation(new Vector3(1, 6, -8), Rotations.Euler(25, 10, 0));
        var point = camera.Transform.PointToWorld(new Vector3(1, 2, 10));

        var screen = camera.WorldToScreen(point);
        // Half the screen's height is 480 pixels. It spans 5 units in the orthographic view, or 10
        // * tan 30 = 5.77 at a depth of 10 in perspective, giving 96 or about 83 pixels per unit.
        var pixelsPerUnit = 480 / (orthographic ? 5 : 10 * MathF.Tan(MathF.PI / 6));
        Near.Equal(new Vector3(270 + pixelsPerUnit, 480 + 2 * pixelsPerUnit, 10), screen);
        Near.Equal(point, camera.ScreenToWorld(screen));
        var ray = camera.ScreenPointToRay(screen.AsVector2());
        Near.Equal(point, ray.PointAt(Vector3.Distance(ray.Origin, point)));
        // Takes the shaders' way to the same point: after the division by W, clip space runs from
        // -1 to 1, and halving and adding 0.5 brings it to the viewport's 0 to 1.
        var clip = Vector4.Transform(point, camera.View.ViewProjection);
        Near.Equal(
            camera.WorldToViewport(point) with
            {
                Z = 0,
            },
            new Vector3((clip / clip.W).AsVector2() / 2 + new Vector2(0.5f), 0)
        );
    }

    [Fact]
    public void OnlyWhatCanBeSeenIsDrawnButUnseenThingsStillCastShadows()
    {
        Ball(0, 0, 10);
        // Outside the picture to the left, but near enough for its shadow to matter. The balls
        // after it are too far behind, beyond the fog, switched off, destroyed or on a hidden
        // layer, and appear in neither list.
        Ball(-9, 0, 10);
        Ball(0, 0, -30);
        Ball(0, 0, RenderSettings.Current.FogEnd + 5);
        Ball(0, 0, 11).Enabled = false;
        Ball(0, 0, 12).SceneObject.Destroy();
        Ball(0, 0, 13).SceneObject.Layer = Layers.Id("Hidden");
        camera.VisibleLayers = ~Layers.Mask("Hidden");

        Assert.Equal([10], Items(Frame.Solid).Select(item => item.Placement.Translation.Z));
        Assert.Equal([-9, 0], Items(Frame.ShadowCasters).Select(item => item.Placement.Translation.X).Order());
    }

    [Fact]
    public void FarMeshesAreCoarserAndBlendedOnesRunFromFarToNear()
    {
        // Added out of order, so that the far-to-near result must come from sorting.
        foreach (var z in (float[])[20, 3, 100])
            Ball(0, 0, z).Material.Blend = Blend.Alpha;

        var items = Items(Frame.Blended);
        Assert.Equal([100, 20, 3], items.Select(item => item.Placement.Translation.Z));
        Assert.True(
            items[0].Mesh.TriangleCount < items[1].Mesh.TriangleCount
                && items[1].Mesh.TriangleCount < items[2].Mesh.TriangleCount
        );
        // Blended items cast no shadows.
        Assert.Equal(0, Frame.ShadowCasters.Count);
    }

    [Fact]
    public void APropertyBlockColoursOneRendererUntilAnEmptyOneReplacesIt()
    {
        var (red, green) = (new Color(1, 0, 0), new Color(0, 1, 0));
        var first = Ball(0, 0, 5);
        Ball(0, 0, 5.1f).Material = first.Material;
        // The block belongs to one renderer. The material's later change to green reaches both
        // balls, but the block still wins for the first.
        first.SetPropertyBlock(new PropertyBlock { Color = red });
        first.Material.SetColor(Material.PropertyId("_BaseColor"), green);
        Assert.Equal([red, green], Items(Frame.Solid).Select(item => item.Color));

        first.SetPropertyBlock(new PropertyBlock());
        Assert.Equal([green, green], Items(Frame.Solid).Select(item => item.Color));
    }

    [Fact]
    public void APortraitFitsATemplateToItsFrame()
    {
        var template = new SceneObject("Model");
        template.AddMesh("Beam", Meshes.Box(6, 1, 1), Color.White, at: new(4, 2, 0));
        // Far larger than the beam but inactive: if it counted, the beam would fill only a small
        // part of the picture.
        template.AddMesh("Hidden", Meshes.Box(50, 50, 50), Color.White).SceneObject.SetActive(false);

        var picture = Portrait.Of(template).Content;
        var beam = Assert.Single(Items(picture.Solid));
        // Projects the beam's vertices to viewport X, where 0 and 1 are the edges, to show that
        // the off-centre beam fills the width with a slim margin on either side.
        var across = beam
            .Mesh.Vertices.Select(v => picture.View.WorldToViewport(Vector3.Transform(v.Position, beam.Placement)).X)
            .ToList();
        Assert.InRange(across.Min(), 0.01f, 0.05f);
        Assert.InRange(across.Max(), 0.95f, 0.99f);
    }

    /// <summary>
    /// Copies the pass by index, so the list keeps the order of drawing.
    /// </summary>
    private static List<DrawItem> Items(DrawPass pass) => [.. Enumerable.Range(0, pass.Count).Select(i => pass[i])];

    private MeshRenderer Ball(float x, float y, float z) =>
        world.AddMesh("Ball", Meshes.Sphere(), Color.White, new(x, y, z));
}

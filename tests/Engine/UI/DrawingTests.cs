/*
 * Checks what the interface draws by reading the vertices that UiSystem holds after a frame.
 * Screen elements are read from its overlay through Draw, world labels and world canvases from its
 * label list. Extent and Area reduce the vertices to a bounding box and a covered surface, which
 * are compared with sizes worked out by hand. Vertices change only when the host runs, so a test
 * runs a frame between changing an element and reading them.
 */
namespace Carpool.Tests;

public sealed class DrawingTests : UiTest
{
    /// <summary>
    /// The corners are relative to the centre of a 100 by 100 box. At 0.75 the clockwise fill
    /// already touches all four sides, so only the area, 7500, tells it from a full one.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Rightwards, 0.25f, -50, -50, -25, 50)]
    [InlineData(FillMethod.Upwards, 0.5f, -50, -50, 50, 0)]
    [InlineData(FillMethod.Clockwise, 0.25f, 0, 0, 50, 50)]
    [InlineData(FillMethod.Clockwise, 0.75f, -50, -50, 50, 50)]
    public void AFillCoversItsShare(FillMethod method, float amount, float left, float bottom, float right, float top)
    {
        var image = Root.Box(Color.White, radius: 10).Sized(100, 100);
        (image.FillMethod, image.FillAmount) = (method, amount);

        var drawn = Draw();

        Near.Equal(Point(left, bottom), Extent(drawn).Min);
        Near.Equal(Point(right, top), Extent(drawn).Max);
        // Each three vertices form one triangle. The full share is expected in spite of the
        // radius, so the rounding must not be cut out of the triangles.
        Assert.Equal(100 * 100 * amount, drawn.Chunk(3).Sum(Area), tolerance: 1);
    }

    [Fact]
    public void MasksClipAndGroupsFadeWhatIsUnderThem()
    {
        var mask = Root.Group("Mask").With(new UiMask()).With(new CanvasGroup { Alpha = 0.5f });
        // Turned by 30 degrees, the 400 wide box still covers the whole 100 wide mask, so what is
        // left must have exactly the mask's size. The alphas multiply: 0.5 * 0.5 is 0.25.
        mask.Box(Color.White.WithAlpha(0.5f)).Sized(400, 400).Turned(30);

        var drawn = Draw();

        Near.Equal(new Vector2(100), Extent(drawn).Size);
        Assert.All(drawn, vertex => Assert.Equal(0.25f, vertex.Color.A));
    }

    [Fact]
    public void ALongTextShrinksOrWrapsToItsWidth()
    {
        var label = Root.Label("A rather long line with × and ÷", 40, width: 200);
        var shrunk = Extent(Draw());
        label.Wrap = true;
        var wrapped = Extent(Draw());

        // A letter's quad reaches a little beyond the letter.
        Assert.InRange(shrunk.Width, 190, 200 + 40 * 2 * Glyph.Reach);
        Assert.InRange(wrapped.Width, 120, 200 + 40 * 2 * Glyph.Reach);
        // Shrinking leaves one small line, while wrapping keeps the full letter size over several
        // lines.
        Assert.True(wrapped.Height > 4 * shrunk.Height);
    }

    [Fact]
    public void ALettersFieldIsInsideOnItsStrokeAndOutsideInItsHole()
    {
        var (width, height, pixels) = Font.Default['O'].Rasterize(0);
        // Reads the middle pixel row, taking the fourth of each pixel's four bytes and counting
        // values above 127 as inside.
        var inside = Enumerable.Range(0, width).Select(x => pixels[(height / 2 * width + x) * 4 + 3] > 127).ToList();

        // Keeps only the first value and each change, so the row shortens to outside, stroke,
        // hole, stroke, outside.
        Assert.Equal([false, true, false, true, false], inside.Where((value, x) => x == 0 || value != inside[x - 1]));
    }

    [Fact]
    public void LabelsInFrontOfTheCameraAreListedFromBackToFront()
    {
        SceneObject.Spawn("Camera").Add<Camera>();
        // The label at -5 is behind the camera and must be missing from the list.
        foreach (var z in (float[])[5, -5, 20, 10])
            SceneObject.Spawn("Label").Add(new WorldLabel { Text = "1" }).Transform.Position = new Vector3(0, 0, z);
        Host.RunFrames();

        Assert.Equal([20, 10, 5], UiSystem.Current.Labels.Vertices.ToArray().Select(v => v.Position.Z).Distinct());
    }

    [Fact]
    public void ACanvasInTheWorldIsDrawnWithTheLabelsAndTakesNoPointer()
    {
        SceneObject.Spawn("Camera").Add<Camera>();
        var board = RectTransform.Create("Board").With(new Canvas { InWorld = true });
        board.Dim();
        board.Transform.LocalPosition = new Vector3(50, 50, 10);
        board.SceneObject.Place(null);

        // Draw also runs the frame that fills the label vertices read next, so it has to come
        // first.
        Assert.Empty(Draw());
        Assert.Equal(new Rect(0, 0, 100, 100), Extent(UiSystem.Current.Labels.Vertices.ToArray()));
        Assert.Null(Pointers.ObjectAt(new Vector2(50)));
    }

    [Fact]
    public void AnElementFollowsAWorldPointAndStaysInsideItsBorders()
    {
        SceneObject.Spawn("Camera").Add<Camera>();
        var marker = Root.Group("Marker").With(new WorldSpaceToCanvasSpace { offset = new(0, 30), bordersOffset = 20 });
        marker.worldPosition = new Vector3(0, 0, 10);
        Near.Equal(Point(0, 30), marker.Transform.Position.AsVector2());

        (marker.borders, marker.applyBorderToSize) = (WorldSpaceToCanvasSpace.Borders.Left, true);
        marker._worldPosition = new Vector3(-99, 0, 10);
        marker.Validate(0.05f);
        // The left limit is the border of 20 plus half the marker's width of 100, so 70. After
        // 0.05 seconds the marker is halfway there from 360, and the longer steps below must reach
        // 70 and stay.
        Assert.Equal((360 + 70) / 2f, marker.Transform.Position.X, tolerance: 0.01);
        for (var frame = 0; frame < 2; frame++)
        {
            marker.Validate(0.2f);
            Assert.Equal(70, marker.Transform.Position.X, tolerance: 0.01);
        }
    }

    /// <summary>
    /// Aggregate without a seed throws on an empty array, so a test that draws nothing fails here.
    /// </summary>
    private static Rect Extent(Vector2[] points) =>
        Rect.FromCorners(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    private static Rect Extent(UiVertex[] vertices) => Extent([.. vertices.Select(v => v.Position.AsVector2())]);

    private static float Area(UiVertex[] t) =>
        Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position).Length() / 2;

    private UiVertex[] Draw()
    {
        Host.RunFrames();
        return UiSystem.Current.Overlay.Vertices.ToArray();
    }
}

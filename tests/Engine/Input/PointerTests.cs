/*
 * Plays fingers on a canvas and checks who hears them. A stretched EventCatcher fills the
 * background and writes down, drag and up to a shared list, while buttons and the picture write
 * click, so one string shows where a gesture went. Moves are delivered when a frame runs, which is
 * why tests step frames between them. Later elements lie in front of the surface because it is
 * created first.
 */
namespace Carpool.Tests;

public sealed class PointerTests : UiTest
{
    private readonly EventCatcher surface;
    private readonly List<string> heard = [];

    public PointerTests()
    {
        surface = Root.Group("Surface").Stretched().With(new EventCatcher());
        surface.onDown.On(_ => heard.Add("down"));
        surface.onDrag.On(_ => heard.Add("drag"));
        surface.onUp.On(_ => heard.Add("up"));
    }

    private string Heard => string.Join(' ', heard);

    /// <summary>
    /// An empty result means that something in front swallowed the tap without a click; "down up"
    /// means that it fell through to the surface.
    /// </summary>
    [Theory]
    [InlineData("plain", "click")]
    [InlineData("disabled", "")]
    [InlineData("group disabled", "")]
    [InlineData("covered", "")]
    [InlineData("let through", "down up")]
    [InlineData("shrunk", "down up")]
    [InlineData("inactive", "down up")]
    [InlineData("masked", "down up")]
    public void ATapGoesToTheFrontmostThingThatCatchesIt(string state, string expected)
    {
        // The two offsets cancel out, so the button sits at the centre, where the tap lands, but
        // outside the group's own area. That is what lets the mask hide it.
        var group = Root.Group("Group").At(200, 0).With(new CanvasGroup());
        var button = Button(group).At(-200, 0);
        Root.Label("Labels let the pointer through");
        button.Interactable = state != "disabled";
        group.Interactable = state != "group disabled";
        group.BlocksPointer = state != "let through";
        group.SceneObject.SetActive(state != "inactive");
        if (state == "shrunk")
            button.Transform.LocalScale = Vector3.Zero;
        if (state == "covered")
            Root.Dim();
        if (state == "masked")
            group.With(new UiMask());

        Stroke(Point(0, 0));

        Assert.Equal(expected, Heard);
    }

    [Fact]
    public void AButtonSinksWhileHeldAndLettingGoElsewhereIsNoClick()
    {
        var face = Button(Root).Face!;
        var rest = face.Position.Y;
        Pointers.Press(Point(0, 0));
        Host.RunFrames();
        Assert.True(face.Position.Y < rest);

        // The button reaches 50 to each side, so 300 is well outside. The surface stays silent
        // too, because the press belonged to the button.
        Pointers.Move(Point(300, 0));
        Pointers.Release();
        Host.RunFrames();
        Assert.Equal((rest, ""), (face.Position.Y, Heard));
    }

    // Two hundredths of the shorter side: 14 pixels on the reference screen, 29 on one twice its size.
    [Theory]
    [InlineData(1, 5, "click")]
    [InlineData(1, 20, "")]
    [InlineData(1, 200, "")]
    [InlineData(2, 20, "click")]
    public void APressThatTravelsLikeADragPressesNothingEvenWhereItCameDown(float screen, float travel, string expected)
    {
        Host.Runtime.ScreenSize = Canvas.ReferenceSize * screen;
        Host.RunFrames();
        var face = Button(Root).Face!;
        var rest = face.Position.Y;

        Pointers.Press(Point(0, 0));
        Host.RunFrames();
        Pointers.Move(Point(0, travel));
        Host.RunFrames();
        // Read at the farthest point: a press that has become a drag must already have let the
        // button rise.
        var held = face.Position.Y < rest;
        // Coming back to the start before letting go means that only the distance travelled
        // earlier can cancel the click.
        Pointers.Move(Point(0, 0));
        Host.RunFrames();
        Pointers.Release();
        Host.RunFrames();

        Assert.Equal((expected, expected != ""), (Heard, held));
    }

    [Fact]
    public void TheSurfaceHearsTheSmallestDragOnceAFrameAndKeepsItOverAButton()
    {
        Button(Root).At(0, 300);
        Pointers.Press(Point(0, 0));
        Pointers.Move(Point(1, 0));
        // Two moves within one frame are merged into a single drag with a delta of 2.
        Pointers.Move(Point(2, 0));
        Host.RunFrames();
        Assert.Equal(new Vector2(2, 0), surface.GetPointer(0)!.Delta);

        // A frame without movement adds no drag. The next move and release share a frame, and the
        // drag must still be heard before the up. Ending on the button gives no click.
        Host.RunFrames();
        Pointers.Move(Point(0, 300));
        Pointers.Release();
        Host.RunFrames();
        Assert.Equal("down drag drag up", Heard);
    }

    [Fact]
    public void TheSurfaceListsFingersInOrderAndIsMutedUntilEveryBlockerIsGone()
    {
        Pointers.Press(Point(0, 0), id: 4);
        Pointers.Press(Point(9, 9), id: 2);
        Pointers.Release(id: 4);
        Host.RunFrames();
        // Finger 4 came down first, so lifting it moves finger 2 up to index 0.
        Assert.Equal(2, surface.GetPointer(0)!.PointerId);
        Assert.Null(surface.GetPointer(1));

        heard.Clear();
        // The same blocker is added twice and removed once; one entry is left, so the surface
        // stays muted.
        surface.blockers.AddRange([this, this]);
        surface.blockers.Remove(this);
        Pointers.Release(id: 2);
        Stroke(Point(0, 0), Point(50, 0));
        // Finger 2 was lifted while muted, so it is still counted. The stroke leaves no trace.
        Assert.Equal(("", 1), (Heard, surface.pointerCount));

        // The finger that was lifted unheard comes down again, and is followed again.
        surface.blockers.Clear();
        Pointers.Press(Point(70, 0), id: 2);
        Host.RunFrames();
        Assert.Equal((1, Point(70, 0)), (surface.pointerCount, surface.GetPointer(0)!.Position));
    }

    [Fact]
    public void AScrollViewTakesOverFromAButtonAndSettlesWithinItsContent()
    {
        var view = Root.Group("View").Sized(400, 400).With(new UiScrollView());
        view.Content = view.Group("Content").Sized(400, 1000).Pivoted(Anchor.Top).At(Anchor.Top);
        Button(view.Content).At(Anchor.Top, 0, -200);

        Stroke(Point(0, 0), Point(0, 3));
        // Three pixels are still a tap, so the button is clicked and the content stays put.
        Assert.Equal(("click", 0), (Heard, view.Content.AnchoredPosition.Y));

        // At 30 the press turns into a scroll and the button loses it, so no second click comes.
        // Content of 1000 in a view of 400 can scroll by 600, and the pull to 900 has to settle
        // back there.
        Stroke(Point(0, 0), Point(0, 30), Point(0, 900));
        Host.RunFor(3);
        Assert.Equal("click", Heard);
        Assert.Equal(600, view.Content.AnchoredPosition.Y, tolerance: 0.5);

        // The pointer goes back over the view, since the wheel acts on what lies under it.
        Pointers.Move(Point(0, 0));
        Pointers.Wheel(1);
        Host.RunFor(3);
        Assert.InRange(view.Content.AnchoredPosition.Y, 400, 500);
    }

    [Fact]
    public void AnAlphaTestLimitsAButtonToWhatIsDrawn()
    {
        var wedge = Root.Picture(200, Sprite.Disc);
        (wedge.AlphaHitThreshold, wedge.FillMethod, wedge.FillAmount) = (1, FillMethod.Clockwise, 0.25f);
        wedge.With(new UiButton()).Clicked += () => heard.Add("click");

        // The disc has a radius of 100 and shows its upper right quarter. The first point is about
        // 57 from the centre and hits; the second is about 134 away, outside the disc; the third
        // lies in a quarter that is not filled. Both misses go through to the surface.
        foreach (var point in (Vector2[])[Point(40, 40), Point(95, 95), Point(-40, 40)])
            Stroke(point);

        Assert.Equal("click down up down up", Heard);
    }

    private UiButton Button(Component parent)
    {
        var button = parent.BlankButton(Color.White, 100, 100);
        button.Clicked += () => heard.Add("click");
        return button;
    }
}

/*
 * Checks where anchors, rows, grids, stacks and the keep-inside helper put their elements. Each
 * test builds a small tree, usually under Root, and compares rectangles, positions or pivots with
 * sums done by hand. Layout is worked out while the host runs, so most tests run a frame between a
 * change and its check. KeepInsideParent is asked to rebuild at once and needs none.
 */
namespace Carpool.Tests;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The scale is the smaller of width / 720 and height / 1280. For 1920 by 2560 these are 2.67
    /// and 2, so 2 is used.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.75f)]
    [InlineData(360, 840, 0.5f)]
    [InlineData(1920, 2560, 2)]
    public void AnchorsFollowTheScreen(int width, int height, float scale)
    {
        // The corner's centre lies 60 and 30 inside the top right. Taking off half its size, 50
        // and 20, leaves a gap of 10 on both sides. The nested insets add up to 20.
        var corner = Root.Group("Corner").Sized(100, 40).At(Anchor.TopRight, -60, -30);
        var inset = Root.Group("Outer").Stretched(10).Group("Inner").Stretched(10);

        Host.Runtime.ScreenSize = new Vector2(width, height);
        Host.RunFrames();

        Near.Equal(new Vector2(width - 10 * scale, height - 10 * scale), corner.WorldRect.Max);
        Near.Equal(new Vector2(100, 40) * scale, corner.WorldRect.Size);
        Near.Equal(new Vector2(20 * scale), inset.WorldRect.Min);
    }

    [Fact]
    public void ACopyKeepsItsAnchorsAndAWorldPositionBecomesAnAnchoredOne()
    {
        var template = Pieces.FullScreen("Window");
        template.Group("Button").At(Anchor.BottomLeft, 30, 40);

        var button = template.Instantiate(Root).GetChild(0).Rect();
        Near.Equal(new Vector2(30, 40), button.Position.AsVector2());

        // The window fills the screen, so a world position and an offset from its bottom left
        // corner are the same numbers.
        button.Position = new Vector3(200, 300, 0);
        Near.Equal(new Vector2(200, 300), button.AnchoredPosition);
    }

    [Fact]
    public void ARowFitsItsActiveChildrenAndMakesRoomForALongerText()
    {
        var row = Root.Row(spacing: 10);
        var first = row.Group("First").Sized(40, 20);
        row.Group("Hidden").Hidden();
        var wide = row.Group("Wide").With(new LayoutElement { PreferredSize = new(100, 60) });
        Host.RunFrames();
        // 40 + 10 + 100 is 150, and the height is that of the tallest child. The hidden child adds
        // neither width nor spacing. From the left edge at -75, the centres fall at -55 and 25.
        Near.Equal(new Vector2(150, 60), row.RectTransform.Size);
        Near.Equal(Point(-55, 0), first.WorldRect.Center);
        Near.Equal(Point(25, 0), wide.Rect().WorldRect.Center);

        var label = row.Label("1");
        Host.RunFrames();
        var before = first.Position.X;
        label.Text = "1000";
        Host.RunFrames();
        // The row stays centred as it grows, so its first child moves left by half of the added
        // width.
        Assert.True(first.Position.X < before - 20);
    }

    [Fact]
    public void AGridFillsRowByRowFromTheTop()
    {
        var grid = Root.Group("Grid")
            .With(
                new GridLayout
                {
                    Columns = 2,
                    Spacing = new(10),
                    FitWidth = true,
                    FitHeight = true,
                }
            );
        var cells = Enumerable.Range(0, 3).Select(_ => grid.Group("Cell")).ToList();
        Host.RunFrames();

        // Cells of 100 with a gap of 10 lie 110 apart, which puts the centres 55 either side of
        // the middle. The third cell starts the second row on the left instead of being centred.
        Assert.Equal([Point(-55, 55), Point(55, 55), Point(-55, -55)], cells.Select(cell => cell.WorldRect.Center));
    }

    /// <summary>
    /// The padding leaves -140 to 140. A width of 100 allows a centre up to 90. A target of 400
    /// cannot fit, so it has to cover the space instead: its left edge may come no further in than
    /// -140, which gives 60.
    /// </summary>
    [Theory]
    [InlineData(100, 120, 90)]
    [InlineData(100, 0, 0)]
    [InlineData(400, 120, 60)]
    public void KeepInsideParentMovesTheLeastThatIsNeeded(float width, float x, float expected)
    {
        var target = Root.Group("Parent").Sized(300, 300).Group("Target").Sized(width, 50).At(x, 0);
        RectTransformUtils.KeepInsideParent(target, forceRebuildLayoutImmediate: true, padding: 10);
        Near.Equal(new Vector2(expected, 0), target.AnchoredPosition);
    }

    /// <summary>
    /// The last card opens at the start pivot of 0.5 and each card before it lies 0.3 further,
    /// giving 0.8 and 1.1. Only the X axis is enabled, so the Y spacing of 9 must have no effect.
    /// </summary>
    [Fact]
    public void APivotStackFansOutFoldsByItselfAndBlocksCardsWhileFolded()
    {
        var template = RectTransform.Create("Stack");
        var cards = Enumerable.Range(0, 3).Select(_ => template.Group("Card").With(new CanvasGroup())).ToList();
        var stack = template.With(
            new PivotStackLayout
            {
                pivots = Axis2D.X,
                unfoldStartPivot = new(0.5f),
                unfoldSpacing = new(0.3f, 9),
                foldStartPivot = new(0.5f),
                attractionWhenFolded = false,
            }
        );
        template.With(new UiButton()).With(new PivotStackLayoutControl());
        template.SceneObject.Place(Root);
        Host.RunFrames();
        Assert.All(cards, card => Assert.False(card.BlocksPointer));

        // The folded cards let the pointer through, so the stroke can reach the button on the
        // stack.
        Stroke(Point(0, 0));
        Host.RunFor(1);
        Assert.Equal([1.1f, 0.8f, 0.5f], cards.Select(card => MathF.Round(card.Rect().Pivot.X, 3)));
        Assert.All(cards, card => Assert.True(card.BlocksPointer && card.Rect().Pivot.Y == 0.5f));

        Host.RunFor(3.5f);
        Assert.False(stack.unfold);
        Near.Equal(new Vector2(0.5f), cards[0].Rect().Pivot);
    }
}

/*
 * Reads the heads-up display during a race: level caption, season steps, vehicle strip, control
 * hints, a finger repeater and the pointers of several racers. Tests find the views in the running
 * scene, change the race by gates, drags or direct calls, and compare texts, positions and opacity
 * after the animations have had time to finish. Positions are compared in screen space, where half
 * of Screen.Size.X is the middle.
 */
namespace Carpool.Tests;

public sealed class HudTests : GameTest
{
    private static readonly TinyLevel SegwayRoad = new(maxVehicle: "Segway");

    [Theory]
    [InlineData(true, "LEVEL 3")]
    [InlineData(false, "LEVEL 1-3")]
    public void TheCaptionAndTheSeasonBarShowWhereThePlayerStands(bool totalNumbering, string caption)
    {
        // Has to be set before the level starts, so that the caption is written under the chosen
        // numbering.
        GameCoreSettings.def.levels.useTotalLevelNumWithSeasons.SetRuntimeValue(totalNumbering);
        game.SetLevelNumber(3);
        game.Start(SegwayRoad);

        var steps = game.Find<SeasonsProgressDisplay>()!.stepViews.Cast<GCSeasonsStepView>().ToList();
        Assert.Equal(caption, game.Find<LevelDisplay>()!._txtLevel.Text);
        // At level 3 two steps lie behind the player and the third is the current one. A step that
        // shows both marks counts as passed.
        Assert.Equal(
            ["passed", "passed", "current", "", ""],
            steps.Select(s =>
                s.passed.Enabled ? "passed"
                : s.selected.Enabled ? "current"
                : ""
            )
        );
        // The last step has nothing after it to be joined to.
        Assert.Equal([true, true, true, true, false], steps.Select(step => step.connector.IsActive));
        Assert.Equal(["", "", "3"], steps.Take(3).Select(step => step.text.Text));
        Assert.True(steps[game.Get<GiftDummyController>().opensAtGroupLevelIndex].imgGift.IsRunning);
        Assert.Same(Shipped.Tier("Car").main.icon, steps[^1].imgVehicle.Sprite);
    }

    [Fact]
    public void TheBarsFollowTheRacerAndItsCrowd()
    {
        game.Start(
            new TinyLevel(
                """{ "at": 12, "gates": ["+4"] }, { "at": 40, "gates": ["-2"] }""",
                length: 80,
                maxVehicle: "Motorcycle"
            )
        );
        game.TapToPlay();
        var strip = game.WaitFor<VehicleProgress>();

        AssertStripAt(crowd: 5, "MOTORCYCLE");
        AssertStripAt(crowd: 3, "SEGWAY");
        // Points are counted from zero, so indexes 0, 2 and 4 stand for crowds of 1, 3 and 5. The
        // last two are the sizes at which the checks above read SEGWAY and MOTORCYCLE.
        Assert.Equal(
            [0, 2, 4],
            strip.points.Index().Where(point => point.Item.Size == strip.milestone.Size).Select(point => point.Index)
        );
        Assert.Equal(7, strip.points.Count);
        // The second gate is at 40 of 80, and the racer has driven half a second more. At about 8
        // units a second that is roughly 44 / 80 = 0.55.
        Assert.InRange(game.Find<LevelProgressDisplay>()!._slider.Value, 0.5f, 0.65f);

        game.Get<PlayerKillController>().KillAll();
        // An empty crowd has no point of its own, as crowd - 1 would be -1. The call only has to
        // get through without an exception.
        strip.Validate(animate: false);

        void AssertStripAt(int crowd, string vehicle)
        {
            game.RunUntil(() => game.Crowd == crowd);
            // Gives the strip time to slide before its positions are read.
            game.RunFor(0.5f);
            Assert.Equal(vehicle, strip.txtVehicleId.Text);
            Assert.Equal(Screen.Size.X / 2, strip.points[crowd - 1].WorldRect.Center.X, 0.5f);
            Assert.Equal(Screen.Size.X / 2, strip.pointer.WorldRect.Center.X, 0.5f);
        }
    }

    [Fact]
    public void AHintStaysUntilThePlayerDragsItsWay()
    {
        game.Start(SegwayRoad);
        game.TapToPlay();
        game.RunFor(2);
        var hint = game.Find<ControlHint>()!;
        var words = game.Find<GameCoreGameplayMenuWindow>()!._hintInfinity;

        // The Segway's hint asks for a sideways drag, so an upward one leaves it up, although the
        // words go away with any drag.
        AssertShownAfterDrag(hint._horz, up: 0.1f);
        Assert.True(words.IsDestroyed);
        AssertShownAfterDrag(null, right: 0.1f);

        // The player has already dragged sideways, so the Car's hint is not shown again.
        hint.TryShowHint(Shipped.Vehicle("Car"));
        AssertShownAfterDrag(null);
        hint.TryShowHint(Shipped.Vehicle("Airplane"));
        AssertShownAfterDrag(hint._vert, right: -0.1f);
        // Three requests without a frame between them must leave just the last one visible.
        hint.TryShowHint(Shipped.Vehicle("Helicopter"));
        hint.TryShowHint(Shipped.Vehicle("Airplane"));
        hint.TryShowHint(Shipped.Vehicle("Helicopter"));
        AssertShownAfterDrag(hint._infinity);
        // This hint asks for both directions, so the drag goes right and up together.
        AssertShownAfterDrag(null, right: 0.1f, up: 0.1f);

        game.Level.Finish();
        hint.TryShowHint(Shipped.Vehicle("Car"));
        AssertShownAfterDrag(null);

        // Waits before and after the drag so that fades are over when the opacity is read. Left at
        // their defaults, right and up make a touch that does not move.
        void AssertShownAfterDrag(CanvasGroup? expected, float right = 0, float up = 0)
        {
            game.RunFor(0.4f);
            game.Drag(right, up, seconds: 0.1f);
            game.RunFor(0.6f);
            // SingleOrDefault gives null when no hint is visible and throws when two are, so
            // overlapping hints fail the test as well.
            Assert.Same(expected, hint.GetAllInChildren<CanvasGroup>().SingleOrDefault(group => group.Alpha > 0));
        }
    }

    [Fact]
    public void TheRacesWordsComeOnlyOnceTheStartScreenIsGoneFromTheirPlace()
    {
        game.Start(SegwayRoad);
        var start = game.Find<LevelStartWindow>()!;
        var prompt = start.GetAllInChildren<UiText>().Single(text => text.Text == "DRAG TO START");
        // The graphics of the cards are looked up again at each check, because the query is not
        // turned into a list.
        var cards = start
            .GetAllInChildren<UpgradePropertyView>()
            .SelectMany(card => card.GetAllInChildren<UiGraphic>());
        // The menu is not shown yet at this point, so inactive objects have to be searched too.
        var menu = game.Find<MainCanvas>()!
            .GetAllInChildren<GameCoreGameplayMenuWindow>(includeInactive: true)
            .Single();
        var hint = menu._hintInfinity.Require<UiText>();
        var name = menu.GetAllInChildren<VehicleProgress>(includeInactive: true).Single().txtVehicleId;

        // A tap starts the race and leaves the hint to drag.
        game.TapToPlay();
        // Looks at each of 120 frames, since an overlap during a fade may last just a few of them.
        for (var frame = 0; frame < 120; frame++)
        {
            Assert.False(Seen(prompt) > 0 && Seen(hint) > 0, $"both prompts show {frame} frames after the start");
            Assert.False(
                Seen(name) > 0 && cards.Any(card => Seen(card) > 0),
                $"the name shows through a card {frame} frames after the start"
            );
            game.Host.RunFrames();
        }
        // Without this, a hint or name that never appears would pass the loop.
        Assert.Equal((1, 1), (Seen(hint), Seen(name)));

        // How much of a graphic shows, through the groups that hold it.
        static float Seen(UiGraphic graphic)
        {
            if (!graphic.IsRunning)
                return 0;
            var alpha = graphic.Alpha;
            // Opacity multiplies on the way up: a graphic at 1 inside two nested groups at 0.5
            // shows at 0.25. A node without a group counts as 1.
            for (var node = graphic.Transform; node != null; node = node.Parent)
                alpha *= node.Get<CanvasGroup>()?.Alpha ?? 1;
            return alpha;
        }
    }

    [Fact]
    public void TheRepeaterMirrorsAFingerButBarelyRises()
    {
        game.Start(SegwayRoad);
        var hand = game.Find<MainCanvas>()!.Group("Hand");
        // Objects built by hand do not get their dependencies from the scene, so they are injected
        // here before the first drag.
        game.Container.Inject(
            hand.With(new TouchInputRepeater { _hand = hand, _circles = hand.With(new CanvasGroup()) })
        );
        game.Drag(right: 0.2f, up: 0.2f);
        game.RunFor(2);

        // The drag starts at the middle, so 0.2 to the right ends at 0.7 of the width. Upwards the
        // hand rises by just 20, not by a fifth of the height.
        Assert.InRange(
            Vector2.Distance(Screen.Size * new Vector2(0.7f, 0.5f) + new Vector2(0, 20), hand.Position.AsVector2()),
            0,
            1
        );
    }

    [Fact]
    public void TheLeadersPointerIsDrawnOnTopAndHidesNoneThatIsClose()
    {
        game.Start(SegwayRoad);
        game.TapToPlay();
        // The race's readouts come in once the start screen has gone.
        game.RunFor(1);
        var view = game.Get<PvpLevelProgressView>();
        view.SceneObject.SetActive(true);
        var pointers = new[] { 0.5f, 0.51f, 0.1f }
            .Select(progress => (Pointer: view.AddPointer(Color.White), progress))
            .ToList();
        pointers.ForEach(racer => racer.Pointer.progress = racer.progress);
        game.RunFor(0.1f);

        // The leader at 0.51 has the highest sibling index and is drawn last, over the others. The
        // racer at 0.5 comes next and the one at 0.1 lies at the bottom.
        Assert.Equal([1, 2, 0], pointers.Select(racer => racer.Pointer.Transform.SiblingIndex));
        var (second, first) = (pointers[0].Pointer.pointer.RectTransform, pointers[1].Pointer.pointer.RectTransform);
        // The two differ by 0.01 in progress, yet their centres must be more than one pointer
        // height apart.
        Assert.True(Vector2.Distance(first.WorldRect.Center, second.WorldRect.Center) > first.WorldRect.Size.Y);
    }
}

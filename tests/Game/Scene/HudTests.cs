namespace Carpool.Tests;

public sealed class HudTests : IDisposable
{
    private const string EmptyRoad = """{"name":"Empty","maxVehicle":"Segway","length":200}""";

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, "LEVEL 3")]
    [InlineData(false, "LEVEL 1-3")]
    public void TheCaptionAndTheSeasonBarShowWhereThePlayerStands(bool totalNumbering, string caption)
    {
        GameCoreSettings.def.levels.useTotalLevelNumWithSeasons.SetRuntimeValue(totalNumbering);
        game.SetLevelNumber(3);
        game.Start(EmptyRoad);

        var steps = game.Find<SeasonsProgressDisplay>()!.stepViews.Cast<GCSeasonsStepView>().ToList();
        Assert.Equal(caption, game.Find<LevelDisplay>()!._txtLevel.Text);
        Assert.Equal(
            ["passed", "passed", "current", "", ""],
            steps.Select(s =>
                s.passed.Enabled ? "passed"
                : s.selected.Enabled ? "current"
                : ""
            )
        );
        Assert.Equal([true, true, true, true, false], steps.Select(step => step.connector.IsActive));
        Assert.Equal(["", "", "3"], steps.Take(3).Select(step => step.text.Text));
        Assert.True(steps[game.Get<GiftDummyController>().opensAtGroupLevelIndex].imgGift.IsRunning);
        Assert.Same(Assets.Load<VehicleMode>("VehicleModes/Car").main.icon, steps[^1].imgVehicle.Sprite);
    }

    [Fact]
    public void TheBarsFollowTheRacerAndItsCrowd()
    {
        game.Start(
            """
            {"name":"Up and down","maxVehicle":"Motorcycle","length":80,"items":[{"at":12,"gates":["+4"]},{"at":40,"gates":["-2"]}]}
            """
        );
        game.TapToPlay();
        var strip = game.WaitFor<VehicleProgress>();

        AssertStripAt(crowd: 5, "MOTORCYCLE");
        AssertStripAt(crowd: 3, "SEGWAY");
        Assert.Equal(
            [0, 2, 4],
            strip.points.Index().Where(point => point.Item.Size == strip.milestone.Size).Select(point => point.Index)
        );
        Assert.Equal(7, strip.points.Count);
        Assert.InRange(game.Find<LevelProgressDisplay>()!._slider.Value, 0.5f, 0.65f);

        game.Get<PlayerKillController>().KillAll();
        strip.Validate(animate: false);

        void AssertStripAt(int crowd, string vehicle)
        {
            game.RunUntil(() => game.Get<PlayerCaptureController>().characters.Count == crowd);
            game.RunFor(0.5f);
            Assert.Equal(vehicle, strip.txtVehicleId.Text);
            Assert.Equal(Screen.Size.X / 2, strip.points[crowd - 1].WorldRect.Center.X, 0.5f);
            Assert.Equal(Screen.Size.X / 2, strip.pointer.WorldRect.Center.X, 0.5f);
        }
    }

    [Fact]
    public void AHintStaysUntilThePlayerDragsItsWay()
    {
        game.Start(EmptyRoad);
        game.TapToPlay();
        game.RunFor(2);
        var hint = game.Find<ControlHint>()!;
        var words = game.Find<GameCoreGameplayMenuWindow>()!._hintInfinity;

        AssertShownAfterDrag(hint._horz, up: 0.1f);
        Assert.True(words.IsDestroyed);
        AssertShownAfterDrag(null, right: 0.1f);

        hint.TryShowHint(Vehicle("Car"));
        AssertShownAfterDrag(null);
        hint.TryShowHint(Vehicle("Airplane"));
        AssertShownAfterDrag(hint._vert, right: -0.1f);
        hint.TryShowHint(Vehicle("Helicopter"));
        hint.TryShowHint(Vehicle("Airplane"));
        hint.TryShowHint(Vehicle("Helicopter"));
        AssertShownAfterDrag(hint._infinity);
        AssertShownAfterDrag(null, right: 0.1f, up: 0.1f);

        game.Level.Finish();
        hint.TryShowHint(Vehicle("Car"));
        AssertShownAfterDrag(null);

        static VehicleDummy Vehicle(string id) => Assets.Load<VehicleDummy>($"Vehicles/{id}");

        void AssertShownAfterDrag(CanvasGroup? expected, float right = 0, float up = 0)
        {
            game.RunFor(0.4f);
            game.Drag(right, up, seconds: 0.1f);
            game.RunFor(0.6f);
            Assert.Same(expected, hint.GetAllInChildren<CanvasGroup>().SingleOrDefault(group => group.Alpha > 0));
        }
    }

    [Fact]
    public void TheRepeaterMirrorsAFingerButBarelyRises()
    {
        game.Start(EmptyRoad);
        var hand = game.Find<MainCanvas>()!.Group("Hand");
        game.Container.Inject(
            hand.With(new TouchInputRepeater { _hand = hand, _circles = hand.With(new CanvasGroup()) })
        );
        game.Drag(right: 0.2f, up: 0.2f);
        game.RunFor(2);

        Assert.InRange(
            Vector2.Distance(Screen.Size * new Vector2(0.7f, 0.5f) + new Vector2(0, 20), hand.Position.AsVector2()),
            0,
            1
        );
    }

    [Fact]
    public void TheLeadersPointerIsDrawnOnTopAndHidesNoneThatIsClose()
    {
        game.Start(EmptyRoad);
        game.TapToPlay();
        var view = game.Get<PvpLevelProgressView>();
        view.SceneObject.SetActive(true);
        var pointers = new[] { 0.5f, 0.51f, 0.1f }
            .Select(progress => (Pointer: view.AddPointer(Color.White), progress))
            .ToList();
        pointers.ForEach(racer => racer.Pointer.progress = racer.progress);
        game.RunFor(0.1f);

        Assert.Equal([1, 2, 0], pointers.Select(racer => racer.Pointer.Transform.SiblingIndex));
        var (second, first) = (pointers[0].Pointer.pointer.RectTransform, pointers[1].Pointer.pointer.RectTransform);
        Assert.True(Vector2.Distance(first.WorldRect.Center, second.WorldRect.Center) > first.WorldRect.Size.Y);
    }
}

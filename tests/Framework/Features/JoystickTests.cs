namespace Carpool.Tests;

public sealed class JoystickTests : GameTest
{
    private static readonly Vector2 Start = new(270, 500);

    public JoystickTests()
    {
        GameCoreSettings.def.controls.enableJoystick = true;
        JoystickSettings.def.radius = 40 / Canvas.ScaleFactor;
    }

    private JoystickController Stick => game.Get<JoystickController>();

    [Fact]
    public void TheStickShowsAfterFivePixelsFollowsTheFingerAndGoesWithAnyRelease()
    {
        Hold();
        Move(4, 0);
        Assert.Null(game.Find<JoystickView>());
        Move(0, 10);
        Near.Equal(new Vector3(0, 0, 0.25f), Stick.worldDirection);

        Move(100, 0);
        var view = game.Find<JoystickView>()!;
        Near.Equal(new Vector3(Start.X + 60, Start.Y, 0), view.Transform.Position);
        Near.Equal(new Vector3(Start.X + 100, Start.Y, 0), view._pointer.Position);

        Pointers.Press(Start, id: 1);
        Pointers.Release(id: 1);
        game.Host.RunFrames();
        Assert.Null(game.Find<JoystickView>());
    }

    [Fact]
    public void AStickHeldAsTheLevelEndsGoesWhenTheFingerLifts()
    {
        Hold();
        Move(20, 0);
        game.Level.Win();
        game.RunUntil(() => !Stick.isActive);
        Assert.NotNull(game.Find<JoystickView>());

        Pointers.Release();
        game.Host.RunFrames();
        var drags = 0;
        Stick.onDrag.On(() => drags++);
        game.RunFor(1);
        Assert.Equal((false, 0), (Stick.down, drags));
        Assert.Null(game.Find<JoystickView>());
    }

    [Theory]
    [InlineData(20, 0, 0.707f, 0.707f)]
    [InlineData(-20, 0, -0.707f, 0.707f)]
    [InlineData(0, 20, 0, 1)]
    public void AStiffStickKeepsWithinItsAngles(float right, float up, float x, float y)
    {
        var settings = JoystickSettings.def;
        (settings.stiff, settings.clampAngles, settings.angleMinMax) = (true, true, new Vector2(-45, 45));
        Hold();
        Move(right, up);
        Near.Equal(new Vector3(x, y, 0), new Vector3(Stick.screenDirection, 0));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(200, false)]
    public void AFixedStickAnswersOnlyATouchThatBeganInsideIt(float offset, bool answers)
    {
        Hold();
        var area = game.Find<MainCanvas>()!.Group("Area").At(offset, 0);
        var stick = area.With(new FixedJoystickView { _bounds = area, _pointer = area.Group("Knob") });
        game.Get<JoystickPresenter>().agents.Add(stick);
        Move(20, 0);
        Assert.Equal(answers, stick._pointer.AnchoredPosition.X > 0);

        Pointers.Release();
        game.RunFor(0.4f);
        Assert.Equal(Vector2.Zero, stick._pointer.AnchoredPosition);
    }

    private void Hold()
    {
        game.Start(TinyLevel.Empty);
        Pointers.Press(Start);
        game.Host.RunFrames();
    }

    private void Move(float right, float up)
    {
        Pointers.Move(Start + new Vector2(right, up));
        game.Host.RunFrames();
    }
}

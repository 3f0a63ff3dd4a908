namespace Carpool.Tests;

public sealed class FeverTests
{
    [Fact]
    public void TenGainsStartAFeverThatDrainsAndTheFinishEndsIt()
    {
        using var game = new TestGame();
        game.Start(TinyLevel.Empty);
        var container = new Container(game.Container);
        var view = Assets.Load<FeverView>(FeverMeter.Address).Instantiate(game.Find<MainCanvas>()!.Transform);
        container.BindInstance<IFeverView>(view);
        var fever = container.Create<FeverController>();

        Gain(3);
        fever.Tick();
        Assert.InRange(fever.amount, 0.29f, 0.299f);
        fever.amount = -1;
        Gain(10);
        Assert.True(view._txtFever.IsRunning);
        game.RunFor(1);
        Gain(3);
        Assert.Equal(0.5f, fever.amount, tolerance: 0.02f);
        game.RunFor(1.2f);
        Assert.Equal((FeverState.Gain, 0, Vector3.One), (fever.state, fever.amount, view._circle.LocalScale));
        Assert.False(view._vignette.IsRunning);

        Gain(10);
        game.Level.Finish();
        game.RunFor(0.5f);
        Assert.Equal((FeverState.Stop, 1, false), (fever.state, fever.amount, view.IsRunning));

        void Gain(int times)
        {
            for (var i = 0; i < times; i++)
                fever.Gain();
        }
    }
}

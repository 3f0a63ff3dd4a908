/*
 * Runs two level widgets on a bare engine host, without a game. Both hang under one root that the
 * constructor places in the scene, and each test fills in the widget's fields by hand before
 * driving it with simulated time or model changes.
 */
namespace Carpool.Tests;

public sealed class LevelWidgetTests : EngineTest
{
    private readonly RectTransform root = RectTransform.Create("Root");

    public LevelWidgetTests() => root.SceneObject.Place(null);

    [Fact]
    public void TheTimerBlinksThroughItsLastSecondsAndCompletesOnce()
    {
        var text = root.Label("");
        var timer = root.With(
            new LevelTimer
            {
                _txtTimer = text,
                _normalColor = Color.White,
                _warningColor = Color.Black,
                sec = 65,
            }
        );
        var completions = 0;
        timer.onComplete.On(() => completions++);
        Assert.Equal("01:05", text.Text);

        timer.sec = 6;
        // The second Run must not start a second count: after 1.5 seconds the timer goes from 6 to
        // 5, and after 2.5 seconds to 4.
        timer.Run();
        timer.Run();
        Host.RunFor(1.5f);
        Assert.Equal(("00:05", Color.Black), (text.Text, text.Color));
        Host.RunFor(1);
        Assert.Equal(("00:04", Color.White), (text.Text, text.Color));
        timer.Stop();
        Host.RunFor(5);
        Assert.Equal((4, 0), (timer.sec, completions));

        timer.Run();
        Host.RunFor(5);
        // Four seconds were left, so the count has ended; running again at zero must not complete
        // twice.
        timer.Run();
        Assert.Equal((0, 1), (timer.sec, completions));
    }

    [Fact]
    public void TheSelectorOutlivesItsMarkersAndIgnoresAStepOutsideThem()
    {
        var sample = root.Group("Step");
        var display = root.With(
            new SeasonProgressDisplayWithSelector
            {
                _stepViewSample = sample.With(
                    new SimpleOnOffStepView { _imgOn = sample.Picture(10), _imgOff = sample.Picture(10) }
                ),
                _imgSelector = root.Picture(10),
            }
        );
        var model = new StepModel { step = { Value = 1 }, total = { Value = 3 } };
        var builder = new StepProgressDisplayBuilder<SeasonsProgressDisplay>();
        display.Construct(model);
        builder.Build(display);
        // Building again replaces the step views. The selector hangs under one of them, so it has
        // to survive their removal.
        builder.Build(display);
        Host.RunFrames();
        Assert.Same(display.stepViews[1].Transform, display._imgSelector.Transform.Parent);
        Assert.Equal(
            [true, false, false],
            root.GetAllInChildren<SimpleOnOffStepView>().Select(step => step._imgOn.IsRunning)
        );

        model.step.Value = 2;
        // With a total of 3 the last index is 2, so step 3 has no view and the selector stays put.
        model.step.Value = 3;
        Assert.Same(display.stepViews[2].Transform, display._imgSelector.Transform.Parent);
    }
}

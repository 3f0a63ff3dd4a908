namespace Carpool.Framework;

/// <summary>The bar that shows how much of the track lies behind.</summary>
public class LevelProgressDisplay : CoreView
{
    internal UiSlider _slider = null!;

    public void SetProgress(float value) => _slider.Value = value;
}

public class LevelProgressPresenter : PresenterMV<LevelProgressModel, LevelProgressDisplay>
{
    public override void Construct()
    {
        view.SetProgress(model.progress);
        model.onChange.On(_ => view.SetProgress(model.progress)).OffWhen(() => view.IsDestroyed, late: false);
    }
}

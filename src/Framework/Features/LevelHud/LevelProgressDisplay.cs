namespace Carpool.Framework;

/// <summary>The bar that shows how much of the track lies behind. It hides itself in a game without level progress.</summary>
public class LevelProgressDisplay : CoreView
{
    internal UiSlider _slider = null!;

    [Inject(Optional = true)]
    public LevelProgressModel? model { get; private set; }

    public override void Construct()
    {
        if (model == null)
            SceneObject.SetActive(false);
    }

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

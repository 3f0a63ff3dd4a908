namespace Carpool.Framework;

/// <summary>Sends bunches of reward icons across the areas that have registered with it.</summary>
public class FlyingBunchIconsAnimationPresenter : Presenter
{
    private readonly Dictionary<string, FlyingBunchIconsAnimationArea> _views = [];

    [Inject]
    public FlyingBunchIconsAnimationController controller { get; private set; } = null!;

    public void AddArea(FlyingBunchIconsAnimationArea area) => _views.Add(area.id, area);

    public void RemoveArea(FlyingBunchIconsAnimationArea area)
    {
        if (GetArea(area.id) == area)
            _views.Remove(area.id);
    }

    public FlyingBunchIconsAnimationArea? GetArea(string id) => _views.GetValueOrDefault(id);

    /// <summary>An unknown id is logged, and its empty bunch completes in the next frame so that no caller is left waiting.</summary>
    public FlyingBunchIconsAnimationModel Spawn(string id, int amount, Vector3 start, Vector3 end)
    {
        var model = new FlyingBunchIconsAnimationModel(GetArea(id), amount, start, end);
        if (model.area == null)
        {
            Log.Error($"There is no area \"{id}\" for flying icons.");
            Tweens.Delay(0, model.DispatchComplete).SetLink(levelFacade);
        }
        model.CreateItems();
        controller.Animate(model);
        return model;
    }
}

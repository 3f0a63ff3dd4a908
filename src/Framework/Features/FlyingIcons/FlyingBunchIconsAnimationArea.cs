namespace Carpool.Framework;

/// <summary>A named place in the user interface where bunches of one kind of icon fly.</summary>
public class FlyingBunchIconsAnimationArea : CoreUIView
{
    internal string _id = "";
    internal SceneObject _itemTemplate = null!;

    /// <summary>How far the icons burst out, in canvas units.</summary>
    internal Vector2 _radiusMinMax;
    internal Vector2 _durationMinMax;

    [Inject]
    public FlyingBunchIconsAnimationPresenter? presenter { get; private set; }

    public string id => _id;

    public override void Construct() => presenter?.AddArea(this);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        presenter?.RemoveArea(this);
    }
}

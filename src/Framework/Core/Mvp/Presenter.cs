/*
 * Builds presenters up by inheritance, each level injecting one more part: the model, then the
 * view, then the controller.
 */
namespace Carpool.Framework;

/// <summary>A scene controller that wires a model to a view.</summary>
public abstract class Presenter : ControllerInternal;

public abstract class PresenterM<TModel> : Presenter
{
    [Inject]
    public TModel model { get; private set; } = default!;
}

public abstract class PresenterMV<TModel, TView> : PresenterM<TModel>
{
    [Inject]
    public TView view { get; private set; } = default!;
}

/// <summary>
/// Injects the same parts as its base; a presenter that needs its controller injected derives from
/// PresenterMVC.
/// </summary>
public abstract class PresenterMC<TModel, TView> : PresenterMV<TModel, TView>;

public abstract class PresenterMVC<TModel, TView, TController> : PresenterMV<TModel, TView>
{
    [Inject]
    public TController controller { get; private set; } = default!;
}

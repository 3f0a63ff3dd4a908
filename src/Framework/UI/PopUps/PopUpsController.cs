/*
 * Construct indexes the settings' templates by their exact class. Spawn then takes an idle pop-up
 * of that class, or instantiates its template, and hooks Despawn to the pop-up's completion
 * signal. The pool lists hold idle pop-ups and not those in use, so whoever spawned one keeps the
 * reference.
 */
namespace Carpool.Framework;

/// <summary>Pools pop-ups by class. The caller sets a pop-up's text and place and starts its animation.</summary>
public class PopUpsController : CoreController
{
    private readonly Dictionary<Type, PopUpView> _templatesByType = [];
    private readonly Dictionary<Type, List<PopUpView>> _pool = [];

    [Inject]
    public PopUpContainerForWorld containerForWorld { get; private set; } = null!;

    [Inject]
    public PopUpContainerForUI containerForUI { get; private set; } = null!;

    public override void Construct()
    {
        // The first template of a class wins; a later one of the same class is logged and left
        // out.
        foreach (var template in GameCoreSettings.def.popUps.templates)
            if (!_templatesByType.TryAdd(template.GetType(), template))
                Log.Error($"Pop-up template type is a duplicate: {template.GetType().Name}");
    }

    public T? SpawnForUI<T>()
        where T : PopUpView => Spawn<T>(containerForUI);

    public T? SpawnForWorld<T>()
        where T : PopUpView => Spawn<T>(containerForWorld);

    /// <summary>None when the settings list no template of this class.</summary>
    public T? Spawn<T>(PopUpContainer container)
        where T : PopUpView
    {
        if (!_templatesByType.TryGetValue(typeof(T), out var template))
            return null;
        var idle = IdleOf(typeof(T));
        var popUp = idle.Count > 0 ? idle[0] : template.Instantiate(container.Transform);
        // Changes nothing for a fresh copy; a reused one must leave the list, or the next Spawn
        // would hand it out again.
        idle.Remove(popUp);
        // Idle pop-ups are kept by class and not by container, so a reused one may still sit under
        // the other container.
        popUp.Transform.SetParent(container.Transform, keepWorld: false);
        popUp.SceneObject.SetActive(true);
        popUp.onComplete.Once(() => Despawn(popUp));
        return (T)popUp;
    }

    public void Despawn(PopUpView popUpView)
    {
        var idle = IdleOf(popUpView.GetType());
        // Listed twice, a pop-up could be given to two callers at once.
        if (idle.Contains(popUpView))
            return;
        popUpView.SceneObject.SetActive(false);
        idle.Add(popUpView);
    }

    private List<PopUpView> IdleOf(Type type) => _pool.TryGetValue(type, out var idle) ? idle : _pool[type] = [];
}

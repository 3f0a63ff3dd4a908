namespace Carpool.Game;

/// <summary>The gameplay menu with a hint that goes for good at the first drag.</summary>
public class GameCoreGameplayMenuWindow : GameplayMenuWindow
{
    private const float HintFadeSeconds = 0.5f;

    internal CanvasGroup _hintInfinity = null!;

    private bool _isHintInfinityDestroyed;

    [Inject]
    public EventCatcher eventCatcher { get; private set; } = null!;

    public override void Show(float delay)
    {
        base.Show(delay);
        eventCatcher.onDrag.Once(_ => HideHintInfinity());
    }

    public void HideHintInfinity()
    {
        if (_isHintInfinityDestroyed)
            return;
        _isHintInfinityDestroyed = true;
        _hintInfinity.TweenFade(0, HintFadeSeconds).OnComplete(() => _hintInfinity.SceneObject.Destroy());
    }
}

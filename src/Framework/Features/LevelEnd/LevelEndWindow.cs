namespace Carpool.Framework;

/// <summary>Tells the player how the level ended. Raising <see cref="onClick"/> leads on.</summary>
public abstract class LevelEndWindow : GlassUIWindow, ILevelEndWindow, IPointerClickHandler
{
    public TheSignal onClick { get; } = new();

    /// <summary>Whether a tap anywhere on the window raises <see cref="onClick"/>.</summary>
    public bool allowOnClick { get; set; } = true;

    public override void Init()
    {
        base.Init();
        SceneObject.SetActive(false);
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (allowOnClick && eventData.Button == PointerButton.Primary && _group.Alpha >= 1)
            onClick.Dispatch();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Tweens.Kill(this);
    }
}

/// <summary>A plain win screen that a tap ends.</summary>
public class LevelWinWindow : LevelEndWindow
{
    internal RectTransform _tapToContinue = null!;

    protected override void ShowContent(Sequence seq) { }
}

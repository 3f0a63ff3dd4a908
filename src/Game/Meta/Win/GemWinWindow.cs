/*
 * Win windows that leave their closing to a gem panel: Init hands Continue to the panel, and
 * calling it dispatches onClick in place of a click on the window.
 */
namespace Carpool.Game;

/// <summary>A win window that only its gem panel's buttons end.</summary>
public abstract class GemWinWindow : LevelEndWindow
{
    internal SoftCurrencyLevelCompletePanel _softCurrencyPanel = null!;

    [Inject(Optional = true)]
    public ILevelWinUISfxPlay? levelWinUISfxPlay { get; private set; }

    public override void Init()
    {
        base.Init();
        // Comes after base.Init so that this value is the one that stands.
        allowOnClick = false;
        _softCurrencyPanel.Init(Continue);
    }

    protected virtual void Continue() => onClick.Dispatch();

    protected override void PlayShowSFX() => levelWinUISfxPlay?.Play();
}

public class GCBonusLevelWinWindow : GemWinWindow
{
    protected override void ShowContent(Sequence sequence) => _softCurrencyPanel.AppearAnimation();
}

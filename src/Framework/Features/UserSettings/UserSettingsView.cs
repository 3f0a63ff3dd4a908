/*
 * Slides a panel by animating the anchored Y of its content between 0, where it is shown, and its
 * height plus a margin, where it is hidden. Init measures the content and places it without
 * animation; after that Show and Hide act only when they change the shown flag.
 */
namespace Carpool.Framework;

/// <summary>The settings as a panel of <see cref="UserSettingsSwitches"/> that slides down. Hiding it keeps it.</summary>
public class UserSettingsView : UIWindow
{
    private const float ShowSeconds = 0.4f;
    private const float HideSeconds = 0.25f;
    private const float HideMargin = 10;

    internal RectTransform _content = null!;
    internal UiButton _btnInfo = null!;

    [Inject(Optional = true)]
    public IPrivacyPolicyCommand? privacyPolicyCommand { get; private set; }

    [Inject(Optional = true)]
    public IButtonUiClickSfxPlayer? buttonUiClickSfxPlayer { get; private set; }

    /// <summary>
    /// Read anew on each use, so it follows the current layout: content 300 high hides at 310.
    /// </summary>
    private float hidePosition => _content.Rect.Height + HideMargin;

    public override void Init()
    {
        _btnInfo.SceneObject.SetActive(GameCoreSettings.def.userSettings.availableGameInfo.value);
        _btnInfo.OnClick(() => privacyPolicyCommand?.OpenPrivacy(), buttonUiClickSfxPlayer);

        // The content has a height only once it was laid out, which needs it active.
        SceneObject.SetActive(true);
        LayoutGroup.Rebuild(_content);
        _content.AnchoredPosition = _content.AnchoredPosition with { Y = shown ? 0 : hidePosition };
        SceneObject.SetActive(shown);
    }

    public override void Show(float delay)
    {
        if (shown)
            return;
        shown = true;
        SceneObject.SetActive(true);
        SlideTo(0, ShowSeconds).SetEase(Ease.OutBack);
    }

    public override void Hide(float delay)
    {
        if (!shown)
            return;
        shown = false;
        // The object stays active until the slide ends, or the way out would not be seen.
        SlideTo(hidePosition, HideSeconds).OnComplete(() => SceneObject.SetActive(false));
    }

    private Tween<float> SlideTo(float y, float seconds)
    {
        // A Show during a hide must stop the old slide, whose completion would deactivate the
        // panel just shown.
        Tweens.Kill(this);
        return _content.TweenAnchoredY(y, seconds).SetId(this);
    }
}

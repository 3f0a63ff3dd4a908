/*
 * Provides the store's tab buttons, the button that opens the store, and the shake that draws
 * attention. Both buttons pass the clicks of their inner UiButton on to onClick from OnCreate
 * onwards. AttentionShake builds an endless sequence, which its caller tags with an id in order to
 * stop it later.
 */
namespace Carpool.Game;

public class StoreTabButton : Component
{
    internal Color _selectColor = Color.White;
    internal Color _deselectColor = Color.White;
    internal UiImage _imgBase = null!;
    internal SceneObject _outline = null!;
    internal UiButton _btn = null!;

    public TheSignal onClick { get; } = new();

    public void SetSelected(bool value)
    {
        _imgBase.Color = value ? _selectColor : _deselectColor;
        _outline.SetActive(value);
        // The selected tab cannot be pressed, so a click cannot select it again and replay its
        // fade.
        _btn.Interactable = !value;
    }

    protected override void OnCreate() => _btn.Clicked += onClick.Dispatch;
}

/// <summary>The way into the store. It shakes while there is something new inside.</summary>
public class OpenStoreButton : Component
{
    private const float ShakeDegrees = 5;

    internal UiButton _btn = null!;
    internal UiImage _imgStore = null!;

    public TheSignal onClick { get; } = new();

    /// <summary>
    /// The id must be the object that StopShake kills by, or the shake would go on.
    /// </summary>
    public void Shake() => AttentionShake.Start(_imgStore.Transform, ShakeDegrees).SetId(_imgStore);

    public void StopShake()
    {
        Tweens.Kill(_imgStore);
        // The shake may be stopped in mid-swing, so the image is turned upright by hand.
        _imgStore.Transform.LocalRotation = Quaternion.Identity;
    }

    protected override void OnCreate() => _btn.Clicked += onClick.Dispatch;
}

/// <summary>A pause and a rattle, over and over.</summary>
internal static class AttentionShake
{
    private const float Pause = 0.5f;
    private const float StepDuration = 0.1f;
    private const int Steps = 10;

    public static Sequence Start(Transform target, float degrees) =>
        target
            .ShakeLocalRotationZ(degrees, StepDuration, Steps, Tweens.Sequence().AppendInterval(Pause))
            .SetLoops(Tween.Endless)
            .SetLink(target);
}

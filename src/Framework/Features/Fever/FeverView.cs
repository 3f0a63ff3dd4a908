/*
 * Draws the charge as a filling image, and fever as a pulsing circle with a text and a vignette.
 * SetAmount moves the fill on its own, while SetState starts the colour and pulse tweens under
 * this object's id, so that the next SetState can end them together.
 */
namespace Carpool.Framework;

public class FeverView : CoreView, IFeverView
{
    private const float FillSeconds = 0.1f;
    private const float ColorSeconds = 0.2f;
    private const float PulseSeconds = 0.35f;
    private const float PulseScale = 1.2f;

    internal Transform _circle = null!;
    internal UiImage _progress = null!;
    internal UiText _txtFever = null!;
    internal UiImage _vignette = null!;
    internal Color _gainColor = Color.White;
    internal Color _feverColor = Color.White;

    public void SetAmount(float value, float min, float max) =>
        _progress.TweenFill(value.Remap(min, max, 0, 1), FillSeconds).SetLink(SceneObject);

    public void SetState(FeverState value)
    {
        Tweens.Kill(this);
        // A pulse killed midway leaves the circle somewhere between 1 and 1.2, so its scale is put
        // back before the new state is shown.
        _circle.LocalScale = Vector3.One;
        SceneObject.SetActive(value != FeverState.Stop);
        if (value == FeverState.Stop)
            return;
        var fever = value == FeverState.Fever;
        _txtFever.SceneObject.SetActive(fever);
        _vignette.SceneObject.SetActive(fever);
        _progress.TweenColor(fever ? _feverColor : _gainColor, ColorSeconds).SetId(this);
        if (fever)
            _circle
                .TweenScale(new Vector3(PulseScale), PulseSeconds)
                .SetEase(Ease.Linear)
                .SetLoops(Tween.Endless, LoopType.Yoyo)
                .SetId(this)
                .SetLink(SceneObject);
    }
}

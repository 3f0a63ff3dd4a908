namespace Carpool.Framework;

/// <summary>Offers a bonus level that the player has put off. It is hidden until the controller shows it.</summary>
public class BonusLevelRunButton : CoreView
{
    private const float RestSeconds = 0.5f;
    private const float ShakeDegrees = 5;
    private const float ShakeStepSeconds = 0.1f;
    private const int ShakeSteps = 10;

    internal UiButton _button = null!;
    internal UiImage _icon = null!;

    public UiButton button => _button;

    public void Shake() =>
        Tweens
            .Sequence()
            .AppendInterval(RestSeconds)
            .Append(_icon.Transform.ShakeLocalRotationZ(ShakeDegrees, ShakeStepSeconds, ShakeSteps))
            .SetLoops(Tween.Endless)
            .SetId(_icon)
            .SetLink(this);

    protected override void OnCreate() => SceneObject.SetActive(false);
}

namespace Carpool.Framework;

public static class ButtonExtensions
{
    private const float PopDuration = 0.3f;
    private const float PulseScale = 1.1f;
    private const float PulseDuration = 0.5f;

    /// <summary>On each click runs the action and then plays the click sound, if there is one.</summary>
    public static void OnClick(this UiButton button, Action action, IButtonUiClickSfxPlayer? sound) =>
        button.Clicked += () =>
        {
            action();
            sound?.Play();
        };

    /// <summary>Appends the entrance of a call to action: it grows from nothing, then pulses for as long as it lives.</summary>
    public static Sequence AppendCallToAction(this Sequence sequence, UiButton button) =>
        sequence
            .AppendCallback(() => button.SceneObject.SetActive(true))
            .Append(button.Transform.TweenScale(1, PopDuration).OnComplete(() => Pulse(button)));

    private static void Pulse(UiButton button) =>
        button
            .Transform.TweenScale(PulseScale, PulseDuration)
            .SetEase(Ease.Linear)
            .SetLoops(Tween.Endless, LoopType.Yoyo)
            .SetLink(button);
}

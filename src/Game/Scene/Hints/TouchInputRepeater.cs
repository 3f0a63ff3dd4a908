/*
 * Mirrors touch input on a hand graphic. Construct records the rest position and subscribes to
 * press, drag and release; a drag only stores the travel, and OnFrame eases the transform toward
 * start plus travel. Press and release also run the scale and fade tweens through Animate.
 */
namespace Carpool.Game;

/// <summary>A hand that mirrors the player's finger: all of its sideways travel and a little of the vertical.</summary>
public class TouchInputRepeater : CoreView
{
    private const float LiftedScale = 1.2f;
    private const float HandSeconds = 0.25f;
    private const float CirclesSeconds = 0.15f;
    private const float CirclesDelay = 0.1f;
    private const float MaxVerticalTravel = 20;
    private const float FollowRate = 5;

    internal Transform _hand = null!;
    internal CanvasGroup _circles = null!;

    private Vector3 start;
    private Vector3 travel;

    [Inject]
    public EventCatcher eventCatcher { get; private set; } = null!;

    public override void Construct()
    {
        start = Transform.Position with { Z = 0 };
        _hand.LocalScale = new Vector3(LiftedScale);
        _circles.Alpha = 0;
        eventCatcher.onDown.On(_ =>
        {
            Transform.Position = start;
            Animate(scale: 1, circlesAlpha: 1, CirclesDelay);
        });
        eventCatcher.onDrag.On(drag =>
        {
            var moved = drag.Position - drag.PressPosition;
            travel = new Vector3(moved.X, Math.Clamp(moved.Y, -MaxVerticalTravel, MaxVerticalTravel), 0);
        });
        eventCatcher.onUp.On(_ => Animate(LiftedScale, circlesAlpha: 0, circlesDelay: 0));
    }

    /// <summary>
    /// The factor is capped at 1 so that a long frame lands on the goal instead of overshooting it;
    /// a frame of 0.02 s closes a tenth of the gap.
    /// </summary>
    protected override void OnFrame() =>
        Transform.Position = Vector3.Lerp(Transform.Position, start + travel, MathF.Min(1, Time.Delta * FollowRate));

    private void Animate(float scale, float circlesAlpha, float circlesDelay)
    {
        // Both tweens carry this id, so a quick release also cancels circles still waiting out
        // their delay.
        Tweens.Kill(this);
        _hand.TweenScale(scale, HandSeconds).SetId(this);
        _circles.TweenFade(circlesAlpha, CirclesSeconds).SetDelay(circlesDelay).SetId(this);
    }
}

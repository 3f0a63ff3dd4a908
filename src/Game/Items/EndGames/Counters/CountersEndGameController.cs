namespace Carpool.Game;

/// <summary>Every counter that the racer drives through adds to the gem multiplier, until the crowd is used up.</summary>
public sealed class CountersEndGameController : DrivingEndGameController<CountersEndGameView>
{
    private const float Punch = 0.5f;
    private const float TextSeconds = 0.3f;
    private const float ResultSeconds = 1.5f;
    private static readonly Vector2 ScreenCentre = new(0.5f);
    private static readonly Vector3 ResultScale = new(2, 2, 0);

    private float _multiplierCollected = 1;
    private MultiplierText _multiplierText = null!;

    [Inject]
    public WindowContainer windowContainer { get; private set; } = null!;

    protected override void Play()
    {
        _multiplierText = view.multiplierTextTemplate.Instantiate(windowContainer.Transform);
        ValidateText();
        onTouchMultiplier.On(Count);
        Drive(Axis2D.X);
    }

    private void Count(EndGameMultiplier counter)
    {
        _multiplierCollected = MathF.Round(MathF.Max(_multiplierCollected + counter.x, 1), 2);
        ValidateText();
        AnimateMultiplier();
    }

    public void ValidateText() =>
        _multiplierText._txtMultiplier.Text = "x" + EndGameMultiplier.Format(_multiplierCollected);

    public void AnimateMultiplier()
    {
        // From its resting size, or every punch that is cut short would leave the text a little bigger.
        Tweens.Kill(_multiplierText);
        _multiplierText
            ._multiplier.TweenPunchScale(new Vector3(Punch), TextSeconds, vibrato: 1)
            .From(Vector3.One)
            .SetId(_multiplierText);
    }

    protected override void OnCrowdUsedUp() => ShowResult();

    private void ShowResult()
    {
        Stop(Axis2D.X);
        var rect = _multiplierText._multiplier;
        Tweens.To(() => rect.AnchorMin, anchor => rect.AnchorMin = anchor, ScreenCentre, TextSeconds).SetTarget(rect);
        Tweens.To(() => rect.AnchorMax, anchor => rect.AnchorMax = anchor, ScreenCentre, TextSeconds).SetTarget(rect);
        rect.TweenAnchoredPosition(Vector2.Zero, TextSeconds);
        rect.TweenScale(ResultScale, TextSeconds);
        softCurrencyController?.SetMultiplier(_multiplierCollected);
        After(ResultSeconds, Complete);

        // The win window would show it through its glass.
        rect.TweenScale(0, TextSeconds).SetDelay(ResultSeconds);
    }
}

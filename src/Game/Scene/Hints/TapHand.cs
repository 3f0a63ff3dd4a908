namespace Carpool.Game;

public class TapHand : PointingHand
{
    /// <summary>Taps until the returned tween is killed, also while the game is paused.</summary>
    public Tween Touch() => Tap().SetLoops(Tween.Endless).SetUnscaled();

    protected override void OnCreate() => HideCircle();
}

namespace Carpool.Game;

/// <summary>A cell that only the nose of the user's vehicle touches: no character, no bot.</summary>
public abstract class RammedMultiplier : EndGameMultiplier
{
    private const float VanishSeconds = 0.5f;

    protected sealed override bool IsPass(Collider col) =>
        col.GetInParent<UserPlayerView>() is { } racer && racer.vehicleDummy.ramSensor == col;

    /// <summary>Makes the cell one of a group, which stands above it, in which only one hit counts.</summary>
    protected void YieldToOthersIn(Component group, SignalHub hub)
    {
        var isOut = false;
        hub.Get<GCSgnl.EndGameSignals.TouchMultiplier>()
            .On(cell =>
            {
                isOut = cell.Transform.IsUnder(group.Transform);
                if (isOut)
                    StopListening();
            })
            .OffWhen(() => isOut);
    }

    protected void Vanish() => _model.TweenScale(0, VanishSeconds).SetEase(Ease.InBack);
}

/*
 * Lets one touch settle the fate of the whole set: each block listens once for the TouchMultiplier
 * signal, and those that were not touched themselves shrink and stop listening.
 */
namespace Carpool.Game;

/// <summary>The block that is hit swells; all others shrink and can no longer be hit.</summary>
public sealed class BlockMultiplier : RammedMultiplier
{
    private const float FlashSeconds = 1;
    private const float SwollenScale = 1.25f;
    private const float SwellSeconds = 0.5f;
    private const float ShrunkScale = 0.75f;
    private const float ShrinkSeconds = 0.3f;
    /// <summary>
    /// Range in seconds; each block draws its own delay, so they do not shrink in step.
    /// </summary>
    private static readonly Vector2 ShrinkDelay = new(0.05f, 0.1f);

    public override void Construct(SignalHub hub)
    {
        base.Construct(hub);
        hub.Get<GCSgnl.EndGameSignals.TouchMultiplier>().Once(_ => StandBack());
    }

    protected override void AnimateTouch()
    {
        Flash(FlashSeconds).SetEase(Ease.InQuad);
        Transform.TweenScale(SwollenScale, SwellSeconds).SetEase(Ease.OutBack);
    }

    private void StandBack()
    {
        // The hit block gets the signal too, so touched must be true by then, or it would shrink
        // as well.
        if (touched)
            return;
        Transform.TweenScale(ShrunkScale, ShrinkSeconds).SetEase(Ease.Linear).SetDelay(ShrinkDelay.RandomXY());
        StopListening();
    }
}

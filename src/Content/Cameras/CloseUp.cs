namespace Carpool.Content;

/// <summary>Moves the camera on its object in on the winner when the end game is over.</summary>
internal sealed class CloseUp : CoreView
{
    private const float Distance = 12;
    private const float Seconds = 0.6f;

    private static readonly Vector3 Chest = new(0, 0.4f, 0);

    public override void Construct() => hub.Get<GCSgnl.EndGameSignals.Complete>().Once(MoveIn);

    private void MoveIn()
    {
        var framing = Require<VirtualCamera>().Framing;
        framing.TweenDistance(Distance, Seconds).SetEase(Ease.InOutSine).SetLink(this);
        Tweens
            .To(() => framing.Offset, offset => framing.Offset = offset, Chest, Seconds)
            .SetEase(Ease.InOutSine)
            .SetLink(this);
    }
}

namespace Carpool.Content;

/// <summary>
/// On a race level: draws the chase camera back and across for as long as that keeps the first rival in the picture,
/// and lets it close in again once the rival is shaken off or far ahead.
/// </summary>
internal sealed class RaceFraming : CoreView
{
    private const float FieldOfView = 66;
    private const float Margin = 2.1f;

    /// <summary>Near the edge of the picture there is no room for the camera to trail.</summary>
    private const float SidewaysDamping = 0.04f;

    /// <summary>However far right the user drives, the road stays in view up to this lane.</summary>
    private const float LeftLane = -3;

    /// <summary>Any farther, and the user's own choices would be hard to read.</summary>
    private const float FarthestPull = 12.5f;

    // A rival who trails by between these two is let go gradually.
    private const float CloseBehind = -6;
    private const float ShakenOff = -10;

    /// <summary>Slow, so that the rival's steering is not felt as one's own.</summary>
    private const float Response = 1.8f;

    /// <summary>Half the width of the narrowest picture, at a depth of 1.</summary>
    private static readonly float Spread = CameraView.SlopeOf(FieldOfView) * 9 / 16;

    private Transform user = null!;
    private Transform rival = null!;
    private Vector3 usualOffset;

    [Inject]
    public VirtualCameraController cameras { get; private set; } = null!;

    public override void Construct()
    {
        (user, rival) = (GetInChildren<UserPlayerView>()!.Transform, GetInChildren<BotPlayerView>()!.Transform);
        usualOffset = cameras.main.Framing.Offset;
        cameras.main.FieldOfView = FieldOfView;
        cameras.main.Framing.Damping = cameras.main.Framing.Damping with { X = SidewaysDamping };
    }

    // The distance itself belongs to the camera controller, so the pull goes into the offset.
    protected override void OnLateFrame()
    {
        var (framing, forward) = (cameras.main.Framing, cameras.main.Transform.Forward);
        var lead = rival.Position.Z - user.Position.Z;
        var left = MathF.Min(user.Position.X - Margin, LeftLane);
        var right = rival.Position.X + Margin - Spread * lead * forward.Z;

        var usualDepth = framing.Distance - Vector3.Dot(usualOffset, forward);
        var pull = Math.Clamp((right - left) / (2 * Spread) - usualDepth, 0, FarthestPull);
        var usualMiddle = user.Position.X * framing.SidewaysShare;
        var reach = Spread * (usualDepth + pull);
        var shift = MathF.Max(0, MathF.Min(left + reach, right - reach) - usualMiddle);

        var wanted = (Vector3.UnitX * shift - forward * pull) * Maths.ShareBetween(ShakenOff, CloseBehind, lead);
        var offset = Maths.Lerp(framing.Offset, usualOffset + wanted, Response * Time.Delta);

        // A quick swerve must not carry the user out of a picture that is still catching up.
        var room = Spread * (framing.Distance - Vector3.Dot(offset, forward)) + user.Position.X - Margin - usualMiddle;
        framing.Offset = offset with { X = MathF.Min(offset.X, MathF.Max(room, 0)) };
    }
}

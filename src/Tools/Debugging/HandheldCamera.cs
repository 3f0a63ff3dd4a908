/*
 * Derives a sway between about -1 and 1 from the movement axes and eases the camera's height and
 * roll towards it. OnStart records the rest pose that the targets are measured from, and Advance
 * keeps the swing's position and direction between frames.
 */
namespace Carpool.Tools;

/// <summary>Bobs and rolls a camera while the movement keys are held, as if it were carried.</summary>
public class HandheldCamera : Component
{
    public float targetTime = 0.2f;
    public float Smooth = 10;
    public float AmplitudeHeight = 0.1f;
    public float AmplitudeRot = 1.5f;

    private float Progress;
    private int PassedStep = 1;
    private float DefCamPos;
    private float DefCamRot;

    protected override void OnStart() =>
        (DefCamPos, DefCamRot) = (Transform.LocalPosition.Y, Transform.LocalEulerAngles.Z);

    protected override void OnFrame()
    {
        var (sideways, forwards) = (Keyboard.Axis("Horizontal"), Keyboard.Axis("Vertical"));
        var sway = Advance(moving: sideways != 0 || forwards != 0);
        // Full sideways movement alone bobs without rolling; a partial axis value still rolls.
        var roll = Math.Abs(sideways) == 1 && forwards == 0 ? 0 : sway;
        var t = Time.Delta * Smooth;

        var (position, angles) = (Transform.LocalPosition, Transform.LocalEulerAngles);
        Transform.LocalPosition = position with { Y = Maths.Lerp(position.Y, DefCamPos + sway * AmplitudeHeight, t) };
        // The short way round: a roll just under 0 reads as nearly 360.
        Transform.LocalEulerAngles = angles with { Z = Maths.LerpAngle(angles.Z, DefCamRot + roll * AmplitudeRot, t) };
    }

    private float Advance(bool moving)
    {
        // A sway of 0 makes the rest pose the target, so the camera eases back instead of jumping.
        if (!moving)
            (Progress, PassedStep) = (0, 1);
        else
        {
            Progress += Time.Delta / targetTime * PassedStep;
            // The direction comes from the sign of Progress, not from a flip, so a second frame
            // beyond the limit still heads back. With targetTime 0.2, reaching 1 takes 0.2 seconds
            // and crossing to -1 another 0.4.
            if (Math.Abs(Progress) >= 1)
                PassedStep = -Math.Sign(Progress);
        }
        return Progress;
    }
}

/*
 * Seats characters by making them children of a spot and moving them to its local origin.
 * SetToSpot sends a character whose captureStarted is set straight to Set; others go through Jump,
 * which ends in Land and then Set. Reserve records the seat before any movement, so a kill in
 * mid-jump still frees it through Release. The tweens carry the character as their id, which lets
 * Tweens.Kill(character) cancel whatever step is pending.
 */
namespace Carpool.Game;

/// <summary>Moves characters into seats, and frees a seat when its character is killed.</summary>
public class PlayerVehicleSpotController : GCController
{
    private const float CrouchSeconds = 0.1f;
    private const float RiseSeconds = 0.1f;
    private const float RiseHeight = 0.5f;
    private const float MoveSeconds = 0.15f;
    private const float SettleSeconds = 0.05f;

    /// <summary>The seat that each living character was given last.</summary>
    private readonly Dictionary<Character, VehicleDummySpot> _seats = [];

    [Inject]
    public VFXStack vfxStack { get; private set; } = null!;

    /// <summary>A character that had no seat before jumps there; one that had just shifts over.</summary>
    public void SetToSpot(VehicleDummySpot spot, Character character, bool isLongJump)
    {
        // A jump still under way would otherwise finish later and seat the character in the spot
        // it was heading for before.
        Tweens.Kill(character);
        Reserve(spot, character);
        character.captureCompleted = false;
        if (character.captureStarted)
            Set(spot, character);
        else
            Jump(spot, character, isLongJump);
    }

    public void Set(VehicleDummySpot spot, Character character)
    {
        // A jump lasts 0.1 + 0.1 + 0.15 = 0.35 s, and the spot may be destroyed meanwhile.
        if (spot.IsDestroyed)
            return;

        Tweens.Kill(character);
        Seat(spot, character);
        var body = character.Transform;
        body.TweenScale(1, MoveSeconds).SetId(character).SetLink(level);
        body.TweenLocalMove(Vector3.Zero, MoveSeconds).SetId(character).SetLink(level);
        // The last of the three tweens starts the settling delay, so captureCompleted turns true
        // about 0.15 + 0.05 = 0.2 s after the call, unless a kill of the character's tweens comes
        // first.
        body.TweenLocalRotate(Vector3.Zero, MoveSeconds)
            .SetId(character)
            .SetLink(level)
            .OnComplete(() =>
                Tweens.Delay(SettleSeconds, () => character.captureCompleted = true).SetUnscaled().SetId(character)
            );
    }

    public void SetToSpotImmediately(VehicleDummySpot spot, Character character)
    {
        Reserve(spot, character);
        Seat(spot, character);
        character.captureCompleted = true;
        character.Transform.PlaceUnder(spot.Transform, Vector3.Zero);
    }

    private void Jump(VehicleDummySpot spot, Character character, bool isLongJump)
    {
        var (body, vehicle) = (character.Transform, playerView.vehicleDummy.Transform);
        // Under the vehicle, the local tweens below travel along with it while it drives.
        body.SetParent(vehicle);
        var place = vehicle.PointToLocal(spot.Transform.Position);
        // The conjugate undoes the vehicle's rotation, leaving the spot's rotation relative to the
        // vehicle, as the local tween needs.
        var angles = (Quaternion.Conjugate(vehicle.Rotation) * spot.Transform.Rotation).ToEuler();
        Tweens
            .Sequence()
            .AppendCallback(isLongJump ? character.SetJumpLong : character.SetJumpShort)
            .AppendInterval(CrouchSeconds)
            .Append(body.TweenLocalMoveY(RiseHeight, RiseSeconds).SetRelative().SetEase(Ease.InOutQuad))
            .Append(body.TweenLocalMove(place, MoveSeconds))
            .Join(body.TweenLocalRotate(angles, MoveSeconds).SetEase(Ease.Linear))
            .SetId(character)
            .SetLink(character)
            .OnComplete(() => Land(spot, character));
    }

    private void Land(VehicleDummySpot spot, Character character)
    {
        Set(spot, character);
        var effect = vfxStack.Spawn(GCStr.ChangeVFX, character.Transform.Position + Vector3.UnitY);
        effect?.particleSystem.Shape = EmissionShape.Surface(character.body);
    }

    private void Reserve(VehicleDummySpot spot, Character character)
    {
        // One kill handler per character is enough, since Release looks up the latest seat in
        // _seats.
        if (!_seats.ContainsKey(character))
            character.onKill.Once(() => Release(character));
        _seats[character] = spot;
        spot.Activate(character);
    }

    private void Release(Character character)
    {
        Tweens.Kill(character);
        // The spot may have passed to another character since; only its present occupant may free
        // it.
        if (_seats.Remove(character, out var spot) && spot.character == character)
            spot.Deactivate();
    }

    private static void Seat(VehicleDummySpot spot, Character character)
    {
        // From here on SetToSpot slides this character instead of making it jump.
        character.captureStarted = true;
        character.animator.SetTrigger(spot.animationTrigger);
        character.Transform.SetParent(spot.Transform);
        character.sensor.Enabled = false;
        if (spot.IsChangeColor())
            character.SetColor(spot.color);
        else
            character.ResetColor();
    }
}

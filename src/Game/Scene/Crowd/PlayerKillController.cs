/*
 * Takes characters off the list that PlayerCaptureController owns and kills them, so the crowd
 * count drops at once while each body is thrown only when its ragdoll raises Died. Kill and
 * KillAll announce the loss themselves; the two single-character methods leave that to the caller,
 * so that a batch gives one signal. While the controller is active, the first dead zone touched
 * costs the whole crowd.
 */
using R3;

namespace Carpool.Game;

/// <summary>Takes characters out of a racer's crowd and throws them off the vehicle.</summary>
public class PlayerKillController : GCControllerSwitchableByState
{
    /// <summary>As a kill duration: go limp at once.</summary>
    private const float AtOnce = -1;

    private const float BlastRadius = 8;

    // One rider topples off, nearly left standing by the vehicle.
    private const float ToppleVelocityKept = 0.1f;
    private const float ToppleForce = 1.5f;
    private const float ToppleSpread = 0.75f;
    private const float ToppleBehind = 0.8f;

    // The whole crowd is blown forward.
    private const float WreckKillDuration = 0.02f;
    private const float WreckForce = 20;
    private const float WreckBehind = 3;
    private const float WreckUpwards = 2;

    private IDisposable? _deadZones;

    [Inject]
    public PlayerCaptureController captureController { get; private set; } = null!;

    private List<Character> crowd => captureController.characters;

    public override void Construct() => this.RunWhileRacing();

    /// <summary>Kills the newest characters, as many as there are of them, and announces it.</summary>
    public void Kill(int amount)
    {
        // The number of passes is fixed up front because each kill shortens the crowd: an amount
        // of 5 on a crowd of 3 makes three passes.
        for (var left = Math.Min(amount, crowd.Count); left > 0; left--)
            KillLastCharacterAndCastToCamera();
        DispatchAboutKilling();
    }

    /// <summary>The caller announces it, with <see cref="DispatchAboutKilling"/>.</summary>
    public void KillLastCharacterAndCastToCamera()
    {
        if (crowd.Count > 0)
            KillCapturedCharacter(crowd[^1], AtOnce);
    }

    /// <summary>The caller announces it, with <see cref="DispatchAboutKilling"/>.</summary>
    public void KillCapturedCharacter(Character character, float killDuration)
    {
        // Remove doubles as the membership check, so a character that has already left the crowd
        // is logged and not killed a second time.
        if (!crowd.Remove(character))
        {
            Log.Error($"Character {character.Name} is not captured");
            return;
        }

        character.ResetColor();
        // Hooked up before Kill, so that a death raised during that call, as AtOnce asks for,
        // still throws the body.
        character.ragdoll.Died += () => Topple(character);
        character.Kill(destroyAfterAWhile: true, killDuration);
    }

    public void KillAll()
    {
        playerView.canPickUpSoftCurrency = false;
        // Worked out once, 3 units behind the racer, so that all the bodies are blown from the
        // same point even if the racer moves on before they die.
        var blast = playerView.Transform.Position - Vector3.UnitZ * WreckBehind;
        // Runs from the end so that RemoveAt shifts no character that is still to be visited.
        for (var i = crowd.Count - 1; i >= 0; i--)
        {
            var character = crowd[i];
            character.ragdoll.Died += () => BlowAway(character, blast);
            character.Kill(destroyAfterAWhile: false, WreckKillDuration);
            crowd.RemoveAt(i);
        }

        DispatchAboutKilling();
    }

    public void DispatchAboutKilling()
    {
        // The choice rests on who is left, so call this only after the removals of a batch are
        // done.
        if (crowd.Count > 0)
            hub.Get<GCSgnl.PlayerSignals.KillCharacters>().Dispatch();
        else
            hub.Get<GCSgnl.PlayerSignals.AllCharactersKilled>().Dispatch();
    }

    /// <summary>
    /// Take(1) ends the subscription at the first dead zone, so touching several wrecks the crowd
    /// once per activation.
    /// </summary>
    protected override void ActivateInternal() =>
        _deadZones = playerView
            .TriggerEnters()
            .Where(other => other.Get<DeadZone>() != null)
            .Take(1)
            .Subscribe(_ => KillAll());

    protected override void DeactivateInternal() => _deadZones?.Dispose();

    private static void Topple(Character character)
    {
        foreach (var body in character.ragdoll.Bodies)
        {
            body.Velocity *= ToppleVelocityKept;
            var force = Rng.Range(-ToppleForce, ToppleForce);
            // Each body gets its own source, 0.05 to 1.55 units further back on Z than itself, so
            // the limbs tumble differently.
            var source = body.Position + Rng.OnUnitSphere() * ToppleSpread - Vector3.UnitZ * ToppleBehind;
            body.AddExplosion(force, source, BlastRadius, upwards: Rng.Range(4, 8));
        }
    }

    private static void BlowAway(Character character, Vector3 blast)
    {
        foreach (var body in character.ragdoll.Bodies)
            body.AddExplosion(WreckForce, blast, BlastRadius, WreckUpwards);
    }
}

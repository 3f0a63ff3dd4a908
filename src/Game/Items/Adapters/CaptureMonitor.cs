namespace Carpool.Game;

/// <summary>Decides, as the crowd changes, how many of the waiting characters under it are shown.</summary>
public abstract class CaptureMonitor : LevelItem
{
    internal MathOperation _operationToResult;
    internal int _operand;
    internal bool _putGemsInsteadOfInactive;

    /// <summary>The group keeps its size once the racer has begun to take from it.</summary>
    internal bool _stopCheckingWhenStartedCapture = true;

    private readonly List<SoftCurrency3D> _gems = [];
    private List<Character> _characters = [];
    private bool _stopped;

    [Inject]
    public PlayerCaptureController playerCaptureController { get; private set; } = null!;

    /// <summary>Without a pool the hidden characters leave no gems.</summary>
    [Inject(Optional = true)]
    public SoftCurrency3D.Pool? gemPool { get; private set; }

    // Declared so that the spawn points have become characters before this is constructed.
    [Inject]
    private ObjectCreateController objectCreateController { get; set; } = null!;

    public override void Construct()
    {
        _characters = GetAllInChildren<Character>();
        if (_characters.Count == 0)
        {
            Log.Error("No characters to control");
            return;
        }
        hub.Get<GCSgnl.PlayerSignals.CaptureCharacter>().On(OnCapture).OffWhen(IsOver, late: false);
        hub.Get<GCSgnl.PlayerSignals.KillCharacters>().On(Validate).OffWhen(IsOver, late: false);
        Validate();
    }

    protected abstract bool TryGetAmount(out int amount);

    protected override void ValidateInternal()
    {
        if (!TryGetAmount(out var amount))
            return;
        var shown = MathOperations.Do(_operationToResult, amount, _operand);

        foreach (var gem in _gems.Where(gem => gem.SceneObject.IsActive))
            gemPool!.Despawn(gem);
        _gems.Clear();

        foreach (var (index, character) in _characters.Index())
        {
            character.SceneObject.SetActive(index < shown);
            if (index >= shown && _putGemsInsteadOfInactive && gemPool != null)
            {
                _gems.Add(gemPool.Spawn());
                _gems[^1].Transform.Position = character.Transform.Position;
            }
        }
    }

    private bool IsOver() => isDestroyed || _stopped;

    private void OnCapture(Character character)
    {
        if (_characters.Contains(character))
        {
            if (!_stopCheckingWhenStartedCapture)
                _characters.Remove(character);
            _stopped = _stopCheckingWhenStartedCapture || _characters.Count == 0;
        }
        if (!_stopped)
            Validate();
    }
}

/// <summary>Shows just as many characters as the racer still needs to fill one vehicle.</summary>
public sealed class MaxToVehicleCaptureMonitor : CaptureMonitor
{
    internal VehicleDummy _maxToVehicle = null!;

    protected override bool TryGetAmount(out int amount)
    {
        amount = _maxToVehicle.spots.Count - playerCaptureController.characters.Count;
        return amount > 0;
    }
}

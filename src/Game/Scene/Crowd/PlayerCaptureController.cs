using R3;

namespace Carpool.Game;

/// <summary>Owns a racer's crowd, and adds to it the characters that the racer touches or a gate gives.</summary>
public class PlayerCaptureController : GCControllerSwitchableByState
{
    /// <summary>How many of a batch are made afresh before the pool is drawn on.</summary>
    private const int MadeAfresh = 2;
    private const float StackBase = 1;
    private const float StackStep = 0.2f;

    private readonly HashSet<Character> _touchedCharacters = [];
    private IDisposable? _touches;

    [Inject]
    public PlayerVehicleController vehicleController { get; private set; } = null!;

    [Inject]
    public Character.Factory characterFactory { get; private set; } = null!;

    /// <summary>Only levels with gates have one.</summary>
    [Inject(Optional = true)]
    public Character.Pool? characterPool { get; private set; }

    /// <summary>The crowd, in order of capture.</summary>
    public List<Character> characters { get; } = [];

    public override void Construct() => this.RunWhileRacing();

    /// <summary>Takes the character into the crowd if there is room.</summary>
    public void Add(Character character)
    {
        if (!vehicleController.isHasSpace)
        {
            hub.Get<GCSgnl.PlayerSignals.NoSpaceToCaptureCharacter>().Dispatch(character);
            return;
        }

        characters.Add(character);
        hub.Get<GCSgnl.PlayerSignals.CaptureCharacter>().Dispatch(character);
    }

    /// <summary>Makes new characters in a stack over the racer and offers each to the crowd.</summary>
    public void Create(int amount)
    {
        for (var i = 0; i < amount; i++)
        {
            var character = i < MadeAfresh || characterPool == null ? characterFactory.Create() : characterPool.Spawn();
            character.ragdoll.SceneObject.SetActive(false);
            character.Transform.PlaceUnder(playerView.Transform, new Vector3(0, StackBase + StackStep * i, 0));
            Add(character);
        }
    }

    protected override void ActivateInternal() => _touches = playerView.rigidbody.TriggerEnters().Subscribe(OnTouch);

    protected override void DeactivateInternal() => _touches?.Dispose();

    private void OnTouch(Collider other)
    {
        if (other.GetInParent<Character>() is not { killed: false } character || characters.Contains(character))
            return;
        if (_touchedCharacters.Add(character))
            Add(character);
    }
}

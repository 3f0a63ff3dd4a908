namespace Carpool.Game;

/// <summary>A group of characters who wave while they wait to be picked up.</summary>
public sealed class PickableCharacters : Component
{
    [Inject]
    public SignalHub hub { get; private set; } = null!;

    public List<Character> characters => field ??= GetAllInChildren<Character>();

    public void Construct() => hub.Get<TCSgnl.LevelSignals.Ready>().On(_ => SetWaving());

    public void SetWaving() => characters.ForEach(character => character.SetWaving());
}

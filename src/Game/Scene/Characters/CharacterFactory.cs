namespace Carpool.Game;

/// <summary>Makes characters in the current skin.</summary>
public class CharacterFactory : IFactory<Character>
{
    /// <summary>None while skins are switched off.</summary>
    [Inject(Optional = true)]
    public SkinsController? skinsController { get; private set; }

    public Transform container { get; } = SceneObject.Spawn("Characters").Transform;

    public Character Create() =>
        (skinsController?.GetTemplate() ?? CharacterSettings.def.characters[0].template).Instantiate(container);
}

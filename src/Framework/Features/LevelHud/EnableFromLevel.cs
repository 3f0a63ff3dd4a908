namespace Carpool.Framework;

/// <summary>Hides its object until the player has completed a number of levels.</summary>
public class EnableFromLevel : Component
{
    internal int _fromLevel;

    [Inject]
    public LevelNumSaveProperty levelNum { get; private set; } = null!;

    protected override void OnStart() => SceneObject.SetActive(levelNum.value >= _fromLevel);
}

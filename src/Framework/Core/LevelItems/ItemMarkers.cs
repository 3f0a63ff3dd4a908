namespace Carpool.Framework;

/// <summary>Tells the difficulty tuner that a good player touches this item.</summary>
public class CanBeTouchedGCT : Component;

/// <summary>Tells the difficulty tuner that a good player avoids this item.</summary>
public class ShouldNotBeTouchedGCT : Component;

/// <summary>Hides its object until the difficulty tuner finds that the player's rank calls for it.</summary>
public class SceneObjectActivatorByUserRankGCT : Component
{
    internal CompareOperation _activateWhenUserRank = CompareOperation.GreatEqual;
    internal UserRank _rank = UserRank.None;

    public CompareOperation activateWhenUserRank => _activateWhenUserRank;

    public UserRank rank => _rank;

    protected override void OnCreate() => SceneObject.SetActive(false);
}

/// <summary>A place in a level for an in-play ad.</summary>
public abstract class InPlaySpot : Component;

public class InPlayBillboard : InPlaySpot
{
    public Renderer renderer => field ??= Require<Renderer>();
}

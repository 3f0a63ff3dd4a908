namespace Carpool.Game;

/// <summary>Where a character is placed when the level starts.</summary>
public sealed class CharacterSpawnPoint : Component
{
    public bool running;

    /// <summary>The x offsets of the two ends of a running character's way.</summary>
    public Vector2 runningRange = new(-1, 1);
    public bool runningRangeRelateToParent;
    public float runningSpeed = 5;

    public new bool IsRunning() => running;

    public Vector2 GetRunningRange() => runningRange;

    public bool IsRunningRangeRelateToParent() => runningRangeRelateToParent;

    public float GetRunningSpeed() => runningSpeed;
}

public sealed class GemSpawnPoint : Component
{
    public SoftCurrency3D template = null!;
}

public sealed class GiftBoxSpawnPoint : Component;

public enum WallColliderType
{
    Left,
    Right,
}

/// <summary>A side wall of the track.</summary>
public sealed class WallCollider : Component
{
    public WallColliderType type;

    public BoxCollider boxCollider => field ??= Require<BoxCollider>();
}

public sealed class Checkpoint : LevelItem
{
    public BoxCollider? boxCollider;
}

/// <summary>A trigger that costs a racer its whole crowd.</summary>
public sealed class DeadZone : Component;

/// <summary>The parent of the theme's landscape.</summary>
public sealed class EnvironmentContainer : Component;

/// <summary>Holds the reach of the racer's gem magnet.</summary>
public sealed class GemMagnet : LevelItem
{
    public SphereCollider sphereCollider = null!;
}

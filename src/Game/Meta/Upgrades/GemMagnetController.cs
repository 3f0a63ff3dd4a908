/*
 * Moves gems towards the player's racer in the fixed tick. The costly search for gems runs only
 * every ScanInterval and fills _caughtGems; the ticks between scans keep pulling the gems of that
 * list. The search radius comes from the upgrade's level and is set again on each level-up until
 * Dispose.
 */
namespace Carpool.Game;

/// <summary>Pulls nearby gems to the player's racer, which then picks them up by touch like any other.</summary>
public class GemMagnetController : GCController, IFixedTickable, IDisposable
{
    private const int MaxGemsPerScan = 50;
    private const float ScanInterval = 0.1f;

    /// <summary>
    /// Reused by each scan to avoid allocating. One scan takes in at most this many colliders.
    /// </summary>
    private readonly Collider[] _overlapResult = new Collider[MaxGemsPerScan];
    private readonly List<Gem> _caughtGems = [];
    private Transform _playerTrs = null!;
    private Transform _magnetTrs = null!;
    private int _layerMask;
    private float _overlapCooldown;

    [Inject]
    public GemMagnet gemMagnet { get; private set; } = null!;

    [Inject]
    public GemMagnetUpgradeModel gemMagnetUpgradeModel { get; private set; } = null!;

    private static CharacterSettings settings => CharacterSettings.def;

    public override void Construct()
    {
        (_playerTrs, _magnetTrs) = (playerView.Transform, gemMagnet.Transform);
        _layerMask = Layers.Mask(TCStr.SoftCurrency3D);
        // The signal reports only later level-ups, so the radius for the current level is set
        // here.
        ValidateSphereRadius();
        gemMagnetUpgradeModel.onLevelUp.On(ValidateSphereRadius);
    }

    public void Dispose() => gemMagnetUpgradeModel.onLevelUp.Off(ValidateSphereRadius);

    /// <summary>
    /// Level 1 gives the smaller radius and the top level the larger. With radii of 2 and 6 and
    /// five levels, level 3 gives 4.
    /// </summary>
    public void ValidateSphereRadius() =>
        gemMagnet.sphereCollider.Radius = settings.magnetRadiusMinMax.RemapOutXY(
            1,
            gemMagnetUpgradeModel.maxLevel,
            gemMagnetUpgradeModel.level
        );

    public void FixedTick()
    {
        if (!playerView.canPickUpSoftCurrency)
            return;

        var target = _playerTrs.Position;
        _magnetTrs.Position = target;
        _overlapCooldown -= Time.Step;
        if (_overlapCooldown <= 0)
            Scan();

        // The list can be older than this tick, so a gem that has stopped running since the scan
        // is passed over. The force acts as a speed: 10 at a step of 0.02 moves a gem by 0.2, and
        // never past the target.
        foreach (var gem in _caughtGems)
            if (gem.IsRunning)
                gem.rigidbody.MovePosition(
                    Maths.MoveTowards(gem.rigidbody.Position, target, settings.magnetForce * Time.Step)
                );
    }

    /// <summary>
    /// Starts from an empty list, which lets go of gems now out of reach. A gem with several
    /// colliders is entered once.
    /// </summary>
    private void Scan()
    {
        _overlapCooldown = ScanInterval;
        _caughtGems.Clear();
        var sphere = gemMagnet.sphereCollider;
        var found = Physics.CollidersWithin(sphere.Transform.Position, sphere.Radius, _overlapResult, _layerMask);
        // A strong magnet reaches across to the next track of a race.
        foreach (var collider in _overlapResult.AsSpan(0, found))
            if (collider.GetInParent<Gem>() is { } gem && !_caughtGems.Contains(gem) && !gem.IsOnBotsCourse())
                _caughtGems.Add(gem);
    }
}

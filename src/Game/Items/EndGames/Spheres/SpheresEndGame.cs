/*
 * Turns the value of each destroyed sphere into that many loose gems. The matrices deal the values
 * when the view is constructed. Once played, the controller listens for each sphere's destruction,
 * then leaves refilling the seats and driving to its base class.
 */
namespace Carpool.Game;

public sealed class SpheresEndGameInstaller : EndGameInstaller<SpheresEndGameController>;

public sealed class SpheresEndGameView : EndGameView<SpheresEndGameController>
{
    /// <summary>What a shattered sphere drops.</summary>
    public SoftCurrency3D gemTemplate = null!;

    public List<SpheresMatrix> matrices => field ??= GetAllInChildren<SpheresMatrix>(includeInactive: true);

    public override void Construct() => matrices.ForEach(matrix => matrix.Construct(hub));
}

/// <summary>The racer spends its crowd on ramming spheres, each of which drops the gems it is labelled with.</summary>
public sealed class SpheresEndGameController : RefillingEndGameController<SpheresEndGameView>
{
    [Inject]
    public SoftCurrency3D.Factory softCurrencyFactory { get; private set; } = null!;

    protected override void Play()
    {
        // The handlers go on before base.Play starts the drive, so that a sphere broken early
        // still drops its gems.
        foreach (var sphere in view.matrices.SelectMany(matrix => matrix.multipliers))
            sphere.destructible.onDestruct.On(OnMultiplierDestruct);
        base.Play();
    }

    public void OnMultiplierDestruct(Destructible destructible)
    {
        var sphere = destructible.Require<SphereMultiplier>();
        // A value of 3 drops three gems; 0 drops none.
        for (var i = 0; i < sphere.x; i++)
        {
            var gem = softCurrencyFactory.Create(view.gemTemplate).Transform;
            // The gem needs the same parent as the sphere, because the sphere's local position is
            // copied to it below.
            gem.SetParent(sphere.Transform.Parent);
            gem.Reset();
            gem.LocalPosition = sphere.Transform.LocalPosition;
        }
    }
}

public sealed class SpheresMatrix : Component
{
    /// <summary>One for each sphere: from x up to, but without, y.</summary>
    internal List<Vector2Int> _gemRanges = [];

    public List<Barrier> barriers => field ??= GetAllInChildren<Barrier>(includeInactive: true);

    public List<SphereMultiplier> multipliers => field ??= GetAllInChildren<SphereMultiplier>(includeInactive: true);

    public void Construct(SignalHub hub) => Dealing.DealValues(multipliers, _gemRanges, hub);
}

/// <summary>
/// Without a call to YieldToOthersIn, touching one sphere leaves the others in its matrix
/// listening.
/// </summary>
public sealed class SphereMultiplier : RammedMultiplier
{
    public SpheresMatrix matrix => field ??= GetInParent<SpheresMatrix>()!;
    public Destructible destructible => field ??= Require<Destructible>();

    protected override void AnimateTouch() => Vanish();
}

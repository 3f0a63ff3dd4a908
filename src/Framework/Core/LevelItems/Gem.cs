using R3;

namespace Carpool.Framework;

/// <summary>A gem reports that it was picked up; the gem presenter then takes it off the track.</summary>
public class Gem : SoftCurrency3D
{
    private const float BurstOversize = 0.1f;

    /// <summary>The visible child, which carries the trigger.</summary>
    internal Transform _mesh = null!;
    private RigidBody? _rigidbodyCached;

    /// <summary>None when gems are switched off.</summary>
    [Inject(Optional = true)]
    public SoftCurrencyController? softCurrencyController { get; private set; }

    [Inject]
    public VFXStack vfxStack { get; private set; } = null!;

    public RigidBody rigidbody => _rigidbodyCached ??= Require<RigidBody>();

    protected override void OnEnable() => _mesh.TriggerEnters().TakeUntilDisable(this).Subscribe(OnTouched);

    private void OnTouched(Collider collider)
    {
        if (
            collider.GetInParent<ISoftCurrencyPicker>() is not { canPickUpSoftCurrency: true } picker
            || picker == spawnedBy
        )
            return;
        picker.AddSoftCurrency();
        vfxStack.Spawn(TCStr.GemVFX, _mesh.Position)?.SetStartSizeConstant(_mesh.LocalScale.X + BurstOversize);
        hub.Get<TCSgnl.SoftCurrencySignals.Pick>().Dispatch(this, picker);
    }
}

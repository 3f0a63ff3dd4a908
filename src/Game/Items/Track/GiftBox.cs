/*
 * Bobs and turns a box until a racer touches it, then makes it leap, spin, shrink and vanish.
 * OnCreate starts the idle motion and listens for the first touch, which leads through PickUp to
 * PlayPickUp. Both motions go through Own, which tags their tweens with this box, so that Stop can
 * kill them together before the next motion begins.
 */
using R3;

namespace Carpool.Game;

/// <summary>The box on the track that holds the season's gift vehicle.</summary>
public sealed class GiftBox : LevelItem
{
    private const float BobHeight = 0.5f;
    private const float IdleBeat = 1;
    private const float IdleTurnPerBeat = 90;
    private const float LeapHeight = 5;
    private const float LeapDuration = 0.35f;
    private const float PickUpTurns = 5;
    private const float SpinDuration = 0.5f;
    private const float ShrinkDuration = 0.5f;

    internal Collider _collider = null!;
    internal ParticleSystem _idleVfx = null!;

    public bool pickedUp { get; private set; }

    [Inject]
    public VFXStack vfxStack { get; private set; } = null!;

    public void PlayIdle()
    {
        Stop();
        Own(
            Transform
                .TweenLocalMoveY(BobHeight, IdleBeat)
                .SetEase(Ease.InOutQuad)
                .SetLoops(Tween.Endless, LoopType.Yoyo)
        );
        // Each loop adds another 90 degrees to the last, so a full turn takes four beats; linear
        // easing keeps the speed even where loops meet.
        Own(Turn(IdleTurnPerBeat, IdleBeat).SetEase(Ease.Linear).SetLoops(Tween.Endless, LoopType.Incremental));
    }

    public void PlayPickUp(Action completion)
    {
        Stop();
        // The leap is relative because the bob may be cut off at any height: from 0.3 the box
        // rises to 5.3. The spin outlasts the leap, 0.5 seconds against 0.35, and the shrinking
        // follows it.
        Own(
            Tweens
                .Sequence()
                .Append(Transform.TweenLocalMoveY(LeapHeight, LeapDuration).SetRelative())
                .Join(Turn(PickUpTurns * 360, SpinDuration))
                .Append(Transform.TweenScale(0, ShrinkDuration).SetEase(Ease.InBack))
                .OnComplete(completion)
        );
    }

    public void Stop() => Tweens.Kill(this);

    protected override void OnCreate()
    {
        PlayIdle();
        _collider.TriggerEnters().OfRacer<PlayerView>().Take(1).Subscribe(_ => PickUp());
    }

    private void PickUp()
    {
        _idleVfx.Stop();
        pickedUp = true;
        PlayPickUp(() => SceneObject.SetActive(false));
        vfxStack.Spawn(GCStr.GiftPickUpVFX, Transform.Position);
        hub.Get<GCSgnl.GCLevelItemSignals.GiftBox>().Dispatch();
    }

    private Tween<Vector3> Turn(float degrees, float duration) =>
        Transform.TweenLocalRotate(new Vector3(0, degrees, 0), duration, RotateMode.FullTurns);

    private void Own(Tween tween) => tween.SetId(this).SetLink(SceneObject);

    public sealed class Factory : Factory<GiftBox>;
}

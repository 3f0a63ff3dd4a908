/*
 * Raises a bubble, counts its time down and takes it away again. Activate spawns the bubble or
 * prolongs the present one, and a single CountDown routine calls Stop when the timer runs out;
 * Stop may also be called early. Subclasses name the owner and add their effects through the three
 * Internal hooks. The pulse, the resizing and the delayed refit share this controller as tween id,
 * so Stop ends them together.
 */
using System.Collections;

namespace Carpool.Game;

/// <summary>Keeps a bubble around its owner for as long as the shield has time left.</summary>
public abstract class ShieldBoosterController : InSceneController, IDisposable
{
    private const float FaintAlpha = 0.15f;
    private const float StrongAlpha = 0.35f;
    private const float PulseSeconds = 0.5f;
    private const float ResizeSeconds = 0.25f;
    private const float ShrinkSeconds = 0.5f;

    /// <summary>By then the riders who were still jumping aboard have their seats.</summary>
    private const float SettleSeconds = 1;

    private static readonly int baseColor = Material.PropertyId("_BaseColor");

    /// <summary>
    /// Null means that no shield is up: Stop and ValidateSize then do nothing, and Activate spawns
    /// a bubble.
    /// </summary>
    private ShieldBooster? _shield;
    private Routine? _countdown;

    [Inject]
    public ShieldBooster.Pool shieldBoosterPool { get; private set; } = null!;

    [Inject]
    public EngineEventProvider engineEventProvider { get; private set; } = null!;

    /// <summary>The seconds granted since the bubble appeared.</summary>
    public float duration { get; private set; }

    /// <summary>The seconds left.</summary>
    public float timer { get; private set; }
    public bool isActive { get; private set; }

    public abstract SceneObject owner { get; }

    /// <summary>Raises the shield, or adds to the time of the one that is up.</summary>
    public virtual void Activate(float duration)
    {
        _shield ??= SpawnBubble();
        ValidateSize();
        Tweens.Delay(SettleSeconds, ValidateSize).SetUnscaled().SetId(this).SetLink(owner);

        // With 2 of 5 seconds left, another 5 make duration 10 and timer 7.
        this.duration += duration;
        timer += duration;
        // A second routine would drain the same timer twice as fast; the running one simply sees
        // the larger value.
        if (!isActive)
        {
            isActive = true;
            _countdown = engineEventProvider.StartRoutine(CountDown());
        }
        // Runs on every call, also when time is only added, so overrides must bear repetition.
        ActivateInternal();
    }

    public void Stop()
    {
        if (_shield is not { } bubble)
            return;
        // This hook still sees isActive as true; StopInternalEnd runs once the state is cleared.
        StopInternalBegin();
        isActive = false;
        _countdown?.Stop();
        duration = timer = 0;
        // Must come before the shrinking tween, which a resize still running would fight over the
        // scale.
        Tweens.Kill(this);

        // Cleared at once, so an Activate during the shrinking gets a new bubble; the callback
        // below holds the old one in its local.
        _shield = null;
        bubble
            .Transform.TweenScale(0, ShrinkSeconds)
            .SetEase(Ease.InBack)
            .OnComplete(() => bubble.SceneObject.Destroy());
        StopInternalEnd();
    }

    /// <summary>Fits the bubble to the owner's present shape.</summary>
    public void ValidateSize()
    {
        if (_shield == null)
            return;
        // Bubbles are left out of the measurement, or each fit would include the last bubble's
        // size.
        var bubbles = owner.GetAllInChildren<ShieldBooster>().SelectMany(bubble => bubble.GetAllInChildren<Renderer>());
        var bounds = owner.Transform.CalculateBounds(ignoreParticleSystems: true, [.. bubbles]);
        // Half the longest side: an owner of 2 by 1 by 4 gives 2, which with an originalRadius of
        // 0.5 means a scale of 4.
        var radius = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)) / 2;
        _shield.Transform.TweenLocalMove(bounds.Center with { X = 0 }, ResizeSeconds).SetId(this).SetLink(owner);
        _shield.Transform.TweenScale(radius / _shield.originalRadius, ResizeSeconds).SetId(this).SetLink(owner);
    }

    // The countdown runs on a host that outlives the scene.
    public void Dispose() => _countdown?.Stop();

    protected virtual void ActivateInternal() { }

    protected virtual void StopInternalBegin() { }

    protected virtual void StopInternalEnd() { }

    private ShieldBooster SpawnBubble()
    {
        var bubble = shieldBoosterPool.Spawn();
        bubble.Transform.SetParent(owner.Transform, keepWorld: false);
        // Starts at nothing, so the ValidateSize that follows in Activate makes it grow into
        // place.
        bubble.Transform.LocalPosition = bubble.Transform.LocalScale = Vector3.Zero;

        var color = bubble.renderer.Material.GetColor(baseColor);
        Tweens
            .Value(FaintAlpha, StrongAlpha, PulseSeconds, alpha =>
                bubble.renderer.ColorOverride = color.WithAlpha(alpha)
            )
            .SetLoops(Tween.Endless, LoopType.Yoyo)
            .SetId(this)
            .SetLink(owner);
        return bubble;
    }

    private IEnumerator CountDown()
    {
        // Waits a frame before subtracting, so the frame of activation costs no time.
        do
        {
            yield return null;
            timer -= Time.Delta;
        } while (timer > 0);
        Stop();
    }
}

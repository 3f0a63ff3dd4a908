namespace Carpool.Game;

/// <summary>One stick figure: it waits on the track, rides in a seat, and dies as a ragdoll or by shrinking away.</summary>
public class Character : CoreBehaviour
{
    public const string Idle = nameof(Idle);
    public const string Running = nameof(Running);
    public const string JumpLong = nameof(JumpLong);
    public const string JumpShort = nameof(JumpShort);
    public const string Waving = nameof(Waving);
    public const string Dance = nameof(Dance);

    private const float ShortestKillSeconds = 0.02f;
    private const float RagdollLifeSeconds = 8;
    private const float ShrinkSeconds = 0.5f;

    private static readonly int BaseColor = Material.PropertyId("_BaseColor");

    /// <summary>The skin's name in the store.</summary>
    public string nickname { get; set; } = "";

    /// <summary>The trigger by which racers and level items meet the character.</summary>
    public Collider sensor { get; set; } = null!;
    public FigureRenderer body { get; set; } = null!;

    /// <summary>The ragdoll's root body; there is none while the character lives.</summary>
    public RagdollBody? hips => ragdoll.Bodies.ElementAtOrDefault((int)HumanBone.Hips);
    public Ragdoll ragdoll => field ??= GetInChildren<Ragdoll>(includeInactive: true)!;
    public Animator animator => field ??= GetInChildren<Animator>()!;
    public List<Renderer> renderers => field ??= GetAllInChildren<Renderer>(includeInactive: true);

    public TheSignal onKill { get; } = new();
    public bool killed { get; private set; }

    /// <summary>Set when the character lands in its first seat.</summary>
    [Transient]
    public bool captureStarted { get; set; }

    /// <summary>Set once it has settled in its seat, and cleared while it moves to another.</summary>
    [Transient]
    public bool captureCompleted { get; set; }
    public bool captured => captureStarted || captureCompleted;

    public void SetIdle() => animator.SetTrigger(Idle);

    public void SetRunning() => animator.SetTrigger(Running);

    public void SetJumpLong() => animator.SetTrigger(JumpLong);

    public void SetJumpShort() => animator.SetTrigger(JumpShort);

    public void SetDance() => animator.SetTrigger(Dance);

    public void SetWaving() => animator.SetTrigger(Waving);

    public void SetColor(Color color)
    {
        var block = new PropertyBlock();
        block.SetColor(BaseColor, color);
        Apply(block);
    }

    /// <summary>Shows the material's own colour again.</summary>
    public void ResetColor() => Apply(new PropertyBlock());

    /// <summary>The ragdoll death; it goes limp over <paramref name="killDuration"/> seconds.</summary>
    public void Kill(bool destroyAfterAWhile, float killDuration)
    {
        BeginDeath();
        ragdoll.SceneObject.SetActive(true);
        ragdoll.Die(killDuration > 0 ? killDuration : ShortestKillSeconds);
        if (destroyAfterAWhile)
            SceneObject.Destroy(RagdollLifeSeconds);
        onKill.Dispatch();
    }

    public void KillByScaleDown()
    {
        BeginDeath();
        Transform.TweenScale(Vector3.Zero, ShrinkSeconds).SetEase(Ease.Linear).OnComplete(() => SceneObject.Destroy());
        onKill.Dispatch();
    }

    protected override void OnCreate() => Validate();

    private void BeginDeath()
    {
        killed = true;
        Transform.SetParent(null);
    }

    private void Apply(PropertyBlock block)
    {
        foreach (var renderer in renderers)
            renderer.SetPropertyBlock(block);
    }

    public class Pool : ComponentPool<Character>;

    public class Factory : Factory<Character>;
}

/// <summary>Sits on a character's animated model and passes on the end of a jump.</summary>
public sealed class CharacterAnimationEventReceiver : Component, IAnimationEventReceiver
{
    public const string JumpComplete = nameof(OnJumpComplete);

    public TheSignal onJumpComplete { get; } = new();

    public void OnJumpComplete() => onJumpComplete.Dispatch();

    void IAnimationEventReceiver.OnAnimationEvent(string name)
    {
        if (name == JumpComplete)
            OnJumpComplete();
    }
}

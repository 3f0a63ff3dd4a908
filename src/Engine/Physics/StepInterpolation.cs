namespace Carpool.Engine;

/// <summary>Shows an object that is moved or turned in physics steps, and has no body, between its last two poses.</summary>
public sealed class StepInterpolation : Component
{
    private Glide glide = null!;

    protected override void OnEnable() => PhysicsWorld.Current.Glides.Add(glide = new Glide(Transform));

    protected override void OnDisable()
    {
        glide.Settle();
        PhysicsWorld.Current.Glides.Remove(glide);
    }
}

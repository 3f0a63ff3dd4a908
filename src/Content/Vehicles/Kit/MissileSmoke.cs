namespace Carpool.Content.Vehicles;

/// <summary>
/// Sits on a launcher's curve. Each launch copies the curve and puts a rider or a shell under the copy; this gives it a
/// trail, without which it is hard to see from behind.
/// </summary>
internal sealed class MissileSmoke : Component
{
    protected override void OnStart()
    {
        if (Transform.ChildCount > 0)
            Effects.Trail(Transform.GetChild(0).SceneObject);
    }
}

namespace Carpool.Framework;

/// <summary>Base of the small components that animate or arrange scenery without any code of its own.</summary>
public abstract class TinyBehaviour : CoreBehaviour;

/// <summary>Does its work at the rhythm of <see cref="_updateMethod"/>; by default, never.</summary>
public abstract class TinyBehaviourUpdate : TinyBehaviour
{
    internal UpdateMethod _updateMethod = UpdateMethod.None;

    protected abstract void UpdateSelf(float dt);

    protected override void OnFrame() => UpdateIn(UpdateMethod.Frame);

    protected override void OnLateFrame() => UpdateIn(UpdateMethod.LateFrame);

    protected override void OnStep() => UpdateIn(UpdateMethod.PhysicsStep);

    private void UpdateIn(UpdateMethod method)
    {
        if (_updateMethod == method)
            UpdateSelf(Time.Delta);
    }
}

/// <summary>Arranges its object's children whenever it is validated, which a template's author does once.</summary>
public abstract class TinyBehaviourArrange : TinyBehaviour
{
    protected abstract void Arrange(Transform child, int index);

    protected override void ValidateInternal()
    {
        for (var i = 0; i < Transform.ChildCount; i++)
            Arrange(Transform.GetChild(i), i);
    }
}

/*
 * Holds an on/off flag and two lists of state names for a controller. The lists only answer the
 * Has queries; they switch nothing themselves, so the caller matches a state and then calls
 * Activate or Deactivate. Subclasses put their work in the two Internal hooks.
 */
namespace Carpool.Framework;

/// <summary>Something that the scene switches on and off as it enters states.</summary>
public interface ISwitchableByState
{
    bool isActive { get; }

    bool HasActivationState(string state);

    bool HasDeactivationState(string state);

    void AddActivationStates(params string[] states);

    void AddDeactivationStates(params string[] states);

    void Activate();

    void Deactivate();
}

public abstract class ControllerSwitchableByState : CoreController, ISwitchableByState
{
    private readonly List<string> _activationStates = [];
    private readonly List<string> _deactivationStates = [];

    public virtual bool isActive { get; private set; }

    /// <summary>When false, every call runs its hook, even one that changes nothing.</summary>
    public bool denyMultipleCall { get; set; } = true;

    public virtual bool HasActivationState(string state) => _activationStates.Contains(state);

    public virtual bool HasDeactivationState(string state) => _deactivationStates.Contains(state);

    public virtual void AddActivationStates(params string[] states) => AddStates(_activationStates, states);

    public virtual void AddDeactivationStates(params string[] states) => AddStates(_deactivationStates, states);

    public virtual void Activate()
    {
        if (denyMultipleCall && isActive)
            return;
        // Set before the hook runs, so the hook reads the new value and, with denyMultipleCall on,
        // a nested Activate returns at once.
        isActive = true;
        ActivateInternal();
    }

    public virtual void Deactivate()
    {
        // The flag starts false, so by default a Deactivate before the first Activate skips the
        // hook.
        if (denyMultipleCall && !isActive)
            return;
        isActive = false;
        DeactivateInternal();
    }

    protected virtual void ActivateInternal() { }

    protected virtual void DeactivateInternal() { }

    private static void AddStates(List<string> list, string[] states)
    {
        foreach (var state in states)
        {
            // A duplicate is logged and skipped, and the remaining states are still added.
            if (list.Contains(state))
                Log.Warning("Already has state " + state);
            else
                list.Add(state);
        }
    }
}

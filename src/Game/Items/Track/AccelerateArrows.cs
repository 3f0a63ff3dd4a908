/*
 * Entering the sensor dispatches one boost signal, then disables these arrows and their listed
 * siblings.
 */
using R3;

namespace Carpool.Game;

/// <summary>Arrows on the road that speed a racer up for a while, once.</summary>
public sealed class AccelerateArrows : LevelItem
{
    internal List<AccelerateArrows> _siblings = [];
    internal float _acc;
    internal float _duration;
    internal Collider _sensor = null!;

    public float acc
    {
        get => _acc;
        set => _acc = value;
    }

    public float duration
    {
        get => _duration;
        set => _duration = value;
    }

    [Transient]
    public bool disabled { get; set; }

    /// <summary>
    /// The first enter after disabling completes the stream, so clearing the flag later does not
    /// revive it.
    /// </summary>
    public override void Construct() =>
        _sensor.TriggerEnters().TakeWhile(_ => !disabled).OfRacer<PlayerView>().Subscribe(_ => Pass());

    public void Disable() => disabled = true;

    private void Pass()
    {
        hub.Get<GCSgnl.GCLevelItemSignals.AccelerateArrows>().Dispatch(_acc, _duration);
        Disable();
        // Disable only sets a flag and does not pass it on, so siblings may list each other.
        _siblings.ForEach(sibling => sibling.Disable());
    }
}

/*
 * Adds random offsets to the local position, angles and scale of each child, as the three flags
 * allow. A child's placement is recorded in _cached the first time it is arranged, and later
 * passes offset that record instead of the current values, so repeated validation does not drift.
 */
namespace Carpool.Framework;

/// <summary>Scatters the children about the places they had at first, afresh at each validation.</summary>
public class RandomTrsOffsetForChildren : TinyBehaviourArrange
{
    internal bool _randomPosition = false;
    internal Vector3 _minPositionOffset = Vector3.Zero;
    internal Vector3 _maxPositionOffset = Vector3.Zero;
    internal bool _randomAngles = false;
    internal Vector3 _minAnglesOffset = Vector3.Zero;
    internal Vector3 _maxAnglesOffset = Vector3.Zero;
    internal bool _randomScale = false;
    internal bool _uniform = false;
    internal Vector3 _minScaleOffset = Vector3.Zero;
    internal Vector3 _maxScaleOffset = Vector3.Zero;
    internal float _minScaleOffsetUniform = 0;
    internal float _maxScaleOffsetUniform = 0;

    [Authored]
    private readonly List<CachedTRS> _cached = [];

    /// <summary>Puts every child back and forgets it.</summary>
    public void Reset()
    {
        foreach (var (child, position, angles, scale) in _cached)
            (child.LocalPosition, child.LocalEulerAngles, child.LocalScale) = (position, angles, scale);
        _cached.Clear();
    }

    protected override void Arrange(Transform child, int index)
    {
        // The record must be taken before the offsets below, or a scattered placement would become
        // the original. A child moved by hand later still scatters about its recorded place until
        // Reset is called.
        if (!_cached.Exists(entry => entry.child == child))
            _cached.Add(new CachedTRS(child, child.LocalPosition, child.LocalEulerAngles, child.LocalScale));
        var original = _cached.Find(entry => entry.child == child);

        // Switching a flag off only stops new offsets; the last one stays on the child until
        // Reset.
        if (_randomPosition)
            child.LocalPosition = original.position + VectorUtils.Random(_minPositionOffset, _maxPositionOffset);
        if (_randomAngles)
            child.LocalEulerAngles = original.angles + VectorUtils.Random(_minAnglesOffset, _maxAnglesOffset);
        if (_randomScale)
            child.LocalScale = original.scale + RandomScaleOffset();
    }

    /// <summary>
    /// The uniform case adds one number to all three axes, so a scale of (1, 2, 1) with 0.5 becomes
    /// (1.5, 2.5, 1.5).
    /// </summary>
    private Vector3 RandomScaleOffset() =>
        _uniform
            ? new Vector3(Rng.Range(_minScaleOffsetUniform, _maxScaleOffsetUniform))
            : VectorUtils.Random(_minScaleOffset, _maxScaleOffset);

    private readonly record struct CachedTRS(Transform child, Vector3 position, Vector3 angles, Vector3 scale);
}

/*
 * Moves or turns scenery by rewriting its local transform at each UpdateSelf call. The shuttle and
 * the rotation build on their previous step, while the wave is worked out afresh from the clock.
 */
namespace Carpool.Framework;

/// <summary>Shuttles at an even speed between two local coordinates, starting from where it stands.</summary>
public class BackAndForthMovement : TinyBehaviourUpdate
{
    internal float _min = -5;
    internal float _max = 5;
    internal Axis3D _axis = Axis3D.X;
    internal float _speed = 1;
    private float _time;

    private int axisIndex =>
        _axis switch
        {
            Axis3D.X => 0,
            Axis3D.Y => 1,
            Axis3D.Z => 2,
            _ => throw new ArgumentOutOfRangeException(nameof(_axis)),
        };

    /// <summary>
    /// Despite its name, _time is a distance along the track: with _min -5 and a start at 2 it
    /// begins at 7.
    /// </summary>
    protected override void OnStart() => _time = Transform.LocalPosition[axisIndex] - _min;

    protected override void UpdateSelf(float dt)
    {
        _time += _speed * dt;
        // Equal ends leave a track of no length, so the coordinate is pinned to _min without
        // calling BackAndForth.
        var coordinate = _max == _min ? _min : _min + Maths.BackAndForth(_time, _max - _min);
        Transform.LocalPosition = Transform.LocalPosition.WithElement(axisIndex, coordinate);
    }
}

/// <summary>Swings along an axis, about the parent's origin or, with <see cref="_applyOrigin"/>, about its own start.</summary>
public class WaveMovement : TinyBehaviourUpdate
{
    internal float _frequency = 1;
    internal float _amplitude = 1;
    internal float _offset = 0;
    internal Vector3 _axis = Vector3.UnitY;
    internal bool _applyOrigin = false;
    private Vector3 _origin;

    protected override void OnStart() => _origin = Transform.LocalPosition;

    /// <summary>
    /// Without _applyOrigin the whole local position is replaced, so coordinates off the axis
    /// become 0 and the authored place is lost.
    /// </summary>
    protected override void UpdateSelf(float dt) =>
        Transform.LocalPosition =
            (_applyOrigin ? _origin : Vector3.Zero)
            + _axis * _amplitude * MathF.Sin(_offset + _frequency * Time.Scaled);
}

public class SimpleRotate : TinyBehaviourUpdate
{
    internal Vector3 _axis = Vector3.UnitY;
    internal float _speed = 180;

    protected override void UpdateSelf(float dt) => Transform.LocalRotation *= Rotations.About(_axis, _speed * dt);
}

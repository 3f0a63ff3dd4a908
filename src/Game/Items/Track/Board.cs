/*
 * Each step advances the share of the sweep covered and places the board between two bounds that
 * swap at each end.
 */
namespace Carpool.Game;

/// <summary>Slides from side to side, with whatever stands on it.</summary>
public sealed class Board : LevelItem
{
    internal float _xLower = -2;
    internal float _xUpper = 2;

    /// <summary>Sweeps a second.</summary>
    internal float _speed;

    private float _time;

    protected override void OnCreate() => _time = Maths.ShareBetween(_xLower, _xUpper, Transform.LocalPosition.X);

    protected override void OnStep()
    {
        _time += Time.Delta * _speed;
        Transform.LocalPosition = Transform.LocalPosition with { X = Maths.Lerp(_xLower, _xUpper, _time) };
        if (_time < 1)
            return;
        // The remainder carries over: 1.1 becomes 0.1 of the way back from 2 to -2.
        _time %= 1;
        (_xLower, _xUpper) = (_xUpper, _xLower);
    }
}

namespace Carpool.Framework;

/// <summary>A ring of sectors, each lit by how near an invisible turning hand is.</summary>
public class AnimationSpinner1 : Component
{
    /// <summary>Degrees a second, clockwise.</summary>
    internal float _speed = 360;
    internal List<CanvasGroup> _sectors = [];

    /// <summary>The angles between hand and sector that map onto <see cref="_alphaMinMax"/>.</summary>
    internal Vector2 _angleRange = new(0, 180);
    internal Vector2 _alphaMinMax = new(1, 0);
    internal bool _useUnscaledTime = true;

    private float _angle;

    protected override void OnFrame()
    {
        _angle -= _speed * (_useUnscaledTime ? Time.UnscaledDelta : Time.Delta);
        var hand = Rotations.Euler(0, 0, _angle);
        foreach (var sector in _sectors)
            sector.Alpha = Rotations.Angle(sector.Transform.Rotation, hand).Remap(_angleRange, _alphaMinMax);
    }
}

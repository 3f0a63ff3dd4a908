namespace Carpool.Framework;

/// <summary>Lines the children up, with gaps that may grow and a wave to the side.</summary>
public class LineArrangeChildren : TinyBehaviourArrange
{
    internal Vector3 _start = Vector3.Zero;
    internal Vector3 _axis;
    internal float _gap = 0;
    internal float _gapOffsetPerStep = 0;
    internal Vector3 _waveAxis = Vector3.Zero;
    internal float _waveFrequency = 1;
    internal float _waveOffset = 0;

    protected override void ValidateInternal()
    {
        _axis = _axis.Normalized();
        base.ValidateInternal();
    }

    protected override void Arrange(Transform child, int index) =>
        child.LocalPosition =
            _start
            + _axis * (_gapOffsetPerStep * index * index + _gap * index)
            + _waveAxis * MathF.Sin(_waveFrequency * (index + 1) + _waveOffset);
}

/// <summary>Spreads the children over a level circle of radius <see cref="_length"/>, clockwise from straight ahead.</summary>
public class CircleArrangeChildren : TinyBehaviourArrange
{
    internal float _length = 0;
    internal float _angleOffset = 0;
    internal Vector3 _offset = Vector3.Zero;

    protected override void Arrange(Transform child, int index)
    {
        var (sin, cos) = MathF.SinCos((_angleOffset + 360f / Transform.ChildCount * index) * Maths.DegreesToRadians);
        child.LocalPosition = new Vector3(sin, 0, cos) * _length + _offset;
    }
}

/// <summary>Fills a level grid row by row. Columns are <see cref="_gapV"/> apart along x, rows <see cref="_gapH"/> along z.</summary>
public class GridArrangeChildren : TinyBehaviourArrange
{
    internal Vector3 _start = Vector3.Zero;
    internal float _gapV = 0;
    internal float _gapH = 0;
    internal int _cols = 0;
    internal int _rows = 0;

    protected override void Arrange(Transform child, int index)
    {
        if (index < _cols * _rows)
            child.LocalPosition = _start + new Vector3(_gapV * (index % _cols), 0, _gapH * (index / _cols));
    }
}

/// <summary>Builds a ring of copies of a template, each turned further about an axis.</summary>
public class RoundCollidersCreator : Component
{
    internal Transform _template = null!;
    internal int _amount = 0;
    internal Vector3 _axis = Vector3.UnitX;

    public void Create()
    {
        Transform.DestroyAllChildren();
        for (var i = 0; i < _amount; i++)
        {
            var copy = _template.Instantiate(Transform);
            copy.Reset();
            copy.LocalEulerAngles = _axis * (360f / _amount * i);
        }
    }
}

namespace Carpool.Framework;

/// <summary>A running light: the renderers light up one after another, then all are dark for a beat.</summary>
public class ConsistentSwitcher : TinyBehaviourUpdate
{
    internal Material _matOff = null!;
    internal Material _matOn = null!;
    internal float _duration = 1;
    internal List<Renderer> _renderers = [];
    private float _time;
    private int _on;

    protected override void OnStart() => Light(0);

    protected override void UpdateSelf(float dt)
    {
        _time += dt;
        if (_time < _duration)
            return;
        _time = 0;
        Light((_on + 1) % (_renderers.Count + 1));
    }

    private void Light(int index)
    {
        _on = index;
        for (var i = 0; i < _renderers.Count; i++)
            _renderers[i].Material = i == _on ? _matOn : _matOff;
    }
}

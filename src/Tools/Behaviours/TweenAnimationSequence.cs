namespace Carpool.Tools;

/// <summary>Plays authored tweens one after another, from its start on.</summary>
public class TweenAnimationSequence : Component
{
    internal List<TweenAnimation> _animations = [];
    internal int _loops = Tween.Endless;

    protected override void OnStart()
    {
        var sequence = Tweens.Sequence().SetLoops(_loops).SetLink(this);
        foreach (var animation in _animations)
            sequence.Append(animation.Play());
    }
}

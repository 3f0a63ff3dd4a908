/*
 * Draws one random delay at start, then either passes it to SceneObject.Destroy or lets a delayed
 * tween shrink the object and destroy it on completion.
 */
namespace Carpool.Tools;

/// <summary>Destroys its object a random while after it starts.</summary>
public class AutoDestroy : Component
{
    public Vector2 destroyDelayMinMax = new(1, 3);
    public bool scaleDown = true;
    public float scaleDownDuration = 0.35f;
    public Ease scaleDownEase = Ease.InBack;

    protected override void OnStart()
    {
        var delay = destroyDelayMinMax.RandomXY();
        if (!scaleDown)
        {
            SceneObject.Destroy(delay);
            return;
        }
        // The shrinking follows the delay: 2 seconds of delay and a duration of 0.35 destroy the
        // object after about 2.35.
        Transform
            .TweenScale(0, scaleDownDuration)
            .SetEase(scaleDownEase)
            .SetDelay(delay)
            .OnComplete(SceneObject.DestroySceneObject);
    }
}

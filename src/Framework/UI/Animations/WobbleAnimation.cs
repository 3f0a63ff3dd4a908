namespace Carpool.Framework;

/// <summary>A pulsing call to action that can start by itself.</summary>
public class WobbleAnimation : FadingWobble
{
    public bool playAtStart = true;
    public float duration = 0.4f;

    protected override float Beat => duration;

    protected override void OnStart()
    {
        Group.Alpha = 0;
        if (playAtStart)
            Play();
    }
}

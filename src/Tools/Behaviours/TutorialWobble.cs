namespace Carpool.Tools;

/// <summary>A pulsing hint that its owner plays and stops. <see cref="Init"/> comes first, and hides it.</summary>
public class TutorialWobble : FadingWobble
{
    private const float duration = 0.4f;

    protected override float Beat => duration;

    public void Init()
    {
        transformToWobble ??= Transform;
        Group.Alpha = 0;
        SceneObject.SetActive(false);
    }
}

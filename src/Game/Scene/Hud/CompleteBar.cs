namespace Carpool.Game;

/// <summary>A bar that stays hidden until it is told to fill over a given time.</summary>
public class CompleteBar : CoreView
{
    public UiImage imgBar = null!;

    private bool wasRun;

    public Tween RunFilling(float time)
    {
        wasRun = true;
        imgBar.FillAmount = 0;
        SceneObject.SetActive(true);
        return imgBar.TweenFill(1, time).SetEase(Ease.Linear);
    }

    protected override void OnStart() => SceneObject.SetActive(wasRun);
}

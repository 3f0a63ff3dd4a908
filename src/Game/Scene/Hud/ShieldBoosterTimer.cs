namespace Carpool.Game;

/// <summary>Shows the time that the shield has left, for as long as it is up.</summary>
public class ShieldBoosterTimer : Component
{
    public UiImage img = null!;

    [Inject]
    public UserPlayerShieldBoosterController controller { get; private set; } = null!;

    public void Construct()
    {
        SceneObject.SetActive(false);
        controller.onActivityChange.On(SceneObject.SetActive);
    }

    protected override void OnFrame() =>
        img.FillAmount = controller.duration > 0 ? controller.timer / controller.duration : 0;
}

namespace Carpool.Framework;

public class VCamMainShakeController : CoreController
{
    private CameraNoise _perlin = null!;

    [Inject]
    public VirtualCameraController virtualCameraController { get; private set; } = null!;

    public override void Construct() => _perlin = virtualCameraController.main.Noise;

    /// <summary>Shakes the main camera, dying away over <paramref name="time"/>. It replaces a shake under way.</summary>
    public void Shake(float intensity, float time)
    {
        Tweens.Kill(this);
        Tweens
            .Value(intensity, 0, time, gain => _perlin.Amplitude = gain)
            .SetEase(Ease.Linear)
            .SetLink(virtualCameraController.main)
            .SetId(this);
    }
}

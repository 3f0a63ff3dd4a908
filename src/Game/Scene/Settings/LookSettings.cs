namespace Carpool.Game;

public class MaterialSettings : Settings<MaterialSettings>
{
    /// <summary>Shared by all ground; each theme tints it.</summary>
    [Mandatory]
    public Material groundMaterial = null!;

    /// <summary>Shared by the player's characters; it takes the chosen colour.</summary>
    [Mandatory]
    public Material characterMaterial = null!;
}

public class CameraSettings : Settings<CameraSettings>
{
    public float startMultiplier;
    public Vector3 startAngles;
    public float playMultiplier;
    public Vector3 playAngles;
    public float endMultiplier;
    public Vector3 endAngles;
    public float animationDuration = 0.5f;
    public Ease animationEase = Ease.OutQuad;
}

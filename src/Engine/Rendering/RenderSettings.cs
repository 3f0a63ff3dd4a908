namespace Carpool.Engine;

/// <summary>The fog and sky of the screen's picture.</summary>
public sealed class RenderSettings
{
    public static RenderSettings Current => Runtime.Current.Get<RenderSettings>();

    public Color FogColor { get; set; } = Atmosphere.Day.FogColor;
    public float FogStart { get; set; } = Atmosphere.Day.FogStart;
    public float FogEnd { get; set; } = Atmosphere.Day.FogEnd;

    /// <summary>Its colour is the top of the sky. A <see cref="SkyMaterial"/> also sets the light.</summary>
    public Material? Sky { get; set; }

    public Atmosphere Atmosphere =>
        new(
            FogColor,
            FogStart,
            FogEnd,
            Sky?.Color ?? Atmosphere.Day.Sky,
            (Sky as SkyMaterial)?.Sunlight ?? Atmosphere.Day.Sunlight,
            (Sky as SkyMaterial)?.Shade ?? Atmosphere.Day.Shade
        );
}

/// <summary>Air and light. A surface's colour is multiplied by <c>Sunlight</c> in the sun, by <c>Shade</c> out of it.</summary>
public readonly record struct Atmosphere(
    Color FogColor,
    float FogStart,
    float FogEnd,
    Color Sky,
    Color Sunlight,
    Color Shade
)
{
    public static readonly Atmosphere Day = new(
        FogColor: new Color(0.78f, 0.93f, 1),
        FogStart: 55,
        FogEnd: 170,
        Sky: new Color(0.27f, 0.62f, 1),
        Sunlight: new Color(1.03f, 1.02f, 0.99f),
        Shade: new Color(0.66f, 0.7f, 0.86f)
    );

    /// <summary>High on the left, a little behind the player: what faces them is lit and shadows fall in plain view.</summary>
    public static readonly Vector3 TowardsSun = Vector3.Normalize(new Vector3(-0.58f, 1, -0.24f));
}

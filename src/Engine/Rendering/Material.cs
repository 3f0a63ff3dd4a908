namespace Carpool.Engine;

public enum Blend
{
    Opaque,
    Alpha,
}

/// <summary>How a surface looks. Renderers that share a material all follow a change to it.</summary>
public class Material : Asset
{
    public const int BaseColor = 1;
    public const int BaseMap = 2;

    public Material() { }

    public Material(Color color) => Color = color;

    /// <summary>Multiplies the mesh's vertex colours and the texture.</summary>
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Only a blended material shows its alpha. It casts no shadow.</summary>
    public Blend Blend { get; set; }

    /// <summary>Strength of the highlight and the bright rim: 0 is chalk, 1 is polished plastic.</summary>
    public float Gloss { get; set; } = 0.3f;

    /// <summary>How far the surface ignores light and shadow, 0 to 1.</summary>
    public float Glow { get; set; }
    public bool Unlit { get; set; }
    public bool Fog { get; set; } = true;

    /// <summary>Scenery: a little hazy, so that the play stands out from it, and with no gloss or shadows, so it is cheap.</summary>
    public bool Backdrop { get; set; }
    public bool DoubleSided { get; set; }

    /// <summary>Blended materials are drawn by rising order, and far to near within an order.</summary>
    public sbyte Order { get; set; }

    public static int PropertyId(string name) =>
        name switch
        {
            "_BaseColor" => BaseColor,
            "_BaseMap" => BaseMap,
            _ => throw new ArgumentException($"Materials have no property \"{name}\".", nameof(name)),
        };

    public Color GetColor(int property)
    {
        Expect(BaseColor, property);
        return Color;
    }

    public void SetColor(int property, Color color)
    {
        Expect(BaseColor, property);
        Color = color;
    }

    public void SetTexture(int property, Texture? texture)
    {
        Expect(BaseMap, property);
        Texture = texture;
    }

    public void SetTextureScale(int property, Vector2 scale)
    {
        Expect(BaseMap, property);
        TextureScale = scale;
    }

    internal static void Expect(int expected, int property) =>
        ArgumentOutOfRangeException.ThrowIfNotEqual(property, expected);
}

/// <summary>A sky that rises from the fog's colour at the horizon to its own, and the light that it gives.</summary>
public sealed class SkyMaterial(Color color) : Material(color)
{
    public Color Sunlight { get; set; } = Atmosphere.Day.Sunlight;
    public Color Shade { get; set; } = Atmosphere.Day.Shade;
}

/// <summary>Values that one renderer shows in place of its material's.</summary>
public sealed class PropertyBlock
{
    public Color? Color { get; set; }

    public void SetColor(int property, Color color)
    {
        Material.Expect(Material.BaseColor, property);
        Color = color;
    }
}

/*
 * Names the fixed colours that seats and parts are tinted with, so that vehicles share one
 * palette. Assembly varies a seat's tint slightly by its index, so a rider may show a lighter or
 * duller shade than the one named here.
 */
namespace Carpool.Content.Vehicles;

/// <summary>The fleet's colours. None is the player's default blue, so the driver always stands out.</summary>
internal static class Paint
{
    public static readonly Color Tyre = Color.Hex(0x454B73);
    public static readonly Color Iron = Color.Hex(0x2F3455);
    public static readonly Color Slate = Color.Hex(0x7782A8);
    public static readonly Color Chrome = Color.Hex(0xC9D2E8);
    public static readonly Color White = Color.Hex(0xFAFBFF);
    public static readonly Color Red = Color.Hex(0xFF4550);
    public static readonly Color Crimson = Color.Hex(0xD62B48);
    public static readonly Color Orange = Color.Hex(0xFF8A24);
    public static readonly Color Yellow = Color.Hex(0xFFC926);
    public static readonly Color Lime = Color.Hex(0x9BE02F);
    public static readonly Color Green = Color.Hex(0x2DBE5E);
    public static readonly Color Army = Color.Hex(0x78AC45);
    public static readonly Color Moss = Color.Hex(0x52833A);
    public static readonly Color Sand = Color.Hex(0xE8C27A);
    public static readonly Color Wood = Color.Hex(0xB9763F);
    public static readonly Color Teal = Color.Hex(0x14C9BE);
    public static readonly Color Navy = Color.Hex(0x3A4FA3);
    public static readonly Color Purple = Color.Hex(0x9254F5);
    public static readonly Color Pink = Color.Hex(0xFF6FB5);
    public static readonly Color Lamp = Color.Hex(0xFFF6B8);
    /// <summary>
    /// The second argument is the alpha, which decides more than looks: Assembly merges parts by
    /// parent and alpha, and below 1 the mesh gets a blended material. Plasma and Flame under one
    /// parent therefore become two meshes.
    /// </summary>
    public static readonly Color Plasma = Color.Hex(0x72F4FF, 0.8f);
    public static readonly Color Flame = Color.Hex(0xFF8A24, 0.75f);
    public static readonly Color Blur = Color.Hex(0x8FA8D8, 0.16f);
    public static readonly Color Pane = Color.Hex(0x8FDCFF, 0.5f);
}

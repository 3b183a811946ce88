/*
 * Holds the one palette that the effect classes draw on, imported there with using static so that
 * the names stand bare. Translucent shades are made at the point of use with WithAlpha. The car
 * models take their colours from CarPaints, so changing Amber here leaves the cars as they are.
 */
namespace Skidova.Art;

/// <summary>What tells effects apart: blue armour, orange hull, green repair, violet trickery.</summary>
internal static class EffectColors
{
    public static readonly Color White = Color.White;
    public static readonly Color Hot = Color.Hex(0xFFF6C2);
    public static readonly Color Yellow = Color.Hex(0xFFE03D);
    public static readonly Color Amber = Color.Hex(0xFFB020);
    public static readonly Color Orange = Color.Hex(0xFF6A1A);
    public static readonly Color Red = Color.Hex(0xFF2B2B);
    public static readonly Color Ice = Color.Hex(0xD2F4FF);
    public static readonly Color Cyan = Color.Hex(0x2EC5FF);
    public static readonly Color Blue = Color.Hex(0x2A6BFF);
    public static readonly Color Mint = Color.Hex(0xB9FFD2);
    public static readonly Color Green = Color.Hex(0x2FE06C);
    /// <summary>
    /// Used with Bile in the venom effects, so the two should be tuned as a pair.
    /// </summary>
    public static readonly Color Acid = Color.Hex(0xB4F01E);
    public static readonly Color Bile = Color.Hex(0x4E8F1A);
    public static readonly Color Lilac = Color.Hex(0xEBD6FF);
    public static readonly Color Violet = Color.Hex(0xA04DFF);
    public static readonly Color Dust = Color.Hex(0xEEE2D2);
    public static readonly Color Ash = Color.Hex(0x7C7F8C);
    public static readonly Color Soot = Color.Hex(0x35323D);
    public static readonly Color Tar = Color.Hex(0x16131F);
}

/*
 * Holds fixed colours that the code for wheels, fittings, weapons and bodies passes to Paint, so
 * one change here reaches all of them.
 */
namespace Skidova.Art;

/// <summary>The materials that all cars share. Each car adds its own livery.</summary>
internal static class CarPaints
{
    public static readonly Color Rubber = Color.Hex(0x22252E);
    public static readonly Color Tread = Color.Hex(0x30333D);
    public static readonly Color Iron = Color.Hex(0x2B303D);
    public static readonly Color Gunmetal = Color.Hex(0x4A5468);
    public static readonly Color Steel = Color.Hex(0x8391A8);
    public static readonly Color Chrome = Color.Hex(0xCDD6E4);
    public static readonly Color Glass = Color.Hex(0x17385A);
    public static readonly Color Glint = Color.Hex(0x3F7BA6);
    public static readonly Color Cream = Color.Hex(0xF3EAD6);
    public static readonly Color Amber = Color.Hex(0xFFB020);
    public static readonly Color Brass = Color.Hex(0xD1A040);
    public static readonly Color Beam = Color.Hex(0xFFF3C4);
    /// <summary>
    /// It also paints the shotgun's shells, a glowing end on the railgun and the blower's valves,
    /// so a new shade shows there too.
    /// </summary>
    public static readonly Color Brake = Color.Hex(0xFF3B30);
}

using System.Runtime.InteropServices;

namespace Skidova.Engine;

/// <summary>One corner of a triangle, laid out as the graphics card reads it.</summary>
/// <param name="Glow">0 for a surface that the sun lights, 1 for one that shines in its own colour.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, PackedColor Color, float Glow);

namespace Skidova.Engine.Ui;

/// <summary>A corner of an interface triangle, laid out as the shader reads it.</summary>
/// <param name="Color">Premultiplied, so a colour without alpha adds light.</param>
/// <param name="Grey">1 drains the colour, 0 keeps it.</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Vector4 Color, float Grey);

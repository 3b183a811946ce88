namespace Skidova.Engine;

/// <summary>
/// The lamp of a <see cref="RenderTexture"/>, shining along its forward axis. Scenes are lit by their
/// <see cref="Atmosphere"/> instead.
/// </summary>
public sealed class Light : Component;

namespace Skidova.Content;

/// <summary>How cars are posed for their pictures, which are square with the x size as their side.</summary>
[KeyOrder("antiAliasing", "borderSize", "cameraHeight", "textureSize", "modelRotation")]
public sealed class DynamicRenderSettings : SettingsSection
{
    public int antiAliasing { get; set; }
    public float borderSize { get; set; }
    public float cameraHeight { get; set; }
    public Vector2 textureSize { get; set; }
    public Vector3 modelRotation { get; set; }
}

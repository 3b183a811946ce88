namespace Skidova.Content;

/// <summary>Where an asset comes from: the packaged resources, or a picture taken of a car.</summary>
public enum SharedResourceSourceType
{
    LoadFromResources,
    RenderWithColor,
    RenderWithGrayScale,
}

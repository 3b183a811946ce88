namespace Skidova.Content;

/// <summary>The kind of asset behind a shared-resource id.</summary>
public enum SharedResourceObjectType
{
    GameObject,
    Texture2D,
    Sprite,
    AudioClip,
}

namespace Skidova.Engine;

/// <summary>The renderer's service of drawing off the screen.</summary>
public interface IPhotographer
{
    /// <summary>Fills a texture with the moving meshes that a camera sees, in studio light.</summary>
    void Photograph(Camera camera, Vector3 lightDirection, Texture target);
}

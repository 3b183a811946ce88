namespace Skidova.Engine;

/// <summary>
/// A class beside a layout or a model that registers its templates, scenes and clips. The start-up finds every such
/// class by itself and needs only a constructor without parameters.
/// </summary>
public interface IResourceSource
{
    void Register();
}

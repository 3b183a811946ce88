namespace Skidova.Engine;

/// <summary>
/// A class beside a layout or a model that lists its pictures for <c>./dev gallery</c>. The gallery finds every such
/// class by itself and needs only a constructor without parameters.
/// </summary>
public interface IGallerySource
{
    IEnumerable<GalleryEntry> Entries { get; }
}

namespace Skidova.Content;

/// <summary>An item that derives something from its own keys as soon as they have been read.</summary>
public interface IPostReadable
{
    void OnRead();
}

using Skidova.Content;

namespace Skidova.Backend.Tests;

/// <summary>One ordinary backend for all the tests of a class, and the content that it plays by.</summary>
public sealed class SharedBackend : IDisposable
{
    public TestBackend Backend { get; } = new();

    public ContentMap Content { get; } = new ContentFolder(ContentFolder.ShippedRoot, "test").Load();

    public void Dispose() => Backend.Dispose();
}

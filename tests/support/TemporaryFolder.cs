namespace Skidova.Testing;

/// <summary>A new, empty folder that is deleted with this object.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("skidova-").FullName;

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // Something is still writing there. A stray temporary folder is no reason to fail a test.
        }
    }
}

namespace Skidova.Dev;

/// <summary>A new folder among the system's temporary files, deleted with all that it holds.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("skidova-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

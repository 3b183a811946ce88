/*
 * Copies the shipped content into a temporary folder and adds a flavour holding the one file
 * given, so that a test can start a backend on changed content. The constructor writes everything;
 * dispose the backend first, as Dispose gives up its content folder.
 */
using Skidova.Content;

namespace Skidova.Backend.Tests;

/// <summary>A copy of the shipped content with one more flavour, which is made of a single file.</summary>
internal sealed class EditedContent : IDisposable
{
    private const string Flavour = "edited";

    private readonly TemporaryFolder root = new();

    public EditedContent(string fileName, string overrides)
    {
        foreach (var file in Directory.EnumerateFiles(ContentFolder.ShippedRoot, "*", SearchOption.AllDirectories))
        {
            Write(Path.GetRelativePath(ContentFolder.ShippedRoot, file), File.ReadAllText(file));
        }

        Write($"flavours/{Flavour}/{fileName}", overrides);
    }

    public TestBackend StartBackend(int? roomSize = null) =>
        new(flavour: Flavour, configure: options => options with { ContentRoot = root.Path, RoomSize = roomSize });

    public void Dispose() => root.Dispose();

    private void Write(string relativePath, string text)
    {
        var file = new FileInfo(Path.Combine(root.Path, relativePath));
        // WriteAllText does not create folders, and Create does nothing for one that exists.
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }
}

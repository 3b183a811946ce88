namespace Skidova.Desktop;

/// <summary>The folder of everything that a player keeps, held by one copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream lockFile;

    /// <exception cref="CommandException">The folder cannot be written, or is in use.</exception>
    public DataFolder(string path)
    {
        try
        {
            Root = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(Root, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new CommandException($"The folder {path} cannot be written. Choose another with --data.");
        }

        try
        {
            lockFile = File.Open(Path.Combine(Root, "game.lock"), FileMode.Create, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new CommandException($"Skidova is already running on {Root}. Give a second copy its own --data.");
        }
    }

    public static string Default { get; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Skidova");

    public string Root { get; }

    public string LocalBackend => Path.Combine(Root, "backend");

    public string LocalClient => Path.Combine(Root, "client");

    /// <summary>
    /// Each backend has a client folder of its own. One that was sent another's login would learn that secret and
    /// reject it, and the client would then forget the account.
    /// </summary>
    public string ClientOf(ServerAddress server) => Path.Combine(Root, $"client-{server.Host}-{server.Port}");

    public void Dispose() => lockFile.Dispose();
}

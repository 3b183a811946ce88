namespace Skidova.Game.Services;

/// <summary>The files that the desktop stand-ins keep in the player's data folder.</summary>
internal static class ServiceFiles
{
    public static string PathOf(string name) => Path.Combine(Application.DataFolder, name);

    /// <summary>Runs a file operation that the game can do without: a full disk only earns a warning.</summary>
    public static void Try(Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Warning($"Cannot write to the data folder: {exception.Message}");
        }
    }
}

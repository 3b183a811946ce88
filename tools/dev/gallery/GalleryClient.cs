/*
 * Starts a developer backend, creates a rich account on it and boots a game client that logs in
 * there. Boot must start the backend first, because the client needs its port and the login data
 * of the new account.
 */
using Skidova.Art;
using Skidova.Backend;
using Skidova.Game.Flow;

namespace Skidova.Dev;

/// <summary>The backend and the well-stocked account behind the pictures of <see cref="LobbyGallery"/>.</summary>
internal sealed class GalleryClient(string dataFolder) : IDisposable
{
    private static readonly AccountRecipe Veteran = new()
    {
        Name = "Roadrunner",
        Level = 7,
        Experience = 1850,
        Cars = [0, 1, 2, 3],
        Money = new() { [0] = 12_450, [1] = 320, [2] = 8, [3] = 2, [4] = 40, [10] = 120, [11] = 35, [12] = 10 },
        Crew = [new(1, Grade: 2, CarId: 0), new(1), new(2, Grade: 5), new(4, Grade: 5), new(3, 1, 6), new(5), new(8)],
        Scrap = 370,
        TutorialsDone = true,
    };

    private BackendProcess? backend;

    public GameClient Boot()
    {
        backend = BackendProcess.Start(
            new BackendOptions { DataFolder = dataFolder, Developer = true, Flavour = "test" });
        var options = new ClientOptions { Port = backend.Port, LoginData = backend.CreateAccount(Veteran) };
        return GameClient.Start(options, ArtLibrary.Assembly);
    }

    /// <summary>
    /// Does nothing if Boot was never called, so a run without lobby pictures can dispose this too.
    /// </summary>
    public void Dispose() => backend?.Dispose();
}

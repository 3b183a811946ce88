/*
 * Starts the game much as a player would and checks its first steps: a client in a real window is
 * clicked past the privacy policy into the lobby, and a data folder refuses a second user while
 * the first still holds it.
 */
using Skidova.Art;
using Skidova.Engine.Ui;
using Skidova.Game.Flow;
using Skidova.Game.Services;
using Skidova.Game.Ui;
using Skidova.UI;

namespace Skidova.Desktop.Tests;

/// <summary>The game as it is started from the command line.</summary>
public sealed class PlayTests
{
    [Fact]
    public void ANewPlayerClicksThroughThePolicyIntoTheLobby() => Scenario.Run(static () =>
    {
        // Declared first and so disposed last, after the window and the backend have shut down.
        using var logs = new LogWatch();
        using var backend = new TestBackend();
        using var window = new TestWindow();
        var client = GameClient.Start(
            new ClientOptions { Port = backend.Port, SkipTutorial = true }, ArtLibrary.Assembly);

        window.RunUntil(() => LoadingWindow.IsShown);
        // The window can be on top before its button can be reached, and a click made then would
        // be lost.
        window.RunUntil(() => Policy() is { } policy && Finger.CanReach(policy.AcceptButton.Object));
        window.PointAtWhenStill(() => Policy()?.AcceptButton.RectTransform, "click 1");

        window.RunUntil(() => client.IsInLobby);
        logs.AllowCutOffSaves();

        // Looked up afresh at each call; null while another window, or none, is on top.
        static PrivacyPolicyWindow? Policy() => UIManager.Instance.TopWindow?.Object.Get<PrivacyPolicyWindow>();
    });

    [Fact]
    public void ADataFolderServesOneCopyOfTheGameAtATime()
    {
        using var folder = new TemporaryFolder();
        using (new DataFolder(folder.Path))
        {
            var refusal = Assert.Throws<CommandException>(() => new DataFolder(folder.Path));
            Assert.Contains("already running", refusal.Message);
        }

        // Would throw if disposing the first holder had not released the folder.
        new DataFolder(folder.Path).Dispose();
    }
}

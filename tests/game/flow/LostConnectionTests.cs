using Skidova.Engine.Ui;
using Skidova.Game.Flow;
using Skidova.Game.Lobby;
using Skidova.Game.MetaNet;
using Skidova.Game.Ui;
using Skidova.UI;

namespace Skidova.Game.Tests;

/// <summary>The lobby while the backend is away.</summary>
[Collection(Lane.StartUp)]
public sealed class LostConnectionTests
{
    [Fact]
    public void TheLobbyIsCoveredWhileTheBackendIsAway() => Scenario.Run(static () =>
    {
        using var game = new BootedClient();
        var fight = game.WaitForWindow<MainWindow>().FightButton.Object;
        game.WaitUntil(() => Finger.CanReach(fight));

        // The client gives up after a few seconds, so its network thread is held until the backend is up again.
        var restarted = new TaskCompletionSource();
        game.Get<NetworkSubsystem>().NetworkStack.NetworkEvent += type =>
        {
            if (type == NetworkStack.NetworkEventType.NetworkNotReady)
            {
                restarted.Task.Wait();
            }
        };

        game.Logs.AllowCutOffSaves();
        game.Logs.AllowLostAnalytics();
        game.Backend.Process.Kill();
        game.WaitUntil(() => !Finger.CanReach(fight));
        game.Backend.Restart();
        restarted.SetResult();

        game.WaitUntil(() => Finger.CanReach(fight));
        Assert.True(game.Client.IsInLobby);
    });

    [Fact]
    public void ALobbyThatLosesTheBackendForGoodLoadsAgain() => Scenario.Run(static () =>
    {
        using var game = new BootedClient();

        // Whatever was under way fails with the link.
        game.Logs.AllowError("");
        game.Backend.Process.Kill();
        game.WaitUntil(() => game.Client.State is LoadingStateObserver);
        game.Backend.Restart();
        game.WaitUntil(() =>
        {
            UIManager.Instance.TopWindow?.Object.Get<GeneralDialogWindow>()?.YesButton.Invoke();
            return game.Client.IsInLobby;
        });
    });
}

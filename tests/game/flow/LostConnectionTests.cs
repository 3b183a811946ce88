using Skidova.Engine.Ui;
using Skidova.Game.Lobby;

namespace Skidova.Game.Tests;

/// <summary>The lobby while the backend is away.</summary>
public sealed class LostConnectionTests
{
    [Fact]
    public void TheLobbyIsCoveredWhileTheBackendIsAway() => Scenario.Run(static () =>
    {
        using var game = new BootedClient();
        var fight = game.WaitForWindow<MainWindow>().FightButton.Object;
        game.WaitUntil(() => Finger.CanReach(fight));

        game.Backend.Process.Kill();
        game.WaitUntil(() => !Finger.CanReach(fight));
        game.Backend.Restart();

        game.WaitUntil(() => Finger.CanReach(fight));
        Assert.True(game.Client.IsInLobby);
    });
}

using Skidova.Backend;
using Skidova.Game.Economy;
using Skidova.Game.Lobby;
using Skidova.Game.MetaModel;

namespace Skidova.Game.Tests;

/// <summary>The lobby's scrap meter.</summary>
[Collection(Lane.Screens)]
public sealed class ScrapMeterTests
{
    [Fact]
    public void NewScrapSparksFirstAndIsCountedOnlyAfterTheDelay() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(new AccountRecipe { TutorialsDone = true, Scrap = 30 }, developer: true);
        var lobby = game.WaitForWindow<MainWindow>();
        var meter = lobby.ScrapWidget;
        var progress = meter.AmountAnimation.AnimatedNumericValueText;
        var effect = meter.Particles.Object.Parent!;
        Assert.Equal(("30/100", true), (progress.Text, effect.ActiveSelf));

        var cheat = game.Get<GameplayModel>().MetaGameplay.RequestScrapCheat(20);
        game.WaitUntil(() => meter.Particles.IsPlaying);
        Assert.True(cheat.Result.Value);

        // The player gets two seconds to see the sparks before the count begins.
        game.Host.Advance(1.9f);
        Assert.Equal("30/100", progress.Text);
        Assert.True(game.Host.AdvanceUntil(() => progress.Text == "50/100", 3));

        // The meter starts from what it showed last, and its sparks are put away in between.
        var model = ((MainWindowContext)lobby.Window.Context!).Model;
        meter.Deinit();
        Assert.Equal((false, false), (effect.ActiveSelf, meter.Particles.IsPlaying));
        meter.Init(model, isAvaliable: true);
        Assert.Equal(("50/100", true), (progress.Text, effect.ActiveSelf));
    });
}

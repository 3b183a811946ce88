/*
 * Runs the end-of-battle fader and result page at half game speed and checks when the outcome
 * appears and when the page reports its close.
 */
using Skidova.Engine.Ui;
using Skidova.Game.BattleUi;
using Skidova.Game.Match;

namespace Skidova.Game.Tests;

/// <summary>The announcement at the end of a battle.</summary>
public sealed class EndBattleTests
{
    [Fact]
    public void TheOutcomeIsAnnouncedAndThePageClosesInGameTime() => Scenario.Run(static () =>
    {
        using var game = new InterfaceTest();
        World.Spawn(Widgets.ScreenRoot("Hud", 0, EndBattleLayout.Build(out var ending)));
        var (page, closings) = (ending.ResultPage, 0);
        page.PageClosed += () => closings++;
        // At half speed, 1.8 and 2.2 real seconds are 0.9 and 1.1 game seconds, either side of
        // FirstTimeDelay; 5.8 and 6.2 straddle both delays' sum, 3.
        Time.Scale = 0.5f;
        ending.Fader.Show(fadeTime: 1, stepTime: 0.3f);
        page.Show(new(MatchState.Abort, FirstTimeDelay: 1, SecondTimeDelay: 2, VisualDelayTime: 1));

        game.Host.Advance(1.8f);
        Assert.Equal("", page.BattleResultLabel.Text);
        game.Host.Advance(0.4f);
        Assert.Equal("Draw", page.BattleResultLabel.Text);
        Assert.True(page.Draw.Image.Object.ActiveSelf);
        game.Host.Advance(3.6f);
        Assert.Equal((0, 1f), (closings, ending.Fader.Fader.Alpha));
        game.Host.Advance(0.4f);
        Assert.Equal(1, closings);
    });
}

using Skidova.Engine.Ui;
using Skidova.Game.Tutorial;
using Skidova.Game.Ui;

namespace Skidova.Game.Tests;

/// <summary>The battle tutorial's HUD, as the lessons drive it.</summary>
public sealed class TutorialHudTests
{
    [Fact]
    public void TheNewestHintFadesInOverTheLastAndTheBarsShowTheProgress() => Scenario.Run(static () =>
    {
        using var test = new ClientTest();
        var hud = World.Spawn(TutorialHudLayout.Build()).Require<TutorialBattleHud>();
        var (first, second) = (hud.TutorialHintPanel.FirstBuffer, hud.TutorialHintPanel.SecondBuffer);

        // The first hint goes to the second line, and each next one to the other line.
        foreach (var hint in (string[])["one", "two", "three"])
        {
            hud.TutorialHintPanel.SetHint(hint);
            test.Host.Advance(1);
        }

        Assert.Equal(("three", 1f), (second.HintText.Text, Alpha(second)));
        Assert.Equal(("two", 0f), (first.HintText.Text, Alpha(first)));

        var marks = hud.TutorialStepPanel.TutorialStepElements;
        hud.TutorialStepPanel.SetStepIndex(0);
        Assert.Equal([Theme.Primary, .. Enumerable.Repeat(Theme.BrightEdge, 8)], marks.Select(mark => mark.Color));
        hud.TutorialStepPanel.SetStepIndex(8);
        Assert.Equal([.. Enumerable.Repeat(Theme.Good, 8), Theme.Primary], marks.Select(mark => mark.Color));

        hud.TutorialHealthBar.Health = 1250;
        Assert.Equal(("1250/2000", 0.625f), (hud.TutorialHealthBar.IndicatorText.Text, hud.TutorialHealthBar.Indicator.FillAmount));
    });

    private static float Alpha(TutorialHintElement line) => line.Object.Require<Group>().Alpha;
}

/*
 * Shows and hides the tutorial's loading window twelve times, and checks at each showing that the
 * text and the picture come from the same entry of the content's tip list.
 */
using Skidova.Content;
using Skidova.Engine.Ui;
using Skidova.Game.Flow;
using Skidova.Game.Tutorial;
using Skidova.Game.Ui;

namespace Skidova.Game.Tests;

/// <summary>The loading screen with the tutorial's illustrated tips.</summary>
public sealed class TutorialLoadingScreenTests
{
    [Fact]
    public void EachShowingHasOneOfTheTipsWithItsPicture() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        var tips = ContentManager.Instance.Map.SettingsData.battleQueueSettings!.tutorialTips;
        HashSet<string> shown = [];
        for (var showing = 0; showing < 12; showing++)
        {
            LoadingWindow.Show(LoadingScreen.TutorialLoading);
            test.Host.Advance(0.1f);
            var screen = World.Find<TutorialLoadingScreen>()!;
            // Exactly one tip may match, so two tips with the same localized text would fail here
            // too.
            var tip = Assert.Single(tips, tip => tip.tipKey.Localize() == screen.TipText.Text);
            var picture = SharedResourceHelper.Instance.GetSharedResourceAsync<Sprite>(tip.pictureResourceId);
            Assert.Same(test.Await(picture), screen.TipPicture.Sprite);
            Assert.Equal("window_loading_title_text".Localize(), screen.TitleText.Text);
            shown.Add(tip.tipKey);
            LoadingWindow.Hide();
            test.Host.Advance(0.1f);
        }

        // The set keeps each key once, so a count above one means that the showings did not all
        // repeat the same tip.
        Assert.True(shown.Count > 1);
    });
}

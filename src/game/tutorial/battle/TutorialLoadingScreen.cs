using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Tutorial;

/// <summary>A loading screen with one of the illustrated tips.</summary>
public sealed class TutorialLoadingScreen : LoadingScreenBase
{
    public required Label TitleText { get; init; }

    public required Label TipText { get; init; }

    public required Image TipPicture { get; init; }

    public override void Init(object? parameter)
    {
        base.Init(parameter);
        TitleText.Text = "window_loading_title_text".Localize();
        LoadTip();
    }

    private void LoadTip()
    {
        if (ContentManager.Instance.Map.SettingsData.battleQueueSettings?.tutorialTips is { Count: > 0 } tips)
        {
            var tip = tips[Rng.Range(0, tips.Count)];
            TipText.Text = tip.tipKey.Localize();
            SharedResourceHelper.Instance.SetSharedSprite(tip.pictureResourceId, TipPicture);
        }
    }
}

/// <summary>The tip on a plate over the loading artwork.</summary>
internal static class TutorialLoadingLayout
{
    [LoadingScreenLayout(LoadingScreen.TutorialLoading)]
    public static SceneObject Build() =>
        Area(
            LoadingLayouts.Artwork(),
            Dialog(1040, Heading(out var title), Picture(out var picture).Size(960, 540), Paragraph(out var tip)))
        .With(new TutorialLoadingScreen { TitleText = title, TipText = tip, TipPicture = picture });
}

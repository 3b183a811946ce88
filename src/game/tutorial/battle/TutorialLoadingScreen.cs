/*
 * Fills the loading screen when it is initialized, with a fixed title and a tip picked at random
 * from the map's settings. Without settings or tips, the text and picture stay as they were.
 */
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
            // The pattern above has ruled out an empty list, so there is an entry to pick.
            var tip = tips[Rng.Range(0, tips.Count)];
            TipText.Text = tip.tipKey.Localize();
            SharedResourceHelper.Instance.SetSharedSprite(tip.pictureResourceId, TipPicture);
        }
    }
}

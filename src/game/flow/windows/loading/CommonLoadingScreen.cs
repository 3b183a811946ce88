/*
 * Sets the localized title on every Init and shows the tip container only for a boolean true, so
 * null or a value of another type hides it.
 */
namespace Skidova.Game.Flow;

/// <summary>A title, and a random tip if the parameter is true.</summary>
public sealed class CommonLoadingScreen : LoadingScreenBase
{
    public required Label TitleText { get; init; }

    public required Label TipText { get; init; }

    public required SceneObject TipContainer { get; init; }

    public override void Init(object? parameter)
    {
        base.Init(parameter);
        TitleText.Text = "window_loading_title_text".Localize();
        TipContainer.SetActive(parameter is true);
        // Missing settings or an empty key list leave the tip's text as it was.
        if (parameter is true
            && ContentManager.Instance.Map.SettingsData.battleQueueSettings?.tipKeys is { Count: > 0 } tips)
        {
            TipText.Text = tips[Rng.Range(0, tips.Count)].Localize();
        }
    }
}

/*
 * Show creates all the views at once but hidden, gives each a timer and places them in the grid.
 * OnFrame drives the timers, and each one that fires switches its view on through Reveal. Hide
 * undoes this and has to come between two calls of Show, because Show appends to the lists that
 * Hide empties.
 */
namespace Skidova.Game.Economy;

/// <summary>Lays rewards out and reveals them one after another, each with a sound and a burst of sparks.</summary>
public sealed class ChestRewardPage : Component
{
    private readonly List<ChestRewardView> rewardViews = [];
    private readonly List<PrimitiveTimer> rewardAppearanceTimers = [];

    public required UIEffectBase RewardAppearanceSoundFX { get; init; }

    public required UiParticles RewardAppearanceVisualFX { get; init; }

    public required Template<ChestRewardView> ChestRewardView { get; init; }

    public required ChestRewardGrid Grid { get; init; }

    public required Group CanvasGroup { get; init; }

    public float RewardAppearanceDelay { get; init; } = 0.3f;

    public void Show(ChestRewardPageModel model)
    {
        foreach (var reward in model.Rewards)
        {
            var view = ChestRewardView.Instantiate(Transform);
            view.Init(model.CreateChestRewardModel(reward));
            view.Object.SetActive(false);

            var timer = new PrimitiveTimer();
            // The count is read before this view is added, so with the default delay the cards are
            // due after 0, 0.3, 0.6 seconds and so on.
            timer.FireAfter(rewardViews.Count * RewardAppearanceDelay, () => Reveal(view));
            rewardAppearanceTimers.Add(timer);
            rewardViews.Add(view);
        }

        Grid.Init(rewardViews.ConvertAll(view => view.Transform));
        UIManager.ToggleGroup(CanvasGroup, true);
    }

    public void Hide()
    {
        RewardAppearanceVisualFX.Stop();
        RewardAppearanceVisualFX.Clear();
        RewardAppearanceSoundFX.DeInit();
        // OnFrame updates only the timers in this list, so clearing it keeps a pending reveal from
        // reaching a view destroyed below.
        rewardAppearanceTimers.Clear();
        foreach (var view in rewardViews)
        {
            view.DeInit();
            view.Object.Destroy();
        }

        rewardViews.Clear();
        Grid.DeInit();
        UIManager.ToggleGroup(CanvasGroup, false);
    }

    protected override void OnFrame()
    {
        foreach (var timer in rewardAppearanceTimers)
        {
            timer.Update();
        }
    }

    private void Reveal(ChestRewardView view)
    {
        view.Object.SetActive(true);
        RewardAppearanceSoundFX.Init();
        if (!RewardAppearanceVisualFX.Object.ActiveSelf)
        {
            RewardAppearanceVisualFX.Object.SetActive(true);
        }

        // One particle system serves all the cards, so it is emptied and restarted for each
        // reveal.
        RewardAppearanceVisualFX.Stop();
        RewardAppearanceVisualFX.Clear();
        RewardAppearanceVisualFX.Play();
    }
}

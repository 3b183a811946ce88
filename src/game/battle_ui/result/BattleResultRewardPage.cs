/*
 * Shows the local player's medals, car and three reward rows, and loads them again whenever the
 * model reports a currency change. The first load leaves the rows hidden at zero and schedules
 * their reveals; later loads write the multiplied amounts at once. OnFrame drives the rows' timers
 * and counting, so a reveal advances only while the page gets frames. ClosePage drops the model,
 * which is what allows the next OpenPage to subscribe and load again.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The local player's car, medals and rewards. The first time, the rewards are counted up in turn.</summary>
public sealed class BattleResultRewardPage : PageScreenBase
{
    private const float RewardAppearanceDelay = 1;

    private BattleResultWindowModel? model;
    private bool isAnimationInited;

    public required Label MultiplierText { get; init; }

    public required SceneObject MultiplierRoot { get; init; }

    public required BattleResultRewardRow Experience { get; init; }

    public required BattleResultRewardRow Soft { get; init; }

    public required BattleResultRewardRow Scrap { get; init; }

    public required SceneObject DetailsRoot { get; init; }

    public required DetailRewardSubview DetailReward { get; init; }

    public required BattleResultPlayerView PlayerView { get; init; }

    public required BattleResultCarView CarView { get; init; }

    public override void OpenPage(object? context)
    {
        base.OpenPage(context);
        // Opening a page that still holds its model changes nothing here, so the handler is
        // attached once and the page view is sent once per opening.
        if (model is null && context is BattleResultWindowModel opened)
        {
            model = opened;
            model.SendPageViewEvent("reward");
            model.CurrencyChanged += ReloadPage;
            ReloadPage();
            // Set only after the first load, because SetAmounts reads it to choose between
            // revealing and showing at once. It is not reset on closing, so a reopened page shows
            // final numbers.
            isAnimationInited = true;
        }
    }

    public override void ClosePage()
    {
        base.ClosePage();
        model?.CurrencyChanged -= ReloadPage;
        model = null;
        Experience.Stop();
        Soft.Stop();
        Scrap.Stop();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Experience.Update();
        Soft.Update();
        Scrap.Update();
    }

    private void ReloadPage()
    {
        if (model?.Players.Find(player => player.IsSelf) is not { } localPlayer)
        {
            return;
        }

        PlayerView.Init(localPlayer, isShowMedals: true);
        CarView.Refresh(localPlayer.CarId);

        var multiplier = Multiplier();
        MultiplierRoot.SetActive(model.IsFortuneAvailable());
        MultiplierText.SetNumber(multiplier, "×0");
        SetAmounts(model.BattleResultReward, multiplier);
        SetDetails(model.BattleResultReward);
    }

    private int Multiplier() =>
        model?.IsFortuneAvailable() == true ? model.GetFortuneMultiplier() : 1;

    /// <summary>The scrap row goes by the lift that the battle gave, and shows the scrap it brought.</summary>
    private void SetAmounts(BattleResultReward reward, int multiplier)
    {
        var delay = 0f;
        foreach (var (row, isEarned, amount) in new[]
        {
            (Experience, reward.Experience > 0, reward.Experience),
            (Soft, reward.SoftMoney > 0, reward.SoftMoney),
            (Scrap, reward.BattleLift > 0, reward.ScrapAmount),
        })
        {
            // With 50 experience, no soft money and 20 scrap, the first load reveals experience at
            // 0 seconds and scrap at 1, because a row without a reward adds no delay.
            row.Show(isAnimationInited && isEarned, isAnimationInited ? amount * multiplier : 0);
            if (!isAnimationInited && isEarned)
            {
                // The multiplier is asked for again inside the callback, so fortune gained while
                // the row waits is included in its count.
                row.RevealAfter(delay, () => amount * Multiplier());
                delay += RewardAppearanceDelay;
            }
        }
    }

    private void SetDetails(BattleResultReward reward)
    {
        var content = ContentManager.Instance.Map;
        // The block stays hidden both when no details were won and when the content has no detail
        // for the car.
        var detail = reward.Details > 0 ? content.DetailsStorage.GetDetailDataForCarId(reward.CarId) : null;
        DetailsRoot.SetActive(detail is not null);
        if (detail is not null)
        {
            DetailReward.Init(new(detail, content.CarStorage[detail.CarId], PlayerCar: null, reward.Details));
        }
    }
}

/*
 * Shows the buttons that fit the car on the stand and turns taps into requests to the garage's
 * model. OnCreated builds the handler table, Init attaches it and DeInit detaches it, while
 * UpdateWidget must supply a car before the handlers that use one can run. The handlers read
 * carModel and reason when tapped, so they act on the car of the latest update. After an upgrade
 * or a taken reward, StateChanged tells listeners that the shown facts are out of date.
 */
using static Skidova.Game.Garage.GarageWindowModel;
using static Skidova.Game.Garage.GradingSystem;

namespace Skidova.Game.Garage;

/// <summary>The buttons for the car on the stand: upgrade and configure it, buy it, or take it as a reward.</summary>
public sealed class GarageCarControlsWidget : Component
{
    private const string InPresetText = "window_garage_selected_buttonlabel";
    private const string OutOfPresetText = "window_garage_select_buttonlabel";

    private GarageWindowModel windowModel = null!;
    private GarageWindow windowInstance = null!;
    private GarageCarGUIModel carModel = null!;
    /// <summary>
    /// Holds the result of the last upgrade check as combinable flags. It both picks the visible
    /// upgrade button and decides how a tap on it pays.
    /// </summary>
    private UpgradeFailReason reason;

    // Bound while the garage is initialized.
    private (Button Button, Action Handler)[] bindings = [];

    /// <summary>An action has changed the player's cars.</summary>
    public event Action? StateChanged;

    public required Group MainGroup { get; init; }

    public required Group PurchaseGroup { get; init; }

    public required Group RewardGroup { get; init; }

    /// <summary>Never shown: a tap on a car in the ribbon selects it.</summary>
    public required Button SelectButton { get; init; }

    public required Label SelectButtonText { get; init; }

    public required Button FightButton { get; init; }

    public required UIAnimationBase FightButtonAnimator { get; init; }

    public required Button RebalanceButton { get; init; }

    public required Button UpgradeButton { get; init; }

    /// <summary>Stands in for the upgrade button when only hard currency could pay.</summary>
    public required Button InfoUpgradeButton { get; init; }

    public required Button ShopButton { get; init; }

    public required Button SoftBuyButton { get; init; }

    public required Button HardBuyButton { get; init; }

    public required CurrencyDrawer SoftBuyPrice { get; init; }

    public required CurrencyDrawer HardBuyPrice { get; init; }

    public required Button TakeButton { get; init; }

    /// <summary>
    /// Tests both shortages at once, as a soft upgrade costs currency and details. A lack of hard
    /// currency plays no part here and is looked at in UpgradeForHard.
    /// </summary>
    private bool CanPayWithSoft =>
        !CheckFailReason(reason, UpgradeFailReason.SoftLow | UpgradeFailReason.SpecificDetailsLow);

    /// <summary>
    /// Relies on OnCreated having filled the table; with an empty one no button would respond. Each
    /// call needs a DeInit before the next, or the handlers would be attached twice and one tap
    /// would act twice.
    /// </summary>
    public void Init(GarageWindowModel model, GarageWindow window)
    {
        (windowModel, windowInstance) = (model, window);
        foreach (var (button, handler) in bindings)
        {
            button.Clicked += handler;
        }

        // Fight switches its own button off, so it has to be enabled again whenever the garage
        // opens.
        FightButton.Interactable = true;
        FightButton.Object.SetActive(true);
        SelectButton.Object.SetActive(false);
        FightButtonAnimator.Loop();
    }

    public void DeInit()
    {
        foreach (var (button, handler) in bindings)
        {
            // Removing works because the table keeps the same delegate objects that Init added; a
            // newly written lambda would not match.
            button.Clicked -= handler;
        }

        FightButtonAnimator.StopAnimation();
    }

    /// <summary>
    /// At most one group is on: an owned car gets the main one, and an accessible car that is not
    /// owned gets either the reward or the purchase group, depending on IsRewardable. A car that is
    /// neither owned nor accessible gets none of them.
    /// </summary>
    public void UpdateWidget(GarageCarGUIModel car)
    {
        carModel = car;
        UIManager.ToggleGroup(MainGroup, car.IsBought);
        UIManager.ToggleGroup(PurchaseGroup, car.IsOnSale);
        UIManager.ToggleGroup(RewardGroup, car.CanBeTaken);
        SelectButton.Interactable = car is { IsBought: true, IsSelected: false };
        SelectButtonText.Text = (car.IsSelected ? InPresetText : OutOfPresetText).Localize();
        RebalanceButton.Interactable = car.IsBought;
        UpgradeButton.Interactable = InfoUpgradeButton.Interactable = car is { IsBought: true, HasNextGrade: true };
        SoftBuyPrice.Refresh(new(MoneyType.Soft, car.ContentData.softPrice), car.EnoughResourcesToPurchaseCar(true));
        HardBuyPrice.Refresh(new(MoneyType.Hard, car.ContentData.hardPrice), car.EnoughResourcesToPurchaseCar(false));
        // For a car that is not owned the reason keeps its earlier value. The two upgrade buttons
        // it controls sit in the main group, which is toggled off for such a car.
        if (car.IsBought)
        {
            windowModel.CheckSufficiencyForUpgrade(car.Id, out reason);
        }

        // The two buttons take opposite values, so exactly one is active. At the last grade it
        // stays in place but cannot be pressed.
        UpgradeButton.Object.SetActive(CanPayWithSoft);
        InfoUpgradeButton.Object.SetActive(!CanPayWithSoft);
    }

    public void FireStateChanged() => StateChanged?.Invoke();

    /// <summary>
    /// The lambdas capture this widget and not a car, so the table can be built before windowModel
    /// and carModel are set.
    /// </summary>
    protected override void OnCreated() => bindings =
    [
        (SelectButton, () => windowModel.SelectCar(carModel.Id).Done(FireStateChanged, UIManager.ErrorHandler)),
        (RebalanceButton, () =>
            GarageCues.OpenConfiguration(windowModel.SubsystemProvider, carModel.Id, ConfigWindow.AbilitiesPage)),
        (UpgradeButton, WhenIdle(OfferUpgrade)),
        (InfoUpgradeButton, WhenIdle(OfferUpgrade)),
        (ShopButton, () => windowModel.ShowBankChestPage()),
        (SoftBuyButton, WhenIdle(() => Buy(useSoft: true))),
        (HardBuyButton, WhenIdle(() => Buy(useSoft: false))),
        (TakeButton, WhenIdle(Take)),
        (FightButton, Fight),
    ];

    protected override void OnFrame() => FightButtonAnimator.UpdateAnimation();

    // The blocker does not stop a finger that was already down when a request began.
    private Action WhenIdle(Action purchase) => () =>
    {
        if (!windowModel.Operating)
        {
            purchase();
        }
    };

    private void OfferUpgrade()
    {
        // Both upgrade buttons lead here, and the choice is made again from the reason, not from
        // which button was tapped.
        if (CanPayWithSoft)
        {
            Upgrade(UpgradeCostType.Soft);
            return;
        }

        // UpgradeForHard is handed over uncalled, so hard currency is touched only once the player
        // accepts the offer.
        var offer = new UpgradePopupWindowModel(windowModel.SubsystemProvider, carModel.Id, UpgradeForHard);
        UIManager.Instance.ShowWindow(UIWindowType.UpgradePopupWindow, new UpgradePopupWindowContext(offer));
    }

    private void UpgradeForHard()
    {
        // The offer appears even when hard currency is short; accepting it then opens the currency
        // window in place of an upgrade.
        if (CheckFailReason(reason, UpgradeFailReason.HardLow))
        {
            windowModel.ShowCurrencyWindow(MoneyType.Hard);
        }
        else
        {
            Upgrade(UpgradeCostType.Hard);
        }
    }

    private void Upgrade(UpgradeCostType costType)
    {
        TutorialTriggerEvent.Announce(TutorialCoordinatorSubsystem.UpgradeButtonClickedTriggerId);
        windowModel.UpgradeCar(carModel.Id, costType).Done(OnUpgraded, UIManager.ErrorHandler);
    }

    private void OnUpgraded(UpgradeResult? result)
    {
        // Listeners refresh even when the result is null or unsuccessful; only the celebration
        // depends on success.
        FireStateChanged();
        if (result is { Success: true })
        {
            var gains = windowModel.CreateTierUpgradeModel(result.CarId, result.ParametersChanges);
            windowInstance.Celebrate(UIWindowType.TierUpgradePopupWindow, new TierUpgradePopupWindowContext(gains));
        }
    }

    private void Buy(bool useSoft)
    {
        // A price the player cannot meet leads to the window of the same currency, so a failed
        // soft purchase never turns into a hard one.
        if (windowModel.EnoughResourcesToPurchaseCar(carModel, useSoft))
        {
            windowInstance.CarPurchaseRoutine(carModel.Id, useSoft);
        }
        else
        {
            windowModel.ShowCurrencyWindow(useSoft ? MoneyType.Soft : MoneyType.Hard);
        }
    }

    private void Take() => windowModel.ChooseRewardCar(carModel.Id).Done(OnTaken);

    private void OnTaken(List<GenericReward> rewards)
    {
        FireStateChanged();
        var popup = new ChestRewardPopupWindowModel(rewards, windowModel.GameplayModel, windowModel.KVTSystem);
        UIManager.Instance.ShowWindow(UIWindowType.ChestRewardPopupWindow, new ChestRewardPopupWindowContext(popup));
    }

    private void Fight()
    {
        // Disabled before the windows collapse, so that a second tap cannot start another battle.
        FightButton.Interactable = false;
        UIManager.Instance.CollapseTill(UIWindowType.MainWindow);
        windowModel.MainWindowInstance.StartBattle(UIWindowType.GarageWindow);
    }
}

/*
 * Lists named gallery entries, each of which brings up one garage screen or popup. InGarage opens
 * the garage from the main window and then performs an action in it. Over builds on InGarage to
 * show another window on top, with a context made from the open garage's model. The two choice
 * entries go straight to LobbyGallery.Entry and do not open the garage.
 */
namespace Skidova.Game.Garage;

/// <summary>The garage's screens, for a player who has cars, crew and money.</summary>
internal sealed class GarageGallery : IGallerySource
{
    /// <summary>
    /// Positions in the garage's car list as the gallery's player has it. LockedCar = 5 needs at
    /// least six views in the scroller, and a change in the order of the cars would make the
    /// entries show other states.
    /// </summary>
    private const int OwnedCar = 0;
    private const int CarOnSale = 4;
    private const int LockedCar = 5;

    public IEnumerable<GalleryEntry> Entries =>
    [
        InGarage("garage", garage => garage.AbilitiesWidget.AbilityItems[0].ActionButton.Invoke()),
        InGarage("garage-on-sale", garage => garage.CarScroller.Views[CarOnSale].Select()),
        InGarage("garage-locked", garage => garage.CarScroller.Views[LockedCar].Select()),
        InGarage("garage-abilities", garage => garage.ControlsWidget.RebalanceButton.Invoke()),
        Over("garage-abilities-alone", UIWindowType.FakeLockedAbilitiesFlipWindow, _ =>
            new FakeLockedAbilitiesFlipWindowContext(new(Provider, LockedCar))),
        Over("garage-upgrade-offer", UIWindowType.UpgradePopupWindow, _ =>
            new UpgradePopupWindowContext(new(Provider, OwnedCar, () => { }))),
        Over("garage-upgraded", UIWindowType.TierUpgradePopupWindow, model => new TierUpgradePopupWindowContext(
            model.CreateTierUpgradeModel(OwnedCar, new() { ["maxHp"] = 45, ["FireMaxDamage"] = 1.5f }))),
        Over("garage-bonus-card", UIWindowType.GradeUpgradePopupWindow, model =>
            new GradeUpgradePopupWindowContext(new(OwnedCar, model.GarageCars[OwnedCar].ContentData.upgrades[0]))),
        Over("garage-purchase", UIWindowType.CarPurchasePopupWindow, model =>
            new CarPurchasePopupWindowContext(new(model.GarageCars[CarOnSale]), (_, _) => { })),
        Over("garage-new-car", UIWindowType.NewCarPopupWindow, _ => new NewCarPopupWindowContext(new(Provider, CarOnSale))),
        LobbyGallery.Entry("garage-choice", ShowChoice),
        LobbyGallery.Entry("garage-choice-pointer", () => UIManager.Instance.ShowWindow(
            UIWindowType.AvailableCarsFadeWindow, new AvailableCarsFadeWindowContext(new()))),
    ];

    private static ISubsystemProvider Provider => LobbyGallery.Subsystems;

    /// <summary>
    /// The main window must already exist, since its button is what opens the garage. The advance
    /// comes after the action, so the action's effects get time to appear.
    /// </summary>
    private static GalleryEntry InGarage(string name, Action<GarageWindow> act) => LobbyGallery.Entry(
        name,
        () => World.Find<MainWindow>()!.GarageButton.Invoke(),
        window =>
        {
            act(window.Object.Require<GarageWindow>());
            Gallery.Advance(2);
        });

    /// <summary>
    /// The context is built by a function because the garage's model can be reached only once the
    /// garage is open. Entries that need no model ignore the argument and use Provider.
    /// </summary>
    private static GalleryEntry Over(string name, UIWindowType type, Func<GarageWindowModel, UIContext> context) =>
        InGarage(name, garage =>
            UIManager.Instance.ShowWindow(type, context(((GarageWindowContext)garage.Window.Context!).Model)));

    private static void ShowChoice()
    {
        // The gallery's player has no choice to make, so the window is lent one.
        var decisions = Provider.GetSubsystem<GameplayModel>().PlayerModel.Decisions;
        // The same number must be added and removed, because the player model is shared and a
        // leftover decision would be seen by other entries.
        decisions.AddAwaitingPlayerDecision(2);
        LobbyWindows.ShowAvailableCars(Provider);
        decisions.RemoveAwaitingPlayerDecision(2);
    }
}

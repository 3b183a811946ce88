/*
 * Supplies the fuse window with cards built from content and the player's quantities, with prices
 * and rewards from the settings, and with the fuse system's answers on what is affordable. Both
 * fuses run through the private Fuse, which reports the start and end of the operation and turns
 * the system's answer into a card model.
 */
namespace Skidova.Game.Economy;

/// <summary>The player's details by car, and the two fuses of one pack of them.</summary>
public sealed class FuseWindowModel(ISubsystemProvider provider) : AsyncWindowModel
{
    private readonly GameplayModel gameplayModel = provider.GetSubsystem<GameplayModel>();
    private readonly DetailsFuseSystem fuseSystem = provider.GetSubsystem<DetailsFuseSystem>();
    private readonly CurrencyPopupSystem currencyPopups = provider.GetSubsystem<CurrencyPopupSystem>();
    private readonly ContentMap content = ContentManager.Instance.Map;

    public ISubsystemProvider SubsystemProvider => provider;

    public SoftTutorialCoordinator TutorialCoordinator { get; } = new();

    /// <summary>What a pack costs and gives.</summary>
    public FuseSettingsData Settings => content.FuseSettingsData;

    public override void Init()
    {
        TutorialCoordinator.Init(provider, UIWindowType.FuseWindow, casesTotal: 2);
        // The intro runs without holding up Init, so its failure has to be routed to the error
        // handler here.
        TutorialCoordinator.TryExecuteIntro().Catch(UIManager.ErrorHandler);
    }

    public override void DeInit() => TutorialCoordinator.DeInit();

    /// <summary>A card for every car that the garage shows, owned or not.</summary>
    public List<FusedCardModel> GetCardModels() =>
    [
        .. from detail in content.DetailsStorage.Objects.Values
           where !detail.IsUniversal
           let car = content.CarStorage[detail.CarId]
           where car.visibleInGarage
           orderby car.order
           select new FusedCardModel(detail.id, car.id, gameplayModel.DetailsController.GetDetailsQuantity(detail.id)),
    ];

    /// <summary>One pack of the card's details.</summary>
    public FusedCardModel GetFusedModel(FusedCardModel card) => card with { Quantity = GetCommonFuseCostDetails() };

    /// <summary>
    /// Asks about the card's own Quantity, so pass a pack from GetFusedModel; a list card would ask
    /// about everything the player owns.
    /// </summary>
    public bool IsEnoughDetails(FusedCardModel card, bool universal) =>
        fuseSystem.IsEnoughDetailsForFuse(card.DetailId, card.Quantity, universal);

    /// <summary>
    /// The system is asked by number of details, not by price: two packs of 10 details ask about
    /// 20.
    /// </summary>
    public bool IsEnoughSoft(int packCount) =>
        fuseSystem.IsEnoughSoftForRandomFuse(packCount * Settings.RandomFuseCostDetails);

    public bool IsEnoughHard(int packCount) =>
        fuseSystem.IsEnoughHardForSpecificFuse(packCount * Settings.SpecificFuseCostDetails);

    public Promise<FusedCardModel> FuseRandomDetail(FusedCardModel card) => Fuse(fuseSystem.RandomFuseDetails, card);

    public Promise<FusedCardModel> FuseUniversalDetail(FusedCardModel card) =>
        Fuse(fuseSystem.SpecificFuseDetails, card);

    public void ShowCurrencyWindow(int moneyType) => currencyPopups.OpenCurrencyWindow(moneyType);

    /// <summary>
    /// Public so that the window can also hold the block while it reloads its cards.
    /// </summary>
    public void SetBlockStatus(bool status) => PublishOperating(status);

    public int GetRandomFuseRewardDetails() => Settings.RandomFuseRewardDetails;

    public int GetRandomFuseCostSoftCurrency() => Settings.RandomFuseCostSoftCurrency;

    public int GetSpecificFuseRewardDetails() => Settings.SpecificFuseRewardDetails;

    public int GetSpecificFuseCostHardCurrency() => Settings.SpecificFuseCostHardCurrency;

    public int GetCommonFuseCostDetails() => Settings.RandomFuseCostDetails;

    /// <summary>
    /// The received detail may belong to another car than the card spent, so the car is looked up
    /// from the returned id: a pair of detail 7 and count 3 becomes a card of detail 7, its car and
    /// quantity 3.
    /// </summary>
    private Promise<FusedCardModel> Fuse(Func<int, int, Promise<DetailsFusePair>> fuse, FusedCardModel card)
    {
        SetBlockStatus(true);
        var received = fuse(card.DetailId, card.Quantity).Select(
            pair => new FusedCardModel(pair.DetailId, content.DetailsStorage[pair.DetailId].CarId, pair.DetailCount));
        // Both outcomes lift the block; otherwise a failed request would leave the window's
        // navigation locked.
        received.Done(_ => SetBlockStatus(false), _ => SetBlockStatus(false));
        return received;
    }
}

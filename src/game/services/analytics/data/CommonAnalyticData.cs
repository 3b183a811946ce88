/*
 * Gathers the player's selected car, its crew and the balances for battle records. The constructor
 * copies what describes the car, so a record filled at the end of a battle still tells of the car
 * selected when this object was made. Detail counts and streaks are asked from their owners on
 * each read, and may differ between two records filled from one instance.
 */
namespace Skidova.Game.Services;

/// <summary>The garage as battle events report it. The car and its crew are fixed; balances are read live.</summary>
public sealed class CommonAnalyticData
{
    private readonly DetailsController detailsController;
    private readonly LastOnlineTimeSystem lastOnlineTimeSystem;

    public CommonAnalyticData(GameplayModel gameplayModel, LastOnlineTimeSystem lastOnlineTimeSystem)
    {
        var player = gameplayModel.PlayerModel;
        this.lastOnlineTimeSystem = lastOnlineTimeSystem;
        detailsController = gameplayModel.DetailsController;
        ScrapModel = player.Scrap;
        Inventory = player.Inventory;
        // Set before the lines below, since class, grade, tier and crew are all looked up by it.
        CarId = player.SelectedCar.Value;
        CarClass = KVTFormats.ClassOfCar(CarId);
        CarGrade = Inventory.Cars[CarId].GetInstalledGradesCount();
        CarTier = ContentManager.Instance.Map.CarStorage[CarId].tierId;
        // A new list: a disciple moved to another car later stays in it.
        DiscipleInfo = [.. Inventory.Disciples.Values.Where(disciple => disciple.InstalledInCarId.Value == CarId)];
    }

    public CarClassData CarClass { get; }

    public int CarGrade { get; }

    public int CarTier { get; }

    public int CarId { get; }

    public List<DiscipleModel> DiscipleInfo { get; }

    public ScrapModel ScrapModel { get; }

    public InventoryModel Inventory { get; }

    public int GearScore => 0;

    public int UniversalDetailCount => detailsController.GetUniversalDetailsQuantity();

    /// <summary>
    /// Counts details for the car fixed at construction, even if the player has since selected
    /// another.
    /// </summary>
    public int SpecificDetailCount => detailsController.GetCarDetailsQuantity(CarId);

    public int WinsInARow => lastOnlineTimeSystem.WinsInARow;

    public int LossInARow => lastOnlineTimeSystem.LossInARow;
}

namespace Skidova.Game.Garage;

/// <summary>One car of the garage, owned or not, with the facts that its views show.</summary>
public sealed class GarageCarGUIModel(
    GameplayModel gameplayModel,
    GradingSystem gradingSystem,
    NotificationSystem notificationSystem,
    CarData contentData)
{
    public CarData ContentData { get; } = contentData;

    /// <summary>The player's car as it was when this model was made; null if it was not owned.</summary>
    public PlayerCarModel? InstanceData { get; } = gameplayModel.PlayerModel.Inventory.GetPlayerCar(contentData.id);

    public NotificationSystem NotificationSystem => notificationSystem;

    public int Id => ContentData.id;

    public bool IsBought => InstanceData is not null;

    public bool IsSelected => Id == gameplayModel.PlayerModel.SelectedCar.Value;

    public bool Accessible => gameplayModel.ProgressController.CurrentLevelIndex >= ContentData.accessLevel;

    public bool IsRewardable =>
        gameplayModel.RewardChoiceController.IsCarRewardable(Id) && gameplayModel.PlayerCars.CanPurchaseCar(Id);

    /// <summary>The player may take this car now, as the answer to a car choice.</summary>
    public bool CanBeTaken => IsRewardable && Accessible && !IsBought;

    public bool IsOnSale => Accessible && !IsBought && !IsRewardable;

    public bool HasNextGrade => gradingSystem.GetVehicleNextGrade(InstanceData) is not null;

    public CarClassData ClassData => Content.CarClassesStorage[ContentData.carClassId];

    public int DetailsCount => gameplayModel.DetailsController.GetCarDetailsQuantity(Id);

    public int GradeId => InstanceData?.CurrentGrade.Value ?? ContentData.baseGradeId;

    /// <summary>The place of the grade in its chain, counted from 1.</summary>
    public int CurrentGrade => Content.VehicleGradeStorage[GradeId].IndexInChain + 1;

    public int TotalGrade => InstanceData?.GetTotalGradesCount() ?? 0;

    public int GradeUpgradeSoftPrice => gradingSystem.HowManyResourcesWillBeSpentToGrade(Id, MoneyType.Soft);

    public int GradeUpgradeDetailsPrice => gradingSystem.GetDetailsNecessaryToGrade(Id);

    public Color TierColor => Content.VehicleTierColorStorage.GetColorForTier(ContentData.tierId);

    private static ContentMap Content => ContentManager.Instance.Map;

    public bool EnoughResourcesToPurchaseCar(bool useSoft) =>
        gameplayModel.PlayerCars.EnoughResourcesToPurchaseCar(Id, useSoft);
}

namespace Skidova.Game.Economy;

/// <summary>A quantity of one kind of details, as a card shows it.</summary>
public sealed record FusedCardModel(int DetailId, int CarId, int Quantity)
{
    /// <summary>Null for universal details.</summary>
    public CarData? CarData { get; } = Content.CarStorage.GetVoByKey(CarId);

    public bool IsUniversal => Content.DetailsStorage[DetailId].IsUniversal;

    public Color TierColor => CarData is null ? Color.White : Content.VehicleTierStorage[CarData.tierId].TierColor;

    private static ContentMap Content => ContentManager.Instance.Map;
}

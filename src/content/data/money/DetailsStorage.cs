/*
 * Indexes the loaded details by car and by money type in PostInitialization. Until that has first
 * run, all three lookups return null.
 */
namespace Skidova.Content;

/// <summary>The kinds of details, by car and by money type.</summary>
public sealed class DetailsStorage() : BaseDataStorageIntKeyed<DetailData>("details")
{
    private Dictionary<int, DetailData> detailDatasByCarId = [];
    private Dictionary<int, DetailData> detailDatasByMoneyType = [];
    private DetailData? universalDetail;

    public DetailData? GetDetailDataForCarId(int carId) => detailDatasByCarId.GetValueOrDefault(carId);

    public DetailData? GetDetailDataForMoneyType(int moneyType) => detailDatasByMoneyType.GetValueOrDefault(moneyType);

    public DetailData? GetUniversalDetailData() => universalDetail;

    public override void PostInitialization()
    {
        // Universal details all share CarId -1 and stay out of this index. ToDictionary throws if
        // two details name the same car.
        detailDatasByCarId = Objects.Values.Where(detail => !detail.IsUniversal).ToDictionary(detail => detail.CarId);
        detailDatasByMoneyType = Objects.Values.ToDictionary(detail => detail.MoneyType);
        // Null when no detail is universal.
        universalDetail = Objects.Values.LastOrDefault(detail => detail.IsUniversal);
    }
}

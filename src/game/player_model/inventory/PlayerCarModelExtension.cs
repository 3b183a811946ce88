namespace Skidova.Game.MetaModel;

/// <summary>Joins an owned car to the content.</summary>
public static class PlayerCarModelExtension
{
    private static ContentMap Content => ContentManager.Instance.Map;

    public static CarData? CarData(this PlayerCarModel car) => Content.CarStorage.GetVoByKey(car.TemplateId);

    /// <summary>How many upgrades the car has received.</summary>
    public static int GetInstalledGradesCount(this PlayerCarModel car) =>
        Content.VehicleGradeStorage[car.CurrentGrade].IndexInChain;

    /// <summary>The length of the car's grade chain, its base grade included.</summary>
    public static int GetTotalGradesCount(this PlayerCarModel car) =>
        Content.VehicleGradeStorage.GetGradeChain(car.CurrentGrade).Count;

    public static int GetScrapStorageSize(this PlayerCarModel car) =>
        Content.SettingsData.scrapSettings.scrapByCarGrade[car.GetInstalledGradesCount()];
}

namespace Skidova.Content;

/// <summary>A car's scrap storage size by the number of grades installed on it.</summary>
[KeyOrder("scrapByCarGrade")]
public sealed class ScrapSettings : SettingsSection
{
    public List<int> scrapByCarGrade { get; set; } = [];
}

namespace Skidova.Content;

/// <summary>The texts of one language, by key.</summary>
[KeyOrder("id", "localizationPairs", "language")]
public sealed class LocalizationData : BaseDataWithParameters<int>
{
    public Dictionary<string, string> localizationPairs { get; set; } = [];
    public LocalizationLanguage language { get; set; }
}

namespace Skidova.Content;

/// <summary>A card that shows one parameter bonus.</summary>
[KeyOrder("id", "title", "icon", "baseBonus", "baseBonusFormat", "bonuses")]
public sealed class VehicleTierGradeData : BaseDataWithParameters<string>
{
    public string title { get; set; } = "";
    public int icon { get; set; }

    /// <summary>The key of the base bonus in <see cref="bonuses"/>.</summary>
    public string baseBonus { get; set; } = "";

    public string baseBonusFormat { get; set; } = "";
    public Dictionary<string, float> bonuses { get; set; } = [];

    public float BaseBonusValue { get; internal set; }
}

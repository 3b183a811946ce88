/*
 * Keeps picture numbers and localization codes, not finished texts, under a string id, which
 * impacts name in impactViewDataId and ModuleImpactStorage resolves into their ImpactViewData.
 */
namespace Skidova.Content;

/// <summary>The pictures and texts of an impact.</summary>
[KeyOrder(
    "id", "showInBattle", "impactPicture", "impactTypePicture", "titleLocalizationCode", "descriptionLocalizationCode",
    "propertiesLocalizationCode")]
public sealed class ModuleImpactViewData : BaseDataWithParameters<string>
{
    public bool showInBattle { get; set; }
    public int impactPicture { get; set; }
    public int impactTypePicture { get; set; }
    public string titleLocalizationCode { get; set; } = "";
    public string descriptionLocalizationCode { get; set; } = "";
    public string propertiesLocalizationCode { get; set; } = "";
}

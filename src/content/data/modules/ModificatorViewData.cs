namespace Skidova.Content;

/// <summary>How the car parameter of the same id is shown.</summary>
[KeyOrder("id", "TitleLocalizationCode", "ValueFormat", "IconSharedResource", "Order")]
[ParamsFieldName]
public sealed class ModificatorViewData : BaseDataWithParameters<string>
{
    public string TitleLocalizationCode { get; set; } = "";
    public string ValueFormat { get; set; } = "";
    public int IconSharedResource { get; set; }
    public int Order { get; set; }
}

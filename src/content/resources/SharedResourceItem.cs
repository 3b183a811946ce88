namespace Skidova.Content;

/// <summary>One asset that content refers to by id. Its parameters hold a "resourcePath" or a "carId".</summary>
[KeyOrder("id", "objectType", "sourceType")]
[ParamsFieldName]
public sealed class SharedResourceItem : BaseDataWithParameters<int>
{
    public SharedResourceObjectType objectType { get; set; }
    public SharedResourceSourceType sourceType { get; set; }
}

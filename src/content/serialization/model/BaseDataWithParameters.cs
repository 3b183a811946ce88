namespace Skidova.Content;

/// <summary>A content item: an id that is unique in its storage, and named parameters beside its typed keys.</summary>
public class BaseDataWithParameters<TKey>
    where TKey : notnull
{
    public TKey id { get; set; } = default!;

    protected Dictionary<string, Param> parameters { get; set; } = [];

    public Dictionary<string, Param> GetParamsStorage() => parameters;

    public Param? GetParam(string paramName) => parameters.GetValueOrDefault(paramName);
}

namespace Skidova.Content;

/// <summary>An item that other content names by a readable id instead of by number.</summary>
public abstract class NamedItem : BaseDataWithParameters<int>
{
    public string humanReadableId { get; set; } = "";
}

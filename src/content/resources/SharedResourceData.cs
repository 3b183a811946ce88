namespace Skidova.Content;

/// <summary>The ids of the assets that are loaded ahead for one part of the game.</summary>
[KeyOrder("id", "category", "resources")]
public sealed class SharedResourceData : BaseDataWithParameters<int>
{
    public SharedResourceCategory category { get; set; }
    public List<int> resources { get; set; } = [];
}

namespace Skidova.Content;

/// <summary>A storage whose items can be found by name, even before its own post-initialization.</summary>
public abstract class NamedItemStorage<T>(string configName) : BaseDataStorageIntKeyed<T>(configName)
    where T : NamedItem
{
    protected Dictionary<string, T> ItemsByName { get; } = [];

    public T? GetVoByHumanReadableId(string name) => ItemsByName.GetValueOrDefault(name) ?? Search(name);

    public override void Clear()
    {
        base.Clear();

        // Cars look names up before the index is rebuilt, and must not get the previous load's items.
        ItemsByName.Clear();
    }

    public override void PostInitialization() => ItemsByName.Refill(Objects.Values, item => item.humanReadableId);

    private T? Search(string name)
    {
        foreach (var item in Objects.Values)
        {
            if (item.humanReadableId == name)
            {
                return ItemsByName[name] = item;
            }
        }

        return null;
    }
}

/*
 * Runs each element of "items" through the reader registered for TVo and files the result under
 * its own id. The storage is emptied before the array is looked up, so a load that fails later
 * does not bring the old items back.
 */
namespace Skidova.Content;

/// <summary>The reader of list configs: empties the storage and refills it from the "items" array.</summary>
public sealed class MiniJSONStorageSerializator<TStorage, TKey, TVo>()
    : MiniJSONConfigSerializator<TStorage>("Source JSON string has wrong format for storage:  ")
    where TStorage : BaseDataStorage<TKey, TVo>, new()
    where TKey : notnull
    where TVo : BaseDataWithParameters<TKey>
{
    protected override void CommonDeserialization(JsonMap root, TStorage storage)
    {
        // Fetched before Clear, so that a missing reader throws while the old items are still
        // there.
        var reader = SerializatorsMap.GetObjectSerializator(typeof(TVo));
        storage.Clear();
        var items = root.GetValueOrDefault("items") as JsonList
            ?? throw new SerializationException($"There is no \"items\" array for storage: {storage.ConfigName}");
        foreach (var element in items)
        {
            // A null element passes this check; MiniJSONObjectSerializator refuses it with its own
            // message.
            if (element is not (null or JsonMap))
            {
                throw new SerializationException($"An item is not an object in storage: {storage.ConfigName}");
            }

            var item = (TVo)reader.Read((JsonMap?)element);
            // AddVo adds and does not replace, so a repeated id throws. In a storage with text
            // ids, "Sword" and "sword" clash.
            storage.AddVo(item.id, item);
        }
    }
}

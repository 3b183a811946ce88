namespace Skidova.Content;

/// <summary>The reader of nested value objects, for which an object without keys is a mistake.</summary>
public class MiniJSONCommonSerializator<T> : MiniJSONObjectSerializator<T>
    where T : class, new()
{
    protected override void ReadKeys(JsonMap source, T target)
    {
        if (source.Count == 0)
        {
            throw new SerializationException("Source Hashtable has wrong format");
        }

        base.ReadKeys(source, target);
    }
}

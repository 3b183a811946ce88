/*
 * Maps one JSON object to one instance of T and back, leaving the single keys to DataKey.
 * Deserialize checks the source, creates a missing target, reads the keys and then calls OnRead;
 * subclasses extend the key step by overriding ReadKeys. The IObjectSerializator methods wrap the
 * typed ones for callers that hold only a Type.
 */
using System.Diagnostics.CodeAnalysis;

namespace Skidova.Content;

/// <summary>Reads and writes the keys that a class declares, from and to one JSON object.</summary>
public abstract class MiniJSONObjectSerializator<T> : SerializatorBase<JsonMap, T>, IObjectSerializator
    where T : class, new()
{
    /// <summary>
    /// A mark on a base class counts too.
    /// </summary>
    private readonly bool isWritable = typeof(T).IsDefined(typeof(WritableAttribute), inherit: true);

    public override void Deserialize(JsonMap? source, [NotNull] ref T? target)
    {
        if (source is null)
        {
            throw new SerializationException("Source Hashtable cannot be null");
        }

        target ??= new T();
        // Must come before OnRead, which may use what the overrides of ReadKeys add, such as
        // parameters.
        ReadKeys(source, target);
        (target as IPostReadable)?.OnRead();
    }

    public override void Serialize(T source, JsonMap? target)
    {
        if (target is null)
        {
            throw new SerializationException("Target Hashtable cannot be null");
        }

        // For an unmarked type the target stays untouched and no error is raised, so Write returns
        // an empty object.
        if (isWritable)
        {
            DataKey.WriteAll(typeof(T), source, target);
        }
    }

    object IObjectSerializator.Read(JsonMap? source)
    {
        T? target = null;
        Deserialize(source, ref target);
        return target;
    }

    JsonMap IObjectSerializator.Write(object source)
    {
        var target = new JsonMap();
        Serialize((T)source, target);
        return target;
    }

    protected virtual void ReadKeys(JsonMap source, T target) => DataKey.ReadAll(typeof(T), source, target);
}

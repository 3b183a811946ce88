/*
 * Parses the text of a config and hands the root object to the subclass, which fills the storage
 * in CommonDeserialization. A storage passed in is filled in place, and a missing one is created.
 */
using System.Diagnostics.CodeAnalysis;

namespace Skidova.Content;

/// <summary>Turns the text of a whole config into its storage. Configs are never written back.</summary>
public abstract class MiniJSONConfigSerializator<TStorage>(string wrongFormatMessage)
    : SerializatorBase<string, TStorage>
    where TStorage : class, IPostInitializableStorage, new()
{
    public sealed override void Deserialize(string? source, [NotNull] ref TStorage? target)
    {
        // Created before the text is checked, because the error messages take ConfigName from the
        // instance.
        target ??= new TStorage();
        if (string.IsNullOrEmpty(source))
        {
            throw new SerializationException("Source JSON string was null or empty for storage: " + target.ConfigName);
        }

        // A root that is an array, a text or a number fails the cast and ends in this exception
        // too.
        var root = Json.Parse(source) as JsonMap
            ?? throw new SerializationException(wrongFormatMessage + target.ConfigName);
        CommonDeserialization(root, target);
    }

    public sealed override void Serialize(TStorage source, string? target)
    {
    }

    protected abstract void CommonDeserialization(JsonMap root, TStorage storage);
}

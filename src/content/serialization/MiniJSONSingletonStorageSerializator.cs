namespace Skidova.Content;

/// <summary>The reader of one-object configs: updates the object in place, without clearing it first.</summary>
public sealed class MiniJSONSingletonStorageSerializator<T>()
    : MiniJSONConfigSerializator<T>("Source JSON string has wrong format for storage: ")
    where T : class, IPostInitializableStorage, new()
{
    protected override void CommonDeserialization(JsonMap root, T storage)
    {
        DataKey.ReadAll(typeof(T), root, storage);
        (storage as IPostReadable)?.OnRead();
    }
}

namespace Skidova.Content;

/// <summary>Every asset that content can name.</summary>
public sealed class SharedResourceItemStorage() : BaseDataStorageIntKeyed<SharedResourceItem>("sharedItemResources");

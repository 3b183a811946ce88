namespace Skidova.Content;

/// <summary>The battle triggers.</summary>
public sealed class PlayerTriggersStorage() : BaseDataStorageIntKeyed<PlayerTriggerData>("playerTriggers");

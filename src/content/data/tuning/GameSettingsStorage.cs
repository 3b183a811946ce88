namespace Skidova.Content;

/// <summary>The battle's tuning groups.</summary>
public sealed class GameSettingsStorage() : BaseDataStorageStringKeyed<GameSettingsData>("gameSettings");

namespace Skidova.Content;

/// <summary>The arenas.</summary>
public sealed class LevelsStorage() : BaseDataStorageIntKeyed<LevelData>("levels");

namespace Skidova.Content;

/// <summary>The rule sets of the bomb mode.</summary>
public sealed class BombGameModesStorage() : BaseDataStorageIntKeyed<BombGameModeData>("modeBomb");

namespace Skidova.Content;

/// <summary>The rule sets of the coins mode.</summary>
public sealed class CoinsGameModesStorage() : BaseDataStorageIntKeyed<CoinsGameModeData>("modeCoins");

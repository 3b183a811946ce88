namespace Skidova.Content;

/// <summary>The kinds of reward.</summary>
public sealed class RewardStorage() : BaseDataStorageIntKeyed<RewardData>("rewards");

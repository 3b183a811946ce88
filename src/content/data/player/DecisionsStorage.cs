namespace Skidova.Content;

/// <summary>The reward choices.</summary>
public sealed class DecisionsStorage() : BaseDataStorageIntKeyed<DecisionData>("decisions");

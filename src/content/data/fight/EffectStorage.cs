namespace Skidova.Content;

/// <summary>The visual effects.</summary>
public sealed class EffectStorage() : BaseDataStorageIntKeyed<EffectData>("effects");

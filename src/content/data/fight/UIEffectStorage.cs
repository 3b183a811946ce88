namespace Skidova.Content;

/// <summary>The interface effects.</summary>
public sealed class UIEffectStorage() : BaseDataStorageIntKeyed<UIEffectData>("uiEffects");

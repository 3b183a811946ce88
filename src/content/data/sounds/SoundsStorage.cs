namespace Skidova.Content;

/// <summary>The sounds.</summary>
public sealed class SoundsStorage() : BaseDataStorageIntKeyed<SoundData>("sounds");

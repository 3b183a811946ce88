namespace Skidova.Content;

/// <summary>The engine sounds, by sound class.</summary>
public sealed class VehicleSoundStorage() : BaseDataStorageIntKeyed<VehicleSoundData>("vehicleSounds");

namespace Skidova.Game.Combat;

/// <summary>Changes how the car drives, through its values alone.</summary>
public sealed class DynamicVehicleSpeedBuff(ModuleBuffData buffData, PlayerRemoteController remoteController)
    : BuffBaseOriginal(buffData, remoteController);

namespace Skidova.Game.Combat;

/// <summary>Changes how the car shoots, through its values alone.</summary>
public sealed class DynamicVehicleWeaponBuff(ModuleBuffData buffData, PlayerRemoteController remoteController)
    : BuffBaseOriginal(buffData, remoteController);

namespace Skidova.Game.Combat;

/// <summary>A buff on the copy of another player's car: values and effects, while its owner runs the rest.</summary>
public class BuffBaseClone(ModuleBuffData buffData, PlayerRemoteController remoteController)
    : VisibleBuff(buffData, remoteController);

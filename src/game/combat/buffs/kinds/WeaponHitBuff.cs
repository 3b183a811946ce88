namespace Skidova.Game.Combat;

/// <summary>A buff that reacts to the hits of its car's weapon.</summary>
public abstract class WeaponHitBuff(
    ModuleBuffData buffData, PlayerRemoteController remoteController, DynamicWeaponModule? weapon)
    : BuffBaseOriginal(buffData, remoteController)
{
    protected override void OnActivated() => weapon?.TargetHit += OnTargetHit;

    protected override void StopListening() => weapon?.TargetHit -= OnTargetHit;

    protected abstract void OnTargetHit(int targetId, float healthChange, float armorChange);
}

namespace Skidova.Game.Match;

/// <summary>A car is being removed. Killer and weapon are 0 when nobody destroyed it.</summary>
public sealed class PlayerActorDestroyedEvent : EventBase<PlayerActorDestroyedEvent.Args>
{
    public readonly record struct Args(int PlayerId, int KillerId, int WeaponId, Vector3 Position);
}

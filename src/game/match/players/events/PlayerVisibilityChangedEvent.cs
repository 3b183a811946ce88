namespace Skidova.Game.Match;

/// <summary>A player spotted a target, or lost sight of it.</summary>
public sealed class PlayerVisibilityChangedEvent : EventBase<PlayerVisibilityChangedEvent.Args>
{
    public readonly record struct Args(int PlayerId, int TargetId, bool Status);
}

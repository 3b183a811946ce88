namespace Skidova.Game.Match;

/// <summary>The room reported that one player gained or lost sight of another.</summary>
public sealed class PlayerVisibilityChangedEvent : EventBase<PlayerVisibilityChangedEvent.Args>
{
    public sealed record Args(int PlayerId, int TargetId, bool Status);
}

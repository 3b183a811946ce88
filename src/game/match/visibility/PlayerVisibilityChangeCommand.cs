namespace Skidova.Game.Match;

/// <summary>Asks to replicate that the local player gained or lost sight of another.</summary>
public sealed class PlayerVisibilityChangeCommand : EventBase<PlayerVisibilityChangeCommand.Args>
{
    public sealed record Args(int PlayerId, int TargetId, bool Status);
}

namespace Skidova.Game.Match;

/// <summary>Asks the room to record whether a player spots a target.</summary>
public sealed class PlayerVisibilityChangeCommand : EventBase<PlayerVisibilityChangeCommand.Args>
{
    public readonly record struct Args(int PlayerId, int TargetId, bool Status);
}

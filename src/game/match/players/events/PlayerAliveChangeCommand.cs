namespace Skidova.Game.Match;

/// <summary>Asks the room to record whether a player has a car.</summary>
public sealed class PlayerAliveChangeCommand : EventBase<PlayerAliveChangeCommand.Args>
{
    public readonly record struct Args(int PlayerId, bool Alive);
}

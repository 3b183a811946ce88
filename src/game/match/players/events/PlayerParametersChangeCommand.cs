namespace Skidova.Game.Match;

/// <summary>Asks the room to record a car's health and armour, or to forget them.</summary>
public sealed class PlayerParametersChangeCommand : EventBase<PlayerParametersChangeCommand.Args>
{
    public readonly record struct Args(int PlayerId, PlayerParameters? Parameters);
}

namespace Skidova.Game.Match;

/// <summary>Asks to replicate the own car's health and armour, or with null to remove them.</summary>
public sealed class PlayerParametersChangeCommand : EventBase<PlayerParametersChangeCommand.Args>
{
    public sealed record Args(int PlayerId, PlayerParameters? Parameters);
}

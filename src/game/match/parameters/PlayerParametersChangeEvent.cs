namespace Skidova.Game.Match;

/// <summary>The room reported a car's health and armour.</summary>
public sealed class PlayerParametersChangeEvent : EventBase<PlayerParametersChangeEvent.Args>
{
    public sealed record Args(int PlayerId, PlayerParameters Parameters);
}

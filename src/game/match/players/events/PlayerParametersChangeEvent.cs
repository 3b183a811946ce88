namespace Skidova.Game.Match;

/// <summary>A car's health and armour arrived from the room.</summary>
public sealed class PlayerParametersChangeEvent : EventBase<PlayerParametersChangeEvent.Args>
{
    public readonly record struct Args(int PlayerId, PlayerParameters Parameters);
}

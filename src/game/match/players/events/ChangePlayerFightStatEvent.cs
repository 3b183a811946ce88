namespace Skidova.Game.Match;

/// <summary>Asks the room to record a statistic: a counter's new total, or the id of a used ability.</summary>
public sealed class ChangePlayerFightStatEvent : EventBase<ChangePlayerFightStatEvent.Args>
{
    public readonly record struct Args(int PlayerId, PlayerStatType StatType, int Value);
}

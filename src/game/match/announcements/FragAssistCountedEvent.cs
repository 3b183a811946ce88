namespace Skidova.Game.Match;

/// <summary>The local player helped with a kill; a critical assist counts as one.</summary>
public sealed class FragAssistCountedEvent : EventBase<FragAssistCountedEvent.Args>
{
    public readonly record struct Args(int AttackerId, int VictimId, short Score, bool IsCritical);
}

namespace Skidova.Game.Match;

/// <summary>The local player destroyed a car that carried coins.</summary>
public sealed class FragWithCoinsCountedEvent : EventBase<FragWithCoinsCountedEvent.Args>
{
    public readonly record struct Args(int AttackerId, int VictimId, int CoinsCount);
}

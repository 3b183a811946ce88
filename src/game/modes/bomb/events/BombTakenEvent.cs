namespace Skidova.Game.Modes;

/// <summary>A player now carries the bomb.</summary>
public sealed class BombTakenEvent : EventBase<BombTakenEvent.Args>
{
    public readonly record struct Args(int PlayerId);
}

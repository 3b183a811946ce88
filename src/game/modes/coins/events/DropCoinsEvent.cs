namespace Skidova.Game.Modes;

/// <summary>The master takes all of a player's coins from him.</summary>
public sealed class DropCoinsEvent : EventBase<DropCoinsEvent.Args>
{
    public readonly record struct Args(int PlayerId);
}

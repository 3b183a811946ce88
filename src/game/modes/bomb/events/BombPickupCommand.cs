namespace Skidova.Game.Modes;

/// <summary>The master gives the bomb to a player.</summary>
public sealed class BombPickupCommand : EventBase<BombPickupCommand.Args>
{
    public readonly record struct Args(int PlayerId);
}

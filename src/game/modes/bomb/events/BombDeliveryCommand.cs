namespace Skidova.Game.Modes;

/// <summary>The master counts a delivery for the carrier.</summary>
public sealed class BombDeliveryCommand : EventBase<BombDeliveryCommand.Args>
{
    public readonly record struct Args(int PlayerId);
}

namespace Skidova.Game.Modes;

/// <summary>The master calls off a team's pending win.</summary>
public sealed class CoinsLimitDroppedCommand : EventBase<CoinsLimitDroppedCommand.Args>
{
    public readonly record struct Args(int TeamId);
}

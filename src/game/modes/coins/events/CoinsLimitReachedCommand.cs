namespace Skidova.Game.Modes;

/// <summary>The master fixes the match second at which a team that holds enough coins wins.</summary>
public sealed class CoinsLimitReachedCommand : EventBase<CoinsLimitReachedCommand.Args>
{
    public readonly record struct Args(int TeamId, int TimeLimit);
}

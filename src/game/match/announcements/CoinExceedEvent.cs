namespace Skidova.Game.Match;

/// <summary>The local player touched a coin while carrying as many as fit.</summary>
public sealed class CoinExceedEvent : EventBase<CoinExceedEvent.Args>
{
    public readonly record struct Args(int PlayerId);
}

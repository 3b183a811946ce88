namespace Skidova.Game.FightNet;

/// <summary>A command was asked of, or given back to, a pool that cannot deal with it.</summary>
public sealed class FightCommandPoolException(string message) : Exception(message)
{
    internal static FightCommandPoolException NoneAllocated(Type commandType) =>
        new($"No commands of type {commandType.Name} were allocated");
}

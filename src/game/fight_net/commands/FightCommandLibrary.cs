/*
 * Keeps one pool per command class and finds it either by class, for senders, or by code, for
 * receivers that know only the number. Pools appear on the first Allocate or EnsurePoolAllocated
 * for a class, and Release returns an object to the pool of its runtime class. The maps are
 * changed without a lock, so calls must not overlap on several threads.
 */
namespace Skidova.Game.FightNet;

/// <summary>Lends command objects by class or by code. Nobody may keep a command past its release.</summary>
public sealed class FightCommandLibrary
{
    private readonly List<FightCommandDefinition> commandDefinitions;
    private readonly Dictionary<Type, IFightCommandPool> pools = [];
    /// <summary>
    /// Leads to the same pool objects as the map by class, so a command borrowed by code can be
    /// released by type.
    /// </summary>
    private readonly Dictionary<int, IFightCommandPool> poolsByCommandCode = [];

    public FightCommandLibrary(IEnumerable<FightCommandDefinition> commandDefinitions)
    {
        this.commandDefinitions = [.. commandDefinitions];
        // A command's place in the table must equal its code, so that the list can be indexed by
        // code; a gap, duplicate or swapped row throws here.
        foreach (var (position, definition) in this.commandDefinitions.Index())
        {
            if (definition.Code != position)
            {
                throw new InvalidOperationException(
                    $"Command #{position} '{definition.Code}' have incorrect code {definition.Code}.");
            }
        }
    }

    /// <summary>The protocol table, in code order.</summary>
    public IReadOnlyList<FightCommandDefinition> CommandDefinitions => commandDefinitions;

    public TCommand Allocate<TCommand>()
        where TCommand : FightCommand, new()
    {
        EnsurePoolAllocated<TCommand>();
        return (TCommand)pools[typeof(TCommand)].Allocate();
    }

    /// <summary>
    /// Call this for a class that is only ever received, as AllocateByCode cannot create a pool
    /// from a number.
    /// </summary>
    public void EnsurePoolAllocated<TCommand>()
        where TCommand : FightCommand, new()
    {
        if (!pools.ContainsKey(typeof(TCommand)))
        {
            AllocatePool<TCommand>();
        }
    }

    /// <summary>Works only for a code whose class was allocated or ensured before.</summary>
    public FightCommand AllocateByCode(int commandCode) => poolsByCommandCode.TryGetValue(commandCode, out var pool)
        ? pool.Allocate()
        : throw new FightCommandPoolException($"Command pool for commands with code {commandCode} was not created");

    public void Release(FightCommand command)
    {
        var pool = pools.GetValueOrDefault(command.GetType())
            ?? throw FightCommandPoolException.NoneAllocated(command.GetType());
        pool.Release(command);
    }

    private void AllocatePool<TCommand>()
        where TCommand : FightCommand, new()
    {
        var pool = new FightCommandPool<TCommand>();
        // The code is known only from an instance, so one command is borrowed to read it and then
        // released, which leaves it idle for the first real request.
        var first = pool.Allocate();
        pools.Add(typeof(TCommand), pool);
        poolsByCommandCode[first.Code] = pool;
        pool.Release(first);
    }
}

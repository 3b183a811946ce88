namespace Skidova.Game.FightNet;

/// <summary>A stack of idle commands. One that is lent out still holds the values of its previous use.</summary>
public sealed class FightCommandPool<TCommand> : IFightCommandPool
    where TCommand : FightCommand, new()
{
    private readonly Stack<FightCommand> pooledCommands = [];
    private int allocationCounter;

    public FightCommand Allocate()
    {
        allocationCounter++;
        return pooledCommands.TryPop(out var command) ? command : new TCommand();
    }

    public void Release(FightCommand command)
    {
        if (allocationCounter == 0)
        {
            throw FightCommandPoolException.NoneAllocated(typeof(TCommand));
        }

        allocationCounter--;
        pooledCommands.Push(command);
    }
}

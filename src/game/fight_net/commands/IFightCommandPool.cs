namespace Skidova.Game.FightNet;

/// <summary>Lends out the command objects of one class.</summary>
public interface IFightCommandPool
{
    FightCommand Allocate();

    void Release(FightCommand command);
}

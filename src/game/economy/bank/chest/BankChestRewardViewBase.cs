namespace Skidova.Game.Economy;

/// <summary>The picture and the name of one kind of a chest's contents.</summary>
public abstract class BankChestRewardViewBase : Component
{
    public abstract void Init(ChestVisualPosition position);

    public virtual void DeInit()
    {
    }
}

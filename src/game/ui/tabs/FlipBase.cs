namespace Skidova.Game.Ui;

/// <summary>A page of a window that has a <see cref="FlipperWidget"/>.</summary>
public abstract class FlipBase : Component
{
    public abstract void Init(object model);

    public abstract Promise AsyncDeInit();

    public abstract void DeInit();

    public virtual void Appear()
    {
    }

    public virtual void Disappear()
    {
    }
}

namespace Skidova.Game.Ui;

/// <summary>An animation of a part of the interface. It never ticks by itself: its owner updates it.</summary>
public abstract class UIAnimationBase : Component
{
    /// <summary>The promise resolves at the end of the run, and never if the run is stopped.</summary>
    public abstract Promise StartAnimation();

    public abstract void StopAnimation();

    public virtual void UpdateAnimation()
    {
    }

    public virtual void ResetAnimation()
    {
    }
}

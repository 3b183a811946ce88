namespace Skidova.Game.Combat;

/// <summary>A behaviour that only the player's own car has. It is initialized for each life.</summary>
public abstract class ControlSystemBase
{
    public virtual void DynamicUpdate()
    {
    }

    public virtual void Init()
    {
    }

    /// <summary>May come without an <see cref="Init"/> before it, when the match is cleared.</summary>
    public virtual void Deinit()
    {
    }

    public virtual void Clear()
    {
    }
}

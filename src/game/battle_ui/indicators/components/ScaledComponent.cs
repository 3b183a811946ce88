namespace Skidova.Game.BattleUi;

/// <summary>An indicator component that shrinks with the distance to its car.</summary>
public abstract class ScaledComponent : CommonComponent
{
    public abstract void SetScale(float scale);
}

namespace Skidova.Game.BattleUi;

/// <summary>Hands out indicator components, and takes back those that their user has de-initialized.</summary>
public interface IIndicatorComponentFactory
{
    IndicatorComponentBase CreateComponent(IndicatorComponentType componentType);

    void DestroyComponent(IndicatorComponentBase component);
}

namespace Skidova.Game.BattleUi;

/// <summary>An indicator component that is seen exactly while it is bound.</summary>
public abstract class CommonComponent : IndicatorComponentBase
{
    public override void Init(FightPlayer fightPlayer, MatchStateController matchStateController) =>
        Object.SetActive(true);

    public override void Deinit() => Object.SetActive(false);
}

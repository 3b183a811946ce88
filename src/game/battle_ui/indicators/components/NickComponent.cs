/*
 * Copies the player's name into a label once, at Init, so a name that changes later shows only
 * after the next Init.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The player's name.</summary>
public sealed class NickComponent : CommonComponent
{
    public override IndicatorComponentType ComponentType => IndicatorComponentType.NickComponent;

    public required Label IndicatorName { get; init; }

    public override void Init(FightPlayer fightPlayer, MatchStateController matchStateController)
    {
        base.Init(fightPlayer, matchStateController);
        IndicatorName.Text = fightPlayer.Name;
    }
}

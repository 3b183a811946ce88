/*
 * Points the buff rows at the player's buff controller while bound, and at null after Deinit.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The buffs on the player's car.</summary>
public sealed class BuffsComponent : CommonComponent
{
    public override IndicatorComponentType ComponentType => IndicatorComponentType.BuffsComponent;

    public required BuffRows Rows { get; init; }

    public override void Init(FightPlayer fightPlayer, MatchStateController matchStateController)
    {
        base.Init(fightPlayer, matchStateController);
        // A player without systems gives null here, the same value that Deinit passes. Rebuild
        // comes after it, once the new source is set.
        Rows.Follow(fightPlayer.FightPlayerSystems?.BuffsController);
        Rows.Rebuild();
    }

    public override void Deinit()
    {
        base.Deinit();
        Rows.Follow(null);
    }
}

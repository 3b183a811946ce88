namespace Skidova.Game.BattleUi;

/// <summary>The card of an enemy car and, in the coins mode, what it carries.</summary>
public class EnemyComponent : ScaledComponent
{
    public override IndicatorComponentType ComponentType => IndicatorComponentType.EnemyComponent;

    public required CarGroupView CarGroupView { get; init; }

    public required CoinsComponent Coins { get; init; }

    public override void Init(FightPlayer fightPlayer, MatchStateController matchStateController)
    {
        base.Init(fightPlayer, matchStateController);
        CarGroupView.Init(fightPlayer, matchStateController);
        if (GameModeType == GameModeType.Coins)
        {
            Coins.Init(fightPlayer, matchStateController);
        }
        else
        {
            Coins.Deinit();
        }
    }

    public override void Deinit()
    {
        base.Deinit();
        CarGroupView.Deinit();
        Coins.Deinit();
    }

    public override void SetScale(float scale)
    {
        CarGroupView.SetScale(scale);

        // The coins sit beside the card, so the card's new size moves them.
        if (GameModeType == GameModeType.Coins)
        {
            Layout.MarkDirty(RectTransform);
        }
    }
}

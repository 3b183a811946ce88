/*
 * Shows the number of coins on one player, read from the model at Init and then kept up by the
 * match controller's change event. The event carries the id of the player concerned, so
 * OnCoinsChanged drops those of other players.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The coins that the player carries, if any.</summary>
public sealed class CoinsComponent : CommonComponent
{
    /// <summary>
    /// Null until the first Init. EnemyComponent calls Deinit without an Init in modes other than
    /// coins, so Deinit has to accept null and a handler that is already removed.
    /// </summary>
    private CoinsMatchStateController? coinsMatchStateController;
    private int ownerId;

    public override IndicatorComponentType ComponentType => IndicatorComponentType.CoinsComponent;

    public required Label CoinsCountText { get; init; }

    public required Image CoinImage { get; init; }

    public override void Init(FightPlayer fightPlayer, MatchStateController matchStateController)
    {
        base.Init(fightPlayer, matchStateController);
        ownerId = fightPlayer.FightId;
        coinsMatchStateController = matchStateController.GetSubController<CoinsMatchStateController>();
        coinsMatchStateController.CoinsOnPlayerChanged += OnCoinsChanged;
        Show(matchStateController.Model.GetSubModel<CoinsModel>().GetCoinsOnPlayer(ownerId));
    }

    public override void Deinit()
    {
        base.Deinit();
        coinsMatchStateController?.CoinsOnPlayerChanged -= OnCoinsChanged;
    }

    private void OnCoinsChanged(int playerId, int coinsBeforeChange, int coinsAfterChange)
    {
        if (playerId == ownerId)
        {
            Show(coinsAfterChange);
        }
    }

    private void Show(int count)
    {
        // Zero hides both the picture and the number; a count of 3 shows both.
        CoinImage.Enabled = CoinsCountText.Enabled = count > 0;
        CoinsCountText.SetNumber(count, "00");
    }
}

/*
 * Shows the bomb picture for one player: Init reads the present owner from the model, and bus
 * events keep the picture right from then on. Deinit clears the bus, because the handlers hold on
 * to the player they were made for.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The bomb, while the player holds it.</summary>
public sealed class BombComponent : CommonComponent
{
    private const int Nobody = 0;

    private readonly BusSubscriptions bus = new();

    public override IndicatorComponentType ComponentType => IndicatorComponentType.BombComponent;

    public required Image BombPicture { get; init; }

    public override void Init(FightPlayer fightPlayer, MatchStateController matchStateController)
    {
        base.Init(fightPlayer, matchStateController);
        var owner = matchStateController.Model.GetSubModel<BombModel>().BombOwner;
        // Without the Nobody test, a player whose id is 0 would seem to hold a bomb that has no
        // owner.
        BombPicture.Enabled = owner != Nobody && owner == fightPlayer.FightId;
        bus.On<BombTakenEvent, BombTakenEvent.Args>(
            taken => BombPicture.Enabled = taken.PlayerId == fightPlayer.FightId);
        bus.On<BombDroppedEvent, BombDroppedEvent.Args>(_ => BombPicture.Enabled = false);
    }

    public override void Deinit()
    {
        base.Deinit();
        bus.Clear();
    }
}

/*
 * Shows a miss over one car by listening to the local player's weapon, not the car's own, and
 * keeping only the misses whose id is this car's. That weapon is reached only while the local
 * player has an actor, so Attach moves the subscription at Init, on the actor events and at
 * Deinit.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Floats a word over the car each time the local weapon misses it.</summary>
public sealed class BarsComponent : CommonComponent
{
    private readonly BusSubscriptions bus = new();
    private DynamicWeaponModule? weapon;
    private int ownerId;

    public override IndicatorComponentType ComponentType => IndicatorComponentType.BarsComponent;

    public required DynamicCounterFloating HpDownCounter { get; init; }

    public Color MissColor { get; init; } = Theme.Dim;

    public override void Init(FightPlayer fightPlayer, MatchStateController matchStateController)
    {
        base.Init(fightPlayer, matchStateController);
        ownerId = fightPlayer.FightId;
        HpDownCounter.Init();
        Attach(matchStateController.Model.Players.LocalPlayer);
        bus.On<SelfPlayerActorCreatedEvent, FightPlayer>(Attach);
        bus.On<SelfPlayerActorDestroyedEvent, int>(_ => Attach(null));
    }

    public override void Deinit()
    {
        base.Deinit();
        HpDownCounter.Deinit();
        Attach(null);
        bus.Clear();
    }

    /// <summary>
    /// Drops the old subscription before it takes a new one, so repeated calls leave one handler at
    /// most. Null, or a player without an actor, leaves none.
    /// </summary>
    private void Attach(FightPlayer? localPlayer)
    {
        weapon?.TargetMiss -= OnTargetMiss;
        weapon = localPlayer is { HasActor: true } ? localPlayer.FightPlayerSystems.WeaponModule : null;
        weapon?.TargetMiss += OnTargetMiss;
    }

    private void OnTargetMiss(int missedPlayerId)
    {
        if (missedPlayerId == ownerId)
        {
            HpDownCounter.AddValue("Miss", 1, MissColor, Color.Black, default, default, default);
        }
    }
}

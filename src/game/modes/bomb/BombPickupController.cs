namespace Skidova.Game.Modes;

/// <summary>On the master: gives the bomb to the first car in reach, and sets it off when its time is up.</summary>
public sealed class BombPickupController(BombGameModeData gameMode, MatchStateModel model, IFightTime fightTime)
{
    private readonly BombModel bombModel = model.GetSubModel<BombModel>();
    private readonly float pickupRadiusSqrd = gameMode.bombPickupRadius * gameMode.bombPickupRadius;
    private readonly EventsManager bus = EventsManager.Instance;

    public void Start() => bus.GetEvent<BombExplodedEvent>().Subscribe(OnBombExploded);

    public void Stop() => bus.GetEvent<BombExplodedEvent>().Unsubscribe(OnBombExploded);

    public void Update()
    {
        if (bombModel.ExplosionScheduled && fightTime.GetTime() > bombModel.NextExplosionTime)
        {
            bombModel.ExplosionScheduled = false;
            bus.GetEvent<BombDestructCommand>().Publish(new(bombModel.BombOwner));
        }

        foreach (var player in model.Players.GetAllPlayers().Values)
        {
            if (bombModel.BombExists
                && player.HasActor
                && Vector3.DistanceSquared(player.Actor.Position, bombModel.BombPosition) <= pickupRadiusSqrd)
            {
                bombModel.BombExists = false;
                bus.GetEvent<BombPickupCommand>().Publish(new(player.FightId));
            }
        }
    }

    private void OnBombExploded(BombExplodedEvent.Args args)
    {
        if (model.Players.GetPlayerByFightId(args.PlayerId) is not { HasActor: true } carrier)
        {
            return;
        }

        // Not an ordinary hit, of which armour would let only a sliver through to the hull.
        var damage = carrier.FightPlayerSystems.DamageModule;
        carrier.FightPlayerSystems.PlayerRemoteController.Destruct(new DamageInfoNet
        {
            HealthDamage = DamageInfoNet.ToPoints(damage.CurrentHp + 1),
            ArmorDamage = DamageInfoNet.ToPoints(damage.CurrentArmor + 1),
        });
    }
}

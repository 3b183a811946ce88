/*
 * Listens to the level's dead zone triggers while the match is ready, and destroys the local
 * player's car through its remote controller on a touch. Cars of other players are ignored here.
 */
namespace Skidova.Game.Modes;

/// <summary>Destroys the local car when it touches a dead zone.</summary>
public sealed class DeadZoneController(FightPlayersController players, LevelSettings levelSettings) : IGameFeature
{
    public FightPlayersController FightPlayersController => players;

    public LevelSettings LevelSettings => levelSettings;

    public void HandleMatchReady()
    {
        // The match is made ready again after a reconnect.
        Cleanup();
        // A handler added twice would run twice for each touch, hence the removal first.
        levelSettings.DeadZoneTriggers.ForEach(trigger => trigger.Triggered += OnTriggered);
    }

    public void Cleanup() => levelSettings.DeadZoneTriggers.ForEach(trigger => trigger.Triggered -= OnTriggered);

    private void OnTriggered(DeadZoneTrigger trigger, Actor actor)
    {
        if (players.GetPlayerByFightId(actor.FightId) is { IsSelf: true, HasActor: true } self)
        {
            // The player is both target and causer, with the environment as the weapon.
            self.FightPlayerSystems.PlayerRemoteController.Destruct(new DamageInfoNet
            {
                TargetId = self.FightId,
                CauserId = self.FightId,
                WeaponId = DynamicDamageModule.EnvironmentWeaponId,
            });
        }
    }
}

namespace Skidova.Game.Match;

/// <summary>Makes the triggers of the own car.</summary>
public sealed class PlayerTriggerFactory(DynamicDamageModule damageModule, PlayerRemoteController remoteController)
{
    /// <summary>Null for a record of no known type.</summary>
    public PlayerTriggerBase? CreateTrigger(PlayerTriggerData triggerData) =>
        triggerData.type == PlayerTriggerType.HealthTrigger
            ? new PlayerHealthTrigger(triggerData, damageModule, remoteController)
            : null;
}

/*
 * Creates a trigger for each id in the map's settings when constructed, so the map content must be
 * loaded by then. Ids for which the factory returns null are dropped.
 */
namespace Skidova.Game.Match;

/// <summary>Runs the triggers that the settings switch on.</summary>
public sealed class PlayerTriggerController(PlayerTriggerFactory factory)
{
    private readonly List<PlayerTriggerBase> activeTriggers =
    [
        .. ContentManager.Instance.Map.SettingsData.playerTriggersSettings.triggers
            .Select(id => factory.CreateTrigger(ContentManager.Instance.Map.PlayerTriggersStorage[id]))
            .OfType<PlayerTriggerBase>(),
    ];

    public void UpdateController() => activeTriggers.ForEach(static trigger => trigger.Update());
}

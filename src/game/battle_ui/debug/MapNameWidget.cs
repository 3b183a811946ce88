/*
 * Shows the room's name, written once, and the client's role, checked every half second. Init
 * fills both labels, starts the repeating timer and lets HudFrameStep drive it. Pause and Resume
 * stop and restart only the timer, so the labels stay visible with their last text.
 */
namespace Skidova.Game.BattleUi;

/// <summary>A debug overlay with the room's name and whether this client is its master.</summary>
public sealed class MapNameWidget : Component
{
    private const float UpdatePeriod = 0.5f;

    private readonly PrimitiveTimer updateTimer = new();
    private readonly HudFrameStep step = new();
    private FightPlayer? selfPlayer;
    private bool currentlyIsMaster;

    public required Label MapNameText { get; init; }

    public required Label MasterText { get; init; }

    public void Init(FightPlayer player, string? roomName, EngineEvents events)
    {
        selfPlayer = player;
        MapNameText.Text = "ROOM: " + roomName;
        MapNameText.Enabled = MasterText.Enabled = true;
        Resume();
        // ShowRole writes only when the role changes, so the first text has to be written here.
        currentlyIsMaster = IsMaster;
        MasterText.Text = Role(currentlyIsMaster);
        step.Start(events, updateTimer.Update);
    }

    public void DeInit()
    {
        step.Stop();
        updateTimer.Stop();
        MapNameText.Enabled = MasterText.Enabled = false;
    }

    public void Pause() => updateTimer.Stop();

    public void Resume() => updateTimer.FireEach(UpdatePeriod, ShowRole);

    /// <summary>
    /// Without a player the comparison is between null and true, which gives false.
    /// </summary>
    private bool IsMaster => selfPlayer?.FightNetworkPlayer.IsMaster == true;

    private static string Role(bool isMaster) => isMaster ? "Master" : "Slave";

    private void ShowRole()
    {
        if (IsMaster != currentlyIsMaster)
        {
            currentlyIsMaster = IsMaster;
            MasterText.Text = Role(currentlyIsMaster);
        }
    }
}

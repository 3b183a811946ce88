namespace Skidova.Game.BattleUi;

/// <summary>A debug overlay with the room's name and whether this client is its master.</summary>
public sealed class MapNameWidget : Component
{
    private const float UpdatePeriod = 0.5f;

    private readonly PrimitiveTimer updateTimer = new();
    private readonly HudFrameStep step = new();
    private FightPlayer? selfPlayer;

    public required Label MapNameText { get; init; }

    public required Label MasterText { get; init; }

    public void Init(FightPlayer player, string? roomName, EngineEvents events)
    {
        selfPlayer = player;
        MapNameText.Text = "ROOM: " + roomName;
        MapNameText.Enabled = MasterText.Enabled = true;
        Resume();
        ShowRole();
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

    private void ShowRole() => MasterText.Text = selfPlayer?.FightNetworkPlayer.IsMaster == true ? "Master" : "Slave";
}

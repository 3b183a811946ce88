namespace Skidova.Game.BattleUi;

/// <summary>The HUD's cheat panel and debug overlays, each shown only if the local configuration allows it.</summary>
public sealed class HudDeveloperTools
{
    public required CheatsWidget CheatsWidget { get; init; }

    public required SpeedometerWidget SpeedometerWidget { get; init; }

    public required PhotonPingWidget PhotonPingWidget { get; init; }

    public required FpsLabel FpsLabel { get; init; }

    public required SpecialWidgets SpecialWidgets { get; init; }

    public required MapNameWidget MapNameWidget { get; init; }

    public void Init(ISubsystemProvider provider, MatchController match, string? roomName)
    {
        var configuration = LocalConfiguration.Load();
        var players = match.Model.Players;
        DeInit();
        if (configuration.AllowCheats)
        {
            CheatsWidget.Init(players, match.MatchTimelineController);
            CheatsWidget.Transform.Root.Object.GetInChildren<MatchCheatCanvasMarker>()?.Object.Get<Surface>()
                ?.Enabled = true;
        }

        if (configuration.AllowDebugGui)
        {
            var events = provider.GetSubsystem<EngineUtilsSubsystem>().Events;
            SpeedometerWidget.Init(players, events);
            PhotonPingWidget.Init(events, provider.GetSubsystem<FightNetworkSubsystem>().GetNetwork()!.Connection);
            FpsLabel.Init(events);
            SpecialWidgets.Init();
            MapNameWidget.Init(players.LocalPlayer!, roomName, events);
        }
    }

    public void DeInit()
    {
        CheatsWidget.DeInit();
        SpeedometerWidget.DeInit();
        PhotonPingWidget.DeInit();
        FpsLabel.DeInit();
        SpecialWidgets.DeInit();
        MapNameWidget.DeInit();
    }
}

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
}
